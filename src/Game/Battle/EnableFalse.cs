namespace Skyneck.Battle;

/// <summary>Switches its object off again <paramref name="seconds"/> of game time after every switch-on.</summary>
public sealed class Fleeting(float seconds) : Component
{
    protected override void OnSwitchOn() => After(seconds, Self.SwitchOff);
}
