/*
 * Checks a single save against itself, without knowing what was played: stats against levels,
 * levels against carrots spent, the climb against its milestones, and pet counts against
 * ownership. Faults is a lazy iterator that reads the store as it is enumerated, so the store must
 * stay open until the caller has finished, and a caller that wants only the first fault stops the
 * reading there.
 */
using Skyneck.Pets;
using Skyneck.Shell;
using Skyneck.Shell.Climb;

namespace Skyneck.Dev;

/// <summary>What a save shows to be wrong by itself: the parts of it that must agree with each other by the price tables.</summary>
public static class SaveAudit
{
    public static IEnumerable<string> Faults(SaveStore saves)
    {
        var total = 0;
        foreach (var stat in StatTable.Stats)
        {
            var level = saves.Load(Keys.StatLevel(stat));
            var value = saves.Load(Keys.StatValue(stat));
            total += level;
            if (value != stat.ValueAt(level))
                yield return $"{stat.Name} is {value} at level {level}, not {stat.ValueAt(level)}";
            if (saves.Load(stat.BattleKey) != value)
                yield return $"{stat.Name} goes into battle as {saves.Load(stat.BattleKey)}, not {value}";
        }

        // Each stat counts one level that was not paid for, and a price depends on the total level
        // before the purchase. With 4 stats and a total of 7, three levels were bought, at
        // Price(4), Price(5) and Price(6).
        var levelsCost = Enumerable.Range(StatTable.Stats.Count, total - StatTable.Stats.Count).Sum(StatTable.Price);
        if (saves.Load(Keys.TotalUseCarrot) != levelsCost)
            yield return $"{saves.Load(Keys.TotalUseCarrot)} carrots are booked as spent on levels that cost {levelsCost}";

        var counter = saves.Load(Keys.StringKey);
        var spot = saves.ClimbSpot(counter);
        // The counter is compared only after the first tap; at 0 taps its text is not checked.
        if (spot.Taps > 0 && spot.Height.ToString() != counter)
            yield return $"the climb's counter reads {counter}, but the milestones put it at {spot.Height}";
        var passed = Way.Milestones.Where(milestone => Way.Past(milestone).Taps <= spot.Taps).ToList();
        // The last passed milestone that sets a level decides, so the order of Way.Milestones
        // matters; with none passed the level is 1.
        var heightLevel = passed.LastOrDefault(milestone => milestone.Level is not null)?.Level ?? 1;
        if (saves.Load(Keys.GiraffeLevel) != heightLevel)
            yield return $"the giraffe is at level {saves.Load(Keys.GiraffeLevel)}, but its height gives level {heightLevel}";
        foreach (var milestone in Way.Milestones.Where(milestone => milestone.Flag is not null))
        {
            // Checked both ways: a flag set too early is as much a fault as one left unset.
            if (saves.Load(milestone.Flag!) != passed.Contains(milestone))
                yield return $"the milestone {milestone.FlagName} is {(passed.Contains(milestone) ? "passed but not marked" : "marked but not passed")}";
        }

        foreach (var pet in PetListEntity.PetList)
        {
            // Only copies without the owned flag are reported; a pet marked as owned with a count
            // of 0 passes.
            if (saves.Load(Keys.PetCount(pet)) > 0 && !saves.Load(Keys.PetOwned(pet)))
                yield return $"{saves.Load(Keys.PetCount(pet))} copies of {pet.PetName} are saved but not listed";
        }
    }
}
