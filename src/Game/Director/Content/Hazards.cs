/*
 * Turns an enemy's trick into a template for the thing that hurts. Of picks the case by the
 * trick's type, and each template's factory starts from Harmful, which pairs a sprite with a
 * circle collider on the hazard layer, then adds the motion and behaviour of that kind. Gas and
 * blasts take their animation and their Destroy from the same number of seconds, so the fade ends
 * as the object goes.
 */
using System.Diagnostics;

namespace Skyneck.Director;

/// <summary>What the enemies' tricks leave on the field: shots, gas clouds and explosions.</summary>
public static class Hazards
{
    const float ShotSize = 0.32f;
    const float ShotRange = 11;
    const float CloudSize = 1.05f;
    const float CloudOpacity = 0.65f;
    const float BlastSize = 1.4f;
    const float BlastSeconds = 0.4f;

    /// <summary>Only the middle of the picture hurts.</summary>
    const float RadiusPerSize = 0.34f;

    /// <summary>A shot is drawn larger than it is, so that it is seen coming out of a crowd.</summary>
    static readonly Move Whirl = new(0.8f, t => Pose.Rest with { Angle = 360 * t, Scale = new(1.3f) });

    /// <summary>
    /// The fade-out starts at 0.65 of the move, 0.26 s into a blast of 0.4 s.
    /// </summary>
    static readonly Move Burst = new(BlastSeconds, t => Pose.Rest with
    {
        Scale = new(0.4f + 0.6f * Ease.Overshoot(Ease.Span(t, 0, 0.4f))),
        Glow = 1 - Ease.Span(t, 0, 0.3f),
        Opacity = 1 - Ease.Span(t, 0.65f, 1),
    });

    /// <summary>
    /// Pierce is added to the damage of shots alone; gas and blasts ignore it. A shot's time is
    /// range over speed: 11 / 4 gives 2.75 s at speed 4, so a speed of zero has no meaning here.
    /// </summary>
    public static Template Of(Trick trick, float damage, float scale, float pierce = 0) => trick switch
    {
        Trick.Shots shots => new(nameof(EnemyBullet), () => Harmful(Tags.EnemyBullet, shots.Art, ShotSize * scale, Planes.Hazards).With(
            new Motion { Idle = Whirl, Entrance = Figures.Appear },
            new Body(),
            new EnemyBullet { speed = shots.Speed, atk = damage + pierce },
            new LookAt2D(ShotRange / shots.Speed))),

        Trick.Gas gas => new(nameof(Gass), () => Harmful(Tags.Gas, "hazards/gas", CloudSize * scale, Planes.Fumes).With(
            new Motion { Idle = Figures.Breathe, Entrance = Linger(gas.Lasts), OutOfStep = true },
            new Gass(damage),
            new Destroy(gas.Lasts))),

        Trick.Blast => new(nameof(EnemyBom), () => Harmful("", "hazards/explosion", BlastSize * scale, Planes.Hazards).With(
            new Motion { Entrance = Burst },
            new EnemyBom(damage),
            new Destroy(BlastSeconds))),

        _ => throw new UnreachableException(),
    };

    /// <summary>
    /// The steps are shares of the lifetime: a cloud of 5 s swells for its first 0.5 s and fades
    /// over its last 0.5 s.
    /// </summary>
    static Move Linger(float seconds) => new(seconds, t => Pose.Rest with
    {
        Scale = new(0.4f + 0.6f * Ease.Out(Ease.Span(t, 0, 0.1f))),
        Opacity = CloudOpacity * (1 - Ease.Span(t, 0.9f, 1)),
    });

    static Node Harmful(string tag, string art, float size, int plane) =>
        new Node(tag: tag).With(new Sprite(art, size) { Depth = plane }, Collider.Circle(Layers.Hazard, size * RadiusPerSize));
}
