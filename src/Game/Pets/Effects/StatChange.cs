namespace Skyneck.Pets;

/// <summary>Changes stats by percentages of their saved values, so that two pets add up. Luck changes by a flat amount.</summary>
/// <param name="AllFour">Health, attack, defence and speed alike.</param>
public sealed record StatChange(int AllFour = 0, int Health = 0, int Attack = 0, int Defence = 0, int Speed = 0, int Heal = 0, int Luck = 0)
    : PetEffect
{
    public override string Describe()
    {
        (string Stat, int By, string Unit)[] changes =
        [
            ("たいりょく・こうげき\nぼうぎょ・すばやさ", AllFour, "%"), ("たいりょく", Health, "%"), ("こうげき", Attack, "%"),
            ("ぼうぎょ", Defence, "%"), ("すばやさ", Speed, "%"), ("かいふく", Heal, "%"), ("うんのよさ", Luck, ""),
        ];
        return string.Join('\n',
            from change in changes
            where change.By != 0
            orderby change.By descending
            select $"{change.Stat} {Numbers.Signed(change.By)}{change.Unit}");
    }

    public override void Prepare(Player player)
    {
        player.SaveMaxHP += Share(Keys.BasicH, AllFour + Health);
        player.SaveAtk += Share(Keys.BasicA, AllFour + Attack);
        player.SaveDef += Share(Keys.BasicD, AllFour + Defence);
        player.SaveSpeed += Share(Keys.BasicS, AllFour + Speed);
        player.MyHeal += Share(Keys.BasicR, Heal);
        player.SaveLuck += Luck;

        float Share(SaveKey<float> stat, int percent) => player.Scene.Saves.Load(stat) / 100 * percent;
    }
}
