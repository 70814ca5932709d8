using Skyneck.Skills;

namespace Skyneck.Weapons;

/// <summary>One of the 13 weapons: its table, how its <see cref="FiringLoop"/> is paced, and what a shot makes.</summary>
public abstract class Weapon(Skill skill, string name, string superName, params WeaponLevel[] levels)
{
    public Skill Skill => skill;

    public string Name => name;

    public string SuperName => superName;

    /// <summary>Levels 1 to 4, then the Super form.</summary>
    public IReadOnlyList<WeaponLevel> Levels => levels;

    /// <summary>The seconds between the shots of one volley.</summary>
    public virtual float Gap => 0;

    /// <summary>The seconds after a volley's last shot before the wait for the next begins.</summary>
    public virtual float FollowThrough(WeaponLevel level) => 0;

    public virtual CoolDown CoolDownAt(WeaponLevel level) => CoolDown.EveryVolley;

    public virtual int ShotsAt(WeaponLevel level) => level.Count;

    /// <summary>Runs once for each level, when it begins to fire.</summary>
    public virtual void Begin(Scene scene) { }

    public abstract void Fire(Shot shot);
}
