using Skyneck.Battle;
using Skyneck.Director;
using Skyneck.Shell;
using Skyneck.Skills;

namespace Skyneck.Dev;

/// <summary>
/// The enemies of several stages closing in on a rabbit that has no weapon yet, the last stage's busiest minute fought
/// with weapons, and the boss warning, alone and with a level-up over it.
/// </summary>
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

        ShootBusiestMinute(studio);

        using var warned = Unarmed(2);
        warned.Stick(1, 0).WaitUntil(() => warned.One<BossCountDown>().Coming is not null, Spawner.StageSeconds);
        studio.Shoot(warned.Wait(1), "warning");
        studio.Shoot(warned.GainLevel(), "warning-under-level-up");
    }

    /// <summary>A fifth of its health left, and the numbers of the enemies that its weapons hit all round it fly under its bar.</summary>
    static void ShootBusiestMinute(Studio studio)
    {
        var busiest = WaveTable.Of(StageChoice.Stages).GroupBy(wave => wave.Phase).MaxBy(phase => phase.Sum(wave => wave.EnemiesPerMinute))!.Key;
        using var game = Unarmed(StageChoice.Stages).WithoutLevelUps().AtPhase(busiest)
            .WithSkill(Skill.Sword, LevelObjects.Super).WithSkill(Skill.Moon, LevelObjects.LastLevel)
            .WithSkill(Skill.Bomb, LevelObjects.LastLevel).WithSkill(Skill.Halo, LevelObjects.Super);
        game.KeptAlive(game.One<Player>().MaxHp / 5);
        studio.Snap(game.Wait(8).Game, $"stage{StageChoice.Stages}-busiest-minute");
    }

    public static Driver Unarmed(int stage) => new Driver(Setup.BattleHost(new(stage)), SceneNames.Battle).Unarmed().WithAmpleHealth();
}
