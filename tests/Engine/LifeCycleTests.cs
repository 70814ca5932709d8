/*
 * Drives a Sandbox through the births, switches and deaths of nodes, and compares what Probe
 * components wrote to its log with the exact expected sequence. A test builds its nodes in the
 * Sandbox's build delegate or on the open scene, then acts and steps. Drain returns the log and
 * empties it, so a call to it before the act throws away the entries of the set-up, and the
 * expected text covers just what came after.
 */
namespace Skyneck.Tests;

public class LifeCycleTests
{
    [Fact]
    public void A_scene_is_created_whole_and_starts_in_the_order_it_was_built()
    {
        using var box = new Sandbox((scene, log) =>
        {
            scene.Place(Probe.Logging("a", log));
            scene.Add(new Widget { Depth = 5 }.With(Probe.Logging("b", log)));
            scene.Add(new Widget().With(Probe.Logging("hidden", log)).Off());
            scene.Place(Probe.Logging("c", log));
        });

        // Opening the scene already logs all this, before any Step. Creation reaches every object,
        // the hidden one too, before the first switch-on, and the switch-ons end before the first
        // frames begin; Depth does not change the order.
        Assert.Equal("a:create b:create hidden:create c:create a:on b:on c:on a:first b:first c:first", box.Drain());
        box.Step();
        Assert.Equal("a:frame b:frame c:frame", box.Drain());
    }

    [Fact]
    public void What_is_made_during_a_frame_starts_in_that_frame_and_steps_in_the_next()
    {
        using var box = new Sandbox();
        // The tuple lets one expression place the new probe and switch the maker off, so the
        // second step makes no second one.
        box.Scene.Place(new Probe { Frame = maker => (maker.Enabled, _) = (false, maker.Scene.Place(Probe.Logging("new", box.Log))) });

        box.Step();
        Assert.Equal("new:create new:on new:first", box.Drain());
        box.Step();
        Assert.Equal("new:frame", box.Drain());
    }

    [Fact]
    public void A_destroyed_object_is_gone_at_once_and_stays_gone()
    {
        using var box = new Sandbox();
        var parent = box.Scene.Add(new Node("parent"));
        var child = parent.Adopt(new Node("child", "tag").Holding(new Node("leaf", "tag").With(Probe.Logging("leaf", box.Log))));
        box.Drain();

        child.Destroy();
        child.SwitchOff();
        child.SwitchOn();
        parent.Adopt(child);
        box.Step();

        Assert.Equal("leaf:off leaf:destroy", box.Drain());
        Assert.Empty(parent.Children);
        Assert.Empty(box.Scene.Tagged("tag"));
        Assert.Null(box.Scene.Named("leaf"));
        Assert.Null(box.Scene.OneOrNone<Probe>());
    }

    [Fact]
    public async Task A_list_that_empties_itself_when_it_goes_off_does_not_hang_the_scenes_end()
    {
        var box = new Sandbox((scene, log) => scene.Add(new Node()
            .With(new Probe { SwitchedOff = probe => probe.Self.DestroyChildren() })
            .Holding(new Node().With(Probe.Logging("row", log)))));
        box.Drain();

        // On a thread of its own with a time limit, an endless loop over the shrinking child list
        // fails the test instead of blocking the run.
        await Task.Run(box.Dispose).WaitAsync(TimeSpan.FromMinutes(1));

        Assert.Equal("row:off row:destroy", box.Drain());
    }

    [Fact]
    public void Lookups_follow_the_switches_of_all_parents()
    {
        using var box = new Sandbox();
        var nodes = Enumerable.Range(0, 3).Select(_ => new Node("twin", "tag")).ToArray();
        var parent = box.Scene.Add(new Node().Holding(nodes));

        nodes[0].SwitchOff();
        parent.SwitchOff();
        Assert.Null(box.Scene.Named("twin"));
        parent.SwitchOn();
        // The first node's own switch is still off, so the parent brings back just the other two.
        Assert.Equal(nodes[1..].ToHashSet(), box.Scene.Tagged("tag").ToHashSet());
    }

    [Fact]
    public void Switching_on_from_inside_the_switch_off_waits_for_its_end()
    {
        using var box = new Sandbox();
        // Order matters here: the first probe asks for the switch-on before the second has heard
        // the switch-off.
        var node = box.Scene.Add(new Node().With(new Probe { SwitchedOff = probe => probe.Self.SwitchOn() }, Probe.Logging("later", box.Log)));
        box.Drain();

        node.SwitchOff();

        Assert.Equal("later:off later:on", box.Drain());
        Assert.True(node.IsActive);
    }

    [Fact]
    public void Leaving_a_scene_destroys_everything_while_it_can_still_reach_the_others()
    {
        using var box = new Sandbox((scene, log) =>
        {
            scene.Place(new Camera { Size = 7 });
            // The node is off when the scene is left, yet must still hear its destruction and find
            // the camera that was placed before it.
            scene.Place(new Probe { Destroyed = probe => log.Add($"saw {probe.Scene.One<Camera>().Size}") }).Self.SwitchOff();
        });

        box.Scene.Load("next");
        Assert.Equal("bare", box.Scene.Name);
        box.Step();

        Assert.Equal(("next", "saw 7"), (box.Scene.Name, box.Drain()));
    }

    [Fact]
    public void Attaching_keeps_an_object_where_it_is_and_then_carries_it()
    {
        using var box = new Sandbox();
        var parent = box.Scene.Add(new Node { LocalAngle = 90, Scale = new(2), Mirrored = true }.At(1, 1));
        var child = box.Scene.Add(new Node { LocalAngle = 30 }.At(3, 2));

        child.AttachTo(parent);
        parent.Position += Vector2.UnitX;

        // World (3, 2) survives the attaching, and the parent's move by (1, 0) makes it (4, 2).
        Assert.Equal(0, Vector2.Distance(new(4, 2), child.Position), 1e-4);
        Assert.Equal((30, Vector2.One, false), (child.Angle, child.WorldScale, child.WorldMirrored));
    }
}
