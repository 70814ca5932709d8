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

        Assert.Empty(pictures.Concat(Creatures.Minions.Select(minion => minion.Art)).Except(new ArtLibrary().Keys));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 5)]
    [InlineData(4, 2)]
    [InlineData(5, 2)]
    [InlineData(6, 3)]
    [InlineData(7, 4)]
    [InlineData(8, 3)]
    public void The_first_stages_send_carriers_early_and_those_carriers_leave_their_orb_too(int stage, int byPhase)
    {
        var waves = WaveTable.Of(stage).ToList();
        var early = Casts.Of(stage).Index().Where(role => role.Item.Rank == Rank.Carrier
            && waves.Any(wave => wave.Phase <= byPhase && wave.Uses(role.Index + 1))).ToList();

        Assert.NotEmpty(early);
        Assert.All(early, role => Assert.True(EnemyTemplates.SlotsOf(new(stage)).ElementAt(role.Index).Build().Get<Enemy>().boss));
    }
}
