namespace Skyneck.Dev;

/// <summary>The soak's two judgements: whether the unkilled game paid by the price tables, and whether a killed one kept a whole ledger.</summary>
public static class Wholeness
{
    /// <summary>Each payment of the unkilled run that left other than what the tables say.</summary>
    public static IEnumerable<string> OfPayments(IReadOnlyList<Rehearsal.Settled> settled) =>
        from pair in settled.Zip(settled.Skip(1))
        let expected = pair.Second.Deal.Expect(pair.First.Ledger, pair.Second.Ledger)
        where !expected.Equals(pair.Second.Ledger)
        select $"an unkilled {pair.Second.Deal.Name} saved what the price tables do not give (tables→saved): {pair.Second.Ledger.Against(expected)}";

    /// <summary>
    /// Null if the save that a kill left agrees with itself and holds what the game settles on after a payment;
    /// otherwise what is wrong with it.
    /// </summary>
    /// <param name="frames">The unkilled game's ledger after each frame.</param>
    public static string? OfKill(Ledger killed, IEnumerable<string> auditFaults, IReadOnlyList<Rehearsal.Settled> settled, IReadOnlyList<Ledger> frames, int killFrame)
    {
        if (auditFaults.FirstOrDefault() is { } fault)
            return fault;
        if (settled.Any(point => point.Ledger.Equals(killed)))
            return null;
        var held = FrameHeld(killed, frames, killFrame);
        var before = settled.LastOrDefault(point => point.Frame < (held ?? killFrame)) ?? settled[0];
        var when = held is { } frame ? $"that of frame {frame}, amid a {UnderWay(settled, frame)}" : "what the unkilled game never held";
        return $"it holds {when}: {killed.Against(before.Ledger)}";
    }

    /// <summary>
    /// The payment that was under way when the game was in the state that a kill left; the disk may lag some frames
    /// behind the game.
    /// </summary>
    public static string UnderWay(IReadOnlyList<Rehearsal.Settled> settled, IReadOnlyList<Ledger> frames, Ledger killed, int killFrame) =>
        UnderWay(settled, FrameHeld(killed, frames, killFrame) ?? killFrame);

    static string UnderWay(IReadOnlyList<Rehearsal.Settled> settled, int frame) =>
        settled.FirstOrDefault(point => point.Frame >= frame)?.Deal.Name ?? "no payment";

    /// <summary>The last frame up to the kill whose ledger the save holds.</summary>
    static int? FrameHeld(Ledger killed, IReadOnlyList<Ledger> frames, int killFrame) =>
        Enumerable.Range(0, Math.Min(killFrame + 1, frames.Count)).Reverse().Cast<int?>().FirstOrDefault(frame => frames[frame!.Value].Equals(killed));
}
