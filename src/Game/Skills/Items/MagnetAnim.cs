namespace Skyneck.Skills;

/// <summary>The ring that shows the new collect radius for a moment when the magnet gains a level.</summary>
public sealed class MagnetAnim : Component
{
    public const string GainMove = "Lv2";

    public required Motion MagAni { get; init; }

    public void SetTrigger_Lv2() => MagAni.Set(GainMove, true);

    protected override void OnFirstFrame() => SetTrigger_Lv2();
}
