/*
 * Wires the skills into a battle whose LevelObjects, Player and BattlePanels are already in the
 * scene. Every passive level becomes a switched-off node under the player, and LevelObjects later
 * switches these on and off as cards are picked. A boss stage gets the passives and the level-up
 * panels, but no cannon, no icons on the pause panel and no evolution offers in the shop.
 */
namespace Skyneck.Skills;

/// <summary>Adds the passive skills, the level-up panels, the shop's evolutions and the cannon to a battle.</summary>
static class SkillsSetup
{
    const float PauseIconSize = 66;

    public static void Add(Scene scene, StageChoice stage)
    {
        var (levels, player, places) = (scene.One<LevelObjects>(), scene.One<Player>(), scene.One<BattlePanels>());
        AddPassives(levels, player);
        if (!stage.IsBoss)
            AddCannon(scene);
        AddLevelUp(scene, levels, player, stage);
        if (!stage.IsBoss)
        {
            places.PauseTop.Adopt(SkillIcons.Rows(levels, PauseIconSize));
            places.ShopOffers.Holding(EvolutionView.Offers(levels, scene.One<HealButton1>().CarrotText));
        }
        if (scene.Host.DeveloperButtons)
            scene.Add(IconButton(nameof(DemoLU), "icons/upgrade", scene.Place(new DemoLU()).OnClick).RightSide(Sizes.Edge).CentredY());
    }

    static void AddPassives(LevelObjects levels, Player player)
    {
        // Values needs an entry for each level up to LastLevel: level 1 reads index 0 and level 4
        // reads index 3.
        foreach (var row in PassiveTable.Rows)
            for (var level = 1; level <= LevelObjects.LastLevel; level++)
            {
                var node = new Node($"{row.Skill}{level}").With(row.Item(row.Values[level - 1]));
                // The ring hangs on the level's own node, so it appears only when that level is
                // switched on. Level 1 draws it at the base radius plus 0.5.
                if (node.Find<Magnet>() is { } magnet)
                    node.Adopt(SkillEffects.MagnetRing(CollectObj.BaseRadius + magnet.MagnetPower));
                player.Self.Adopt(levels.Register(row.Skill, level, node));
            }
    }

    static void AddCannon(Scene scene) => scene.Add(CannonButton.Build(scene.Place(new SpecialAttack
    {
        GiraffeColider = scene.Add(SkillEffects.CannonBlast()),
        lifetime = SkillEffects.BlastSeconds,
        Effe = scene.Add(SkillEffects.CannonFlash()),
    })));

    static void AddLevelUp(Scene scene, LevelObjects levels, Player player, StageChoice stage)
    {
        // Both panels start blank because LevelUpPanel requires them when it is made, while the
        // offer's content in turn needs the finished LevelUpPanel.
        var (offer, levelMax) = (scene.Add(LevelUpView.Blank("")), scene.Add(LevelUpView.Blank("レベルMAX！")));
        var pool = new CardPool(levels, stage, scene.Saves, scene.Dice);
        var levelUp = scene.Place(new LevelUpPanel { Pool = pool, Levels = levels, OfferPanel = offer, levelMaxPanel = levelMax });
        LevelUpView.FillOffer(offer, levelUp, stage);
        LevelUpView.FillLevelMax(levelMax, player, levels, stage);
    }
}
