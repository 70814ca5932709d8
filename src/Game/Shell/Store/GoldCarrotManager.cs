using Skyneck.Pets;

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

    /// <summary>More of a pet than could be kept.</summary>
    public required Notice NoRoomPet { get; init; }

    /// <summary>More carrots than could be kept.</summary>
    public required Notice NoRoomCarrot { get; init; }

    // The eggs of the four draws, each on its panel and named after its open button.
    // Whoever builds the draw panels hands them in.
    public AnimStart? nOpenBtn { get; set; }
    public AnimStart? gOpenBtn { get; set; }
    public AnimStart? nOpenBtn10 { get; set; }
    public AnimStart? gOpenBtn10 { get; set; }

    SE Sounds => Scene.One<SE>();

    ShowPanel Panels => Scene.One<ShowPanel>();

    public void OpenN() => SellDraw(Goods.NormalDraw, nOpenBtn, Panels.ShowNormalPanel);

    public void OpenG() => SellDraw(Goods.GoldDraw, gOpenBtn, Panels.ShowGoldPanel);

    public void Open10N() => SellDraw(Goods.NormalTenDraw, nOpenBtn10, Panels.ShowNormal10Panel);

    public void Open10G() => SellDraw(Goods.GoldTenDraw, gOpenBtn10, Panels.ShowGold10Panel);

    /// <summary>The day's normal draw, which costs the day's use of its button instead of gold carrots.</summary>
    public void OpenFreeN()
    {
        if (nOpenBtn is not { } egg)
            return;
        if (!egg.HasRoom)
        {
            Refuse(Payment.NoRoom, NoRoomPet);
            return;
        }
        Scene.One<ToDay>().OnTapDayBtn1();
        OfferDraw(egg, Panels.ShowNormalPanel);
    }

    /// <summary>Sells a pet of the daily shop: it is added in the same go, and the caller hears whether it was.</summary>
    public bool BuyPet(Pet pet) =>
        Charge(Goods.DailyPet, NoRoomPet, () => Scene.One<PetSave>().HasRoomFor(pet), () => Scene.One<PetSave>().OnTapBuyPet(pet));

    /// <summary>Exchanges gold carrots for carrots.</summary>
    public void BuyCarrot(Exchange exchange) =>
        Charge(exchange.Price, NoRoomCarrot,
            () => Saves.HasRoomFor(Keys.Carrot, exchange.Carrots), () => CarrotText.Credit(exchange.Carrots, exchange.Seconds));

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

    /// <summary>Says why something was not paid for in gold carrots, and what would not fit if that was why.</summary>
    public void Refuse(Payment refusal, Notice noRoom)
    {
        Sounds.OnTapClickSE();
        (refusal == Payment.NoRoom ? noRoom : NoTextG).Flash();
    }

    static void OfferDraw(AnimStart egg, Action showPanel)
    {
        egg.Fill();
        showPanel();
    }

    void SellDraw(int price, AnimStart? egg, Action showPanel)
    {
        if (egg is not null)
            Charge(price, NoRoomPet, () => egg.HasRoom, () => OfferDraw(egg, showPanel));
    }

    /// <summary>Takes gold carrots for what the giving hands over in the same go.</summary>
    bool Charge(int price, Notice noRoom, Func<bool> fits, Action give)
    {
        var payment = Saves.Pay(Keys.GoldCarrot, price, fits, give);
        if (payment != Payment.Paid)
        {
            Refuse(payment, noRoom);
            return false;
        }
        Sounds.OnTapBuySE();
        return true;
    }

    void CreditGold(int amount, float seconds)
    {
        Sounds.OnTapTakeSE();
        GoldCarrotText.Credit(amount, seconds);
    }
}
