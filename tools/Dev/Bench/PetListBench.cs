using System.Text.Json.Nodes;
using Skyneck.Pets;

namespace Skyneck.Dev;

/// <summary>A collection of a thousand cards: rebuilding the list, and scrolling it in the window.</summary>
static class PetListBench
{
    const int Cards = 1000;

    public static IEnumerable<JsonObject> Run()
    {
        var pets = PetListEntity.PetList;
        var owned = PetSetup.Owning(Enumerable.Range(0, Cards).CountBy(card => pets[card % pets.Count].PetName).Select(row => (row.Key, row.Value)));
        using var game = new Driver(Setup.Host(1, owned), SceneNames.Main);
        var collection = game.Tap("ShowPetPanel").Wait(1).One<PetSave>();
        yield return Timing.Measure(new() { ["case"] = "pets-rebuild", ["cards"] = Cards }, 200, collection.Rebuild);

        using var viewer = CommonOptions.OpenWindow();
        var list = Finger.ScrollerOf(collection.hadPetParent)!;
        viewer.Show(game.Game);
        yield return Timing.Measure(new() { ["case"] = "pets-scroll", ["cards"] = Cards }, 1000, () =>
        {
            list.Offset += 44;
            viewer.Show(game.Step().Game);
        });
    }
}
