namespace Skyneck.Pets;

// New pets: hatched from eggs, or bought.
public sealed partial class PetSave
{
    public const int TenDraw = 10;

    readonly List<Pet> hatched = [];
    IReadOnlyList<Pet> tenDraw = [];

    /// <summary>Shows a new pet. A ten-draw goes on when it is switched off.</summary>
    public required Node GetPetPanel { get; init; }

    /// <summary>The pet that the panel shows.</summary>
    public Pet Newcomer { get; private set; } = PetListEntity.PetList[0];

    /// <summary>What the ten-draw being shown has shown so far.</summary>
    public IReadOnlyList<Pet> Hatched => hatched;

    /// <summary>How many pets of the ten-draw being shown are still to come.</summary>
    public int DrawsLeft => hatched.Count > 0 ? tenDraw.Count - hatched.Count : 0;

    /// <summary>Whether every pet that so many draws from a pool could give would be kept.</summary>
    public bool HasRoomFor(PetPool pool, int draws) => pool.Pets.All(pet => HasRoomFor(pet, draws));

    public bool HasRoomFor(Pet pet, int copies = 1) => Saves.Load(Keys.PetCount(pet)) + copies <= Keys.MostCopies;

    /// <summary>Makes the draws and keeps them, in the frame that pays for them. The egg only shows them later.</summary>
    public IReadOnlyList<Pet> OpenPet(PetPool pool, int draws)
    {
        List<Pet> drawn = [.. Enumerable.Range(0, draws).Select(_ => Dice.Pick(pool.Pets))];
        foreach (var pet in drawn)
            SaveOneMore(pet);
        Rebuild();
        return drawn;
    }

    /// <summary>Shows pets that have already been kept: one at once, or ten in turn, each when the last is put away.</summary>
    public void Show(IReadOnlyList<Pet> drawn)
    {
        if (drawn.Count > 1)
        {
            Run(StayAnim(drawn));
            return;
        }
        Newcomer = drawn[0];
        GetPetPanel.SwitchOn();
        Scene.One<SE>().OnTapFusionGetSE();
    }

    public void OnTapBuyPet(Pet pet)
    {
        PetNumberSave(Newcomer = pet);
        Rebuild();
        GetPetPanel.SwitchOn();
    }

    IEnumerable<Wait> StayAnim(IReadOnlyList<Pet> drawn)
    {
        tenDraw = drawn;
        foreach (var pet in drawn)
        {
            hatched.Add(Newcomer = pet);
            Scene.One<SE>().OnTapFusionGetSE();
            GetPetPanel.SwitchOn();
            yield return Wait.Until(() => !GetPetPanel.IsOn);
        }
        hatched.Clear();
    }
}
