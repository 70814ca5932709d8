using static Skyneck.Numbers;

namespace Skyneck.Skills;

/// <summary>The eight passive skills. A level's value replaces that of the level before; its card says the whole gain.</summary>
public static class PassiveTable
{
    public static readonly IReadOnlyList<Row> Rows =
    [
        new(Skill.Attack, "パワーグローブ", [1.15f, 1.3f, 1.45f, 1.6f],
            power => $"ぶきのダメージが{Percent(power - 1)}アップ", power => new Attack { AttackPower = power }),
        new(Skill.Shoes, "はねのくつ", [1.1f, 1.2f, 1.3f, 1.4f],
            speed => $"すばやさが{Percent(speed - 1)}アップ", speed => new Shoes { PlusSpeed = speed }),
        new(Skill.Magnet, "マグネット", [0.5f, 1, 1.5f, 2],
            reach => $"ひろえる範囲が{Percent(reach / CollectObj.BaseRadius)}広がる", reach => new Magnet { MagnetPower = reach }),
        new(Skill.CoolTime, "すなどけい", [0.92f, 0.84f, 0.76f, 0.68f],
            wait => $"ぶきの待ち時間が{Percent(1 - wait)}へる", wait => new CoolTime { coolTime = wait }),
        new(Skill.Big, "むしめがね", [1.1f, 1.2f, 1.3f, 1.4f],
            size => $"ぶきが最大{Percent(size - 1)}大きくなる", size => new Big { x = size, y = size }),
        new(Skill.ExpPower, "まなびの本", [1.1f, 1.2f, 1.35f, 1.5f],
            gain => $"もらえる経験値が{Percent(gain - 1)}アップ", gain => new ExpPower { expPower = gain }),
        new(Skill.Milk, "ミルク", [1.2f, 1.4f, 1.7f, 2],
            health => $"たいりょくの上限が{Percent(health - 1)}アップ", health => new Milk { HpOver = health }),
        new(Skill.GodEye, "ゴッドアイ", [1, 2, 3, 4],
            steps => $"見える範囲が{Percent(steps * GodEye.ViewStep / Hero.ViewSize)}広がる", _ => new GodEye()),
    ];

    public static Row Of(Skill skill) => Rows.First(row => row.Skill == skill);

    /// <param name="Values">One for each level; a card's line and the item on the level's object are both made from it.</param>
    public sealed record Row(Skill Skill, string Name, float[] Values, Func<float, string> Line, Func<float, Component> Item)
    {
        public string Detail(int level) => Line(Values[level - 1]);
    }
}
