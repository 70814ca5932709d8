using Skyneck.Dev;
using Skyneck.Pets;

namespace Skyneck.Tests;

/// <summary>Short ways to play with pets, and to see what the save holds of them.</summary>
static class PetPlay
{
    static readonly SaveKey<int>[] Counts = [.. PetListEntity.PetList.Select(Keys.PetCount)];

    extension(Driver game)
    {
        /// <summary>The names on the collection's cards, in order.</summary>
        public string Listed => string.Join(' ', game.One<PetSave>().hadPetParent.Children.Select(card => card.Name));

        /// <summary>The pets in the two slots, with a dash for an empty one.</summary>
        public string Slots => string.Join(' ', PetSlot.Both.Select(slot => slot.Load(game.Host.Saves)?.PetName ?? "-"));

        /// <summary>Every saved copy, equipped or not.</summary>
        public List<Pet> Copies =>
        [
            .. PetListEntity.PetList.SelectMany(pet => Enumerable.Repeat(pet, game.Host.Saves.Load(Counts[pet.Index]))),
            .. PetSlot.Both.Select(slot => slot.Load(game.Host.Saves)).OfType<Pet>(),
        ];

        /// <summary>Taps each of several buttons, named with spaces between.</summary>
        public Driver Taps(string names) =>
            names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Aggregate(game, (driver, name) => driver.Tap(name));

        public Driver Reopen() => game.Restart(SceneNames.Main);
    }

    /// <summary>Opens the collection of a save that holds these cards and slots.</summary>
    public static TestGame AtCollection(string listed, string slots = "- -")
    {
        var owned = PetSetup.Owning(listed.Split(' ', StringSplitOptions.RemoveEmptyEntries));
        var game = TestGame.AtHome([.. owned, .. InSlots(slots)]);
        game.Tap("ShowPetPanel");
        return game;
    }

    public static (string, object)[] InSlots(string slots) =>
        [.. slots.Split(' ').Index().Where(slot => slot.Item != "-").Select(slot => PetSetup.Equipped(slot.Index + 1, slot.Item))];
}
