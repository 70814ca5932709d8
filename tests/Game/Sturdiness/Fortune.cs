using Skyneck.Battle;
using Skyneck.Bosses;
using Skyneck.Dev;
using Skyneck.Director;

namespace Skyneck.Tests;

/// <summary>Brings about what a battle comes to only after minutes of good play, so that random play meets it too.</summary>
static class Fortune
{
    /// <summary>Up to three strokes fall in one frame: a level-up in the shop, a loss as the clock runs out.</summary>
    public static void Strike(Driver game, Random random)
    {
        var (player, spawner) = (game.One<Player>(), game.One<Spawner>());
        for (var strokes = random.Next(1, 4); strokes > 0; strokes--)
            switch (random.Next(42))
            {
                case < 12:
                    player.currentExp += player.MaxExp * random.Next(1, 9);
                    break;
                case < 18:
                    game.One<CarrotCount>().AddScore(random.Next(3));
                    game.One<ShopSpawner>().Shop?.Position = player.Position;
                    break;
                case < 30:
                    Hasten(game, spawner);
                    break;
                case < 37:
                    player.currentHp = player.MaxHp;
                    break;
                case < 39:
                    player.Hurt(player.MaxHp * 2);
                    break;
                case < 41 when spawner.Choice.IsBoss && !spawner.isClear:
                    spawner.Clear();
                    break;
                default:
                    spawner.totalTime = 1;
                    break;
            }
    }

    /// <summary>On to the next phase, or to the boss's next act.</summary>
    static void Hasten(Driver game, Spawner spawner)
    {
        if (!spawner.Choice.IsBoss)
            spawner.totalTime = spawner.seconds / Spawner.PhaseSeconds * Spawner.PhaseSeconds + 1;
        else if (game.Scene.OneOrNone<BossEnemy>() is { } boss)
            boss.currentHp = Math.Min(boss.currentHp, 1);
    }
}
