/*
 * Checks by sample value what a Mixer with one channel writes into a buffer. Mixed time moves only
 * when a test calls Listen, which has Read fill a buffer of the length asked for. Hits played
 * before the first read are dropped, so tests that need them call Listen(0f) first.
 */
namespace Skyneck.Tests;

public sealed class MixerTests
{
    /// <summary>
    /// xUnit builds the class anew for each test, so no sound carries over.
    /// </summary>
    readonly Mixer mixer = new();
    readonly SoundChannel channel;

    public MixerTests() => channel = mixer.AddChannel();

    [Fact]
    public void With_nobody_listening_nothing_is_synthesised_or_saved_up_for_later()
    {
        var unheard = new Clip("unheard", () => [0f, 0f]);
        channel.Play(unheard);
        channel.Play(Steady(0.5f));
        channel.Stop();
        channel.PlayOnce(Steady(0.5f));

        Assert.False(unheard.IsReady);
        Assert.Equal(0f, Listen(0.1f).Max());
    }

    [Fact]
    public async Task The_mix_goes_on_while_a_clip_is_synthesised_and_the_clip_joins_in()
    {
        using var finished = new ManualResetEventSlim();
        // Had Read waited for the clip, the wait would time out and yield 1, failing the test
        // instead of hanging it.
        var slow = new Clip("slow", () => finished.Wait(TimeSpan.FromSeconds(30)) ? [0.5f, 0.5f] : [1f, 1f]);
        channel.Play(slow);

        Assert.Equal(0f, Listen(0.1f).Max());
        finished.Set();
        await slow.Prepare();
        Assert.Equal(0.5f, Listen(0.1f)[^1]);
    }

    [Fact]
    public void A_hundred_hits_in_a_frame_are_one_and_a_later_hit_is_another()
    {
        var hit = Steady(0.1f);
        Listen(0f);

        for (var i = 0; i < 100; i++)
            channel.PlayOnce(hit);
        Assert.Equal(0.1f, Listen(0.1f).Max());

        channel.PlayOnce(hit);
        // The first hit lasts a second and still sounds, so the two add up.
        Assert.Equal(0.2f, Listen(0.1f).Max());
        Assert.Equal(0f, Listen(1f)[^1]);
    }

    [Fact]
    public void A_loud_moment_does_not_clip_or_leave_the_music_quiet()
    {
        channel.Play(Steady(0.5f));
        Listen(0f);
        // Each call makes a new clip, so these are not merged as one hit; unlimited they would sum
        // to 18.5.
        for (var i = 0; i < 20; i++)
            channel.PlayOnce(Steady(0.9f));

        var mix = Listen(3f);

        Assert.InRange(mix.Max(), 0.9f, 1f);
        Assert.Equal(0.5f, mix[^1], tolerance: 0.01f);
    }

    [Fact]
    public void A_loop_starts_repeats_changes_and_stops_without_a_click()
    {
        channel.Play(Steady(0.8f));
        // Long enough to cross the seam of the one-second loop twice.
        var mix = Listen(2.5f).ToList();
        channel.Volume = 0.5f;
        mix.AddRange(Listen(0.1f));
        channel.Play(Steady(-0.8f));
        mix.AddRange(Listen(0.1f));
        Assert.Equal(-0.4f, mix[^1]);
        channel.Stop();
        mix.AddRange(Listen(0.1f));

        Assert.Equal(0f, mix[^1]);
        // Compares each sample with the one before, starting from silence; an abrupt swap would
        // jump by 0.8.
        Assert.InRange(mix.Prepend(0f).Zip(mix, (a, b) => Math.Abs(a - b)).Max(), 0f, 0.005f);
    }

    /// <summary>One second at one level, already synthesised.</summary>
    static Clip Steady(float level)
    {
        var clip = new Clip("steady", () => [.. Enumerable.Repeat(level, 2 * Clip.SampleRate)]);
        _ = clip.Samples;
        return clip;
    }

    float[] Listen(float seconds)
    {
        var mix = new float[2 * (int)(seconds * Clip.SampleRate)];
        mixer.Read(mix);
        return mix;
    }
}
