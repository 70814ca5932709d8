namespace Skyneck.Shell.Climb;

/// <summary>A developer's button for free carrots.</summary>
public sealed class CarrotUp : Component
{
    public const int Amount = 1000;

    public void OnTap() => Saves.Add(Keys.Carrot, Amount);
}
