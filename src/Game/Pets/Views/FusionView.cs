/*
 * Shows a fusion from the choice of a partner to the finished pet. Fill puts the content into a
 * panel it is given, and Result builds the stage shown afterwards. Everything is read from
 * FusionPet through lambdas, with HasPartner as the main switch: it swaps the candidates for the
 * new effect, uncovers the preview and enables the button.
 */
namespace Skyneck.Pets;

/// <summary>The fusion panel: base plus partner gives the preview, above the candidates. Then the result.</summary>
static class FusionView
{
    /// <summary>Of the candidates, and of the new effect that takes their place: nothing moves when the partner is picked.</summary>
    const float TrayHeight = PetCards.RowHeight + 2 * Sizes.Gap;

    const float ArrowSize = 36;

    /// <summary>
    /// The three buttons differ only in name and origin. Origin is the first slot, the second or
    /// null for a card from the list, so one of them shows at a time.
    /// </summary>
    public static Panel Fill(Panel panel, FusionPet fusion) => panel.Showing(
        Sum(fusion),
        Text(() => Advice(fusion)).Change(label => label.Lines = 2),
        Card(Caption(() => fusion.Gathered.PetText).Change(label => label.Lines = 3)),
        Pile(Candidates(fusion).When(() => !fusion.HasPartner), NewEffect(fusion).When(() => fusion.HasPartner)).Tall(TrayHeight),
        Fuse("FusionBtn", PetSlot.First, fusion),
        Fuse("FusionBtn1", PetSlot.Second, fusion),
        Fuse("FusionBtn2", null, fusion))
        .ClosedBy("OnTapFalse", fusion.OnTapFalse);

    /// <summary>
    /// The pair starts on opposite sides and closes in during FusingSeconds, which is also the
    /// delay of the reveal, so the result springs up as they vanish. Change both together. Halfway,
    /// each has turned 100 degrees and stands 157.5 from the middle.
    /// </summary>
    public static Widget Result(Func<FusionPet> fusion) =>
        Spotlight.Reveal(() => fusion().Result, "パワーアップ！", FusionPet.FusingSeconds,
            [.. new[] { 0, 180 }.Select(side => Picture(() => fusion().Gathered.Art, 220).Entering(PetMoves.Converge(side)))],
            Button("DestroyFusionAnimPanel", "やったね！", () => fusion().FusionAnimPanel.SwitchOff()));

    static Widget Sum(FusionPet fusion)
    {
        var BaesPetParent = PetCards.Still(() => fusion.Gathered);
        // The partner is drawn from Gathered too, as both halves are the same pet; null leaves an
        // empty place.
        var FusionPetParent = PetCards.Still(() => fusion.HasPartner ? fusion.Gathered : null);
        var FusionShowImage = Pile(
            PetCards.Mystery(() => fusion.Result).When(() => !fusion.HasPartner),
            PetCards.Still(() => fusion.Result).When(() => fusion.HasPartner));
        return Row(Sizes.TightGap, BaesPetParent, Picture("draws/plus", 48), FusionPetParent, Picture("icons/arrow", 56), FusionShowImage);
    }

    /// <summary>A tray with a row of places, which the candidates fill from the left.</summary>
    static Widget Candidates(FusionPet fusion)
    {
        var places = PetCards.Grid().Holding(Enumerable.Range(0, PetCards.Columns).Select(_ => PetCards.Place()));
        return Pile(
            Wash(Palette.Sand.Faded(0.45f), Sizes.Corner),
            Scroll(Pile(places, fusion.FusionPetObj)).Spaced(Sizes.TightGap, Sizes.Gap));
    }

    static Widget NewEffect(FusionPet fusion) => Column(Sizes.TightGap,
        Picture("icons/upgrade", ArrowSize).Change(arrow => arrow.LocalAngle = 180),
        PetCards.Description(() => fusion.Result).Growing());

    /// <summary>
    /// The order of the arms matters: the narrower case with an equipped pet must precede the plain
    /// partner case, and CanFuse is asked only when there is no partner.
    /// </summary>
    static string Advice(FusionPet fusion) => fusion switch
    {
        { HasPartner: true, TakesEquipped: true } => "つれている子も合成されて\nスロットがあくよ",
        { HasPartner: true } => "2ひきが1ぴきになって\nパワーアップするよ",
        _ when fusion.CanFuse(fusion.Gathered) => "合成するあいてを\n下から えらんでね",
        _ => "合成には、星の数もおなじ子が\nもう1ぴきいるよ",
    };

    static Widget Fuse(string name, PetSlot? origin, FusionPet fusion) =>
        Button(name, "合成する！", fusion.Fusion, Tone.Leaf).Sounding(Sfx.FusionSE)
            .Change(button => button.EnabledIf = () => fusion.HasPartner).When(() => fusion.Origin == origin);
}
