namespace Skyneck.Shell;

/// <summary>Keeps its object's position from one visit to the next.</summary>
public sealed class SavePosition : Component
{
    /// <summary>Further out than play ever takes an object.</summary>
    const float Farthest = 1e7f;

    /// <summary>The save key of this object's position.</summary>
    public required string guid { get; init; }

    SaveKey<Vector2> Key => KeyOf(guid, Self.LocalPosition);

    public static SaveKey<Vector2> KeyOf(string guid, Vector2 standard) => new(guid, standard, position => position.Length() <= Farthest);

    protected override void OnCreate() => Self.LocalPosition = Saves.Load(Key);

    protected override void OnDestroy() => Saves.Save(Key, Self.LocalPosition.AtMost(Farthest / 2));
}
