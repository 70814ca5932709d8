namespace Skyneck.Dev;

/// <summary>The soak's two judgements: whether the unkilled game paid by the price tables, and whether a killed one kept a whole ledger.</summary>
public static class Wholeness
{
    /// <summary>
    /// How long a payment may take to reach the disk before a kill may cost it. A frame's write (a temporary file, its
    /// flush and the rename) takes 1 to 9 ms here, but the writer may still be busy with an older frame, and the first
    /// writes after a start are slower: over 300 kills the save was at most 66 ms behind the game. A fifth of a second
    /// leaves room for a busy machine, and is still a moment in which a player does nothing worth losing.
    /// </summary>
    public static readonly TimeSpan WriteWindow = TimeSpan.FromMilliseconds(200);

    /// <summary>Each payment of the unkilled run that left other than what the tables say.</summary>
    public static IEnumerable<string> OfPayments(IReadOnlyList<Rehearsal.Settled> settled) =>
        from pair in settled.Zip(settled.Skip(1))
        let expected = pair.Second.Deal.Expect(pair.First.Ledger, pair.Second.Ledger)
        where !expected.Equals(pair.Second.Ledger)
        select $"an unkilled {pair.Second.Deal.Name} saved what the price tables do not give (tables→saved): {pair.Second.Ledger.Against(expected)}";

    /// <summary>The last frame whose answer came at least the write window before the kill; 0 if none did.</summary>
    /// <param name="commands">The commands played, each with the frame that it ends on.</param>
    /// <param name="answered">For each command, how long before the kill its answer came.</param>
    public static int Due(IReadOnlyList<(string Line, int Frame)> commands, IReadOnlyList<TimeSpan> answered) =>
        commands.Zip(answered).LastOrDefault(command => command.Second >= WriteWindow).First.Frame;

    /// <summary>
    /// Null if the save that a kill left agrees with itself and holds what the game settled on after a payment: the last
    /// one due, or a later one. Otherwise what is wrong with it.
    /// </summary>
    /// <param name="frames">The unkilled game's ledger after each frame.</param>
    /// <param name="dueFrame">The last frame that the save must hold, or a later one: see <see cref="Due"/>.</param>
    public static string? OfKill(Ledger killed, IEnumerable<string> auditFaults, IReadOnlyList<Rehearsal.Settled> settled, IReadOnlyList<Ledger> frames, int killFrame, int dueFrame)
    {
        if (auditFaults.FirstOrDefault() is { } fault)
            return fault;
        var due = settled.LastOrDefault(point => point.Frame <= dueFrame) ?? settled[0];
        var held = FrameHeld(killed, frames, killFrame);
        if (held >= due.Frame && settled.Any(point => point.Ledger.Equals(killed)))
            return null;
        if (held < due.Frame)
            return $"it lost what the game held after the {due.Deal.Name} of frame {due.Frame}, {WriteWindow.TotalMilliseconds} ms or more before the kill: {killed.Against(due.Ledger)}";
        var before = settled.LastOrDefault(point => point.Frame < (held ?? killFrame)) ?? settled[0];
        var when = held is { } frame ? $"that of frame {frame}, amid a {UnderWay(settled, frame)}" : "what the unkilled game never held";
        return $"it holds {when}: {killed.Against(before.Ledger)}";
    }

    /// <summary>
    /// The payment that was under way when the game was in the state that a kill left (or, if the save lost some, the
    /// first that it lost); the disk may lag some frames behind the game.
    /// </summary>
    public static string UnderWay(IReadOnlyList<Rehearsal.Settled> settled, IReadOnlyList<Ledger> frames, Ledger killed, int killFrame) =>
        UnderWay(settled, FrameHeld(killed, frames, killFrame) ?? killFrame);

    static string UnderWay(IReadOnlyList<Rehearsal.Settled> settled, int frame) =>
        settled.FirstOrDefault(point => point.Frame >= frame)?.Deal.Name ?? "no payment";

    /// <summary>The last frame up to the kill whose ledger the save holds.</summary>
    static int? FrameHeld(Ledger killed, IReadOnlyList<Ledger> frames, int killFrame) =>
        Enumerable.Range(0, Math.Min(killFrame + 1, frames.Count)).Reverse().Cast<int?>().FirstOrDefault(frame => frames[frame!.Value].Equals(killed));
}
