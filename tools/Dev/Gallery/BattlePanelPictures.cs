/*
 * Brings a battle into one state after another and hands each to the studio under a name. Apart
 * from the tutorial, each picture gets its own new battle from the local Battle helper, so no
 * state leaks from one to the next. The local Shoot passes the driver on as soon as the state is
 * reached, while Snap first runs three more frames and passes the game itself.
 */
using Skyneck.Battle;
using Skyneck.Bosses;
using Skyneck.Director;
using Skyneck.Shell;
using Skyneck.Skills;
using Skyneck.Theme;

namespace Skyneck.Dev;

/// <summary>The battle screen and its own panels.</summary>
static class BattlePanelPictures
{
    public static void Shoot(Studio studio)
    {
        // This host lacks the saved flag that skips the battle tutorial, which the other battles
        // here have.
        using (var first = new Driver(Setup.Host(), SceneNames.Battle))
            studio.Shoot(first, "tutorial");

        // The press has no release, so the finger is still down when the picture is asked for.
        Shoot("screen", new(1), game => game.Tap("OnNibai").Game.Input.Press(new(260, 1000)));
        Snap("hurt", game => game.One<Player>().Hurt(30));
        // Health falling, each at the height of a beat.
        foreach (var (name, health) in (ReadOnlySpan<(string, int)>)[("health-60", 60), ("health-40", 40), ("low-health", 22), ("health-15", 15)])
            Snap(name, game =>
            {
                game.One<Player>().currentHp = health;
                // Snap runs three more frames, so the beat is tested three steps ahead; testing
                // the present moment would catch it late.
                game.Wait(2).WaitUntil(() => Moves.Heartbeat(game.Game.Clock.RealSeconds + 3 * Clock.StepSeconds) > 0.85f);
            });
        Shoot("pause", new(1), game => game.Tap("PauseButton"));
        Shoot("boss-pause", StageChoice.Boss(3), game => game.Tap("PauseButton"));
        Shoot("give-up", new(1), game => game.Tap("PauseButton").Tap("GiveUp"));
        Shoot("pause-after-revive", new(1), game =>
        {
            Revive(game).One<CarrotCount>().AddScore(3);
            game.Tap("PauseButton");
        });
        Shoot("give-up-after-revive", new(1), game =>
        {
            Revive(game).One<CarrotCount>().AddScore(3);
            game.Tap("PauseButton").Tap("GiveUp");
        });
        Shoot("shop", new(1), game =>
        {
            game.One<Player>().currentHp = 25;
            game.One<ShopSpawner>().Open();
            game.Tap(nameof(HealButton1));
        });
        Shoot("shop-after-super", new(1), game =>
        {
            // Level 4 is one short of a weapon's Super form, level 5, and both weapons must have
            // it before the shop opens.
            game.WithSkill(Skill.Sword, 4).WithSkill(Skill.Moon, 4).One<Player>().currentHp = 25;
            game.One<ShopSpawner>().Open();
            game.Step().Tap("SwordEVBT");
        });
        Shoot("lost", new(1), game => game.One<Player>().Lost());
        Shoot("lost-after-revive", new(1), game => Revive(game).One<Player>().Lost());
        Shoot("clear", new(1), game => game.One<Spawner>().Clear());
        Shoot("time-up", StageChoice.Boss(1), game => game.One<Results>().ShowTimeUp());
        for (var boss = 1; boss <= StageChoice.BossStages; boss++)
            Shoot($"boss{boss}-clear", StageChoice.Boss(boss), game =>
            {
                game.One<Spawner>().Clear();
                // Lets the defeat play out before the picture.
                game.Wait(BossMoves.DefeatSeconds);
            });

        static Driver Revive(Driver game)
        {
            game.One<Player>().Lost();
            // A tap on a button that cannot be reached throws, so the panel gets 0.6 seconds
            // first.
            return game.Wait(0.6).Tap("Reborn");
        }

        void Shoot(string name, StageChoice stage, Action<Driver> bringAbout)
        {
            using var game = Battle(stage);
            bringAbout(game);
            studio.Shoot(game, name);
        }

        // A moment in the fight itself, a few frames after what brings it about.
        void Snap(string name, Action<Driver> bringAbout)
        {
            using var game = Battle(new(1));
            bringAbout(game);
            studio.Snap(game.Step(3).Game, name);
        }

        static Driver Battle(StageChoice stage)
        {
            // Answers the starting offer with its top card, then puts the next level out of reach
            // so that no level-up panel interrupts the wait below.
            var game = new Driver(Setup.BattleHost(stage), SceneNames.Battle).TakeCard().WithoutLevelUps();
            game.Wait(3).One<CarrotCount>().AddScore(7);
            return game;
        }
    }
}
