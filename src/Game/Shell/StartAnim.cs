namespace Skyneck.Shell;

/// <summary>The overlay that a scene opens with; it switches itself off.</summary>
public sealed class StartAnim : Component
{
    protected override void OnFirstFrame() => After(Wait.RealSeconds(SceneMove.CoverSeconds), Self.SwitchOff);
}
