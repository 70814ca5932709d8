namespace Skyneck.Battle;

// Where the beams last pointed, so that the next ones start there.
public sealed partial class Player
{
    /// <summary>The beam's angle, in degrees.</summary>
    public float BeamQuaternion1 { get; set; }

    /// <summary>The angle of the Super form's backward beam.</summary>
    public float BeamQuaternion2 { get; set; } = 180;
}
