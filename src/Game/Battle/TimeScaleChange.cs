namespace Skyneck.Battle;

/// <summary>A bare pause switch. No button has it: with no panel on screen, a paused battle would look like a frozen one.</summary>
public sealed class TimeScaleChange : Component
{
    StopTime? hold;

    public void TimeChange()
    {
        hold ??= Self.Add(new StopTime { Enabled = false });
        hold.Enabled = !hold.Enabled;
    }
}
