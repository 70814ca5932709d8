/*
 * Plays short battles and checks what enemies, flames, pick-ups and the shop do to the player's
 * health, experience and carrots. xUnit builds a new instance for each test case, so each has its
 * own Field, which Dispose ends. A test places things through the field or the scene, moves time
 * on by frames (Step) or seconds (Wait), then reads the result.
 */
using Skyneck.Battle;
using Skyneck.Director;

namespace Skyneck.Tests;

public sealed class PlayerTests : IDisposable
{
    readonly Field field = new();

    TestGame Game => this.field.Game;

    Player Player => this.field.Player;

    public void Dispose() => field.Dispose();

    [Theory]
    [InlineData(3.5f, 1)]
    [InlineData(1, 1)]
    [InlineData(4.5f, 2)]
    public void An_enemy_that_leans_on_the_player_hurts_once_every_18_frames(float attack, float each)
    {
        field.Enemy(1, speed: 1.5f, attack: attack);

        // Counting starts at the first wound. The 557 frames after it hold 30 more, and the next
        // is one frame away, so 31 in all: at 1 each, 69 health is left. An interval of 17 or 19
        // frames would give another count.
        Game.WaitUntil(() => Player.currentHp < 100).Step(18 * 30 + 17);

        Assert.Equal((100 - 31 * each, Vector2.Zero), (Player.currentHp, Player.Position));
    }

    [Fact]
    public void A_quick_second_touch_starts_a_second_round_of_wounds()
    {
        var enemy = field.Enemy(0.4f);
        Game.Step();
        enemy.Position = new(2, 0);
        Game.Step();
        enemy.Position = new(0.4f, 0);

        // The touches fall on frames 1 and 3, and this ends on frame 38. The first round wounds on
        // 1, 19 and 37 although the enemy left, the second on 3 and 21: five wounds of 10.
        Game.Step(18 * 2);

        Assert.Equal(100 - 5 * 10, Player.currentHp);
    }

    [Fact]
    public void A_dying_enemy_stops_hurting()
    {
        field.Enemy(0.4f, health: 1);
        Game.Step();
        field.Weapon(HitTags.Arrow, 0.8f);

        // The touch in the first step costs 10, so 90 means that no second wound came.
        Assert.Equal(90, Game.Wait(1).One<Player>().currentHp);
    }

    [Fact]
    public void Flames_burn_a_fifth_at_a_time_until_the_player_steps_off()
    {
        Game.Scene.Add(new Node(tag: Tags.Flame).With(Collider.Circle(Layers.Hazard, 0.3f, solid: true)));

        Game.Wait(0.2).Stick(1, 0).Wait(2);

        Assert.Equal(60, Player.currentHp);
    }

    [Fact]
    public void An_orb_hops_away_and_then_catches_a_player_who_runs()
    {
        var orb = Game.Scene.Spawn(PickUps.Orb(10), new(-0.8f, 0));
        Player.speed = 5;

        Game.Step(4);
        Assert.True(orb.Position.X < -0.9f);
        Game.Stick(1, 0).Wait(1.5);

        Assert.Equal((true, 10), (orb.IsGone, Player.currentExp));
    }

    [Fact]
    public void Only_the_vacuum_calls_from_afar_and_it_calls_the_orbs_but_not_a_carriers_carrot()
    {
        var carrierDrops = EnemyTemplates.SlotsOf(new(1)).First().Build().Get<Enemy>().itemPrefab;
        var carrot = Game.Scene.Spawn(carrierDrops, new(4, 3));
        var orb = Game.Scene.Spawn(PickUps.Orb(10), new(-4, -3));
        // Guards the set-up: the slot whose prefab was taken above must be a carrier's.
        Assert.Equal(Rank.Carrier, Casts.Of(1)[0].Rank);

        Game.Wait(2);
        Assert.Equal((false, false), (carrot.IsGone, orb.IsGone));

        Game.Scene.Spawn(PickUps.Vacuum, Player.Position);
        Game.Wait(2);
        Assert.Equal((false, true, 0), (carrot.IsGone, orb.IsGone, Game.One<CarrotCount>().score));

        // The stick points straight at the carrot, 5 units away at (4, 3).
        Game.Stick(0.8f, 0.6f).Wait(2.5);
        Assert.Equal((true, 1), (carrot.IsGone, Game.One<CarrotCount>().score));
    }

    [Fact]
    public void A_box_opened_by_two_weapons_leaves_one_item_and_a_pets_shot_opens_none()
    {
        var box = Game.Scene.Spawn(PickUps.Box, new(3, 0));
        field.Weapon(HitTags.Weapon, 3);
        Assert.False(Game.Wait(1).Scene.Nodes.All(node => node != box));

        field.Weapon(HitTags.Sword, 3);
        field.Weapon(HitTags.Halo, 3);
        Game.Wait(1);

        // Both weapons reach the box at once, so a box that opened per hit would leave two items
        // here.
        Assert.Single(Game.Scene.Nodes, node => node.Name is "Meat" or "Vacuum" && node.Position == box.Position);
    }

    [Fact]
    public void The_vacuum_brings_in_every_orb_also_across_a_pause()
    {
        for (var i = 0; i < 20; i++)
            Game.Scene.Spawn(PickUps.Orb(1), Geometry.Heading(i * 18) * 12);
        Game.Scene.Spawn(PickUps.Vacuum, Vector2.Zero);

        Game.Wait(0.5).Tap("PauseButton").Wait(0.5);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Game.Wait(20);
        // The limit covers 20 paused seconds, so a small allocation repeated in each frame breaks
        // it. The count is for this thread alone, which keeps tests on other threads out.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 200_000);

        Assert.Equal(20, Game.Tap("Back").Wait(3).One<Player>().currentExp);
    }

    /// <summary>
    /// The second row fits both refusals, full health and no carrots, and expects the one about
    /// health.
    /// </summary>
    [Theory]
    [InlineData(90, 3, 100, 2, null)]
    [InlineData(100, 0, 100, 0, "たいりょくは まんたんだよ")]
    [InlineData(40, 0, 40, 0, "ニンジンが たりないよ")]
    public void The_shop_heals_for_a_carrot_or_says_why_not(float health, int carrots, float healthAfter, int carrotsAfter, string? says)
    {
        var shop = Game.One<ShopSpawner>().Shop!;
        (Player.currentHp, shop.Position) = (health, new(2, 0));
        Game.One<CarrotCount>().AddScore(carrots);

        Game.Stick(1, 0).WaitUntil(() => Game.IsPaused).Stick(0, 0).Tap("HealButton1");

        Assert.Equal((healthAfter, carrotsAfter), (Player.currentHp, Game.One<CarrotCount>().score));
        Assert.Equal(says, Game.Texts.FirstOrDefault(text => text is "たいりょくは まんたんだよ" or "ニンジンが たりないよ"));
        Assert.Equal(says is null, Game.Game.Finger.Widgets.OfType<Label>().Any(label => label.Text == "30"));
        Assert.False(Game.Tap("ShopSpawner").Wait(1).IsPaused);
        Assert.Contains($"{(int)Vector2.Distance(shop.Position, Player.Position)}m", Game.Texts);
    }
}
