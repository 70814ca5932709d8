/*
 * Plays the climb from the first taps to the end and has the Studio take its pictures on the way.
 * ShootFirstTaps uses a short game of its own. Shoot then gives a second game the carrots for the
 * climb and takes it through the stops from Sights and Views, merged and sorted by tap count,
 * because that one game only moves upward.
 */
using Skyneck.Shell.Climb;

namespace Skyneck.Dev;

/// <summary>One whole climb: each zone at its foot and further up, every milestone's picture, and the panels.</summary>
static class ClimbPictures
{
    /// <summary>The shares of each zone at which it is shown.</summary>
    static readonly float[] Stops = [0, 0.25f, 0.62f, 0.9f];

    public static void Shoot(Studio studio)
    {
        ShootFirstTaps(studio);
        using var game = new Driver(Setup.Host(1, (Keys.Carrot.Name, Way.CarrotsUpTo(Way.End.Level!.Value))), SceneNames.Giraffe);
        // The sort is stable, so where a milestone and a zone view share a tap count, the
        // milestone's picture comes first.
        foreach (var (taps, name, isMilestone) in Sights().Concat(Views()).OrderBy(stop => stop.Taps))
        {
            game.ClimbTo(taps);
            if (isMilestone)
                game.Wait(CountUp.LevelUpSeconds);
            else
                game.Wait(0.4).AwaitTapButton();
            studio.Shoot(game, $"{taps:0000}-{name}");
        }
        studio.Shoot(game.Wait(CountUp.DisplaySeconds).Tap("CloseGetPanel"), "complete");
        studio.Shoot(game.Restart(SceneNames.Giraffe).Wait(1), "complete-next-visit");
    }

    static void ShootFirstTaps(Studio studio)
    {
        // This tap count is also the number of carrots saved, so "no-carrots" relies on each of
        // these taps costing one carrot.
        var firstGoal = Way.Past(Way.Milestones[0]).Taps;
        using var game = new Driver(Setup.Host(1, (Keys.Carrot.Name, firstGoal)) with { DeveloperButtons = true }, SceneNames.Giraffe);
        // The eighth tap follows a short pause and is snapped 0.08 seconds later; Shoot would wait
        // 0.6 seconds more and miss the feeding.
        studio.Snap(game.Wait(1).Climb(7).Wait(0.2).Climb(1).Wait(0.08).Game, "feeding");
        studio.Shoot(game.ClimbTo(firstGoal), "level-up");
        studio.Shoot(game.Wait(CountUp.LevelUpSeconds), "gift");
        studio.Shoot(game.Climb(1), "no-carrots");
    }

    static IEnumerable<(int Taps, string Name, bool IsMilestone)> Sights() =>
        from milestone in Way.Milestones
        where milestone.Sight is not null
        select (Way.Past(milestone).Taps, $"milestone-{milestone.Sight!.Name}", true);

    /// <summary>
    /// The cast drops fractions: in a zone of 50 taps starting at tap 100, the 0.25 stop is 100 +
    /// 12 = 112.
    /// </summary>
    static IEnumerable<(int Taps, string Name, bool IsMilestone)> Views() =>
        from zone in Zones.All
        from share in Stops
        select (zone.FirstTap + (int)(Zones.TapsIn(zone) * share), $"zone-{zone.Name}", false);
}
