namespace Skyneck.Bosses;

/// <summary>An area attack: it warns for <see cref="ExploT"/> seconds, hurts for a moment, and is gone.</summary>
public sealed class DamageZone : Component
{
    public const float HitSeconds = 0.65f;

    /// <summary>The warning.</summary>
    public required Node Zone { get; init; }

    public required float ExploT { get; init; }

    /// <summary>What hurts.</summary>
    public required Node Damage { get; init; }

    protected override void OnSwitchOn() => Run(Explosion());

    IEnumerable<Wait> Explosion()
    {
        yield return Wait.Seconds(ExploT);
        Zone.SwitchOff();
        Damage.SwitchOn();
        Scene.Sound.PlaySE(Sfx.DamageZone);
        yield return Wait.Seconds(HitSeconds);
        Self.Destroy();
    }
}
