namespace Skyneck.Engine;

/// <summary>Where something sits, along one axis, in the room it is given.</summary>
public enum Align
{
    /// <summary>Takes all the room; with a size of its own it is centred.</summary>
    Fill,
    Start,
    Centre,
    End,
}
