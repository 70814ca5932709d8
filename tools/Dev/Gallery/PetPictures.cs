/*
 * Shows pets from the egg to the battlefield, with a separate game for the draws, the collection,
 * the wrapped texts and each battle pair. The draws and the collection are long tap paths in which
 * each picture depends on the panels and purchases before it. Moving moments are snapped at exact
 * delays; settled panels go through Shoot, which waits first.
 */
using Skyneck.Pets;
using Skyneck.Shell;
using static Skyneck.Dev.PetSetup;

namespace Skyneck.Dev;

/// <summary>The draws, the collection, fusion, and pets at work.</summary>
static class PetPictures
{
    public static void Shoot(Studio studio)
    {
        Draws(studio);
        Collection(studio);
        Wrapped(studio);
        foreach (var (first, second) in new[] { ("Pet10_2", "Pet22_3"), ("Pet20_3", "Pet19_3"), ("Pet5_3", "Pet23_3") })
            Battle(studio, first, second);
    }

    static void Draws(Studio studio)
    {
        using var game = new Driver(Setup.Host(1, ("GoldCarrot", 2000)), SceneNames.Main);
        studio.Shoot(game.Tap("ShowPetPanel"), "none");
        studio.Shoot(game.Tap("HydePetPanel").Tap("ShowStore").Tap("PickupN"), "preview-normal");
        studio.Shoot(game.Tap("DestroyPickupPanel_N").Tap("PickupG"), "preview-gold");
        // The day's offer is read from the save, because the buttons carry the names of the pets
        // on offer.
        studio.Shoot(game.Tap("DestroyPickupPanel_G").Tap(game.Host.Saves.Load(Keys.TodayList)[0]), "offer");
        studio.Shoot(game.Tap("Buy").Tap("DestroyGetObjParent"), "shop");
        studio.Shoot(game.Tap("OpenN"), "egg");
        // Three moments of one hatching, at 1.1, 1.95 and, with Shoot's wait, 2.55 seconds after
        // the tap.
        studio.Snap(game.Tap("nOpenBtn").Wait(1.1).Game, "egg-cracking");
        studio.Snap(game.Wait(0.85).Game, "egg-hatching");
        studio.Shoot(game, "hatched");
        studio.Shoot(game.Tap("DestroyGetObjParent").Tap("Open10G"), "ten-eggs");
        studio.Shoot(game.Tap("gOpenBtn10").Wait(2).Tap("DestroyGetObjParent").Tap("DestroyGetObjParent"), "ten-hatched");
    }

    static void Collection(Studio studio)
    {
        // Pet10_1 is owned here and also equipped in slot 1: the zoom opened from that slot leads
        // to the fusion, where the same pet is tapped again.
        var owned = Owning("Pet22_3", "Pet8_3", "Pet29_2", "Pet10_1", "Pet23", "Pet31", "Pet1", "Pet1", "Pet6", "Pet12", "Pet17", "Pet17", "Pet18");
        using var game = new Driver(Setup.Host(1, [.. owned, Equipped(1, "Pet10_1"), Equipped(2, "Pet30_2")]), SceneNames.Main);
        studio.Shoot(game, "meadow");
        studio.Shoot(game.Tap("ShowPetPanel"), "collection");
        studio.Shoot(game.Tap("SetPetTrue2"), "choosing");
        studio.Shoot(game.Tap("SetPetFalse").Tap("Pet29_2"), "zoom");
        studio.Shoot(game.Tap("AskToSell"), "sale");
        studio.Shoot(game.Tap("KeepPet").Tap("HydeZoomPetPanel").Tap("ShowZoomPetPanel1"), "zoom-slot");
        studio.Shoot(game.Tap("GetFusionPet"), "fusion");
        studio.Shoot(game.Tap("Pet10_1"), "fusion-preview");
        // Snapped at 0.3 seconds, while the fusion still plays; "fused" follows at 1.5 seconds,
        // counting Shoot's wait.
        studio.Snap(game.Tap("FusionBtn").Wait(0.3).Game, "fusing");
        studio.Shoot(game.Wait(0.6), "fused");
    }

    /// <summary>
    /// The slots with pets whose texts wrap: the sleeping sheep's breaks at a space, and the penguin's has a run wider
    /// than its line. Also in the smallest and the largest windows.
    /// </summary>
    static void Wrapped(Studio studio)
    {
        using var game = new Driver(Setup.Host(1, Equipped(1, "Pet18"), Equipped(2, "Pet23")), SceneNames.Main);
        // SnapInEveryWindow does not wait as Shoot does, so the panel gets its 0.6 seconds here.
        studio.SnapInEveryWindow(game.Tap("ShowPetPanel").Wait(0.6).Game, "slots-wrapped");
    }

    static void Battle(Studio studio, string first, string second)
    {
        using var game = new Driver(Setup.BattleHost(new StageChoice(1), 1, Equipped(1, first), Equipped(2, second)), SceneNames.Battle);
        game.TakeCard().WithoutLevelUps();
        // The second pet's shot is what the picture is timed by, so its template's name is looked
        // up to find it in the scene.
        var shot = PetListEntity.Named(second)!.Effect is Shoot volley ? volley.Shot.Template.Name : "";
        // Waits until no such shot is in the scene and then for the next one, so the picture falls
        // 0.25 seconds after a new shot and not at some point of an old one's flight.
        game.Wait(7).WaitUntil(() => game.Scene.Named(shot) is null).WaitUntil(() => game.Scene.Named(shot) is not null);
        // Only the first pet's name goes into the file name, as in "battle-pet10_2", so two pairs
        // with the same first pet would overwrite each other.
        studio.Snap(game.Wait(0.25).Game, $"battle-{first}".ToLowerInvariant());
    }
}
