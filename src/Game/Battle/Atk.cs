using Skyneck.Skills;

namespace Skyneck.Battle;

/// <summary>The damage of one hit of a weapon object: its base, times the player's attack as it is when the object starts.</summary>
public sealed class Atk(float baseAttack) : Component
{
    public float atk { get; private set; } = baseAttack;

    protected override void OnFirstFrame() => atk *= Scene.One<Player>().Atk * Scene.One<Passives>().AttackPower;
}
