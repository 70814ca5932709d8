/*
 * Drives a game at its title screen through text commands and checks the JSON answers. Commands go
 * one by one to DriveCommand.Answer, and time passes in the game only as they ask for it, so a
 * test can look at an exact moment.
 */
using System.Text.Json.Nodes;
using Skyneck.Dev;

namespace Skyneck.Tests;

public class DriveCommandTests
{
    [Fact]
    public void The_cover_takes_every_tap_and_leads_on_after_a_second_and_a_half()
    {
        using var game = TestGame.AtTitle();
        var commands = new DriveCommand(game, null);

        Assert.Equal("""{"ok":true}""", commands.Answer("tap FSceneMoveMain"));
        commands.Answer("wait 1.4");
        // Looks at 1.4 seconds, just short of the change at 1.5: still the title scene, but with
        // no button to tap.
        var covered = JsonNode.Parse(commands.Answer("look"))!;
        commands.Answer("wait 0.1");

        Assert.Equal(("Title", "[]"), ((string?)covered["scene"], covered["buttons"]!.ToJsonString()));
        Assert.Contains("\"scene\":\"Main\",\"paused\":false", commands.Answer("look"));
    }

    /// <summary>
    /// NaN needs its own refusal, since it compares false with any bound and would slip past a
    /// plain check for negative numbers.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("dance")]
    [InlineData("tap Nothing")]
    [InlineData("stick 2 0")]
    [InlineData("wait NaN")]
    [InlineData("wait -1")]
    [InlineData("shot a.png")]
    public void A_command_that_cannot_be_obeyed_gets_an_error_and_no_time_passes(string line)
    {
        using var game = TestGame.AtTitle();

        Assert.StartsWith("""{"ok":false,"error":""", new DriveCommand(game, null).Answer(line));
        // A frame count still at zero shows that the command was refused before the game was
        // stepped.
        Assert.Equal(0, game.Game.Clock.Frame);
    }
}
