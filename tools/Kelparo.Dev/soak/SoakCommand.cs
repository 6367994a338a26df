/*
 * Defines the soak command and carries out its runs in sequence, each with its own seed and
 * language. Create reads the options and opens a window if one is asked for; Run calls Soak for
 * each seed and prints the report it returns.
 */
using System.CommandLine;
using System.Text.Encodings.Web;
using System.Text.Json;
using Kelparo.Desktop;

namespace Kelparo.Dev;

/// <summary>`./dev soak`: random clicks, drags and keys all over the game, and a JSON line for each run.</summary>
public static class SoakCommand
{
    private static readonly JsonSerializerOptions Readable =
        new(JsonSerializerOptions.Web) { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Command Create()
    {
        var minutes = Counts.Option("--minutes", "Virtual minutes in each run.", byDefault: 60);
        var runs = Counts.Option("--runs", "How many runs; they take turns in English and Arabic.", byDefault: 2);
        var seed = new Option<int>("--seed") { Description = "The first run's seed.", DefaultValueFactory = _ => 1 };
        var offline = new Option<bool>("--offline") { Description = "Play without the account service." };
        var drawn = new Option<bool>("--drawn") { Description = "Draw some of the frames in the real window; much slower." };

        var command = new Command("soak", "Random input on every screen; a JSON line for each run.")
        {
            minutes, runs, seed, offline, drawn,
        };
        command.SetAction(call =>
        {
            // One window serves all the runs and is disposed after the last; using accepts the
            // null of an undrawn soak.
            using var window = call.GetValue(drawn) ? new GameWindow(waitsForDisplay: false) : null;
            return Run(call.GetValue(runs), call.GetValue(seed), call.GetValue(minutes), call.GetValue(offline), window);
        });
        return command;
    }

    /// <returns>1 when a run met an error, a stall or a dead end.</returns>
    private static int Run(int runs, int firstSeed, int minutes, bool isOffline, GameWindow? window)
    {
        var isSound = true;
        for (var run = 0; run < runs; run++)
        {
            var seed = unchecked(firstSeed + run);
            // Even seeds play in Arabic, odd ones in English, so the default two runs from seed 1
            // cover both, and a seed repeated alone keeps its language.
            var language = seed % 2 == 0 ? LocalizationController.Arabic : LocalizationController.English;
            var report = Soak.Run(seed, minutes, isOffline, language, window);
            Console.WriteLine(JsonSerializer.Serialize(report, Readable));
            // A fault ends its own run only; later seeds still run, and the exit code becomes 1.
            isSound &= report.Fault is null;
        }

        return isSound ? 0 : 1;
    }
}
