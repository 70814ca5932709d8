using Skyneck.Battle;
using Skyneck.Bosses;

namespace Skyneck.Dev;

/// <summary>The bot's steering in a boss stage: it keeps its distance, dodges the zones and answers the puzzles, all by sight.</summary>
public sealed class BossPlay(Scene scene)
{
    /// <summary>Far enough from the boss to be safe when it is handed back, near enough for every weapon.</summary>
    const float BossDistance = 2.1f;
    const float MinionDistance = 1;

    /// <summary>Further out, some patterns cannot be escaped in time.</summary>
    const float HomeRadius = 2.4f;

    /// <summary>A touch of the stick that turns the rabbit and its beam, but hardly moves it.</summary>
    const float Nudge = 0.02f;

    readonly Player player = scene.One<Player>();
    readonly PuzzleReader puzzle = new();
    readonly ZoneDodger dodger = new();
    readonly List<Sprite> sprites = [];
    readonly List<ZoneLook> zones = [];
    readonly List<WorldText> captions = [];
    Sprite? boss;

    /// <summary>Where to hold the stick in the next frame.</summary>
    public Vector2 Steer()
    {
        Look();
        if (boss?.Art.EndsWith("@cast") ?? false)
            puzzle.Read(sprites, captions);
        else
            puzzle.Forget();

        var (here, stride) = (player.Position, player.speed * Clock.StepSeconds);
        if (dodger.Steer(here, stride, zones, Discomfort) is { } dodge)
            return dodge;
        if (puzzle.FaceRight is { } right)
            return new(right ? Nudge : -Nudge, 0);
        if (puzzle.Goal is { } goal)
            return ((goal - here) / stride).AtMost(1);
        return Roam(here);
    }

    void Look()
    {
        sprites.Clear();
        zones.Clear();
        captions.Clear();
        foreach (var visual in scene.World.InView())
        {
            if (visual is Sprite sprite)
                sprites.Add(sprite);
            else if (visual is ZoneLook zone)
                zones.Add(zone);
            else if (visual is WorldText words && words.Self.Name == Popups.GimmickText.Name)
                captions.Add(words);
        }
        boss = sprites.Find(sprite => sprite.Art.StartsWith("bosses/boss"));
    }

    Vector2 Roam(Vector2 here)
    {
        const int Directions = 16;
        const float Probe = 0.25f;
        var best = Enumerable.Range(0, Directions).Select(turn => Geometry.Heading(360f * turn / Directions))
            .Prepend(Vector2.Zero).MinBy(way => Discomfort(here + way * Probe));
        return best == Vector2.Zero && boss is not null ? (boss.Position - here).Unit * Nudge : best;
    }

    float Discomfort(Vector2 spot)
    {
        var (total, nearestOrb) = (Squared(Math.Max(0, spot.Length() - HomeRadius)), float.PositiveInfinity);
        foreach (var sprite in sprites)
        {
            var distance = Vector2.Distance(spot, sprite.Position);
            if (sprite == boss)
                total += Squared(distance - BossDistance) * (distance < BossDistance ? 6 : 0.1f);
            else if (sprite.Self.Tag == Tags.Enemy)
                total += Squared(Math.Max(0, MinionDistance - distance)) * 12;
            else if (sprite.Self.Tag == Tags.Exp)
                nearestOrb = Math.Min(nearestOrb, distance);
        }
        return float.IsFinite(nearestOrb) && zones.Count == 0 ? total + nearestOrb * 2 : total;
    }

    static float Squared(float value) => value * value;
}
