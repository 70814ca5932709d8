/*
 * Lists the bosses in stage order and finds one by its stage.
 */
namespace Skyneck.Bosses;

/// <summary>The bosses of the three boss stages.</summary>
public static class BossRoster
{
    /// <summary>
    /// Keep each Number equal to its place from 1, as it picks the pictures.
    /// </summary>
    public static readonly IReadOnlyList<BossProfile> All =
    [
        new(1, "カメレオン大王", Health: 4200, Speed: 1.15f, Attack: 14,
            "色をあやつる かみなりの王さま。\n見せられた色を わすれずに。\nときどき さかさまを言うぞ。"),
        new(2, "フクロウはかせ", Health: 5200, Speed: 1.25f, Attack: 18,
            "羽がナイフの 計算じまん。\nもんだいの こたえの数字だけが\nきみを まもってくれる。"),
        new(3, "ゾウの大まじん", Health: 8000, Speed: 1.1f, Attack: 25,
            "なんでも おぼえている まじん。\nとなえる4つの数字を おぼえよう。\nさいごは うしろから！"),
    ];

    /// <summary>
    /// Stage 3 reads index 2; 0 or 4 throws.
    /// </summary>
    public static BossProfile Of(int bossStage) => All[bossStage - 1];
}
