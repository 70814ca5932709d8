using Skyneck.Battle;
using static Skyneck.Dev.Surroundings;

namespace Skyneck.Dev;

/// <summary>The bot's steering in a normal stage: of a few ways to walk, it takes the one that gains most and risks least.</summary>
sealed class FieldPlay(Player player, Surroundings seen, Shopper shopper)
{
    /// <summary>It minds whatever would come closer than this to touching it.</summary>
    const float Elbowroom = 0.35f;

    /// <summary>Enemies further off cannot reach it in the time that it looks ahead.</summary>
    const float Concern = 4;

    // What a touch costs it, where walking straight at what it wants gains 1.
    const float EnemyCost = 2;
    const float HazardCost = 3;
    const float FlameCost = 40;

    // Like anyone, it takes chances while its health is full.
    const float CautionUnhurt = 0.4f;
    const float CautionNearDeath = 3;

    const float AfraidBelow = 0.55f;
    const float TerrifiedBelow = 0.35f;
    const float MostFear = 2;

    const float Eagerness = 2;
    const float MostGreed = 1.5f;

    /// <summary>What keeping its way gains, so that it does not dither.</summary>
    const float Habit = 0.15f;

    static readonly Vector2[] Ways = [Vector2.Zero, .. Enumerable.Range(0, 16).Select(turn => Geometry.Heading(turn * 22.5f))];
    static readonly (float Seconds, float Weight)[] Foresight = [(0.2f, 1), (0.4f, 0.6f), (0.7f, 0.15f)];

    readonly List<Thing> near = [];
    readonly Reflexes reflexes = new();
    Vector2 heading;

    /// <summary>Where to hold the stick in the next frame.</summary>
    public Vector2 Steer() => reflexes.Hold(Choose);

    Vector2 Choose()
    {
        near.Clear();
        near.AddRange(seen.Enemies.Where(enemy => enemy.At.LengthSquared() < Concern * Concern));
        var wish = (Greed() + shopper.Errand()).AtMost(MostGreed) + Fear();
        var caution = float.Lerp(CautionNearDeath, CautionUnhurt, Math.Min(1, player.HealthShare));
        heading = Ways.MaxBy(way => Vector2.Dot(way, wish + heading * Habit) - Risk(way) * caution - (way == Vector2.Zero ? 0 : Habit));
        return heading == Vector2.Zero && near.Count > 0 ? near.MinBy(enemy => enemy.At.LengthSquared()).At.Unit * Reflexes.Nudge : heading;
    }

    /// <summary>Towards what lies about, the nearest and the best pulling hardest.</summary>
    Vector2 Greed()
    {
        var pull = Vector2.Zero;
        foreach (var (kind, at) in seen.Finds)
        {
            var distance = at.Length();
            if (distance > HandledWithin(kind))
                pull += at.Unit * Worth(kind) / (1 + distance * distance);
        }
        return pull.Unit * Math.Min(MathF.Sqrt(pull.Length()) * Eagerness, MostGreed);
    }

    /// <summary>Away from the thick of the crowd, the more so the more it is hurt.</summary>
    Vector2 Fear()
    {
        var push = Vector2.Zero;
        foreach (var enemy in near)
            push -= enemy.At.Unit / (1 + enemy.At.Length());
        return push.AtMost(1) * MostFear * Ease.Span(1 - player.HealthShare, 1 - AfraidBelow, 1 - TerrifiedBelow);
    }

    /// <summary>Orbs and carrots come by themselves from this close.</summary>
    static float HandledWithin(Loot kind) => kind is Loot.Orb or Loot.Carrot ? CollectObj.BaseRadius * 0.9f : 0;

    float Worth(Loot kind) => kind switch
    {
        Loot.Orb => 1,
        Loot.Carrot or Loot.Box => 25,
        Loot.Meat => player.HealthShare < 0.9f ? 60 : 0,
        _ => 60,
    };

    float Risk(Vector2 way)
    {
        var risk = 0f;
        foreach (var (seconds, weight) in Foresight)
        {
            var spot = way * player.speed * seconds;
            foreach (var enemy in near)
                risk += weight * EnemyCost * Closeness(enemy, spot, seconds);
            foreach (var hazard in seen.Hazards)
                risk += weight * HazardCost * Closeness(hazard, spot, seconds);
            foreach (var flame in seen.Flames)
                risk += weight * FlameCost * Closeness(flame, spot, seconds);
        }
        return risk;
    }

    /// <summary>0 with elbowroom to spare, 1 at a touch, and more for walking right into it.</summary>
    static float Closeness(Thing thing, Vector2 spot, float seconds)
    {
        var gap = Vector2.Distance(thing.At + thing.Velocity * seconds, spot) - thing.Radius - Hero.Radius;
        var share = 1 - gap / Elbowroom;
        return share > 0 ? share * share : 0;
    }
}
