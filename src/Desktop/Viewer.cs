using SkiaSharp;

namespace Skyneck.Desktop;

/// <summary>The real window, for tools that step the game themselves. Use it from the thread that made it.</summary>
public sealed class Viewer : IDisposable
{
    readonly DesktopWindow window;
    readonly Letterbox size;

    /// <exception cref="SetupException">There is no display, no usable OpenGL or no Japanese font.</exception>
    public Viewer(int width, int height)
    {
        size = new(width, height);
        window = new DesktopWindow(Art, Fonts, size, waitForMonitor: false);
        window.Show();
    }

    /// <summary>The smallest window that the game lets itself be made.</summary>
    public static (int Width, int Height) SmallestWindow => DesktopWindow.SmallestSize;

    public ArtLibrary Art { get; } = new();
    public SystemFonts Fonts { get; } = new();

    /// <summary>How many draw calls the last frame or shot took.</summary>
    public int DrawCalls => window.DrawCalls;

    public bool CloseAsked => window.CloseAsked;

    /// <summary>Draws the present state. What is done to the window does not reach the game, so a run stays repeatable.</summary>
    public void Show(IPlayable game)
    {
        window.TakeEvents(input: null);
        window.Draw(game);
    }

    /// <summary>Writes the present state as a PNG of the size that the viewer was made with.</summary>
    public void Shot(IPlayable game, string path) => Shot(game, path, size.Width, size.Height);

    public void Shot(IPlayable game, string path, int width, int height)
    {
        using var bitmap = window.Capture(game, new(width, height));
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => window.Dispose();
}
