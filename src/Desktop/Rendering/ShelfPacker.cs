namespace Skyneck.Desktop;

/// <summary>Finds room for rectangles on a sheet, in rows of like height.</summary>
sealed class ShelfPacker(int sheetWidth, int sheetHeight)
{
    const int HeightStep = 8;

    readonly List<(int Top, int Height, int Filled)> shelves = [];
    int bottom;

    /// <summary>The corner of a free place, or null when the sheet is full.</summary>
    public (int X, int Y)? Place(int width, int height)
    {
        height = (height + HeightStep - 1) / HeightStep * HeightStep;
        var index = shelves.FindIndex(shelf => shelf.Height >= height && shelf.Height <= height * 1.4f && shelf.Filled + width <= sheetWidth);
        if (index < 0)
        {
            if (bottom + height > sheetHeight || width > sheetWidth)
                return null;

            index = shelves.Count;
            shelves.Add((bottom, height, 0));
            bottom += height;
        }

        var (top, shelfHeight, filled) = shelves[index];
        shelves[index] = (top, shelfHeight, filled + width);
        return (filled, top);
    }

    public void Clear()
    {
        shelves.Clear();
        bottom = 0;
    }
}
