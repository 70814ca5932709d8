namespace Skyneck.Battle;

/// <summary>The carrots of this run, and their one payout.</summary>
public sealed class CarrotCount : Component
{
    public const int BossGold = 20;

    bool isPaid;

    public int score { get; private set; }

    public bool IsDoubled { get; private set; }

    public void AddScore(int amount) => score += amount;

    public void Remove(int amount) => score -= amount;

    /// <summary>Pays the run's carrots into the save.</summary>
    public void OnClick() => Pay(gold: 0);

    /// <summary>Pays them, and a boss stage's gold carrots.</summary>
    public void OnClick2() => Pay(BossGold);

    /// <summary>The reward on the clear panel.</summary>
    public void Double()
    {
        Battlefield.Clear(Scene);
        (score, IsDoubled) = (score * 2, true);
    }

    void Pay(int gold)
    {
        if (isPaid)
            return;
        isPaid = true;
        Saves.Add(Keys.Carrot, score);
        if (gold > 0)
            Saves.Add(Keys.GoldCarrot, gold);
    }
}
