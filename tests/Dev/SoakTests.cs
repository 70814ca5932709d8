/*
 * Tests the judges of the soak run, which kills a game and asks whether its save is still whole.
 * SaveAudit looks for entries of one save that contradict each other, while Wholeness compares
 * ledgers before and after payments and decides what a killed save may lack. Most tests feed these
 * judges small hand-written ledgers, built by Read from text such as "GoldCarrot 70, Pet3 1". The
 * last test runs real games and confirms that a rehearsal's commands, replayed through
 * DriveCommand, reach the same frame and ledger.
 */
using System.Globalization;
using Skyneck.Dev;
using Skyneck.Pets;
using Skyneck.Shell;
using Skyneck.Shell.Climb;

namespace Skyneck.Tests;

public class SoakTests
{
    // Two health levels bought (3 + 3 carrots), two pets, and the giraffe at 5,000 m.
    static readonly (string, object)[] Whole =
    [
        ("HLevel", 3), ("BasicH_int", 120), ("BasicH", 120f), ("TotalUseCarrot", 6),
        ("10m", true), ("50m", true), ("400m", true), ("5000m", true), ("StringKey", "5,250m"), ("GiraffeLevel", 8),
        ("Pet3", true), ("Pet3count", 2),
    ];

    const string OtherLevels = "DLevel 1, SLevel 1, ALevel 1, LLevel 1, RLevel 1";

    /// <summary>
    /// The taps needed to reach the stretch climbed with Btn250. Single throws unless exactly one
    /// stretch has that button.
    /// </summary>
    static readonly int AtFiveThousand = Way.TapsBefore(Stretches.All.Single(stretch => stretch.Button == "Btn250"));

    /// <summary>
    /// Attribute arguments must be constants, so the rows below name a payment and look its deal up
    /// here. The level rows change HLevel, which relies on the first stat being the one saved under
    /// that key.
    /// </summary>
    static readonly Dictionary<string, Deal> Payments = new()
    {
        ["normal draw"] = new Deal.Draw(PetPool.Normal, 1, Goods.NormalDraw),
        ["free draw"] = new Deal.Draw(PetPool.Normal, 1, 0),
        ["shop"] = new Deal.ShopPet(),
        ["level"] = new Deal.StatLevel(StatTable.Stats[0]),
        ["reset"] = new Deal.StatReset(),
        ["climb"] = new Deal.ClimbTap(),
        ["fusion"] = new Deal.Fusion(PetListEntity.Named("Pet3")!),
        ["sale"] = new Deal.Sale(PetListEntity.Named("Pet21_1")!),
    };

    [Theory]
    [InlineData("", "", "")]
    [InlineData("TotalUseCarrot", 3, "booked as spent")]
    [InlineData("BasicH_int", 130, "at level 3")]
    [InlineData("BasicH", 100f, "goes into battle")]
    [InlineData("GiraffeLevel", 7, "its height gives level 8")]
    [InlineData("30000m", true, "counter reads 5,250m")]
    [InlineData("Pet3", false, "saved but not listed")]
    public void The_audit_finds_the_parts_of_a_save_that_disagree(string key, object value, string fault)
    {
        var saves = SaveStore.InMemory();
        // Swaps one entry of the whole save for the row's value: the old pair is left out and the
        // new one appended. The row with an empty key changes nothing and shows that the save has
        // no fault to begin with.
        foreach (var (name, saved) in Whole.Where(pair => pair.Item1 != key).Append((key, value)).Where(pair => pair.Item1 != ""))
            saves.Put(name, saved);

        var faults = SaveAudit.Faults(saves).ToList();

        if (fault == "")
            Assert.Empty(faults);
        else
            Assert.Contains(faults, found => found.Contains(fault, StringComparison.Ordinal));
    }

    /// <summary>
    /// A normal draw costs 30 gold and must add one pet: 100 to 70 with Pet3 is whole, while 70
    /// without a pet, or 40 with one, is not. Pet3 1 turning into Pet4 2 fails although the count
    /// rises by one, because an owned pet is gone. With 29 gold the draw cannot be paid, so an
    /// unchanged ledger is whole, as it is for a stat already at its cap.
    /// </summary>
    [Theory]
    [InlineData("normal draw", "GoldCarrot 100", "GoldCarrot 70, Pet3 1", true)]
    [InlineData("normal draw", "GoldCarrot 100", "GoldCarrot 70", false)]
    [InlineData("normal draw", "GoldCarrot 100", "GoldCarrot 40, Pet3 1", false)]
    [InlineData("normal draw", "GoldCarrot 100", "GoldCarrot 70, Pet21 1", false)]
    [InlineData("normal draw", "GoldCarrot 100, Pet3 1", "GoldCarrot 70, Pet4 2", false)]
    [InlineData("normal draw", "GoldCarrot 29", "GoldCarrot 29", true)]
    [InlineData("free draw", "", "free draw used 1, Pet9 1", true)]
    [InlineData("free draw", "", "free draw used 1", false)]
    [InlineData("shop", "GoldCarrot 80", "bought Pet4 1, Pet4 1", true)]
    [InlineData("shop", "GoldCarrot 80", "bought Pet4 1, Pet4 1, GoldCarrot 80", false)]
    [InlineData("level", $"Carrot 10, HLevel 1, {OtherLevels}, GiraffeLevel 1", $"Carrot 7, TotalUseCarrot 3, HLevel 2, {OtherLevels}, GiraffeLevel 1", true)]
    [InlineData("level", $"Carrot 10, HLevel 15, {OtherLevels}, GiraffeLevel 1", $"Carrot 10, HLevel 15, {OtherLevels}, GiraffeLevel 1", true)]
    [InlineData("reset", $"GoldCarrot 20, TotalUseCarrot 6, HLevel 3, {OtherLevels}", $"Carrot 6, HLevel 1, {OtherLevels}", true)]
    [InlineData("reset", $"GoldCarrot 20, TotalUseCarrot 6, HLevel 3, {OtherLevels}", $"Carrot 6, HLevel 3, {OtherLevels}", false)]
    [InlineData("fusion", "Pet3 3", "Pet3 1, Pet3_1 1", true)]
    [InlineData("fusion", "Pet3 3", "Pet3 1", false)]
    [InlineData("sale", "Pet21_1 1", "Carrot 600", true)]
    [InlineData("sale", "Pet21_1 1", "Pet21_1 1, Carrot 600", false)]
    public void Each_payment_of_the_unkilled_game_is_held_to_the_price_tables(string payment, string before, string after, bool whole)
    {
        // The arrival at frame 0 only supplies the ledger before; the payment settled at frame 1
        // is what gets judged.
        var settled = new Rehearsal.Settled[] { new(new Deal.Arrival(), 0, Read(before)), new(Payments[payment], 1, Read(after)) };

        Assert.Equal(whole, !Wholeness.OfPayments(settled).Any());
    }

    /// <summary>
    /// Taps are counted from the start of the stretch, where one costs 5 of the 10 carrots. The
    /// fiftieth tap lifts level 8 to 9 and must bring 50 gold with it. In the last row nothing
    /// happened although the carrots were there, and that counts as a fault.
    /// </summary>
    [Theory]
    [InlineData(48, 5, 49, 8, 0, true)]
    [InlineData(49, 5, 50, 9, 50, true)]
    [InlineData(49, 5, 50, 9, 0, false)]
    [InlineData(49, 10, 49, 8, 0, false)]
    public void A_climb_tap_costs_its_stretchs_price_and_a_level_gives_its_gift(int taps, int carrots, int tapsAfter, int level, int gold, bool whole)
    {
        var settled = new Rehearsal.Settled[]
        {
            new(new Deal.Arrival(), 0, Read($"Carrot 10, GiraffeLevel 8, climb taps {AtFiveThousand + taps}")),
            new(Payments["climb"], 1, Read($"Carrot {carrots}, GiraffeLevel {level}, climb taps {AtFiveThousand + tapsAfter}, GoldCarrot {gold}")),
        };

        Assert.Equal(whole, !Wholeness.OfPayments(settled).Any());
    }

    // A draw, charged at frame 2 and whole after frame 3, then a sale, whole after frame 6.
    static readonly Dictionary<string, Ledger> Kept = new()
    {
        ["loaded"] = Read("GoldCarrot 100, Pet21_1 1"),
        ["charged"] = Read("GoldCarrot 70, Pet21_1 1"),
        ["drawn"] = Read("GoldCarrot 70, Pet3 1, Pet21_1 1"),
        ["sold"] = Read("GoldCarrot 70, Pet3 1, Carrot 600"),
        ["sold, not drawn"] = Read("GoldCarrot 100, Carrot 600"),
    };

    static readonly Rehearsal.Settled[] DrawThenSale =
        [new(new Deal.Arrival(), 0, Kept["loaded"]), new(Payments["normal draw"], 3, Kept["drawn"]), new(Payments["sale"], 6, Kept["sold"])];

    /// <summary>
    /// The position in the array is the frame: loaded at 0 and 1, charged at 2, drawn from 3 to 5,
    /// sold at 6 and 7. These must agree with the frames in DrawThenSale.
    /// </summary>
    static readonly Ledger[] DrawThenSaleFrames = [.. "loaded loaded charged drawn drawn drawn sold sold".Split(' ').Select(name => Kept[name])];

    /// <summary>
    /// The number is the frame up to which the save must be complete. The loaded save passes at 2,
    /// since the draw is whole only after frame 3, and fails at 3. The charged save has paid
    /// without getting its pet: with nothing due it is reported as torn, but once the draw is due
    /// the loss is reported instead. Only the start of a message is compared.
    /// </summary>
    [Theory]
    [InlineData("loaded", 0, null)]
    [InlineData("loaded", 2, null)]
    [InlineData("loaded", 3, "it lost what the game held after the normal draw of frame 3, 200 ms or more before the kill: GoldCarrot 70→100, Pet3 1→0")]
    [InlineData("loaded", 7, "it lost what the game held after the sale")]
    [InlineData("drawn", 3, null)]
    [InlineData("drawn", 6, "it lost what the game held after the sale of frame 6")]
    [InlineData("sold", 6, null)]
    [InlineData("sold", 7, null)]
    [InlineData("sold, not drawn", 0, "it holds what the unkilled game never held")]
    [InlineData("charged", 0, "it holds that of frame 2, amid a normal draw: GoldCarrot 100→70")]
    [InlineData("charged", 3, "it lost what the game held after the normal draw")]
    public void A_killed_save_holds_a_whole_payment_and_none_that_was_due_is_lost(string killed, int dueFrame, string? fault)
    {
        var found = Wholeness.OfKill(Kept[killed], [], DrawThenSale, DrawThenSaleFrames, 7, dueFrame);

        if (fault is null)
            Assert.Null(found);
        else
            Assert.StartsWith(fault, found);
    }

    [Fact]
    public void A_broken_save_is_told_by_its_first_fault_and_a_torn_one_by_the_payment_under_way()
    {
        // The sold ledger passes by itself with frame 7 due, so the answer can come only from the
        // list of audit faults.
        Assert.Equal("a fault", Wholeness.OfKill(Kept["sold"], ["a fault"], DrawThenSale, DrawThenSaleFrames, 7, 7));
        Assert.Equal("normal draw", Wholeness.UnderWay(DrawThenSale, DrawThenSaleFrames, Kept["charged"], 7));
        // The drawn ledger is whole, with the draw behind it, so the payment under way is the next
        // one, the sale.
        Assert.Equal("sale", Wholeness.UnderWay(DrawThenSale, DrawThenSaleFrames, Kept["drawn"], 7));
    }

    /// <summary>
    /// One number for each command tells how many write windows before the kill it was answered.
    /// The frame of the last command at 1 or more is due: in 3, 2, 1, 0.5 that is the third
    /// command, at frame 41, so exactly one window is enough. If none is old enough, the answer is
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.9, 0.5, 0.2, 0 }, 0)]
    [InlineData(new[] { 3, 0.9, 0.5, 0 }, 1)]
    [InlineData(new[] { 3, 2, 1, 0.5 }, 41)]
    [InlineData(new[] { 4, 3, 2, 1.0 }, 90)]
    public void The_frames_due_in_the_save_are_those_answered_a_write_window_before_the_kill(double[] windowsBeforeKill, int due)
    {
        (string, int)[] commands = [("tap Btn1", 1), ("wait 0.65", 40), ("tap Btn2", 41), ("wait 0.8", 90)];

        Assert.Equal(due, Wholeness.Due(commands, [.. windowsBeforeKill.Select(windows => Wholeness.WriteWindow * windows)]));
    }

    [Fact]
    public void The_commands_for_the_killed_game_bring_its_twin_to_the_same_frame_and_ledger()
    {
        // Both games need the same seed and the same purse, or the replay would drift away from
        // its twin.
        using var twin = new Rehearsal(Setup.Host(7, ("GoldCarrot", 5000), ("Carrot", 5000)));
        new Errands(twin, new Random(3)).Run(3);
        // Stops at two thirds of the run, rounded down, so the replay ends partway through the
        // errands and not at their tidy end.
        var frame = twin.Frame * 2 / 3;
        using var game = new Driver(Setup.Host(7, ("GoldCarrot", 5000), ("Carrot", 5000)));
        var drive = new DriveCommand(game, null);

        Assert.All(twin.CommandsTo(frame), command =>
        {
            Assert.StartsWith("""{"ok":true""", drive.Answer(command.Line));
            // Checked after each command, so a drift is caught at the command that caused it.
            Assert.Equal(command.Frame, game.Game.Clock.Frame);
        });
        Assert.Equal(frame, game.Game.Clock.Frame);
        Assert.Equal(twin.Frames[frame], Ledger.Read(game.Host.Saves, game.Host.Calendar));
    }

    /// <summary>
    /// The last word of an entry is the amount and the words before it are the key, so "free draw
    /// used 1" puts 1 under "free draw used". An empty text gives the empty ledger.
    /// </summary>
    static Ledger Read(string entries) => entries.Split(", ", StringSplitOptions.RemoveEmptyEntries)
        .Select(entry => entry.Split(' '))
        .Aggregate(Ledger.Empty, (ledger, words) => ledger.With(string.Join(' ', words[..^1]), long.Parse(words[^1], CultureInfo.InvariantCulture)));
}
