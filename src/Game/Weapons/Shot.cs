namespace Skyneck.Weapons;

/// <summary>One shot of a volley, as the firing loop hands it to its weapon.</summary>
/// <param name="Index">Its place in the volley, from 0.</param>
/// <param name="Origin">Where the player is now.</param>
/// <param name="FacesRight">How the player stood when the volley began.</param>
public readonly record struct Shot(Scene Scene, WeaponLevel Level, int Index, Vector2 Origin, bool FacesRight)
{
    /// <summary>Its direction in a volley that is spread evenly all round, from the right anticlockwise.</summary>
    public float RingAngle => 360f / Level.Count * Index;

    /// <summary>Lets a projectile loose on the field.</summary>
    public void Release(Node projectile, Vector2 offset = default, float angle = 0) => ReleaseAt(projectile, Origin + offset, angle);

    public void ReleaseAt(Node projectile, Vector2 position, float angle = 0)
    {
        (projectile.LocalPosition, projectile.LocalAngle) = (position, angle);
        Scene.Add(projectile);
    }

    /// <summary>Fixes a projectile to the weapon anchor, so that it travels with the player.</summary>
    public void Attach(Node projectile, Vector2 offset = default)
    {
        projectile.LocalPosition = offset;
        Scene.One<WeaponSpawner>().Self.Adopt(projectile);
    }

    public void Play(Sfx sound) => Scene.Sound.PlaySE(sound);

    /// <summary>Plays a sound once a volley, with its last shot.</summary>
    public void PlayIfLast(Sfx sound)
    {
        if (Index == Level.Count - 1)
            Play(sound);
    }
}
