/*
 * Checks how experience turns into levels, card offers and the level-max panel. Tests start from a
 * prepared battle, mostly at its starting offer, take the first card, then feed in experience or a
 * level and let frames pass. An open offer pauses the game, so the pause tells when a pick is due,
 * and the helper that counts picks relies on that.
 */
using Skyneck.Battle;
using Skyneck.Dev;
using Skyneck.Shell;
using Skyneck.Skills;

namespace Skyneck.Tests;

public class ExperienceTests
{
    [Fact]
    public void One_rich_orb_brings_an_offer_for_each_level_and_no_experience_is_lost_meanwhile()
    {
        using var game = TestGame.AtStartingOffer(new(1)).TakeCard();
        var player = game.One<Player>();
        // Levels cost 50, 100 and 150 here, so 290 pays for two and leaves 140 towards the third.
        game.Scene.Spawn(PickUps.Orb(50 + 100 + 140), player.Position);
        game.WaitUntil(() => game.IsPaused, 1);
        Assert.Equal(2, player.Level);

        // Enough for one more level arrives while the first offer is open.
        player.currentExp += 17;
        // 140 + 17 = 157 covers the third level's 150 and leaves the 7 expected below. The skill
        // levels add up to 4 because the starting card counts too.
        Assert.Equal(3, PicksUntilResumed(game));

        Assert.Equal((4, 7, 200), (player.Level, player.currentExp, player.MaxExp));
        Assert.Equal(4, Enum.GetValues<Skill>().Sum(game.One<LevelObjects>().LevelOf));
    }

    [Fact]
    public void A_level_gained_at_the_shop_door_waits_until_the_shop_is_closed()
    {
        using var game = TestGame.InBattle();
        var shop = game.One<ShopSpawner>();
        shop.Open();

        // The offer must be held back while the shop is open, not shown over it.
        Assert.Empty(game.GainLevel().Offers());
        shop.OnClick();

        Assert.Equal(3, game.Step().Offers().Count);
    }

    /// <summary>
    /// The requirement is 50 plus one step for each level reached from 2 on. At level 10, nine
    /// steps add 450 to make 500.
    /// </summary>
    [Theory]
    [InlineData(false, 10, 500)]
    [InlineData(false, 21, 1300)]
    [InlineData(false, 31, 2510)]
    [InlineData(false, 52, 7750)]
    [InlineData(true, 21, 1420)]
    [InlineData(true, 52, 6160)]
    public void The_requirement_follows_the_curve(bool isLevelMax, int level, float required) =>
        Assert.Equal(required, 50 + Enumerable.Range(2, level - 1).Sum(reached => ExperienceCurve.StepAt(reached, isLevelMax)));

    /// <summary>
    /// Healing adds 30 but stops at 100, and at full health no sound is played. CarrotAuto gives
    /// nothing at once; its carrots come with later levels.
    /// </summary>
    [Theory]
    [InlineData("HealButton", 50, 80, 0, 1)]
    [InlineData("HealButton", 90, 100, 0, 1)]
    [InlineData("HealButton", 100, 100, 0, 0)]
    [InlineData("GetCarrot", 50, 50, 1, 0)]
    [InlineData("CarrotAuto", 50, 50, 0, 0)]
    public void A_level_max_choice_gives_its_reward_and_resumes(string choice, float health, float healed, int carrots, int healSounds)
    {
        using var game = AtLevelMaxPanel();
        game.One<Player>().currentHp = health;

        game.Tap(choice);

        Assert.Equal((healed, carrots), (game.One<Player>().currentHp, game.One<CarrotCount>().score));
        Assert.Equal(healSounds, game.Sound.TimesPlayed(SESoundData.SE.HeelSE));
        Assert.False(game.IsPaused);
    }

    [Fact]
    public void With_automatic_carrots_each_level_gives_one_and_no_panel_opens()
    {
        using var game = AtLevelMaxPanel();
        // The panel is reached at level 2, so 100, 150 and 200 pay for exactly three levels, up to
        // 5.
        game.Tap("CarrotAuto").One<Player>().currentExp = 100 + 150 + 200;

        // Asserted after each frame, so a panel that opened only briefly would be caught too.
        game.AfterFrame = () => Assert.False(game.CanTap("GetCarrot"));
        game.Step(5);

        Assert.Equal((5, 3), (game.One<Player>().Level, game.One<CarrotCount>().score));
        Assert.False(game.IsPaused);
    }

    [Fact]
    public void The_start_cheer_comes_a_second_after_the_first_pick_and_goes_again()
    {
        using var game = TestGame.AtStartingOffer(new(1));
        var cheer = game.One<Player>().LUP;

        // The three seconds under the open offer do not count: from the pick on, the cheer is off
        // at 0.9 seconds and on at 1.1.
        game.Wait(3).TakeCard().Wait(0.9);
        Assert.False(cheer.IsOn);
        game.Wait(0.2);
        Assert.True(cheer.IsOn);
        game.WithoutLevelUps().Wait(2);
        Assert.False(cheer.IsOn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_a_developer_has_the_button_that_gives_a_level(bool isDeveloper)
    {
        using var game = new TestGame(Setup.BattleHost(new(1)) with { DeveloperButtons = isDeveloper }, SceneNames.Battle).TakeCard();

        Assert.Equal(isDeveloper, game.CanTap("DemoLU"));
        if (isDeveloper)
            Assert.Equal(1, PicksUntilResumed(game.Tap("DemoLU")));
    }

    /// <summary>
    /// Gives 0 if the game is not paused, and ends only when a pick lifts the pause.
    /// </summary>
    static int PicksUntilResumed(Driver game)
    {
        var picks = 0;
        for (; game.IsPaused; picks++)
            game.TakeCard();
        return picks;
    }

    /// <summary>
    /// With Thunder already at 3, the level gained after the starting card brings the panel instead
    /// of cards.
    /// </summary>
    static TestGame AtLevelMaxPanel() => TestGame.AtStartingOffer(StageChoice.Boss(1)).WithSkill(Skill.Thunder, 3).TakeCard().GainLevel();
}
