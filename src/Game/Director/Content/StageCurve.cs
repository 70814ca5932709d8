namespace Skyneck.Director;

/// <summary>
/// How strong enemies are: the row of the phase in which one first comes, times the row of its stage, times its creature's
/// own factors. To make a stage harder or easier, turn its row in <see cref="Stages"/>, then run `./dev balance`.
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
        [1] = (new(Health: 10, Attack: 0.7f, Exp: 19), UsualCrowd: 75),
        [2] = (new(Health: 12, Attack: 2, Exp: 14), UsualCrowd: 100),
        [3] = (new(Health: 16, Attack: 3.5f, Exp: 13), UsualCrowd: 170),
        [4] = (new(Health: 23, Attack: 5, Exp: 12), UsualCrowd: 230),
        [5] = (new(Health: 32, Attack: 6.5f, Exp: 12), UsualCrowd: 280),
        [6] = (new(Health: 44, Attack: 8, Exp: 12), UsualCrowd: 500),
        [7] = (new(Health: 58, Attack: 9, Exp: 11), UsualCrowd: 550),
        [8] = (new(Health: 74, Attack: 10, Exp: 11), UsualCrowd: 700),
        [9] = (new(Health: 90, Attack: 11, Exp: 11), UsualCrowd: 850),
        [10] = (new(Health: 106, Attack: 12, Exp: 11), UsualCrowd: 950),
    };

    /// <summary>
    /// Health and pierce follow the attack and the defence of a rabbit at the stage's par. Attack goes up and down:
    /// where shots fill the air or the crowd is quick, each blow has to be lighter. The first stage is soft and rich in
    /// experience, so that someone new to the game, who only walks away from danger, can get through it.
    /// </summary>
    static readonly Dictionary<int, Strength> Stages = new()
    {
        [1] = new(Health: 0.75f, Attack: 1, Exp: 2.2f, Pierce: 2.5f),
        [2] = new(Health: 1.7f, Attack: 2.2f, Exp: 1, Pierce: 3.5f),
        [3] = new(Health: 1.9f, Attack: 1.99f, Exp: 1, Pierce: 4.5f),
        [4] = new(Health: 2.2f, Attack: 1.43f, Exp: 1, Pierce: 5),
        [5] = new(Health: 2.8f, Attack: 1.98f, Exp: 1, Pierce: 6),
        [6] = new(Health: 3, Attack: 2.4f, Exp: 1, Pierce: 7),
        [7] = new(Health: 3.8f, Attack: 2.8f, Exp: 1, Pierce: 7.5f),
        [8] = new(Health: 4.1f, Attack: 2.05f, Exp: 1, Pierce: 9),
        [9] = new(Health: 5.2f, Attack: 2.4f, Exp: 1, Pierce: 10),
        [10] = new(Health: 6.4f, Attack: 6.2f, Exp: 1, Pierce: 12),
        [11] = new(Health: 7.5f, Attack: 3.1f, Exp: 1, Pierce: 14),
        [12] = new(Health: 8.2f, Attack: 3.6f, Exp: 1, Pierce: 16),
        [13] = new(Health: 8.2f, Attack: 4.7f, Exp: 1, Pierce: 18),
        [14] = new(Health: 9.6f, Attack: 5.7f, Exp: 1, Pierce: 20),
        [15] = new(Health: 8.9f, Attack: 4.6f, Exp: 1, Pierce: 22),
        [16] = new(Health: 11, Attack: 5.5f, Exp: 1, Pierce: 24),
        [17] = new(Health: 14, Attack: 8.3f, Exp: 1, Pierce: 27),
        [18] = new(Health: 15, Attack: 5.3f, Exp: 1, Pierce: 30),
        [19] = new(Health: 16.3f, Attack: 12.7f, Exp: 1, Pierce: 32),
        [20] = new(Health: 17.5f, Attack: 10, Exp: 1, Pierce: 36),
    };

    /// <summary>
    /// Minutes of a stage that stand out from its row, by the phase in which their enemies first come. The herd of the
    /// first stage's sixth and seventh minutes is the first to bite through a new rabbit's defence: a good player feels
    /// it, and a new one learns to keep away. Its last minutes are gentler, so that whoever lives through the herd can
    /// see the stage out.
    /// </summary>
    public static IReadOnlyDictionary<(int Stage, int Phase), Strength> Accents { get; } = new Dictionary<(int Stage, int Phase), Strength>
    {
        [(1, 6)] = new(Health: 1.3f, Attack: 8, Exp: 1),
        [(1, 8)] = new(Health: 1, Attack: 0.5f, Exp: 1),
        [(1, 9)] = new(Health: 1, Attack: 0.5f, Exp: 1),
        [(1, 10)] = new(Health: 1, Attack: 0.5f, Exp: 1),
    };

    static readonly Strength Plain = new(1, 1, 1);

    /// <summary>A mini-boss, as a factor on an ordinary enemy of its phase.</summary>
    static readonly Strength MiniBossFactor = new(Health: 30, Attack: 1.6f, Exp: 22);

    /// <summary>The trickle of each boss stage.</summary>
    static readonly Dictionary<int, Strength> Minions = new()
    {
        [1] = new(Health: 45, Attack: 13, Exp: 50),
        [2] = new(Health: 50, Attack: 16, Exp: 50),
        [3] = new(Health: 50, Attack: 30, Exp: 50),
    };

    const int OpeningPhases = 3;
    const float OpeningPace = 0.6f;
    const float FirstStageOpeningPace = 0.8f;

    /// <summary>
    /// A factor on the walking speed of the slot's creature. A slot that its stage first sends in the first three
    /// minutes walks slower than its kind for the whole stage, also where a later minute sends it again: like its
    /// strength, a slot's pace is set by the minute in which it first comes, since a pool reuses the one template of its
    /// slot and an enemy keeps the speed it was made with. So someone new, who keeps stepping away from whatever comes
    /// near, still finds moments in the opening to pick up what falls, whichever weapon the first card gave. In the first
    /// stage these slots keep more of their pace: at full pace its stream of bats keeps a new rabbit with a single gun on
    /// the run past every carrot that falls, and much slower it starves a good player of levels. Its herd comes later,
    /// and keeps its bite.
    /// </summary>
    public static float PaceOfSlot(int stage, int slot) =>
        FirstPhase(stage, slot) > OpeningPhases ? 1 : stage == 1 ? FirstStageOpeningPace : OpeningPace;

    public static Strength OfSlot(int stage, int slot, Creature creature)
    {
        var waves = WaveTable.Of(stage).ToList();
        var phase = FirstPhase(stage, slot);
        var (enemy, usualCrowd) = Phases[phase];
        var room = usualCrowd / waves.Where(wave => wave.Phase == phase).Sum(wave => wave.EnemiesPerMinute);
        var crowding = new Strength(MathF.Pow(room, CrowdEasesHealth), Attack: 1, MathF.Pow(room, CrowdThinsExp));
        var build = new Strength(creature.Health, creature.Attack, MathF.Pow(creature.Health, ToughnessPays));
        return enemy * Stages[stage] * crowding * build * Accents.GetValueOrDefault((stage, phase), Plain);
    }

    static int FirstPhase(int stage, int slot) => WaveTable.Of(stage).FirstOrDefault(wave => wave.Uses(slot))?.Phase ?? Spawner.Phases;

    public static Strength Of(MiniBoss miniBoss) => Phases[miniBoss.Phase].Enemy * Stages[miniBoss.Stage] * MiniBossFactor;

    public static Strength OfMinion(int bossStage) => Minions[bossStage];
}
