namespace Skyneck.Engine.Synthesis;

/// <summary>One sounding of an instrument. Times are in seconds.</summary>
/// <param name="Hold">How long it is held; the instrument's release comes after.</param>
/// <param name="ToHz">The pitch that it slides to while held, if it slides.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
public readonly record struct Note(
    Instrument Instrument, double At, float Hold, float Hz, float? ToHz = null, float Level = 1f, float Pan = 0f);
