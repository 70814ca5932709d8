using System.Globalization;
using Skyneck.Skills;

namespace Skyneck.Weapons;

/// <summary>The words on the weapons' cards. What a level changes is read off the weapon's table, so a card cannot go stale.</summary>
public static class WeaponCards
{
    public static string Name(Skill weapon) => Arsenal.Of(weapon).Words.Name;

    public static string SuperName(Skill weapon) => Arsenal.Of(weapon).Words.SuperName;

    /// <summary>What a level from 1 to 4, or the Super form as level 5, brings.</summary>
    public static string Detail(Skill weapon, int level)
    {
        var (words, levels) = (Arsenal.Of(weapon).Words, Arsenal.Of(weapon).Levels);
        var now = levels[level - 1];
        var news = level == 1 ? [now.News]
            : now.IsSuper ? [now.News, Gain("威力", levels[level - 2].Attack, now.Attack)]
            : Changes(words, levels[level - 2], now);
        return string.Format(CultureInfo.InvariantCulture, string.Join("・", news.OfType<string>()), now.Count);
    }

    static string?[] Changes(WeaponWords words, WeaponLevel before, WeaponLevel now) =>
    [
        now.News ?? (now.Count == before.Count ? null : words.Counted),
        Gain("威力", before.Attack, now.Attack),
        Gain("大きさ", before.Size, now.Size),
        now.News is null && now.Seconds != before.Seconds ? $"{Numbers.Short(now.Seconds)}秒つづく" : null,
        now.Interval == before.Interval ? null : $"間隔{Numbers.Short(before.Interval)}→{Numbers.Short(now.Interval)}秒",
    ];

    static string? Gain(string what, float before, float now) => now > before ? $"{what}+{Numbers.Whole((now / before - 1) * 100)}%" : null;
}
