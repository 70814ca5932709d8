using System.Text.Json.Nodes;
using Skyneck.Desktop;
using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>The memory that one game holds as the bot plays stage after stage in it, going home after each.</summary>
static class MemoryBench
{
    const int Battles = 30;

    /// <summary>By the end of this battle, whatever is loaded only once has been loaded.</summary>
    const int WarmBattle = 3;

    const int FramesPerPicture = 120;
    const string GoHome = nameof(SceneMove.DestroyMove);

    public static IEnumerable<JsonObject> Run() => [Play(viewer: null)];

    public static IEnumerable<JsonObject> Window()
    {
        using var viewer = CommonOptions.OpenWindow();
        return [Play(viewer)];
    }

    static JsonObject Play(Viewer? viewer)
    {
        using var game = new Driver(Setup.BattleHost(new(1), 1, Progress.Max.Saved), SceneNames.Main);
        game.AfterFrame = () =>
        {
            if (game.Game.Clock.Frame % FramesPerPicture == 0)
                viewer?.Show(game.Game);
        };

        var stages = StageChoice.All.ToList();
        var weights = Enumerable.Range(0, Battles).Select(battle => WeighAfter(game, stages[battle % stages.Count])).ToList();
        var (warm, last) = (weights[WarmBattle - 1], weights[^1]);
        return new()
        {
            ["case"] = "memory",
            ["battles"] = Battles,
            ["heapMbAfterThird"] = warm.Heap,
            ["heapMbAfterLast"] = last.Heap,
            ["processMbAfterThird"] = warm.Process,
            ["processMbAfterLast"] = last.Process,
        };
    }

    static (double Heap, double Process) WeighAfter(Driver game, StageChoice stage)
    {
        Fight(game, stage);
        game.WaitUntil(() => game.CanTap(GoHome)).Tap(GoHome).WaitFor(SceneNames.Main).Step(FramesPerPicture);

        // Hands the free pages back too, so that the process's size is what it holds and not what it once needed.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (Megabytes(GC.GetTotalMemory(forceFullCollection: false)), Megabytes(Environment.WorkingSet));
    }

    static void Fight(Driver game, StageChoice stage)
    {
        stage.SaveTo(game.Host.Saves);
        game.One<SceneMove>().FSceneMoveBattle();
        var bot = new Bot(game.WaitFor(SceneNames.Battle));
        while (BotBattle.EndingOf(game) is null)
            bot.Step();
    }

    static double Megabytes(long bytes) => Math.Round(bytes / 1e6, 2);
}
