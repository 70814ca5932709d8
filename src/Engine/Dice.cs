namespace Skyneck.Engine;

/// <summary>The game's random numbers: the same for the same seed. Nothing that is only for the eye draws from it.</summary>
public sealed class Dice(int seed)
{
    const int Steps = 1 << 24;

    readonly Random random = new(seed);

    /// <summary>From <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    public float Between(float least, float most) => least + (most - least) * (random.Next(Steps + 1) / (float)Steps);

    /// <summary>A whole number from <paramref name="least"/> up to, but never, <paramref name="limit"/>.</summary>
    public int Whole(int least, int limit) => random.Next(least, limit);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Whole(0, choices.Count)];

    /// <summary>Takes one of the first <paramref name="reach"/> out of a pile.</summary>
    public T Take<T>(List<T> pile, int reach)
    {
        var index = Whole(0, reach);
        var taken = pile[index];
        pile.RemoveAt(index);
        return taken;
    }

    /// <summary>So many of the choices, none of them twice, in the order they were drawn.</summary>
    public List<T> Deal<T>(IEnumerable<T> choices, int count)
    {
        var pile = choices.ToList();
        return [.. Enumerable.Range(0, count).Select(_ => Take(pile, pile.Count))];
    }
}
