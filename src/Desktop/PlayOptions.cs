namespace Skyneck.Desktop;

/// <summary>What the command line asked for.</summary>
sealed record PlayOptions(string SaveFolder, int Seed, bool ShowsDevButtons);
