using Skyneck.Director;

namespace Skyneck.Dev;

/// <summary>The enemies of several stages closing in on a rabbit that has no weapon yet, and the boss warning, alone and with a level-up over it.</summary>
static class CrowdPictures
{
    static readonly (int Stage, int Phase)[] Moments = [(1, 5), (3, 5), (4, 9), (5, 7), (7, 9), (8, 6), (9, 3), (13, 7), (17, 7), (20, 9)];

    public static void Shoot(Studio studio)
    {
        foreach (var (stage, phase) in Moments)
        {
            using var game = Unarmed(stage).AtPhase(phase);
            studio.Shoot(game.Wait(3.6), $"stage{stage}");
        }

        using var warned = Unarmed(2);
        warned.Stick(1, 0).WaitUntil(() => warned.One<BossCountDown>().Coming is not null, Spawner.StageSeconds);
        studio.Shoot(warned.Wait(1), "warning");
        studio.Shoot(warned.GainLevel(), "warning-under-level-up");
    }

    public static Driver Unarmed(int stage) => new Driver(Setup.BattleHost(new(stage)), SceneNames.Battle).Unarmed().WithAmpleHealth();
}
