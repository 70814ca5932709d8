namespace Skyneck.Pets;

/// <summary>The fusion panel: base plus partner gives the preview, above the candidates. Then the result.</summary>
static class FusionView
{
    public static Panel Fill(Panel panel, FusionPet fusion) => panel.Showing(
        Row(Sizes.TightGap,
            PetCards.Still(() => fusion.Gathered),
            Picture("draws/plus", 48),
            PetCards.Still(() => fusion.HasPartner ? fusion.Gathered : null),
            Picture("icons/arrow", 56),
            PetCards.Still(() => fusion.HasPartner ? fusion.Result : null)),
        Text(() => Advice(fusion)).Change(label => label.Lines = 2),
        Scroll(fusion.FusionPetObj).When(() => !fusion.HasPartner),
        Column(
            Card(Caption(() => fusion.Gathered.PetText)),
            Picture("icons/upgrade", 44).Change(arrow => arrow.LocalAngle = 180),
            PetCards.Description(() => fusion.Result),
            Fuse("FusionBtn", PetSlot.First, fusion),
            Fuse("FusionBtn1", PetSlot.Second, fusion),
            Fuse("FusionBtn2", null, fusion)).Top().Growing().When(() => fusion.HasPartner))
        .UnderTotals().ClosedBy("OnTapFalse", fusion.OnTapFalse);

    public static Widget Result(Func<FusionPet> fusion) =>
        Spotlight.Reveal(() => fusion().Result, "パワーアップ!", FusionPet.FusingSeconds,
            [.. new[] { 0, 180 }.Select(side => Picture(() => fusion().Gathered.Art, 220).Entering(PetMoves.Converge(side)))],
            Button("DestroyFusionAnimPanel", "やったね!", () => fusion().FusionAnimPanel.SwitchOff()));

    static string Advice(FusionPet fusion) => fusion switch
    {
        { HasPartner: true, TakesEquipped: true } => "つれている子も合成されて\nスロットがあくよ",
        { HasPartner: true } => "2ひきが1ぴきになって\nパワーアップするよ",
        _ when fusion.CanFuse(fusion.Gathered) => "合成するあいてを\n下からえらんでね",
        _ => "合成には、星の数もおなじ子が\nもう1ぴきいるよ",
    };

    static Widget Fuse(string name, PetSlot? origin, FusionPet fusion) =>
        Button(name, "合成する!", fusion.Fusion, Tone.Leaf).Sounding(Sfx.FusionSE).When(() => fusion.Origin == origin);
}
