/*
 * Tests the SoundManager by listening to what the mixer puts out, and the clips by measuring their
 * samples. The mixer and the in-memory save are fields that the test and its SoundManager share,
 * and xUnit makes a new pair for each case. Listening must come after any saved setting a test
 * wants the manager to start with.
 */
using Skyneck.Shell;

namespace Skyneck.Tests;

public sealed class SoundTests
{
    readonly Mixer mixer = new();
    readonly SaveStore save = SaveStore.InMemory();

    [Theory]
    [InlineData(BGMSoundData.BGM.MainBGM, false)]
    [InlineData(BGMSoundData.BGM.HaloSE, true)]
    [InlineData(null, true)]
    public void The_mute_silences_what_is_playing_and_brings_back_only_that(BGMSoundData.BGM? bgm, bool inBattle)
    {
        var sound = Listening();
        if (bgm is not null)
            sound.PlayBGM(bgm.Value);
        if (inBattle)
            sound.PlayB_BGM(B_BGMSoundData.B_BGM.B_BGM);
        Assert.True(IsAudible());

        sound.Swich();
        Assert.True(save.Load(Keys.SoundOff));
        Assert.False(IsAudible());

        sound.Swich();
        Assert.True(IsAudible());
        // Unmuting may not start anything extra: with no BGM playing and the battle music on, it
        // must come back as exactly that pair.
        Assert.Equal((bgm, inBattle), (sound.PlayingBGM, sound.IsPlayingB_BGM));

        sound.StopBGM();
        Assert.False(IsAudible());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Effects_follow_the_saved_mute(bool muted)
    {
        save.Save(Keys.SoundOff, muted);

        Listening().PlaySE(SESoundData.SE.ClearSE);

        Assert.Equal(!muted, IsAudible());
    }

    [Fact]
    public void Every_effect_is_short_and_begins_and_ends_in_silence() =>
        Assert.All(Enum.GetValues<SESoundData.SE>(), se =>
        {
            var samples = Sounds.Of(se).audioClip.Samples.ToArray();
            // Samples hold two channels in turn, so the length is divided by twice the rate to get
            // seconds.
            Assert.InRange(samples.Length / (2f * Clip.SampleRate), 0.05f, 2.5f);
            Assert.InRange(samples.Average(Math.Abs), 0.01f, 0.5f);
            Assert.InRange(samples[..8].Concat(samples[^8..]).Max(Math.Abs), 0f, 0.005f);
        });

    [Theory]
    [InlineData("MainBGM", 30)]
    [InlineData("B_BGM", 30)]
    [InlineData("HaloHum", 1)]
    public void A_loop_runs_from_its_end_into_its_beginning_without_a_seam(string name, int leastSeconds)
    {
        var samples = Sounds.All.Single(clip => clip.Name == name).Samples.ToArray();
        // The end is put before the beginning, as a loop plays them, so the join lies between
        // index 399 and 400.
        float[] around = [.. samples[^400..], .. samples[..400]];

        // A cut shows as a kink that is sharper than any in the music before it.
        var kinks = Enumerable.Range(0, around.Length - 4).Select(i => Math.Abs(around[i] - 2 * around[i + 2] + around[i + 4])).ToArray();

        Assert.True(samples.Length >= leastSeconds * 2 * Clip.SampleRate);
        // A kink compares three samples two apart, which keeps it on one channel. Those starting
        // at 396 to 399 are the ones that reach across the join; the earlier ones set the limit.
        Assert.InRange(kinks[396..400].Max(), 0f, 1.5f * kinks[..396].Max());
    }

    SoundManager Listening()
    {
        foreach (var clip in Sounds.All)
            _ = clip.Samples;
        mixer.Read([]);
        return new SoundManager(mixer, save);
    }

    /// <summary>Whether anything still sounds half a second from now.</summary>
    bool IsAudible()
    {
        // One SampleRate of values is half a second in two channels. Only the last 2000 are
        // judged, so a short fade-out still counts as silence. Each call also moves the mixer on.
        var mix = new float[Clip.SampleRate];
        mixer.Read(mix);
        return mix[^2000..].Any(sample => sample != 0f);
    }
}
