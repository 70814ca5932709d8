/*
 * Fills the world behind the home screen with sprites that move by themselves. Add places the
 * camera and one Meadow node that holds the rest; Cloud and Friend build the repeated kinds of
 * node. Each movement is a Move that turns a share t of its running time into a Pose, and no state
 * is kept between frames. Depth planes, not the order of adding, say what lies in front.
 */
namespace Skyneck.Shell;

/// <summary>The world behind the home screen's buttons: the meadow, its weather and the two friends.</summary>
static class Meadow
{
    /// <summary>
    /// The backdrop is drawn at twice this, 10, so the camera and the picture change together.
    /// </summary>
    const float ViewSize = 5;
    /// <summary>
    /// Clouds jump from one end of this width to the other, so it has to exceed the view's width by
    /// a cloud, or the jump would show.
    /// </summary>
    const float SkyWidth = 8;

    /// <summary>
    /// The half height is half of the giraffe's 4.4. At a share of 0.01 the body grows by 0.022 at
    /// each end and is lifted by 0.022, so the feet stay put.
    /// </summary>
    static readonly Move Breathe = new(3.2f, t => Stretch(0.012f * Ease.Wave(t), halfHeight: 2.2f));

    /// <summary>Stands a while, then hops twice for joy.</summary>
    static readonly Move Cheer = new(5, t => t < 0.8f
        ? Stretch(0.02f * Ease.Wave(t * 2.5f), halfHeight: 0.75f)
        : Pose.Rest with { Offset = new(0, 0.26f * Math.Abs(Ease.Wave(Ease.Span(t, 0.8f, 1)))), Art = "friends/hero@happy" });

    /// <summary>
    /// Each wave runs a whole number of times t, so the path closes without a jump if one wave
    /// spans one unit of t.
    /// </summary>
    static readonly Move Flutter = new(16, t => Pose.Rest with
    {
        Offset = new(0.9f * Ease.Wave(t), 0.3f * Ease.Wave(t * 3) + 0.04f * Ease.Wave(t * 20)),
        Scale = new(0.7f + 0.3f * Ease.Wave(t * 64), 1),
        Angle = -20 * Ease.Wave(t + 0.25f),
    });

    public static void Add(Scene scene)
    {
        scene.Place(new Camera { Size = ViewSize });
        scene.Add(new Node("Meadow").Holding(
            new Node().With(new Sprite("home/backdrop", ViewSize * 2) { Depth = Planes.Ground }),
            Cloud("home/cloud-1", size: 1.5f, height: 2.7f, seconds: 110, start: 0.4f),
            Cloud("home/cloud-2", size: 1.5f, height: 1.6f, seconds: 150, start: 0.76f),
            Cloud("home/cloud-1", size: 0.9f, height: 1.15f, seconds: 190, start: 0.36f),
            Cloud("home/cloud-2", size: 1.2f, height: 3.4f, seconds: 130, start: 0.05f),
            Friend(new("friends/giraffe", 2.2f, 4.4f) { Depth = Planes.Figures, Offset = new(0, 2.1f) }, Breathe, 2).At(0.9f, -1.6f),
            Friend(new("friends/hero", 1.5f) { Depth = Planes.Figures, Offset = new(0, 0.7f), Flipped = true }, Cheer, 1.1f).At(-0.65f, -1.8f),
            new Node().With(new Sprite("home/butterfly", 0.3f) { Depth = Planes.Effects }, new Motion { Idle = Flutter }).At(-0.9f, 0.1f)));
    }

    /// <summary>
    /// Start shifts the cloud along its path: with 0.76 it begins at (0.76 - 0.5) * 8 = 2.08 and
    /// wraps to -4 when t reaches 0.24.
    /// </summary>
    static Node Cloud(string art, float size, float height, float seconds, float start) => new Node().At(0, height).With(
        new Sprite(art, size) { Depth = Planes.Decoration },
        new Motion { Idle = new(seconds, t => Pose.Rest with { Offset = new(((t + start) % 1 - 0.5f) * SkyWidth, 0) }) });

    static Node Friend(Sprite figure, Move idle, float shadowWidth) => new Node().With(figure, new Motion { Idle = idle }).Holding(
        new Node().At(shadowWidth * 0.1f - 0.1f, 0.04f).With(new Sprite("home/shadow", shadowWidth) { Depth = Planes.Floor }));

    /// <summary>Grows taller with the feet kept on the ground.</summary>
    static Pose Stretch(float share, float halfHeight) => Pose.Rest with { Scale = new(1, 1 + share), Offset = new(0, share * halfHeight) };
}
