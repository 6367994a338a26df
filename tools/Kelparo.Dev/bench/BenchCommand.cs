/*
 * Measures the game in a real window and prints one line of JSON. MenuBench times the start and
 * the menus with a first game, which it also ends; then a second game with a seeded club plays a
 * match under a bot. Run takes the draw counters around that match and turns the list of frame
 * times into median, 95th percentile and maximum.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Kelparo.Desktop;

namespace Kelparo.Dev;

/// <summary>Times the start and the menus, then a match that the bot plays as fast as the real window can draw it.</summary>
public static class BenchCommand
{
    private const int Seed = 1;

    /// <summary>The scene's first frames build its art, behind the fade from black; they are not part of play.</summary>
    private const int LoadingFrames = 3;

    public static Command Create()
    {
        var seconds = new Option<int>("--seconds") { Description = "How long to play.", DefaultValueFactory = _ => 60 };
        seconds.Validators.Add(result =>
        {
            // Zero, negative numbers and text are all refused. At least one second of play also
            // means at least one frame, which the divisions and indexes in Run rely on.
            if (result.Tokens is [var given] && !(int.TryParse(given.Value, out var value) && value > 0))
            {
                result.AddError("--seconds takes a whole number from 1 up.");
            }
        });

        var command = new Command("bench", "Frame times and memory in the real window, as one JSON line.") { seconds };
        command.SetAction(result => Run(result.GetValue(seconds)));
        return command;
    }

    private static void Run(int seconds)
    {
        var starting = new HeadlessGame();
        starting.BeginService();
        using var window = new GameWindow(waitsForDisplay: false);
        using var speakers = SoundDevice.Open();
        var menus = MenuBench.Measure(starting, window);

        using var game = HeadlessGame.WithClub(Seed);
        window.ReadInput();
        game.StartMatch();
        for (var frame = 0; frame < LoadingFrames; frame++)
        {
            window.RunFrame();
        }

        // The counters are running totals, so their values before play are subtracted afterwards
        // to leave out the menus and the loading frames.
        var (calls, triangles) = (DrawCounts.Calls, DrawCounts.Triangles);
        var frames = Play(window, Pilot.Create(PilotKind.Bot, Seed), seconds);
        (calls, triangles) = (DrawCounts.Calls - calls, DrawCounts.Triangles - triangles);
        // The percentiles are read by position, so the order must be ascending: of 600 frames, the
        // median is at index 300, the 95th percentile at 570 and the maximum last.
        frames.Sort();
        Console.WriteLine(JsonSerializer.Serialize(new
        {
            startToMenuSeconds = menus.StartToMenuSeconds,
            menuFrameMsP95 = menus.MenuFrameMsP95,
            frames = frames.Count,
            frameMsMedian = Math.Round(frames[frames.Count / 2], 2),
            frameMsP95 = Math.Round(frames[frames.Count * 95 / 100], 2),
            frameMsMax = Math.Round(frames[^1], 2),
            drawCallsPerFrame = Math.Round((double)calls / frames.Count, 1),
            trianglesPerFrame = triangles / frames.Count,
            peakMemoryMB = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
        }));
    }

    /// <returns>Each frame's milliseconds.</returns>
    private static List<double> Play(GameWindow window, Pilot pilot, int seconds)
    {
        var frames = new List<double>();
        // The time is checked between frames only, so the last frame may run past the limit.
        for (var clock = Stopwatch.StartNew(); clock.Elapsed.TotalSeconds < seconds;)
        {
            var began = clock.Elapsed;
            // The pilot's own work falls inside the measured time of the frame.
            pilot.Fly();
            window.RunFrame();
            frames.Add((clock.Elapsed - began).TotalMilliseconds);
        }

        return frames;
    }
}
