namespace Skyneck.Pets;

/// <summary>Heals a share of the maximum health, again and again.</summary>
public sealed record Regen(int Percent, int Seconds) : PetEffect
{
    public override string Describe() => $"{Seconds}秒ごとに\nたいりょくを{Percent}%かいふく";

    public override IEnumerable<Wait> Routine(Player player, PetSlot slot)
    {
        while (true)
        {
            player.Heal(player.MaxHp * Percent / 100);
            yield return Wait.Seconds(Seconds);
        }
    }
}
