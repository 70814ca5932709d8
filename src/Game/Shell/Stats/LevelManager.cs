namespace Skyneck.Shell;

/// <summary>The stat shop: sells permanent levels for carrots, and takes them all back for gold carrots.</summary>
public sealed class LevelManager : Component
{
    readonly Dictionary<Stat, (int Level, int Value)> held = [];

    /// <summary>Says that the total level has reached its cap.</summary>
    public required Notice NoTextMax { get; init; }

    /// <summary>Each stat's animation, which plays "StatusLevelUp" at a purchase.</summary>
    public required IReadOnlyDictionary<Stat, Motion> LevelUp { get; init; }

    /// <summary>The sum of the six levels.</summary>
    public int AllLevel => held.Values.Sum(stat => stat.Level);

    public int MaxLevel => StatTable.TotalCap(Saves.Load(Keys.GiraffeLevel));

    /// <summary>The price of the next level.</summary>
    public int UseCarrot => StatTable.Price(AllLevel);

    /// <summary>What a reset would pay back, as last shown or raised.</summary>
    public int TotalUsedCarrot { get; private set; }

    /// <summary>Whether a level bought now would be refused: the carrots fall short of the price, or the total level is at its cap.</summary>
    public bool Refuses => Saves.Weigh(Keys.Carrot, UseCarrot, HasRoom) != Payment.Paid;

    public bool OffersReset => Saves.Load(Keys.GiraffeLevel) >= StatTable.ResetGiraffeLevel;

    SE Sounds => Scene.One<SE>();

    GoldCarrotManager Store => Scene.One<GoldCarrotManager>();

    public int LevelOf(Stat stat) => held[stat].Level;

    public int ValueOf(Stat stat) => held[stat].Value;

    public bool IsCapped(Stat stat) => LevelOf(stat) >= (Saves.Load(Keys.StageClear(StageList.FirstUra)) ? stat.LastLevel : StatTable.Cap);

    /// <summary>Sells one level of a stat.</summary>
    public void LevelUpStat(Stat stat)
    {
        var price = UseCarrot;
        switch (Saves.Pay(Keys.Carrot, price, HasRoom, () => Raise(stat, price)))
        {
            case Payment.TooFew:
                Refuse(Store.OnTapNoTextN);
                break;
            case Payment.NoRoom:
                Refuse(NoTextTrueMax);
                break;
            default:
                LevelUp[stat].Trigger("StatusLevelUp");
                Sounds.OnTapLevelUpSE();
                break;
        }
    }

    public void ShowUsedCarrot() => TotalUsedCarrot = Saves.Load(Keys.TotalUseCarrot);

    /// <summary>The paid reset.</summary>
    public void AgainLevel()
    {
        if (TotalUsedCarrot <= 0 && Saves.Load(Keys.GoldCarrot) >= StatTable.ResetPrice)
        {
            Sounds.OnTapClickSE();
            return;
        }
        switch (Saves.Pay(Keys.GoldCarrot, StatTable.ResetPrice, () => Saves.HasRoomFor(Keys.Carrot, TotalUsedCarrot), Reset))
        {
            case Payment.TooFew:
                Store.OnNoTextTrueG();
                break;
            case Payment.NoRoom:
                Refuse(Store.NoRoomCarrot.Flash);
                break;
            default:
                Sounds.OnTapBuySE();
                break;
        }
    }

    bool HasRoom() => AllLevel < MaxLevel;

    protected override void OnCreate()
    {
        foreach (var stat in StatTable.Stats)
            held[stat] = (Saves.Load(Keys.StatLevel(stat)), Saves.Load(Keys.StatValue(stat)));
    }

    void Raise(Stat stat, int price)
    {
        TotalUsedCarrot_UP(price);
        var (level, value) = held[stat];
        Set(stat, level + 1, Math.Min(value + stat.StepAt(level), stat.Most));
    }

    void Reset()
    {
        Store.CarrotText.Credit(TotalUsedCarrot, StatTable.RefundSeconds);
        Saves.Save(Keys.TotalUseCarrot, TotalUsedCarrot = 0);
        foreach (var stat in StatTable.Stats)
            Set(stat, 1, stat.Start);
    }

    void TotalUsedCarrot_UP(int UsedCarrot) => TotalUsedCarrot = Saves.Add(Keys.TotalUseCarrot, UsedCarrot);

    void NoTextTrueMax() => NoTextMax.Flash();

    void Refuse(Action showNotice)
    {
        showNotice();
        Sounds.OnTapClickSE();
    }

    void Set(Stat stat, int level, int value)
    {
        held[stat] = (level, value);
        Saves.Save(Keys.StatValue(stat), value);
        Saves.Save(stat.BattleKey, value);
        Saves.Save(Keys.StatLevel(stat), level);
    }
}
