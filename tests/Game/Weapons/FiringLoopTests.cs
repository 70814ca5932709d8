/*
 * Checks the rhythm, sounds, damage and card texts of the weapons, level by level. Most tests give
 * a skill to a FiringRange, and ShotTimes then runs frames and lists the seconds at which new
 * projectiles appear. Each such call moves the range on and leaves out projectiles that are
 * already there, so the order of the calls decides what is counted. The last two tests need no
 * range and compare card texts with the level data.
 */
using Skyneck.Battle;
using Skyneck.Desktop;
using Skyneck.Dev;
using Skyneck.Shell;
using Skyneck.Skills;
using Skyneck.Weapons;
using Sfx = Skyneck.Shell.SESoundData.SE;

namespace Skyneck.Tests;

public class FiringLoopTests
{
    /// <summary>
    /// Static, so that the cases of the picture test share one library.
    /// </summary>
    static readonly ArtLibrary Art = new();

    public static TheoryData<Skill> Weapons => [.. Arsenal.All.Select(weapon => weapon.Skill)];

    [Theory]
    [InlineData(Skill.Arrow, 1, HitTags.Arrow, new[] { 0, 0, 2.5, 2.5 })]
    [InlineData(Skill.Bullet, 1, HitTags.Bullet, new[] { 0, 0, 2.0, 2 })]
    [InlineData(Skill.Ukulele, 4, HitTags.Ukulele, new[] { 0, 0, 1.5, 1.5 })]
    [InlineData(Skill.Dirk, 3, HitTags.Dirk, new[] { 0, 0.5, 1, 5.5 })]
    [InlineData(Skill.Thunder, 1, HitTags.Thunder, new[] { 0, 5.0 })]
    [InlineData(Skill.Thunder, 2, HitTags.Thunder, new[] { 0, 0.1, 5.2 })]
    [InlineData(Skill.Bomb, 3, HitTags.Bomb, new[] { 0, 0.8, 1.6, 4.6 })]
    [InlineData(Skill.Wind, 1, HitTags.Wind, new[] { 0, 2.0 })]
    [InlineData(Skill.Wind, 2, HitTags.Wind2, new[] { 0, 1.8 })]
    [InlineData(Skill.Wind, 4, HitTags.Wind2, new[] { 0, 2.0 })]
    [InlineData(Skill.Bloom, 2, HitTags.Bloom, new[] { 0, 3.5 })]
    [InlineData(Skill.Sword, 2, HitTags.Sword, new[] { 0, 0.3, 2.3 })]
    [InlineData(Skill.Halo, 5, HitTags.Halo2, new[] { 0, 2.0 })]
    [InlineData(Skill.Beam, 5, HitTags.Beam, new[] { 0, 0, 4.0, 4 })]
    [InlineData(Skill.FPM, 2, HitTags.FPM, new[] { 0, 6.0 })]
    [InlineData(Skill.FPM, 5, HitTags.FPM2, new[] { 0, 4.0 })]
    public void A_level_fires_at_once_and_then_keeps_its_rhythm(Skill weapon, int level, string tag, double[] times)
    {
        using var range = new FiringRange().WithSkill(weapon, level);
        // Thunder strikes only enemies in view, so without a target its rows would record no shot.
        range.Dummy(new(2, -3));

        // The run ends 0.05 s after the last expected shot, so that an extra one before it fails
        // and the next is not reached. Dirk 3 runs 5.55 s: daggers at 0, 0.5 and 1, then a wait of
        // 4.5 s. The times compare exactly because ShotTimes rounds them to hundredths.
        Assert.Equal(times, range.ShotTimes(tag, times[^1] + 0.05));
    }

    [Theory]
    [InlineData(Skill.Arrow, 4, Sfx.ArrowSE, 1)]
    [InlineData(Skill.Arrow, 5, Sfx.ArrowSE, 0)]
    [InlineData(Skill.Bloom, 4, Sfx.BroomSE, 1)]
    [InlineData(Skill.Bloom, 5, Sfx.BroomSE, 0)]
    [InlineData(Skill.Bullet, 5, Sfx.BulletSE, 1)]
    [InlineData(Skill.Ukulele, 2, Sfx.UkuleleSE, 1)]
    [InlineData(Skill.Sword, 2, Sfx.SwordSE, 2)]
    public void A_volley_sounds_once_and_not_for_each_projectile_save_the_sword_and_the_silent_Supers(
        Skill weapon, int level, Sfx sound, int times)
    {
        using var range = new FiringRange().WithSkill(weapon, level);

        // One second takes in both slashes of Sword 2, at 0 and 0.3, and ends before its next
        // volley at 2.3, hence the count of 2.
        range.Wait(1);

        Assert.Equal(times, range.One<SoundManager>().TimesPlayed(sound));
    }

    [Theory]
    [InlineData(Skill.Bloom, HitTags.Bloom, 3, 0.75f, true)]
    [InlineData(Skill.FPM, HitTags.FPM, 6, 0.75f, false)]
    [InlineData(Skill.Beam, HitTags.Beam, 4, 0.75f, false)]
    [InlineData(Skill.Halo, HitTags.Halo, 2, 1, false)]
    public void A_cool_down_gained_later_reaches_only_the_weapons_that_read_it_again(
        Skill weapon, string tag, float interval, float pet, bool rereads)
    {
        using var range = new FiringRange().WithSkill(weapon, 1);
        // The share holds only for the weapon's first frame, yet the expected gap keeps it after
        // it is back at 1: FPM still waits 6 × 0.75 = 4.5 s. Halo's row has a share of 1 because
        // this value does not shorten its gap.
        range.Player.WCT = 0.75f;
        range.Step();
        range.Player.WCT = 1;
        range.WithSkill(Skill.CoolTime, 4);

        // The first shot left in the step above, so both shots measured here are later ones. 2.1
        // intervals leave room for two even if nothing shortens the wait.
        var times = range.ShotTimes(tag, interval * 2.1);

        Assert.Equal(interval * pet * (rereads ? range.One<Passives>().CoolTime : 1), times[1] - times[0], 0.03);
    }

    [Theory]
    [InlineData(1, 4, 0.75f, 8.5, 8.3)]
    [InlineData(3, 0, 0.95f, 8.5, 8)]
    [InlineData(1, 0, 0.95f * 0.9f, 9, 9)]
    [InlineData(5, 4, 0.95f, 2.4, 2.4)]
    public void The_moon_takes_fixed_times_off_its_wait(int level, int coolTime, float pet, double first, double second)
    {
        using var range = new FiringRange().WithSkill(Skill.CoolTime, coolTime).WithSkill(Skill.Moon, level);
        range.Player.WCT = pet;

        // Looks for the node with AttackAround1, of which each round has one, where the tag would
        // count every moon. The two numbers are gaps, not moments: 8.5 and 8.3 mean rounds at 0,
        // 8.5 and 16.8.
        var times = range.ShotTimes(node => node.Find<AttackAround1>() is not null, first + second + 0.1);

        Assert.Equal([0, first, first + second], times);
    }

    [Fact]
    public void A_new_level_cuts_the_old_volley_short_and_leaves_what_is_already_flying()
    {
        using var range = new FiringRange().WithSkill(Skill.Dirk, 4);
        range.Wait(0.7);
        // Two daggers are out after 0.7 s. Keeping the nodes themselves lets the test ask about
        // these two after the new level has thrown its own.
        var thrown = range.Out(HitTags.Dirk);

        var times = range.WithSkill(Skill.Dirk, 5).ShotTimes(HitTags.Dirk, 3);

        // The new volley starts at 0, and a dagger left over from the old one would add an entry
        // between these.
        Assert.Equal([0, 0.5, 1, 1.5, 2], times);
        Assert.Equal([true, true], thrown.Select(dagger => dagger.IsActive));
        // One sound in all for the seven daggers of both levels.
        Assert.Equal(1, range.One<SoundManager>().TimesPlayed(Sfx.SwordSE));
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void Every_level_hurts_with_pictures_that_exist_and_leaves_nothing_behind(Skill weapon)
    {
        using var range = new FiringRange().WithCrowd();
        HashSet<string> shown = [];
        // Gathers after every frame, since a short-lived sprite would be missed by a look at the
        // end.
        range.AfterFrame += () => shown.UnionWith(range.Scene.World.InView().ToArray().OfType<Sprite>().Select(sprite => sprite.Art));
        for (var level = 1; level <= LevelObjects.Super; level++)
        {
            // Damage adds up over the levels, so each level is held against the total just before
            // it. Otherwise one that does nothing would pass on the damage of those before.
            var before = range.DamageOf(weapon);
            range.WithSkill(weapon, level).Wait(5);
            Assert.True(range.DamageOf(weapon) > before, $"level {level} did no damage");
        }
        // Level 0 takes the weapon away, and the eight seconds let what is still flying run out
        // before the check for leftovers.
        range.WithSkill(weapon, 0).Wait(8);

        Assert.Equal(range.One<DamageManager>().Total_Damage, range.DamageOf(weapon));
        Assert.DoesNotContain(range.Scene.All<Atk>(), atk => HitTags.IsWeapon(atk.Self.Tag));
        Assert.All(shown.Where(art => art.StartsWith("weapons/")), art => Assert.True(Art.Has(art), art));
    }

    [Fact]
    public void A_weapon_gets_its_share_row_when_it_is_taken_and_its_Super_row_when_it_evolves()
    {
        using var range = new FiringRange();
        range.Dummy(new(1, 0));
        // Runs five frames, opens the pause panel, keeps only percentages and weapon names, and
        // closes the panel so that play can go on. Both the plain and the Super names are looked
        // for, so an old row left beside the new one would show up.
        string[] Rows()
        {
            range.Step(5).Press(Hotkey.Escape);
            var names = Arsenal.All.SelectMany(weapon => new[] { weapon.Name, weapon.SuperName });
            var rows = range.Texts.Where(text => text.EndsWith('％') || names.Contains(text)).ToArray();
            range.Press(Hotkey.Escape);
            return rows;
        }

        Assert.Empty(Rows());
        range.WithSkill(Skill.Sword, 1).WithSkill(Skill.Thunder, 1);
        Assert.Equal(["ソード", "26％", "サンダー", "74％"], Rows());
        range.WithSkill(Skill.Sword, LevelObjects.Super);
        Assert.Equal(["おうごんのつるぎ", "66％", "サンダー", "34％"], Rows());
    }

    [Theory]
    [InlineData(Skill.Bomb, 3, "投げる数が3つになる\n待ち時間も25%へる")]
    [InlineData(Skill.Ukulele, 4, "テンポがぐんと速くなる\nダメージも20%アップ")]
    [InlineData(Skill.Moon, 2, "月が3つになり、7秒まわる")]
    [InlineData(Skill.Halo, 2, "光の輪が15%広がる\nダメージも25%アップ")]
    [InlineData(Skill.Thunder, 5, "大きなかみなりが8連発！\nダメージも20%アップ")]
    public void A_card_says_what_its_level_changes(Skill weapon, int level, string line) =>
        Assert.Equal(line, WeaponCards.Detail(weapon, level));

    [Theory]
    [MemberData(nameof(Weapons))]
    public void No_card_is_blank_or_promises_what_its_level_does_not_bring(Skill weapon)
    {
        var levels = Arsenal.Of(weapon).Levels;
        // The pattern refuses an empty text and any brace, which would be a placeholder left
        // unfilled. Line breaks pass.
        Assert.All(levels, level => Assert.Matches("^[^{}]+$", WeaponCards.Detail(weapon, level.Number)));
        // Pairs each level with the one before it: 1 with 2, 2 with 3 and so on. The first level
        // has none before it, so its news is not checked here.
        foreach (var (before, now) in levels.Zip(levels.Skip(1)))
        {
            var news = now.News;
            // A placeholder may stand in the news only if its value has grown since the level
            // before; an equal value fails too.
            Assert.True(!news.Contains("{count}") || now.Count > before.Count, news);
            Assert.True(!news.Contains("{seconds}") || now.Seconds > before.Seconds, news);
            Assert.True(!news.Contains("{size}") || now.Size > before.Size, news);
        }
    }
}
