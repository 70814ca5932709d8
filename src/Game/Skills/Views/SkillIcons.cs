/*
 * Builds rows of framed squares for the weapons and skills owned in a run. The number of slots in
 * a row is fixed when it is built, while each slot reads its skill and level through delegates, so
 * the row follows later gains. Level 0 stands for an empty slot, and the level alone decides which
 * of a slot's stacked layers show.
 */
namespace Skyneck.Skills;

/// <summary>The slots of a run: the weapons, then the passive skills, each over its level. A Super weapon's frame is orange.</summary>
static class SkillIcons
{
    const float Gap = 6;

    public static Stack Rows(LevelObjects levels, float size) =>
        Row(size / 3, Weapons(levels, SkillTable.Slots, size), Slots(levels, levels.MySkill, SkillTable.Slots, size, "icons/upgrade"));

    public static Stack Weapons(LevelObjects levels, int count, float size) => Slots(levels, levels.MyWeapon, count, size, "icons/sword");

    /// <summary>
    /// The level delegate answers 0 past the end of the owned list. The skill delegate has no such
    /// check, so it may be read only while the level is above 0.
    /// </summary>
    static Stack Slots(LevelObjects levels, IReadOnlyList<Skill> owned, int count, float size, string emptyArt) =>
        Row(Gap, Enumerable.Range(0, count).Select(slot =>
            Slot(() => slot < owned.Count ? levels.LevelOf(owned[slot]) : 0, () => owned[slot], size, emptyArt)));

    static Widget Slot(Func<int> level, Func<Skill> skill, float size, string emptyArt)
    {
        // The pips hang a little below the frame, so the slot is 0.3 of a pip taller than wide: at
        // size 100 a pip is 19 and the slot 105.7 tall.
        var pip = size * 0.19f;
        return Pile(
            Tile(Palette.Muted, size, Picture(emptyArt, size * 0.55f).Change(ghost => ghost.Tint = Palette.Ink.Faded(0.45f)))
                .Top().When(() => level() == 0),
            Tile(Palette.Paper, size).Top().When(() => level() is > 0 and < LevelObjects.Super),
            Tile(Palette.SuperFrame, size).Top().When(() => level() == LevelObjects.Super),
            Picture(() => SkillTable.Icon(skill(), level()), size * 0.72f).Top(size * 0.1f).When(() => level() > 0),
            Pips(level, LevelObjects.LastLevel, pip, Palette.Muted).Bottom().When(() => level() is > 0 and < LevelObjects.Super),
            Picture("icons/star", pip * 2).Bottom().When(() => level() == LevelObjects.Super))
            .Sized(size, size + pip * 0.3f);
    }
}
