using Skyneck.Skills;

namespace Skyneck.Weapons;

/// <summary>Takes a ring of moons away as soon as the weapon has outgrown their level.</summary>
public sealed class Moon(int level) : Component
{
    protected override void OnFrame()
    {
        if (Scene.One<LevelObjects>().LevelOf(Skill.Moon) > level)
            Self.Destroy();
    }
}
