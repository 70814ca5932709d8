/*
 * Holds the developer command line to short, readable mistakes and to its exit codes. Most checks
 * only parse arguments and read the messages, without running a command. The last test calls Run
 * with a writer in place of the console, so that exit code and printed text can be seen together.
 */
using System.CommandLine;
using Skyneck.Dev;

namespace Skyneck.Tests;

public class DevCommandLineTests
{
    // The test runs where its own files are, so this file is at hand.
    const string AFile = "Skyneck.Tests.dll";

    /// <summary>
    /// The first string is the expected message and the rest are the arguments, so the row with a
    /// message alone stands for an empty command line. The numbers fail in different ways: not a
    /// number, not whole, too big for an int, or below the least value. The seed takes the whole
    /// int range, so it can fail only by the first three.
    /// </summary>
    [Theory]
    [InlineData("--kills takes a whole number from 1 to 100000.", "soak", "--kills", "abc")]
    [InlineData("--kills takes a whole number from 1 to 100000.", "soak", "--kills", "1.5")]
    [InlineData("--kills takes a whole number from 1 to 100000.", "soak", "--kills", "99999999999")]
    [InlineData("--kills takes a whole number from 1 to 100000.", "soak", "--kills", "0")]
    [InlineData("--seed takes a whole number from -2147483648 to 2147483647.", "battle", "--stage", "1", "--seed", "abc")]
    [InlineData("--seed takes a whole number from -2147483648 to 2147483647.", "drive", "--seed", "99999999999")]
    [InlineData("--only crowd runs only with --window.", "bench", "--only", "crowd")]
    [InlineData("--only physics runs only without --window.", "bench", "--only", "physics", "--window")]
    [InlineData("--only takes physics, battle, pause, stage, pets, memory, crowd.", "bench", "--only", "zoo")]
    [InlineData("--only weapons runs only without --stage.", "balance", "--only", "weapons", "--stage", "3")]
    [InlineData("--only careers runs only without --stage.", "balance", "--only", "careers", "--stage", "1")]
    [InlineData("There is no command 'bogus'.", "bogus")]
    [InlineData("Name a command.")]
    [InlineData("battle does not take '--sped'.", "battle", "--stage", "1", "--sped", "3")]
    [InlineData("--trace needs a file, and '.' is a folder.", "battle", "--stage", "1", "--trace", ".")]
    [InlineData("--stats takes new, par, max.", "battle", "--stage", "1", "--stats", "bogus")]
    [InlineData("--stage takes 1..20|boss1..boss3.", "battle", "--stage", "21")]
    [InlineData($"DIR needs a folder, and '{AFile}' is a file.", "gallery", AFile)]
    [InlineData($"--save-dir needs a folder, and '{AFile}' is a file.", "drive", "--save-dir", AFile)]
    public void A_bad_number_or_name_is_told_in_one_line(string told, params string[] arguments)
    {
        var mistake = DevCommandLine.Mistake(DevCommandLine.Commands().Parse(arguments));

        // After the mistake itself comes the usage on the same line. A null, meaning no mistake
        // was found, fails here before the next check dereferences it.
        Assert.StartsWith($"{told} It takes: ", mistake);
        Assert.DoesNotContain("\n", mistake!);
    }

    [Fact]
    public void Every_option_says_in_its_own_words_what_it_takes()
    {
        // Tries five awkward words on each option that takes a value, switches left out. A word
        // that an option accepts yields no error and so adds no line; only the wording of refusals
        // is judged.
        var told = from command in DevCommandLine.Commands().Subcommands
                   from option in command.Options
                   where option.Arity.MaximumNumberOfValues > 0 && option.ValueType != typeof(bool)
                   from word in (string[])["abc", "1.5", "99999999999", "-1", ""]
                   from error in DevCommandLine.Commands().Parse([command.Name, option.Name, word]).Errors
                   select $"{command.Name} {option.Name} '{word}': {error.Message}";

        // The parser library's default message names the .NET type, such as System.Int32, so that
        // text betrays an option without wording of its own.
        Assert.DoesNotContain(told, line => line.Contains("System.") || line.Contains('\t') || line.Contains('\n'));
    }

    [Fact]
    public void A_mistake_exits_with_two_and_a_file_that_cannot_be_written_with_one()
    {
        var (mistaken, unwritable) = (new StringWriter(), new StringWriter());
        // The random folder name is only made up and no folder is created for it, so opening the
        // trace file inside it must fail.
        var nowhere = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName(), "trace.txt");

        Assert.Equal(2, DevCommandLine.Run(["bogus"], mistaken));
        Assert.Equal(1, DevCommandLine.Run(["battle", "--stage", "1", "--trace", nowhere], unwritable));
        // TrimEnd drops the closing line break, which Split would otherwise turn into a second,
        // empty entry. Single then proves that one line was printed and hands it on.
        Assert.StartsWith("dev: There is no command 'bogus'.", Assert.Single(mistaken.ToString().TrimEnd().Split('\n')));
        Assert.StartsWith("dev: Could not find a part of the path", Assert.Single(unwritable.ToString().TrimEnd().Split('\n')));
    }
}
