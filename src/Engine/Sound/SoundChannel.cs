namespace Skyneck.Engine;

/// <summary>Loops one clip at a time, and plays any clip once over it.</summary>
public sealed class SoundChannel
{
    /// <summary>A clip that is played again sooner than this is heard once: a hundred hits are one sound.</summary>
    const float RepeatSeconds = 0.06f;

    const int MostVoicesOfOneClip = 3;

    readonly Mixer mixer;
    readonly List<Voice> voices = [];
    readonly Dictionary<Clip, int> timesPlayed = [];
    Voice? loop;

    internal SoundChannel(Mixer mixer) => this.mixer = mixer;

    /// <summary>The clip that is looping, if any.</summary>
    public Clip? Playing => loop?.Clip;

    /// <summary>From 0 to 1. The loop follows it at once; a one-shot keeps the volume it started with.</summary>
    public float Volume
    {
        get;
        set
        {
            lock (mixer.Gate)
            {
                field = value;
                loop?.Volume = value;
            }
        }
    } = 1f;

    /// <summary>How often a clip has been started here, heard or not.</summary>
    public int TimesPlayed(Clip clip) => timesPlayed.GetValueOrDefault(clip);

    /// <summary>Loops a clip from its start, in place of the one that was looping.</summary>
    public void Play(Clip clip)
    {
        timesPlayed[clip] = TimesPlayed(clip) + 1;
        lock (mixer.Gate)
        {
            Stop();
            loop = new Voice(clip, Volume, loops: true);
            voices.Add(loop);
            mixer.Expect(clip);
        }
    }

    /// <summary>Stops the loop. One-shots ring out.</summary>
    public void Stop()
    {
        lock (mixer.Gate)
        {
            if (loop is { SecondsPlayed: 0f })
                voices.Remove(loop);
            loop?.IsStopping = true;
            loop = null;
        }
    }

    public void PlayOnce(Clip clip)
    {
        timesPlayed[clip] = TimesPlayed(clip) + 1;
        if (!mixer.IsHeard || Volume <= 0f)
            return;
        lock (mixer.Gate)
        {
            Voice? oldest = null;
            var count = 0;
            foreach (var voice in voices)
            {
                if (voice.Clip != clip || voice == loop || voice.IsStopping)
                    continue;
                if (voice.SecondsPlayed < RepeatSeconds)
                    return;
                oldest ??= voice;
                count++;
            }
            if (count >= MostVoicesOfOneClip)
                oldest!.IsStopping = true;
            voices.Add(new Voice(clip, Volume, loops: false));
            mixer.Expect(clip);
        }
    }

    internal void AddTo(Span<float> mix)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].AddTo(mix))
                voices.RemoveAt(i);
        }
    }
}
