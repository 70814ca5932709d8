namespace Skyneck.Engine;

/// <summary>The name of a saved value, with its type and what it is until first saved.</summary>
/// <typeparam name="T">bool, int, float, string, Vector2, int[] or string[].</typeparam>
/// <param name="IsValid">Whether the game could have written a value. Any other counts as absent.</param>
public sealed record SaveKey<T>(string Name, T Default, Func<T, bool>? IsValid = null);
