namespace Skyneck.Skills;

/// <summary>What a card does, on up to two lines. A long list of gains is broken between two of them, never inside one.</summary>
static class CardLine
{
    const char Separator = '・';
    const int LongestLine = 15;

    public static Label Of(Func<string> detail, float size) => Caption(() => Broken(detail()), size).Flush().Change(label => label.Lines = 2);

    static string Broken(string text)
    {
        if (text.Length <= LongestLine || !text.Contains(Separator))
            return text;
        var middle = Enumerable.Range(0, text.Length).Where(at => text[at] == Separator).MinBy(at => Math.Abs(2 * at - text.Length));
        return $"{text[..middle]}\n{text[(middle + 1)..]}";
    }
}
