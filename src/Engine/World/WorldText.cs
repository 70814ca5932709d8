namespace Skyneck.Engine;

/// <summary>One upright line of text, centred on a point of the world. Its size is in screen pixels, whatever the camera shows.</summary>
public sealed class WorldText : Visual
{
    public string Text { get; set; } = "";

    public required float Size { get; init; }

    public required Colour Fill { get; set; }

    public Colour Outline { get; init; }

    public override float Reach => 2;

    protected internal override void Draw(ICanvas canvas, Camera camera)
    {
        var pose = Self.Motion?.Pose ?? Pose.Rest;
        canvas.CentredText(Text, camera.ToScreen(Position + pose.Offset), Size * Self.Scale.Y * pose.Scale.Y,
            Fill.Faded(pose.Opacity), Outline.Faded(pose.Opacity));
    }
}
