/*
 * Boils a save down to named numbers, so that two states of the game can be compared and their
 * differences printed. Read builds one from a SaveStore by chaining With, which returns a new
 * ledger and leaves the old one as it was; a ledger kept for each frame therefore stays what it
 * was. With and Add store no zeros, and Equals relies on that.
 */
using System.Collections.Immutable;
using Skyneck.Pets;
using Skyneck.Shell;
using Skyneck.Shell.Climb;

namespace Skyneck.Dev;

/// <summary>
/// What a save holds that was paid for or paid out: the two currencies, the pets, the stat levels, the climb and
/// what was used of the day. A name that is missing holds 0.
/// </summary>
public sealed class Ledger(ImmutableSortedDictionary<string, long> entries) : IEquatable<Ledger>
{
    /// <summary>
    /// A field rather than the bare constructor parameter, because Equals has to reach the entries
    /// of the other ledger.
    /// </summary>
    readonly ImmutableSortedDictionary<string, long> entries = entries;

    public const string Carrot = "Carrot";
    public const string Gold = "GoldCarrot";
    public const string SpentOnLevels = "TotalUseCarrot";
    public const string ClimbTaps = "climb taps";
    public const string GiraffeLevel = "GiraffeLevel";
    public const string FreeDraw = "free draw used";

    /// <summary>
    /// The ordinal comparer carries over to each ledger derived from this one, so names sort the
    /// same under every culture.
    /// </summary>
    public static readonly Ledger Empty = new(ImmutableSortedDictionary.Create<string, long>(StringComparer.Ordinal));

    public long this[string name] => entries.GetValueOrDefault(name);

    public IEnumerable<string> Names => entries.Keys;

    public static string LevelOf(Stat stat) => $"{stat.Letter}Level";

    /// <summary>
    /// The prefix keeps this flag apart from the pet's count, which is stored under the bare
    /// PetName.
    /// </summary>
    public static string Bought(Pet pet) => $"bought {pet.PetName}";

    /// <summary>Reads a save as the game would on that day.</summary>
    public static Ledger Read(SaveStore saves, TimeProvider calendar)
    {
        // The free draw counts as used only if the saved day is the calendar's day, so the same
        // save can read 1 on one day and 0 on the next.
        var ledger = Empty
            .With(Carrot, saves.Load(Keys.Carrot))
            .With(Gold, saves.Load(Keys.GoldCarrot))
            .With(SpentOnLevels, saves.Load(Keys.TotalUseCarrot))
            .With(ClimbTaps, saves.ClimbSpot(saves.Load(Keys.StringKey)).Taps)
            .With(GiraffeLevel, saves.Load(Keys.GiraffeLevel))
            .With(FreeDraw, saves.Load(Keys.ToDayShow(1)) == Days.Write(calendar.GetLocalNow()) ? 1 : 0);
        foreach (var stat in StatTable.Stats)
            ledger = ledger.With(LevelOf(stat), saves.Load(Keys.StatLevel(stat)));
        // Copies count only while the pet is marked as owned; a count without the flag reads as 0
        // here and is reported by SaveAudit.
        foreach (var pet in PetListEntity.PetList)
            ledger = ledger.With(pet.PetName, saves.Load(Keys.PetOwned(pet)) ? saves.Load(Keys.PetCount(pet)) : 0);
        foreach (var pet in PetPool.Normal.Pets)
            ledger = ledger.With(Bought(pet), saves.Load(Keys.PetBought(pet)) ? 1 : 0);
        return ledger;
    }

    /// <summary>
    /// Setting 0 removes the name, so a currency spent to nothing equals one that was never there.
    /// </summary>
    public Ledger With(string name, long value) => new(value == 0 ? entries.Remove(name) : entries.SetItem(name, value));

    public Ledger Add(string name, long amount) => With(name, this[name] + amount);

    /// <summary>What differs from another, as "GoldCarrot 900→0, Pet3 +1".</summary>
    public string Against(Ledger other) => string.Join(", ",
        Names.Union(other.Names).Order(StringComparer.Ordinal).Where(name => this[name] != other[name])
            .Select(name => $"{name} {other[name]}→{this[name]}"));

    /// <summary>
    /// With equal counts and no stored zeros, checking one side is enough: a name missing from the
    /// other reads 0 there and fails to match.
    /// </summary>
    public bool Equals(Ledger? other) => other is not null && entries.Count == other.entries.Count
        && entries.All(entry => other[entry.Key] == entry.Value);

    public override bool Equals(object? obj) => Equals(obj as Ledger);

    /// <summary>
    /// XOR makes the hash independent of the order of the entries.
    /// </summary>
    public override int GetHashCode() => entries.Aggregate(0, (hash, entry) => hash ^ HashCode.Combine(entry.Key, entry.Value));

    public override string ToString() => string.Join(", ", entries.Select(entry => $"{entry.Key} {entry.Value}"));
}
