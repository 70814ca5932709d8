using System.CommandLine;

namespace Skyneck.Dev;

/// <summary>`dev career`: the bot plays a run of battles from a new save, shopping at home between them; a line of JSON a battle.</summary>
static class CareerCommand
{
    public static Command Describe()
    {
        var seed = CommonOptions.Seed();
        var battles = CommonOptions.Number("--battles", "How many battles to play.", 1, 1000, Career.Evening);
        var beginner = new Option<bool>("--beginner") { Description = "Play the battles as someone new." };

        var command = new Command("career", "Have the bot play battles one after another from a new save, spending at home between them.")
        {
            seed, battles, beginner,
        };
        command.SetAction(given =>
        {
            var career = new Career(given.GetValue(seed), given.GetValue(battles), given.GetValue(beginner));
            List<CareerBattle> played = [];
            foreach (var battle in career.Play())
            {
                played.Add(battle);
                Console.WriteLine(battle.ToJson().ToJsonString());
            }
            Console.WriteLine(Career.Summary(played).ToJsonString());
        });
        return command;
    }
}
