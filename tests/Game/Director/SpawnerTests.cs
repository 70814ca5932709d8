/*
 * Drives battles through TracedBattle and checks when and where the director places enemies,
 * boxes, mini bosses and warnings. The timing tests skip to a phase or wait for a moment, then
 * read times and slot numbers out of the trace. They use Swept to clear enemies as they come,
 * while the tests of the pool and of running away leave them on the field, since there the enemies
 * themselves are looked at.
 */
using Skyneck.Battle;
using Skyneck.Director;
using Skyneck.Shell;

namespace Skyneck.Tests;

public class SpawnerTests
{
    [Fact]
    public void A_wave_runs_its_bursts_in_order_and_finishes_its_cycle_after_the_phase_has_ended()
    {
        using var battle = new TracedBattle(1).Swept().SkipTo(6);

        battle.Game.Wait(10);
        battle.SkipTo(8).Game.Wait(20);

        var placed = battle.Events("enemy").FindAll(enemy => enemy.What is "4" or "7" or "11");
        // A cycle is 15 + 40 + 20 = 75 enemies. The second starts 8.5 seconds after the first, so
        // it is under way when the battle skips to phase 8 after ten seconds, and must be finished
        // all the same.
        string[] cycle = [.. Enumerable.Repeat("4", 15), .. Enumerable.Repeat("7", 40), .. Enumerable.Repeat("11", 20)];
        Assert.Equal([.. cycle, .. cycle], placed.Select(enemy => enemy.What));
        // Indices 15, 55 and 75 are the first enemy of the second burst, of the third and of the
        // next cycle.
        Assert.Equal([1.5, 3.5, 8.5], ((int[])[15, 55, 75]).Select(index => Math.Round(placed[index].At - placed[0].At, 1)));
    }

    [Theory]
    [InlineData(3, 4, 0.75f, 13.5)]
    [InlineData(3, 5, 0.75f, 18)]
    public void Pets_shorten_a_scaled_pause_but_not_a_plain_one(int stage, int phase, float factor, double pause)
    {
        using var battle = new TracedBattle(stage).Swept();
        // Set before the skip, so the factor is in force when the wave starts.
        battle.Player.EnemySpawn = factor;

        battle.SkipTo(phase).Game.Wait(20);

        var ring = battle.Events("enemy").FindAll(enemy => enemy.What == "7");
        // The pause lies between the twentieth enemy and the next: 18 * 0.75 = 13.5 seconds in
        // phase 4, where the factor counts, and the full 18 in phase 5.
        Assert.Equal(pause, ring[20].At - ring[19].At, tolerance: 0.04);
    }

    [Theory]
    [InlineData(1, 4.5f, 5.5f, 3.5f)]
    [InlineData(0, 3.5f, 4, 3)]
    public void Edge_points_lie_on_all_four_sides_of_a_frame_around_the_player(int stage, float x, float y, float spreadX)
    {
        using var battle = new TracedBattle(new StageChoice(stage, 1));
        // Away from the origin, so points laid around the origin instead of the player would fail.
        battle.Player.Position = new(2, -1);
        battle.Game.Step();

        var points = Enumerable.Range(0, 200).Select(_ => battle.Director.RandomEnemyPos() - battle.Player.Position).ToList();

        // The X sides become -1 and 1, the Y sides -2 and 2, and a point off the frame 0, so a
        // single stray point spoils the comparison. With 200 points all four sides can be expected
        // to turn up.
        var sides = points.Select(point =>
            Math.Abs(point.X) == x && Math.Abs(point.Y) <= 3.5f ? Math.Sign(point.X)
            : Math.Abs(point.Y) == y && Math.Abs(point.X) <= spreadX ? 2 * Math.Sign(point.Y) : 0);
        Assert.Equal([-2, -1, 1, 2], sides.Distinct().Order());
    }

    [Fact]
    public void A_pair_shares_one_point_of_the_ring()
    {
        var points = new List<Vector2>();
        using var battle = new TracedBattle(14);
        battle.Swept().SkipTo(3).Game.Wait(1);
        // This Swept replaces the one before, so points gathers only from here on, and the wait
        // ends as soon as it holds any.
        battle.Swept(enemy => points.Add(enemy.Position)).Game.WaitUntil(() => points.Count > 0);

        Assert.Equal([points[0], points[0]], points);
        Assert.Equal(6, points[0].Length(), tolerance: 0.001);
    }

    [Fact]
    public void Every_cell_of_the_field_gets_ten_boxes()
    {
        using var battle = new TracedBattle(1);

        // Adding 400 makes the coordinates positive before they are truncated; otherwise -50 and
        // 50 would both fall into cell 0. Cells of 100 then divide the field into 8 * 8 = 64.
        var cells = battle.Game.Scene.All<Box>().CountBy(box => Vector2.Truncate((box.Position + new Vector2(400)) / 100)).ToList();

        Assert.Equal(Enumerable.Repeat(10, 64), cells.Select(cell => cell.Value));
    }

    [Fact]
    public void A_pool_reuses_its_oldest_free_enemy_and_forgets_a_destroyed_one()
    {
        using var battle = new TracedBattle(1).Becalmed();
        Node Place() => battle.Game.One<PoolManager>().Inst_phaseObj(4, new(3, 2));
        var (gone, older, younger) = (Place(), Place(), Place());
        older.Position = Vector2.Zero;

        // It was free and the oldest when it was destroyed, so a pool that still remembered it
        // would hand it out first.
        gone.SwitchOff();
        gone.Destroy();
        // Freed in the opposite order to their making, which shows that age decides and not the
        // order of release.
        younger.SwitchOff();
        older.SwitchOff();

        Assert.Equal([older, younger], [Place(), Place()]);
        Assert.Equal(new(3, 2), older.Position);
        Assert.DoesNotContain(Place(), (Node[])[gone, older, younger]);
    }

    [Fact]
    public void Running_away_sheds_ordinary_enemies_but_a_mini_boss_comes_round_with_its_wounds()
    {
        using var battle = new TracedBattle(8);
        battle.Player.currentHp = float.MaxValue;
        // Stage 8 has a mini boss from the start, so it can be wounded before the run begins.
        var miniBoss = battle.Game.One<Boss_re>().Self.Get<Enemy>();
        miniBoss.currentHp = 40;

        battle.Game.Stick(1, 0).Wait(30);

        Assert.All(battle.Enemies, enemy => Assert.InRange(Math.Abs(enemy.Position.X - battle.Player.Position.X), 0, 9));
        Assert.Equal((true, 40), (miniBoss.IsLive, miniBoss.currentHp));
    }

    [Fact]
    public void No_boundary_reaches_into_the_widest_view_or_the_widest_ring()
    {
        using var battle = new TracedBattle(1);

        var boundaries = battle.Game.Scene.All<EnemyDestroyCollider>().Select(boundary => boundary.Self.Get<Collider>()).ToList();

        Assert.DoesNotContain(boundaries, boundary => boundary.Covers(Vector2.Zero, radius: 8.5f));
    }

    [Theory]
    [InlineData(1, 113.5)]
    [InlineData(8, 293.5)]
    public void The_warning_counts_down_five_seconds_and_ends_just_before_the_mini_boss(int stage, double begins)
    {
        using var battle = new TracedBattle(stage).Swept();
        var (game, warning) = (battle.Game, battle.Game.One<BossCountDown>());

        // The warning starts 5.5 seconds before the arrival and lasts 5: in stage 1 from 113.5 to
        // 118.5, with the mini boss at 119.
        game.WaitUntil(() => warning.Coming is not null, begins + 1);
        Assert.Equal(begins, game.Game.Clock.GameSeconds, tolerance: 0.001);
        Assert.Contains("5.00", game.Texts);
        Assert.Contains("0.50", game.Wait(4.5).Texts);
        Assert.DoesNotContain("ボスがくるよ！", game.Wait(0.5).Texts);
        game.Wait(1);
        // Takes the last arrival, since stage 8 already has one at 0.
        Assert.Equal(begins + 5.5, battle.Events("miniboss")[^1].At, tolerance: 0.001);
    }

    [Fact]
    public void A_boss_stage_trickles_except_during_a_puzzle_and_runs_out_without_a_clear()
    {
        using var battle = new TracedBattle(StageChoice.Boss(2)).Swept();
        Assert.Equal(299, battle.Game.Step().One<Spawner>().seconds);

        // Pairs come at 0, 10 and 40: the puzzle lasts from about 14 to 34 seconds and swallows
        // those due at 20 and 30.
        battle.Game.Wait(14);
        battle.Player.BossGimmickOn = true;
        battle.Game.Wait(20);
        battle.Player.BossGimmickOn = false;
        battle.Game.Wait(10);
        // Brings the time to its end without waiting for it.
        battle.Director.totalTime = 1;
        battle.Game.Step();

        Assert.Equal([0, 0, 10, 10, 40, 40], battle.Events("enemy").Select(enemy => enemy.At));
        Assert.True(battle.Game.One<Results>().TimeUpPanel.IsOn);
        Assert.False(battle.Director.isClear);
    }
}
