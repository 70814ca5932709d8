namespace Skyneck.Battle;

/// <summary>
/// The carrots of this run. Each result panel pays them as it opens, so that closing the window there loses
/// nothing; a later panel, after a revive, pays only what has changed since.
/// </summary>
public sealed class CarrotCount : Component
{
    public const int BossGold = 20;

    /// <summary>What the save has been paid of <see cref="score"/> so far.</summary>
    public int Paid { get; private set; }

    bool isGoldPaid;

    public int score { get; private set; }

    public bool IsDoubled { get; private set; }

    public void AddScore(int amount) => score += amount;

    /// <summary>Spends run carrots. Those that a panel has paid already are taken back from the save in the same go.</summary>
    public void Remove(int amount)
    {
        score -= amount;
        if (score < Paid)
            OnClick();
    }

    /// <summary>Pays into the save what it has yet to get of the run's carrots.</summary>
    public void OnClick()
    {
        Saves.Add(Keys.Carrot, score - Paid);
        Paid = score;
    }

    /// <summary>Pays the same, and a boss stage's gold carrots once.</summary>
    public void OnClick2()
    {
        OnClick();
        if (!isGoldPaid)
            Saves.Add(Keys.GoldCarrot, BossGold);
        isGoldPaid = true;
    }

    /// <summary>The reward on the clear panel. The first half has been paid already, so it pays the second.</summary>
    public void Double()
    {
        Battlefield.Clear(Scene);
        (score, IsDoubled) = (score * 2, true);
        OnClick();
    }
}
