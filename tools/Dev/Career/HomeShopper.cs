using Skyneck.Shell;
using Skyneck.Shell.Climb;

namespace Skyneck.Dev;

/// <summary>
/// Spends at home what the battles brought, as someone new does: it takes the day's carrot and gold gifts, buys stat
/// levels in turn, changes gold into carrots when a level is short of them, and feeds the giraffe once the stats are at
/// their cap, then goes back to the stats that its new level opens. All by taps, through the home screen and the climb.
/// </summary>
public sealed class HomeShopper(Driver driver)
{
    const string StatShop = "ShowLevelUp";
    const string CloseStatShop = "HydeLevelUp";
    const string Store = "ShowStore";
    const string CloseStore = "HydeStore";
    const string TakeGift = "CloseGetPanel";

    static readonly string[] DailyGifts = ["DayBtn3", "DayBtn4"];

    SaveStore Saves => driver.Host.Saves;

    int Carrots => Saves.Load(Keys.Carrot);

    int Gold => Saves.Load(Keys.GoldCarrot);

    /// <summary>Shops from the home screen, and is back on it when done.</summary>
    public void Spend()
    {
        CloseGuides();
        TakeGifts();
        while (BuyStats() == Stop.Cap && Climb())
            CloseGuides();
    }

    /// <summary>Closes whichever guide or news shows, as someone who has read it.</summary>
    public void CloseGuides()
    {
        while (Guide() is { } button)
            driver.Tap(button);
    }

    /// <summary>The button that closes a guide, if one is open: the first guides are named for themselves, later news is a dialog with only a close button.</summary>
    string? Guide() => driver.Buttons switch
    {
        [nameof(TrueFalse.ObjFalse)] => nameof(TrueFalse.ObjFalse),
        var buttons => buttons.FirstOrDefault(button =>
            button.StartsWith("Tutorial", StringComparison.Ordinal) && button.EndsWith("_Clear", StringComparison.Ordinal)),
    };

    void TakeGifts()
    {
        foreach (var gift in DailyGifts)
            while (driver.CanTap(gift))
                driver.Tap(gift).Wait(Gifts.Carrots.Seconds);
    }

    enum Stop { Short, Cap }

    /// <summary>The levels go in turn, the lowest first, passing over a stat at its last.</summary>
    Stop BuyStats()
    {
        driver.Tap(StatShop);
        CloseGuides();
        var shop = driver.One<LevelManager>();
        Stop stop;
        while (true)
        {
            var next = StatTable.Stats.Where(stat => driver.CanTap(ButtonOf(stat))).MinBy(shop.LevelOf);
            if (next is null || shop.AllLevel >= shop.MaxLevel)
            {
                stop = Stop.Cap;
                break;
            }
            if (Carrots < shop.UseCarrot && !Exchange())
            {
                stop = Stop.Short;
                break;
            }
            driver.Tap(ButtonOf(next));
        }
        driver.Tap(CloseStatShop);
        return stop;
    }

    static string ButtonOf(Stat stat) => $"Btn{stat.Letter}";

    /// <summary>Changes gold into carrots, in the largest exchange that it can pay, and comes back to the stat shop.</summary>
    bool Exchange()
    {
        if (Goods.Exchanges.Where(offer => offer.Price <= Gold).MaxBy(offer => offer.Price) is not { } offer)
            return false;
        driver.Tap(CloseStatShop).Tap(Store).Tap(offer.Id).Wait(offer.Seconds).Tap(CloseStore).Tap(StatShop);
        return true;
    }

    /// <summary>Taps the climb's buttons while the carrots last, until the giraffe grows a level; says whether it did.</summary>
    bool Climb()
    {
        var level = Saves.Load(Keys.GiraffeLevel);
        driver.Tap("FSceneMoveGelaffe").WaitFor(SceneNames.Giraffe);
        while (Saves.Load(Keys.GiraffeLevel) == level && driver.AwaitTapButton() is var button && CostOf(button) <= Carrots)
            driver.Tap(button);
        while (driver.WaitUntil(() => driver.TapButtons.Count > 0 || driver.CanTap(TakeGift), 5).CanTap(TakeGift))
            driver.Tap(TakeGift);
        driver.Tap("FSceneMoveMain").WaitFor(SceneNames.Main);
        return Saves.Load(Keys.GiraffeLevel) > level;
    }

    static int CostOf(string button) => Stretches.All.First(stretch => stretch.Button == button).Cost;
}
