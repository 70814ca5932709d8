using Skyneck.Battle;
using static Skyneck.Dev.Surroundings;

namespace Skyneck.Dev;

/// <summary>
/// A beginner's steering: it walks away from whatever comes near, late, as a new hand does. While nothing is near, it
/// walks over to the nearest gem or carrot lying close by, and otherwise stands.
/// </summary>
sealed class Flight(Surroundings seen)
{
    /// <summary>What comes closer than this to touching it, it walks away from.</summary>
    const float Near = 1.2f;

    /// <summary>A gem or carrot this close draws it, when nothing is near.</summary>
    const float Lure = 3;

    /// <summary>From this close a pick-up comes by itself.</summary>
    const float Reached = CollectObj.BaseRadius * 0.9f;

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
        return away == Vector2.Zero ? Lured() : away.Unit;
    }

    Vector2 Lured()
    {
        var lying = seen.Finds
            .Where(find => find.Kind is Loot.Orb or Loot.Carrot && find.At.Length() is > Reached and < Lure)
            .Select(find => find.At)
            .ToList();
        return lying.Count == 0 ? Vector2.Zero : lying.MinBy(at => at.LengthSquared()).Unit;
    }
}
