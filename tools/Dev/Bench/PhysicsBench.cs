/*
 * Times the physics step by itself on a crowd that is kept pressing on a solid circle in the
 * middle. The walkers are moved by hand through Walk, as no game code runs here to steer them.
 */
using System.Text.Json.Nodes;

namespace Skyneck.Dev;

/// <summary>The physics step alone, on a crowd of solid circles that all walk into one point.</summary>
static class PhysicsBench
{
    const int Circles = 2000;

    public static IEnumerable<JsonObject> Run()
    {
        var (centre, crowd) = (new Layer("centre"), new Layer("crowd"));
        using var loop = new GameLoop(SaveStore.InMemory(), 1);
        loop.Define("crowd", scene => scene.Physics.Allow(Meeting.Crowd(crowd), Meeting.Push(centre, crowd)));
        loop.Open("crowd");
        loop.Scene.Add(new Node().With(Collider.Circle(centre, 0.18f, solid: true)));
        var walkers = Enumerable.Range(0, Circles).Select(_ => loop.Scene.Add(
            new Node { LocalPosition = Geometry.Heading(loop.Dice.Between(0, 360)) * loop.Dice.Between(3, 14) }
                .With(new Body(), Collider.Circle(crowd, 0.25f, solid: true)))).ToArray();

        // This result is dropped: the steps bring the walkers in from 3 to 14 units away, so that
        // the timed ones meet a packed crowd.
        Timing.Measure([], 1500, loop.Scene.Physics.Step, Walk);
        yield return Timing.Measure(new() { ["case"] = "physics", ["enemies"] = Circles, ["speed"] = 1 }, 1000, loop.Scene.Physics.Step, Walk);

        void Walk()
        {
            foreach (var walker in walkers)
                walker.Position = walker.Position.Towards(Vector2.Zero, Clock.StepSeconds);
        }
    }
}
