namespace Skyneck.Engine;

/// <summary>The name of a saved value, whatever its type.</summary>
public abstract record SaveKey(string Name)
{
    /// <summary>Reads its value, if there is one, so that a value that cannot be read is found.</summary>
    internal abstract void LookIn(SaveStore saves);
}

/// <summary>The name of a saved value, with its type and what it is until first saved.</summary>
/// <typeparam name="T">bool, int, float, string, Vector2, int[] or string[].</typeparam>
/// <param name="IsValid">Whether the game could have written a value. Any other counts as absent.</param>
public sealed record SaveKey<T>(string Name, T Default, Func<T, bool>? IsValid = null) : SaveKey(Name)
{
    internal override void LookIn(SaveStore saves) => saves.Has(this);
}
