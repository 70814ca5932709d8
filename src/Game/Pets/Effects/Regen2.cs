/*
 * Heals before it waits, so the first heal comes as the routine starts, and measures the missing
 * health anew each round.
 */
namespace Skyneck.Pets;

/// <summary>Heals all that is missing, at long intervals.</summary>
public sealed record Regen2(int Seconds) : PetEffect
{
    public override string Describe() => $"{Seconds}秒ごとに\nたいりょくを ぜんぶ かいふく";

    public override IEnumerable<Wait> Routine(Player player, PetSlot slot)
    {
        while (true)
        {
            player.Heal(player.MaxHp - player.currentHp);
            yield return Wait.Seconds(Seconds);
        }
    }
}
