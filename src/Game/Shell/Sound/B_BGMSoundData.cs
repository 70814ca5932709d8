namespace Skyneck.Shell;

/// <summary>A loop of the battle-music channel.</summary>
public sealed record B_BGMSoundData(B_BGMSoundData.B_BGM B_bgm, Clip B_audioClip, float volume = 1f)
{
    public enum B_BGM
    {
        B_BGM,
    }
}
