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
}
