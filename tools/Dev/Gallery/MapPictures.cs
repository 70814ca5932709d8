/*
 * Runs one unarmed battle per stage, all at the same phase. The crowd gathers for 2.5 seconds
 * before the dangers are laid, and the gems come last, so that everything is still there for the
 * picture.
 */
using Skyneck.Battle;
using Skyneck.Director;
using Skyneck.Shell;

namespace Skyneck.Dev;

/// <summary>Every map by day and by night, with a crowd, gems, shots and gas on it.</summary>
static class MapPictures
{
    const int Phase = 5;

    static readonly float[] Gems = [1, 1, 1, 1, 1, 1, 20, 20, 40, 150];

    static readonly (Trick Trick, Vector2 At)[] Dangers =
    [
        (new Trick.Shots("hazards/shot", Every: 0, Speed: 1, Damage: 0), new(-1.6f, 1)),
        (new Trick.Shots("hazards/orb", Every: 0, Speed: 1, Damage: 0), new(0.6f, -2)),
        (new Trick.Gas(Every: 0, Lasts: 3, Damage: 0), new(-1.2f, -1.2f)),
    ];

    public static void Shoot(Studio studio)
    {
        for (var stage = 1; stage <= StageChoice.Stages; stage++)
        {
            using var game = CrowdPictures.Unarmed(stage).AtPhase(Phase);
            game.Wait(2.5);
            foreach (var (trick, at) in Dangers)
                game.Scene.Spawn(Hazards.Of(trick, damage: 0, scale: 1), at);
            // With Shoot's 0.6 seconds the dangers are 1.1 seconds old in the picture, well within
            // the gas's 3.
            game.Wait(0.5);
            // Each gem turns 137 further and lies 0.1 further out, from 1.8 for the first to 2.7
            // for the tenth, which spreads them in a spiral.
            foreach (var (index, exp) in Gems.Index())
                game.Scene.Spawn(PickUps.Orb(exp), Geometry.Heading(index * 137) * (1.8f + 0.1f * index));
            studio.Shoot(game, $"stage{stage:00}");
        }
    }
}
