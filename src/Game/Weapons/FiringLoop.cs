using Skyneck.Skills;

namespace Skyneck.Weapons;

/// <summary>Fires one level of one weapon, from the moment that level is gained until the next replaces it.</summary>
public sealed class FiringLoop : Component
{
    /// <summary>The cool-down skill's factor when this level began.</summary>
    float ct;

    /// <summary>The pets' cool-down factor when this level began.</summary>
    float WCT;

    public required Weapon Weapon { get; init; }

    public required WeaponLevel Level { get; init; }

    protected override void OnFirstFrame()
    {
        if (Level.IsSuper)
            Scene.One<WeaponManager>().Super_Get(Weapon.Skill);
        else
            Scene.One<WeaponManager>().ShowRow(Weapon.Skill);
        (ct, WCT) = (Scene.One<Passives>().CoolTime, Scene.One<Player>().WCT);
        Weapon.Begin(Scene);
        Run(Volleys());
    }

    IEnumerable<Wait> Volleys()
    {
        for (var isFirst = true; ; isFirst = false)
        {
            var (rest, facesRight) = (Rest(isFirst), Scene.One<Player>().kaiten);
            for (var shot = 0; shot < Weapon.ShotsAt(Level); shot++)
            {
                if (shot > 0 && Weapon.Gap > 0)
                    yield return Wait.Seconds(Weapon.Gap);
                Weapon.Fire(new Shot(Scene, Level, shot, Position, facesRight));
            }
            yield return Wait.Seconds(Weapon.FollowThrough(Level) + rest);
        }
    }

    /// <summary>The wait after a volley. A pet takes nothing off the moon's first one.</summary>
    float Rest(bool isFirst) => Weapon.CoolDownAt(Level) switch
    {
        CoolDown.EveryVolley => Level.Interval * Scene.One<Passives>().CoolTime * WCT,
        CoolDown.Once => Level.Interval * ct * WCT,
        CoolDown.Subtracted => Level.Interval
            - MoonWeapon.SecondsOffForSkill(Scene.One<LevelObjects>().LevelOf(Skill.CoolTime))
            - (isFirst ? 0 : MoonWeapon.SecondsOffForPet(WCT)),
        _ => Level.Interval,
    };
}
