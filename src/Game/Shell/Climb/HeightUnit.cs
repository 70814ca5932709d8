namespace Skyneck.Shell.Climb;

/// <summary>What the climb's counter counts in, from the ground up.</summary>
public enum HeightUnit
{
    /// <summary>Tenths of a metre, shown as metres with one decimal.</summary>
    Tenths,
    Metres,
    Km,

    /// <summary>A hundred million kilometres.</summary>
    OkuKm,

    /// <summary>A million million kilometres.</summary>
    TyouKm,
    LightYears,
}
