/*
 * Checks which stages the selection panel offers, what each button starts, how a new stage is
 * announced and where the scrolled list reopens. The helpers at the end turn a stage number into
 * the saved flags that open it or mark it as announced. The tests then work through taps and
 * restarts, and read the result from the buttons, the saves and the StageManager. A second set of
 * stages begins at stage 11 and has its own saved switch, uraMode.
 */
using Skyneck.Director;
using Skyneck.Shell;

namespace Skyneck.Tests;

public class StageSelectTests
{
    const string News = "あたらしいステージ！";

    [Theory]
    [InlineData(1, 0)]
    [InlineData(3, 0)]
    [InlineData(4, 1)]
    [InlineData(7, 2)]
    [InlineData(10, 3)]
    public void Only_open_stages_are_offered(int open, int bosses)
    {
        using var game = OpenUpTo(open);

        var buttons = game.Tap("ShowStageSelect").Buttons;

        // With 7 open and 2 bosses this gives StageBtn1 to StageBtn7 plus BossStageBtn1 and
        // BossStageBtn2. Both sides are sorted, so the order on screen does not matter.
        var expected = Enumerable.Range(1, open).Select(n => $"StageBtn{n}").Concat(Enumerable.Range(1, bosses).Select(n => $"BossStageBtn{n}"));
        Assert.Equal(expected.Order(), buttons.Where(name => name.Contains("StageBtn")).Order());
        Assert.DoesNotContain("uraBtn", buttons);
    }

    [Theory]
    [InlineData("StageBtn7", 7, 3)]
    [InlineData("BossStageBtn2", 0, 2)]
    public void A_stage_button_starts_its_own_battle(string button, int stage, int boss)
    {
        // The boss number starts at 3 so that the two kinds of button can be told apart: StageBtn7
        // leaves it at 3, while BossStageBtn2 replaces it with 2 and sets the stage to 0.
        using var game = OpenUpTo(7, ("BossStage_Number", 3));

        game.Tap("ShowStageSelect").Tap(button).WaitFor(SceneNames.Battle);

        Assert.Equal((stage, boss), (game.Saved<int>("Stage_Number"), game.Saved<int>("BossStage_Number")));
    }

    [Fact]
    public void A_boss_row_starts_its_fight_from_the_right_end_like_every_row_and_its_prize_is_a_smaller_button_of_its_own()
    {
        // Stages 2 to 4 are marked as announced, so no announcement is due when the panel opens.
        using var game = OpenUpTo(4, Announced(4));
        game.Tap("ShowStageSelect").Wait(0.6);
        var (row, prize) = (AreaOf(game, "BossStageBtn1"), AreaOf(game, "ThunderPanelOpen"));

        Assert.True(prize.Height < row.Height / 2 && row.Contains(prize.Centre), $"the prize button is {prize} on the row {row}");
        // The tap lands half a row height in from the right edge. On a row 100 high that ends at x
        // = 900, that is x = 850.
        game.TapAt(new(row.Right - row.Height / 2, row.Centre.Y)).WaitFor(SceneNames.Battle);
        Assert.Equal((0, 1), (game.Saved<int>("Stage_Number"), game.Saved<int>("BossStage_Number")));
    }

    [Fact]
    public void A_clear_announces_the_next_stage_for_a_moment_on_one_visit()
    {
        using var game = TestGame.InBattle(1);

        game.One<Spawner>().Clear();
        game.Tap("DestroyMove").WaitFor(SceneNames.Main);

        Assert.Contains(News, game.Texts);
        Assert.Contains(StageList.Name(new(2)), game.Texts);
        // Two separate limits: the news goes away by itself within five seconds, and a later visit
        // does not repeat it.
        Assert.DoesNotContain(News, game.Wait(5).Texts);
        Assert.DoesNotContain(News, game.Restart(SceneNames.Main).Texts);
    }

    [Fact]
    public void The_second_set_is_shown_once_it_opens_and_the_chosen_set_is_kept()
    {
        using var game = OpenUpTo(10);
        game.Host.Saves.Save(Keys.StageClear(11), true);

        Assert.DoesNotContain(News, game.Restart(SceneNames.Main).Texts);
        game.Tap("ObjFalse").Tap("ShowStageSelect");
        Assert.True(game.CanTap("StageBtn11"));
        Assert.False(game.CanTap("StageBtn1"));

        // Nobody chooses the set again after this restart, so stage 11 can only show if the choice
        // was saved. The next step does the same for the way back through uraBtn.
        Assert.True(game.Restart(SceneNames.Main).Tap("ShowStageSelect").CanTap("StageBtn11"));
        game.Tap("uraBtn").Restart(SceneNames.Main).Tap("ShowStageSelect");
        Assert.True(game.CanTap("StageBtn1"));
        Assert.False(game.CanTap("StageBtn11"));
    }

    [Fact]
    public void A_save_cannot_strand_the_player_in_a_locked_second_set()
    {
        // uraMode is saved without the flag that opens stage 11, so the panel has to fall back to
        // the first set.
        using var game = TestGame.AtHome(("uraMode", true));

        Assert.True(game.Tap("ShowStageSelect").CanTap("StageBtn1"));
    }

    [Fact]
    public void The_list_starts_at_the_bottom_and_stays_where_it_was_left()
    {
        using var game = OpenUpTo(10);
        game.Tap("ShowStageSelect");
        Assert.True(IsInSight(game, "StageBtn1"));

        game.Tap("BeamPanelOpen").Tap("ObjFalse").Tap("HydeStageSelect").Wait(0.6);
        var offset = game.One<StageManager>().scrollRect.Offset;
        // The first restart visits home without opening the panel, which must not overwrite the
        // saved position.
        game.Restart(SceneNames.Main).Wait(1).Restart(SceneNames.Main).Tap("ShowStageSelect");

        Assert.True(IsInSight(game, "BossStageBtn3"));
        Assert.Equal(offset, game.One<StageManager>().scrollRect.Offset, 0.5f);
    }

    [Theory]
    [InlineData(4, 0f, false, false)]
    [InlineData(9, 1f, false, false)]
    [InlineData(11, 0.75f, false, true)]
    [InlineData(13, 0.25f, false, false)]
    [InlineData(13, 1f, true, true)]
    public void A_stage_opened_since_the_last_visit_leaves_the_list_where_it_was_left(int opened, float left, bool ura, bool showsUra)
    {
        // Only the newest stage is left unannounced. For opened = 4, stages 2 to 4 are open and 2
        // and 3 are already announced.
        using var game = OpenUpTo(opened, [("ScrollPosition", left), ("uraMode", ura), .. Announced(opened - 1)]);

        game.Wait(StageManager.AnnouncementSeconds + 0.5);
        // Opening the first stage of the second set brings up something that ObjFalse has to close
        // before the panel can be reached.
        if (opened == StageList.FirstUra)
            game.Tap("ObjFalse");
        game.Tap("ShowStageSelect");

        Assert.Equal(showsUra, game.One<StageManager>().uraMode);
        // The saved position and Share run in opposite directions: 0.75 saved is expected back as
        // a share of 0.25.
        Assert.Equal(1 - left, game.One<StageManager>().scrollRect.Share, 0.01f);
    }

    /// <summary>
    /// Announced(4) gives the flags for stages 2, 3 and 4, and 1 gives none. Anything below 1 makes
    /// Range throw, because its count turns negative.
    /// </summary>
    static (string, object)[] Announced(int upTo) => [.. Enumerable.Range(2, upTo - 1).Select(n => ($"StageClearDisplay{n}", (object)true))];

    static Rect AreaOf(TestGame game, string name) => ((Widget)game.Scene.Named(name)!).Locate();

    static bool IsInSight(TestGame game, string button) => game.Game.Finger.SpotOn((Button)game.Scene.Named(button)!) is not null;

    /// <summary>
    /// StageClear followed by n means that stage n is open, so stage 1 needs no flag and
    /// OpenUpTo(4) saves those for 2, 3 and 4.
    /// </summary>
    static TestGame OpenUpTo(int stage, params (string, object)[] saved) =>
        TestGame.AtHome([.. Enumerable.Range(2, stage - 1).Select(n => ($"StageClear{n}", (object)true)), .. saved]);
}
