using Skyneck.Skills;

namespace Skyneck.Weapons;

/// <summary>The words on the weapons' cards. Every number is read off the weapon's table, so tuning cannot make one wrong.</summary>
public static class WeaponCards
{
    const int MostLines = 2;

    public static string Name(Skill weapon) => Arsenal.Of(weapon).Name;

    public static string SuperName(Skill weapon) => Arsenal.Of(weapon).SuperName;

    /// <summary>What a level from 1 to 4, or the Super form as level 5, brings: its news, then its gains while there is room.</summary>
    public static string Detail(Skill weapon, int level)
    {
        var levels = Arsenal.Of(weapon).Levels;
        var (before, now) = (levels[Math.Max(level - 2, 0)], levels[level - 1]);
        List<string> lines = now.News is { } news ? [Filled(news, before, now)] : [];
        if (now.Attack > before.Attack)
            Tell("ダメージ", $"{Change(before.Attack, now.Attack)}アップ");
        if (now.Interval < before.Interval)
            Tell("待ち時間", $"{Change(before.Interval, now.Interval)}へる");
        return string.Join('\n', lines.Take(MostLines));

        void Tell(string subject, string change) => lines.Add($"{subject}{(lines.Count == 0 ? "が" : "も")}{change}");
    }

    static string Filled(string news, WeaponLevel before, WeaponLevel now) => news
        .Replace("{count}", Numbers.Plain(now.Count))
        .Replace("{seconds}", Numbers.Short(now.Seconds))
        .Replace("{size}", Change(before.Size, now.Size));

    static string Change(float before, float now) => $"{Numbers.Whole(Math.Abs(now / before - 1) * 100)}%";
}
