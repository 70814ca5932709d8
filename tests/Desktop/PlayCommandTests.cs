/*
 * Checks how PlayCommand reads its arguments. A delegate stands in for the game, so no window
 * opens: a wrong option must give 2 and one line of usage, and good ones must reach the delegate.
 */
using Skyneck.Desktop;

namespace Skyneck.Tests;

public sealed class PlayCommandTests
{
    [Theory]
    [InlineData("--sped", "3")]
    [InlineData("--seed", "many")]
    [InlineData("--seed")]
    [InlineData("--save-dir")]
    [InlineData("--save-dir", "")]
    [InlineData("--save-dir", "--dev")]
    [InlineData("--save-dir", "/")]
    [InlineData("--save-dir", "saves/save.json")]
    public void A_wrong_option_gets_one_line_and_starts_nothing(params string[] arguments)
    {
        var errors = new StringWriter();

        // The delegate would return 0, so a 2 shows that the arguments were refused.
        Assert.Equal(2, PlayCommand.Run(arguments, errors, _ => 0));
        Assert.Contains("--save-dir DIR", Assert.Single(errors.ToString().TrimEnd().Split('\n')));
        // One row names a path inside saves, and refusing it must not leave that folder behind.
        Assert.False(Directory.Exists("saves"));
    }

    [Fact]
    public void A_save_dir_that_is_a_file_is_a_wrong_option()
    {
        var file = Path.GetTempFileName();
        var errors = new StringWriter();

        Assert.Equal(2, PlayCommand.Run(["--save-dir", file], errors, _ => 0));
        Assert.Contains("is a file", errors.ToString());
        File.Delete(file);
    }

    [Fact]
    public void The_options_reach_the_game()
    {
        PlayOptions? given = null;

        // The -7 counts as the seed's value in spite of its dash, whereas --dev after --save-dir
        // is refused as a value.
        PlayCommand.Run(["--dev", "--seed", "-7", "--save-dir", "my saves"], TextWriter.Null, options =>
        {
            given = options;
            return 0;
        });

        Assert.Equal(new("my saves", -7, true), given);
    }
}
