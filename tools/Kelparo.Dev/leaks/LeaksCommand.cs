using System.CommandLine;
using System.Text.Json;
using Kelparo.Desktop;

namespace Kelparo.Dev;

/// <summary>`./dev leaks`: a career in one run of the real window, and a JSON line of what is held after each match.</summary>
public static class LeaksCommand
{
    /// <summary>A picture a second meets every banner and popup, and lets a match pass in a fraction of its time.</summary>
    private const int FramesPerPicture = HeadlessHost.FramesPerSecond;

    private static readonly string[] Doors = ["Team", "Transfer list", "Shop", "Leaderboard", "Profile", "Settings", "Video"];

    public static Command Create()
    {
        var matches = Counts.Option("--matches", "How many matches to play.", byDefault: 20);
        var offline = new Option<bool>("--offline") { Description = "Play without the account service." };
        var command = new Command("leaks", "Memory, textures and objects after each match in the real window.")
        {
            matches, offline,
        };
        command.SetAction(call => Run(call.GetValue(matches), call.GetValue(offline)));
        return command;
    }

    /// <summary>Looks in at everything that the home screen offers.</summary>
    public static void TourMenus(HeadlessGame game)
    {
        foreach (var door in Doors.Where(door => game.Find(door) is not null))
        {
            game.Click(door);
            game.RunFor(2);
            WayHome.Walk(game);
        }
    }

    private static void Run(int matches, bool isOffline)
    {
        using var window = new GameWindow(waitsForDisplay: false);
        using var game = new HeadlessGame();
        using var stock = new Stocktaker(game, window, FramesPerPicture);
        if (!isOffline)
        {
            game.StartService();
        }

        var player = new CareerPlayer(game);
        for (var match = 1; match <= matches; match++)
        {
            TourMenus(game);
            player.PlayMatch(pilotSeed: match);
            Console.WriteLine(JsonSerializer.Serialize(stock.Count(match), JsonSerializerOptions.Web));
        }
    }
}
