using Skyneck.Bosses;
using Skyneck.Theme;

namespace Skyneck.Dev;

/// <summary>Each boss, each puzzle at its question and at its answer, and each shape of zone.</summary>
static class BossPictures
{
    static readonly Vector2 Start = new(-1.2f, -1.9f);

    /// <summary>A share of its health at which the rabbit's bar has swollen well beyond its usual size.</summary>
    const float LowHealth = 0.2f;

    /// <summary>The seconds into the act at which its question and its answer are on show.</summary>
    static readonly (Act Act, int BossStage, float Question, float Answer)[] Moments =
    [
        (Puzzles.gimmick1, 1, 1, 6.4f),
        (Puzzles.gimmick1R, 1, 3, 6.65f),
        (Puzzles.gimmick2waruVer, 2, 1.4f, 3.8f),
        (Puzzles.gimmick2kakeruVer, 2, 1.7f, 4.6f),
        (Puzzles.gimmick2tasuVer, 2, 0.5f, 4.6f),
        (Puzzles.gimmick2hikuVer, 2, 1.7f, 4.85f),
        (Puzzles.gimmick3, 1, 0.6f, 3.1f),
        (Puzzles.gimmick3R, 1, 1.6f, 3.1f),
        (Puzzles.gimmick4, 3, 0.5f, 5.9f),
        (Puzzles.gimmick4R, 3, 0.5f, 7.4f),
        (Puzzles.gimmick5, 2, 2.5f, 5.4f),
        (Puzzles.gimmick5R, 2, 1, 5.4f),
        (Puzzles.gimmick6, 1, 1, 4.4f),
        (Puzzles.gimmick7, 3, 1.4f, 6.4f),
        (Grids.gimmick8_1, 3, 1.9f, 3.4f),
        (Grids.gimmick8_2, 3, 1.4f, 4.2f),
        (Grids.gimmick8_3, 3, 1.9f, 6.2f),
    ];

    static readonly ZoneKind[] Shapes =
    [
        ZoneKind.tateSide, ZoneKind.yokoSide, ZoneKind.Slash, ZoneKind.GyakuSlash,
        ZoneKind.Circle, ZoneKind.BigCircle, ZoneKind.Square, ZoneKind.BigSquare,
    ];

    public static void Shoot(Studio studio)
    {
        ShootSides(studio);
        foreach (var boss in BossRoster.All)
        {
            using var game = Settled(boss.Number);
            studio.Shoot(game, $"{boss.Number}");
            studio.Shoot(game.Press(Hotkey.Escape), $"{boss.Number}-pause");
            game.Press(Hotkey.Escape).KeptAlive(BattleDriving.AmpleHealth);
            while (!game.Boss.isClear)
                game.Hit(game.Boss.MaxHp).SitOut();
            studio.Snap(game.Wait(0.35).Game, $"{boss.Number}-reeling");
            studio.Snap(game.Wait(0.65).Game, $"{boss.Number}-falling");
            studio.Shoot(game.Wait(0.6), $"{boss.Number}-beaten");
        }

        foreach (var boss in BossRoster.All)
        {
            using var game = Settled(boss.Number);
            game.Player.Position = Vector2.Zero;
            game.Hit(game.Boss.MaxHp / BossEnemy.Tenths).WaitUntil(() => game.Boss.Position == Vector2.Zero, atMostSeconds: 10);
            studio.Snap(game.Game, $"{boss.Number}-step-over-rabbit");
        }

        using (var game = Settled(2).Begin(AttackScripts.Named("Boss2Per20"), Start).LetTheBotPlay())
            studio.Snap(game.Wait(1.75).Game, "script");

        foreach (var (act, bossStage, question, answer) in Moments)
        {
            using var game = Settled(bossStage);
            game.Begin(act, Start).LetTheBotPlay().KeptAlive();
            studio.Snap(game.Wait(question).Game, $"{act.Name}-question");
            studio.Snap(game.Wait(answer - question).Game, $"{act.Name}-answer");
        }

        foreach (var shape in Shapes)
        {
            using var game = Settled(1);
            game.Begin(new AttackScript($"{shape}", [new(3, [(shape, new(1.5f, -2))])]), new(-2, 0.5f));
            studio.Snap(game.Wait(0.8).Game, $"zone-{shape}-warning");
            studio.Snap(game.Wait(0.9).Game, $"zone-{shape}-hit");
        }
    }

    /// <summary>
    /// The rabbit as far to either side of each arena as it may go, in the lower corners, where the boss's bar is near as
    /// well. It is low on health and has just been hurt, so its bar is swollen, beating and jolted.
    /// </summary>
    static void ShootSides(Studio studio)
    {
        foreach (var boss in BossRoster.All)
            foreach (var (side, way) in (ReadOnlySpan<(string, Vector2)>)[("left", new(-1, -1)), ("right", new(1, -1))])
            {
                using var game = Settled(boss.Number);
                game.AfterFrame += () => game.Boss.moveIsTrue = false;
                game.KeptAlive(game.Player.MaxHp * LowHealth).Stick(way.X, way.Y).Wait(4);
                game.WaitUntil(() => Moves.Heartbeat(game.Game.Clock.RealSeconds + 3 * Clock.StepSeconds) > 0.85f);
                game.Player.Hurt(1);
                studio.Snap(game.Step(3).Game, $"{boss.Number}-rabbit-at-{side}");
            }
    }

    /// <summary>The stage once its opening fanfare is over.</summary>
    static BossRehearsal Settled(int bossStage)
    {
        var game = BossRehearsal.Open(bossStage);
        game.Wait(2.5);
        return game;
    }
}
