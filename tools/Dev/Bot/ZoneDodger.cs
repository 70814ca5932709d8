using Skyneck.Bosses;

namespace Skyneck.Dev;

/// <summary>
/// Finds a way through the zones on screen. Working back from the last hit, a beat at a time, it marks the
/// spots from which there is still a way out, and only ever steps onto one of those.
/// </summary>
public sealed class ZoneDodger(Clock clock)
{
    /// <summary>A person needs this long to take in a new warning.</summary>
    const float ReactionSeconds = 0.3f;

    const int BeatFrames = 4;

    // It gives a zone a berth where it can, and slips by within a hair where it must.
    const float Berth = 0.12f;
    const float Hair = 0.005f;

    readonly Dictionary<object, Threat> threats = [];
    int framesLeft;
    Vector2 target;

    long Now => clock.Ticks;

    /// <summary>Expects something to hurt there between those frames, in place of whatever it expected under that key.</summary>
    internal void Foresee(object key, Footprint footprint, long from, long until) => threats[key] = new(footprint.Inside, footprint.Near, from, until);

    /// <summary>The stick for this frame, or null while no zone threatens. To be called every frame.</summary>
    /// <param name="stride">How far the rabbit gets in a frame.</param>
    /// <param name="discomfort">Chooses among the steps that are safe.</param>
    public Vector2? Steer(Vector2 here, float stride, List<ZoneLook> zones, Func<Vector2, float> discomfort)
    {
        Notice(zones);
        if (threats.Count == 0)
        {
            framesLeft = 0;
            return null;
        }
        if (framesLeft == 0)
            (target, framesLeft) = (NextStep(here, discomfort), BeatFrames);
        return ((target - here) / (stride * framesLeft--)).AtMost(1);
    }

    void Notice(List<ZoneLook> zones)
    {
        foreach (var zone in zones)
        {
            if (zone is not ZoneWarning { Age: >= ReactionSeconds } warning || float.IsInfinity(warning.Seconds)
                || threats.ContainsKey(zone.Self))
                continue;
            var hit = Now + Clock.FramesIn(warning.Seconds - warning.Age);
            Foresee(zone.Self, Footprint.Of(margin => Spots.Touching(zone, margin)), hit, hit + Clock.FramesIn(DamageZone.HitSeconds));
        }
        foreach (var (node, threat) in threats)
            if (threat.Until + BeatFrames < Now)
                threats.Remove(node);
    }

    Vector2 NextStep(Vector2 here, Func<Vector2, float> discomfort)
    {
        if (WaysOut(threat => threat.Near).StepsFrom(here).ToList() is [_, ..] roomy)
            return roomy.MinBy(discomfort);
        var safe = WaysOut(threat => threat.Inside);
        return safe.StepsFrom(here).ToList() is [_, ..] tight
            ? tight.MinBy(discomfort)
            : safe.All().DefaultIfEmpty(here).MinBy(spot => Vector2.DistanceSquared(spot, here));
    }

    /// <summary>Where the rabbit may be one beat from now.</summary>
    Spots WaysOut(Func<Threat, Spots> avoided)
    {
        var safe = Spots.Everywhere();
        for (var beat = (threats.Values.Max(threat => threat.Until) - Now) / BeatFrames + 1; beat > 0; beat--)
        {
            safe = safe.Widened();
            var at = Now + beat * BeatFrames;
            foreach (var threat in threats.Values)
                if (threat.From < at + BeatFrames - 1 && threat.Until > at - BeatFrames + 1)
                    safe.Remove(avoided(threat));
        }
        return safe;
    }

    /// <summary>Where a zone hurts, and between which frames.</summary>
    sealed record Threat(Spots Inside, Spots Near, long From, long Until);

    /// <summary>Where something hurts, and where it comes too close for comfort.</summary>
    internal sealed record Footprint(Spots Inside, Spots Near)
    {
        /// <param name="touching">The spots within a margin of what hurts.</param>
        public static Footprint Of(Func<float, Spots> touching) => new(touching(Hair), touching(Berth));
    }
}
