namespace Skyneck.Battle;

/// <summary>The damage of the giraffe cannon, which grows with the giraffe.</summary>
public sealed class GiraffeDamage : Component
{
    public int Atk { get; private set; }

    public static int AtLevel(int level) => level * level switch { <= 10 => 100, <= 20 => 150, <= 30 => 200, _ => 250 };

    protected override void OnFirstFrame() => Atk = AtLevel(Saves.Load(Keys.GiraffeLevel));
}
