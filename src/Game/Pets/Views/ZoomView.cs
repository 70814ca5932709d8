/*
 * Builds the close-ups of a tapped card and of a slot's pet, and the question before a sale.
 * OfCard and OfSlot share PetCards.CloseUp and FuseButton, and differ in where the pet comes from:
 * PetManager.Zoomed or the slot. The question lies one depth above the close-up, so it covers the
 * panel that opened it.
 */
namespace Skyneck.Pets;

/// <summary>A pet close up, with what can be done with it.</summary>
static class ZoomView
{
    /// <summary>For a tapped card. One that is not owned, as in a preview, can only be looked at.</summary>
    public static Panel OfCard(PetManager pets, FusionPet fusion, Node saleQuestion)
    {
        var panel = PetCards.CloseUp(() => pets.Zoomed);
        // CountOf leaves out the slots, so a pet held only in a slot can be neither sold nor fused
        // from here.
        return panel.Showing(
            Caption(() => $"もっている数 {fusion.CopiesOf(pets.Zoomed)}"),
            Row(
                Button("AskToSell", saleQuestion.SwitchOn, Tone.Quiet, Row(Sizes.TightGap, Text("売る"), Price(pets)))
                    .Tall(Sizes.ButtonHeight).Growing(),
                FuseButton("ifBtn", panel, () => pets.Zoomed, null, fusion).Growing()).When(() => pets.Collection.CountOf(pets.Zoomed) > 0))
            .ClosedBy("HydeZoomPetPanel", panel.SwitchOff);
    }

    public static Panel OfSlot(PetSlot slot, string fuseButton, Action close, PetManager pets, FusionPet fusion)
    {
        var panel = PetCards.CloseUp(Held);
        return panel.Showing(Caption(() => $"もっている数 {fusion.CopiesOf(Held())}"), FuseButton(fuseButton, panel, Held, slot, fusion))
            .ClosedBy($"HydeZoomPetPanel{slot.Place}", close);

        // The close-up needs a pet at every read, so an emptied slot falls back to Zoomed.
        Pet Held() => pets.PetIn(slot) ?? pets.Zoomed;
    }

    /// <summary>Asks first, so that a double click on a card sells nothing.</summary>
    public static Panel SaleQuestion(PetManager pets, ShowPanel panels)
    {
        var panel = new Panel("売る？").AtDepth(PetDepths.Dialog);
        return panel.Showing(
            Row(Sizes.Gap * 2, PetCards.Still(() => pets.Zoomed), Picture("icons/arrow", 64), Price(pets, Sizes.TitleText)),
            Row(
                Button("KeepPet", "やめる", panel.SwitchOff, Tone.Quiet, "icons/close").On(Hotkey.Escape).Growing(),
                Button("SoldPet", "売る", Sell, Tone.Red, CarrotArt).Sounding(Sfx.TakeSE).Growing()));

        void Sell()
        {
            // SoldPet goes by the number saved under Keys.SoldPet, while the question shows
            // Zoomed, so the two must name the same pet. Both panels close even if the sale is
            // refused.
            pets.Collection.SoldPet();
            panel.SwitchOff();
            panels.HydeZoomPetPanel();
        }
    }

    static Widget Price(PetManager pets, float size = Sizes.BodyText) =>
        Row(0, Picture(CarrotArt, size * 1.4f), Text(() => $"{pets.Zoomed.Price}本", size));

    /// <summary>
    /// Hidden for a pet with no Next, as there is nothing to fuse it into. The origin decides which
    /// button FusionView shows.
    /// </summary>
    static Widget FuseButton(string name, Panel zoom, Func<Pet> pet, PetSlot? origin, FusionPet fusion) =>
        Button(name, "合成", () =>
        {
            zoom.SwitchOff();
            fusion.GetFusionPet(pet(), origin);
        }, Tone.Leaf, "icons/upgrade").When(() => pet().Next is not null);
}
