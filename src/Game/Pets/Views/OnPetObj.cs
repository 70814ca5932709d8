namespace Skyneck.Pets;

/// <summary>A pet's card that can be tapped. It draws itself in one piece, since a list may hold thousands.</summary>
public sealed class OnPetObj : Button
{
    static readonly Pose Pressed = Pose.Rest with { Scale = new(0.95f) };

    public OnPetObj(Pet pet) : base(pet.PetName, static () => { }) => (Pet, OnTap) = (pet, OnTaphadPet);

    public Pet Pet { get; }

    protected override Pose Pose => IsDown ? Pressed : Pose.Rest;

    protected override void Paint(ICanvas canvas) => PetCards.Draw(canvas, Area, Pet);

    void OnTaphadPet() => Scene.One<PetManager>().OnTaphadPet(Pet);
}
