/*
 * Defines the career command, which plays matches without a window in a data folder that can be
 * continued later. Create checks the options, sets the disk delay and calls Run, which claims the
 * folder, starts the game and lets a CareerPlayer play. Standings go to standard output as JSON
 * lines, while storage notices and failures go to standard error, so the output stays
 * machine-readable.
 */
using System.CommandLine;
using System.Text.Json;
using Kelparo.Desktop;

namespace Kelparo.Dev;

/// <summary>
/// `./dev career`: a career through the real screens, headless, and a JSON line each time the home screen is ready.
/// </summary>
public static class CareerCommand
{
    public static Command Create()
    {
        var matches = new Option<int>("--matches")
        {
            Description = "How many matches to play; 0 only reports.",
            DefaultValueFactory = _ => 1,
        };
        var data = new Option<DirectoryInfo>("--data")
        {
            Description = "The career's data folder.",
            HelpName = "DIR",
            Required = true,
        };
        var offline = new Option<bool>("--offline") { Description = "Play without the account service." };
        var whistles = new Option<bool>("--whistles") { Description = "Also print what each final whistle tells the player." };
        var diskLag = new Option<int>("--disk-lag")
        {
            Description = "Milliseconds that each file waits before it is flushed, as on a slow disk.",
            HelpName = "MS",
        };
        matches.Validators.Add(given =>
        {
            // Zero is allowed, unlike in a count that must be positive: it prints the standing and
            // plays nothing.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 0)
            {
                given.AddError("--matches cannot be negative.");
            }
        });

        var command = new Command("career", "Plays a career through the real screens, without a window.")
        {
            matches, data, offline, whistles, diskLag,
        };
        diskLag.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var milliseconds) && milliseconds < 0)
            {
                given.AddError("--disk-lag cannot be negative.");
            }
        });
        command.SetAction(call =>
        {
            // The lag is static, so it must be set before Run creates the game that writes the
            // files.
            DiskWriter.FlushLag = TimeSpan.FromMilliseconds(call.GetValue(diskLag));
            return Run(
                call.GetValue(matches), call.GetRequiredValue(data).FullName, call.GetValue(offline), call.GetValue(whistles));
        });
        return command;
    }

    /// <returns>1 when the career could not start, got stuck or logged an error.</returns>
    private static int Run(int matches, string folder, bool isOffline, bool printsWhistles)
    {
        try
        {
            // Declared before the game and so released after it: the folder stays claimed until
            // the game has been disposed.
            using var claim = DataFolder.Claim(folder);
            // Errors are collected instead of ending the run, and turn into exit code 1 at the
            // end.
            using var game = new HeadlessGame(dataFolder: folder) { FailsOnError = false };
            if (!isOffline)
            {
                game.StartService();
            }

            if (printsWhistles)
            {
                WhistleWatcher.Watch(game, Print);
            }

            EchoStorageNotices(game);
            var player = new CareerPlayer(game);
            // Printed once before the first match, so three matches give four lines of standing.
            Print(player.Standing());
            for (var match = 0; match < matches; match++)
            {
                // The match's index seeds the pilot, so a run uses seeds 0, 1, 2 and so on, and
                // starts from 0 again the next time.
                player.PlayMatch(pilotSeed: match);
                Print(player.Standing());
            }

            return game.Errors.Count == 0 ? 0 : 1;
        }
        catch (Exception failure) when (failure is LaunchException or TimeoutException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    /// <summary>Nobody sees the popups here, and these two must not go unseen.</summary>
    private static void EchoStorageNotices(HeadlessGame game)
    {
        // A pop-up stays open over many frames. Add returns false for a text already in the set,
        // so each distinct notice is printed once.
        HashSet<string> echoed = [];
        game.BeforeFrame += () =>
        {
            foreach (var text in game.OpenMessages.Where(IsStorageNotice).Where(echoed.Add))
            {
                // Line breaks become spaces, so that one notice takes up one line.
                Console.Error.WriteLine(text.ReplaceLineEndings(" "));
            }
        };
    }

    /// <summary>
    /// The damage notice is matched by its beginning because more text may follow it; the failed
    /// save must match in full. Both are compared in the current language.
    /// </summary>
    private static bool IsStorageNotice(string text) =>
        text == LocalizationController.GetStr("SAVE_FAILED")
        || text.StartsWith(LocalizationController.GetStr("SAVE_DAMAGED"), StringComparison.Ordinal);

    /// <summary>
    /// The web defaults write property names in camel case and without indentation, so each value
    /// stays on one line.
    /// </summary>
    private static void Print<T>(T line) => Console.WriteLine(JsonSerializer.Serialize(line, JsonSerializerOptions.Web));
}
