namespace Skyneck.Skills;

/// <summary>The giraffe shooting up the right side of the screen on an endless neck, its ray trailing stars.</summary>
public sealed class CannonBlast : Visual
{
    const string Head = "weapons/cannon-giraffe";
    const string Neck = "weapons/cannon-neck";
    const float Zoom = 0.72f;
    const float MouthX = 470;
    const int Stars = 44;

    /// <summary>For how much of the screen's height a star shines on behind the ray.</summary>
    const float StarLife = 0.42f;

    /// <summary>Where the mouth is in the head's picture.</summary>
    static readonly Vector2 MouthInPicture = new(130, 300);
    static readonly Vector2 RaySize = new(680, 520);

    public required CannonSweep Sweep { get; init; }

    /// <summary>The sweep's height at which it has faded away.</summary>
    public required float GoneAt { get; init; }

    protected override void Draw(ICanvas canvas, Camera camera)
    {
        var height = Sweep.Height;
        var leaving = Ease.In(Ease.Span(height, 1, GoneAt));
        var mouth = new Vector2(MouthX + 4 * Ease.Wave(height * 12) + leaving * Screen.Width / 2, Screen.Height * (1 - height));
        DrawStars(canvas, height, 1 - leaving);
        DrawGiraffe(canvas, mouth - MouthInPicture * Zoom);
        var ray = RaySize * new Vector2(1, 1 + 0.08f * Ease.Wave(height * 9));
        canvas.Picture("weapons/cannon-ray", mouth - new Vector2(ray.X / 2, 0), ray, Colour.White);
        canvas.Picture("weapons/spark", mouth, new(130), Colour.White, height * 720);
    }

    static void DrawGiraffe(ICanvas canvas, Vector2 corner)
    {
        var (head, neck) = (canvas.SizeOf(Head) * Zoom, canvas.SizeOf(Neck) * Zoom);

        canvas.Picture(Head, corner + head / 2, head, Colour.White);

        // The lengths of neck overlap the head's lower outline and each other, which hides the seams.
        for (var top = corner.Y + head.Y - 12; top < Screen.Height; top += neck.Y - 2)
            canvas.Picture(Neck, corner with { Y = top } + neck / 2, neck, Colour.White);
    }

    static void DrawStars(ICanvas canvas, float height, float opacity)
    {
        for (var star = 0; star < Stars; star++)
        {
            var litAt = (star + 0.5f) / Stars;
            var age = Ease.Span(height, litAt, litAt + StarLife);
            if (age is 0 or 1)
                continue;
            var centre = new Vector2(Screen.Width * Geometry.Scatter(star), Screen.Height * (1 - litAt) + 60 * age * age);
            var size = (50 + 70 * Geometry.Scatter(star, 1)) * Ease.Arch(age);
            canvas.Picture(star % 2 == 0 ? "weapons/ember" : "weapons/spark", centre, new(size), Colour.White.Faded(opacity), age * 120);
        }
    }
}
