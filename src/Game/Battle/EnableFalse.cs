namespace Skyneck.Battle;

/// <summary>Switches its object off again <paramref name="lifetime"/> seconds of game time after every switch-on.</summary>
public sealed class EnableFalse(float lifetime) : Component
{
    protected override void OnSwitchOn() => After(lifetime, Self.SwitchOff);
}
