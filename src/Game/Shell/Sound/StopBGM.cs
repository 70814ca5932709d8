namespace Skyneck.Shell;

/// <summary>Stops whatever music the last scene left playing. It has to come before whatever starts this scene's own.</summary>
public sealed class StopBGM : Component
{
    protected override void OnFirstFrame() => Scene.Sound.StopBGM();
}
