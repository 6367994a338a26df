using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Kelparo.Desktop.Tests;

/// <summary>An X server of the tests' own, on which this process and those it starts open their windows.</summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process server =
        Start("Xvfb", "-displayfd", "1", "-screen", "0", "1600x900x24", "-nolisten", "tcp", "-noreset");

    public VirtualScreen()
    {
        var display = $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";

        // The runtime keeps an environment of its own, which the window library does not see.
        Environment.SetEnvironmentVariable("DISPLAY", display);
        setenv("DISPLAY", display, overwrite: 1);
    }

    /// <summary>Starts a program with its output captured.</summary>
    public static Process Start(string program, params IEnumerable<string> arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;

    /// <summary>Sends real mouse and key events, or asks about windows.</summary>
    public string Xdotool(params IEnumerable<object> arguments)
    {
        using var xdotool = Start("xdotool", arguments.Select(argument => $"{argument}"));
        var output = xdotool.StandardOutput.ReadToEnd();
        xdotool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The game's window; empty while there is none.</summary>
    public string FindWindow() => Xdotool("search", "--onlyvisible", "--name", $"^{GameWindow.Title}$");

    public void Dispose()
    {
        // A polite end lets the server remove its socket.
        Start("kill", $"{server.Id}").WaitForExit();
        server.WaitForExit();
        server.Dispose();
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}

/// <summary>The tests that open a window share one screen.</summary>
[CollectionDefinition(nameof(VirtualScreen))]
public sealed class OnVirtualScreen : ICollectionFixture<VirtualScreen>;
