/*
 * Holds the tables of casts, waves and mini bosses against the picture library and against the
 * enemies built from their templates. Slots count from one in the waves and test rows but from
 * zero in Casts and SlotsOf, so the code shifts by one wherever it crosses over.
 */
using Skyneck.Battle;
using Skyneck.Desktop;
using Skyneck.Director;
using Skyneck.Shell;

namespace Skyneck.Tests;

public class RosterTests
{
    [Fact]
    public void Every_enemy_has_its_picture_and_the_variant_of_its_rank()
    {
        var pictures = Enumerable.Range(1, StageChoice.Stages).SelectMany(stage =>
            Casts.Of(stage).Select(role => role.ArtIn(stage)).Concat(MiniBosses.Of(stage).Select(miniBoss => miniBoss.Art)));

        // Except leaves the names that the library lacks, so a failure lists the missing pictures.
        Assert.Empty(pictures.Concat(Creatures.Minions.Select(minion => minion.Art)).Except(new ArtLibrary().Keys));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 2)]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    [InlineData(7, 2)]
    [InlineData(8, 1)]
    [InlineData(9, 3)]
    [InlineData(10, 2)]
    public void The_first_stages_send_carriers_early_and_those_carriers_leave_their_orb_too(int stage, int byPhase)
    {
        var waves = WaveTable.Of(stage).ToList();
        // A carrier is early if a wave up to byPhase uses its slot: stage 8 must send one in phase
        // 1, while stages 6 and 9 have until phase 3.
        var early = Casts.Of(stage).Index().Where(role => role.Item.Rank == Rank.Carrier
            && waves.Any(wave => wave.Phase <= byPhase && wave.Uses(role.Index + 1))).ToList();

        // Needed because the check below would pass on an empty list.
        Assert.NotEmpty(early);
        Assert.All(early, role => Assert.True(EnemyTemplates.SlotsOf(new(stage)).ElementAt(role.Index).Build().Get<Enemy>().boss));
    }

    /// <summary>Whoever comes in the first minutes walks slower than its kind, and only they do.</summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 7, false)]
    [InlineData(2, 10, true)]
    [InlineData(2, 7, false)]
    [InlineData(2, 9, false)]
    [InlineData(6, 7, true)]
    [InlineData(7, 10, false)]
    [InlineData(7, 7, true)]
    [InlineData(10, 1, true)]
    public void Enemies_of_the_opening_minutes_walk_slower_than_their_kind(int stage, int slot, bool slowed)
    {
        var role = Casts.Of(stage)[slot - 1];
        var speed = EnemyTemplates.SlotsOf(new(stage)).ElementAt(slot - 1).Build().Get<Enemy>().BasicSpeed;

        // Slot numbers do not tell who comes first: in stage 2 slot 10 is slowed, while 7 and 9
        // must keep their role's exact speed.
        if (slowed)
            Assert.InRange(speed, role.Speed * 0.3f, role.Speed * 0.9f);
        else
            Assert.Equal(role.Speed, speed);
    }
}
