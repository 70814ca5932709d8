using System.Reflection;
using Skyneck.Pets;
using Skyneck.Scenes;
using Skyneck.Shell;
using Skyneck.Shell.Climb;

namespace Skyneck;

public static partial class Keys
{
    /// <summary>Every key that the game reads or writes. A key of a save that is not among them was renamed or damaged.</summary>
    public static IEnumerable<SaveKey> Every => [
        .. typeof(Keys).GetFields(BindingFlags.Public | BindingFlags.Static).Select(member => member.GetValue(null)).OfType<SaveKey>(),
        .. Enumerable.Range(2, StageChoice.Stages).Select(StageClear),
        .. Enumerable.Range(2, StageChoice.Stages - 1).Select(StageClearDisplay),
        .. Enumerable.Range(1, 4).Select(Tutorial),
        .. StatTable.Stats.SelectMany(stat => (SaveKey[])[StatLevel(stat), StatValue(stat)]),
        .. ((int[])[1, 3, 4]).SelectMany(button => (SaveKey[])[ToDayShow(button), TodayShowCount(button)]),
        .. PetListEntity.PetList.SelectMany(pet => (SaveKey[])[PetCount(pet), PetOwned(pet), PetBought(pet)]),
        .. PetSlot.Both.SelectMany(slot => slot.SavedKeys),
        .. Way.Milestones.SelectMany(milestone => new[] { milestone.Flag, milestone.PlanetFlag }).OfType<SaveKey>(),
        GiraffeScene.Backdrop,
    ];
}
