namespace Skyneck.Shell;

/// <summary>Stops whatever music the last scene left playing.</summary>
public sealed class StopBGM : Component
{
    protected override void OnFirstFrame() => Scene.Sound.StopBGM();
}
