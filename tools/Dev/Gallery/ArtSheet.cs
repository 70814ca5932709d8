/*
 * Lays out up to 54 pictures on a still page, each above its name. Keys are grouped by the part
 * before the first slash and cut into pages numbered from 1, so 60 keys under "enemies/" give
 * enemies-1 with 54 and enemies-2 with 6.
 */
using Skyneck.Theme;

namespace Skyneck.Dev;

/// <summary>A contact sheet: one page of pictures with their names.</summary>
sealed class ArtSheet(string[] keys) : IPlayable
{
    const int Columns = 6;
    const int Rows = 9;
    const float NameSize = 11;

    public Input Input { get; } = new();

    /// <summary>The pages for all the given pictures, subject by subject.</summary>
    public static IEnumerable<(string Name, ArtSheet Sheet)> Of(IEnumerable<string> keys) =>
        from subject in keys.GroupBy(key => key[..key.IndexOf('/')])
        from page in subject.Chunk(Columns * Rows).Index()
        select ($"{subject.Key}-{page.Index + 1}", new ArtSheet(page.Item));

    public void Draw(ICanvas canvas)
    {
        var size = new Vector2(Screen.Width / Columns, Screen.Height / Rows);
        canvas.Box(Screen.Whole, Palette.Grass);
        foreach (var (index, key) in keys.Index())
        {
            // Fills row by row: index 8 lands in column 2 of row 1, both counted from 0.
            var cell = new Rect(index % Columns * size.X, index / Columns * size.Y, size.X, size.Y);
            // Keeps 22 units free for the name.
            var room = cell.Inset(4, 4, 4, NameSize * 2);
            canvas.Picture(key, room.Centre, canvas.Fit(key, room.Size), Colour.White);
            canvas.CentredText(key.AsSpan(key.LastIndexOf('/') + 1), new(cell.Centre.X, cell.Bottom - NameSize), NameSize, Palette.Ink);
        }
    }

    public void Step() { }

    public void Dispose() { }
}
