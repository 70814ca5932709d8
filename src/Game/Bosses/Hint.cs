namespace Skyneck.Bosses;

/// <summary>What an act asks of the player, told twice: in a line of words, and in a strip of pictures that needs none.</summary>
public sealed record Hint(string Words, params Sketch[] Strip);
