/*
 * Plays battles through the TestGame driver and compares the cards on the level-up buttons with
 * what the rules allow. Most tests begin at a battle's starting offer, with stored values such as
 * GiraffeLevel or hasDirk set beforehand, then take cards and gain levels to bring up further
 * offers. The longest test keeps its own model of the cards still open and holds it against the
 * panel's pool after each pick.
 */
using Skyneck.Battle;
using Skyneck.Dev;
using Skyneck.Shell;
using Skyneck.Skills;

namespace Skyneck.Tests;

public class LevelUpPanelTests
{
    static readonly Skill[] PassiveSkills =
        [Skill.Attack, Skill.Shoes, Skill.Magnet, Skill.CoolTime, Skill.Big, Skill.ExpPower, Skill.Milk, Skill.GodEye];

    /// <summary>
    /// The position is the bit of the seed that unlocks the weapon: seed 5 is 101 in binary, so
    /// Thunder and Beam are won and Dirk is left out.
    /// </summary>
    static readonly (string Key, Skill Weapon)[] Secrets = [("hasThunder", Skill.Thunder), ("hasDirk", Skill.Dirk), ("hasBeam", Skill.Beam)];

    [Fact]
    public void A_thousand_random_runs_lose_no_card_double_none_and_end_on_the_level_max_panel() => Parallel.For(0, 1000, seed =>
    {
        var chance = new Random(seed);
        var won = Secrets.Where((_, index) => (seed >> index & 1) == 1).ToList();
        var skills = Enum.GetValues<Skill>().Except(Secrets.Except(won).Select(secret => secret.Weapon)).ToList();
        // Level 20 gives two rerolls, so the runs also meet offers that were drawn again.
        using var game = TestGame.AtStartingOffer(new(1), seed, [("GiraffeLevel", 20), .. won.Select(secret => (secret.Key, (object)true))]);
        var picked = new Dictionary<Skill, int>();
        var open = StillOpen();

        // Four weapons and four passives at four levels each make 32 picks, so the last one has to
        // fill everything.
        for (var pick = 0; pick < 32; pick++)
        {
            if (chance.Next(10) == 0 && game.CanTap("RerollBtn"))
                game.Tap("RerollBtn");
            var offers = game.Offers();
            // The starting offer holds weapons only; passives join from the second pick on.
            var allowed = open.Where(card => pick > 0 || !PassiveSkills.Contains(card.Skill)).ToHashSet();
            var shown = offers.Select(offer => (offer.Card.skill, offer.Card.Level)).ToHashSet();
            // Towards the end fewer than three cards may be open, and the offer shrinks with them.
            Assert.Equal(Math.Min(3, allowed.Count), offers.Count);
            Assert.Equal(offers.Count, shown.Count);
            Assert.Subset(allowed, shown);

            var (button, card) = offers[chance.Next(offers.Count)];
            picked[card.skill] = card.Level;
            game.Tap(button);
            open = StillOpen();
            var pool = game.One<LevelUpPanel>().Pool.moveSkills.Select(next => (next.skill, next.Level));
            // The order counts too: the pool has to list its cards in the order of the Skill enum,
            // as StillOpen does.
            Assert.Equal(open.AsSpan(), [.. pool]);
            Assert.Equal(pick == 31, game.One<Player>().LM);
            game.GainLevel();
        }
        Assert.Equal(["HealButton", "GetCarrot", "CarrotAuto"], game.Buttons);

        (Skill Skill, int Level)[] StillOpen()
        {
            // A new skill needs one of the four slots of its kind, while an owned one stays open
            // below level 4. With four weapons at levels 4, 2, 1 and 1, just three weapon cards
            // are open, at levels 3, 2 and 2.
            var passives = picked.Keys.Count(PassiveSkills.Contains);
            return
            [
                .. from skill in skills
                   let level = picked.GetValueOrDefault(skill)
                   let slotsFilled = PassiveSkills.Contains(skill) ? passives : picked.Count - passives
                   where level == 0 ? slotsFilled < 4 : level < 4
                   select (skill, level + 1),
            ];
        }
    });

    [Fact]
    public void After_the_starting_offer_every_card_is_as_likely_as_any_other_on_every_button()
    {
        const int Cards = 18, Each = 500;
        using var game = TestGame.AtStartingOffer(new(1)).TakeCard();
        var pool = game.One<LevelUpPanel>().Pool;

        // Each of the 9,000 draws shows three cards, so a given card is expected on a given button
        // 9,000 / 18 = 500 times, and 400 to 600 pass. The 18 are the 21 skills less the three
        // locked weapons.
        var counts = Enumerable.Range(0, Cards * Each).SelectMany(_ => pool.DrawOffer().Index()).CountBy(shown => shown).ToList();

        Assert.Equal(Cards * 3, counts.Count);
        Assert.All(counts, count => Assert.InRange(count.Value, Each * 0.8, Each * 1.2));
    }

    [Fact]
    public void A_battle_waits_on_its_starting_offer_and_a_number_key_takes_that_card()
    {
        using var game = TestGame.AtStartingOffer(new(1));
        var card = game.Offers()[1].Card;
        Assert.True(game.Wait(2).Press(Hotkey.Escape).Press(Hotkey.Space).IsPaused);
        Assert.Equal(["LevelUpButton1", "LevelUpButton2", "LevelUpButton3"], game.Buttons);
        Assert.Contains(card.name, game.Texts);
        Assert.Contains(card.detail, game.Texts);

        game.Press(Hotkey.Two);

        Assert.False(game.IsPaused);
        Assert.Equal([card.skill], game.One<LevelObjects>().MyWeapon);
    }

    [Fact]
    public void Every_weapon_can_come_up_at_the_start_but_the_last_two_never_on_top()
    {
        // Of the 21 skills eight are passive, and Thunder and Beam stay locked here, which leaves
        // 11 weapons; two of them must be missing from the first button.
        var offers = Enumerable.Range(0, 120).Select(seed =>
        {
            using var game = TestGame.AtStartingOffer(new(1), seed, ("hasDirk", true));
            return game.Offers().Select(offer => offer.Card.skill).ToList();
        }).ToList();

        Assert.Equal(11, offers.SelectMany(offer => offer).Distinct().Count());
        Assert.Equal(9, offers.Select(offer => offer[0]).Distinct().Count());
    }

    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(19, 1)]
    [InlineData(20, 2)]
    [InlineData(40, 2)]
    public void The_giraffe_level_gives_the_rerolls_of_the_whole_battle_and_question_marks_stand_for_none_left(int giraffeLevel, int rerolls)
    {
        using var game = TestGame.AtStartingOffer(new(1), 1, ("GiraffeLevel", giraffeLevel));

        for (var left = rerolls; left > 0; left--)
        {
            var before = game.Offers();
            Assert.Contains($"×{left}", game.Texts);
            Assert.True(game.Tap("RerollBtn").IsPaused);
            Assert.NotEqual(before, game.Offers());
        }

        Assert.False(game.CanTap("RerollBtn"));
        Assert.Contains("????????", game.Texts);
        // The rerolls are not filled up again by the next level's offer.
        Assert.False(game.TakeCard().GainLevel().CanTap("RerollBtn"));
        Assert.Contains("????????", game.Texts);
    }

    [Theory]
    [InlineData(1, Skill.Thunder)]
    [InlineData(2, Skill.Dirk)]
    [InlineData(3, Skill.Beam)]
    public void A_boss_stage_offers_only_its_own_weapon_and_then_the_level_max_panel(int bossStage, Skill weapon)
    {
        using var game = TestGame.AtStartingOffer(StageChoice.Boss(bossStage));

        for (var level = 1; level <= 4; level++)
        {
            var card = Assert.Single(game.Offers()).Card;
            Assert.Equal((weapon, level), (card.skill, card.Level));
            game.TakeCard().GainLevel();
        }

        Assert.True(game.One<Player>().LM);
        Assert.True(game.CanTap("HealButton"));
    }

    [Fact]
    public void Each_of_the_84_cards_has_a_line_and_each_skill_a_title_of_its_own()
    {
        var cards = Enum.GetValues<Skill>().SelectMany(skill => Enumerable.Range(1, 4).Select(level => SkillTable.Card(skill, level))).ToList();

        Assert.Equal(84, cards.Count(card => card.detail.Length > 0));
        Assert.Equal(21, cards.DistinctBy(card => card.name).Count());
    }
}
