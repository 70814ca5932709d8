/*
 * Repeats one cycle for as long as the routine runs, and describes it with the same numbers, so a
 * change to the waits in Routine must be matched in Period.
 */
namespace Skyneck.Pets;

/// <summary>Releases volleys from where the player stands: a lead, the shots, a rest, and over again.</summary>
public sealed record Shoot(PetShot Shot, float Rest, int Count = 1) : PetEffect
{
    const float ShotGap = 0.2f;

    public float Lead { get; init; }

    /// <summary>
    /// Takes Rest from the constructor unless it is set, and the caption mentions the second slot
    /// only when the two differ.
    /// </summary>
    public float RestInSlot2 { get; init; } = Rest;

    public override string Describe()
    {
        var inSlot2 = RestInSlot2 == Rest ? "" : $"\n(2ひきめなら{Period(RestInSlot2)}秒ごと)";
        var volley = Count > 1 ? $"を{Count}発" : "";
        return $"{Period(Rest)}秒ごとに {Shot.Noun}{volley}\n{Shot.Describe()}{inSlot2}";
    }

    public override IEnumerable<Wait> Routine(Player player, PetSlot slot)
    {
        while (true)
        {
            if (Lead > 0)
                yield return Wait.Seconds(Lead);
            for (var shot = 1; shot <= Count; shot++)
            {
                player.Scene.Spawn(Shot.Template, player.Position);
                if (shot < Count)
                    yield return Wait.Seconds(ShotGap);
            }
            yield return Wait.Seconds(slot == PetSlot.Second ? RestInSlot2 : Rest);
        }
    }

    /// <summary>
    /// The whole cycle, with one gap fewer than shots: lead 1, three shots and rest 2 give 1 + 2 *
    /// 0.2 + 2 = 3.4 seconds.
    /// </summary>
    string Period(float rest) => Numbers.Short(Lead + (Count - 1) * ShotGap + rest);
}
