/*
 * Gives passive skills to a running battle and measures what they change in the player, the orbs,
 * the camera and the damage numbers. The tests read a value first, set a level through WithSkill,
 * let at least one frame pass, and then compare. Things that were there before the skill, such as
 * an orb, a wound or a number on screen, are checked as well as new ones.
 */
using Skyneck.Battle;
using Skyneck.Dev;
using Skyneck.Skills;

namespace Skyneck.Tests;

public class PassiveTests
{
    [Theory]
    [InlineData(Skill.Attack)]
    [InlineData(Skill.Shoes)]
    [InlineData(Skill.Magnet)]
    [InlineData(Skill.CoolTime)]
    [InlineData(Skill.Big)]
    [InlineData(Skill.ExpPower)]
    [InlineData(Skill.Milk)]
    [InlineData(Skill.GodEye)]
    public void Each_level_gains_more_than_the_last_and_just_what_its_card_says(Skill skill)
    {
        using var game = TestGame.InBattle();
        var (player, passives) = (game.One<Player>(), game.One<Passives>());
        // The plain value has to be read before any skill is given, as each level's gain is
        // measured against it and not against the level before.
        var (plain, gainBefore) = (Measure(), 0);

        for (var level = 1; level <= 4; level++)
        {
            game.WithSkill(skill, level).Step();
            // The absolute value lets a fall count as a gain: a measure that drops from 1 to 0.9
            // gains 10.
            var gain = Numbers.Round(Math.Abs(Measure() / plain - 1) * 100);
            // The non-digit in front keeps a gain of 5 from matching a card that says 15%.
            Assert.Matches($@"\D{gain}%", SkillTable.Card(skill, level).detail);
            Assert.True(gain > gainBefore);
            gainBefore = gain;
        }

        float Measure() => skill switch
        {
            Skill.Attack => passives.AttackPower,
            Skill.Shoes => player.speed,
            Skill.Magnet => CollectObj.BaseRadius + passives.MagnetPower,
            Skill.CoolTime => passives.CoolTime,
            Skill.Big => passives.Big?.x ?? 1,
            Skill.ExpPower => passives.ExpPower,
            Skill.Milk => player.MaxHp,
            _ => game.Scene.Camera.Size,
        };
    }

    [Fact]
    public void Milk_heals_only_what_the_maximum_gains()
    {
        using var game = TestGame.InBattle(1, ("BasicH", 200f));
        var player = game.One<Player>();
        player.Hurt(70);

        game.WithSkill(Skill.Milk, 1).Step().WithSkill(Skill.Milk, 2).Step();

        // The wound of 70 stays as it was, so each level must have raised health and maximum by
        // the same amount.
        Assert.Equal(70, player.MaxHp - player.currentHp, 0.01);
    }

    [Fact]
    public void A_new_magnet_draws_in_orbs_that_already_lay_out_of_reach()
    {
        using var game = TestGame.InBattle();
        var orb = game.Scene.Spawn(PickUps.Orb(10), new(1.3f, 0));
        // This wait proves that the orb is out of reach without the skill; otherwise its later
        // pick-up would show nothing.
        game.Wait(0.6);
        Assert.False(orb.IsGone);

        game.WithSkill(Skill.Magnet, 1).Wait(0.6);

        Assert.True(orb.IsGone);
    }

    [Fact]
    public void The_god_eye_widens_the_play_area_with_the_view_and_shrinks_the_numbers()
    {
        using var game = TestGame.InBattle();
        var area = game.One<DestroyCollider>().Self.Get<Collider>();
        var before = area.Size;

        for (var level = 1; level <= 4; level++)
            game.WithSkill(Skill.GodEye, level).Step();

        Assert.Equal(7.4, game.Scene.Camera.Size, 0.001);
        Assert.Equal(0, Vector2.Distance(before + new Vector2(4.8f), area.Size), 0.001);
        // Each level takes 0.08 off the scale: 0.92 after the first, 1 - 4 × 0.08 = 0.68 after the
        // fourth.
        Assert.Equal(0.68, game.One<DamageManager>().NumberScale, 0.001);
    }

    [Fact]
    public void The_god_eye_shrinks_the_damage_numbers_already_on_screen_too()
    {
        using var game = TestGame.InBattle();
        var numbers = game.One<DamageManager>();
        numbers.OnDamage(12, new(1, 1));

        game.WithSkill(Skill.GodEye, 1).Step();
        numbers.OnDamage(7, new(-1, 1));

        // Only numbers that are switched on count: the one shown before the skill and the one
        // shown after it.
        var shown = game.Scene.All<DamageText>().Where(number => number.Self.IsOn).ToList();
        Assert.Equal(2, shown.Count);
        Assert.All(shown, number => Assert.Equal(0.92, number.Self.Scale.X, 0.001));
    }
}
