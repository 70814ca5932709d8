/*
 * Wires up the climb: Build puts the components on the scene and hands them the widgets they
 * drive. A tap runs CountUp.Up, which takes the carrots, moves the counter on and tells
 * CountManager, Scenery and Feeding. CountUp needs the cascade when it is made, while the
 * cascade's buttons need CountUp, so the buttons look it up only when tapped.
 */
using Skyneck.Shell.Climb;

namespace Skyneck.Scenes;

/// <summary>The climb.</summary>
static class GiraffeScene
{
    const string BackdropKey = "7c1e52b4-3d0a-4f6e-9a58-61b2c8e4d907";

    public static SaveKey Backdrop => SavePosition.KeyOf(BackdropKey, default);
    const float BackdropStep = -8;

    public static void Build(Scene scene)
    {
        var saves = scene.Saves;
        var backdrop = scene.Place(new Shell.Climb.Move { Y = BackdropStep }, "Backdrop");
        backdrop.Self.Add(new SavePosition { guid = BackdropKey });
        var scenery = scene.Place(new Scenery { MoveObj = backdrop });
        var feeding = scene.Place(new Feeding());
        scene.Add(new SceneryView(scenery, new GiraffeView(scenery, feeding)));

        // Distinct is needed because the two warp milestones share Sights.Warp, and ToDictionary
        // throws on a repeated key.
        var displays = Way.Milestones.Select(milestone => milestone.Sight).OfType<Sight>().Distinct()
            .ToDictionary(sight => sight, MilestoneView.Display);
        // The headline starts empty: SaveText.OnCreate fills it from the save, and CountUp reads
        // that text back on its first frame.
        var counter = Headline("", Sizes.HugeText).Tall(88);
        var cascade = new CountManager
        {
            Buttons = Stretches.All.ToDictionary(
                stretch => stretch,
                stretch => ClimbView.TapButton(stretch, saves, () => scene.One<CountUp>().Up())),
            BtnClear = ClimbView.Complete(),
        };
        var climb = scene.Place(new CountUp
        {
            CounterText = counter.Add(new SaveText { text1 = counter }),
            Cascade = cascade,
            Scenery = scenery,
            Feeding = feeding,
            anim30000 = scene.Add(Pile(displays.Values)).Add(ClimbMoves.Curtain()),
            Displays = displays,
            LevelUpAnim = scene.Add(ClimbView.LevelUpBanner(feeding)).Add(ClimbMoves.Banner()),
            GetPanel = scene.Add(ClimbView.GiftPanel(saves)),
            NoTextN = scene.Add(ClimbView.NoCarrots()),
        });
        scene.Place(cascade);

        // SceneMove is looked up at once, unlike CountUp in the tap buttons, so it must be in the
        // scene before Build runs.
        scene.Add(ClimbView.Hud(saves, scene.One<SceneMove>().FSceneMoveMain, counter, cascade, climb));
        scene.Add(ClimbView.Footer(cascade.Buttons.Values.Prepend(cascade.BtnClear)));
        if (scene.Host.DeveloperButtons)
            scene.Add(ClimbView.DeveloperButtons(scene.Place(new CarrotUp()), scene.Place(new StratHellp())));
    }
}
