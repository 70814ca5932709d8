/*
 * Follows the title story by the clock and checks the ways to leave it early: a tap on the book,
 * or the skip button.
 */
namespace Skyneck.Tests;

public class TitleTests
{
    [Fact]
    public void Left_alone_the_story_plays_and_leads_home()
    {
        (double At, string Shown)[] pages =
            [(4.9, ""), (5.1, "0"), (9.1, "0123"), (18.1, "0123456"), (22.1, "3456"), (24.1, "01456"), (33.1, "01"), (34.1, "017"), (46.4, "7")];
        using var game = TestGame.AtTitle();
        var images = game.One<Shell.Title>().Images;

        foreach (var (at, shown) in pages)
        {
            // Waiting for the difference to the game's clock keeps each check at its absolute
            // time.
            game.Wait(at - game.Game.Clock.RealSeconds);
            Assert.Equal(shown, string.Concat(Enumerable.Range(0, 8).Where(image => images[image].IsActive)));
        }

        Assert.Equal(SceneNames.Main, game.Wait(0.2).Scene.Name);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(36)]
    public void A_tap_on_the_book_moves_on_at_any_moment(double seconds)
    {
        using var game = TestGame.AtTitle();

        game.Wait(seconds).TapAt(new(200, 500)).Wait(1.6);

        Assert.Equal(SceneNames.Main, game.Scene.Name);
    }

    [Fact]
    public void Skipping_the_story_does_not_wait_for_the_cover()
    {
        using var game = TestGame.AtTitle();

        Assert.Equal(SceneNames.Main, game.Wait(6).Tap("TitleBack").Scene.Name);
    }
}
