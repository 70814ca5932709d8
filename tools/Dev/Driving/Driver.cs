using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>Plays a game with a person's means: it looks, taps, steers and waits. Tests, the gallery and the bot all use it.</summary>
public class Driver(GameHost host, string firstScene = SceneNames.Title) : IDisposable
{
    public SkyneckGame Game { get; private set; } = new(host, firstScene);

    public GameHost Host => host;

    public Scene Scene => Game.Scene;

    public bool IsPaused => Game.Clock.IsPaused;

    /// <summary>Runs after every frame.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>The names of the buttons that a tap can reach, if need be after scrolling.</summary>
    public IReadOnlyList<string> Buttons => [.. Reachable().Select(button => button.Name).Distinct()];

    /// <summary>The texts of the interface that are shown, then those in the world.</summary>
    public IReadOnlyList<string> Texts =>
    [
        .. Game.Finger.Widgets.OfType<Label>().Select(label => label.Text).Where(text => text.Length > 0),
        .. Scene.World.InView().ToArray().OfType<WorldText>().Select(words => words.Text),
    ];

    public T One<T>() where T : class => Scene.One<T>();

    public IEnumerable<Button> Reachable() => Game.Finger.Buttons.Where(CanReach);

    public bool CanTap(string name) => Game.Finger.Buttons.Any(button => button.Name == name && CanReach(button));

    /// <summary>Taps the first button of that name that a tap can reach, and runs the frame that takes the tap.</summary>
    public Driver Tap(string name) => TapAt(Where(name));

    /// <summary>Where on the screen a tap reaches the first button of that name, once it is scrolled into view.</summary>
    public Vector2 Where(string name) =>
        Game.Finger.Buttons.Where(button => button.Name == name).ToList().Select(Reveal).FirstOrDefault(spot => spot is not null)
        ?? throw new DriveException($"no tap reaches '{name}'; these can be reached: {string.Join(", ", Buttons)}");

    public bool TryTap(Button button)
    {
        if (Reveal(button) is not { } spot)
            return false;
        TapAt(spot);
        return true;
    }

    public Driver TapAt(Vector2 point)
    {
        Game.Input.Press(point);
        Game.Input.Release(point);
        return Step();
    }

    public Driver Press(Hotkey key)
    {
        Game.Input.Key(key);
        return Step();
    }

    public Driver Stick(float x, float y)
    {
        Game.Input.Stick = new(x, y);
        return this;
    }

    public Driver Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Game.Step();
            AfterFrame?.Invoke();
        }
        return this;
    }

    /// <summary>Runs that much real time.</summary>
    public Driver Wait(double seconds) => Step(Clock.FramesIn(seconds));

    public Driver WaitUntil(Func<bool> done, double atMostSeconds = 30)
    {
        for (var frames = 0; !done(); frames++)
        {
            if (frames > atMostSeconds * Clock.FramesPerSecond)
                throw new DriveException($"still waiting after {atMostSeconds} s; these can be reached: {string.Join(", ", Buttons)}");
            Step();
        }
        return this;
    }

    /// <summary>Waits until the cover has led to that scene.</summary>
    public Driver WaitFor(string scene) => WaitUntil(() => Scene.Name == scene, SceneMove.CoverSeconds * 2);

    /// <summary>Closes the game, and opens it again on the same save.</summary>
    public Driver Restart(string scene = SceneNames.Title)
    {
        Game.Dispose();
        Game = new(host, scene);
        return this;
    }

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    Vector2? Reveal(Button button)
    {
        if (!CanReach(button))
            return null;
        Finger.ScrollerOf(button)?.Reveal(button);
        return Game.Finger.SpotOn(button);
    }

    bool CanReach(Button button)
    {
        if (Finger.ScrollerOf(button) is not { } scroller || scroller.Locate().Contains(button.Locate().Centre))
            return Game.Finger.SpotOn(button) is not null;
        return Finger.ScrollerOf(Game.Finger.WidgetAt(scroller.Area.Centre)) == scroller;
    }
}
