/*
 * Runs twenty stages to their clear and checks the trace against fixed totals and arrivals, then
 * checks that the seed settles how a battle goes. The first test sweeps the field in each frame,
 * so enemies cannot pile up or end the run. The second leaves them in place, because their
 * positions are part of what it compares.
 */
using Skyneck.Battle;
using Skyneck.Director;
using Skyneck.Shell;

namespace Skyneck.Tests;

public class WholeStageTests
{
    // The totals were worked out apart from the game, so a slip in a table shows as well as a slip in the timing.
    [Theory]
    [InlineData(1, 4785, 32560, "batB tigerB grayB horseheadB")]
    [InlineData(2, 3949, 22204, "ratB batGB mokubanbiGB cowB")]
    [InlineData(3, 3865, 24063, "beroB rabbitB cirberB butaB")]
    [InlineData(4, 3951, 22243, "ratGB bearB orangeB HriderB")]
    [InlineData(5, 4354, 35230, "beroGB tigerGB HriderGB marmaidB")]
    [InlineData(6, 7749, 30054, "rionB mokubanbiB cirberGB pieroB")]
    [InlineData(7, 6905, 39731, "horseheadGB bearGB issoB kerobeB")]
    [InlineData(8, 6310, 79660, "grayB_8 orangeB_8 orangeB_8", new[] { 0, 299, 539 })]
    [InlineData(9, 7361, 27782, "issoB_9 rabbitB_9 pieroB_9 kerobeB_9 tonB_9 cowB_9 marmaidB_9 rionB_9",
        new[] { 119, 179, 239, 299, 359, 419, 479, 539 })]
    [InlineData(10, 9771, 47154, "speedoriB broB senpaiB batB_10")]
    [InlineData(11, 11142, 72051)]
    [InlineData(12, 13241, 84999)]
    [InlineData(13, 12721, 74422)]
    [InlineData(14, 12221, 73482)]
    [InlineData(15, 12731, 74412)]
    [InlineData(16, 11265, 70560)]
    [InlineData(17, 12031, 74429)]
    [InlineData(18, 12215, 83810)]
    [InlineData(19, 12070, 93810)]
    [InlineData(20, 11091, 76188)]
    public void A_stage_sends_its_waves_and_mini_bosses_and_ends_in_a_clear(
        int stage, int enemies, int sumOfSlots, string? miniBosses = null, int[]? arrivals = null)
    {
        using var battle = new TracedBattle(stage).Swept();

        battle.Game.WaitUntil(() => battle.Director.isClear, Spawner.StageSeconds).Wait(1);

        var slots = battle.Events("enemy").ConvertAll(placed => int.Parse(placed.What));
        // The sum catches a wrong slot that the count would miss: in stage 1 a 7 sent for a 4
        // keeps 4785 but turns 32560 into 32563.
        Assert.Equal((enemies, sumOfSlots), (slots.Count, slots.Sum()));
        var came = battle.Events("miniboss");
        // Rows from stage 11 on give no names, so they are built here: stage 11 expects
        // ura11_Boss[0] to ura11_Boss[3].
        var darkSide = Enumerable.Range(0, 4).Select(entry => $"ura{stage}_Boss[{entry}]");
        Assert.Equal(miniBosses?.Split(' ') ?? darkSide, came.Select(boss => boss.What));
        // Rows without arrivals expect one every 120 seconds from 119 on; the cast drops the
        // fraction, so 119.5 would count as 119.
        Assert.Equal(arrivals ?? [119, 239, 359, 479], came.Select(boss => (int)boss.At));
        Assert.Equal(599, battle.Game.Game.Clock.GameSeconds, tolerance: 0.001);
        Assert.True(battle.Game.One<Results>().ClearResult.IsOn);
        // The clear is saved under the next stage's number: stage 1 writes StageClear2.
        Assert.True(battle.Game.Saved<bool>($"StageClear{stage + 1}"));
        // Counted after the extra second of waiting, so a clear that repeated itself would show.
        Assert.Equal(1, battle.Game.Sound.TimesPlayed(SESoundData.SE.ClearSE));
    }

    [Fact]
    public void The_same_seed_gives_the_same_battle_and_another_seed_does_not()
    {
        static (List<(double, string)> Trace, List<Vector2> Crowd) Play(int seed)
        {
            using var battle = new TracedBattle(8, seed);
            // The rabbit has no weapon here, so it needs the health to last through the twenty
            // seconds.
            battle.Player.currentHp = float.MaxValue;
            battle.Game.Stick(0.4f, 0.2f).Wait(20);
            // Both lists are copied out, because the battle is disposed when Play returns.
            return ([.. battle.Trace], [.. battle.Enemies.Select(enemy => enemy.Position)]);
        }

        var (first, again, other) = (Play(7), Play(7), Play(8));

        Assert.Equal(first.Trace, again.Trace);
        Assert.Equal(first.Crowd, again.Crowd);
        // Only the crowds must differ; two seeds may well trace the same slots at the same times.
        Assert.NotEqual(first.Crowd, other.Crowd);
    }
}
