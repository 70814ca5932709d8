namespace Skyneck;

/// <summary>Everything from outside that the game uses. The window, the tools and the tests each hand over their own.</summary>
public sealed record GameHost
{
    public required SaveStore Saves { get; init; }

    public required int Seed { get; init; }

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public Mixer Mixer { get; init; } = new();

    public IVibration? Vibration { get; init; }

    public IBanners Banners { get; init; } = new TipBanners();

    public IPurchases Purchases { get; init; } = new NoPurchases();

    public bool DeveloperButtons { get; init; }

    /// <summary>Hears what a battle places and starts, a line an event.</summary>
    public Action<string>? Trace { get; init; }

    /// <summary>Gives the boss of a boss stage another boss's gimmicks.</summary>
    public int? BossNumber { get; init; }
}
