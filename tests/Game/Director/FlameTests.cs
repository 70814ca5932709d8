/*
 * Checks where flames lie around the player, what they do to him and how they give way to a shop.
 * Alone opens a battle without waves and steps it once; Flames copies the positions into an array,
 * so a list taken before a step can be held against one taken after it.
 */
using Skyneck.Battle;
using Skyneck.Dev;
using Skyneck.Shell;

namespace Skyneck.Tests;

public class FlameTests
{
    const int Volcano = 8;

    static readonly Vector2 WidestView = new Vector2(Camera.Aspect, 1) * 7.4f;

    [Fact]
    public void Only_the_volcano_burns_and_never_where_the_player_starts()
    {
        foreach (var stage in StageList.Set(ura: false).Concat(StageList.Set(ura: true)))
        {
            using var game = Alone(stage);

            Assert.Equal(stage.Number is Volcano or Volcano + 10, Flames(game).Any());
            Assert.All(Flames(game), flame => Assert.True(flame.Length() > 2));
        }
    }

    [Fact]
    public void A_flame_burns_for_as_long_as_the_player_stands_in_it()
    {
        using var game = Alone(new(Volcano));
        var player = game.One<Player>();
        var flame = Flames(game).MaxBy(spot => spot.Length());

        // Health stays full 0.6 beside the flame's centre, which bounds its reach.
        player.Position = flame + new Vector2(0.6f, 0);
        game.Wait(0.5);
        Assert.Equal(1, player.HealthShare);

        // Inside the flame 0.45 seconds cost two fifths of the health, and the second spent away
        // from it costs nothing more.
        player.Position = flame;
        game.Wait(0.45);
        Assert.Equal(0.6, player.HealthShare, 0.001);

        player.Position = Vector2.Zero;
        game.Wait(1);
        Assert.Equal(0.6, player.HealthShare, 0.001);
    }

    [Theory]
    [InlineData(0.5f, 0.1f)]
    [InlineData(-0.2f, -0.5f)]
    public void Flames_go_on_for_ever_with_room_between_them_and_never_come_or_go_in_view(float x, float y)
    {
        using var game = Alone(new(Volcano));
        var player = game.One<Player>();

        // 200 strides of (0.5, 0.1) carry the player 100 across and 20 along Y; health is refilled
        // on the way, so the flames cannot end the run.
        for (var stride = 0; stride < 200; stride++)
        {
            var before = Flames(game);
            player.Position += new Vector2(x, y);
            player.currentHp = player.MaxHp;
            var after = Flames(game.Step());

            // InView reads the player's position when it is called, so both lists are cut to the
            // view after the stride, and a flame that came or went inside it makes the sets
            // differ.
            Assert.Equal(before.Where(InView).ToHashSet(), after.Where(InView).ToHashSet());
            Assert.Contains(after, InView);
            // A flame counts itself at distance 0, so more than one means a neighbour nearer than
            // 1.5.
            Assert.DoesNotContain(after, one => after.Count(other => Vector2.Distance(one, other) < 1.5f) > 1);
        }

        // Widens the view by 1 on all sides, so a change just beyond its edge counts too.
        bool InView(Vector2 spot) => Vector2.Abs(spot - player.Position) - WidestView is { X: < 1, Y: < 1 };
    }

    [Fact]
    public void No_flame_stands_at_the_shop_or_springs_up_when_it_has_moved_on()
    {
        using var game = Alone(new(Volcano));
        var shops = game.One<ShopSpawner>();
        var site = Flames(game).MaxBy(spot => spot.Length());

        shops.Shop!.Position = site;
        Assert.DoesNotContain(site, Flames(game.Step()));

        // The spot must stay bare after the click as well, not only while the shop stands on it.
        shops.OnClick();
        Assert.DoesNotContain(site, Flames(game.Step()));
    }

    static TestGame Alone(StageChoice stage)
    {
        var game = TestGame.InBattle(stage).WithoutWaves();
        game.Step();
        return game;
    }

    static Vector2[] Flames(Driver game) => [.. game.Scene.Tagged(Tags.Flame).Select(flame => flame.Position)];
}
