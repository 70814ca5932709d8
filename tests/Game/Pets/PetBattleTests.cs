/*
 * Runs battles with chosen pets in the two slots and measures what the pets do to the player, the
 * enemies and the scene. Most tests build a Field from the slots, place enemies at given
 * positions, let the game run for a fixed time and then read health, status or nodes. Where timing
 * matters, nodes are recorded at the first frame in which they are seen. The broadest test turns
 * whole battles into text and compares them with a battle without pets.
 */
using Skyneck.Battle;
using Skyneck.Pets;
using Skyneck.Shell;
using static Skyneck.Tests.PetPlay;

namespace Skyneck.Tests;

public class PetBattleTests
{
    [Theory]
    [InlineData("Pet14_3 -", 100, 12, 6, 10, 100, 30)]
    [InlineData("Pet1 Pet4_3", 101, 11.3, 10.1, 10.1, 100, 30)]
    [InlineData("Pet12_1 Pet16_2", 160, 10, 12, 8.5, 100, 24)]
    [InlineData("Pet30_3 Pet11", 95, 9.5, 9.5, 9.5, 290, 30)]
    public void Stat_changes_add_up_on_the_saved_values(
        string slots, double health, double attack, double defence, double speed, double luck, double heal)
    {
        using var field = new Field(InSlots(slots));
        // The factors bring the stats to the scale of the expected columns, so an Atk of 1.2 is
        // compared as 12. Rounding to three places removes floating-point noise.
        var player = field.Player;

        Assert.Equal(
            [health, attack, defence, speed, luck, heal],
            new[] { player.MaxHp, player.Atk * 10, player.Def * 4, player.SaveSpeed, player.Luck * 100, player.MyHeal }
                .Select(stat => Math.Round(stat, 3)));
    }

    /// <summary>
    /// The same pet is tried in either slot because the slot can change the rhythm: Pet20 repeats
    /// after 6 seconds in the first and after 6.4 in the second.
    /// </summary>
    [Theory]
    [InlineData("Pet9_1 -", "Bullet", "0 0.2 3.2 3.4 6.4 6.6")]
    [InlineData("Pet19_1 -", "Bullet2", "0 0.2 0.4 0.6 5.6 5.8 6 6.2")]
    [InlineData("Pet20 -", "RPlayerGass1", "2.5 8.5")]
    [InlineData("- Pet20", "RPlayerGass1", "2.5 8.9")]
    [InlineData("- Pet10_2", "PlayerGass3", "0 2.9 5.8 8.7")]
    [InlineData("Pet22_2 -", "FireBullet2", "0.2 2.4 4.6 6.8 9")]
    [InlineData("Pet31 -", "MBullet", "0")]
    public void Shots_keep_their_schedule(string slots, string shot, string times)
    {
        using var field = new Field(InSlots(slots));
        var seen = new Dictionary<Node, float>();

        // The scene is looked at before each step, so a shot present from the start counts as time
        // 0. TryAdd keeps the first sighting of a node that stays for many frames.
        for (var frame = 0; frame <= 9 * Clock.FramesPerSecond; frame++, field.Game.Step())
            foreach (var node in field.Game.Scene.Nodes.Where(node => node.Name == $"Pet{shot}"))
                seen.TryAdd(node, frame * Clock.StepSeconds);

        Assert.Equal(times, string.Join(' ', seen.Values.Select(Numbers.Short)));
    }

    [Theory]
    [InlineData("Pet9", true, false, false)]
    [InlineData("Pet22", true, false, false)]
    [InlineData("Pet23", true, true, false)]
    [InlineData("Pet10", true, false, true)]
    [InlineData("Pet20", false, true, false)]
    public void Shots_and_clouds_reach_an_enemy_with_their_status(string pet, bool hurts, bool stops, bool poisons)
    {
        using var field = new Field(InSlots($"{pet} -"));
        var enemy = field.Enemy(-0.9f);
        var (stopped, poisoned) = (false, false);
        // A status may wear off before the four seconds are over, so it is noted after each frame
        // and kept once seen.
        field.Game.AfterFrame = () => (stopped, poisoned) = (stopped || enemy.isStop, poisoned || enemy.isPoison);

        field.Game.Wait(4);

        Assert.Equal((hurts, stops, poisons), (enemy.currentHp < enemy.MaxHp, stopped, poisoned));
    }

    [Theory]
    [InlineData("Pet5")]
    [InlineData("Pet9")]
    [InlineData("Pet10")]
    [InlineData("Pet22")]
    [InlineData("Pet23")]
    public void A_pets_damage_keeps_pace_with_the_players_attack(string pet)
    {
        // Five times the attack must give five times the damage. A fixed amount added to the
        // damage would break that ratio.
        Assert.Equal(5 * DamageAt(attack: 10), DamageAt(attack: 50), tolerance: 0.01f);

        float DamageAt(float attack)
        {
            using var field = new Field([.. InSlots($"{pet} -"), ("BasicA", attack)]);
            var enemy = field.Enemy(0.3f, attack: 0);
            field.Game.Wait(4);
            // Without this a pet that never hits would pass, since five times zero is zero.
            Assert.True(enemy.currentHp < enemy.MaxHp);
            return enemy.MaxHp - enemy.currentHp;
        }
    }

    [Fact]
    public void The_magic_star_turns_a_whole_row_into_carrots()
    {
        using var field = new Field(InSlots("Pet31_3 -"));
        field.Game.Wait(29);
        // The row is placed only after 29 seconds, to be standing there when the star does its
        // work in the next three.
        Enemy[] row = [field.Enemy(2), field.Enemy(3)];

        field.Game.Wait(3);

        Assert.All(row, enemy => Assert.True(enemy.Self.IsGone));
        Assert.Equal(2, field.Count(Tags.Carrot));
    }

    [Fact]
    public void A_fireball_ends_on_the_first_enemy_and_burns_those_around_it_once()
    {
        using var field = new Field(InSlots("Pet22 -"));
        Enemy[] row = [field.Enemy(2), field.Enemy(2), field.Enemy(3.5f)];
        // The second enemy shares the first one's distance but stands 0.6 aside, within the burn;
        // the third is 1.5 further on and must stay unhurt.
        row[1].Position += new Vector2(0, 0.6f);

        field.Game.Wait(2);

        var burn = PetShots.FireBullet.Power;
        // The enemy that is hit loses one Power, not two, so the hit itself must not add to the
        // burn.
        Assert.Equal([burn, burn, 0], row.Select(enemy => enemy.MaxHp - enemy.currentHp));
    }

    [Fact]
    public void Of_two_exploding_pets_only_the_earlier_species_goes_off()
    {
        // The earlier species sits in the second slot, which shows that the species decides and
        // not the order of the slots.
        using var field = new Field(InSlots("Pet15_3 Pet5"));
        var enemy = field.Enemy(0.3f);

        field.Game.Wait(0.2);

        Assert.Equal(enemy.MaxHp - PetShots.Explo1.Power, enemy.currentHp);
    }

    [Theory]
    [InlineData("Pet8_3", 5, 14)]
    [InlineData("Pet18_3", 80, 100)]
    public void Healing_comes_on_time(string pet, int seconds, int health)
    {
        using var field = new Field(InSlots($"{pet} -"));
        // The player starts low enough for the heal to show in full: 10 becomes 14 after 5
        // seconds, or 100 after 80. The check 0.1 seconds earlier catches a heal that comes too
        // soon.
        field.Player.currentHp = 10;

        field.Game.Wait(seconds - 0.1);
        Assert.Equal(10, field.Player.currentHp);
        field.Game.Wait(0.1);
        Assert.Equal(health, field.Player.currentHp);
    }

    [Fact]
    public void Every_level_of_every_pet_does_something_of_its_own_in_a_stage_and_nothing_against_a_boss()
    {
        var (plain, plainBoss) = (Observe("- -"), BossStart("- -"));

        foreach (var levels in PetListEntity.PetList.GroupBy(pet => pet.Species))
        {
            // The longest waits outlast the watch, so those levels are told apart by their descriptions alone.
            var seen = levels.Select(pet => Observe($"{pet} -")).ToList();
            Assert.DoesNotContain(plain, seen);
            // Four levels must give four different texts. The failure message lists them all, so
            // that the two that agree can be found.
            Assert.True(levels.Key is 18 or 31 || seen.Distinct().Count() == 4, $"species {levels.Key}:\n{string.Join('\n', seen)}");
            Assert.Equal(4, levels.DistinctBy(pet => pet.PetText).Count());
            Assert.All(levels, pet => Assert.Equal(plainBoss, BossStart($"{pet} -")));
        }
    }

    /// <summary>The player's numbers after five seconds beside an enemy, the first heals, and what its pets released when.</summary>
    static string Observe(string slots)
    {
        using var field = new Field(InSlots(slots));
        // Counted before the first step, so only numbers that are there from the start of the
        // battle are included.
        var healNumbers = field.Game.Scene.All<WorldText>().Count();
        var released = new Dictionary<Node, long>();
        field.Game.AfterFrame = () =>
        {
            foreach (var node in field.Game.Scene.Nodes.Where(node => node.Tag.StartsWith(HitTags.Weapon, StringComparison.Ordinal)))
                released.TryAdd(node, field.Game.Scene.Clock.Ticks);
        };
        field.Enemy(0.3f, attack: 0);
        field.Game.Wait(5.1);
        // Joining the dictionary writes each node with its tick, so two levels that release the
        // same things at different moments still differ.
        return $"{Stats(field.Player)} {healNumbers} {string.Join(' ', released)}";
    }

    static string BossStart(string slots)
    {
        // No time passes here: stats and node count are taken as the fight opens, which shows both
        // a changed stat and an added node.
        using var game = TestGame.InBattle(StageChoice.Boss(1), InSlots(slots));
        return $"{Stats(game.One<Player>())} {game.Scene.Nodes.Count}";
    }

    static object Stats(Player p) =>
        (p.MaxHp, p.currentHp, p.Atk, p.Def, p.speed, p.Luck, p.MyHeal, p.MyExp, p.EnemyMove, p.EnemySpawn, p.WCT, p.MP, p.GCC);
}
