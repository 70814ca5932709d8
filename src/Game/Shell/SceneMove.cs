namespace Skyneck.Shell;

/// <summary>Moves to another scene behind the cover. One move runs at a time.</summary>
public sealed class SceneMove : Component
{
    public const float CoverSeconds = 1.5f;

    /// <summary>The cover.</summary>
    public required Node MoveObj { get; init; }

    public bool IsMoving => MoveObj.IsOn;

    public void FSceneMoveMain()
    {
        Clock.Speed = 1;
        MoveTo(SceneNames.Main);
    }

    public void FSceneMoveBattle() => MoveTo(SceneNames.Battle);

    /// <summary>Moves to the climb.</summary>
    public void FSceneMoveGelaffe() => MoveTo(SceneNames.Giraffe);

    /// <summary>Saves which battle comes next.</summary>
    public void Stage(StageChoice stage) => stage.SaveTo(Saves);

    /// <summary>Leaves a battle. It waits in real time, since a panel usually holds the game paused.</summary>
    public void DestroyMove()
    {
        if (IsMoving)
            return;
        Battlefield.Clear(Scene);
        MoveObj.SwitchOn();
        Scene.Sound.StopBGM();
        After(Wait.RealSeconds(CoverSeconds), () =>
        {
            Scene.Load(SceneNames.Main);
            Clock.Speed = 1;
        });
    }

    void MoveTo(string scene)
    {
        if (IsMoving)
            return;
        MoveObj.SwitchOn();
        After(CoverSeconds, () => Scene.Load(scene));
    }
}
