namespace Skyneck.Pets;

/// <summary>One of the two places for a pet that goes into battle, as the save holds it.</summary>
public sealed class PetSlot
{
    public const string EmptyCaption = "「交代」を押してペットを選ぼう";

    public static readonly PetSlot First = new(1);
    public static readonly PetSlot Second = new(2);
    public static readonly IReadOnlyList<PetSlot> Both = [First, Second];

    // The number alone says who is in the slot. The other keys are written with it, and never trusted over it.
    readonly SaveKey<int> number, tagNumber;
    readonly SaveKey<string> tag, nameText, text, obj;

    PetSlot(int place)
    {
        Place = place;
        var stem = $"SetPet{place}";
        (number, tagNumber) = (Keys.PetNumber(stem), Keys.PetNumber($"{stem}_TagNumber"));
        (tag, obj) = (new($"{stem}_Tag", ""), new($"{stem}_Obj", ""));
        (nameText, text) = (new($"{stem}_NameText", ""), new($"{stem}_Text", EmptyCaption));
    }

    public IEnumerable<SaveKey> SavedKeys => [number, tagNumber, tag, nameText, text, obj];

    /// <summary>1 or 2.</summary>
    public int Place { get; }

    public PetSlot Other => this == First ? Second : First;

    public Pet? Load(SaveStore saves) => PetListEntity.Numbered(saves.Load(number));

    public void Fill(SaveStore saves, Pet pet)
    {
        saves.Save(number, pet.PetNumber);
        saves.Save(tagNumber, pet.PetNumber);
        saves.Save(tag, pet.PetName);
        saves.Save(obj, pet.PetName);
        saves.Save(nameText, pet.NameText);
        saves.Save(text, pet.PetText);
    }

    public void Empty(SaveStore saves)
    {
        saves.Delete(number);
        saves.Delete(tagNumber);
        saves.Delete(obj);
        saves.Delete(nameText);
        saves.Delete(text);
    }

    public void SaveEmptyCaptions(SaveStore saves)
    {
        saves.Save(nameText, "");
        saves.Save(text, EmptyCaption);
    }
}
