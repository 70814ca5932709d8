namespace Skyneck.Shell;

/// <summary>The store: charges gold carrots for pets and carrots, credits packs, and shows the home screen's notices.</summary>
public sealed class GoldCarrotManager : Component
{
    public required RisingTotal CarrotText { get; init; }
    public required RisingTotal GoldCarrotText { get; init; }

    /// <summary>Not enough gold carrots.</summary>
    public required Notice NoTextG { get; init; }

    /// <summary>Not enough carrots.</summary>
    public required Notice NoTextN { get; init; }

    /// <summary>That kind of pet is already equipped.</summary>
    public required Notice NoPetText { get; init; }

    // The buttons that open a draw once it is paid for. Whoever builds the draw panels hands them in.
    public Node nOpenBtn { get; set; } = new();
    public Node gOpenBtn { get; set; } = new();
    public Node nOpenBtn10 { get; set; } = new();
    public Node gOpenBtn10 { get; set; } = new();

    SE Sounds => Scene.One<SE>();

    ShowPanel Panels => Scene.One<ShowPanel>();

    public void OpenN() => SellDraw(Goods.NormalDraw, nOpenBtn, Panels.ShowNormalPanel);

    public void OpenG() => SellDraw(Goods.GoldDraw, gOpenBtn, Panels.ShowGoldPanel);

    public void Open10N() => SellDraw(Goods.NormalTenDraw, nOpenBtn10, Panels.ShowNormal10Panel);

    public void Open10G() => SellDraw(Goods.GoldTenDraw, gOpenBtn10, Panels.ShowGold10Panel);

    /// <summary>A normal draw without the charge.</summary>
    public void OpenFreeN() => OfferDraw(nOpenBtn, Panels.ShowNormalPanel);

    /// <summary>Charges a pet of the daily shop, and says whether it was paid. The caller adds the pet.</summary>
    public bool BuyPet(int PetN) => Charge(Goods.DailyPet);

    /// <summary>Exchanges gold carrots for carrots.</summary>
    public void BuyCarrot(Exchange exchange)
    {
        if (Charge(exchange.Price))
            CarrotText.Credit(exchange.Carrots, exchange.Seconds);
    }

    /// <summary>Credits a pack whose purchase has gone through.</summary>
    public void Buyd(Pack pack)
    {
        CreditGold(pack.Gold, pack.Seconds);
        if (pack.Carrots > 0)
            CarrotText.Credit(pack.Carrots, pack.Seconds);
    }

    public void ShowRewardedGoldCarrot() => CreditGold(Gifts.Gold.Amount, Gifts.Gold.Seconds);

    /// <summary>Counts up the gift of a giraffe level, and saves nothing. Nothing calls it: the climb shows its own gifts.</summary>
    public void GiraffeLevelUP()
    {
        Sounds.OnTapTakeSE();
        GoldCarrotText.CountUp(Climb.Stretches.Gift, Gifts.Gold.Seconds);
    }

    public void OnTapNoTextN() => NoTextN.Flash();

    public void OnNoTextTrueG() => NoTextG.Flash();

    public void OnTapNoPetText() => NoPetText.Flash();

    static void OfferDraw(Node openButton, Action showPanel)
    {
        openButton.SwitchOn();
        showPanel();
    }

    void SellDraw(int price, Node openButton, Action showPanel)
    {
        if (Charge(price))
            OfferDraw(openButton, showPanel);
    }

    bool Charge(int price)
    {
        if (Saves.Load(Keys.GoldCarrot) < price)
        {
            Sounds.OnTapClickSE();
            OnNoTextTrueG();
            return false;
        }
        Sounds.OnTapBuySE();
        Saves.Add(Keys.GoldCarrot, -price);
        return true;
    }

    void CreditGold(int amount, float seconds)
    {
        Sounds.OnTapTakeSE();
        GoldCarrotText.Credit(amount, seconds);
    }
}
