/*
 * Paints the ground in layers, back to front: a base colour, patches, landmarks, the bits that
 * clear the landmarks and, at night, drifting lights. What it keeps between frames is settled at
 * construction; CellsInView finds the cells near the camera, and Lay works out each picture's
 * place, size and mirroring again from its cell. This needs the grids to answer alike for the same
 * cell, or the scenery would jump from frame to frame.
 */
namespace Skyneck.Director;

/// <summary>Paints the part of a map that the camera sees. Nothing on it is an object.</summary>
/// <param name="layout">Each number strews the same pictures in another way.</param>
public sealed class MapView(Map map, bool night, int layout) : Visual
{
    /// <summary>A map's pictures are drawn to scale: so much of a view box is one unit.</summary>
    const float ArtPerUnit = 128;

    /// <summary>How far a picture may reach out of its cell, in units.</summary>
    const float Overhang = 1.5f;
    const float DriftSeconds = 5;
    const float DriftRadius = 0.16f;

    readonly ScatterGrid patchGrid = MapTable.Patches.Shuffled(layout);
    readonly ScatterGrid landmarkGrid = MapTable.Landmarks.Shuffled(layout);
    readonly ScatterGrid bitGrid = MapTable.Bits.Shuffled(layout);
    readonly string[] patches = ArtOf(map, map.Patches, night);
    readonly string[] landmarks = ArtOf(map, map.Landmarks, night);
    readonly string[] bits = ArtOf(map, map.Bits, night);
    readonly string light = $"maps/lights/{map.Light}";

    protected override void Draw(ICanvas canvas, Camera camera)
    {
        canvas.Box(Screen.Whole, night ? map.Night : map.Day);

        // Patches may cross the edge of their cell, so Lay gives the grid no size to keep inside.
        foreach (var cell in CellsInView(patchGrid, camera))
            Paint(Lay(canvas, patchGrid, cell, patchGrid.Pick(cell, patches), keptInside: false));

        foreach (var cell in CellsInView(landmarkGrid, camera))
            if (LandmarkIn(canvas, cell) is { } landmark)
                Paint(landmark);

        foreach (var cell in CellsInView(bitGrid, camera))
        {
            var bit = Lay(canvas, bitGrid, cell, bitGrid.Pick(cell, bits));
            if (!IsOnLandmark(canvas, bit.Area))
                Paint(bit);
        }

        if (night)
            DrawLights(canvas, camera);

        void Paint(Decoration it) =>
            canvas.Picture(it.Art, camera.ToScreen(it.Area.Centre), it.Area.Size * camera.PixelsPerUnit, Colour.White, mirror: it.IsMirrored);
    }

    void DrawLights(ICanvas canvas, Camera camera)
    {
        // From art to units to pixels: a picture 256 wide is 2 units, so 100 pixels at 50 pixels
        // per unit.
        var size = canvas.SizeOf(light) / ArtPerUnit * camera.PixelsPerUnit;
        foreach (var cell in CellsInView(MapTable.Lights, camera))
        {
            // One circle takes 5 game seconds, and the cell's phase shifts its start. The opacity
            // runs on twice the turns.
            var turns = (float)(Clock.GameSeconds / DriftSeconds) + MapTable.Lights.Phase(cell);
            var spot = MapTable.Lights.Spot(cell) + Geometry.Heading(360 * turns) * DriftRadius;
            canvas.Picture(light, camera.ToScreen(spot), size, Colour.White.Faded(0.6f + 0.4f * Ease.Wave(2 * turns)));
        }
    }

    /// <summary>
    /// Asks LandmarkIn, as the painting does, so the test and the painted landmark agree on the
    /// place.
    /// </summary>
    bool IsOnLandmark(ICanvas canvas, Rect area) => LandmarkIn(canvas, landmarkGrid.CellAt(area.Centre))?.Area.Overlaps(area) ?? false;

    Decoration? LandmarkIn(ICanvas canvas, (int X, int Y) cell) =>
        landmarkGrid.Holds(cell) && landmarkGrid.Deal(cell, landmarks) is { } art ? Lay(canvas, landmarkGrid, cell, art) : null;

    static Decoration Lay(ICanvas canvas, ScatterGrid grid, (int X, int Y) cell, string art, bool keptInside = true)
    {
        var size = canvas.SizeOf(art) / ArtPerUnit;
        return new(art, Rect.Around(grid.Spot(cell, keptInside ? size : default), size), grid.IsMirrored(cell));
    }

    static IEnumerable<(int X, int Y)> CellsInView(ScatterGrid grid, Camera camera)
    {
        // The extra reach catches pictures whose cell lies just outside the view but which hang
        // into it.
        var reach = camera.Reach + new Vector2(Overhang);
        var (first, last) = (grid.CellAt(camera.Position - reach), grid.CellAt(camera.Position + reach));
        // Rows run from the highest y down, so a picture in a lower row is painted over one above
        // it.
        for (var y = last.Y; y >= first.Y; y--)
            for (var x = first.X; x <= last.X; x++)
                if (grid.Holds((x, y)))
                    yield return (x, y);
    }

    static string[] ArtOf(Map map, string[] names, bool night) =>
        [.. names.Select(name => $"maps/{map.Folder}/{name}".Variant("dark", when: night))];

    readonly record struct Decoration(string Art, Rect Area, bool IsMirrored);
}
