/*
 * Reports each zone to the host's trace, if there is one, then spawns the template of its kind
 * there.
 */
namespace Skyneck.Bosses;

/// <summary>Places a boss stage's damage zones.</summary>
public sealed class BossSceneManager : Component
{
    public void DamageZoneSpawn(ZoneKind kind, Vector2 SpawnArea)
    {
        Scene.Host.Trace?.Invoke($"zone {kind} {Numbers.Short(SpawnArea.X)} {Numbers.Short(SpawnArea.Y)}");
        Scene.Spawn(Zones.TemplateOf(kind), SpawnArea);
    }
}
