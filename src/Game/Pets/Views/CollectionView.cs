/*
 * Builds the pet panel once, out of widgets that read their texts, pictures and visibility through
 * lambdas, so they follow PetManager, FusionPet and the owned list without being rebuilt. Build
 * piles Backdrop and Prompt over the two slots. Both start off and are public, because the switch
 * into choosing mode is made from outside this class. Taps go on to PetManager or to the zoom
 * actions of ShowPanel, and no pet is changed here.
 */
namespace Skyneck.Pets;

/// <summary>The pet panel: the two slots above the list of owned pets.</summary>
sealed class CollectionView(PetManager pets, FusionPet fusion, ShowPanel panels)
{
    const float SlotHeight = 160;

    /// <summary>Covers the slots while a pet is being chosen for one.</summary>
    public Widget Backdrop { get; } = Wash(Palette.Muted, Sizes.Corner).Change(cover => cover.Blocks = true).Off();

    /// <summary>
    /// Asks for the first pet when Choosing is PetSlot.First, and for the second on any other
    /// value, so the text means something only while a choice is open.
    /// </summary>
    public Widget Prompt { get; } = Column(
        Headline(() => $"{(pets.Choosing == PetSlot.First ? "1ぴきめ" : "2ひきめ")}にする子を\n下から えらんでね"),
        Caption("おなじ しゅるいは 2ひき つれていけないよ").Coloured(Palette.Cream),
        Button("SetPetFalse", "やめる", pets.SetPetFalse, Tone.Quiet, "icons/close").Sized(260, 84)).Entering(Moves.PopIn).Off();

    public Panel Build()
    {
        // This is the collection's own widget, not a copy, so the counter and the hint below
        // follow it. It holds one card a copy: three copies of one pet count as 3.
        var list = pets.Collection.hadPetParent;
        var slots = Column(Sizes.TightGap, Slot(PetSlot.First, panels.ShowZoomPetPanel1), Slot(PetSlot.Second, panels.ShowZoomPetPanel2));
        return Panel("ペット",
            Pile(slots, Backdrop, Prompt),
            Row(Sizes.TightGap, Picture("icons/paw", 40), Text("もっているペット").Flush().Growing(), Text(() => Numbers.Plain(list.Children.Count))),
            Pile(Scroll(list), EmptyHint().When(() => list.Children.Count == 0)).Growing())
            .UnderTotals().ClosedBy("HydePetPanel", Close);
    }

    /// <summary>
    /// Makes the same SetPetFalse call as the prompt's cancel button, so that closing the panel
    /// halfway through a choice does not leave the choice open behind it.
    /// </summary>
    void Close()
    {
        pets.SetPetFalse();
        panels.HydePetPanel();
    }

    Widget Slot(PetSlot slot, Action zoom)
    {
        // The star test also covers an empty slot: a null level compared with a number is false,
        // so no star shows. A pet of level 2 shows stars 1 and 2.
        var figure = Button($"ShowZoomPetPanel{slot.Place}", zoom, Tone.Card,
            Picture(() => Held()?.Art ?? "icons/paw", 112),
            Column(-4, Enumerable.Range(1, Pet.TopLevel).Select(star => Picture("icons/star", 30).When(() => Held()?.Level >= star)))
                .Left(-22).Top(-8),
            Headline("合成OK", Sizes.TinyText).Coloured(Palette.Gold).Bottom(-12).Moving(Moves.Pulse)
                .When(() => Held() is { } pet && fusion.CanFuse(pet)));
        return Card(Row(12,
            Pile(Vacancy(slot).When(IsEmpty), figure.When(IsFilled)).Sized(128, 128),
            Column(0,
                Text(() => Held()?.NameText ?? "").Flush(),
                Caption(() => Held()?.PetText ?? "", Sizes.TinyText).Flush().Tall(88)).Growing().When(IsFilled),
            Pile(Caption(PetSlot.EmptyCaption).Flush().Wide(Sizes.SmallText * 8.5f).Left()).Growing().When(IsEmpty),
            Column(4,
                Small($"SetPetTrue{slot.Place}", "交代", () => pets.SetPetTrue(slot), Tone.Sky),
                Small($"RemovePet{slot.Place}", "はずす", () => pets.RemovePet(slot), Tone.Card).When(IsFilled))))
            .Change(card => card.Padding = new(14, 12, 14, 12 + Sizes.Lip)).Tall(SlotHeight);

        // Asked again on each read and not kept, so a swap or a removal shows without rebuilding
        // the slot.
        Pet? Held() => pets.PetIn(slot);

        bool IsFilled() => Held() is not null;

        bool IsEmpty() => Held() is null;
    }

    /// <summary>An empty slot asks to be filled, so a tap on it does what the button beside it does.</summary>
    Widget Vacancy(PetSlot slot) => Button($"Vacancy{slot.Place}", () => pets.SetPetTrue(slot), Tone.Card,
        Picture("icons/paw", 76).Change(paw => paw.Opacity = 0.35f),
        Picture("draws/plus", 44).Shifted(26, 26).Moving(Moves.Beckon),
        Headline($"{slot.Place}", Sizes.BodyText).Left(-6).Top(2));

    static Widget Small(string name, string text, Action onTap, Tone tone) =>
        Button(name, onTap, tone, tone.IsPale ? Text(text, Sizes.SmallText) : Headline(text, Sizes.BodyText)).Sized(120, 64);

    static Widget EmptyHint() => Column(
        Picture(PetPool.Normal.Egg, 180).Moving(PetMoves.Stir),
        Caption("ショップで たまごをわると\nペットが なかまになるよ", Sizes.BodyText));
}
