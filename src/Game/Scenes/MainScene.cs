/*
 * Assembles the home screen. Build places the components, among them the carrot manager with its
 * totals and notices, then lets each view class add its own part. ShowPanel goes in early and
 * receives its three panels later, as they are built. A developer's button for gold carrots comes
 * last, if the host allows it.
 */
using Skyneck.Pets;

namespace Skyneck.Scenes;

/// <summary>The home screen.</summary>
static class MainScene
{
    public static void Build(Scene scene)
    {
        scene.Place(new BGMstart());
        scene.Place(new SE());
        scene.Place(new TopBanner());
        scene.Place(new GoldCarrotManager
        {
            CarrotText = scene.Place(new RisingTotal { Currency = Keys.Carrot }),
            GoldCarrotText = scene.Place(new RisingTotal { Currency = Keys.GoldCarrot }),
            NoTextN = scene.Add(Notice("ニンジンが たりないよ", CarrotArt)),
            NoTextG = scene.Add(Notice("金ニンジンが たりないよ", GoldArt)),
            NoPetText = scene.Add(Notice("おなじ しゅるいのペットは\nいっしょに つれていけないよ", "icons/paw")),
            NoRoomPet = scene.Add(Notice("このペットは もう もちきれないよ", "icons/paw")),
            NoRoomCarrot = scene.Add(Notice("ニンジンが もう もちきれないよ", CarrotArt)),
        });
        // StageSelect, LevelUp and Shop are filled in further down, so nothing that runs before
        // those lines may count on them.
        var panels = scene.Place(new ShowPanel());

        Meadow.Add(scene);
        scene.Place(new HomeSlots());
        HomeView.Add(scene);
        SettingsView.Add(scene);
        panels.StageSelect = scene.Add(new StageSelectView(scene).Build());
        panels.LevelUp = scene.Add(StatShopView.Build(scene));
        panels.Shop = scene.Add(StoreView.Build(scene));
        HomePets.Add(scene);
        Guides.Add(scene);
        if (scene.Host.DeveloperButtons)
            AddDeveloperButton(scene);
    }

    static void AddDeveloperButton(Scene scene)
    {
        var cheat = scene.Place(new GoldCarrotUp());
        // The tag is made from GoldCarrotUp.Amount, so the label follows a change of the amount.
        scene.Add(Button(nameof(cheat.UpGoldCarrot), cheat.UpGoldCarrot, Tone.Violet, PriceTag(GoldArt, GoldCarrotUp.Amount))
            .Tall(Sizes.IconButton).RightSide(Sizes.Edge).Top(HomeView.GiftsTop));
    }
}
