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
        matches.Validators.Add(given =>
        {
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var count) && count < 0)
            {
                given.AddError("--matches cannot be negative.");
            }
        });

        var command = new Command("career", "Plays a career through the real screens, without a window.")
        {
            matches, data, offline,
        };
        command.SetAction(call => Run(call.GetValue(matches), call.GetRequiredValue(data).FullName, call.GetValue(offline)));
        return command;
    }

    /// <returns>1 when the career could not start, got stuck or logged an error.</returns>
    private static int Run(int matches, string folder, bool isOffline)
    {
        try
        {
            using var claim = DataFolder.Claim(folder);
            using var game = new HeadlessGame(dataFolder: folder) { FailsOnError = false };
            if (!isOffline)
            {
                game.StartService();
            }

            var player = new CareerPlayer(game);
            Report(player);
            for (var match = 0; match < matches; match++)
            {
                player.PlayMatch(pilotSeed: match);
                Report(player);
            }

            return game.Errors.Count == 0 ? 0 : 1;
        }
        catch (Exception failure) when (failure is LaunchException or TimeoutException)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    private static void Report(CareerPlayer player) =>
        Console.WriteLine(JsonSerializer.Serialize(player.Standing(), JsonSerializerOptions.Web));
}
