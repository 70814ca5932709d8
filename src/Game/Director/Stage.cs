namespace Skyneck.Director;

/// <summary>The stage being played: its map, and what a clear of it unlocks.</summary>
public sealed class Stage : Component
{
    public required StageChoice Choice { get; init; }

    public void ClearStage() => Saves.Save(Choice.IsBoss ? Keys.SecretWeapon(Choice.BossStage) : Keys.StageClear(Choice.Number + 1), true);
}
