/*
 * Times the pet panel with many cards, once for rebuilding the list and once for scrolling it,
 * with or without a window. Both ways start from AtCollection and share Scroll.
 */
using System.Text.Json.Nodes;
using Skyneck.Pets;

namespace Skyneck.Dev;

/// <summary>A collection of a thousand cards: rebuilding its list, and scrolling from top to bottom.</summary>
static class PetListBench
{
    const int Cards = 1000;
    const int Frames = 1000;

    public static IEnumerable<JsonObject> Run()
    {
        using var game = AtCollection();
        yield return Timing.Measure(new() { ["case"] = "pets-rebuild", ["cards"] = Cards }, 200, game.One<PetSave>().Rebuild);
        yield return Scroll(game, "pets-scroll");
    }

    public static IEnumerable<JsonObject> Window()
    {
        using var game = AtCollection();
        using var viewer = CommonOptions.OpenWindow();
        viewer.Show(game.Game);
        // Drawing is hooked onto the frame, so the step that Scroll times includes it. The picture
        // shown before keeps the first drawing out of the timings.
        game.AfterFrame = () => viewer.Show(game.Game);
        yield return Scroll(game, "pets-scroll-window");
    }

    static Driver AtCollection()
    {
        var pets = PetListEntity.PetList;
        // Wraps round the list of pets, so the copies are spread evenly over them.
        var copies = Enumerable.Range(0, Cards).Select(card => pets[card % pets.Count].PetName);
        return new Driver(Setup.Host(1, PetSetup.Owning(copies)), SceneNames.Main).Tap("ShowPetPanel").Wait(1);
    }

    static JsonObject Scroll(Driver game, string name)
    {
        var list = Finger.ScrollerOf(game.One<PetSave>().hadPetParent)!;
        return Timing.Measure(new() { ["case"] = name, ["cards"] = Cards }, Frames, () =>
        {
            // The steps add up to 1 over the timed frames, so another number of frames changes the
            // speed and not the distance.
            list.Share += 1f / Frames;
            game.Step();
        });
    }
}
