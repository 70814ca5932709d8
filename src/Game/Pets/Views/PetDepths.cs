namespace Skyneck.Pets;

/// <summary>What covers what among the pets' panels, from the back.</summary>
static class PetDepths
{
    public const int Preview = Depths.Dialog;
    public const int CloseUp = Preview + 1;
    public const int Dialog = CloseUp + 1;
    public const int Egg = Dialog + 1;
    public const int Reveal = Depths.Result;
}
