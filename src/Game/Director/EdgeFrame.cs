namespace Skyneck.Director;

/// <summary>A rectangle around the origin, from whose sides enemies walk in.</summary>
/// <param name="Reach">Half its width and half its height.</param>
/// <param name="Spread">How far from the middle of a side a point may lie: the corners stay empty.</param>
readonly record struct EdgeFrame(Vector2 Reach, Vector2 Spread)
{
    public Vector2 Pick(Dice dice)
    {
        var y = dice.Between(-Spread.Y, Spread.Y);
        var x = dice.Between(-Spread.X, Spread.X);
        return dice.Whole(0, 4) switch
        {
            0 => new(Reach.X, y),
            1 => new(-Reach.X, y),
            2 => new(x, Reach.Y),
            _ => new(x, -Reach.Y),
        };
    }
}
