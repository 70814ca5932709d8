namespace Skyneck.Bosses;

/// <summary>Turns the battle scene into a boss stage.</summary>
static class BossesSetup
{
    /// <summary>Half the height of the view: the fenced floor, with a strip of grass either side, so that a rabbit at the fence shows whole.</summary>
    const float ViewSize = 8;

    /// <summary>A cream band, edged in ink as every picture is.</summary>
    static readonly (Colour, float)[] RabbitRims = [(Palette.Ink, 7), (Palette.Cream, 4.5f)];

    /// <summary>Adds the camera, the arena and the boss's views. It gives the boss's template, for the director to place.</summary>
    public static Template Add(Scene scene, BossProfile boss)
    {
        // Small beside the boss, and often in front of it, the rabbit gets a rim that no boss's colours swallow.
        scene.One<Player>().Self.Get<Sprite>().Rims = RabbitRims;
        scene.Place(new BossSceneManager());
        scene.Place(new Camera { Size = ViewSize }, "Boss Camera");
        var gimmick = scene.Place(new Gimmick { Props = Arena.AddTo(scene, boss.Number) });
        scene.Add(BossViews.BossHpSlider(boss, () => scene.OneOrNone<BossEnemy>()?.HealthShare ?? 0));
        scene.Add(HintView.Build(gimmick));
        var pause = scene.One<BattlePanels>();
        pause.PauseTop.Adopt(BossViews.Introduction(boss));
        pause.DamageShares.SwitchOff();
        return boss.Template;
    }
}
