/*
 * Evolves level 4 weapons in the shop during a battle, for one carrot each. WalkIntoShop brings
 * the player to the shop, which pauses the game and opens its panel. The tests then check the rows
 * offered, the price and the pictures shown afterwards.
 */
using Skyneck.Battle;
using Skyneck.Dev;
using Skyneck.Skills;

namespace Skyneck.Tests;

public class EvolutionTests
{
    const string NoCarrot = "ニンジンが たりないよ";

    [Fact]
    public void By_taps_a_weapon_reaches_level_4_evolves_in_the_shop_and_shows_its_Super_row()
    {
        using var game = TestGame.AtStartingOffer(new(1));
        var weapon = game.Offers()[0].Card.skill;
        game.TakeCard(weapon);
        while (game.One<LevelObjects>().LevelOf(weapon) < 4)
            game.GainLevel().TakeCard(weapon);
        // The carrot is placed on the player, so the next steps pick it up. It pays for the one
        // evolution, and the score is back at 0 after it.
        game.Scene.Spawn(PickUps.Carrot, game.One<Player>().Position);

        WalkIntoShop(game.Step(3)).Tap(EvolutionButton.NameOf(weapon));

        Assert.False(game.CanTap(EvolutionButton.NameOf(weapon)));
        Assert.Equal(0, game.One<CarrotCount>().score);
        // The first Escape leaves the shop and the second opens the pause panel, where icon 5
        // stands for the evolved weapon.
        game.Press(Hotkey.Escape).Step(2).Press(Hotkey.Escape);
        Assert.Contains(Pictures(game.One<BattlePanels>().DamageShares), SkillTable.Icon(weapon, 5).Equals);
        Assert.Contains(Pictures(game.One<BattlePanels>().PauseTop), SkillTable.Icon(weapon, 5).Equals);
    }

    [Fact]
    public void Only_level_4_weapons_are_offered_and_without_a_carrot_nothing_evolves()
    {
        using var game = TestGame.InBattle().WithSkill(Skill.Sword, 4).WithSkill(Skill.Moon, 4).WithSkill(Skill.Bomb, 3).WithSkill(Skill.Milk, 4);
        game.One<CarrotCount>().AddScore(1);
        // Bomb is missing because it is only level 3. Milk is at level 4 but gets no row either.
        Assert.Equal(["SwordEVBT", "MoonEVBT"], WalkIntoShop(game).Buttons.Where(name => name.Contains("EV")));

        // The single carrot goes to the sword, so the moon is refused and stays at level 4.
        game.Tap("SwordEVBT").Tap("MoonEVBT");

        Assert.Equal((4, 0), (game.One<LevelObjects>().LevelOf(Skill.Moon), game.One<CarrotCount>().score));
        Assert.Contains(NoCarrot, game.Wait(1.7).Texts);
        Assert.DoesNotContain(NoCarrot, game.Wait(0.2).Texts);
        Assert.True(game.IsPaused && game.CanTap("MoonEVBT"));
    }

    [Fact]
    public void A_second_click_where_a_Super_was_bought_buys_no_heal_and_the_row_goes_on_the_next_visit()
    {
        using var game = TestGame.InBattle().WithSkill(Skill.Sword, 4);
        var player = game.One<Player>();
        player.currentHp = 50;
        game.One<CarrotCount>().AddScore(3);
        // Measured before buying, to show that the heal row stays put while this visit lasts and
        // moves only on the next.
        var heal = WalkIntoShop(game).Where(nameof(HealButton1));
        // Low on the row, where the heal row would come up to as the panel closes round the gap.
        var super = game.Where("SwordEVBT") + new Vector2(0, 40);

        game.TapAt(super).TapAt(super);

        // Three carrots less one for the sword leave 2. A heal from the second tap would have
        // changed the health or this count.
        Assert.Equal((50, 2), (player.currentHp, game.One<CarrotCount>().score));
        Assert.Equal(heal, game.Where(nameof(HealButton1)));
        game.Tap(nameof(ShopSpawner)).Step(2);
        Assert.NotEqual(heal, WalkIntoShop(game).Where(nameof(HealButton1)));
    }

    static Driver WalkIntoShop(Driver game)
    {
        // The shop is moved just right of the player, so it must already exist. The stick is
        // released once the pause begins, or the player would walk on afterwards.
        game.One<ShopSpawner>().Shop!.Position = game.One<Player>().Position + new Vector2(1.5f, 0);
        return game.Stick(1, 0).WaitUntil(() => game.IsPaused, 1).Stick(0, 0);
    }

    static IEnumerable<string> Pictures(Widget holder) => holder.Tree().OfType<Image>().Where(image => image.IsVisible).Select(image => image.Art);
}
