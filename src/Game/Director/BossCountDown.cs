namespace Skyneck.Director;

/// <summary>Counts down the last seconds before each mini-boss, except one that is there from the start.</summary>
public sealed class BossCountDown : Component
{
    const float WarningSeconds = 5;

    /// <summary>Between the end of a warning and its mini-boss.</summary>
    const float Breath = 0.5f;

    double endsAt;

    public required IEnumerable<MiniBoss> Expected { get; init; }

    /// <summary>Who is being announced, while a warning shows.</summary>
    public MiniBoss? Coming { get; private set; }

    public float CountDownTime => (float)Math.Max(0, endsAt - Clock.GameSeconds);

    protected override void OnFirstFrame()
    {
        foreach (var miniBoss in Expected.Where(miniBoss => miniBoss.Phase > 1))
            Run(Announce(miniBoss));
    }

    IEnumerable<Wait> Announce(MiniBoss miniBoss)
    {
        yield return Wait.Seconds(Spawner.StartOf(miniBoss.Phase) - Breath - WarningSeconds);
        (Coming, endsAt) = (miniBoss, Clock.GameSeconds + WarningSeconds);
        yield return Wait.Seconds(WarningSeconds);
        Coming = null;
    }
}
