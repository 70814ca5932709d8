using Skyneck.Shell.Climb;

namespace Skyneck.Dev;

/// <summary>Climbs as a player does: by tapping whichever button is there.</summary>
public static class Climber
{
    const string TakeGift = "CloseGetPanel";

    extension(Driver driver)
    {
        /// <summary>The tap buttons that can be reached now.</summary>
        public IReadOnlyList<string> TapButtons => [.. driver.Buttons.Where(name => Stretches.All.Any(stretch => stretch.Button == name))];

        /// <summary>Sits out a celebration, takes its gift, and gives the name of the button that comes next.</summary>
        public string AwaitTapButton()
        {
            while (driver.WaitUntil(() => driver.TapButtons.Count > 0 || driver.CanTap(TakeGift), 5).CanTap(TakeGift))
                driver.Tap(TakeGift);
            return driver.TapButtons.Single();
        }

        public Driver Climb(int taps)
        {
            for (var tap = 0; tap < taps; tap++)
                driver.Tap(driver.AwaitTapButton());
            return driver;
        }

        /// <summary>Taps on until that many taps have been made since the ground.</summary>
        public Driver ClimbTo(int taps) => driver.Climb(taps - driver.One<CountUp>().Spot.Taps);
    }
}
