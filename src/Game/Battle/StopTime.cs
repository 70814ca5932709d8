namespace Skyneck.Battle;

/// <summary>Keeps the battle paused for as long as its panel is open. Closing the panel ends a raised speed too.</summary>
public sealed class StopTime : Component
{
    protected override void OnSwitchOn() => Clock.Hold();

    protected override void OnSwitchOff()
    {
        Clock.Release();
        Clock.Speed = 1;
    }
}
