/*
 * Plays battles with an automatic player and checks the game's balance by what comes out. Some
 * tests hand a whole battle to BotBattle and read its outcome, while others step a Bot over a
 * TestGame and look into the scene between steps. The thresholds hold from run to run because a
 * battle repeats exactly for its seed, which is tested here too. The par test plays no battle: it
 * buys stats in the home shop and compares price and result with the par table.
 */
using Skyneck.Battle;
using Skyneck.Dev;
using Skyneck.Shell;
using Skyneck.Skills;

namespace Skyneck.Tests;

public class BotTests
{
    public static TheoryData<Skill> Weapons => [.. SkillTable.Weapons];

    [Fact]
    public void A_new_save_clears_the_first_stage_levelling_all_the_way()
    {
        var levelByMinute = new SortedDictionary<int, int>();
        // Later calls in the same minute overwrite the entry, so a minute keeps the last level
        // seen in it. The cast comes before the division: 125.9 seconds become 125, which is
        // minute 2.
        void Note(Driver game) => levelByMinute[(int)game.Game.Clock.GameSeconds / 60] = game.One<Player>().Level;

        var outcome = new BotBattle(new(1), Progress.New) { Watch = Note }.Play();

        Assert.Equal(Ending.Cleared, outcome.Ending);
        Assert.InRange(outcome.FirstLevelUpAt!.Value, 1, 30);
        Assert.NotNull(outcome.FirstEvolutionAt);
        var levels = string.Join(" ", levelByMinute.Values);
        // Pairs each minute with the one after it; the dictionary is sorted, so the pairs run in
        // time order. A level must be gained even in the last, possibly short, minute. The joined
        // levels are shown on failure.
        Assert.All(levelByMinute.Values.Zip(levelByMinute.Values.Skip(1)), minutes => Assert.True(minutes.Second > minutes.First, levels));
    }

    [Fact]
    public void A_beginner_survives_standing_still_for_the_first_ten_seconds_whatever_the_first_card()
    {
        foreach (var weapon in SkillTable.Weapons.Except(SkillTable.SecretWeapons))
        {
            using var game = TestGame.InBattle().WithSkill(weapon, 1).WithoutLevelUps();
            Assert.True(game.Wait(10).One<Player>().HealthShare > 0.25f, $"{weapon}");
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    public void A_beginner_on_a_new_save_has_ten_carrots_to_show_for_the_first_three_minutes(int seed)
    {
        using var game = new TestGame(Setup.BattleHost(new(1), seed, Progress.New.Saved), SceneNames.Battle);
        var bot = new Bot(game) { Beginner = true };
        // Ends after three minutes or as soon as the rabbit is loose, so a battle lost early must
        // still have earned its ten carrots.
        while (game.Game.Clock.GameSeconds < 180 && !game.One<Player>().isLoose)
            bot.Step();

        Assert.InRange(game.One<CarrotCount>().score, 10, int.MaxValue);
    }

    [Theory]
    [InlineData(2.5f, true)]
    [InlineData(5, false)]
    public void A_beginner_walks_over_to_a_gem_lying_close_by_but_not_to_one_across_the_field(float distance, bool taken)
    {
        using var game = TestGame.InBattle().Becalmed();
        var orb = game.Scene.Spawn(PickUps.Orb(1), game.One<Player>().Position + new Vector2(distance, 0));
        var bot = new Bot(game) { Beginner = true };

        // Four seconds of steps are enough to fetch the gem 2.5 away, and the one 5 away must
        // still lie there after them.
        for (var frame = 0; frame < Clock.FramesIn(4); frame++)
            bot.Step();

        Assert.Equal(taken, orb.IsGone);
    }

    [Theory]
    [MemberData(nameof(Weapons))]
    public void A_preferred_weapon_is_taken_and_deals_damage(Skill weapon)
    {
        // Now and then the slots fill up before its card is ever dealt.
        Assert.Contains([1, 2, 3], seed =>
        {
            using var game = new TestGame(Setup.BattleHost(new(1), seed, Progress.Max.Saved), SceneNames.Battle);
            var (bot, damage) = (new Bot(game) { Prefer = weapon }, game.One<DamageManager>());
            // Stops at the first damage booked to the weapon. The time limit ends a run in which
            // the card is not dealt, and one good seed out of the three is enough.
            while (damage.TotalOf(weapon) == 0 && game.Game.Clock.GameSeconds < 300 && !game.One<Player>().isLoose)
                bot.Step();
            return damage.TotalOf(weapon) > 0;
        });
    }

    [Fact]
    public void The_same_seed_gives_the_same_trace_and_the_same_outcome()
    {
        static List<string> Play(int seed)
        {
            List<string> lines = [];
            var outcome = new BotBattle(new(12), Progress.New, seed) { Trace = lines.Add }.Play();
            // WallSeconds is zeroed because it differs between otherwise equal runs and would
            // break the comparison.
            return [.. lines, (outcome with { WallSeconds = 0 }).ToJson().ToJsonString()];
        }

        var first = Play(3);

        Assert.Equal("0.00 enemy 1", first[0]);
        Assert.Equal(first, Play(3));
        // Guards against a seed that is ignored, which would let the equality above pass for
        // nothing.
        Assert.NotEqual(first, Play(4));
    }

    [Fact]
    public void An_unhurt_rabbit_is_never_lost()
    {
        var outcome = new BotBattle(StageChoice.Boss(3), Progress.New) { Unhurt = true, Idle = true }.Play();

        Assert.NotEqual(Ending.Lost, outcome.Ending);
        Assert.Equal(1, outcome.LowestHealth);
    }

    [Fact]
    public void Par_is_what_the_stat_shop_sells_for_its_cost()
    {
        var par = Progress.ParOf(new(10));
        // Par's cost also covers the climb to its giraffe level. That level is put straight into
        // the save below, so its carrots are taken off and the purse holds just the price of the
        // stats.
        var forStats = par.Cost - Shell.Climb.Way.CarrotsUpTo(par.GiraffeLevel);
        using var game = TestGame.AtHome(("Carrot", forStats), ("GiraffeLevel", par.GiraffeLevel));

        game.Tap("ShowLevelUp");
        // Goes round the stats, one level a tap, until the levels that par has over a new save are
        // bought.
        for (var bought = 0; bought < par.TotalLevel - Progress.New.TotalLevel; bought++)
            game.Tap($"Btn{StatTable.Stats[bought % StatTable.Stats.Count].Letter}");

        // An empty purse together with the full level count proves the price exact: too few
        // carrots would leave levels unbought, too many would leave change.
        Assert.Equal((0, par.TotalLevel), (game.Saved<int>("Carrot"), game.One<LevelManager>().AllLevel));
        Assert.All(StatTable.Stats, stat => Assert.Contains((stat.BattleKey.Name, game.Saved<float>(stat.BattleKey.Name)), par.Saved));
    }
}
