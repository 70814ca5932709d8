using Skyneck.Battle;

namespace Skyneck.Dev;

/// <summary>A beginner's steering: it walks away from whatever comes near, late, as a new hand does, and otherwise stands.</summary>
sealed class Flight(Surroundings seen)
{
    /// <summary>What comes closer than this to touching it, it walks away from.</summary>
    const float Near = 1.2f;

    /// <summary>Its hand moves about a quarter of a second after the danger shows.</summary>
    const int GlancesBehind = 2;

    readonly Reflexes reflexes = new(GlancesBehind);

    /// <summary>Where to hold the stick in the next frame.</summary>
    public Vector2 Steer() => reflexes.Hold(Choose);

    Vector2 Choose()
    {
        var away = Vector2.Zero;
        foreach (var thing in seen.Enemies.Concat(seen.Hazards).Concat(seen.Flames))
        {
            var gap = thing.At.Length() - thing.Radius - Hero.Radius;
            if (gap < Near)
                away -= thing.At.Unit * (Near - gap);
        }
        return away.Unit;
    }
}
