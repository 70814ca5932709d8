/*
 * Puts weapons and enemies on top of each other in an otherwise empty battle and checks damage,
 * knockback, lingering hits, slows, death and drops. The tag given to a weapon decides what its
 * touch does, while the field helper gives them all the same collider and, unless told otherwise,
 * an attack of 10. Tests then let time pass and read the enemy, the damage totals or the number of
 * tagged nodes in the scene.
 */
using Skyneck.Battle;
using Skyneck.Skills;

namespace Skyneck.Tests;

public sealed class HitTests : IDisposable
{
    readonly Field field = new(("BasicA", 20f), ("GiraffeLevel", 21));

    TestGame Game => this.field.Game;

    public void Dispose() => field.Dispose();

    /// <summary>
    /// The first number is the health lost in 0.95 seconds, the second what the damage total
    /// records of it. With an attack of 10 a sword's hit costs 20, and the 80 under Halo equals
    /// four such hits.
    /// </summary>
    [Theory]
    [InlineData("Weapon", 20, 0, true)]
    [InlineData("Sword", 20, 20, true)]
    [InlineData("Arrow", 20, 20, false)]
    [InlineData("Halo", 80, 80, false)]
    [InlineData("Wind2", 80, 80, false)]
    [InlineData("Weapon6", 0, 0, false)]
    [InlineData("Weapon7", 4, 0, false)]
    [InlineData("Weapon8", 20, 0, false)]
    [InlineData("GiraffeCanon", 4200, 0, false)]
    public void A_second_under_a_hit_tag_costs_what_its_row_says(string tag, float lost, float counted, bool knockedBack)
    {
        var enemy = field.Enemy(3, health: 5000);
        field.Weapon(tag, 3);

        Game.Wait(0.95);

        Assert.Equal((5000 - lost, counted), (enemy.currentHp, Game.One<DamageManager>().Total_Damage));
        // The enemy starts at 3 with speed 0, so being past 3.3 means that it was knocked back.
        Assert.Equal(knockedBack, enemy.Position.X > 3.3f);
    }

    [Fact]
    public void A_lingering_loop_ends_with_its_own_weapon_and_leaves_the_others_running()
    {
        var enemy = field.Enemy(3);
        var ring = field.Weapon(HitTags.Halo2, 3);
        field.Weapon(HitTags.Beam, 3);
        Game.Wait(0.1);

        ring.Destroy();
        Game.Wait(0.85);

        // The destroyed ring stays at its first 20, while the beam runs on to 80.
        Assert.Equal((20, 80), (Game.One<DamageManager>().TotalOf(Skill.Halo), Game.One<DamageManager>().TotalOf(Skill.Beam)));
        Assert.True(enemy.HaloDead);
    }

    [Fact]
    public void Walking_out_of_one_lingering_weapon_ends_the_loops_of_all()
    {
        var enemy = field.Enemy(3);
        var ring = field.Weapon(HitTags.Halo2, 3);
        field.Weapon(HitTags.Beam, 3);
        Game.Wait(0.1);

        ring.Position = new(-3, 0);
        Game.Wait(1);

        // Moving the ring away, unlike destroying it, ends the beam's loop too and clears the
        // mark: 1000 - 20 - 20 = 960, one hit from each weapon.
        Assert.Equal((960, false), (enemy.currentHp, enemy.HaloDead));
    }

    [Fact]
    public void The_halos_mark_is_still_there_when_the_enemy_drops()
    {
        var enemy = field.Enemy(3, health: 1);
        field.Weapon(HitTags.Halo2, 3);

        // With 1 health the enemy falls to the first hit, and the mark must outlast that hit.
        Game.Wait(0.45);

        Assert.True(enemy is { isClear: true, HaloDead: true });
    }

    [Fact]
    public void Slows_stack_down_to_a_crawl_and_the_first_to_end_lifts_them_all()
    {
        var enemy = field.Enemy(30, speed: 1.3f);
        var speeds = new List<float>();
        // Slows land at about 0, 1 and 2 seconds. The first takes 0.6 off 1.3, the second stops at
        // 0.2 instead of 0.1, and at the last reading full speed is back, although the third slow
        // began only 2.1 seconds before.
        foreach (var seconds in (float[])[1, 1, 2.1f])
        {
            var area = field.Weapon(HitTags.FPM2, enemy.Position.X);
            Game.Step();
            area.Destroy();
            speeds.Add(MathF.Round(Game.Wait(seconds).Scene.Tagged(Tags.Enemy)[0].Get<Enemy>().speed, 2));
        }

        Assert.Equal([0.7f, 0.2f, 1.3f], speeds);
    }

    [Fact]
    public void An_enemy_that_many_hits_kill_dies_once_and_comes_back_as_new()
    {
        var enemy = field.Enemy(4, health: 20, miniBoss: true);
        Node[] weapons = [field.Weapon(HitTags.Weapon7, 4), field.Weapon(HitTags.Sword, 4), field.Weapon(HitTags.Halo, 4)];

        Game.Wait(2);
        // Three weapons overlap the enemy, yet the score, the carrot and the orb must each come
        // once.
        Assert.Equal((1, 1, 1, 0), (Game.One<ScoreManager>().score, field.Count(Tags.Carrot), field.Count(Tags.Exp), field.Count(Tags.Enemy)));

        // The weapons have to go first, or they would strike the returning enemy before its fresh
        // state is read.
        Array.ForEach(weapons, weapon => weapon.Destroy());
        enemy.Self.SwitchOn();
        Assert.True(enemy is { currentHp: 20, isPoison: false, isClear: false, speed: 0, moveIsTrue: true });
        Assert.Equal((Colour.White, 1), (enemy.Self.Get<Sprite>().Tint, enemy.Self.Get<Sprite>().Opacity));
    }

    [Fact]
    public void A_mini_boss_comes_back_with_its_wounds_unless_it_was_turned_into_a_carrot()
    {
        var enemy = field.Enemy(4, health: 300, miniBoss: true);
        enemy.currentHp = 40;

        enemy.Self.SwitchOff();
        // Switching it off brings it straight back, with the 40 health it had and not the full
        // 300.
        Assert.Equal((true, 40), (enemy.Self.IsActive, enemy.currentHp));

        // Puts the enemy where the next weapon will stand. Turned into a carrot, it stays gone and
        // leaves no orb.
        enemy.Position = new(4, 0);
        field.Weapon(HitTags.Weapon5, 4);
        Game.Wait(1);
        Assert.Equal((0, 1, 0), (field.Count(Tags.Enemy), field.Count(Tags.Carrot), field.Count(Tags.Exp)));
    }

    [Theory]
    [InlineData(false, "12")]
    [InlineData(true, null)]
    public void A_hit_shows_its_number_for_a_moment_unless_numbers_are_off(bool off, string? shown)
    {
        Game.Host.Saves.Save(Keys.hyouzisinai_D, off);
        field.Enemy(2);
        field.Weapon(HitTags.Arrow, 2, attack: 6.25f);

        // An attack of 6.25 costs 12.5, just as 10 costs 20, and must be shown as 12, not 13.
        Assert.Equal(shown, Game.Step().Texts.FirstOrDefault(text => text is "12" or "13"));
        Assert.DoesNotContain("12", Game.Wait(0.25).Texts);
    }

    [Fact]
    public void Kills_drop_orbs_and_carrots_at_their_rates()
    {
        const int Kills = 3000;
        for (var i = 0; i < Kills; i++)
            field.Enemy(20 + i, health: 1);
        // A radius of 5000 covers all the enemies, which are placed from 20 to 3019.
        Game.Scene.Add(new Node(tag: HitTags.Arrow).With(Collider.Circle(Layers.Weapon, 5000), new Atk(1)));

        Game.Wait(0.6);

        // Drops are random, so ranges are checked: 1740 to 1905 orbs and 18 to 57 carrots.
        Assert.InRange(field.Count(Tags.Exp), Kills * 0.58, Kills * 0.635);
        Assert.InRange(field.Count(Tags.Carrot), Kills * 0.006, Kills * 0.019);
    }
}
