namespace Skyneck.Pets;

// New pets: hatched from eggs, or bought.
public sealed partial class PetSave
{
    public const int TenDraw = 10;

    readonly List<Pet> hatched = [];
    PetPool tenDrawPool = PetPool.Normal;

    /// <summary>Shows a new pet. A ten-draw goes on when it is switched off.</summary>
    public required Node GetPetPanel { get; init; }

    /// <summary>The pet that the panel shows.</summary>
    public Pet Newcomer { get; private set; } = PetListEntity.PetList[0];

    /// <summary>What the running ten-draw has given so far.</summary>
    public IReadOnlyList<Pet> Hatched => hatched;

    /// <summary>How many draws of the running ten-draw are still to come.</summary>
    public int DrawsLeft => hatched.Count > 0 ? TenDraw - hatched.Count : 0;

    /// <summary>One draw. Whoever asks for it shows the panel when the time has come.</summary>
    public void OpenPet(PetPool pool)
    {
        PetNumberSave(Newcomer = Dice.Pick(pool.Pets));
        Rebuild();
    }

    public void Open10Pet(PetPool pool) => Run(StayAnim(pool));

    /// <summary>Makes and saves draws that there is no time left to show.</summary>
    public void DrawUnseen(PetPool pool, int draws)
    {
        for (var draw = 0; draw < draws; draw++)
            SaveOneMore(Dice.Pick(pool.Pets));
    }

    public void OnTapBuyPet(Pet pet)
    {
        PetNumberSave(Newcomer = pet);
        Rebuild();
        GetPetPanel.SwitchOn();
    }

    protected override void OnDestroy() => DrawUnseen(tenDrawPool, DrawsLeft);

    IEnumerable<Wait> StayAnim(PetPool pool)
    {
        tenDrawPool = pool;
        while (hatched.Count < TenDraw)
        {
            PetNumberSave(Newcomer = Dice.Pick(pool.Pets));
            hatched.Add(Newcomer);
            Scene.One<SE>().OnTapFusionGetSE();
            GetPetPanel.SwitchOn();
            yield return Wait.Until(() => !GetPetPanel.IsOn);
        }
        hatched.Clear();
        Rebuild();
    }
}
