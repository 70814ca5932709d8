using Skyneck.Shell;
using Skyneck.Skills;

namespace Skyneck.Tests;

public class RandomPlayTests
{
    const int Frames = 200_000;

    /// <summary>Buttons that lie deep in the game. Play that never comes near one of them has lost its worth as a test.</summary>
    static readonly string[] FarCorners =
    [
        "Main/BtnH", "Main/AgainLevel", "Main/gOpenBtn10", "Main/FusionBtn", "Main/SoldPet", "Main/BuydGold", "Giraffe/CloseGetPanel",
        "Battle/BattleTutorial1_Clear", "Battle/RerollBtn", "Battle/GetCarrot", "Battle/HealButton1", "Battle/objButton",
        "Battle/Reborn", "Battle/Double",
    ];

    [Fact]
    public void Random_play_meets_no_exception_no_endless_pause_and_no_dead_end()
    {
        (int Seed, float? Climbed)[] starts = [(1, null), (2, null), (3, 0.1f), (4, 0.5f), (5, 0.9f)];

        var monkeys = starts.AsParallel().Select(start => Play(start.Seed, start.Climbed)).ToList();

        var reached = monkeys.SelectMany(monkey => monkey.Taps.Keys).ToList();
        Assert.All(FarCorners, corner => Assert.Contains(reached, button => button.StartsWith(corner)));
        Assert.Contains(SkillTable.Weapons, weapon => reached.Contains($"Battle/{EvolutionButton.NameOf(weapon)}"));
        Assert.Contains(monkeys.SelectMany(monkey => monkey.Stages), stage => stage.IsBoss);
    }

    /// <param name="climbed">How far up a rich save's giraffe is; null for a new save.</param>
    internal static Monkey Play(int seed, float? climbed)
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
}
