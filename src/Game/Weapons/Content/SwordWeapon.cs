/*
 * Attaches a short-lived slash beside the player for each shot, the first ahead and the second
 * behind, 0.3 seconds later. Fire works out the side as 1 for right or -1 for left, and Sword and
 * Swing use that sign to place, mirror and turn the cut.
 */
using Skyneck.Skills;
using static Skyneck.Weapons.Projectiles;

namespace Skyneck.Weapons;

/// <summary>Cuts a crescent ahead of the rabbit. Higher levels cut behind it too.</summary>
sealed class SwordWeapon() : Weapon(Skill.Sword, "ソード", "おうごんのつるぎ",
    new(1, Count: 1, Attack: 14, Interval: 2, Size: 2.4f, Seconds: 0.28f, "向いているほうに斬りつける"),
    new(2, Count: 2, Attack: 16, Interval: 2, Size: 2.4f, Seconds: 0.28f, "うしろにも斬りつける"),
    new(3, Count: 2, Attack: 24, Interval: 2, Size: 2.76f, Seconds: 0.28f, "刃がひとまわり大きくなる"),
    new(4, Count: 2, Attack: 36, Interval: 2, Size: 3.2f, Seconds: 0.28f, "刃がもっと大きくなる"),
    new(5, Count: 2, Attack: 63, Interval: 2, Size: 4.2f, Seconds: 0.32f, "金の大きな刃でなぎはらう！"))
{
    const float Beside = 0.5f;

    /// <summary>Draws the crescent's tips in, to where the round collider reaches.</summary>
    const float Flatness = 0.84f;

    public override float Gap => 0.3f;

    public override void Fire(Shot shot)
    {
        // Facing right, shots 0 and 1 give 1 and -1; facing left, they give -1 and 1.
        var side = shot.FacesRight == (shot.Index == 0) ? 1 : -1;
        shot.Attach(Sword(shot.Level, side), new(Beside * side, 0));
        shot.Play(Sfx.SwordSE);
    }

    static Node Sword(WeaponLevel level, int side)
    {
        var slash = Hitting(HitTags.Sword, level.Attack, Disc(level.Size * 0.74f, new(level.Size * 0.11f, 0)), knockBack: 3.5f).With(
            Look(level.Art("weapons/slash"), level.Size, new(level.Size * 0.12f, 0)),
            new Motion { Entrance = Swing(level.Seconds, side) },
            new Enlarged(),
            new Destroy(level.Seconds));
        // Flips the node for a cut to the left. Swing takes the same side, so the picture and its
        // turn must change together.
        slash.Mirrored = side < 0;
        return slash;
    }

    /// <summary>
    /// To the right the blade turns from 50 to -12 degrees while it moves up 0.35 from behind and
    /// grows from 0.8 to full size. It fades over the last 40 percent.
    /// </summary>
    static Move Swing(float seconds, int side) => new(seconds, t => Pose.Rest with
    {
        Angle = side * (50 - 62 * Ease.Out(t)),
        Offset = new(side * -0.35f * (1 - Ease.Out(t)), 0),
        Scale = new Vector2(1, Flatness) * (0.8f + 0.2f * Ease.Out(t)),
        Opacity = 1 - Ease.Span(t, 0.6f, 1),
    });
}
