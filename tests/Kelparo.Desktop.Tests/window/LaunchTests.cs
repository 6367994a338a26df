/*
 * Starts the built program as a separate process and judges it from outside, by its exit code,
 * error output, log file and window geometry. The tests that reach the menu wait for a line in the
 * log, act on the window through xdotool, then send kill and wait for the exit. Each test has a
 * temporary data folder, in which a subfolder for the mode holds the log. Waits for the game are
 * bounded by Patience, and a game still running after them is killed.
 */
using System.Diagnostics;

namespace Kelparo.Desktop.Tests;

/// <summary>The program itself, in a process of its own.</summary>
[Collection(nameof(VirtualScreen))]
public sealed class LaunchTests(VirtualScreen screen) : IDisposable
{
    private static readonly string Program = typeof(Launcher).Assembly.Location;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly string folder = Directory.CreateTempSubdirectory("kelparo-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Surroundings that do not allow a start end with 1, and arguments that make no sense with 2.
    /// An empty DISPLAY names no screen, and nothing can be created below /dev/null, as it is not a
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("DISPLAY=", "--offline", 1, "display")]
    [InlineData("LANG=C", "--data /dev/null/kelparo", 1, "Cannot write")]
    [InlineData("LANG=C", "--backend nonsense", 2, "nonsense")]
    [InlineData("LANG=C", "--fullscreen", 2, "--fullscreen")]
    public void AStartThatCannotWorkEndsWithOneClearLine(string variable, string arguments, int exitCode, string words)
    {
        // The env program sets the variables for the child alone. XDG_DATA_HOME points the cases
        // without --data at the temporary folder.
        using var game =
            VirtualScreen.Start("env", [variable, $"XDG_DATA_HOME={folder}", "dotnet", Program, .. arguments.Split(' ')]);

        AssertEnds(game, exitCode, words);
    }

    [Fact]
    public void TheGameReachesItsMenuKeepsASecondCopyOutAndEndsInGoodOrder()
    {
        using var game = VirtualScreen.Start("dotnet", Program, "--data", folder);
        try
        {
            var log = Path.Combine(folder, "online", Log.FileName);
            // An early exit ends the wait too, so a crash does not use up the 90 seconds; the look
            // at the window then fails.
            Assert.True(
                SpinWait.SpinUntil(() => game.HasExited || Read(log).Contains("unloaded init and splash scene"), Patience));
            Assert.Contains("1280x720", screen.Xdotool("getwindowgeometry", screen.FindWindow()));

            // It is given the same data folder as the running game, and has to end by itself with
            // 1.
            using var second = VirtualScreen.Start("dotnet", Program, "--data", folder);
            AssertEnds(second, exitCode: 1, "Another copy");

            // Without a named signal, kill sends SIGTERM, which the game can answer by closing
            // down; Process.Kill would give it no chance to exit with 0.
            VirtualScreen.Start("kill", $"{game.Id}").WaitForExit();
            Assert.True(game.WaitForExit(Patience));
            Assert.Equal(0, game.ExitCode);
            Assert.DoesNotContain($" {LogLevel.Error} ", Read(log));
        }
        finally
        {
            game.Kill();
        }
    }

    [Fact]
    public void TheWindowOpensInTheMiddleOfTheScreenAndComesBackWhereItWasLeft()
    {
        // The middle of the 1600x900 screen: (1600 - 1280) / 2 = 160 and (900 - 720) / 2 = 90.
        Assert.Equal("Position: 160,90 (screen: 0) Geometry: 1280x720", StartAndLeave(window =>
        {
            screen.Xdotool("windowsize", window, 1000, 600);
            screen.Xdotool("windowmove", window, 420, 250);
            // xdotool only asks for the change, so the new size has to arrive before the game is
            // told to end and can remember it.
            SpinWait.SpinUntil(() => Geometry(window).EndsWith("1000x600", StringComparison.Ordinal), Patience);
        }));

        Assert.Equal("Position: 420,250 (screen: 0) Geometry: 1000x600", StartAndLeave(_ => { }));
    }

    /// <returns>Where the window first stood.</returns>
    private string StartAndLeave(Action<string> move)
    {
        using var game = VirtualScreen.Start("dotnet", Program, "--data", folder, "--offline");
        try
        {
            var log = Path.Combine(folder, "offline", Log.FileName);
            Assert.True(SpinWait.SpinUntil(() => game.HasExited || Read(log).Contains("unloaded init and splash scene"), Patience));
            var window = screen.FindWindow();
            var geometry = Geometry(window);
            move(window);
            VirtualScreen.Start("kill", $"{game.Id}").WaitForExit();
            Assert.True(game.WaitForExit(Patience));
            // The next start uses the same folder, and would otherwise take this run's line in the
            // log for its own.
            File.Delete(log);
            return geometry;
        }
        finally
        {
            game.Kill();
        }
    }

    /// <summary>
    /// Drops the first line of the output, which holds the window's id and differs from run to run.
    /// </summary>
    private string Geometry(string window) =>
        string.Join(' ', screen.Xdotool("getwindowgeometry", window).Split('\n', StringSplitOptions.TrimEntries)[1..]);

    private static void AssertEnds(Process game, int exitCode, string words)
    {
        var hasEnded = game.WaitForExit(Patience);
        // Comes before the assertions, so that a program that hangs does not outlive a failed
        // test; on one that has ended it does nothing.
        game.Kill();
        Assert.True(hasEnded);
        Assert.Contains(words, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        Assert.Equal(exitCode, game.ExitCode);
    }

    private static string Read(string log)
    {
        // Slows down the SpinUntil loops that call this, so that they do not read the file without
        // a pause.
        Thread.Sleep(50);
        if (!File.Exists(log))
        {
            return "";
        }

        // The game still has the log open for writing, so this reader has to allow for that.
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
