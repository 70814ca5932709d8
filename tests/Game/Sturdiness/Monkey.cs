using Skyneck.Battle;
using Skyneck.Dev;
using Skyneck.Shell;

namespace Skyneck.Tests;

/// <summary>Plays at random, and fails as soon as the game leaves it with no way on. The same seed plays the same game.</summary>
sealed class Monkey(SaveOnDisk save, int seed)
{
    const int Second = Clock.FramesPerSecond;

    /// <summary>Longer than the cover, and than any celebration.</summary>
    const int LongestWithoutButtons = 8 * Second;

    /// <summary>A boss's defeat is watched before its panel appears, and a level that turns into a carrot holds the battle for a frame.</summary>
    const int LongestBarePause = 3 * Second;

    /// <summary>Once it wants to leave a scene, it finds the way out in far less than this.</summary>
    const int LongestSearch = 600 * Second;

    static readonly string[] WaysOut = ["FSceneMove", "StageBtn", "BossStageBtn", "DestroyMove", "TitleBack"];

    readonly Random random = new(seed);
    Driver game = null!;
    Scene? scene;
    int frame, leavesAt, lastSawButtons, framesOfBarePause;

    public ContentInspector Inspector { get; } = new();

    /// <summary>The buttons that it has had within reach, as in "Battle/PauseButton", and how often it has aimed at each.</summary>
    public Dictionary<string, int> Taps { get; } = [];

    /// <summary>The result panels that it has seen.</summary>
    public HashSet<(bool InBossStage, Ending Ending)> Endings { get; } = [];

    bool IsInBattle => game.Scene.Name == SceneNames.Battle;

    bool WantsToLeave => scene == game.Scene && frame >= leavesAt;

    /// <summary>Plays that many frames in several sittings. One may end anywhere, but never as a way out of a dead end.</summary>
    public void Play(int frames)
    {
        while (frame < frames)
        {
            var closesAt = Math.Min(frames, frame + random.Next(400 * Second));
            save.Play(random.Next(), opened =>
            {
                (game, opened.AfterFrame) = (opened, CountFrame);
                while (frame < closesAt || WantsToLeave)
                    Act();
            });
        }
    }

    void CountFrame()
    {
        frame++;
        if (IsInBattle && BotBattle.EndingOf(game) is { } ending)
            Endings.Add((game.One<Player>().InBossStage, ending));
        if (scene == game.Scene)
            return;
        (scene, lastSawButtons, framesOfBarePause) = (game.Scene, frame, 0);
        leavesAt = frame + random.Next(Second * scene.Name switch { SceneNames.Battle => 150, SceneNames.Main => 100, _ => 60 });
    }

    void Act()
    {
        var buttons = game.Reachable().ToList();
        buttons.ForEach(button => Taps.TryAdd(Label(button), 0));
        Check(buttons);
        if (framesOfBarePause > 0)
        {
            game.Step();
            return;
        }

        var isFighting = IsInBattle && !game.IsPaused;
        switch (random.Next(100))
        {
            case < 25 when isFighting:
                Steer();
                break;
            case < 35 when isFighting:
                Fortune.Strike(game, random);
                break;
            case < 55 when buttons.Count > 0:
                Aim(buttons);
                break;
            case < 99:
                Flail(buttons);
                break;
            default:
                save.Calendar.Day = save.Calendar.Day.AddDays(random.Next(-1, 3));
                break;
        }

        game.Step(random.Next(10) switch { < 4 => 1, < 9 => random.Next(1, 20), _ => random.Next(1, 3 * Second) });
        if (random.Next(10) == 0)
            Inspector.Inspect(game.Game, game.Scene.Name);
    }

    void Check(List<Button> buttons)
    {
        if (buttons.Count > 0)
            lastSawButtons = frame;
        Expect(frame - lastSawButtons < LongestWithoutButtons, "there is nothing to tap");
        Expect(scene != game.Scene || frame - leavesAt < LongestSearch, "no way leads out of the scene");
        if (!IsInBattle)
        {
            Expect(game.Game.Clock.TimeScale == 1, "a battle's pause or speed has outlived it");
            return;
        }

        var isLeaving = game.One<SceneMove>().IsMoving;
        framesOfBarePause = game.IsPaused && !isLeaving && !buttons.Exists(IsOnPausingPanel) ? framesOfBarePause + 1 : 0;
        Expect(framesOfBarePause < LongestBarePause, "the battle is paused without a panel to end it");
        var player = game.One<Player>();
        Expect(float.IsFinite(player.currentHp + player.Position.LengthSquared()), "the player's health or place is not a number");
        Expect(game.IsPaused || isLeaving || player.currentHp > 0, "the player fights on without health");

        static bool IsOnPausingPanel(Node? node) => node is not null && (node.Find<StopTime>() is not null || IsOnPausingPanel(node.Parent));
    }

    void Expect(bool holds, string fault)
    {
        if (!holds)
            Assert.Fail($"Seed {seed}, frame {frame}, {game.Scene.Name}: {fault}. It can reach: {string.Join(", ", game.Buttons)}");
    }

    /// <summary>It is curious: of a few buttons it takes the one it knows least. It leaves a scene when its time is up, or it must.</summary>
    void Aim(List<Button> buttons)
    {
        if (buttons.FindAll(each => each.Name == "ShowStageSelect" || IsWayOut(each) == WantsToLeave) is [_, ..] fitting)
            buttons = fitting;
        var button = Enumerable.Range(0, 2).Select(_ => Pick(buttons)).MinBy(each => Taps[Label(each)])!;
        var label = Label(button);
        for (var times = random.Next(10) == 0 ? random.Next(2, 30) : 1; times > 0 && button.IsVisible && game.TryTap(button); times--)
            Taps[label]++;
    }

    static bool IsWayOut(Button button) => WaysOut.Any(button.Name.StartsWith);

    string Label(Button button) => $"{game.Scene.Name}/{button.Name}";

    void Steer() => game.Game.Input.Stick = random.Next(5) == 0 ? Vector2.Zero : Geometry.Heading(random.Next(360));

    /// <summary>Several things within one frame. A press may stay down over whatever happens next.</summary>
    void Flail(List<Button> buttons)
    {
        var input = game.Game.Input;
        var staying = buttons.FindAll(button => !IsWayOut(button) || random.Next(20) == 0);
        for (var left = random.Next(1, 5); left > 0; left--)
        {
            var point = staying.Count > 0 && random.Next(2) == 0 ? Pick(staying).Locate().Centre : Anywhere();
            switch (random.Next(10))
            {
                case < 4:
                    for (var clicks = random.Next(1, 3); clicks > 0; clicks--)
                    {
                        input.Press(point);
                        input.Release(point);
                    }
                    break;
                case 4:
                    input.Press(point);
                    break;
                case 5:
                    input.Press(point);
                    input.Move(Anywhere());
                    break;
                case 6:
                    input.Release(point);
                    break;
                case 7:
                    input.Wheel(point, random.Next(-9, 10));
                    break;
                default:
                    input.Key((Hotkey)random.Next((int)Hotkey.Escape, (int)Hotkey.Three + 1));
                    break;
            }
        }
    }

    /// <summary>Also on the bars beside the page.</summary>
    Vector2 Anywhere() => Screen.Whole.Size * (new Vector2(random.NextSingle(), random.NextSingle()) * 1.2f - new Vector2(0.1f));

    Button Pick(List<Button> buttons) => buttons[random.Next(buttons.Count)];
}
