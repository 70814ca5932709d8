namespace Skyneck.Skills;

/// <summary>What a card does, on up to two lines.</summary>
static class CardLine
{
    public static Label Of(Func<string> detail, float size) => Caption(detail, size).Flush().Change(label => label.Lines = 2);
}
