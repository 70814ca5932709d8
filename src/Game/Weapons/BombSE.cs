namespace Skyneck.Weapons;

/// <summary>Plays the bang of a bomb or of the dynamite when its blast is switched on.</summary>
public sealed class BombSE(Sfx bang) : Component
{
    protected override void OnSwitchOn() => Scene.Sound.PlaySE(bang);
}
