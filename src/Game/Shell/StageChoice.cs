namespace Skyneck.Shell;

/// <summary>Which battle is played: a stage from 1 to 20, or with stage 0 a boss stage from 1 to 3.</summary>
public readonly record struct StageChoice(int Number, int BossStage = 0)
{
    public const int Stages = 20;
    public const int BossStages = 3;

    public static IEnumerable<StageChoice> All =>
        Enumerable.Range(1, Stages).Select(number => new StageChoice(number)).Concat(Enumerable.Range(1, BossStages).Select(Boss));

    public bool IsBoss => Number == 0;

    public static StageChoice Boss(int bossStage) => new(0, bossStage);

    public static StageChoice LoadFrom(SaveStore saves) =>
        saves.Load(Keys.Stage_Number) is > 0 and var number ? new(number) : Boss(saves.Load(Keys.BossStage_Number));

    public void SaveTo(SaveStore saves)
    {
        saves.Save(Keys.Stage_Number, Number);
        if (IsBoss)
            saves.Save(Keys.BossStage_Number, BossStage);
    }
}
