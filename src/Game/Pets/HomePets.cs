/*
 * Builds the pet side of the home screen in one call to Add. The collection is placed first, the
 * manager takes it, and the fusion, the views and the shop are then built on those. ShowPanel,
 * GoldCarrotManager and HomeSlots are looked up along the way and written to, so they must be in
 * the scene beforehand.
 */
namespace Skyneck.Pets;

/// <summary>Adds the pets to the home screen, and hands their panels to the switchboard and the store.</summary>
public static class HomePets
{
    public static void Add(Scene scene)
    {
        // DrawView.Result is handed the lookup, not its result, because the PetSave is not placed
        // until its own initializer has finished.
        var collection = scene.Place(new PetSave
        {
            hadPetParent = PetCards.Grid().With(new PetMovePanel()),
            GetPetPanel = scene.Add(DrawView.Result(scene.One<PetSave>)),
        });
        var pets = scene.Place(new PetManager { Collection = collection });
        scene.Place(new Strollers { Pets = pets });
        AddCollection(scene, pets, AddFusion(scene, collection));
        AddDraws(scene);
        AddShelves(scene, pets);
    }

    static FusionPet AddFusion(Scene scene, PetSave collection)
    {
        // Panel and fusion need each other: the panel is made first, goes into the FusionPet, and
        // is filled once there is a fusion for its view to use.
        var panel = new Panel("合成").AtDepth(PetDepths.Dialog);
        var fusion = scene.Place(new FusionPet
        {
            Collection = collection,
            FusionPanel = panel,
            FusionPetObj = PetCards.Grid(),
            FusionAnimPanel = scene.Add(FusionView.Result(scene.One<FusionPet>)),
        });
        scene.Add(FusionView.Fill(panel, fusion));
        return fusion;
    }

    static void AddCollection(Scene scene, PetManager pets, FusionPet fusion)
    {
        var panels = scene.One<ShowPanel>();
        var view = new CollectionView(pets, fusion, panels);
        (panels.PetPanel, panels.Image_GD, panels.SetPetPanel) = (scene.Add(view.Build()), view.Backdrop, view.Prompt);
        // The inner call runs first, so the sale question is already in the scene when the card's
        // zoom panel receives it.
        panels.ZoomPetPanel = scene.Add(ZoomView.OfCard(pets, fusion, scene.Add(ZoomView.SaleQuestion(pets, panels))));
        panels.ZoomPetPanel1 = scene.Add(ZoomView.OfSlot(PetSlot.First, "GetFusionPet", panels.HydeZoomPetPanel1, pets, fusion));
        panels.ZoomPetPanel2 = scene.Add(ZoomView.OfSlot(PetSlot.Second, "GetFusionPet1", panels.HydeZoomPetPanel2, pets, fusion));
    }

    static void AddDraws(Scene scene)
    {
        var (panels, store) = (scene.One<ShowPanel>(), scene.One<GoldCarrotManager>());
        (panels.NormalPanel, store.nOpenBtn) = Egg(nameof(store.nOpenBtn), PetPool.Normal, 1);
        (panels.GoldPanel, store.gOpenBtn) = Egg(nameof(store.gOpenBtn), PetPool.Gold, 1);
        (panels.Normal10Panel, store.nOpenBtn10) = Egg(nameof(store.nOpenBtn10), PetPool.Normal, PetSave.TenDraw);
        (panels.Gold10Panel, store.gOpenBtn10) = Egg(nameof(store.gOpenBtn10), PetPool.Gold, PetSave.TenDraw);

        (Node Panel, AnimStart Egg) Egg(string button, PetPool pool, int draws)
        {
            // One opening serves both sides: its node goes to the switchboard as the panel, and
            // the AnimStart itself goes to the store.
            var opening = DrawView.Egg(button, pool, draws);
            return (scene.Add(opening.Self), opening);
        }
    }

    /// <summary>Fills the places that the store leaves for pets.</summary>
    static void AddShelves(Scene scene, PetManager pets)
    {
        var slots = scene.One<HomeSlots>();
        slots.NormalPreview.Adopt(PreviewView.Opener("PickupN", scene.Add(PreviewView.Build(PetPool.Normal, "DestroyPickupPanel_N"))));
        slots.GoldPreview.Adopt(PreviewView.Opener("PickupG", scene.Add(PreviewView.Build(PetPool.Gold, "DestroyPickupPanel_G"))));

        var panels = scene.One<ShowPanel>();
        panels.BuyPetPanel = scene.Add(DailyShopView.CloseUp(pets, panels));
        // The shelf is adopted while the initializer runs, so it is in place before DailyPet puts
        // the day's cards on it in OnCreate.
        scene.Place(new DailyPet { TodayParent = slots.DailyShop.Adopt(DailyShopView.Shelf()), ShopCard = DailyShopView.ShopCard });
    }
}
