namespace Skyneck.Director;

/// <summary>Shows what only the very first stage has.</summary>
public sealed class SpawnerLoad : Component
{
    public required StageChoice Choice { get; init; }

    /// <summary>The spot where the rabbit sets out.</summary>
    public required Node Spawner1 { get; init; }

    protected override void OnFirstFrame() => LoadSpawner();

    public void LoadSpawner()
    {
        if (Choice.Number == 1)
            Spawner1.SwitchOn();
    }
}
