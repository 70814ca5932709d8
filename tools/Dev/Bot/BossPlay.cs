using Skyneck.Battle;
using Skyneck.Bosses;

namespace Skyneck.Dev;

/// <summary>The bot's steering in a boss stage: it keeps its distance, dodges the zones and answers the puzzles, all by sight.</summary>
public sealed class BossPlay(Scene scene)
{
    const float TooClose = 1.3f;
    const float RoomEnough = 2.8f;
    const float MinionDistance = 1;

    /// <summary>How far from the centre it likes to go: much further out, some patterns cannot be escaped in time.</summary>
    const float ActRadius = 1.7f;
    const float ChaseRadius = 3;

    static readonly Vector2[] Ways = [Vector2.Zero, .. Enumerable.Range(0, 24).Select(turn => Geometry.Heading(turn * 15))];
    static readonly (float Distance, float Weight)[] Probes = [(0.2f, 2), (0.7f, 1), (1.6f, 0.5f)];

    readonly Player player = scene.One<Player>();
    readonly Slider bar = scene.Named("BossHPSlider")!.Tree().OfType<Slider>().Single();
    readonly Reflexes reflexes = new();
    readonly PuzzleReader puzzle = new();
    readonly BarReader bars = new();
    readonly ZoneDodger dodger = new(scene.Clock);
    readonly List<Sprite> sprites = [];
    readonly List<ZoneLook> zones = [];
    readonly List<WorldText> captions = [];
    Sprite? boss, orb;
    Vector2 bossWasAt;
    bool retreating, actIsDue, beaming;

    IEnumerable<Sprite> Minions => sprites.Where(sprite => sprite != boss && sprite.Self.Tag == Tags.Enemy);

    /// <summary>Where to hold the stick in the next frame.</summary>
    public Vector2 Steer()
    {
        Look();
        var isCasting = boss?.Art.EndsWith("@cast") ?? false;
        if (isCasting)
        {
            puzzle.Read(sprites, captions);
            bars.Read(zones, scene.Clock.Ticks, dodger);
        }
        else
        {
            puzzle.Forget();
            bars.Forget();
        }

        var (here, stride) = (player.Position, player.speed * Clock.StepSeconds);
        var roaming = reflexes.Hold(() => Roam(Vector2.Clamp(here + reflexes.Overrun * player.speed, -Hero.Arena, Hero.Arena)));
        if (dodger.Steer(here, stride, zones, Discomfort) is { } dodge)
            return dodge;
        if (puzzle.FaceRight is { } right)
            return new(right ? Reflexes.Nudge : -Reflexes.Nudge, 0);
        if (puzzle.Goal is { } goal)
            return ((goal - here) / stride).AtMost(1);
        return isCasting ? Roam(here) : roaming;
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

        // The bar rests on a notch from the moment the boss sets off for the centre.
        var onNotch = bar.Share < 1 && Math.Abs(bar.Share * 10 - MathF.Round(bar.Share * 10)) < 1e-4f;
        beaming = sprites.Exists(sprite => sprite.Art.StartsWith("weapons/beam"));
        actIsDue = zones.Count > 0 || (onNotch && boss is not null && !IsComingCloser(boss.Position));
        orb = actIsDue || beaming ? null : sprites.Where(IsOrbInReach).MinBy(sprite => Vector2.Distance(sprite.Position, player.Position));
        bossWasAt = boss?.Position ?? default;
    }

    static bool IsOrbInReach(Sprite sprite) =>
        sprite.Self.Tag == Tags.Exp && Vector2.Clamp(sprite.Position, -Hero.Arena, Hero.Arena) == sprite.Position;

    bool IsComingCloser(Vector2 bossAt) => Vector2.Dot((bossAt - bossWasAt).Unit, (player.Position - bossAt).Unit) > 0.99f;

    /// <summary>Keeps its distance and fetches orbs. While a beam shines, it stands and aims for as long as it dares.</summary>
    Vector2 Roam(Vector2 here)
    {
        var gap = boss is null ? RoomEnough : Vector2.Distance(here, boss.Position);
        retreating = gap < (!beaming ? RoomEnough : retreating ? TooClose + 0.5f : TooClose);
        var disturbed = actIsDue || orb is not null || Minions.Any(minion => Vector2.Distance(here, minion.Position) < MinionDistance);
        var way = retreating || disturbed ? Ways.MinBy(each => Outlook(here, each)) : Vector2.Zero;
        return way == Vector2.Zero && boss is not null ? (boss.Position - here).Unit * Reflexes.Nudge : way;
    }

    /// <summary>Looks well along the way, so that it slips past the boss instead of backing into a corner.</summary>
    float Outlook(Vector2 here, Vector2 way) =>
        Probes.Sum(probe => probe.Weight * Discomfort(Vector2.Clamp(here + way * probe.Distance, -Hero.Arena, Hero.Arena)));

    float Discomfort(Vector2 spot)
    {
        var total = actIsDue ? Squared(Math.Max(0, spot.Length() - ActRadius)) * 6 : Squared(Math.Max(0, spot.Length() - ChaseRadius));
        foreach (var sprite in sprites)
        {
            var distance = Vector2.Distance(spot, sprite.Position);
            if (sprite == boss)
                total += Squared(Math.Max(0, RoomEnough - distance)) + Squared(Math.Max(0, TooClose - distance)) * 40;
            else if (sprite.Self.Tag == Tags.Enemy)
                total += Squared(Math.Max(0, MinionDistance - distance)) * 12;
        }
        return orb is null ? total : total + Vector2.Distance(spot, orb.Position) * 2;
    }

    static float Squared(float value) => value * value;
}
