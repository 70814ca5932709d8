using Skyneck.Skills;

namespace Skyneck.Weapons;

/// <summary>The words on the weapons' cards. Every number is read off the weapon's table, so tuning cannot make one wrong.</summary>
public static class WeaponCards
{
    public static string Name(Skill weapon) => Arsenal.Of(weapon).Name;

    public static string SuperName(Skill weapon) => Arsenal.Of(weapon).SuperName;

    /// <summary>What a level from 1 to 4, or the Super form as level 5, brings: its news, and below that its chief gain.</summary>
    public static string Detail(Skill weapon, int level)
    {
        var levels = Arsenal.Of(weapon).Levels;
        var (before, now) = (levels[Math.Max(level - 2, 0)], levels[level - 1]);
        return News(before, now) + Gain(before, now);
    }

    static string News(WeaponLevel before, WeaponLevel now) => now.News
        .Replace("{count}", Numbers.Plain(now.Count))
        .Replace("{seconds}", Numbers.Short(now.Seconds))
        .Replace("{size}", Change(before.Size, now.Size));

    static string Gain(WeaponLevel before, WeaponLevel now) =>
        now.Attack > before.Attack ? $"\nダメージも{Change(before.Attack, now.Attack)}アップ"
        : now.Interval < before.Interval ? $"\n待ち時間も{Change(before.Interval, now.Interval)}へる"
        : "";

    static string Change(float before, float now) => Numbers.Percent(Math.Abs(now / before - 1));
}
