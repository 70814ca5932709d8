/*
 * Plays a shopper through a Rehearsal: Run reaches the home screen, then picks entries of Kinds at
 * random, each of which calls one of the private errand methods. An errand taps its way to a
 * payment, calls Settle so that the ledger is recorded at that point, and returns to the home
 * screen, where the next one expects to start. An errand that finds nothing to do may settle
 * nothing. Choices and pauses draw on the one Random, so its seed, the save and the game's own
 * seed together decide the taps.
 */
using Skyneck.Pets;
using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>
/// The soak's player: from the title to the home screen, then one paying errand after another, each from the home
/// screen back to it, with a pause of its own before each tap as a person would make.
/// </summary>
public sealed class Errands(Rehearsal play, Random dice)
{
    /// <summary>
    /// Hatch and ShopPet test for this button to learn whether a pet is still waiting to be looked
    /// at.
    /// </summary>
    const string NextPet = "DestroyGetObjParent";
    /// <summary>
    /// Being able to tap this is taken as the sign that the home screen is up.
    /// </summary>
    const string Home = "ShowStore";
    /// <summary>
    /// In frames and exclusive, so Pause idles for 0 to 44 of them.
    /// </summary>
    const int LongestPause = 45;

    /// <summary>Every kind of errand, by name.</summary>
    public static readonly IReadOnlyList<(string Name, Action<Errands> Run)> Kinds =
    [
        ("normal draw", errands => errands.Draw(nameof(GoldCarrotManager.OpenN), "nOpenBtn", new(PetPool.Normal, 1, Goods.NormalDraw))),
        ("gold draw", errands => errands.Draw(nameof(GoldCarrotManager.OpenG), "gOpenBtn", new(PetPool.Gold, 1, Goods.GoldDraw))),
        ("normal ten-draw", errands => errands.Draw(nameof(GoldCarrotManager.Open10N), "nOpenBtn10", new(PetPool.Normal, PetSave.TenDraw, Goods.NormalTenDraw))),
        ("gold ten-draw", errands => errands.Draw(nameof(GoldCarrotManager.Open10G), "gOpenBtn10", new(PetPool.Gold, PetSave.TenDraw, Goods.GoldTenDraw))),
        ("free draw", errands => errands.FreeDraw()),
        ("daily shop", errands => errands.ShopPet()),
        ("exchange", errands => errands.Exchange()),
        ("stat levels", errands => errands.StatLevels()),
        ("stat reset", errands => errands.StatReset()),
        ("climb", errands => errands.Climb()),
        ("fusion", errands => errands.Fusion()),
        ("sale", errands => errands.Sale()),
    ];

    SaveStore Saves => play.Driver.Host.Saves;

    /// <summary>Plays that many errands, chosen at random.</summary>
    public void Run(int count)
    {
        play.Tap("FSceneMoveMain").WaitUntil(() => play.CanTap(Home));
        // Rehearsal's constructor has already settled once, so this is Payments[1], after which
        // SoakCommand begins to choose its kill frames. It also keeps whatever changed on the way
        // here out of the first errand's payment.
        play.Settle(new Deal.Arrival());
        for (var errand = 0; errand < count; errand++)
            Kinds[dice.Next(Kinds.Count)].Run(this);
    }

    void Pause() => play.Idle(dice.Next(LongestPause));

    /// <summary>
    /// The idle frames come first, and Rehearsal writes them down as a wait command ahead of the
    /// tap.
    /// </summary>
    void Tap(string name)
    {
        Pause();
        play.Tap(name);
    }

    void Draw(string buy, string egg, Deal.Draw draw)
    {
        Tap("ShowStore");
        Tap(buy);
        if (play.CanTap(egg))
            Hatch(egg, leadsTo: "HydeStore");
        // Settled even if no egg could be tapped, so a purchase that gave none is compared with
        // the price tables too.
        play.Settle(draw);
        Tap("HydeStore");
    }

    void FreeDraw()
    {
        // Without the button nothing is tapped and no payment is recorded.
        if (!play.CanTap("DayBtn1"))
            return;
        Tap("DayBtn1");
        // No store was opened, so hatching ends at the home screen itself, and the draw is settled
        // at a price of 0.
        Hatch("nOpenBtn", leadsTo: Home);
        play.Settle(new Deal.Draw(PetPool.Normal, 1, 0));
    }

    /// <summary>Opens the egg, and looks at each pet that comes out until the panel is gone.</summary>
    void Hatch(string egg, string leadsTo)
    {
        Tap(egg);
        // WaitUntil returns the rehearsal, so the last CanTap looks at the same frame that ended
        // the wait. The loop ends once leadsTo can be tapped and NextPet cannot; the number of
        // pets is never assumed, which lets single draws and ten-draws share it.
        while (play.WaitUntil(() => play.CanTap(NextPet) || play.CanTap(leadsTo)).CanTap(NextPet))
            Tap(NextPet);
    }

    void ShopPet()
    {
        Tap("ShowStore");
        if (play.CanTap("Buy"))
        {
            Tap("Buy");
            if (play.CanTap(NextPet))
                Tap(NextPet);
            // Inside the branch, because without a Buy button no purchase was tried.
            play.Settle(new Deal.ShopPet());
        }
        Tap("HydeStore");
    }

    void Exchange()
    {
        var offer = Goods.Exchanges[dice.Next(Goods.Exchanges.Count)];
        Tap("ShowStore");
        Tap(offer.Id);
        play.Settle(new Deal.Exchange(offer));
        Tap("HydeStore");
    }

    void StatLevels()
    {
        Tap("ShowLevelUp");
        // One to seven purchases, since the upper bound is exclusive; fewer if no stat can be
        // bought any more.
        for (var purchase = dice.Next(1, 8); purchase > 0; purchase--)
        {
            // Looked up again on each round, as the last purchase may have changed which buttons
            // can be tapped.
            var offered = StatTable.Stats.Where(stat => play.CanTap($"Btn{stat.Letter}")).ToList();
            if (offered.Count == 0)
                break;
            var stat = offered[dice.Next(offered.Count)];
            Tap($"Btn{stat.Letter}");
            play.Settle(new Deal.StatLevel(stat));
        }
        Tap("HydeLevelUp");
    }

    void StatReset()
    {
        Tap("ShowLevelUp");
        if (play.CanTap("Btn"))
        {
            Tap("Btn");
            Tap(nameof(LevelManager.AgainLevel));
            play.Settle(new Deal.StatReset());
            if (play.CanTap(nameof(TrueFalse.ObjFalse)))
                Tap(nameof(TrueFalse.ObjFalse));
        }
        Tap("HydeLevelUp");
    }

    void Climb()
    {
        const string TakeGift = "CloseGetPanel";
        Tap("FSceneMoveGelaffe");
        for (var taps = dice.Next(1, 30); taps > 0; taps--)
        {
            // Gifts may follow one another and are taken before the climb goes on. The wait ends
            // on a gift or a climbing button, so when no gift can be tapped, TapButtons has a
            // first entry for the tap below.
            while (play.WaitUntil(() => play.Driver.TapButtons.Count > 0 || play.CanTap(TakeGift)).CanTap(TakeGift))
                Tap(TakeGift);
            Tap(play.Driver.TapButtons[0]);
            play.Settle(new Deal.ClimbTap());
        }
        Tap("FSceneMoveMain");
        play.WaitUntil(() => play.CanTap(Home));
        // An arrival of its own keeps changes made after the last climbing tap out of the next
        // errand's payment.
        play.Settle(new Deal.Arrival());
    }

    void Fusion()
    {
        // The same pet is tapped on both sides of ifBtn, so two copies are needed, and its Next
        // must be set. The search comes before the first tap: if no pet passes, the home screen is
        // left as it was.
        if (AnyPet(pet => pet.Next is not null && Owned(pet) >= 2) is not { } pet)
            return;
        Tap("ShowPetPanel");
        Tap(pet.PetName);
        Tap("ifBtn");
        Tap(pet.PetName);
        Tap("FusionBtn2");
        play.Settle(new Deal.Fusion(pet));
        Tap("DestroyFusionAnimPanel");
        Tap("HydePetPanel");
    }

    void Sale()
    {
        if (AnyPet(pet => Owned(pet) > 0) is not { } pet)
            return;
        Tap("ShowPetPanel");
        Tap(pet.PetName);
        Tap("AskToSell");
        Tap("SoldPet");
        play.Settle(new Deal.Sale(pet));
        Tap("HydePetPanel");
    }

    /// <summary>One of the pets that pass, at random; null if none does.</summary>
    Pet? AnyPet(Func<Pet, bool> passes)
    {
        var passing = PetListEntity.PetList.Where(passes).ToList();
        // Next(0) returns 0, which would index into the empty list, so that case is answered
        // first.
        return passing.Count == 0 ? null : passing[dice.Next(passing.Count)];
    }

    /// <summary>
    /// A count whose owned flag is off reads as 0, as it does in Ledger.Read.
    /// </summary>
    int Owned(Pet pet) => Saves.Load(Keys.PetOwned(pet)) ? Saves.Load(Keys.PetCount(pet)) : 0;
}
