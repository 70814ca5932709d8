namespace Skyneck.Desktop;

/// <summary>Where the portrait page lies in a window: as large as fits, in the middle.</summary>
readonly record struct Letterbox(int Width, int Height)
{
    /// <summary>Pixels for one unit of the page.</summary>
    public float Scale { get; } = Math.Min(Width / Screen.Width, Height / Screen.Height);

    public Vector2 Corner => Vector2.Round((new Vector2(Width, Height) - Screen.Whole.Size * Scale) / 2);

    public Vector2 ToPage(Vector2 pixel) => (pixel - Corner) / Scale;

    public Vector2 ToPixels(Vector2 point) => Corner + point * Scale;
}
