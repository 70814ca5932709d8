/*
 * Runs the kill loop and reports its tally. Each round plays random errands on a copy of the live
 * save in an unkilled twin, picks one of the twin's frames, replays the commands up to it on the
 * live save in a process that is then killed, and judges a copy of what is left. The live save
 * carries over from round to round, so later rounds start from what earlier kills left. The twin
 * supplies the ledgers that the killed save is compared with, which works only if both start from
 * the same save, seed and day.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>
/// `dev soak`: kills the game at random frames of its paying errands, and checks after each kill that the save loads
/// and that what was paid and what was given still agree by the price tables.
/// </summary>
static class SoakCommand
{
    const int Ample = 20_000;
    /// <summary>
    /// The balance below which TopUp adds Ample.
    /// </summary>
    const int Topped = 5_000;

    /// <summary>In milliseconds after the last command is answered: as long as a frame's write takes here.</summary>
    const double LatestKill = 10;

    public static Command Describe()
    {
        var kills = CommonOptions.Number("--kills", "How many times to kill the game.", 1, 100_000, 300);
        var (seed, window) = (CommonOptions.Seed(), CommonOptions.Window());
        var command = new Command("soak", """
            Kill the game at random frames of draws, purchases, climbing, fusions and sales, half the time a random
            moment after a frame that paid, while its save is being written; then check each save it leaves. It sees
            what a kill leaves: a save that does not load, or whose payments do not add up, as a file written in place
            in parts leaves it. What only a power cut shows, such as a file written in place at one stroke or a rename
            that was not synced, it cannot see: the tests that watch the game's system calls look for that instead.
            """)
        {
            kills, seed, window,
        };
        // The number that Run returns becomes the exit code of the command.
        command.SetAction(given => Run(given.GetValue(kills), given.GetValue(seed), given.GetValue(window)));
        return command;
    }

    static int Run(int kills, int seed, bool window)
    {
        var clock = Stopwatch.StartNew();
        var dice = new Random(seed);
        var work = Directory.CreateTempSubdirectory("skyneck-soak-");
        var live = work.CreateSubdirectory("save").FullName;
        var broken = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var paid = new SortedDictionary<string, int>(StringComparer.Ordinal);
        var twinFaults = new List<string>();
        try
        {
            Begin(live);
            for (var kill = 1; kill <= kills; kill++)
            {
                // Drawn up front from the one seeded Random; a round has two to six errands.
                var (gameSeed, errandSeed, errands) = (dice.Next(), dice.Next(), dice.Next(2, 7));
                // A new day for each round, so that what is limited by the day, such as the free
                // draw, can be had again.
                var day = Setup.Today.AddDays(kill);
                var calendar = new FixedCalendar(day);
                // Must come before the copy is made, or the twin would start with other balances
                // than the game to be killed.
                TopUp(live);

                // Both are disposed at the end of the round, the twin before its store, so the
                // folder is closed when the next round deletes and copies it anew.
                using var twinSaves = SaveStore.Open(CopyOf(live, Path.Combine(work.FullName, "twin")));
                using var twin = new Rehearsal(new GameHost { Saves = twinSaves, Seed = gameSeed, Calendar = calendar });
                new Errands(twin, new Random(errandSeed)).Run(errands);
                foreach (var payment in twin.Payments.Select(point => point.Deal).Where(payment => payment is not Deal.Arrival))
                    paid[payment.Name] = paid.GetValueOrDefault(payment.Name) + 1;
                // OfPayments compares each settlement with the one before it, while Faults looks
                // at the state at the end. AddRange runs both to their end here, while the store
                // is still open.
                twinFaults.AddRange(Wholeness.OfPayments(twin.Payments).Concat(SaveAudit.Faults(twinSaves)).Select(fault => $"kill {kill}: {fault}"));

                // Index 0 is the save as loaded and index 1 the arrival at the home screen. Kills
                // are chosen from the frames after that.
                var arrived = twin.Payments[1].Frame;
                // Half the kills come at a random moment after a frame that changed what was paid, while it is being written.
                var paying = Enumerable.Range(arrived + 1, twin.Frame - arrived).Where(frame => !twin.Frames[frame].Equals(twin.Frames[frame - 1])).ToList();
                // If no frame changed the ledger there is nothing to aim at, and the kill falls on
                // any frame instead.
                var amidWrite = paying.Count > 0 && dice.Next(2) == 0;
                // Both ends count: with the arrival at frame 120 and the last frame 500, the
                // second choice gives 121 to 500.
                var frame = amidWrite ? paying[dice.Next(paying.Count)] : dice.Next(arrived + 1, twin.Frame + 1);
                // Up to 10 ms after the answer when aiming at a write; otherwise the kill follows
                // the answer without a delay.
                var killAfter = amidWrite ? TimeSpan.FromMilliseconds(dice.NextDouble() * LatestKill) : TimeSpan.Zero;
                // A wait that runs past the chosen frame is cut short, so the game stops at
                // exactly that frame.
                var commands = twin.CommandsTo(frame);
                // Plays on the live folder itself, with the twin's seed and day so that the same
                // commands lead to the same frames.
                var answered = KilledGame.Play(live, gameSeed, day, window, [.. commands.Select(command => command.Line)], killAfter);

                // A copy is judged, so opening it changes nothing in the save that the next round
                // plays on. Due turns the age of each answer into the last frame that the save
                // must already hold.
                var (killed, fault) = Judge(CopyOf(live, Path.Combine(work.FullName, "killed")), calendar, twin, frame, Wholeness.Due(commands, answered));
                if (fault is not null)
                {
                    // Without a readable ledger the kill cannot be placed within a payment.
                    var during = killed is null ? "no payment" : Wholeness.UnderWay(twin.Payments, twin.Frames, killed, frame);
                    broken[during] = broken.GetValueOrDefault(during) + 1;
                    Console.Error.WriteLine($"kill {kill} after frame {frame} of {twin.Frame}: {fault}");
                }
                // Each kill adds at most one to broken, so the difference is the number of whole
                // saves so far.
                if (kill % 25 == 0 || kill == kills)
                    Console.Error.WriteLine($"{kill} kills, {kill - broken.Values.Sum()} whole");
            }
        }
        finally
        {
            // Also reached when a game fails to start or refuses a command; the round's stores are
            // disposed by then.
            work.Delete(recursive: true);
        }

        twinFaults.ForEach(fault => Console.Error.WriteLine($"unkilled: {fault}"));
        var report = new JsonObject
        {
            ["kills"] = kills,
            ["whole"] = kills - broken.Values.Sum(),
            ["notWhole"] = Tally(broken),
            ["unkilledFaults"] = twinFaults.Count,
            ["paidUnkilled"] = Tally(paid),
            ["window"] = window,
            ["seconds"] = Math.Round(clock.Elapsed.TotalSeconds, 1),
        };
        Console.WriteLine(report.ToJsonString());
        // A fault in the unkilled game fails the run too, even if each kill left a whole save.
        return broken.Count == 0 && twinFaults.Count == 0 ? 0 : 1;
    }

    static JsonObject Tally(SortedDictionary<string, int> counts) =>
        new(counts.Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value)));

    /// <summary>What the save that a kill left holds, and what is wrong with it, if anything.</summary>
    static (Ledger? Killed, string? Fault) Judge(string folder, TimeProvider calendar, Rehearsal twin, int frame, int dueFrame)
    {
        // Listed before the store is opened, so that only entries that appear on opening are held
        // against this kill.
        var setAsideBefore = Directory.GetFileSystemEntries(folder, "*.damaged-*");
        SaveStore saves;
        try
        {
            saves = SaveStore.Open(folder);
        }
        catch (SaveUnavailableException unavailable)
        {
            return (null, $"the save does not load: {unavailable.Message}");
        }
        using (saves)
        {
            if (saves.TryTakeTrouble(out var trouble))
                return (null, $"the save was damaged: {trouble}");
            // A kill leaves nothing that another program would have left, not even a draft of its own.
            if (Directory.GetFileSystemEntries(folder, "*.damaged-*").Except(setAsideBefore).FirstOrDefault() is { } aside)
                return (null, $"it left what was set aside as another program's: {Path.GetFileName(aside)}");
            var killed = Ledger.Read(saves, calendar);
            // Faults is enumerated inside OfKill, before the using block closes the store.
            return (killed, Wholeness.OfKill(killed, SaveAudit.Faults(saves), twin.Payments, twin.Frames, frame, dueFrame));
        }
    }

    /// <summary>A game past its first steps, with the stat reset offered: the giraffe stands at 5000 m.</summary>
    static void Begin(string folder)
    {
        using var saves = SaveStore.Open(folder);
        for (var tutorial = 1; tutorial <= 4; tutorial++)
            saves.Save(Keys.Tutorial(tutorial), true);
        // Flags, counter and giraffe level have to agree with one another, because SaveAudit
        // compares them from the first round on.
        foreach (var flag in (string[])["10m", "50m", "400m", "5000m"])
            saves.Save(new SaveKey<bool>(flag, false), true);
        saves.Save(Keys.StringKey, "5,000m");
        saves.Save(Keys.GiraffeLevel, StatTable.ResetGiraffeLevel);
        saves.Commit();
    }

    /// <summary>Keeps both currencies ample between kills, so that the errands are seldom refused.</summary>
    static void TopUp(string folder)
    {
        using var saves = SaveStore.Open(folder);
        foreach (var currency in (SaveKey<int>[])[Keys.Carrot, Keys.GoldCarrot])
        {
            // A balance of 4,999 becomes 24,999, while one of 5,000 is left alone.
            if (saves.Load(currency) < Topped)
                saves.Save(currency, saves.Load(currency) + Ample);
        }
        saves.Commit();
    }

    /// <summary>Copies a save folder, without its lock, over another.</summary>
    static string CopyOf(string folder, string copy)
    {
        // Removed first, so that no file from an earlier round is left among the new ones.
        if (Directory.Exists(copy))
            Directory.Delete(copy, recursive: true);
        Directory.CreateDirectory(copy);
        foreach (var file in Directory.GetFiles(folder).Where(file => !file.EndsWith(".lock", StringComparison.Ordinal)))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }
}
