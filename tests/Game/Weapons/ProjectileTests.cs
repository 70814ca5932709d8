/*
 * Checks where projectiles go, whom they hit and when they end. xUnit makes a new instance for
 * each case, so each starts on a fresh FiringRange and Dispose closes it. A test places dummies,
 * gives a skill, runs a set time, and then reads the projectiles through Out or the health that
 * the dummies have lost. The waits are fitted to the weapons' rhythms, so a changed interval can
 * put a check in the wrong volley.
 */
using Skyneck.Battle;
using Skyneck.Dev;
using Skyneck.Shell;
using Skyneck.Skills;
using Skyneck.Weapons;
using Sfx = Skyneck.Shell.SESoundData.SE;

namespace Skyneck.Tests;

public sealed class ProjectileTests : IDisposable
{
    readonly FiringRange range = new();

    public void Dispose() => range.Dispose();

    [Fact]
    public void The_back_slash_keeps_the_side_of_its_volley_and_rides_with_the_player()
    {
        range.WithSkill(Skill.Sword, 2).Step();
        Assert.Equal((0.5f, false), Slash());

        // The player turns left between the slashes at 0 and 0.3. The one seen now is the back
        // slash, still at -0.5, opposite the first; by the new facing it would be at 0.5.
        range.Stick(-1, 0).Wait(0.45);
        Assert.Equal((-0.5f, true), Slash());

        // About 2.4 s in, just after the next volley starts at 2.3. Its front slash is on the left
        // because the player now faces that way.
        range.Wait(1.95);
        Assert.Equal((-0.5f, true), Slash());

        (float, bool) Slash()
        {
            var slash = range.Out(HitTags.Sword).Single();
            return (MathF.Round(slash.Position.X - range.Player.Position.X, 3), slash.Mirrored);
        }
    }

    [Fact]
    public void Bullets_leave_evenly_from_where_the_player_now_stands()
    {
        // Walks away from the origin first, so that bullets leaving from the old place would give
        // other offsets.
        range.Stick(1, 0).Wait(1).Stick(0, 0);
        range.WithSkill(Skill.Bullet, 2).Wait(0.5);

        // Doubling before rounding compares to the nearest half unit: (7, 0) stands for 3.5 units
        // to the right of the player.
        var ways = range.Out(HitTags.Bullet).Select(bullet => Vector2.Round((bullet.Position - range.Player.Position) * 2));

        Assert.Equal([new(7, 0), new(0, 7), new(-7, 0), new(0, -7)], ways);
    }

    [Fact]
    public void Arrows_arc_and_only_the_bursting_one_ends_at_an_enemy()
    {
        range.Dummy(new(0, 0.9f));
        range.WithSkill(Skill.Arrow, 2).Wait(1);
        var arrows = range.Out(HitTags.Arrow);
        Assert.Equal(2, arrows.Length);
        Assert.All(arrows, arrow => Assert.InRange(arrow.Position.Y, 2, 5));
        // A positive angle turns anticlockwise, so an arrow on the right, with a negative one,
        // leans outwards to the right.
        Assert.All(arrows, arrow => Assert.Equal(-Math.Sign(arrow.Position.X), Math.Sign(arrow.Angle)));

        range.Wait(2.2);
        // These are the same nodes as before, so they have passed the enemy in their way and come
        // down again.
        Assert.All(arrows, arrow => Assert.True(arrow.Position.Y < 0));
    }

    [Theory]
    [InlineData(Skill.Arrow, 2, 3)]
    [InlineData(Skill.Arrow, 4, 4)]
    [InlineData(Skill.Wind, 1, 1)]
    public void What_ends_at_an_enemy_hits_it_once_and_its_burst_hurts_nobody(Skill weapon, int level, int hits)
    {
        // The arrows rise through the first at once and pass the second by; the whirlwind makes for the nearer of two
        // close ones. Both land well before the next shot.
        var (first, beside) = weapon == Skill.Arrow
            ? (range.Dummy(new(0, 0.9f)), range.Dummy(new(-0.8f, 0)))
            : (range.Dummy(new(1.2f, 0)), range.Dummy(new(1.2f, 0.5f)));
        range.WithSkill(weapon, level).Wait(0.5);

        Assert.Equal(hits * AttackOf(weapon, level), Hurt(first), 0.01f);
        // The second dummy stands close to the first, only 0.5 away in the whirlwind's case, so a
        // burst that hurt would cost it health.
        Assert.Equal(0, Hurt(beside));
    }

    /// <summary>
    /// The damage of one hit: the level's attack times the player's own. Levels count from 1 and
    /// the list from 0.
    /// </summary>
    float AttackOf(Skill weapon, int level) => Arsenal.Of(weapon).Levels[level - 1].Attack * range.Player.Atk;

    static float Hurt(Enemy enemy) => enemy.MaxHp - enemy.currentHp;

    [Fact]
    public void Waves_go_up_and_down_and_the_upper_widens_twice_as_fast()
    {
        range.WithSkill(Skill.Ukulele, 2).Wait(0.95);

        var (up, down) = (range.Out(HitTags.Ukulele)[0], range.Out(HitTags.Ukulele)[1]);

        Assert.True(up.Position.Y > 2);
        Assert.Equal(-up.Position.Y, down.Position.Y, 0.001);
        // Scales start from 1, so the growth is 0.42 against 0.21, twice as much.
        Assert.Equal(1.42, up.Scale.X, 0.001);
        Assert.Equal(1.21, down.Scale.X, 0.001);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void Daggers_stay_in_the_view_and_under_the_ceiling(int stage)
    {
        using var field = new FiringRange(stage: new StageChoice(stage, BossStage: 2)).WithSkill(Skill.Dirk, 5);
        field.Dummy(new(1, 3));
        var reached = Vector2.Zero;
        field.AfterFrame = () =>
        {
            foreach (var dagger in field.Out(HitTags.Dirk))
            {
                Assert.True(field.Scene.Camera.Sees(dagger.Position));
                // Takes the larger X and the larger Y separately, so the two may come from
                // different daggers.
                reached = Vector2.Max(reached, dagger.Position);
            }
        };

        field.Wait(8);

        // The lower bounds matter as well: daggers that turned back early, or none at all, would
        // leave the reach too small.
        Assert.InRange(reached.X, field.Scene.Camera.Reach.X - 0.7f, field.Scene.Camera.Reach.X);
        Assert.InRange(reached.Y, 4.4f, 4.6f);
    }

    [Fact]
    public void Thunder_strikes_only_enemies_in_view()
    {
        var hidden = range.Dummy(new(5, 0));
        Assert.Empty(range.WithSkill(Skill.Thunder, 4).ShotTimes(HitTags.Thunder, 1));

        var seen = range.Dummy(new(2, 2));
        range.Wait(4);

        // Four hits of 60, 240 in all, on the one enemy in view, while the hidden one still has
        // full health.
        Assert.Equal(4 * 60, seen.MaxHp - seen.currentHp);
        Assert.Equal(hidden.MaxHp, hidden.currentHp);
    }

    [Fact]
    public void A_bomb_flies_at_the_nearest_enemy_and_blows_up_once_however_many_it_touches()
    {
        // The pair on the right is about 2.01 away and the one below is 3 away, so the bomb goes
        // right. It touches both of the pair, and a second blast would cost them 40 instead of 20.
        Enemy[] enemies = [range.Dummy(new(0, -3)), range.Dummy(new(2, 0.22f)), range.Dummy(new(2, -0.22f))];

        range.WithSkill(Skill.Bomb, 1).Wait(1.2);

        Assert.Equal([0, 20, 20], enemies.Select(enemy => enemy.MaxHp - enemy.currentHp));
        Assert.Equal(1, range.One<SoundManager>().TimesPlayed(Sfx.BombSE));
        Assert.Empty(range.Scene.All<Bomb>());
    }

    [Fact]
    public void Dynamite_with_no_target_lies_in_wait_and_then_scatters_its_stars()
    {
        range.WithSkill(Skill.Bomb, 5).Wait(1);
        Assert.Equal(Vector2.Zero, range.Scene.All<Bomb>().Single().Position);

        // An enemy half a unit away sets off the waiting bomb.
        range.Dummy(new(0.5f, 0));
        range.Wait(0.1);
        // Each star is kept with a copy of its position, to tell later whether it has moved.
        var stars = range.Scene.All<PinBall>().Select(star => (star, star.Position)).ToList();
        range.Wait(0.3);

        Assert.Equal(1, range.One<SoundManager>().TimesPlayed(Sfx.BombMaxSE));
        Assert.Contains(stars, pair => pair.star.Position != pair.Position);
    }

    [Fact]
    public void A_whirlwind_turns_to_the_next_enemy_when_its_own_is_gone()
    {
        var (near, far) = (range.Dummy(new(2.5f, 0)), range.Dummy(new(0, -3)));
        range.WithSkill(Skill.Wind, 1).Wait(0.2);
        Assert.True(range.Out(HitTags.Wind).Single().Position.X > 0.5f);

        // Takes the target away in mid-flight, which leaves only the enemy below.
        near.Self.SwitchOff();
        range.Wait(1.5);

        Assert.True(far.currentHp < far.MaxHp);
        // 1.7 s in, before the next shot at 2.0, so an empty list means that the first whirlwind
        // ended at its new target.
        Assert.Empty(range.Out(HitTags.Wind));
    }

    [Fact]
    public void A_broom_sweeps_the_side_of_the_nearest_enemy()
    {
        // The nearest is on the left, 1.2 away against 1.4. The other two on the left are 1.5
        // away, farther than the one on the right, so being hit depends on the side and not on
        // distance.
        Vector2[] spots = [new(-1.2f, 0), new(-1.2f, 0.9f), new(-1.2f, -0.9f), new(1.4f, 0)];
        Enemy[] enemies = [.. spots.Select(spot => range.Dummy(spot))];

        range.WithSkill(Skill.Bloom, 1).Wait(1);

        Assert.Equal([true, true, true, false], enemies.Select(enemy => enemy.currentHp < enemy.MaxHp));
    }

    [Fact]
    public void Moons_circle_the_walking_player_and_go_when_their_level_is_outgrown()
    {
        range.WithSkill(Skill.Moon, 1).Stick(1, 1).Wait(0.5);
        var moons = range.Out(HitTags.Moon);
        Assert.Equal(87.5f, (moons[0].Position - range.Player.Position).Degrees, 0.1f);

        range.WithSkill(Skill.Moon, 2).Step();

        // Unlike daggers, which fly on after a new level, the old moons must go at once. The three
        // counted next are therefore all new.
        Assert.All(moons, moon => Assert.True(moon.IsGone));
        Assert.Equal(3, range.Out(HitTags.Moon).Length);
    }

    [Fact]
    public void A_beam_follows_the_stick_even_straight_right_and_the_next_starts_where_it_pointed()
    {
        var ahead = range.Dummy(new(2.5f, 0));
        // A push of 0.01 is enough to aim, and it hardly moves the player.
        range.Stick(0, 0.01f);
        range.WithSkill(Skill.Beam, 5).Step();
        Assert.Equal([90, -90], Angles());
        Assert.Equal(ahead.MaxHp, ahead.currentHp);

        range.Stick(0.01f, 0).Step();
        Assert.Equal([0, -180], Angles());

        // One frame of pointing down, then the stick is let go. Beam 5 fires again after 4 s, so
        // the pair read here is a new one that took the last direction.
        range.Stick(0, -0.01f).Step().Stick(0, 0).Wait(4);
        Assert.Equal([-90, 90], Angles());

        float[] Angles() => [.. range.Out(HitTags.Beam).Select(beam => MathF.Round(beam.Angle))];
    }

    [Fact]
    public void An_enemy_that_stays_in_the_halo_is_hurt_at_a_steady_rate_that_rises_with_each_level()
    {
        range.Dummy(new(0.8f, 0));
        var before = 0f;
        for (var level = 1; level <= LevelObjects.Super; level++)
        {
            // Four seconds for the new level to settle before anything is measured.
            range.WithSkill(Skill.Halo, level).Wait(4);
            var early = DamageOver(8);

            Assert.True(early > before, $"level {level} is no gain");
            // DamageOver moves the range on, so this is the next eight seconds, and they must
            // match the first eight within 5%.
            Assert.Equal(early, DamageOver(8), early * 0.05f);
            before = early;
        }
        Assert.Equal(BGMSoundData.BGM.HaloSE, range.One<SoundManager>().PlayingBGM);

        float DamageOver(int seconds)
        {
            var start = range.DamageOf(Skill.Halo);
            range.Wait(seconds);
            return range.DamageOf(Skill.Halo) - start;
        }
    }

    [Fact]
    public void The_Super_ring_expires_cleanly_over_something_that_is_no_ordinary_enemy()
    {
        // Has the tag and the layer of an enemy but no Enemy component, so the ring meets
        // something that lacks what an enemy usually carries.
        range.Scene.Add(new Node(tag: Tags.Enemy).At(1, 0).With(Collider.Circle(Layers.Enemy, 0.3f, solid: true)));
        range.WithSkill(Skill.Halo, 5).Step();
        var ring = range.Out(HitTags.Halo2).Single();

        range.Wait(3.1);

        Assert.True(ring.IsGone);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_flower_bed_stays_put_and_at_its_end_releases_the_last_enemy_unless_one_has_left(bool oneLeaves)
    {
        var first = range.Dummy(new(0.8f, 0));
        // The player walks off for a second while the bed stays, so the second dummy, put opposite
        // the first, still lands in it.
        range.WithSkill(Skill.FPM, 1).Stick(0, 1).Wait(1).Stick(0, 0);
        var last = range.Dummy(new(-0.8f, 0));
        range.Step(2);
        if (oneLeaves)
            first.Position = new(3, 0);

        range.Wait(3.1);

        // With both inside, the last to enter is released and the first keeps its flag. If the
        // first has left, its flag is cleared and the last keeps its own. The next bed is due only
        // after 6 s, so it cannot set the flags again.
        Assert.Equal((!oneLeaves, oneLeaves), (first.isWeapon, last.isWeapon));
    }

    [Theory]
    [InlineData(Skill.Bullet, 1, HitTags.Bullet, false)]
    [InlineData(Skill.Halo, 1, HitTags.Halo, true)]
    [InlineData(Skill.Halo, 5, HitTags.Halo2, false)]
    [InlineData(Skill.Thunder, 1, HitTags.Thunder, true)]
    public void The_size_skill_enlarges_projectiles_and_the_wide_ones_by_less(Skill weapon, int level, string tag, bool bySteps)
    {
        range.Dummy(new(2, 2));
        // The size skill comes first, so that the very first projectile already has it.
        range.WithSkill(Skill.Big, 3).WithSkill(weapon, level).Step();

        Assert.Equal(bySteps ? 1.15f : range.One<Passives>().Big!.x, range.Out(tag)[0].WorldScale.X, 0.001f);
    }
}
