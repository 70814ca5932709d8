/*
 * Measure adds up the shown children along the stack and takes the largest across it.
 * PlaceChildren walks them twice: first to find the room that the fixed ones leave, then to place
 * each in turn. Growing children split that room; without any, Gather decides where it goes.
 */
namespace Skyneck.Engine;

/// <summary>Lays its children out in a row or a column.</summary>
public sealed class Stack(bool isRow) : Widget
{
    public float Gap { get; set; }

    /// <summary>Where the children gather when none of them grows.</summary>
    public Align Gather { get; set; } = Align.Centre;

    protected override Vector2 Measure()
    {
        // Starts one gap short because each child adds one; with no children, the clamp below
        // lifts -Gap to 0.
        float along = -Gap, across = 0;
        foreach (var child in ShownChildren)
        {
            var wanted = child.Wanted;
            along += Along(wanted) + Gap;
            across = Math.Max(across, isRow ? wanted.Y : wanted.X);
        }
        along = Math.Max(along, 0);
        return isRow ? new(along, across) : new(across, along);
    }

    private protected override void PlaceChildren()
    {
        var inside = Inside;
        float slack = Along(inside.Size) + Gap, shares = 0;
        foreach (var child in ShownChildren)
        {
            slack -= Gap + (child.Grow > 0 ? 0 : Along(child.Wanted));
            shares += child.Grow;
        }

        var at = Along(inside.Corner) + (shares > 0 ? 0 : Lead(Gather, slack));
        foreach (var child in ShownChildren)
        {
            // In 300 with a gap of 10, a fixed child of 90 leaves 310 - 100 - 10 - 10 = 190 for
            // two that grow by 1 and 4: they get 38 and 152. If the fixed ones overflow, growing
            // ones get 0.
            var length = child.Grow > 0 ? Math.Max(slack, 0) * child.Grow / shares : Along(child.Wanted);
            child.PlaceIn(isRow ? inside with { X = at, Width = length } : inside with { Y = at, Height = length });
            at += length + Gap;
        }
    }

    float Along(Vector2 size) => isRow ? size.X : size.Y;
}
