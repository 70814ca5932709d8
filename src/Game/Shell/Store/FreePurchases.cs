namespace Skyneck.Shell;

/// <summary>Stands in for a purchase service: it asks, says that no money is charged, and gives the pack.</summary>
public sealed class FreePurchases : IPurchases
{
    public void Buy(Scene scene, Pack pack, Action<Pack> credit)
    {
        var dialog = new Panel(pack.Name).AtDepth(Depths.Dialog);
        dialog.Showing(
            Pile(HomePieces.Rays(340), Picture(pack.Art, 240, 204)).Tall(230),
            StoreView.Contents(pack),
            Card(Text("お金は いっさい かかりません。\nこのパックを うけとりますか？")),
            Row(
                Button("CancelPurchase", "やめる", dialog.Destroy, Tone.Quiet, "icons/close").On(Hotkey.Escape).Growing(),
                Button("ConfirmPurchase", "うけとる", Confirm, icon: "icons/gift").Sounding(null).Growing()));
        scene.Add(dialog).SwitchOn();

        void Confirm()
        {
            dialog.Destroy();
            credit(pack);
        }
    }
}
