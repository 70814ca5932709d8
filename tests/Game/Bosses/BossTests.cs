/*
 * Checks the rules of a boss's health and death: each tenth lost leads to an act, nothing harms
 * the boss during one, and the tenth blow clears the stage once. Each test opens a BossRehearsal,
 * strikes with Hit and lets SitOut play the act to its end before the next blow. The order of acts
 * is read from the game's trace through Acts.
 */
using Skyneck.Battle;
using Skyneck.Bosses;
using Skyneck.Dev;
using Skyneck.Director;

namespace Skyneck.Tests;

public sealed class BossTests
{
    const float Overkill = 1e6f;
    const string Sum = "2(waru|kakeru|tasu|hiku)Ver";
    /// <summary>
    /// Matches 1, 3, 4 or 5, each with or without R, or one of the four forms of 2.
    /// </summary>
    const string Any = $"([1345]R?|{Sum})";

    /// <summary>A dash is the script named after the boss and the step; the rest are patterns for what follows "gimmick".</summary>
    [Theory]
    [InlineData(1, "- - 1 - - 1R? - - 1R?")]
    [InlineData(2, $"- - {Sum} - - {Sum} - - {Sum}")]
    [InlineData(3, "- - 4 - - 4 - - 4R")]
    [InlineData(4, "- - 3R? - - 3R? - - 3R?")]
    [InlineData(5, "5 - 5 - - 5 - - 5")]
    [InlineData(6, "6 - 6 - - 6 - - 6")]
    [InlineData(7, $"1 {Sum} 3R? 5R 4R {Any} {Any} {Any} {Any}")]
    [InlineData(8, "- - 7 - - 7 - - 7")]
    [InlineData(9, "- - 8_1 - - 8_2 - - 8_3")]
    public void No_blow_skips_an_act_and_the_tenth_clears_the_stage(int number, string programme)
    {
        using var game = BossRehearsal.Open(bossNumber: number).KeptAlive(Overkill);

        foreach (var (step, act) in programme.Split(' ').Index())
        {
            // The first blow is step 0 and leaves 9 tenths, however large it is; the ninth leaves
            // 1.
            var tenths = 9 - step;
            game.Hit(Overkill);
            Assert.Equal(tenths / 10f, game.Boss.HealthShare, 0.0001f);
            // The flag follows the health and not the kind of act: boss 5 opens with a puzzle at 9
            // tenths, and the flag is still off.
            Assert.Equal(tenths is 7 or 4 or 1, game.Player.BossGimmickOn);

            game.WaitUntil(() => game.One<Gimmick>().Current is not null);
            Assert.Equal(Vector2.Zero, game.Boss.Position);
            game.SitOut();
            Assert.False(game.Player.BossGimmickOn);
            // For boss 1 the first dash expects "gimmick Boss1Per90", and the third entry, "1",
            // expects "gimmick gimmick1".
            Assert.Matches(act == "-" ? $"^gimmick Boss{number}Per{tenths}0$" : $"^gimmick gimmick{act}$", Acts(game).ElementAt(step));
            game.Wait(0.5);
        }

        Assert.False(game.One<Spawner>().isClear);
        game.Hit(Overkill);
        Assert.True(game.One<Spawner>().isClear);
        Assert.Equal(9, Acts(game).Count());
    }

    [Fact]
    public void Poison_does_no_harm_during_an_act()
    {
        using var game = BossRehearsal.Open().KeptAlive(Overkill);

        // The hit itself takes 0, so any loss below 0.9 could only come from the poison.
        game.Hit(0, HitTags.Weapon7).Hit(Overkill).Wait(2);

        Assert.True(game.Boss.isGimmick);
        Assert.Equal(0.9f, game.Boss.HealthShare, 0.0001f);
    }

    [Fact]
    public void The_carrot_spell_cannot_take_the_boss_away()
    {
        using var game = BossRehearsal.Open().KeptAlive(Overkill);

        game.Hit(0, HitTags.Weapon5).Wait(1);
        game.Hit(10);

        Assert.Equal(game.Boss.MaxHp - 10, game.Boss.currentHp);
    }

    [Fact]
    public void A_tick_during_the_death_does_not_clear_the_stage_again()
    {
        using var game = BossRehearsal.Open().KeptAlive(Overkill);
        for (var step = 0; step < 9; step++)
            game.Hit(Overkill).SitOut();
        var panel = game.One<Results>().ClearResult;

        game.Hit(0, HitTags.Weapon7).Wait(0.3);
        game.Hit(Overkill);
        // Switched off by hand, so that a second clear would show itself by switching the panel on
        // again.
        panel.SwitchOff();
        game.Wait(1);

        Assert.False(panel.IsOn);
        Assert.False(game.Boss.Self.IsOn);
        Assert.Equal(1, game.One<ScoreManager>().score);
    }

    [Fact]
    public void The_clear_is_saved_and_paused_at_once_but_no_button_can_be_hit_while_the_boss_falls()
    {
        using var game = BossRehearsal.Open().KeptAlive(Overkill);
        for (var step = 0; step < 10; step++)
            game.Hit(Overkill).SitOut();
        Assert.True(game.IsPaused && game.Host.Saves.Load(Keys.SecretWeapon(1)));
        var standing = game.Boss.Self.Get<Motion>().Pose;

        // The two waits end 0.1 seconds before and after the fall is over. The pose changes
        // although the game is paused.
        game.Wait(BossMoves.DefeatSeconds - 0.1);
        Assert.NotEqual(standing, game.Boss.Self.Get<Motion>().Pose);
        Assert.Empty(game.Buttons);

        Assert.True(game.Wait(0.2).CanTap("DestroyMove"));
    }

    [Fact]
    public void A_whirlwind_does_no_harm_during_an_act_and_goes_on_after_it()
    {
        using var game = BossRehearsal.Open().KeptAlive(Overkill);
        game.Scene.Add(new Node(tag: HitTags.Wind2) { LocalPosition = game.Boss.Position }
            .With(Collider.Circle(Layers.Weapon, 0.1f), new Atk(1)));

        // Lets the whirlwind touch the boss before the act begins.
        game.Step();
        game.Hit(Overkill).WaitUntil(() => game.One<Gimmick>().Current is not null).Wait(1);
        Assert.Equal(0.9f, game.Boss.HealthShare, 0.00001f);
        game.SitOut();
        // Read after the act, so the range below counts only what follows: one or two ticks of
        // about 1.
        var health = game.Boss.currentHp;

        game.Wait(0.6);
        Assert.InRange(health - game.Boss.currentHp, 1, 2.01f);
    }

    /// <summary>
    /// Evaluated anew at each use, so it includes the acts traced so far.
    /// </summary>
    static IEnumerable<string> Acts(BossRehearsal game) => game.Trace.Where(line => line.StartsWith("gimmick"));
}
