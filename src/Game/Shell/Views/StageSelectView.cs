/*
 * Builds the stage select for one scene and hands its parts to a new StageManager. Build makes
 * both lists first, which fills the buttons dictionary with one button per stage, then places the
 * manager with that dictionary. Widgets ask the manager for cleared and new stages through
 * functions, so rows and news stay current without a rebuild. A tap on an open row goes to Start,
 * which picks the stage and leaves for the battle.
 */
using Skyneck.Skills;
using Skyneck.Weapons;

namespace Skyneck.Shell;

/// <summary>The stage select: a list that climbs from the first stage at the bottom, and the news of a new stage.</summary>
sealed class StageSelectView(Scene scene)
{
    const float RowHeight = 150;
    const float ThumbWidth = 162, ThumbHeight = 108;
    const float PlaySize = 72;

    /// <summary>A boss's prize is a second thing to tap on its row, smaller than the row's own way into the fight.</summary>
    const float PrizeHeight = 58, PrizeIcon = 38;

    /// <summary>
    /// The news is unseen for the first tenth, fades in by 0.14 while it grows from half size, and
    /// fades out from 0.92.
    /// </summary>
    static readonly Move Announcement = new(StageManager.AnnouncementSeconds, t => Pose.Rest with
    {
        Scale = new(0.5f + 0.5f * Ease.Overshoot(Ease.Span(t, 0.1f, 0.2f))),
        Opacity = Ease.Span(t, 0.1f, 0.14f) - Ease.Span(t, 0.92f, 1),
    });

    /// <summary>
    /// Filled by Entry while the lists are built, and then shared with StageManager as StageBtns.
    /// </summary>
    readonly Dictionary<StageChoice, Node> buttons = [];

    /// <summary>
    /// Looked up at each use, because the lists are built before the manager is placed. Reading it
    /// earlier in Build would find no manager.
    /// </summary>
    StageManager Stages => scene.One<StageManager>();

    /// <summary>
    /// The news reads its art and label from this, so it falls back to stage 1 when there is no new
    /// stage.
    /// </summary>
    StageChoice NewStage => Stages.NewStage ?? new(1);

    public Panel Build()
    {
        var (first, second, news) = (List(ura: false), List(ura: true), News());
        var list = Scroll(Pile(first, second));
        // A lambda and not a method group: the manager does not exist yet at this point, and a
        // method group would need it at once.
        var uraBtn = Button("uraBtn", () => Stages.Change_uraBtn(), Tone.Violet,
            Row(Picture("icons/reroll", 48), Headline(() => Stages.uraMode ? "おもてステージへ" : "うらステージへ"))).Tall(Sizes.ButtonHeight);
        scene.Add(new Banner(news));
        scene.Place(new StageManager
        {
            FindStage = news,
            scrollRect = list,
            Tutorial2 = scene.Add(Guides.SecondSet()),
            uraBtn = uraBtn,
            uraPanel = second,
            btnPanel = first,
            StageBtns = buttons,
        });
        // By now the manager is placed, so its method can be bound directly. The panel is hidden
        // first, then UraBtn_false runs.
        var close = scene.One<ShowPanel>().HydeStageSelect + (Action)Stages.UraBtn_false;
        return Panel("ステージ", list, uraBtn).UnderTotals().ClosedBy("HydeStageSelect", close);
    }

    /// <summary>
    /// Reversed, so that the set's first stage ends up at the bottom of the column.
    /// </summary>
    Stack List(bool ura) =>
        Column(Sizes.TightGap, StageList.Set(ura).Reverse().Select(Entry)).Change(list => list.Margin = new(0, 0, Sizes.Gap, 0));

    Widget Entry(StageChoice stage)
    {
        // Each stage starts locked: the locked face shows for as long as the button is off.
        var button = Offer(stage).Off();
        buttons[stage] = button;
        return Pile(Locked(stage).When(() => !button.IsOn), button).Tall(RowHeight);
    }

    SlabButton Offer(StageChoice stage)
    {
        // Boss is tested first, so a boss in the second set is red and not violet.
        var tone = stage.IsBoss ? Tone.Red : StageList.IsUra(stage) ? Tone.Violet : Tone.Quiet;
        // Pale tones take plain text and the rest take headlines, so the tone has to be chosen
        // before the words.
        var (label, name) = tone.IsPale
            ? (Caption(StageList.Label(stage)), Text(StageList.Name(stage), Sizes.LargeText))
            : (Headline(StageList.Label(stage), Sizes.SmallText), Headline(StageList.Name(stage)));
        var heading = Row(
            label,
            Picture("icons/crown", 38).When(() => Stages.IsCleared(stage)),
            Headline("NEW!", Sizes.SmallText).Coloured(Palette.Gold).Moving(Moves.Pulse).When(() => Stages.NewStage == stage));
        // Only boss rows get this second button, which sits inside the row's own.
        if (stage.IsBoss)
            heading.Adopt(PrizeButton(stage));
        var play = Tile(Palette.Carrot, PlaySize, Picture("icons/play", 44)).Moving(Moves.Beckon).When(() => !Stages.IsCleared(stage));
        var row = Row(Thumb(stage, Colour.White), Column(2, heading.Left(), name.Flush()).Growing(), play);
        return Button(stage.IsBoss ? $"BossStageBtn{stage.BossStage}" : $"StageBtn{stage.Number}", () => Start(stage), tone, row).Sounding(null);
    }

    /// <summary>
    /// The stage is handed to SceneMove before the move to the battle begins; the other way round,
    /// the move would start without this choice.
    /// </summary>
    void Start(StageChoice stage)
    {
        var move = scene.One<SceneMove>();
        scene.One<SE>().OnTapStartSE();
        scene.One<TopBanner>().Destroy();
        move.Stage(stage);
        move.FSceneMoveBattle();
    }

    /// <summary>Opens the picture of the secret weapon that the boss gives.</summary>
    SlabButton PrizeButton(StageChoice boss)
    {
        var prize = SkillTable.SecretWeaponOf(boss);
        var art = SkillTable.Icon(prize, 1);
        // The dialog is added to the scene and not to the row, so that it lies over the list. Its
        // last text is a function and changes once the boss is beaten.
        var panel = scene.Add(HomePieces.Dialog("ひみつのぶき").Named($"{prize}Panel")).Showing(
            Pile(HomePieces.Rays(300), PrizeTile(art)).Tall(230),
            Text(WeaponCards.Name(prize), Sizes.TitleText),
            Caption(WeaponCards.Detail(prize, 1)).Change(detail => detail.Lines = 2),
            Card(Text(() => Stages.IsCleared(boss)
                ? "てにいれた！\nふつうのステージで えらべるよ"
                : "このボスを たおすと\nふつうのステージでも えらべるよ")));
        // Uses the TrueFalse that HomePieces.Dialog put on the panel, the same one its cross
        // closes it with.
        return Button($"{prize}PanelOpen", panel.Get<TrueFalse>().ObjTrue, Tone.Gold,
            Row(Sizes.Outline, Picture(art, PrizeIcon), Headline("ごほうび", Sizes.TinyText))).Tall(PrizeHeight);
    }

    /// <summary>
    /// The hint names the stage before the one that opens this row: if OpensWith gives 6, it asks
    /// for stage 5 to be cleared.
    /// </summary>
    static Widget Locked(StageChoice stage) => Pile(
        Wash(Palette.Sand.Faded(0.55f), Sizes.Corner),
        Row(
            Pile(Thumb(stage, Tone.Locked.Face), Picture("icons/lock", 56)),
            Column(2, Text(StageList.Label(stage)).Coloured(Palette.Muted).Flush(),
                Caption($"ステージ{StageList.OpensWith(stage) - 1} クリアで ひらく", Sizes.TinyText).Flush()).Growing()).Padded(Sizes.Gap, 0));

    static Image Thumb(StageChoice stage, Colour tint) =>
        Picture(StageList.Art(stage), ThumbWidth, ThumbHeight).Change(thumb => thumb.Tint = tint);

    Widget News() => Pile(
            HomePieces.Rays(720),
            Card(Tone.Card, Column(
                Sizes.TightGap,
                Headline("あたらしいステージ！").Coloured(Palette.Gold),
                new Image { Source = () => StageList.Art(NewStage) }.Sized(300, 200),
                Caption(() => StageList.Label(NewStage)),
                Text(() => StageList.Name(NewStage), Sizes.LargeText),
                Card(Tone.Red, Row(Picture("icons/skull", 44), Headline("ボスも あらわれた！", Sizes.BodyText))).When(NewStageBringsBoss))).Centred())
        .Named("FindStage").Tall(720).Top(140).Entering(Announcement).Off();

    /// <summary>
    /// Searches both lists for a boss that opens together with the new stage. It runs only when the
    /// news asks, after the dictionary is full.
    /// </summary>
    bool NewStageBringsBoss() => buttons.Keys.Any(stage => stage.IsBoss && StageList.OpensWith(stage) == NewStage.Number);
}
