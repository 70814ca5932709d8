/*
 * Checks the targets that career and stage trials have to meet, and how a miss is reported.
 * Careers and Trial make up results that meet the targets except where a test's values break one,
 * so no battle is played and a miss can be traced to those values. Only the career test plays
 * battles, by running the dev program in a process of its own and reading the JSON lines it
 * prints.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Skyneck.Dev;
using Skyneck.Skills;

namespace Skyneck.Tests;

public class BalanceTests
{
    /// <summary>Ten first evenings that clear a stage a battle and bring home plenty, but for the battles given.</summary>
    /// <param name="poor">One a battle: the seed, the battle's number, its first weapon, its carrots and its seconds.</param>
    static CareerTrial Careers(params (int Seed, int Number, Skill First, int Carrots, double Seconds)[] poor) => new(
        [.. Enumerable.Range(1, 10).Select(seed => Enumerable.Range(1, CareerTrial.Battles).Select(number =>
            poor.FirstOrDefault(battle => (battle.Seed, battle.Number) == (seed, number)) is { Seconds: > 0 } given
                ? new CareerBattle(number, Ending.Lost, given.Seconds, given.Carrots, 100) { FirstWeapon = given.First }
                : new CareerBattle(number, Ending.Cleared, 600, 200, 100) { FirstWeapon = Skill.Sword }).ToList())]);

    /// <summary>
    /// The rows lie on both sides of two limits: 9 carrots after 149 seconds are a miss, but 0
    /// carrots at exactly 120 seconds are not, nor are 10 after 400. The third row gives seed 3
    /// before seed 2 and expects the misses in order of seed. Seconds must be above zero, because
    /// Careers takes zero to mean that the battle was not given.
    /// </summary>
    public static TheoryData<(int, int, Skill, int, double)[], string[]> PoorEvenings => new()
    {
        { [], [] },
        { [(10, 12, Skill.Wind, 9, 149)], ["seed 10, battle 12: stage 12, 149 s, first weapon Wind"] },
        { [(3, 5, Skill.Sword, 0, 130), (2, 8, Skill.Wind, 2, 300)], ["seed 2, battle 8: stage 8, 300 s", "seed 3, battle 5: stage 5, 130 s"] },
        { [(3, 5, Skill.Sword, 0, 120), (2, 8, Skill.Arrow, 10, 400)], [] },
    };

    [Theory]
    [MemberData(nameof(PoorEvenings))]
    public void Every_battle_past_two_minutes_that_brings_home_fewer_than_ten_carrots_is_a_miss_that_names_it(
        (int, int, Skill, int, double)[] poor, string[] named)
    {
        var missed = Careers(poor).Misses().ToList();

        // Zip stops at the shorter list, so without this check a miss too many or too few would go
        // unnoticed.
        Assert.Equal(named.Length, missed.Count);
        Assert.All(missed.Zip(named), miss => Assert.Contains(miss.Second, miss.First));
        Assert.All(missed, miss => Assert.StartsWith("the careers miss the target of 'fewest'", miss));
    }

    /// <summary>A stage's ten runs at par, all cleared, each paying the carrots given; the first run's rabbit falls to the
    /// share of its health given, the others' to the second share. Its idle runs are lost, and it meets every other target.</summary>
    static StageTrial Trial(int stage, int carrots, float firstLowest, float othersLowest) => new(new(stage),
        [.. Enumerable.Range(0, 10).Select(run => new Outcome
        {
            Ending = Ending.Cleared, Seconds = 600, Carrots = carrots, FirstLevelUpAt = 10, FirstEvolutionAt = 300,
            LowestHealth = run == 0 ? firstLowest : othersLowest,
        })],
        [],
        [.. Enumerable.Range(0, 10).Select(_ => new Outcome { Ending = Ending.Lost, Seconds = 60 })]);

    /// <summary>
    /// Exactly half does not count as danger: ten runs at 0.5 miss the target, while a single run
    /// at 0.49 among ten is enough to meet it.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, true)]
    [InlineData(0.5f, 0.5f, true)]
    [InlineData(0.49f, 1f, false)]
    [InlineData(0.1f, 0.2f, false)]
    public void A_stage_where_no_run_at_par_falls_below_half_health_misses_the_danger_target(float firstLowest, float othersLowest, bool missed)
    {
        var misses = Trial(3, 100_000, firstLowest, othersLowest).Misses();

        Assert.Equal(missed ? ["misses the target of 'in danger': no run at par takes the rabbit below half health"] : [], misses);
    }

    /// <summary>
    /// Each of the last two rows breaks one target: stage 2 keeps its rabbit at full health, or
    /// stage 1 pays 300000 carrots where stage 2 pays 100000. Either must give exit code 1 and a
    /// single printed line.
    /// </summary>
    [Theory]
    [InlineData(100_000, 0.3f, 0, null)]
    [InlineData(100_000, 1f, 1, "missed: stage 2 misses the target of 'in danger'")]
    [InlineData(300_000, 0.3f, 1, "missed: stage 1 misses the target of 'clear pays'")]
    public void A_missed_target_fails_the_balance_and_is_printed(int firstStagePays, float secondStageLowest, int exitCode, string? told)
    {
        var printed = new StringWriter();

        // Stage 1 falls to 0.3, below half, so it adds no danger miss of its own to the one under
        // test.
        var exited = BalanceCommand.Verdict(
            StageBalance.Misses([Trial(1, firstStagePays, 0.3f, 0.3f), Trial(2, 100_000, secondStageLowest, secondStageLowest)]), printed);

        Assert.Equal(exitCode, exited);
        if (told is null)
            Assert.Empty(printed.ToString());
        else
            Assert.StartsWith(told, Assert.Single(printed.ToString().TrimEnd().Split('\n')));
    }

    [Fact]
    public void A_career_prints_the_stage_that_each_battle_played()
    {
        // Two battles print a line each, and the line after them carries the highest stage.
        var lines = Dev("career", "--beginner", "--battles", "2", "--seed", "1").Select(line => JsonNode.Parse(line)!).ToList();

        var (first, second) = (lines[0]!, lines[1]!);
        Assert.Equal(1, first["stage"]!.GetValue<int>());
        // The expectation follows the printed result and not a fixed outcome: a cleared first
        // battle leads to stage 2, any other result to stage 1 again.
        Assert.Equal(first["result"]!.GetValue<string>() == "cleared" ? 2 : 1, second["stage"]!.GetValue<int>());
        Assert.Equal(first["result"]!.GetValue<string>() == "cleared" ? 1 : 0, lines[2]!["highest"]!.GetValue<int>());
    }

    /// <summary>Runs a dev command in a process of its own, and gives the lines it printed.</summary>
    static string[] Dev(params string[] words)
    {
        var start = new ProcessStartInfo(DotNet) { RedirectStandardOutput = true, RedirectStandardError = true, RedirectStandardInput = true };
        foreach (var word in (string[])[typeof(Career).Assembly.Location, .. words])
            start.ArgumentList.Add(word);
        using var process = Process.Start(start)!;
        process.StandardInput.Close();
        // The errors are read in the background while the output is read here, so neither pipe can
        // fill up and stall the process.
        var errors = process.StandardError.ReadToEndAsync();
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        // The error text serves as the assertion's message, so a command that fails shows its
        // reason in the test report.
        Assert.True(process.ExitCode == 0, errors.Result);
        return printed.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>
    /// Prefers the dotnet that runs the tests, and otherwise leaves the search to the path.
    /// </summary>
    static string DotNet => Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : "dotnet";
}
