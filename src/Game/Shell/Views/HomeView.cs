/*
 * Lays out the home screen's fixed widgets and joins them to the scene's managers. Add needs
 * ShowPanel, GoldCarrotManager and SE to be in the scene already, since it binds to them while
 * building; the other managers are looked up on a tap. Tabs and the battle button go through
 * Opener, which puts the opening sound before the action. The gifts join a reward, a button and
 * the ToDay component that counts their use.
 */
namespace Skyneck.Shell;

/// <summary>What is always on the home screen: the totals, the gifts, the battle button and the bar of tabs.</summary>
static class HomeView
{
    /// <summary>
    /// SettingsView places its menu button by this too, so moving the totals moves that button.
    /// </summary>
    public const float TotalsTop = 92;
    public const float GiftsTop = 190;
    const float BarHeight = 172;
    const float GiftSize = 118;

    public static void Add(Scene scene)
    {
        var (panels, store) = (scene.One<ShowPanel>(), scene.One<GoldCarrotManager>());
        // The counters read the store's texts through functions, so they follow each change
        // without being told.
        scene.Add(Row(Counter(CarrotArt, () => store.CarrotText.Text), Counter(GoldArt, () => store.GoldCarrotText.Text))
            .Left(Sizes.Edge).Top(TotalsTop).AtDepth(Depths.Totals));
        scene.Add(DailyGifts(scene).Left(Sizes.Edge).Top(GiftsTop));
        // Beside the gifts, clear of them, however long its reason.
        scene.Add(UnsavedMark.Build(scene).Left(Sizes.Edge + GiftSize + Sizes.Gap).Top(GiftsTop));
        scene.Add(Opener(scene, "ShowStageSelect", () => OpenStageSelect(scene), Tone.Main,
                Row(Picture("icons/sword", 88), Headline("たたかう", Sizes.HugeText - 10)))
            .Change(button => button.Corner = 44).Sized(460, 142).Bottom(BarHeight + 44).Moving(Moves.Pulse));
        scene.Add(Pile(Wash(Palette.Cream), Wash(Palette.Ink).Tall(Sizes.Outline).Top(), Row(10,
            Tab(scene, "ShowLevelUp", "icons/upgrade", "強化", () => OpenStatShop(scene)),
            Tab(scene, "ShowPetPanel", "icons/paw", "ペット", panels.ShowPetPanel),
            Tab(scene, "ShowStore", "icons/shop", "ショップ", panels.ShowStore),
            Tab(scene, "FSceneMoveGelaffe", "icons/giraffe", "キリン", () => VisitGiraffe(scene))).Padded(18)).Tall(BarHeight).Bottom());
    }

    static void OpenStageSelect(Scene scene)
    {
        // The stage select's close action undoes both calls, with HydeStageSelect and
        // UraBtn_false.
        scene.One<ShowPanel>().ShowStageSelect();
        scene.One<StageManager>().UraBtn_true();
    }

    static void OpenStatShop(Scene scene)
    {
        scene.One<ShowPanel>().ShowLevelUp();
        scene.One<TutorialManager>().Tutorial2_NoClear();
    }

    static void VisitGiraffe(Scene scene)
    {
        // The banner is destroyed before the move to the next scene, as it is when a stage starts.
        scene.One<TopBanner>().Destroy();
        scene.One<SceneMove>().FSceneMoveGelaffe();
    }

    /// <summary>
    /// The sound runs as the first part of the tap action, so the button's own sound is set to
    /// null; otherwise a tap could play two.
    /// </summary>
    static SlabButton Opener(Scene scene, string name, Action open, Tone tone, Widget face) =>
        Button(name, scene.One<SE>().OnTapOpenSE + open, tone, face).Sounding(null);

    static SlabButton Tab(Scene scene, string name, string icon, string text, Action open) =>
        Opener(scene, name, open, Tone.Sky, Column(0, Picture(icon, 68), Headline(text, Sizes.BodyText))).Growing();

    static Stack DailyGifts(Scene scene)
    {
        var carrots = Gift("DayBtn3", CarrotArt, $"+{Gifts.Carrots.Amount}", Rewards.CarrotRewarded(scene)).Sounding(Sfx.TakeSE);
        var gold = Gift("DayBtn4", GoldArt, $"+{Gifts.Gold.Amount}", Rewards.GCarrotRewarded(scene)).Sounding(null);
        var egg = Gift("DayBtn1", "draws/egg", "無料", Rewards.NPetRewarded(scene));
        // ToDay needs the finished buttons and two of the buttons need ToDay, so the buttons come
        // first and their extra handlers are added afterwards. The egg gets no extra handler.
        var today = scene.Place(new ToDay { DayBtn1 = egg, DayBtn3 = carrots, DayBtn4 = gold });
        carrots.OnTap += today.OnTapDayBtn3;
        gold.OnTap += today.OnTapDayBtn4;
        return Column(6,
            GiftSpot(carrots, () => today.today3_ShowCountText),
            GiftSpot(gold, () => today.today4_ShowCountText),
            GiftSpot(egg, () => "1日1回"));
    }

    static SlabButton Gift(string name, string art, string amount, RewardButton reward) =>
        Button(name, reward.UserChoseToWatchAd, Tone.Quiet, Picture(art, 64).Top(6), Headline(amount, Sizes.BodyText).Bottom())
            .With(reward);

    /// <summary>
    /// The faded face shows only while the gift's button is switched off, so the spot keeps its
    /// size and place when a gift is used up.
    /// </summary>
    static Stack GiftSpot(Widget gift, Func<string> usesLeft) => Column(2,
        Pile(Pile(Wash(Palette.Track.Faded(0.5f), Sizes.Corner), ComeBackTomorrow()).When(() => !gift.IsOn), gift)
            .Sized(GiftSize, GiftSize),
        Headline(usesLeft, Sizes.TinyText));

    static Stack ComeBackTomorrow() => Column(0, Picture("icons/clock", 56), Headline("またあした", Sizes.TinyText));
}
