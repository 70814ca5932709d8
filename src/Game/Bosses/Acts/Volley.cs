namespace Skyneck.Bosses;

/// <summary>Zones that are placed together, or a caption, and the wait that follows.</summary>
public sealed record Volley(float Wait, IReadOnlyList<(ZoneKind Kind, Vector2 At)> Zones, string? Caption = null);
