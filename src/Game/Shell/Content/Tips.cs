/*
 * Pairs each hint with the art shown beside it; game rules quoted in the words, such as Lv.4 or
 * two pets, are plain text and must be kept in step by hand.
 */
namespace Skyneck.Shell;

/// <summary>What the strip at the top of the home screen says.</summary>
static class Tips
{
    public static readonly IReadOnlyList<(string Art, string Words)> All =
    [
        (CarrotArt, "キリンがのびると、強化の上限もあがるよ"),
        ("icons/gift", "ひだりのプレゼントは まいにち もらえるよ"),
        ("icons/shop", "Lv.4のぶきは バトルのショップで 進化するよ"),
        (GoldArt, "キリンのレベルアップで 金ニンジンがもらえるよ"),
        ("icons/paw", "ペットは 2ひきまで つれていけるよ"),
        ("icons/skull", "ボスをたおすと ひみつのぶきが 手にはいるよ"),
        ("icons/keys", "バトルは 矢印キーや WASDでも うごけるよ"),
        ("draws/egg", "おなじペット2ひきで もっとつよい1ぴきに"),
        ("icons/giraffe", "キリンがのびるほど キリン砲も つよくなるよ"),
    ];
}
