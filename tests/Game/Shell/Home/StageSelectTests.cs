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

        var expected = Enumerable.Range(1, open).Select(n => $"StageBtn{n}").Concat(Enumerable.Range(1, bosses).Select(n => $"BossStageBtn{n}"));
        Assert.Equal(expected.Order(), buttons.Where(name => name.Contains("StageBtn")).Order());
        Assert.DoesNotContain("uraBtn", buttons);
    }

    [Theory]
    [InlineData("StageBtn7", 7, 3)]
    [InlineData("BossStageBtn2", 0, 2)]
    public void A_stage_button_starts_its_own_battle(string button, int stage, int boss)
    {
        using var game = OpenUpTo(7, ("BossStage_Number", 3));

        game.Tap("ShowStageSelect").Tap(button).WaitFor(SceneNames.Battle);

        Assert.Equal((stage, boss), (game.Saved<int>("Stage_Number"), game.Saved<int>("BossStage_Number")));
    }

    [Fact]
    public void A_clear_announces_the_next_stage_for_a_moment_on_one_visit()
    {
        using var game = TestGame.InBattle(1);

        game.One<Spawner>().Clear();
        game.Tap("DestroyMove").WaitFor(SceneNames.Main);

        Assert.Contains(News, game.Texts);
        Assert.Contains(StageList.Name(new(2)), game.Texts);
        Assert.DoesNotContain(News, game.Wait(5).Texts);
        Assert.DoesNotContain(News, game.Restart(SceneNames.Main).Texts);
    }

    [Fact]
    public void The_second_set_opens_on_its_first_stage_and_the_chosen_set_is_kept()
    {
        using var game = OpenUpTo(10, ("ScrollPosition", 1f));
        game.Host.Saves.Save(Keys.StageClear(11), true);

        Assert.DoesNotContain(News, game.Restart(SceneNames.Main).Texts);
        game.Tap("ObjFalse").Tap("ShowStageSelect");
        Assert.True(IsInSight(game, "StageBtn11"));
        Assert.False(game.CanTap("StageBtn1"));

        Assert.True(game.Restart(SceneNames.Main).Tap("ShowStageSelect").CanTap("StageBtn11"));
        game.Tap("uraBtn").Restart(SceneNames.Main).Tap("ShowStageSelect");
        Assert.True(game.CanTap("StageBtn1"));
        Assert.False(game.CanTap("StageBtn11"));
    }

    [Fact]
    public void A_save_cannot_strand_the_player_in_a_locked_second_set()
    {
        using var game = TestGame.AtHome(("uraMode", true));

        Assert.True(game.Tap("ShowStageSelect").CanTap("StageBtn1"));
    }

    [Fact]
    public void The_list_starts_at_the_bottom_and_stays_where_it_was_left()
    {
        using var game = OpenUpTo(10, Announced(10));
        game.Tap("ShowStageSelect");
        Assert.True(IsInSight(game, "StageBtn1"));

        game.Tap("BeamPanelOpen").Tap("ObjFalse").Tap("HydeStageSelect").Wait(0.6);
        var offset = game.One<StageManager>().scrollRect.Offset;
        game.Restart(SceneNames.Main).Wait(1).Restart(SceneNames.Main).Tap("ShowStageSelect");

        Assert.True(IsInSight(game, "BossStageBtn3"));
        Assert.Equal(offset, game.One<StageManager>().scrollRect.Offset, 0.5f);
    }

    [Theory]
    [InlineData(2, 1f, false)]
    [InlineData(4, 1f, false)]
    [InlineData(9, 0f, false)]
    [InlineData(11, 0.5f, false)]
    [InlineData(13, 0f, true)]
    [InlineData(13, 1f, false)]
    public void A_stage_opened_since_the_last_visit_is_wholly_in_sight_wherever_the_list_was_left(int opened, float left, bool ura)
    {
        using var game = OpenUpTo(opened, [("ScrollPosition", left), ("uraMode", ura), .. Announced(opened - 1)]);

        game.Wait(StageManager.AnnouncementSeconds + 0.5);
        if (opened == StageList.FirstUra)
            game.Tap("ObjFalse");
        game.Tap("ShowStageSelect");

        var (list, button) = (game.One<StageManager>().scrollRect.Locate(), ((Widget)game.Scene.Named($"StageBtn{opened}")!).Locate());
        Assert.True(game.CanTap($"StageBtn{opened}"));
        Assert.Equal(button, button.Within(list));
    }

    static bool IsInSight(TestGame game, string button) => game.Game.Finger.SpotOn((Button)game.Scene.Named(button)!) is not null;

    static (string, object)[] Announced(int upTo) => [.. Enumerable.Range(2, upTo - 1).Select(n => ($"StageClearDisplay{n}", (object)true))];

    static TestGame OpenUpTo(int stage, params (string, object)[] saved) =>
        TestGame.AtHome([.. Enumerable.Range(2, stage - 1).Select(n => ($"StageClear{n}", (object)true)), .. saved]);
}
