using Skyneck.Dev;
using Skyneck.Skills;

namespace Skyneck.Tests;

public class RandomPlayTests
{
    const int Frames = 200_000;
    const int MostRuns = 15;

    /// <summary>Buttons that lie deep in the game. Play that never comes near one of them has lost its worth as a test.</summary>
    static readonly string[] FarCorners =
    [
        "Main/BtnH", "Main/AgainLevel", "Main/gOpenBtn10", "Main/FusionBtn", "Main/SoldPet", "Main/BuydGold", "Giraffe/CloseGetPanel",
        "Battle/BattleTutorial1_Clear", "Battle/RerollBtn", "Battle/GetCarrot", "Battle/HealButton1", "Battle/objButton",
        "Battle/Reborn", "Battle/Double",
    ];

    static readonly (bool InBossStage, Ending Ending)[] Endings =
        [(false, Ending.Cleared), (false, Ending.Lost), (true, Ending.Cleared), (true, Ending.Lost), (true, Ending.TimeUp)];

    [Fact]
    public void Random_play_meets_no_exception_no_endless_pause_and_no_dead_end()
    {
        (int Seed, float? Climbed)[] starts = [(1, null), (2, null), (3, 0.1f), (4, 0.5f), (5, 0.9f)];

        var monkeys = starts.AsParallel().Select(start => Play(start.Seed, start.Climbed)).ToList();

        // Every change to the game deals the seeds anew, so a corner missed by chance gets more play.
        while (Missed(monkeys).Any() && monkeys.Count < MostRuns)
            monkeys.Add(Play(seed: monkeys.Count + 1, climbed: 0.3f));

        Assert.Empty(Missed(monkeys));
    }

    /// <param name="climbed">How far up a rich save's giraffe is; null for a new save.</param>
    static Monkey Play(int seed, float? climbed)
    {
        using var save = new SaveOnDisk();
        if (climbed is { } share)
            save.Enrich(share);
        var monkey = new Monkey(save, seed);

        monkey.Play(Frames);

        Assert.True(monkey.Inspector.Faults.Count == 0, $"Seed {seed}: {string.Join('\n', monkey.Inspector.Faults)}");
        Assert.False(save.SetAside.Any(), $"Seed {seed}: the game took a save of its own for damaged.");
        return monkey;
    }

    static IEnumerable<string> Missed(List<Monkey> monkeys)
    {
        var reached = monkeys.SelectMany(monkey => monkey.Taps.Keys).ToList();
        var endings = monkeys.SelectMany(monkey => monkey.Endings).ToList();
        var evolves = SkillTable.Weapons.Any(weapon => reached.Contains($"Battle/{EvolutionButton.NameOf(weapon)}"));
        return FarCorners.Where(corner => !reached.Exists(button => button.StartsWith(corner)))
            .Concat(Endings.Except(endings).Select(ending => $"{ending}"))
            .Concat(evolves ? [] : ["an evolution"]);
    }
}
