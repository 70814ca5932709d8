namespace Skyneck.Shell;

/// <summary>A loop of the home-music channel, which in a battle is free for the halo's hum.</summary>
public sealed record BGMSoundData(BGMSoundData.BGM bgm, Clip audioClip, float volume = 1f)
{
    public enum BGM
    {
        MainBGM,
        HaloSE,
    }
}
