using Skyneck.Battle;
using Skyneck.Skills;

namespace Skyneck.Dev;

/// <summary>Reading and answering the level-up panel, and short cuts past it for tests and tools.</summary>
public static class SkillDriving
{
    extension<T>(T driver) where T : Driver
    {
        /// <summary>The cards that a tap can reach now, from the top, each with the name of its button.</summary>
        public IReadOnlyList<(string Button, MoveSkill Card)> Offers() =>
        [
            .. from button in driver.Game.Finger.Buttons
               let place = button.Find<LevelUpButton>()
               where place is not null && driver.Game.Finger.SpotOn(button) is not null
               select (button.Name, place.Card),
        ];

        /// <summary>Taps the card of that skill if it is on offer, and otherwise the top card.</summary>
        public T TakeCard(Skill? wanted = null)
        {
            var offer = driver.Offers().FirstOrDefault(offer => offer.Card.skill == wanted);
            driver.Tap(offer.Button ?? "LevelUpButton1");
            return driver;
        }

        /// <summary>Puts the starting offer away unanswered, without running a frame: the battle begins with no weapon.</summary>
        public T Unarmed()
        {
            var panel = driver.One<LevelUpPanel>();
            panel.notFirst();
            panel.Close();
            return driver;
        }

        /// <summary>Gives a skill a level outright; 5 is a weapon's Super form.</summary>
        public T WithSkill(Skill skill, int level)
        {
            driver.One<LevelObjects>().SwitchTo(skill, level);
            return driver;
        }

        /// <summary>Puts the next level out of reach, so that gathered orbs never pause the battle.</summary>
        public T WithoutLevelUps()
        {
            driver.One<Player>().MaxExp = float.MaxValue;
            return driver;
        }

        /// <summary>Fills the experience bar and runs the frame that notices it.</summary>
        public T GainLevel()
        {
            var player = driver.One<Player>();
            player.currentExp = player.MaxExp;
            driver.Step();
            return driver;
        }
    }
}
