namespace Skyneck.Shell;

/// <summary>Carrots for gold carrots, counted up over some seconds. <paramref name="Id"/> names its button.</summary>
public sealed record Exchange(string Id, string Art, int Price, int Carrots, float Seconds);
