namespace Skyneck;

/// <summary>
/// The save keys, each with its default and the values the game could have written. These are the
/// ones that several scenes share; the others stand in a Keys file beside their owner.
/// </summary>
public static partial class Keys
{
    public const int MostCurrency = 999_999_999;
    public const int LastGiraffeLevel = 40;

    public static readonly SaveKey<int> Carrot = Ranged("Carrot", 0, 0, MostCurrency);
    public static readonly SaveKey<int> GoldCarrot = Ranged("GoldCarrot", 0, 0, MostCurrency);

    /// <summary>The stage to play; 0 means the boss stage in <see cref="BossStage_Number"/>.</summary>
    public static readonly SaveKey<int> Stage_Number = Ranged("Stage_Number", 1, 0, StageChoice.Stages);
    public static readonly SaveKey<int> BossStage_Number = Ranged("BossStage_Number", 1, 1, StageChoice.BossStages);

    public static readonly SaveKey<int> GiraffeLevel = Ranged("GiraffeLevel", 1, 1, LastGiraffeLevel);

    // The six base stats: health, attack, defence, speed, luck and the amount of a heal.
    public static readonly SaveKey<float> BasicH = BaseStat("BasicH", 100);
    public static readonly SaveKey<float> BasicA = BaseStat("BasicA", 10);
    public static readonly SaveKey<float> BasicD = BaseStat("BasicD", 10);
    public static readonly SaveKey<float> BasicS = BaseStat("BasicS", 10);
    public static readonly SaveKey<float> BasicL = BaseStat("BasicL", 100);
    public static readonly SaveKey<float> BasicR = BaseStat("BasicR", 30);

    /// <summary>Damage numbers are switched off.</summary>
    public static readonly SaveKey<bool> hyouzisinai_D = Flag("hyouzisinai_D");

    /// <summary>Vibration is switched off.</summary>
    public static readonly SaveKey<bool> hyouzisinai_B = Flag("hyouzisinai_B");

    public static readonly SaveKey<bool> BattleTutorial1 = Flag("BattleTutorial1");

    public static readonly SaveKey<bool> hasThunder = Flag("hasThunder");
    public static readonly SaveKey<bool> hasDirk = Flag("hasDirk");
    public static readonly SaveKey<bool> hasBeam = Flag("hasBeam");

    /// <summary>This stage is open: the one before it has been cleared.</summary>
    public static SaveKey<bool> StageClear(int stage) => Flag($"StageClear{stage}");

    /// <summary>The secret weapon of this boss stage has been won.</summary>
    public static SaveKey<bool> SecretWeapon(int bossStage) => bossStage switch { 1 => hasThunder, 2 => hasDirk, _ => hasBeam };

    /// <summary>This stage has been cleared, which opened the next one or won a secret weapon.</summary>
    public static SaveKey<bool> Cleared(StageChoice stage) => stage.IsBoss ? SecretWeapon(stage.BossStage) : StageClear(stage.Number + 1);

    static SaveKey<bool> Flag(string name) => new(name, false);

    static SaveKey<string> Day(string name) => new(name, "", Days.IsDay);

    static SaveKey<int> Ranged(string name, int standard, int least, int most) => new(name, standard, value => value >= least && value <= most);

    static SaveKey<float> BaseStat(string name, float standard) => new(name, standard, value => value >= standard && value <= standard * 200);
}
