/*
 * Runs iterators and delayed actions for their owner nodes. Starting one records the owner's Life
 * and when its wait is due; Resume then advances those whose wait is over and drops those that
 * have ended or whose owner's Life has changed. Due times count ticks or frames, whichever clock
 * the wait uses.
 */
using System.Runtime.InteropServices;

namespace Skyneck.Engine;

/// <summary>The timed sequences of a scene that are waiting. They resume in the order they were started.</summary>
sealed class Sequences(Clock clock)
{
    struct Waiting
    {
        public Node Owner;
        public int Life;
        public IEnumerator<Wait>? Steps;
        public Action? LastStep;
        public Wait Wait;
        public long Due;
        public long BeganInFrame;
    }

    readonly List<Waiting> waiting = [];

    public void Start(Node owner, IEnumerator<Wait> steps)
    {
        var sequence = new Waiting { Owner = owner, Life = owner.Life, Steps = steps };
        // The first step runs at once and may switch the owner off, so activity is checked after
        // it.
        if (Advance(ref sequence) && owner.IsActive)
            waiting.Add(sequence);
    }

    public void Start(Node owner, Wait wait, Action step)
    {
        var sequence = new Waiting { Owner = owner, Life = owner.Life, LastStep = step };
        Begin(ref sequence, wait);
        if (owner.IsActive)
            waiting.Add(sequence);
    }

    public void Resume()
    {
        // Survivors are moved down over dropped entries, which keeps their order. Sequences
        // started by a step join the end and are reached in this same pass, but the frame check in
        // IsOver keeps them waiting.
        var kept = 0;
        for (var i = 0; i < waiting.Count; i++)
        {
            ref var sequence = ref CollectionsMarshal.AsSpan(waiting)[i];
            if (sequence.Life != sequence.Owner.Life)
                continue;
            if (IsOver(sequence))
            {
                // A step may start other sequences and so move the list: work on a copy.
                var resumed = sequence;
                if (Advance(ref resumed))
                    waiting[kept++] = resumed;
            }
            else if (kept++ != i)
                waiting[kept - 1] = sequence;
        }
        waiting.RemoveRange(kept, waiting.Count - kept);
    }

    /// <summary>
    /// The condition is tested last, so it is not called before the wait is due.
    /// </summary>
    bool IsOver(in Waiting sequence) =>
        Now(sequence.Wait) >= sequence.Due && clock.Frame > sequence.BeganInFrame && (sequence.Wait.Condition?.Invoke() ?? true);

    bool Advance(ref Waiting sequence)
    {
        // A delayed action has no Steps, so it runs once and then reports its end.
        sequence.LastStep?.Invoke();
        if (sequence.Steps is not { } steps || !steps.MoveNext())
            return false;
        Begin(ref sequence, steps.Current);
        return true;
    }

    void Begin(ref Waiting sequence, Wait wait) =>
        (sequence.Wait, sequence.Due, sequence.BeganInFrame) = (wait, Now(wait) + wait.Steps, clock.Frame);

    long Now(in Wait wait) => wait.InGameTime ? clock.Ticks : clock.Frame;
}
