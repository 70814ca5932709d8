namespace Skyneck.Engine;

/// <summary>Text that wraps where its box is tall enough, and shrinks until it fits.</summary>
public sealed class Label : Widget
{
    const float LineHeight = 1.32f;
    const float ShrinkStep = 0.95f;
    const float SmallestSize = 6;
    const string NeverStartsALine = "、。，．！？!?）」』ー〜…％%ぁぃぅぇぉっゃゅょァィゥェォッャュョ";

    readonly List<Range> lines = [];
    (string Text, Vector2 Box, float Size) fittedFor;
    float fittedSize;

    public string Text
    {
        get => Source?.Invoke() ?? field;
        set => (field, Source) = (value, null);
    } = "";

    /// <summary>Where the text comes from whenever it is read, if it is not set by hand.</summary>
    public Func<string>? Source { get; set; }

    public required float Size { get; set; }

    public required Colour Fill { get; set; }

    public Colour Outline { get; set; }

    public Align TextAlign { get; set; } = Align.Centre;

    /// <summary>How many lines it asks room for, at the least.</summary>
    public int Lines { get; set; } = 1;

    /// <summary>The size at which the text fits the area it was last given.</summary>
    public float FittedSize(ITextMeasure font)
    {
        var wanted = (Text, Box: Inside.Size, Size);
        if (wanted == fittedFor)
            return fittedSize;
        fittedFor = wanted;
        for (fittedSize = Size; fittedSize > SmallestSize; fittedSize *= ShrinkStep)
        {
            Wrap(wanted.Text, font, wanted.Box.X);
            if (lines.Count == 1 || lines.Count * fittedSize * LineHeight <= wanted.Box.Y + 1)
                break;
        }
        return fittedSize;
    }

    /// <summary>A generous guess from the characters alone, so that the layout is the same with any font.</summary>
    protected override Vector2 Measure()
    {
        float widest = 0, width = 0;
        var count = 1;
        foreach (var character in Text)
        {
            (width, count) = character == '\n' ? (0, count + 1) : (width + GuessWidth(character), count);
            widest = Math.Max(widest, width);
        }
        return new Vector2(widest, Math.Max(count, Lines) * LineHeight) * Size;
    }

    protected override void Paint(ICanvas canvas)
    {
        var size = FittedSize(canvas);
        var y = Inside.Centre.Y - (lines.Count - 1) * size * LineHeight / 2;
        foreach (var range in lines)
        {
            var line = fittedFor.Text.AsSpan(range);
            canvas.Text(line, new(Inside.X + Lead(TextAlign, Inside.Width - canvas.WidthOf(line, size)), y), size, Fill, Outline);
            y += size * LineHeight;
        }
    }

    static float GuessWidth(char character) => character switch
    {
        ' ' or '.' or ',' or ':' or '!' or 'i' or 'l' => 0.4f,
        'm' or 'w' or 'M' or 'W' or '%' => 1,
        < '\u0080' => 0.7f,
        _ => 1.02f,
    };

    static bool MayBreak(string text, int at) =>
        !NeverStartsALine.Contains(text[at]) && !(text[at] is > ' ' and < '\u0080' && text[at - 1] is > ' ' and < '\u0080');

    /// <summary>Breaks each line at its last space that fits. Only a run with no space that is wider than a whole line breaks inside.</summary>
    void Wrap(string text, ITextMeasure font, float width)
    {
        lines.Clear();
        foreach (var paragraph in text.AsSpan().Split('\n'))
        {
            var (start, stop) = (paragraph.Start.Value, paragraph.End.Value);
            do
            {
                var end = Fits(start, stop) ? stop : LastSpaceThatFits(start, stop) ?? InsideRun(start, stop);
                lines.Add(start..end);
                start = end;
                while (start < stop && text[start] == ' ')
                    start++;
            }
            while (start < stop);
        }

        bool Fits(int start, int end) => font.WidthOf(text.AsSpan(start..end), fittedSize) <= width + 0.5f;

        int? LastSpaceThatFits(int start, int stop)
        {
            int? found = null;
            for (var at = start + 1; at < stop; at++)
                if (text[at] == ' ' && text[at - 1] != ' ')
                {
                    if (!Fits(start, at))
                        break;
                    found = at;
                }
            return found;
        }

        // Where the run is allowed to break, as far along as fits; a single character may be wider than the line.
        int InsideRun(int start, int stop)
        {
            var end = text.IndexOf(' ', start + 1, stop - start - 1) is >= 0 and var space ? space : stop;
            while (end > start + 1 && !Fits(start, end))
                do
                    end--;
                while (end > start + 1 && !MayBreak(text, end));
            return end;
        }
    }
}
