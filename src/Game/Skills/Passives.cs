namespace Skyneck.Skills;

/// <summary>What the passive skills come to just now, read from the level objects that are on.</summary>
public sealed class Passives : Component
{
    public required LevelObjects Levels { get; init; }

    public float AttackPower => Levels.Holder<Attack>(Skill.Attack)?.AttackPower ?? 1;

    public float CoolTime => Levels.Holder<CoolTime>(Skill.CoolTime)?.coolTime ?? 1;

    public float ExpPower => Levels.Holder<ExpPower>(Skill.ExpPower)?.expPower ?? 1;

    public float MagnetPower => Levels.Holder<Magnet>(Skill.Magnet)?.MagnetPower ?? 0;

    /// <summary>The size skill's factors, or none while it has no level.</summary>
    public Big? Big => Levels.Holder<Big>(Skill.Big);
}
