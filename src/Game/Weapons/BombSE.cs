namespace Skyneck.Weapons;

/// <summary>Plays a blast's bang when the blast is switched on.</summary>
public sealed class BombSE(Sfx bang) : Component
{
    protected override void OnSwitchOn() => Scene.Sound.PlaySE(bang);
}
