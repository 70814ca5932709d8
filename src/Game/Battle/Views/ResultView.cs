/*
 * Builds the panels for the four ways a battle can end. Each public method hands its own pictures
 * and words to Result, which fixes the title, tone and depth, and adds the shared Tally and
 * HomeButton. Clear and Lost also offer a reward for watching an ad.
 */
using Skyneck.Bosses;
using Skyneck.Director;
using Skyneck.Skills;
using Skyneck.Weapons;

namespace Skyneck.Battle;

/// <summary>The panels that a battle ends on. Each shows the run's tally, which was paid as it opened.</summary>
sealed class ResultView(Scene scene, StageChoice stage)
{
    const float HeroSize = 190;
    const float LineIcon = 50;

    readonly Player player = scene.One<Player>();
    readonly CarrotCount carrots = scene.One<CarrotCount>();

    /// <summary>
    /// The last stage has its own words, as there is none after it. The doubling offer is shown
    /// only while IsDoubled is false.
    /// </summary>
    public Panel Clear() => Result("クリア！", Tone.Gold,
        Cheer(Picture("friends/hero@happy", HeroSize).Moving(Moves.Hop)),
        Text(stage.Number < StageChoice.Stages ? $"ステージ{stage.Number}を生きのこった！" : "さいごのステージを生きのこった！"),
        Tally(),
        Reward("Double", "ニンジンを2倍にする", "icons/gift", Rewards.DoubleRewarded(scene)).When(() => !carrots.IsDoubled),
        HomeButton()).Holding(new Confetti());

    /// <summary>
    /// Delayed by DefeatSeconds, to leave time for the boss's fall, which plays in real time.
    /// </summary>
    public Panel BossClear()
    {
        var prize = SkillTable.SecretWeaponOf(stage);
        return Result("ボスげきは！", Tone.Gold,
            Row(
                Picture(BossRoster.Of(stage.BossStage).Looks.Defeated, 220),
                Cheer(PrizeTile(SkillTable.Icon(prize)).Moving(Moves.Float))).CentredX(),
            Text($"ひみつのぶき「{WeaponCards.Name(prize)}」をゲット！"),
            Caption("ふつうのステージでも えらべるよ"),
            Tally(Line(GoldArt, "金ニンジン", () => CarrotCount.BossGold)),
            HomeButton()).Holding(new Confetti()).Delayed(BossMoves.DefeatSeconds);
    }

    /// <summary>
    /// The revival offer depends on HasRevived, so a second defeat in the same run comes without
    /// it.
    /// </summary>
    public Panel Lost() => Result("やられた…", Tone.Violet,
        Picture("friends/hero@down", HeroSize),
        Text(() => $"のこり{scene.One<Spawner>().seconds}秒だった"),
        Caption("ニンジンで強化して、また ちょうせん！"),
        Tally(),
        Reward("Reborn", "ふっかつする（1回だけ）", "icons/heart", Rewards.RebornRewarded(scene)).When(() => !player.HasRevived),
        HomeButton());

    public Panel TimeUp() => Result("タイムアップ", Tone.Violet,
        Row(Picture("icons/clock", 120), Picture("friends/hero@hurt", HeroSize)),
        Text("ボスに にげられてしまった…"),
        Caption("こうげきを強化して、また ちょうせん！"),
        Tally(),
        HomeButton());

    static Panel Result(string title, Tone tone, params Widget[] rows) =>
        new Panel(title, tone: tone).Showing(rows).AtDepth(Depths.Result);

    /// <summary>
    /// The row is held at 240 though the rays measure 300, so the rays do not set its height.
    /// </summary>
    static Widget Cheer(Widget winner) => Pile(Picture("effects/rays@gold", 300).Moving(Moves.Spin), winner).Tall(240);

    static Widget Line(string art, string what, Func<int> amount) =>
        Row(Picture(art, LineIcon), Text(what).Flush().Growing(), Text(() => Numbers.Plain(amount()), Sizes.LargeText));

    /// <summary>
    /// Extra lines go below the three common ones. The amounts are functions, not fixed numbers, so
    /// the carrot line can follow a doubling while the panel is open.
    /// </summary>
    Widget Tally(params Widget[] more) => Card(Column(Sizes.TightGap,
    [
        Line("icons/star", "レベル", () => player.Level),
        Line("enemies/bat", "たおした敵", () => scene.One<ScoreManager>().score),
        Line(CarrotArt, "ニンジン", () => carrots.score),
        .. more,
    ]));

    Widget HomeButton() => Button("DestroyMove", "うけとって ホームへ", () => scene.One<SceneMove>().DestroyMove(), icon: "icons/home");

    /// <summary>
    /// The reward is both what the click calls and a part attached to the button.
    /// </summary>
    static SlabButton Reward(string name, string text, string icon, RewardButton reward) =>
        Button(name, text, reward.UserChoseToWatchAd, Tone.Leaf, icon).With(reward);
}
