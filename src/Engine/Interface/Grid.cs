/*
 * Asks for height only and cuts whatever width it is given into equal columns, counting just the
 * shown children, so that a hidden one leaves no hole.
 */
namespace Skyneck.Engine;

/// <summary>Lays its children out in rows of equal cells, from the top left.</summary>
public sealed class Grid(int columns, float rowHeight) : Widget
{
    public float Gap { get; set; }

    protected override Vector2 Measure()
    {
        var count = 0;
        foreach (var _ in ShownChildren)
            count++;
        // Rounds up: 7 children in 3 columns give (7 + 2) / 3 = 3 rows.
        var rows = (count + columns - 1) / columns;
        return new(0, Math.Max(0, rows * (rowHeight + Gap) - Gap));
    }

    private protected override void PlaceChildren()
    {
        var inside = Inside;
        // One gap fewer than columns: 320 wide, 3 columns and a gap of 10 give 330 / 3 - 10 = 100.
        var width = (inside.Width + Gap) / columns - Gap;
        var index = 0;
        foreach (var child in ShownChildren)
        {
            var (row, column) = Math.DivRem(index++, columns);
            child.PlaceIn(new(inside.X + column * (width + Gap), inside.Y + row * (rowHeight + Gap), width, rowHeight));
        }
    }
}
