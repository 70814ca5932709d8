namespace Skyneck.Weapons;

/// <summary>The three ways in which a weapon picks an enemy. Each gives nothing when there is none to pick.</summary>
public static class Targets
{
    /// <summary>The nearest enemy; of two as near, the earlier. One right on the spot gives no direction, so it yields to the next.</summary>
    public static Node? SerchTag(Scene scene, Vector2 from)
    {
        var enemies = scene.Tagged(Tags.Enemy);
        Node? nearest = null;
        var best = 0f;
        for (var i = 0; i < enemies.Count; i++)
        {
            var distance = Vector2.DistanceSquared(from, enemies[i].Position);
            if (best == 0 || distance < best)
                (nearest, best) = (enemies[i], distance);
        }
        return nearest;
    }

    public static Node? Random(Scene scene) => scene.Tagged(Tags.Enemy) is { Count: > 0 } enemies ? scene.Dice.Pick(enemies) : null;

    public static Node? RandomVisible(Scene scene)
    {
        var camera = scene.Camera;
        var visible = scene.Tagged(Tags.Enemy).Where(enemy => enemy.Find<Sprite>() is { } sprite && camera.Sees(sprite));
        return visible.Count() is > 0 and var count ? visible.ElementAt(scene.Dice.Whole(0, count)) : null;
    }
}
