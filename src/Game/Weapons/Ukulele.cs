namespace Skyneck.Weapons;

/// <summary>A wave of sound: pushed off once, it widens step by step as it goes.</summary>
public sealed class Ukulele : Component
{
    const float ForcePerSpeed = 15;
    const float Widening = 0.042f;

    public required float speed { get; init; }

    /// <summary>The seconds between two steps of its widening.</summary>
    public required float Beat { get; init; }

    protected override void OnCreate()
    {
        Self.Get<Body>().AddForce(Self.Up * ForcePerSpeed * speed);
        Run(howling());
    }

    IEnumerable<Wait> howling()
    {
        while (true)
        {
            Self.Scale += new Vector2(Widening, 0);
            yield return Wait.Seconds(Beat);
        }
    }
}
