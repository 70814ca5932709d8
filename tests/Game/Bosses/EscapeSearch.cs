using Skyneck.Battle;
using Skyneck.Bosses;
using Skyneck.Dev;

namespace Skyneck.Tests;

/// <summary>
/// Every walk that the rabbit could take through an act. It records where and when the act would hurt, then works
/// back from the end, a few frames at a time, to the spots from which some walk gets through untouched.
/// </summary>
/// <remarks>
/// The rabbit is taken to be still until it has seen the first warning for a moment, and a little wider than it is
/// in the steps between two looks, so that a walk found here also gets through in the game.
/// </remarks>
sealed class EscapeSearch
{
    /// <summary>How long a person takes to see the first warning and set off.</summary>
    public const float ReactionSeconds = 0.3f;

    const float Spacing = 1 / 40f;
    const int FramesAStep = 3;
    const float Hair = 0.01f;

    static readonly int HalfColumns = (int)MathF.Round(Hero.Arena.X / Spacing);
    static readonly int HalfRows = (int)MathF.Round(Hero.Arena.Y / Spacing);
    static readonly int Columns = HalfColumns * 2 + 1;
    static readonly int Rows = HalfRows * 2 + 1;
    static readonly int Words = (Columns + 63) / 64;

    readonly Act act;
    readonly float stride;
    readonly int reach;

    /// <summary>Nearer the centre, the rabbit stands where the boss will be solid again at the end.</summary>
    readonly float besideBoss;
    readonly List<ulong[]> clear = [];
    readonly List<ulong[]> winning = [];
    readonly int stillSteps = (int)MathF.Ceiling(ReactionSeconds * Clock.FramesPerSecond / FramesAStep);

    EscapeSearch(Act act, float berth)
    {
        this.act = act;
        using var game = Rehearse();
        Assert.Equal(game.Player.BaseSpeed, game.Player.speed);
        stride = game.Player.speed * FramesAStep * Clock.StepSeconds;
        reach = (int)(stride / Spacing + 1e-3f);
        besideBoss = game.Boss.Self.Get<Collider>().Size.X / 2 + Hero.Radius;
        var hurts = Record(game, Hero.Radius + berth + stride / 2 + Hair);
        var lastFrame = hurts.Max(hurt => hurt.Until);
        for (var step = 0; step * FramesAStep <= lastFrame + FramesAStep; step++)
            clear.Add(ClearAt(hurts, step * FramesAStep));
        WorkBack();
    }

    /// <summary>Searches the act for a rabbit <paramref name="berth"/> wider than it is.</summary>
    public static EscapeSearch Through(Act act, float berth = 0) => new(act, berth);

    /// <summary>Of the spots that a rabbit may stand on when an act begins, those from which no walk gets through.</summary>
    /// <param name="within">How far from the centre the rabbit may be.</param>
    public IReadOnlyList<Vector2> Doomed(float within) =>
        [.. from row in Enumerable.Range(0, Rows)
            from column in Enumerable.Range(0, Columns)
            let spot = At(column, row)
            where spot.Length() <= within && spot.Length() > besideBoss && !Escapes(column, row)
            select spot];

    /// <summary>Plays a walk that gets through from there, as found, and gives the share of its health that the rabbit has left.</summary>
    public float Walk(Vector2 from)
    {
        var path = PathFrom(CellOf(from)).Select(cell => At(cell.Column, cell.Row)).ToList();
        using var game = Rehearse();
        game.Begin(act, path[0]);
        for (var step = 1; step < path.Count; step++)
        {
            game.Game.Input.Stick = (path[step] - path[step - 1]) / stride;
            game.Step(FramesAStep);
        }
        game.Game.Input.Stick = Vector2.Zero;
        game.WaitUntil(() => !game.Boss.isGimmick && !game.Scene.All<DamageZone>().Any());
        return game.Player.currentHp / game.Player.MaxHp;
    }

    /// <summary>A rehearsal whose boss stays in the centre once the act is over, where it hurts whoever touches it.</summary>
    static BossRehearsal Rehearse()
    {
        var game = BossRehearsal.Open();
        game.AfterFrame += () => game.Boss.moveIsTrue = false;
        return game;
    }

    /// <summary>Where and between which frames the act hurts a rabbit of that radius, worked out for a rabbit parked where nothing reaches.</summary>
    List<Hurt> Record(BossRehearsal game, float radius)
    {
        game.KeptAlive();
        var hurts = new Dictionary<Collider, Hurt>();
        game.Begin(act, new(-Hero.Arena.X, -Hero.Arena.Y));
        for (var frame = 1; game.Boss.isGimmick || game.Scene.All<DamageZone>().Any(); frame++)
        {
            game.Step();
            var live = game.Scene.All<disZone>().Select(zone => zone.Self.Get<Collider>()).Append(game.Boss.Self.Get<Collider>());
            foreach (var collider in live.Where(collider => collider.IsLive))
                hurts[collider] = hurts.TryGetValue(collider, out var seen) ? seen with { Until = frame } : new(Cover(collider, radius), frame, frame);
            Assert.True(frame < 60 * Clock.FramesPerSecond, $"{act.Name} does not end");
        }
        return [.. hurts.Values];
    }

    static ulong[] Cover(Collider collider, float radius)
    {
        var spots = new ulong[Rows * Words];
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
                if (collider.Covers(At(column, row), radius))
                    spots[row * Words + column / 64] |= 1UL << column % 64;
        return spots;
    }

    /// <summary>The spots that nothing reaches a step either side of that frame.</summary>
    ulong[] ClearAt(List<Hurt> hurts, int frame)
    {
        var free = Full();
        foreach (var hurt in hurts.Where(hurt => hurt.From <= frame + FramesAStep && hurt.Until >= frame - FramesAStep))
            for (var word = 0; word < free.Length; word++)
                free[word] &= ~hurt.Spots[word];
        return free;
    }

    void WorkBack()
    {
        var ahead = clear[^1];
        winning.Add(ahead);
        for (var step = clear.Count - 2; step >= 0; step--)
        {
            var here = Widened(ahead);
            for (var word = 0; word < here.Length; word++)
                here[word] &= clear[step][word];
            winning.Add(ahead = here);
        }
        winning.Reverse();
    }

    /// <summary>From there, standing still until it has read the first warning, then walking on.</summary>
    bool Escapes(int column, int row) =>
        Has(winning[stillSteps], column, row) && Enumerable.Range(0, stillSteps).All(step => Has(clear[step], column, row));

    IEnumerable<(int Column, int Row)> PathFrom((int Column, int Row) start)
    {
        Assert.True(Escapes(start.Column, start.Row), $"{act.Name} cannot be escaped from {At(start.Column, start.Row)}");
        var here = start;
        for (var step = 0; step < winning.Count; step++)
        {
            if (step > stillSteps)
                here = Moves(here).Where(cell => Has(winning[step], cell.Column, cell.Row))
                    .MinBy(cell => Math.Abs(cell.Column - here.Column) + Math.Abs(cell.Row - here.Row));
            yield return here;
        }
    }

    IEnumerable<(int Column, int Row)> Moves((int Column, int Row) origin) =>
        from up in Enumerable.Range(-reach, reach * 2 + 1)
        from right in Enumerable.Range(-reach, reach * 2 + 1)
        where up * up + right * right <= reach * reach
        let column = origin.Column + right
        let row = origin.Row + up
        where column >= 0 && column < Columns && row >= 0 && row < Rows
        select (column, row);

    /// <summary>Those spots, and every spot a step away from one.</summary>
    ulong[] Widened(ulong[] spots)
    {
        var wider = new ulong[spots.Length];
        for (var up = -reach; up <= reach; up++)
        {
            var sideways = (int)MathF.Sqrt(reach * reach - up * up);
            for (var row = Math.Max(0, -up); row < Rows && row + up < Rows; row++)
                for (var right = -sideways; right <= sideways; right++)
                    OrShifted(spots, row + up, wider, row, right);
        }
        var full = Full();
        for (var word = 0; word < wider.Length; word++)
            wider[word] &= full[word];
        return wider;
    }

    /// <summary>Adds row <paramref name="from"/> of the spots to row <paramref name="to"/>, moved <paramref name="shift"/> columns.</summary>
    static void OrShifted(ulong[] spots, int from, ulong[] into, int to, int shift)
    {
        for (var word = 0; word < Words; word++)
        {
            ulong moved;
            if (shift >= 0)
                moved = spots[from * Words + word] << shift | (shift > 0 && word > 0 ? spots[from * Words + word - 1] >> (64 - shift) : 0);
            else
                moved = spots[from * Words + word] >> -shift | (word + 1 < Words ? spots[from * Words + word + 1] << (64 + shift) : 0);
            into[to * Words + word] |= moved;
        }
    }

    static ulong[] Full()
    {
        var spots = new ulong[Rows * Words];
        for (var row = 0; row < Rows; row++)
            for (var column = 0; column < Columns; column++)
                spots[row * Words + column / 64] |= 1UL << column % 64;
        return spots;
    }

    static bool Has(ulong[] spots, int column, int row) => (spots[row * Words + column / 64] >> column % 64 & 1) != 0;

    static (int Column, int Row) CellOf(Vector2 spot) =>
        (Math.Clamp((int)MathF.Round(spot.X / Spacing) + HalfColumns, 0, Columns - 1), Math.Clamp((int)MathF.Round(spot.Y / Spacing) + HalfRows, 0, Rows - 1));

    static Vector2 At(int column, int row) => new Vector2(column - HalfColumns, row - HalfRows) * Spacing;

    /// <summary>Where something hurts, and from which frame until which.</summary>
    sealed record Hurt(ulong[] Spots, int From, int Until);
}
