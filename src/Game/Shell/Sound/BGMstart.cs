namespace Skyneck.Shell;

/// <summary>Starts the home music.</summary>
public sealed class BGMstart : Component
{
    protected override void OnFirstFrame() => Scene.Sound.PlayBGM(BGMSoundData.BGM.MainBGM);
}
