namespace Skyneck.Director;

/// <summary>The forms that a creature comes in, from the lowest. Each is a variant of its picture.</summary>
public enum Rank
{
    /// <summary>Has a carrot on its back, and always drops it.</summary>
    Carrier,
    One,
    Two,
    Three,
    Boss,
    GoldBoss,
}
