namespace Skyneck.Dev;

/// <summary>The soak's two judgements: whether the unkilled game paid by the price tables, and whether a killed one kept a whole ledger.</summary>
public static class Wholeness
{
    /// <summary>Each payment of the unkilled run that left other than what the tables say.</summary>
    public static IEnumerable<string> OfPayments(IReadOnlyList<Rehearsal.Settled> settled) =>
        from pair in settled.Zip(settled.Skip(1))
        let expected = pair.Second.Payment.Expect(pair.First.Ledger, pair.Second.Ledger)
        where !expected.Equals(pair.Second.Ledger)
        select $"an unkilled {pair.Second.Payment.Name} saved what the price tables do not give (tables→saved): {pair.Second.Ledger.Against(expected)}";

    /// <summary>
    /// Null if the save that a kill left agrees with itself and holds what the game settles on after a payment;
    /// otherwise what is wrong with it.
    /// </summary>
    public static string? OfKill(Ledger killed, IEnumerable<string> auditFaults, IReadOnlyList<Rehearsal.Settled> settled, int killFrame)
    {
        if (auditFaults.FirstOrDefault() is { } fault)
            return fault;
        if (settled.Any(point => point.Ledger.Equals(killed)))
            return null;
        var before = settled.LastOrDefault(point => point.Frame < killFrame) ?? settled[0];
        return $"it holds what no payment settles on: {killed.Against(before.Ledger)}";
    }

    /// <summary>The payment that was under way in that frame.</summary>
    public static string UnderWay(IReadOnlyList<Rehearsal.Settled> settled, int killFrame) =>
        settled.FirstOrDefault(point => point.Frame >= killFrame)?.Payment.Name ?? "no payment";
}
