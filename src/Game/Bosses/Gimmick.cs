namespace Skyneck.Bosses;

/// <summary>Runs the boss's acts, one at a time, and offers them the steps that they share.</summary>
public sealed class Gimmick : Component
{
    /// <summary>The share of the player's full health that a wrong answer, a zone or a bar costs.</summary>
    public const float Penalty = 0.3f;

    /// <summary>How long a shield gives the answer away before the bite.</summary>
    const float ShieldLead = 0.5f;

    BossEnemy boss = null!;

    public required Props Props { get; init; }

    /// <summary>The act that is running, if any.</summary>
    public Act? Current { get; private set; }

    public Player Player => Scene.One<Player>();

    public float BiteDamage => Player.MaxHp * Penalty;

    public void Start(Act act, BossEnemy performer)
    {
        (Current, boss) = (act, performer);
        Scene.Host.Trace?.Invoke($"gimmick {act.Name}");
        Run(Perform(act));
    }

    /// <summary>A whole number from <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    public int Draw(int least, int most) => Dice.Whole(least, most + 1);

    public bool Toss() => Draw(0, 1) == 1;

    /// <summary>Shows a caption over the boss's head, or on its chest while it would hide a circle there.</summary>
    public void Say(string text) =>
        Scene.One<DamageManager>().OnGimmick(text, Props.Circles[0].IsLive ? boss.Position : boss.Position + Arena.Overhead);

    /// <summary>Holds up the reversal sign for a second.</summary>
    public IEnumerable<Wait> ShowReversal()
    {
        Props.Re.SwitchOn();
        yield return Wait.Seconds(1);
        Props.Re.SwitchOff();
    }

    /// <summary>Shields the one safe area, then bites whoever stands outside it. The caller hides both again.</summary>
    public IEnumerable<Wait> BiteAround(GimmickClear safeArea, bool silently = false)
    {
        safeArea.Sield.SwitchOn();
        yield return Wait.Seconds(ShieldLead);
        Props.Bite.SwitchOn();
        if (!silently)
            Scene.Sound.PlaySE(Sfx.Bite);
        if (!safeArea.Shelters(Player))
            Player.Hurt(BiteDamage);
    }

    /// <summary>Switches every enemy off, the boss too. Nothing uses it.</summary>
    public void EnemyStop()
    {
        foreach (var enemy in Scene.Tagged(Tags.Enemy).ToArray())
            enemy.SwitchOff();
    }

    IEnumerable<Wait> Perform(Act act)
    {
        foreach (var wait in act.Play(this))
            yield return wait;
        Props.HideAll();
        (Current, Player.BossGimmickOn) = (null, false);
        boss.HandBack();
    }

    /// <summary>A symbol of the order puzzles, and its place in the order.</summary>
    public sealed record Order(int n, string image);
}
