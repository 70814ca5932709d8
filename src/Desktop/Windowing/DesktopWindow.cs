using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Xna = Microsoft.Xna.Framework;

namespace Skyneck.Desktop;

/// <summary>The window and its graphics device. It has no loop: its owner says when to take events and when to draw.</summary>
sealed class DesktopWindow : IDisposable
{
    const string Title = "そらまでキリン - Skyneck";
    const string Icon = "friends/hero";
    const int IconSide = 128;
    const float ShareOfDisplay = 0.8f;
    const int SmallestHeight = 320;

    readonly Xna.Game framework;
    readonly GpuCanvas canvas;
    readonly PlayerControls controls = new();

    /// <summary>Makes the window, still hidden; with no size given, as large as suits the display.</summary>
    /// <exception cref="SetupException">There is no display, or no usable OpenGL.</exception>
    public DesktopWindow(ArtLibrary art, SystemFonts fonts, Letterbox? size = null, bool waitForMonitor = true)
    {
        using (QuietDrivers.Begin())
        {
            ConnectToDisplay();
            framework = Open(size ?? FittingDisplay(), waitForMonitor);
        }
        canvas = new GpuCanvas(Device, art, fonts);

        Sdl.SDL_SetWindowMinimumSize(Handle, WidthFor(SmallestHeight), SmallestHeight);
        SetIcon(art.Find(Icon));

        // Otherwise a Japanese input method would take WASD for typing.
        Sdl.SDL_StopTextInput();
    }

    public static (int Width, int Height) SmallestSize => (WidthFor(SmallestHeight), SmallestHeight);

    public bool CloseAsked { get; private set; }
    public bool IsMinimised => (Sdl.SDL_GetWindowFlags(Handle) & Sdl.WindowMinimised) != 0;
    public IVibration Vibration => controls.Gamepads;
    public int DrawCalls => canvas.DrawCalls;

    /// <summary>A word to show in the title bar, after the game's name.</summary>
    public string? Subtitle
    {
        get;
        set
        {
            if (value != field)
                framework.Window.Title = value is null ? Title : $"{Title} - {value}";
            field = value;
        }
    }

    GraphicsDevice Device => framework.GraphicsDevice;
    nint Handle => framework.Window.Handle;

    Letterbox Page
    {
        get
        {
            Sdl.SDL_GetWindowSize(Handle, out var width, out var height);
            return new(width, height);
        }
    }

    public void Show() => Sdl.SDL_ShowWindow(Handle);

    /// <summary>Hands everything that the player did since the last call to <paramref name="input"/>, if there is one.</summary>
    public void TakeEvents(Input? input)
    {
        while (Sdl.SDL_PollEvent(out var happened) != 0)
        {
            CloseAsked |= happened.Type == Sdl.EventType.Quit;
            if (input is not null)
                controls.Pass(happened, Page, input);
        }
        input?.Stick = controls.Stick;
    }

    public void Draw(IPlayable game)
    {
        var page = Page;
        Device.PresentationParameters.BackBufferWidth = page.Width;
        Device.PresentationParameters.BackBufferHeight = page.Height;
        canvas.Render(game, page);
        Device.Present();
    }

    /// <summary>Draws a frame off screen, at any size.</summary>
    public SKBitmap Capture(IPlayable game, Letterbox size)
    {
        using var target = new RenderTarget2D(Device, size.Width, size.Height);
        Device.SetRenderTarget(target);
        canvas.Render(game, size);
        Device.SetRenderTarget(null);

        var pixels = new byte[size.Width * size.Height * 4];
        target.GetData(pixels);
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose()
    {
        canvas.Dispose();
        framework.Dispose();
    }

    static void ConnectToDisplay()
    {
        Sdl.SDL_SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // Without a display SDL falls back on a driver that shows nothing.
        if (Sdl.SDL_Init(Sdl.Video) != 0 || Sdl.VideoDriver is "offscreen" or "dummy" or "evdev")
            throw new SetupException("No display was found. Start the game from a desktop, or set DISPLAY to a running X server.");
    }

    static Letterbox FittingDisplay()
    {
        var room = Sdl.SDL_GetDisplayUsableBounds(0, out var area) == 0 ? area.Height : Screen.Height;
        var height = Math.Max(SmallestHeight, (int)(room * ShareOfDisplay) / 16 * 16);
        return new(WidthFor(height), height);
    }

    static int WidthFor(int height) => (int)(height * Screen.Width / Screen.Height);

    static Xna.Game Open(Letterbox size, bool waitForMonitor)
    {
        try
        {
            var framework = new Xna.Game { IsMouseVisible = true, IsFixedTimeStep = false };
            _ = new Xna.GraphicsDeviceManager(framework)
            {
                GraphicsProfile = GraphicsProfile.HiDef,
                PreferredBackBufferWidth = size.Width,
                PreferredBackBufferHeight = size.Height,
                PreferredDepthStencilFormat = DepthFormat.None,
                SynchronizeWithVerticalRetrace = waitForMonitor,
            };
            framework.Window.Title = Title;
            framework.Window.AllowUserResizing = true;
            framework.RunOneFrame();
            return framework;
        }
        catch (Exception cause)
        {
            // Which exception a missing or broken driver ends in depends on how far it gets.
            throw new SetupException(
                "OpenGL could not be started. Install or update the graphics driver (Debian, Ubuntu: apt install libgl1 libgl1-mesa-dri).",
                cause);
        }
    }

    void SetIcon(Artwork? icon)
    {
        if (icon is null)
            return;

        using var bitmap = icon.Rasterise(IconSide, IconSide);
        var surface = Sdl.SDL_CreateRGBSurfaceFrom(bitmap.GetPixels(), IconSide, IconSide, 32, bitmap.RowBytes, 0xff, 0xff00, 0xff0000, 0xff000000);
        Sdl.SDL_SetWindowIcon(Handle, surface);
        Sdl.SDL_FreeSurface(surface);
    }
}
