namespace Skyneck.Shell;

/// <summary>Currency that comes through the purchase service, counted up over some seconds. <paramref name="Id"/> names its button.</summary>
public sealed record Pack(string Id, string Name, string Art, int Gold, int Carrots, float Seconds);
