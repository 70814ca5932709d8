namespace Skyneck.Skills;

/// <summary>A level of the magnet: what it adds to the collect radius, also of the orbs that already lie about.</summary>
public sealed class Magnet : Component
{
    public required float MagnetPower { get; init; }

    protected override void OnFirstFrame()
    {
        foreach (var orb in Scene.Tagged(Tags.Exp))
            orb.Get<CollectObj>().MP = MagnetPower;
    }
}
