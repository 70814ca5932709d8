namespace Skyneck.Director;

/// <summary>
/// How strong enemies are: the row of the phase in which one first comes, times the row of its stage, times its creature's
/// own factors. To make a stage harder or easier, turn its row in <see cref="Stages"/>.
/// </summary>
public static class StageCurve
{
    // A phase that sends four times the usual crowd has its health and experience multiplied by a quarter to these powers.
    const float CrowdEasesHealth = 0.65f;
    const float CrowdThinsExp = 0.7f;

    /// <summary>Tough creatures are worth more: their health factor to this power.</summary>
    const float ToughnessPays = 0.8f;

    /// <summary>An ordinary enemy of the first stage, and how many of them a minute its row is meant for.</summary>
    static readonly Dictionary<int, (Strength Enemy, float UsualCrowd)> Phases = new()
    {
        [1] = (new(Health: 11, Attack: 4.2f, Exp: 10), UsualCrowd: 75),
        [2] = (new(Health: 14, Attack: 5.5f, Exp: 10), UsualCrowd: 100),
        [3] = (new(Health: 19, Attack: 7, Exp: 11), UsualCrowd: 170),
        [4] = (new(Health: 25, Attack: 8, Exp: 12), UsualCrowd: 230),
        [5] = (new(Health: 32, Attack: 9, Exp: 12), UsualCrowd: 280),
        [6] = (new(Health: 40, Attack: 9.5f, Exp: 13), UsualCrowd: 500),
        [7] = (new(Health: 50, Attack: 10, Exp: 13), UsualCrowd: 550),
        [8] = (new(Health: 60, Attack: 10.5f, Exp: 13), UsualCrowd: 700),
        [9] = (new(Health: 70, Attack: 11, Exp: 13), UsualCrowd: 850),
        [10] = (new(Health: 80, Attack: 11.5f, Exp: 14), UsualCrowd: 950),
    };

    static readonly Dictionary<int, Strength> Stages = new()
    {
        [1] = new(Health: 1, Attack: 1, Exp: 1),
        [2] = new(Health: 1.4f, Attack: 1.25f, Exp: 1),
        [3] = new(Health: 1.8f, Attack: 1.5f, Exp: 1),
        [4] = new(Health: 2.2f, Attack: 1.8f, Exp: 1),
        [5] = new(Health: 2.7f, Attack: 2.1f, Exp: 1),
        [6] = new(Health: 3.1f, Attack: 2.4f, Exp: 1),
        [7] = new(Health: 3.6f, Attack: 2.7f, Exp: 1),
        [8] = new(Health: 4.2f, Attack: 3, Exp: 1),
        [9] = new(Health: 4.8f, Attack: 3.4f, Exp: 1),
        [10] = new(Health: 5.4f, Attack: 3.8f, Exp: 1),
        [11] = new(Health: 6.2f, Attack: 4.3f, Exp: 1),
        [12] = new(Health: 7.2f, Attack: 4.9f, Exp: 1),
        [13] = new(Health: 8.3f, Attack: 5.6f, Exp: 1),
        [14] = new(Health: 9.4f, Attack: 6.4f, Exp: 1),
        [15] = new(Health: 10.6f, Attack: 7.2f, Exp: 1),
        [16] = new(Health: 12, Attack: 8, Exp: 1),
        [17] = new(Health: 13.4f, Attack: 8.7f, Exp: 1),
        [18] = new(Health: 14.6f, Attack: 9.5f, Exp: 1),
        [19] = new(Health: 16, Attack: 10.2f, Exp: 1),
        [20] = new(Health: 17.5f, Attack: 11, Exp: 1),
    };

    /// <summary>A mini-boss, as a factor on an ordinary enemy of its phase.</summary>
    static readonly Strength MiniBossFactor = new(Health: 22, Attack: 1.8f, Exp: 22);

    /// <summary>The trickle of each boss stage.</summary>
    static readonly Dictionary<int, Strength> Minions = new()
    {
        [1] = new(Health: 14, Attack: 9, Exp: 40),
        [2] = new(Health: 24, Attack: 14, Exp: 40),
        [3] = new(Health: 36, Attack: 20, Exp: 40),
    };

    public static Strength OfSlot(int stage, int slot, Creature creature)
    {
        var waves = WaveTable.Of(stage).ToList();
        var phase = waves.Find(wave => wave.Uses(slot))?.Phase ?? Spawner.Phases;
        var (enemy, usualCrowd) = Phases[phase];
        var room = usualCrowd / waves.Where(wave => wave.Phase == phase).Sum(wave => wave.EnemiesPerMinute);
        var crowding = new Strength(MathF.Pow(room, CrowdEasesHealth), Attack: 1, MathF.Pow(room, CrowdThinsExp));
        var build = new Strength(creature.Health, creature.Attack, MathF.Pow(creature.Health, ToughnessPays));
        return enemy * Stages[stage] * crowding * build;
    }

    public static Strength Of(MiniBoss miniBoss) => Phases[miniBoss.Phase].Enemy * Stages[miniBoss.Stage] * MiniBossFactor;

    public static Strength OfMinion(int bossStage) => Minions[bossStage];
}
