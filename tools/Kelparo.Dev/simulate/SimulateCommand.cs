/*
 * Defines the simulate command and runs its matches one after another, each with the next seed.
 * Create builds the options and hands their values to Run, which plays each match through
 * SimulatedMatch and prints its report as one JSON line.
 */
using System.CommandLine;
using System.Text.Json;

namespace Kelparo.Dev;

/// <summary>`./dev simulate`: whole matches, headless, and a JSON line for each.</summary>
public static class SimulateCommand
{
    public static Command Create()
    {
        var matches = Counts.Option("--matches", "How many matches to play.", byDefault: 1);
        var seed = new Option<int>("--seed") { Description = "The first match's seed.", DefaultValueFactory = _ => 1 };
        var pilot = new Option<string>("--pilot") { Description = "Who plays the human.", DefaultValueFactory = _ => "bot" };
        pilot.HelpName = "bot|novice|idle|random";
        pilot.Validators.Add(given =>
        {
            // Restricts the value to names that the Enum.Parse below is given. The default arrives
            // without a token and passes.
            if (given.Tokens is [{ Value: not ("bot" or "novice" or "idle" or "random") }])
            {
                given.AddError("--pilot must be bot, novice, idle or random.");
            }
        });

        var command = new Command("simulate", "Whole matches, headless; a JSON line each.") { matches, seed, pilot };
        command.SetAction(call =>
            Run(call.GetValue(matches), call.GetValue(seed), Enum.Parse<PilotKind>(call.GetValue(pilot)!, ignoreCase: true)));
        return command;
    }

    /// <returns>1 when a match did not finish or logged an error.</returns>
    private static int Run(int matches, int firstSeed, PilotKind pilot)
    {
        bool isSound = true;
        for (int index = 0; index < matches; index++)
        {
            // With three matches from seed 5 the seeds are 5, 6 and 7; past the largest int they
            // wrap round instead of throwing.
            MatchReport report = SimulatedMatch.Play(unchecked(firstSeed + index), pilot);
            Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
            // One bad match sets the exit code to 1, but the remaining matches are still played.
            isSound &= report is { Finished: true, Errors: 0 };
        }

        return isSound ? 0 : 1;
    }
}
