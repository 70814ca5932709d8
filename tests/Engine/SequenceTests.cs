/*
 * Checks when waits, callbacks and physics steps run while the clock is sped up or held. Each test
 * hangs work on a Probe in its own Sandbox, advances whole frames with Step, then compares frame
 * numbers, step counts or the drained log. The figures rest on 60 frames to a second at speed 1.
 */
namespace Skyneck.Tests;

public class SequenceTests
{
    /// <summary>
    /// The expected gap is seconds * 60 / speed in whole frames, at least one: 0.08 gives 4.8, so
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1, 18)]
    [InlineData(0.3f, 2, 9)]
    [InlineData(0.001f, 1, 1)]
    [InlineData(0f, 4, 1)]
    [InlineData(0.08f, 1, 5)]
    [InlineData(115f, 4, 1725)]
    public void A_repeated_wait_never_drifts(float seconds, int speed, int frames)
    {
        using var box = new Sandbox();
        box.Clock.Speed = speed;
        var ticks = new List<long>();
        box.Scene.Place(new Probe { First = probe => probe.Run(Loop()) });

        box.Step(frames * 50);

        // Drops the first gap, then Single fails unless the later ones all share one length.
        Assert.Equal(frames, Assert.Single(ticks.Zip(ticks.Skip(1), (a, b) => b - a).Skip(1).Distinct()));

        IEnumerable<Wait> Loop()
        {
            while (true)
            {
                ticks.Add(box.Clock.Frame);
                yield return Wait.Seconds(seconds);
            }
        }
    }

    [Fact]
    public void A_pause_stops_game_time_but_not_real_time_or_conditions()
    {
        using var box = new Sandbox();
        var probe = box.Scene.Place(new Probe());
        probe.After(0.1f, () => box.Log.Add("game"));
        probe.After(Wait.RealSeconds(0.1f), () => box.Log.Add("real"));
        probe.After(Wait.Until(() => true), () => box.Log.Add("until"));
        box.Clock.Hold();
        // Holds are counted, so the first Release below leaves the game paused.
        box.Clock.Hold();

        box.Step(30);
        box.Clock.Release();
        box.Step(30);
        Assert.Equal("until real", box.Drain());

        box.Clock.Release();
        box.Step(6);
        Assert.Equal("game", box.Drain());
    }

    [Fact]
    public void A_sequence_ends_at_its_next_wait_once_its_object_has_been_off()
    {
        using var box = new Sandbox();
        var probe = box.Scene.Place(new Probe());
        probe.After(0.1f, () => box.Log.Add("sibling"));
        probe.Run(Blink());

        box.Step(30);

        // The sibling was due at frame 6 of 30, so switching back on does not revive it.
        Assert.Equal("ran on", box.Drain());

        IEnumerable<Wait> Blink()
        {
            yield return Wait.NextFrame;
            probe.Self.SwitchOff();
            probe.Self.SwitchOn();
            box.Log.Add("ran on");
            yield return Wait.NextFrame;
            box.Log.Add("outlived");
        }
    }

    [Fact]
    public void A_pause_cancels_the_remaining_physics_steps_of_its_frame()
    {
        using var box = new Sandbox();
        box.Clock.Speed = 4;
        var steps = 0;
        box.Scene.Place(new Probe { PhysicsStep = _ => { if (++steps == 6) box.Clock.Hold(); } });

        box.Step(2);
        // Step six is the second of frame two, so Delta covers two steps, not four.
        Assert.Equal((6, 2 * Clock.StepSeconds), (steps, box.Clock.Delta));
        box.Step();
        Assert.Equal((6, 0), (steps, box.Clock.Delta));
    }
}
