using Skyneck.Battle;
using Skyneck.Director;
using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>Every map by day and by night, with a crowd and gems on it.</summary>
static class MapPictures
{
    const int Phase = 5;

    static readonly float[] Gems = [1, 1, 1, 1, 1, 1, 20, 20, 40, 150];

    public static void Shoot(Studio studio)
    {
        for (var stage = 1; stage <= StageChoice.Stages; stage++)
        {
            using var game = CrowdPictures.Unarmed(stage);
            game.One<Spawner>().totalTime = Spawner.StageSeconds - Spawner.StartOf(Phase);
            game.Wait(3);
            foreach (var (index, exp) in Gems.Index())
                game.Scene.Spawn(PickUps.Orb(exp), Geometry.Heading(index * 137) * (1.8f + 0.1f * index));
            studio.Shoot(game, $"stage{stage:00}");
        }
    }
}
