using Skyneck.Battle;
using Skyneck.Bosses;

namespace Skyneck.Dev;

/// <summary>A set of spots on a fine grid over the arena. A row is the bits of one number, so whole sets combine quickly.</summary>
sealed class Spots
{
    /// <summary>A step of two spots along and one across is what the slowest rabbit covers in four frames.</summary>
    const float Spacing = 1 / 16f;

    const int Step = 2;

    static readonly int HalfColumns = (int)(Hero.Arena.X / Spacing);
    static readonly int HalfRows = (int)(Hero.Arena.Y / Spacing);
    static readonly UInt128 FullRow = (UInt128.One << (HalfColumns * 2 + 1)) - 1;

    readonly UInt128[] rows = new UInt128[HalfRows * 2 + 1];

    public static Spots Everywhere()
    {
        var spots = new Spots();
        Array.Fill(spots.rows, FullRow);
        return spots;
    }

    /// <summary>Where the rabbit would be within a margin of what is painted.</summary>
    public static Spots Touching(ZoneLook zone, float margin)
    {
        var reach = Hero.Radius + margin;
        var (centre, along, across, half) = (zone.Position, zone.Self.Right, zone.Self.Up, zone.Shape.Size / 2);
        return Where(spot =>
        {
            var offset = spot - centre;
            return zone.Shape.IsRound
                ? offset.Length() < half.X + reach
                : Math.Abs(Vector2.Dot(offset, along)) < half.X + reach && Math.Abs(Vector2.Dot(offset, across)) < half.Y + reach;
        });
    }

    /// <summary>Where the rabbit would be within a margin of a bar that turns about its middle, at the origin, between two angles.</summary>
    public static Spots Swept(ZoneShape bar, float fromDegrees, float toDegrees, float margin)
    {
        var (reach, lowest, span) = (Hero.Radius + margin, Math.Min(fromDegrees, toDegrees), Math.Abs(toDegrees - fromDegrees));
        return Where(spot =>
        {
            // A bar is the same after half a turn.
            var past = ((spot.Degrees - lowest) % 180 + 180) % 180;
            var off = float.DegreesToRadians(past <= span ? 0 : Math.Min(past - span, 180 - past));
            return spot.Length() * MathF.Sin(off) < bar.Size.Y / 2 + reach && spot.Length() * MathF.Cos(off) < bar.Size.X / 2 + reach;
        });
    }

    static Spots Where(Func<Vector2, bool> covered)
    {
        var spots = new Spots();
        for (var row = 0; row <= HalfRows * 2; row++)
            for (var column = 0; column <= HalfColumns * 2; column++)
                if (covered(At(column, row)))
                    spots.rows[row] |= UInt128.One << column;
        return spots;
    }

    public void Remove(Spots others)
    {
        for (var row = 0; row < rows.Length; row++)
            rows[row] &= ~others.rows[row];
    }

    /// <summary>The spots that are at most a step from one of these.</summary>
    public Spots Widened()
    {
        var wider = new Spots();
        for (var row = 0; row < rows.Length; row++)
            for (var other = Math.Max(0, row - Step); other <= Math.Min(rows.Length - 1, row + Step); other++)
                for (var shift = 0; shift <= Sideways(other - row); shift++)
                    wider.rows[row] |= (rows[other] << shift | rows[other] >> shift) & FullRow;
        return wider;
    }

    /// <summary>Those of these spots that are at most a step away.</summary>
    public IEnumerable<Vector2> StepsFrom(Vector2 here)
    {
        var (column, row) = (Numbers.Round(here.X / Spacing) + HalfColumns, Numbers.Round(here.Y / Spacing) + HalfRows);
        return from up in Enumerable.Range(-Step, Step * 2 + 1)
               from right in Enumerable.Range(-Sideways(up), Sideways(up) * 2 + 1)
               where Has(column + right, row + up)
               select At(column + right, row + up);
    }

    public IEnumerable<Vector2> All() =>
        from row in Enumerable.Range(0, rows.Length)
        from column in Enumerable.Range(0, HalfColumns * 2 + 1)
        where Has(column, row)
        select At(column, row);

    static int Sideways(int up) => Math.Abs(up) == Step ? 1 : Step;

    static Vector2 At(int column, int row) => new Vector2(column - HalfColumns, row - HalfRows) * Spacing;

    bool Has(int column, int row) => column >= 0 && row >= 0 && row < rows.Length && (rows[row] >> column & 1) != 0;
}
