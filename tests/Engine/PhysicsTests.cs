/*
 * Runs nodes with circle and box colliders through the physics steps of a Sandbox and checks where
 * they come to rest and which contact events they hear. The layer rules handed to the scene at the
 * start decide who meets whom: crowd members and the hero push, areas just touch. Walker makes the
 * moving crowd members, and Listener writes the begin and end of a contact to the log, so that a
 * whole exchange can be compared as one text.
 */
namespace Skyneck.Tests;

public sealed class PhysicsTests : IDisposable
{
    static readonly Layer Hero = new("hero"), Crowd = new("crowd"), Area = new("area");

    readonly Sandbox box = new((scene, _) => scene.Physics.Allow(Meeting.Crowd(Crowd), Meeting.Push(Hero, Crowd), Meeting.Touch(Area, Crowd)));

    public void Dispose() => box.Dispose();

    [Fact]
    public void A_crowd_that_walks_into_one_point_settles_and_does_not_carry_off_who_stands_there()
    {
        var hero = box.Scene.Add(new Node().With(new Body(), Collider.Circle(Hero, 0.18f, solid: true)));
        // The first 50 start on one point, where their positions give no direction for parting
        // them; the others start 3 to 10 units from the centre.
        var walkers = Enumerable.Range(0, 2000).Select(i => Walker(i < 50 ? new(3, 3) : Geometry.Heading(i) * box.Dice.Between(3, 10))).ToArray();

        box.Step(900);
        var before = Spread();
        box.Step(120);

        Assert.Equal(Vector2.Zero, hero.Position);
        Assert.Equal(before, Spread(), before * 0.03);
        // 2000 discs of radius 0.25 packed without gaps would fill a circle of radius 0.25 * √2000
        // ≈ 11.2, with a mean distance of 2/3 of that, about 7.5. A crowd fallen into itself would
        // come out below 3.
        Assert.InRange(Spread(), 3, 9);

        float Spread() => walkers.Average(walker => walker.Position.Length());
    }

    [Fact]
    public void Leaning_is_one_contact()
    {
        var hero = box.Scene.Add(new Node("hero").With(Collider.Circle(Hero, 0.18f, solid: true), Listener("hero")));
        var walker = Walker(new(1, 0));

        box.Step(300);
        Assert.Equal("hero+walker", box.Drain());
        // The two circles touch at 0.18 + 0.25 = 0.43.
        Assert.Equal(0.43f, walker.Position.X, 0.03f);

        hero.Position = new(-5, 0);
        box.Step();
        Assert.Equal("hero-walker(apart)", box.Drain());
    }

    [Fact]
    public void A_stay_is_heard_at_every_step_between_the_enter_and_the_exit()
    {
        var stays = new Probe { Stayed = (_, contact) => box.Log.Add($"area={contact.Other.Name}") };
        box.Scene.Add(new Node("area").With(Collider.Circle(Area, 1), Listener("area"), stays));
        var walker = Walker(Vector2.Zero);

        box.Step(3);
        walker.Position = new(5, 0);
        box.Step(2);

        // Step one enters, steps two and three stay, step four exits and step five is silent.
        Assert.Equal("area+walker area=walker area=walker area-walker(apart)", box.Drain());
    }

    [Theory]
    [InlineData("destroy", "area-walker(taken)")]
    [InlineData("switch off", "area-walker(taken)")]
    [InlineData("collider off", "area-walker(taken) walker-area(taken)")]
    [InlineData("off and on", "area-walker(taken) area+walker walker+area")]
    [InlineData("leave", "area-walker(apart) walker-area(apart)")]
    public void Whoever_is_left_hears_how_a_contact_ended(string how, string heard)
    {
        box.Scene.Add(new Node("area").With(Collider.Circle(Area, 1), Listener("area")));
        var walker = Walker(Vector2.Zero).With(Listener("walker"));
        box.Step(2);
        box.Drain();

        // A walker that is destroyed or switched off hears nothing of the end itself. With just
        // its collider off it stays active, so both sides hear it; moving away is told to both as
        // well, but as apart.
        if (how == "destroy")
            walker.Destroy();
        else if (how == "collider off")
            walker.Get<Collider>().Enabled = false;
        else if (how == "leave")
            walker.Position = new(9, 0);
        else
            walker.SwitchOff();
        if (how == "off and on")
            walker.SwitchOn();
        box.Step();

        Assert.Equal(heard, box.Drain());
    }

    [Fact]
    public void A_shot_that_destroys_itself_still_hits_its_first_target_and_no_second()
    {
        // Radius 2 reaches both walkers at once, so the second one has to be left out because the
        // shot is gone by then.
        box.Scene.Add(new Node("shot").With(Collider.Circle(Area, 2), new Probe { Began = (probe, _) => probe.Self.Destroy() }));
        Walker(new(-1, 0)).With(Listener("walker"));
        Walker(new(1, 0)).With(Listener("walker"));

        box.Step(2);

        Assert.Equal("walker+shot walker-shot(taken)", box.Drain());
    }

    [Fact]
    public void An_object_that_a_contact_sends_round_again_does_not_hear_of_it_in_its_new_life()
    {
        box.Scene.Add(new Node("wall").With(Collider.Circle(Area, 1), new Probe { Began = (_, contact) => SendRound(contact.Other) }));
        Walker(Vector2.Zero).With(Listener("walker"));

        box.Step(2);

        Assert.Empty(box.Log);

        static void SendRound(Node walker)
        {
            walker.SwitchOff();
            // Moved while off, so its new life starts out of the wall's reach.
            walker.At(9, 0).SwitchOn();
        }
    }

    [Fact]
    public void The_grid_finds_exactly_the_overlaps_that_a_plain_search_finds()
    {
        var heard = new HashSet<(Node, Node)>();
        var discs = Enumerable.Range(0, 1500)
            .Select(i => box.Scene.Add(Somewhere().With(Collider.Circle(Crowd, i % 100 == 0 ? 2 : 0.25f)))).ToArray();
        var areas = Enumerable.Range(0, 60).Select(i => box.Scene.Add(Somewhere().With(
            i % 2 == 0 ? Collider.Circle(Area, i * 0.1f) : Collider.Box(Area, i, 0.6f, offset: new(2, 0)),
            new Probe { Began = (probe, contact) => heard.Add((probe.Self, contact.Other)) }))).ToArray();

        box.Step();

        // The reference tests each of the 60 * 1500 pairs with Covers; half the width of a disc's
        // collider is its radius.
        var expected = areas.SelectMany(area => discs
            .Where(disc => area.Get<Collider>().Covers(disc.Position, disc.Get<Collider>().Size.X / 2)).Select(disc => (area, disc))).ToHashSet();
        // Without enough overlaps two nearly empty sets would agree and prove little.
        Assert.True(expected.Count > 300);
        Assert.True(expected.SetEquals(heard));

        Node Somewhere() => new Node { LocalAngle = box.Dice.Between(0, 360) }.At(box.Dice.Between(-30, 30), box.Dice.Between(-30, 30));
    }

    [Theory]
    [InlineData(0, 5.5f, true)]
    [InlineData(0, 6.5f, false)]
    [InlineData(2, 0, false)]
    [InlineData(0.9f, 1, true)]
    public void A_childs_collider_follows_its_parents_scale_and_angle(float x, float y, bool covered)
    {
        // Under the parent, the blade's span of x 0 to 3 and y -0.5 to 0.5 becomes world y 0 to 6
        // and x -1 to 1. So (0, 5.5) is in and (0, 6.5) is out.
        var blade = new Node().At(1.5f, 0).With(Collider.Box(Area, 3, 1));
        box.Scene.Add(new Node { LocalAngle = 90, Scale = new(2) }.Holding(blade));

        Assert.Equal(covered, blade.Get<Collider>().Covers(new(x, y)));
    }

    Node Walker(Vector2 start) => box.Scene.Add(new Node("walker") { LocalPosition = start }.With(
        new Body(),
        Collider.Circle(Crowd, 0.25f, solid: true),
        new Probe { Frame = probe => probe.Position = probe.Position.Towards(Vector2.Zero, box.Clock.Delta) }));

    Probe Listener(string name) => new()
    {
        Began = (_, contact) => box.Log.Add($"{name}+{contact.Other.Name}"),
        Ended = (_, contact) => box.Log.Add($"{name}-{contact.Other.Name}({(contact.MovedApart ? "apart" : "taken")})"),
    };
}
