using Skyneck.Director;

namespace Skyneck.Battle;

/// <summary>Brings back a mini-boss that left the field alive, with the health it had. Add it after the <see cref="Enemy"/>.</summary>
public sealed class Boss_re : Component
{
    float currentHp;

    protected override void OnSwitchOn()
    {
        if (currentHp > 0)
            Self.Get<Enemy>().currentHp = currentHp;
    }

    protected override void OnSwitchOff()
    {
        currentHp = Self.Get<Enemy>().currentHp;
        if (currentHp > 0 && !Self.IsGone)
            Scene.One<Spawner>().Bossreborn(Self);
    }
}
