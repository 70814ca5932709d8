namespace Skyneck.Engine;

/// <summary>A picture in the world. It follows its object's scale, angle and mirror, and its <see cref="Motion"/>.</summary>
public sealed class Sprite(string art, float width, float height) : Visual
{
    const float ShadowWidth = 0.66f;
    const float ShadowFlatness = 0.3f;
    const float ShadowDrop = 0.45f;

    static readonly Vector2[] RimSteps = [.. Enumerable.Range(0, 12).Select(step => Geometry.Heading(30 * step))];

    public Sprite(string art, float size) : this(art, size, size) { }

    public string Art { get; set; } = art;

    /// <summary>The box, in units, that the picture is fitted into.</summary>
    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>Fills the box instead of keeping the picture's proportions.</summary>
    public bool Stretches { get; init; }

    public Vector2 Offset { get; init; }

    public Colour Tint { get; set; } = Colour.White;

    public float Opacity { get; set; } = 1;

    /// <summary>Mirrors the picture alone, not the object's children or collider.</summary>
    public bool Flipped { get; set; }

    /// <summary>A picture to lay under its feet.</summary>
    public string? Shadow { get; init; }

    /// <summary>
    /// Bands all round the picture, so that it stands out from whatever is behind it: each a colour and how far it
    /// reaches out, in pixels of the screen's layout, the outermost first.
    /// </summary>
    public IReadOnlyList<(Colour Colour, float Width)> Rims { get; set; } = [];

    public override float Reach => ((Size * 0.5f + Vector2.Abs(Offset)) * Self.WorldScale).Length();

    protected internal override void DrawShadow(ICanvas canvas, Camera camera)
    {
        if (Shadow is null)
            return;
        var size = Size * Vector2.Abs(Self.WorldScale) * camera.PixelsPerUnit;
        var feet = camera.ToScreen(Self.ToWorld(Offset)) + new Vector2(0, size.Y * ShadowDrop);
        canvas.Picture(Shadow, feet, new Vector2(1, ShadowFlatness) * size.X * ShadowWidth, Colour.White.Faded(Opacity));
    }

    protected internal override void Draw(ICanvas canvas, Camera camera)
    {
        var pose = Self.Motion?.Pose ?? Pose.Rest;
        var shown = pose.Art ?? Art;
        var size = (Stretches ? Size : canvas.Fit(shown, Size)) * Vector2.Abs(Self.WorldScale) * pose.Scale;
        var centre = camera.ToScreen(Self.ToWorld(Offset) + pose.Offset);
        var (degrees, mirror) = (Self.Angle + pose.Angle, Self.WorldMirrored ^ Flipped);
        foreach (var (colour, width) in Rims)
            foreach (var step in RimSteps)
                canvas.Silhouette(shown, centre + step * width, size * camera.PixelsPerUnit, colour.Faded(Opacity * pose.Opacity), degrees, mirror);
        canvas.Picture(shown, centre, size * camera.PixelsPerUnit, Tint.Faded(Opacity * pose.Opacity),
            degrees, mirror, pose.Glow);
    }
}
