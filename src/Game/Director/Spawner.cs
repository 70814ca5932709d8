namespace Skyneck.Director;

/// <summary>The battle's director: it runs the stage clock and what happens at its marks.</summary>
public sealed partial class Spawner : Component
{
    public const int Phases = 10;
    public const int PhaseSeconds = 60;
    public const int StageSeconds = Phases * PhaseSeconds;

    const int BossStageSeconds = 300;

    // Whole steps, so that ten minutes of subtraction do not move the marks.
    int stepsLeft;
    bool hasRunOut;

    public required StageChoice Choice { get; init; }

    public required Player playerObject { get; init; }

    public required PoolManager Pools { get; init; }

    /// <summary>The boss of a boss stage.</summary>
    public required Template? Boss { get; init; }

    /// <summary>The stage clock: the seconds left.</summary>
    public float totalTime
    {
        get => stepsLeft / (float)Clock.FramesPerSecond;
        set => stepsLeft = Math.Max(0, Clock.FramesIn(value));
    }

    public int seconds => stepsLeft / Clock.FramesPerSecond;

    /// <summary>The battle has been cleared.</summary>
    public bool isClear { get; private set; }

    /// <summary>The running phase, from 1 to 10; 0 in a boss stage and once the clock has run out.</summary>
    public int Phase { get; private set; }

    /// <summary>The game seconds after the start at which a phase begins: as soon as the clock shows its whole minute.</summary>
    public static int StartOf(int phase) => Math.Max(0, (phase - 1) * PhaseSeconds - 1);

    public void Clear()
    {
        isClear = true;
        Scene.One<Results>().ShowClear();
        Scene.Sound.PlaySE(Sfx.ClearSE);
    }

    protected override void OnCreate() => totalTime = Choice.IsBoss ? BossStageSeconds : StageSeconds;

    protected override void OnFirstFrame()
    {
        // The opening frame has no frame step, but it counts: without it every mark would come a frame late.
        stepsLeft--;
        Scene.Sound.PlayB_BGM(B_BGMSoundData.B_BGM.B_BGM);
        if (Choice.IsBoss)
        {
            PlaceBoss();
            Run(EnemySpawn());
            return;
        }
        for (var pass = 0; pass < BoxesPerCell; pass++)
            BoxSpawn();
        Begin(1);
    }

    protected override void OnFrame()
    {
        PlayerPosition = playerObject.Position;
        stepsLeft = Math.Max(0, stepsLeft - Clock.FramesIn(Clock.Delta));
        if (Choice.IsBoss)
            BossStageSchedule();
        else
            StageSchedule();
    }

    /// <summary>Each whole minute on the clock begins a phase, and 0 clears the stage.</summary>
    void StageSchedule()
    {
        var due = Phases + 1 - seconds / PhaseSeconds;
        if (seconds == 0)
            RunOut(Clear);
        else if (seconds % PhaseSeconds == 0 && due > Phase)
            Begin(due);
    }

    void BossStageSchedule()
    {
        if (seconds == 0)
            RunOut(Scene.One<Results>().ShowTimeUp);
    }

    void Begin(int phase)
    {
        Phase = phase;
        foreach (var wave in WaveTable.Of(Choice.Number).Where(wave => wave.Phase == phase))
            Run(Send(wave));
        foreach (var miniBoss in MiniBosses.Of(Choice.Number).Where(miniBoss => miniBoss.Phase == phase))
            BossSpawn(EnemyTemplates.Of(miniBoss));
    }

    void RunOut(Action end)
    {
        if (hasRunOut)
            return;
        (hasRunOut, Phase) = (true, 0);
        end();
    }
}
