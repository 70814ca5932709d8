/*
 * Plays whole boss stages, from the fight to the reward, the way home and the next offers, and
 * checks how the boss, the rabbit and the zones are layered. Tests of the stage's flow start a
 * TestGame, while those that need a boss in a given state open a BossRehearsal. Each test disposes
 * of its own game. What outlasts a scene is read from the saves, after the panel's button has led
 * back to the main scene. DrawingOrder stands in for the screen and records the order of drawing.
 */
using Skyneck.Battle;
using Skyneck.Bosses;
using Skyneck.Dev;
using Skyneck.Director;
using Skyneck.Shell;
using Skyneck.Skills;

namespace Skyneck.Tests;

public sealed class BossStageTests
{
    [Theory]
    [InlineData(1, Skill.Thunder)]
    [InlineData(2, Skill.Dirk)]
    [InlineData(3, Skill.Beam)]
    public void A_boss_is_beaten_at_base_speed_without_a_zone_or_a_bite_and_its_weapon_is_offered_afterwards(int bossStage, Skill prize)
    {
        using var game = TestGame.AtStartingOffer(StageChoice.Boss(bossStage), 1, ("BasicA", 60f), ("BasicH", 1000f));
        var (bot, player, hardest) = (new Bot(game), game.One<Player>(), 0f);

        // A pause alone does not end the fight, since the game may pause for other reasons; the
        // result's button must be there too.
        while (!game.IsPaused || !game.CanTap("DestroyMove"))
        {
            var health = player.currentHp;
            bot.Step();
            // Keeps the largest loss within one bot step. Healing gives a negative difference,
            // which Max ignores.
            hardest = Math.Max(hardest, health - player.currentHp);
        }

        Assert.True(game.One<Spawner>().isClear);
        // A bite takes the Penalty share of full health, so a limit of half that share shows that
        // none landed, while smaller blows may.
        Assert.True(hardest < player.MaxHp * Gimmick.Penalty / 2, $"a blow of {hardest}");
        game.Tap("DestroyMove").WaitFor(SceneNames.Main);
        Assert.Equal(20, game.Saved<int>("GoldCarrot"));

        new StageChoice(1).SaveTo(game.Host.Saves);
        // An offer need not hold the prize, so the battle is opened up to 30 times, and the first
        // offer with it ends the search. The same game is used throughout, because the prize
        // depends on what the win saved.
        Assert.Contains(Enumerable.Range(0, 30), attempt =>
        {
            game.Game.Open(SceneNames.Battle);
            return game.Step().Offers().Any(offer => offer.Card.skill == prize);
        });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void When_the_boss_walks_over_the_rabbit_the_rabbit_is_drawn_over_it_and_the_zones_and_ringed_to_stand_out(int bossStage)
    {
        using var game = BossRehearsal.Open(bossStage);
        game.Player.Position = Vector2.Zero;
        // A tenth of the boss's health sets off an act, for which the boss walks to the centre,
        // where the rabbit already stands.
        game.Hit(game.Boss.MaxHp / BossEnemy.Tenths).WaitUntil(() => game.Boss.Position == Vector2.Zero, atMostSeconds: 10).Wait(0.5);

        var (drawn, rabbit) = (game.Scene.World.InView().ToArray(), game.Player.Self.Get<Sprite>());
        // The array runs from back to front, so this slice is all that the rabbit covers. If the
        // rabbit were not in view, IndexOf would give -1 and the slice would throw.
        var behind = drawn[..Array.IndexOf(drawn, rabbit)];
        Assert.Contains(game.Boss.Self.Get<Sprite>(), behind);
        // Needed before the next check, as Assert.All passes on an empty sequence.
        Assert.NotEmpty(drawn.OfType<ZoneLook>());
        Assert.All(drawn.OfType<ZoneLook>(), zone => Assert.Contains(zone, behind));

        var canvas = new DrawingOrder();
        game.Game.Draw(canvas);
        var (boss, ring, picture) = (canvas.Last(game.Boss.Self.Get<Sprite>().Art), canvas.FirstRing(rabbit.Art), canvas.Ringed(rabbit.Art));
        // A missing ring or picture has the index -1, which fails one of the two comparisons.
        Assert.True(boss < ring && ring < picture, $"the boss at {boss}, the ring at {ring}, the rabbit at {picture}");
        Assert.True(canvas.RingColours(rabbit.Art).Distinct().Count() >= 2, "a ring of one colour is lost on a boss of that colour");
    }

    /// <summary>Notes the pictures and shapes of pictures as they are drawn, back to front.</summary>
    sealed class DrawingOrder : BlankCanvas
    {
        /// <summary>
        /// The position in this list is the drawing order; Ring is null for a picture and holds the
        /// colour for a silhouette.
        /// </summary>
        readonly List<(string Art, Vector2 Centre, Colour? Ring)> drawn = [];

        public override Vector2 SizeOf(string art) => Vector2.One;

        public override void Picture(string art, Vector2 centre, Vector2 size, Colour tint, float degrees, bool mirror, float glow) =>
            drawn.Add((art, centre, null));

        public override void Silhouette(string art, Vector2 centre, Vector2 size, Colour colour, float degrees, bool mirror) =>
            drawn.Add((art, centre, colour));

        public int Last(string art) => drawn.FindLastIndex(item => item.Art == art && item.Ring is null);

        public int FirstRing(string art) => drawn.FindIndex(item => item.Art == art && item.Ring is not null);

        /// <summary>
        /// The picture that the ring of that art goes round, and not another drawn with the same art: the ring's shapes
        /// stand evenly all round their picture's centre. -1 if there is no ring.
        /// </summary>
        public int Ringed(string art)
        {
            var ring = drawn.Where(item => item.Art == art && item.Ring is not null).Select(item => item.Centre).ToList();
            // Offsets that stand evenly round the picture cancel out: shapes at (1.9, 3), (2.1,
            // 3), (2, 2.9) and (2, 3.1) average to (2, 3). Max avoids a division by zero when
            // there is no ring.
            var centre = ring.Aggregate(Vector2.Zero, (sum, each) => sum + each) / Math.Max(1, ring.Count);
            return ring.Count == 0 ? -1 : drawn.FindIndex(item => item.Art == art && item.Ring is null && Vector2.Distance(item.Centre, centre) < 0.5f);
        }

        public IEnumerable<Colour> RingColours(string art) => drawn.Where(item => item.Art == art).Select(item => item.Ring).OfType<Colour>();
    }

    [Fact]
    public void A_loss_in_the_middle_of_a_puzzle_still_ends_in_the_hand_back_after_the_revive()
    {
        using var game = BossRehearsal.Open(3).Begin(Puzzles.gimmick4, new(3.5f, 4));
        (game.Player.currentHp, game.Player.BossGimmickOn) = (40, true);

        // At 30 a bite, 40 health outlasts one bite and not the second, so the loss comes with
        // bites still ahead. The 20 paused seconds are longer than the whole puzzle, yet the act
        // must still be on afterwards.
        game.WaitUntil(() => game.IsPaused).Wait(20);
        Assert.True(game.Boss.isGimmick);
        game.Tap("Reborn").Wait(1);
        game.Player.currentHp = 100;
        game.SitOut();

        Assert.False(game.Player.BossGimmickOn);
        // The exact loss of 10 shows that the boss can be hurt again and lost nothing earlier.
        Assert.Equal(game.Boss.MaxHp - 10, game.Hit(10).Boss.currentHp);
    }

    [Fact]
    public void A_boss_stage_has_no_cannon_and_its_pause_shows_the_boss_in_place_of_the_damage_shares()
    {
        using var game = BossRehearsal.Open(2).Hit(10);
        Assert.False(game.CanTap("objButton"));

        game.Tap("PauseButton");

        Assert.Contains(BossRoster.Of(2).Detail, game.Texts);
        Assert.False(game.One<BattlePanels>().DamageShares.IsVisible);
    }

    [Fact]
    public void A_boss_clear_pays_its_gold_carrots_once_though_its_panel_opens_again()
    {
        using var game = TestGame.InBattle(StageChoice.Boss(1));
        game.Step().One<CarrotCount>().AddScore(7);

        game.One<Spawner>().Clear();
        // The second Clear comes a frame after the first; paying twice would save double BossGold.
        game.Step().One<Spawner>().Clear();
        game.WaitUntil(() => game.CanTap("DestroyMove"), 5).Tap("DestroyMove").WaitFor(SceneNames.Main);

        Assert.Equal((7, CarrotCount.BossGold), (game.Saved<int>("Carrot"), game.Saved<int>("GoldCarrot")));
    }

    [Fact]
    public void The_time_up_leads_home_without_the_weapon()
    {
        using var game = TestGame.InBattle(StageChoice.Boss(1));
        // Shortens the stage to 2 seconds, so the pause awaited below is the one for time running
        // out.
        game.Step().One<Spawner>().totalTime = 2;

        game.WaitUntil(() => game.IsPaused, 3).Tap("DestroyMove").WaitFor(SceneNames.Main);

        Assert.Equal((false, 0, false), (game.Saved<bool>("hasThunder"), game.Saved<int>("GoldCarrot"), game.IsPaused));
    }
}
