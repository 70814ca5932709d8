namespace Skyneck.Engine;

/// <summary>A running game as its host sees it. Disposing it ends the scene and saves.</summary>
public interface IPlayable : IDisposable
{
    Input Input { get; }

    /// <summary>Runs one frame: 1/60 s of real time.</summary>
    void Step();

    /// <summary>Draws the present state. It changes nothing, so it may be called at any rate or never.</summary>
    void Draw(ICanvas canvas);
}
