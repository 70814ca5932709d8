namespace Skyneck.Shell;

/// <summary>Plays the game's music and effects under the saved mute. It outlives the scenes.</summary>
public sealed class SoundManager
{
    // The balance between music and effects.
    const float bgmMasterVolume = 1;
    const float seMasterVolume = 1;

    readonly SaveStore save;

    public SoundManager(Mixer mixer, SaveStore save)
    {
        this.save = save;
        B_bgmAudioSource = mixer.AddChannel();
        bgmAudioSource = mixer.AddChannel();
        seAudioSource = mixer.AddChannel();
        foreach (var clip in Sounds.All)
            mixer.Expect(clip);
    }

    /// <summary>The battle music's channel.</summary>
    public SoundChannel B_bgmAudioSource { get; }

    /// <summary>The channel of the home music and, in a battle, of the halo's hum.</summary>
    public SoundChannel bgmAudioSource { get; }

    /// <summary>The effects' channel.</summary>
    public SoundChannel seAudioSource { get; }

    public float masterVolume => save.Load(Keys.SoundOff) ? 0f : 1f;

    /// <summary>What the home-music channel is playing, if anything.</summary>
    public BGMSoundData.BGM? PlayingBGM => Sounds.bgmSoundDatas.FirstOrDefault(data => data.audioClip == bgmAudioSource.Playing)?.bgm;

    public bool IsPlayingB_BGM => B_bgmAudioSource.Playing is not null;

    public int TimesPlayed(SESoundData.SE se) => seAudioSource.TimesPlayed(Sounds.Of(se).audioClip);

    public void PlaySE(SESoundData.SE se)
    {
        var data = Sounds.Of(se);
        seAudioSource.Volume = data.volume * seMasterVolume * masterVolume;
        seAudioSource.PlayOnce(data.audioClip);
    }

    public void PlayBGM(BGMSoundData.BGM bgm)
    {
        var data = Sounds.Of(bgm);
        Restart(bgmAudioSource, data.audioClip, data.volume);
    }

    public void PlayB_BGM(B_BGMSoundData.B_BGM B_bgm)
    {
        var data = Sounds.Of(B_bgm);
        Restart(B_bgmAudioSource, data.B_audioClip, data.volume);
    }

    /// <summary>Stops both music channels.</summary>
    public void StopBGM()
    {
        B_bgmAudioSource.Stop();
        bgmAudioSource.Stop();
    }

    /// <summary>Flips the mute, and restarts whatever music is playing at the new volume.</summary>
    public void Swich()
    {
        save.Save(Keys.SoundOff, !save.Load(Keys.SoundOff));
        if (IsPlayingB_BGM)
            PlayB_BGM(B_BGMSoundData.B_BGM.B_BGM);
        if (PlayingBGM is { } bgm)
            PlayBGM(bgm);
    }

    void Restart(SoundChannel channel, Clip clip, float volume)
    {
        channel.Volume = volume * bgmMasterVolume * masterVolume;
        channel.Play(clip);
    }
}
