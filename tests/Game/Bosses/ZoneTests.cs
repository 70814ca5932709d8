/*
 * Plays boss attack scripts in a rehearsal and checks where and when their zones hurt, what they
 * place and whether they can be dodged. BossRehearsal opens the game, Begin starts a script with
 * the rabbit at a given spot, and Wait or SitOut lets time pass before health, trace and scene are
 * read. Patterns feeds the last two tests, which share the same Starts: one asks EscapeSearch for
 * a way through, the other leaves the dodging to the bot.
 */
using Skyneck.Battle;
using Skyneck.Bosses;
using Skyneck.Dev;

namespace Skyneck.Tests;

public sealed class ZoneTests
{
    /// <summary>The zone lies at (2, 2); the rabbit stands still, <c>reach</c> from there in the given direction, give or take a hair.</summary>
    [Theory]
    [InlineData(ZoneKind.tateSide, 1.5f, 0, 0.5f)]
    [InlineData(ZoneKind.QyokoSide, 1, 90, 0.2f)]
    [InlineData(ZoneKind.DSlash, 2, 135, 0.3f)]
    [InlineData(ZoneKind.NGyakuSlash, 1.5f, 45, 0.3f)]
    [InlineData(ZoneKind.Square, 1.5f, 180, 0.5f)]
    [InlineData(ZoneKind.BigCircle, 1.5f, 135, 2.2f)]
    public void A_zone_hurts_once_after_its_warning_and_no_further_than_its_edge(ZoneKind kind, float warning, float degrees, float reach)
    {
        // A hair inside the edge costs 30 of 100 health and a hair outside costs nothing, which
        // pins the edge to within 0.04.
        foreach (var (hair, left) in new[] { (-0.02f, 70f), (0.02f, 100f) })
        {
            var centre = new Vector2(2, 2);
            using var game = BossRehearsal.Open();
            // The hit is measured to the rabbit's rim, so its radius is added: for a reach of 0.5
            // the two centres lie 0.5 + Hero.Radius apart, give or take the hair.
            var spot = centre + Geometry.Heading(degrees) * (reach + Hero.Radius + hair);
            game.Begin(new AttackScript("one zone", [new(5, [(kind, centre)])]), spot);

            // With a warning of 1.5 the looks fall at 1.45, 1.55 and 2.25 seconds: unhurt, hit,
            // and not hit a second time.
            game.Wait(warning - 0.05);
            Assert.Equal(100, game.Player.currentHp);
            game.Wait(0.1);
            Assert.Equal(left, game.Player.currentHp, 0.01f);
            game.Wait(0.7);
            Assert.Equal(left, game.Player.currentHp, 0.01f);
            Assert.Empty(game.Scene.All<DamageZone>());
        }
    }

    /// <summary>
    /// Nothing is compared here; the test fails when TemplateOf or Build throws for a kind.
    /// </summary>
    [Fact]
    public void Every_kind_has_a_template() => Assert.All(Enum.GetValues<ZoneKind>(), kind => Zones.TemplateOf(kind).Build());

    [Fact]
    public void A_script_places_its_volleys_in_turn_and_does_not_wait_for_the_last_hit()
    {
        using var game = BossRehearsal.Open().Begin(AttackScripts.Named("Boss1Per60"), new(3.5f, 4));
        Assert.Equal(["gimmick Boss1Per60", "zone tateSide 2 0", "zone tateSide -2 0"], game.Trace);

        game.Wait(0.5);
        // The first three lines were checked above, so Skip(3) leaves what the second volley
        // added.
        Assert.Equal(["zone yokoSide 0 2", "zone yokoSide 0 -2"], game.Trace.Skip(3));
        Assert.Equal(1.5, game.SitOut(), 0.001);
        // A zone still lies there when SitOut returns, so the script ends before its last hit.
        Assert.NotEmpty(game.Scene.All<DamageZone>());
    }

    [Theory]
    [InlineData(1, 4.5, 10)]
    [InlineData(2, 5.5, 22)]
    [InlineData(3, 7.5, 42)]
    public void A_grid_is_laid_twice_alike(int number, double seconds, int zones)
    {
        // An attribute cannot carry a script, so the row gives a number from one that picks it.
        using var game = BossRehearsal.Open().Begin(new[] { Grids.gimmick8_1, Grids.gimmick8_2, Grids.gimmick8_3 }[number - 1], new(3.5f, 3.5f));

        Assert.Equal(seconds, game.SitOut(), 0.001);
        Assert.Equal(zones, Laid("zone D").Count());
        Assert.Equal(Laid("zone D"), Laid("zone N"));

        // Cuts off the lead with its D or N, so that the two sets can be compared by the rest of
        // their lines, in order.
        IEnumerable<string> Laid(string lead) => game.Trace.Where(line => line.StartsWith(lead)).Select(line => line[lead.Length..]);
    }

    /// <summary>How far from the centre a player may stand who sees the boss going there.</summary>
    const float NearTheCentre = 2.5f;

    static readonly IReadOnlyList<AttackScript> Patterns = [.. AttackScripts.All, Grids.gimmick8_1, Grids.gimmick8_2, Grids.gimmick8_3];

    /// <summary>
    /// Rows carry names that the tests look up again with Single, so two patterns of one name would
    /// fail.
    /// </summary>
    public static TheoryData<string> PatternNames => [.. Patterns.Select(pattern => pattern.Name)];

    /// <summary>Between the boss's side and the edge of where a player may stand.</summary>
    static readonly Vector2[] Starts = [.. Enumerable.Range(0, 6).Select(start => Geometry.Heading(start * 67) * (1 + start * 0.3f))];

    [Theory]
    [MemberData(nameof(PatternNames))]
    public void Every_pattern_leaves_a_way_through_from_near_the_centre_at_base_speed(string name)
    {
        var search = EscapeSearch.Through(Patterns.Single(pattern => pattern.Name == name));

        var doomed = search.Doomed(NearTheCentre);
        Assert.True(doomed.Count == 0, $"no way through from {doomed.Count} spots, such as {string.Join(", ", doomed.Take(3))}");
        // Walk plays the way that the search found in the game itself, so a search that reckons
        // differently from the game shows up here.
        foreach (var start in Starts)
            Assert.True(search.Walk(start) == 1, $"the way found from {start} was hit in the game");
    }

    [Theory]
    [MemberData(nameof(PatternNames))]
    public void The_bot_dodges_every_pattern_by_sight_from_near_the_centre(string name)
    {
        foreach (var start in Starts)
        {
            using var game = BossRehearsal.Open().LetTheBotPlay();
            // Set again after each frame, so the boss stays put even if the game switches its
            // movement back on.
            game.AfterFrame += () => game.Boss.moveIsTrue = false;
            game.Begin(Patterns.Single(pattern => pattern.Name == name), start).SitOut();
            // SitOut can return with zones still lying, so the last of them must be gone before
            // the health is judged.
            game.WaitUntil(() => !game.Scene.All<DamageZone>().Any());
            Assert.True(game.Player.currentHp == game.Player.MaxHp, $"hit after starting from {start}");
        }
    }
}
