namespace Skyneck.Battle;

/// <summary>The two ways of sweeping the field.</summary>
public static class Battlefield
{
    /// <summary>At a battle's end: enemies, their shots and gas, and the orbs are destroyed.</summary>
    public static void Clear(Scene scene)
    {
        Sweep(scene, enemy => enemy.Destroy());
        DestroyAll(scene, Tags.Exp);
    }

    /// <summary>For a revive: enemies go back to their pools, and the orbs stay.</summary>
    public static void MakeRoom(Scene scene) => Sweep(scene, enemy => enemy.SwitchOff());

    static void Sweep(Scene scene, Action<Node> remove)
    {
        foreach (var enemy in scene.Tagged(Tags.Enemy).ToArray())
        {
            if (scene.Camera.Sees(enemy.Position))
                scene.Spawn(Popups.EnemyEmpty, enemy.Position);
            remove(enemy);
        }
        DestroyAll(scene, Tags.EnemyBullet);
        DestroyAll(scene, Tags.Gas);
    }

    static void DestroyAll(Scene scene, string tag)
    {
        foreach (var node in scene.Tagged(tag).ToArray())
            node.Destroy();
    }
}
