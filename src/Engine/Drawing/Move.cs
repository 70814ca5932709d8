namespace Skyneck.Engine;

/// <summary>An animation: the pose for each share, 0 to 1, of its length in seconds.</summary>
public sealed record Move(float Seconds, Func<float, Pose> At);
