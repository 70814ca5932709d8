namespace Skyneck.Battle;

/// <summary>What covers what on the battlefield, from the back.</summary>
public static class Planes
{
    public const int Ground = 0;
    public const int Decoration = 10;

    /// <summary>What lies flat on the ground: zones, fields, the halo.</summary>
    public const int Floor = 20;
    public const int PickUps = 30;

    /// <summary>Whoever stands: the lower on screen covers the higher.</summary>
    public const int Figures = 40;

    /// <summary>What hangs over a crowd, which would hide it otherwise.</summary>
    public const int Fumes = 45;

    /// <summary>Over its crowd, and over its own gas.</summary>
    public const int MiniBoss = 46;
    public const int Weapons = 50;

    /// <summary>Over the weapons, so that the rabbit is never lost in a crowd.</summary>
    public const int Hero = 55;
    public const int Hazards = 60;
    public const int Effects = 70;
    public const int Numbers = 80;

    /// <summary>Over all the rest, so that no crowd, number or blast ever hides how much health the rabbit has left.</summary>
    public const int HeroBar = 90;
}
