/*
 * Follows one scene change through three moments, snapping the first because Shoot would wait 0.6
 * seconds longer.
 */
namespace Skyneck.Dev;

/// <summary>The cover between scenes.</summary>
static class CoverPictures
{
    public static void Shoot(Studio studio)
    {
        using var game = new Driver(Setup.Host());
        studio.Snap(game.Tap("FSceneMoveMain").Wait(0.1).Game, "wiping");
        studio.Shoot(game, "closed");
        studio.Shoot(game.WaitFor(SceneNames.Main), "gone");
    }
}
