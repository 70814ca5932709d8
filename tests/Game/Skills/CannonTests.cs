/*
 * Checks the cannon: whom its blast hits and how its button locks and counts down. The first test
 * measures lost health on enemies placed relative to the camera's reach, and the second follows
 * the cooldown through a pause.
 */
using Skyneck.Battle;
using Skyneck.Dev;
using Skyneck.Shell;
using Skyneck.Skills;

namespace Skyneck.Tests;

public class CannonTests
{
    const float Health = 10_000;

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void The_blast_hits_everything_in_view_once_and_nothing_far_outside(int godEye)
    {
        using var game = TestGame.InBattle(1, ("GiraffeLevel", 3)).WithoutLevelUps();
        for (var level = 1; level <= godEye; level++)
            game.WithSkill(Skill.GodEye, level).Step();
        // Standing away from the origin shows that the blast is centred on the player.
        var home = game.One<Player>().Position = new(20, -30);
        var reach = game.Scene.Camera.Reach;
        // Four corners of the view and one point inside must be hit; the last, at 1.3 times the
        // reach, must not. A second hit would show as more than 300.
        Vector2[] places = [new(-1, -1), new(1, -1), new(0.4f, 0), new(-1, 1), new(1, 1), new(0, 1.3f)];
        var targets = places.Select(place => game.PlaceEnemy(home + place * reach, radius: 0.2f, Health)).ToList();

        game.Press(Hotkey.Space).Wait(2);

        Assert.Equal([300, 300, 300, 300, 300, 0], targets.Select(target => Health - target.currentHp));
    }

    [Fact]
    public void The_button_locks_at_the_first_tick_stands_still_in_a_pause_and_frees_a_tick_after_zero()
    {
        using var game = TestGame.InBattle();
        var cannon = game.One<SpecialAttack>();
        game.One<Player>().GCC = 96;

        game.Tap("objButton").Tap("objButton").WaitUntil(() => !game.CanTap("objButton"), 1.1);
        // Starting from 96, one tick leaves 4 of 101 to go.
        Assert.Equal(("4", 1 - 4 / 101f), (cannon.lblText, cannon.Charge));

        // The level-up offer pauses the game, so three seconds pass without a tick.
        game.GainLevel().Wait(3);
        Assert.Equal("4", cannon.lblText);

        game.TakeCard().WithoutLevelUps().Wait(4.5).Press(Hotkey.Space);
        Assert.Equal(("0", 1), (cannon.lblText, cannon.Charge));
        Assert.Equal(2, game.Sound.TimesPlayed(SESoundData.SE.GiraffeCanonSE));
        Assert.True(game.Wait(1).CanTap("objButton"));
    }
}
