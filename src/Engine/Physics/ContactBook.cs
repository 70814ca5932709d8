/*
 * Turns the touches of each physics step into begin, stay and end calls on the components of both
 * objects. See stamps a pair with the current step and queues it if it is new; Report then
 * compares stamps, tells ends, beginnings and stays in that order, and moves on to the next step.
 * So all calls to See for a step must come before its Report.
 */
using System.Runtime.InteropServices;

namespace Skyneck.Engine;

/// <summary>Remembers which colliders touch, and tells their objects when that begins, lasts and ends.</summary>
sealed class ContactBook
{
    enum News { Begin, Stay, End }

    readonly record struct Side(Collider Collider, int Id, int Life)
    {
        public Side(Collider collider) : this(collider, collider.Id, collider.Self.Life) { }

        public bool IsThere => Collider.Id == Id;

        public bool IsListening => Collider.Self.Life == Life;

        /// <summary>Switched off and on again: it would hear of a contact whose end it is never told.</summary>
        public bool IsReborn => !IsListening && Collider.Self.IsActive;
    }

    readonly record struct Pair(Side A, Side B)
    {
        /// <summary>
        /// The order of the sides counts: the same two colliders swapped give another key, so See
        /// and Has must be asked in the same order.
        /// </summary>
        public long Key => KeyOf(A.Id, B.Id);

        public bool IsThere => A.IsThere && B.IsThere;
    }

    readonly Dictionary<long, long> lastSeen = [];
    readonly List<Pair> lasting = [];
    readonly List<Pair> fresh = [];
    long step;

    public bool Has(Collider a, Collider b) => lastSeen.ContainsKey(KeyOf(a.Id, b.Id));

    /// <summary>Notes that two colliders touch in this step.</summary>
    public void See(Collider a, Collider b)
    {
        CollectionsMarshal.GetValueRefOrAddDefault(lastSeen, KeyOf(a.Id, b.Id), out var known) = step;
        if (!known)
            fresh.Add(new(new(a), new(b)));
    }

    public void Report()
    {
        ReportEnds();
        // Counted after the ends and before the beginnings are appended, so a pair that begins in
        // this step gets no stay until the next.
        var stayers = lasting.Count;
        ReportBeginnings();
        foreach (ref var pair in CollectionsMarshal.AsSpan(lasting)[..stayers])
            if ((pair.A.Collider.HearsStays || pair.B.Collider.HearsStays) && pair.IsThere)
                TellBoth(pair, News.Stay);
        step++;
    }

    // Spreads the ids over all the bits: a long's own hash would fold similar pairs onto each other.
    static long KeyOf(int a, int b) => ((long)a << 32 | (uint)b) * 0x2545F4914F6CDD1D;

    void ReportEnds()
    {
        var kept = 0;
        for (var i = 0; i < lasting.Count; i++)
        {
            var pair = lasting[i];
            // A pair seen in step 5 but not in step 6 still carries stamp 5 when step 6 is
            // reported, and so ends.
            if (lastSeen[pair.Key] == step)
            {
                lasting[kept++] = pair;
                continue;
            }
            lastSeen.Remove(pair.Key);
            // Read before anyone is told, so both sides get the same answer even if the first
            // one's handler switches a collider off.
            var movedApart = pair.IsThere;
            if (pair.A.IsListening)
                Tell(pair.A.Collider, pair.B.Collider, News.End, movedApart);
            if (pair.B.IsListening)
                Tell(pair.B.Collider, pair.A.Collider, News.End, movedApart);
        }
        lasting.RemoveRange(kept, lasting.Count - kept);
    }

    void ReportBeginnings()
    {
        foreach (var pair in fresh)
        {
            if (!pair.IsThere)
            {
                // A handler called earlier in this report can have switched a collider off. Nobody
                // heard of this pair, so it is forgotten without an end.
                lastSeen.Remove(pair.Key);
                continue;
            }
            // Entered before the telling, so that a pair broken by its own begin handlers still
            // gets its end in a later report.
            lasting.Add(pair);
            TellBoth(pair, News.Begin);
        }
        fresh.Clear();
    }

    static void TellBoth(in Pair pair, News news)
    {
        Tell(pair.A.Collider, pair.B.Collider, news);
        // A's handlers have just run and may have switched B's object off and on again.
        if (!pair.B.IsReborn)
            Tell(pair.B.Collider, pair.A.Collider, news);
    }

    static void Tell(Collider listener, Collider other, News news, bool movedApart = false)
    {
        var contact = new Contact(other.Self, listener.IsSolid && other.IsSolid, movedApart);
        foreach (var component in listener.Self.ComponentSpan)
        {
            if (!component.Enabled)
                continue;
            if (news == News.Begin)
                component.OnContact(contact);
            else if (news == News.Stay)
                component.OnContactStay(contact);
            else
                component.OnContactEnd(contact);
        }
    }
}
