using Skyneck.Bosses;

namespace Skyneck.Shell;

/// <summary>The stages as the stage select presents them. The second set revisits the first set's maps by night.</summary>
public static class StageList
{
    public const int SetSize = 10;
    public const int FirstUra = SetSize + 1;
    const int StagesPerBoss = 3;

    static readonly (string Day, string Night)[] Names =
    [
        ("はじまりの草原", "月夜の草原"),
        ("こもれびの森", "まよいの森"),
        ("さらさら砂漠", "星ふる砂漠"),
        ("しおかぜ海岸", "真夜中の海岸"),
        ("こなゆき雪原", "オーロラ雪原"),
        ("どろんこ沼", "おばけ沼"),
        ("いにしえの遺跡", "ねむれる遺跡"),
        ("ぐらぐら火山", "いかりの火山"),
        ("雲のうえ", "あらしの雲"),
        ("月のうみ", "月のうらがわ"),
    ];

    public static string Label(StageChoice stage) => stage.IsBoss ? $"ボス {stage.BossStage}" : $"ステージ {stage.Number}";

    public static string Name(StageChoice stage) =>
        stage.IsBoss ? BossRoster.Of(stage.BossStage).Name : IsUra(stage) ? Names[Map(stage) - 1].Night : Names[Map(stage) - 1].Day;

    public static string Art(StageChoice stage) =>
        stage.IsBoss ? BossRoster.Of(stage.BossStage).Portrait : $"stages/map{Map(stage)}".Variant("dark", when: IsUra(stage));

    /// <summary>The stage whose unlock flag opens this one.</summary>
    public static int OpensWith(StageChoice stage) => stage.IsBoss ? stage.BossStage * StagesPerBoss + 1 : stage.Number;

    /// <summary>A set's stages and boss stages, in the order they open.</summary>
    public static IEnumerable<StageChoice> Set(bool ura) =>
        StageChoice.All.Where(stage => IsUra(stage) == ura).OrderBy(OpensWith).ThenByDescending(stage => stage.IsBoss);

    public static bool IsUra(StageChoice stage) => stage.Number >= FirstUra;

    /// <summary>The number of the map that a stage is played on.</summary>
    public static int Map(StageChoice stage) => stage.IsBoss ? stage.BossStage : (stage.Number - 1) % SetSize + 1;
}
