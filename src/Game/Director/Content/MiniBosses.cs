/*
 * Lists which creature comes as a mini-boss in which phase of which stage, and hands out one
 * stage's share through Of. Stages 1 to 10 are written out row by row, while Ura generates four
 * rows for each of the stages 11 to 20, and both end up in the one static array. DirectorSetup
 * gives a stage's rows to the boss countdown, and StageCurve works out a mini-boss's strength from
 * the stage and phase in its row.
 */
using static Skyneck.Director.Creatures;
using static Skyneck.Director.Rank;

namespace Skyneck.Director;

/// <summary>The mini-bosses of every stage, in the order they come.</summary>
public static class MiniBosses
{
    /// <summary>
    /// Stage and Phase are also keys into StageCurve's tables, so a stage outside 1 to 20 or a
    /// phase outside 1 to 10 would throw when the strength is looked up. Keep a stage's rows in
    /// rising phase order, since nothing sorts them later. A row without a rank gets Rank.Boss;
    /// GoldBoss changes the picture but not the strength, which comes from stage and phase. Names
    /// need not be unique: orangeB_8 comes twice in stage 8.
    /// </summary>
    static readonly MiniBoss[] Rows =
    [
        new(1, Phase: 3, "batB", Bat),
        new(1, Phase: 5, "tigerB", Tiger),
        new(1, Phase: 7, "grayB", Alien),
        new(1, Phase: 9, "horseheadB", Horse),
        new(2, Phase: 3, "ratB", Rat),
        new(2, Phase: 5, "batGB", Bat, GoldBoss),
        new(2, Phase: 7, "mokubanbiGB", Fawn, GoldBoss),
        new(2, Phase: 9, "cowB", Cow),
        new(3, Phase: 3, "beroB", Umbrella),
        new(3, Phase: 5, "rabbitB", Hare),
        new(3, Phase: 7, "cirberB", Robot),
        new(3, Phase: 9, "butaB", Pig),
        new(4, Phase: 3, "ratGB", Rat, GoldBoss),
        new(4, Phase: 5, "bearB", Bear),
        new(4, Phase: 7, "orangeB", Orange),
        new(4, Phase: 9, "HriderB", Rider),
        new(5, Phase: 3, "beroGB", Umbrella, GoldBoss),
        new(5, Phase: 5, "tigerGB", Tiger, GoldBoss),
        new(5, Phase: 7, "HriderGB", Rider, GoldBoss),
        new(5, Phase: 9, "marmaidB", Mermaid),
        new(6, Phase: 3, "rionB", Lion),
        new(6, Phase: 5, "mokubanbiB", Fawn),
        new(6, Phase: 7, "cirberGB", Robot, GoldBoss),
        new(6, Phase: 9, "pieroB", Clown),
        new(7, Phase: 3, "horseheadGB", Horse, GoldBoss),
        new(7, Phase: 5, "bearGB", Bear, GoldBoss),
        new(7, Phase: 7, "issoB", Anemone),
        new(7, Phase: 9, "kerobeB", Cerberus),
        new(8, Phase: 1, "grayB_8", Alien, GoldBoss),
        new(8, Phase: 6, "orangeB_8", Orange, GoldBoss),
        new(8, Phase: 10, "orangeB_8", Orange, GoldBoss),
        new(9, Phase: 3, "issoB_9", Anemone, GoldBoss),
        new(9, Phase: 4, "rabbitB_9", Hare, GoldBoss),
        new(9, Phase: 5, "pieroB_9", Clown, GoldBoss),
        new(9, Phase: 6, "kerobeB_9", Cerberus, GoldBoss),
        new(9, Phase: 7, "tonB_9", Dragonfly),
        new(9, Phase: 8, "cowB_9", Cow, GoldBoss),
        new(9, Phase: 9, "marmaidB_9", Mermaid, GoldBoss),
        new(9, Phase: 10, "rionB_9", Lion, GoldBoss),
        new(10, Phase: 3, "speedoriB", Bird),
        new(10, Phase: 5, "broB", Broccoli),
        new(10, Phase: 7, "senpaiB", Penguin),
        new(10, Phase: 9, "batB_10", Bat, GoldBoss),

        .. Ura(11, Bat, Tiger, Alien, Horse),
        .. Ura(12, Rat, Bat, Fawn, Cow),
        .. Ura(13, Umbrella, Hare, Robot, Pig),
        .. Ura(14, Rat, Bear, Orange, Rider),
        .. Ura(15, Umbrella, Tiger, Rider, Mermaid),
        .. Ura(16, Lion, Fawn, Robot, Clown),
        .. Ura(17, Horse, Bear, Anemone, Cerberus),
        .. Ura(18, Alien, Pig, Dragonfly, Orange),
        .. Ura(19, Hare, Clown, Cerberus, Lion),
        .. Ura(20, Bird, Broccoli, Penguin, Bat),
    ];

    /// <summary>
    /// Filters lazily and keeps the order of the rows; a stage with no rows gives an empty
    /// sequence. For stage 11, Ura's entries 0 to 3 come out at phases 3, 5, 7 and 9, the first
    /// named ura11_Boss[0].
    /// </summary>
    public static IEnumerable<MiniBoss> Of(int stage) => Rows.Where(miniBoss => miniBoss.Stage == stage);

    /// <summary>The mini-bosses of a stage on the dark side: one every other phase, from the third on.</summary>
    static IEnumerable<MiniBoss> Ura(int stage, params Creature[] creatures) =>
        creatures.Select((creature, entry) => new MiniBoss(stage, 3 + 2 * entry, $"ura{stage}_Boss[{entry}]", creature));
}
