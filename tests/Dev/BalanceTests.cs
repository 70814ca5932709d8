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

    public static TheoryData<(int, int, Skill, int, double)[], int> PoorEvenings => new()
    {
        { [], 0 },
        { [(10, 12, Skill.Wind, 9, 149)], 0 },
        { [(3, 5, Skill.Wind, 0, 130)], 0 },
        { [(3, 5, Skill.Sword, 9, 300)], 1 },
        { [(10, 12, Skill.Wind, 9, 149), (2, 8, Skill.Wind, 2, 300)], 2 },
        { [(10, 12, Skill.Wind, 9, 149), (2, 8, Skill.Wind, 2, 100)], 0 },
        { [(10, 12, Skill.Wind, 10, 149), (2, 8, Skill.Arrow, 12, 400)], 0 },
    };

    [Theory]
    [MemberData(nameof(PoorEvenings))]
    public void One_poor_battle_that_lived_on_the_whirlwind_is_borne_and_any_other_or_a_second_is_a_miss(
        (int, int, Skill, int, double)[] poor, int misses)
    {
        var missed = Careers(poor).Misses().ToList();

        Assert.Equal(misses, missed.Count);
        Assert.All(missed, miss => Assert.StartsWith("the careers miss the target of 'fewest'", miss));
    }

    [Fact]
    public void A_career_prints_the_stage_that_each_battle_played()
    {
        var lines = Dev("career", "--beginner", "--battles", "2", "--seed", "1").Select(line => JsonNode.Parse(line)!).ToList();

        var (first, second) = (lines[0]!, lines[1]!);
        Assert.Equal(1, first["stage"]!.GetValue<int>());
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
        var errors = process.StandardError.ReadToEndAsync();
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, errors.Result);
        return printed.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }

    static string DotNet => Environment.ProcessPath is { } path && Path.GetFileNameWithoutExtension(path) == "dotnet" ? path : "dotnet";
}
