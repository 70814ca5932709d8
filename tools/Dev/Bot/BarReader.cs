using Skyneck.Bosses;

namespace Skyneck.Dev;

/// <summary>
/// Watches the bars rehearse their turns and remembers which way each went. Once the rehearsal is over it tells the
/// dodger where the bars will sweep in earnest, and puts that right by each bar as it appears.
/// </summary>
sealed class BarReader
{
    /// <summary>A turn is cut into pieces this many frames long.</summary>
    const int PieceFrames = 6;

    /// <summary>For the frame or two that a look can be late.</summary>
    const int SpareFrames = 3;

    static readonly int HoldFrames = Clock.FramesIn(BarPuzzle.HoldSeconds);
    static readonly int TurnFrames = Clock.FramesIn(BarPuzzle.TurnSeconds);

    readonly List<Turn> turns = [];
    readonly Follower rehearsal = new(), inEarnest = new();
    bool rehearsing;
    int shown;

    public void Forget()
    {
        turns.Clear();
        (rehearsing, shown) = (false, 0);
        rehearsal.Follow(null);
        inEarnest.Follow(null);
    }

    public void Read(List<ZoneLook> zones, long now, ZoneDodger dodger)
    {
        var preview = zones.Find(zone => zone is ZoneWarning { Seconds: float.PositiveInfinity });
        var live = zones.Find(zone => zone is ZoneStrike && zone.Self.Parent?.Find<DamageZone>() is null);

        if (rehearsal.Follow(preview))
            turns.Add(new(preview!.Shape, rehearsal.Home));
        if (preview is not null)
            turns[^1].Swing = rehearsal.Swing;
        else if (rehearsing)
            Foresee(dodger, 0, now + Clock.FramesIn(BarPuzzle.BreakSeconds));
        rehearsing = preview is not null;

        if (inEarnest.Follow(live) && shown < turns.Count)
            Foresee(dodger, shown++, now);
    }

    /// <summary>The turns from that one on, the first of them shown from that frame.</summary>
    void Foresee(ZoneDodger dodger, int first, long shownAt)
    {
        for (var turn = first; turn < turns.Count; turn++, shownAt += HoldFrames + TurnFrames)
        {
            var pieces = turns[turn].Pieces;
            dodger.Foresee((this, turn, -1), pieces[0], shownAt - SpareFrames, shownAt + HoldFrames + SpareFrames);
            for (var piece = 1; piece < pieces.Count; piece++)
            {
                var from = shownAt + HoldFrames + (piece - 1) * PieceFrames;
                dodger.Foresee((this, turn, piece), pieces[piece], from - SpareFrames, from + PieceFrames + SpareFrames);
            }
        }
    }

    /// <summary>One turn of a bar: where it stood, and how far it went which way.</summary>
    sealed class Turn(ZoneShape bar, float home)
    {
        public float Home { get; } = home;

        public float Swing { get; set; }

        /// <summary>Where it stands while it waits, then where each piece of the turn sweeps.</summary>
        public IReadOnlyList<ZoneDodger.Footprint> Pieces => field ??= [.. Cut()];

        IEnumerable<ZoneDodger.Footprint> Cut()
        {
            var perFrame = Swing / (TurnFrames - 1);
            yield return ZoneDodger.Footprint.Of(margin => Spots.Swept(bar, Home, Home, margin));
            for (var from = 0; from < TurnFrames; from += PieceFrames)
                yield return ZoneDodger.Footprint.Of(margin => Spots.Swept(bar,
                    Home + perFrame * (from - SpareFrames), Home + perFrame * (from + PieceFrames + SpareFrames), margin));
        }
    }

    /// <summary>Follows the one bar on show.</summary>
    sealed class Follower
    {
        Node? bar;

        public float Home { get; private set; }

        /// <summary>How far it has turned from where it stood, anticlockwise.</summary>
        public float Swing { get; private set; }

        /// <summary>Whether a turn has just begun: another bar, or the same one back where it stood.</summary>
        public bool Follow(ZoneLook? seen)
        {
            if (seen is null)
            {
                bar = null;
                return false;
            }
            var swing = ((seen.Self.Angle - Home) % 360 + 540) % 360 - 180;
            var began = seen.Self != bar || Math.Abs(swing) < Math.Abs(Swing) / 2;
            (bar, Home, Swing) = began ? (seen.Self, seen.Self.Angle, 0) : (bar, Home, swing);
            return began;
        }
    }
}
