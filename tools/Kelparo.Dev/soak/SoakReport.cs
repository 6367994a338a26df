namespace Kelparo.Dev;

/// <summary>What came of one run of random input.</summary>
public sealed record SoakReport(int Seed, bool IsOffline, string Language)
{
    /// <summary>The error, stall or dead end that stopped the run; null when there was none.</summary>
    public string? Fault { get; set; }

    /// <summary>Virtual time.</summary>
    public double Minutes => Math.Round(Frames / (60.0 * HeadlessHost.FramesPerSecond), 1);

    public int Frames { get; set; }

    /// <summary>How often the game was started, the first time included.</summary>
    public int Starts { get; set; }

    /// <summary>How often the home screen was reached from wherever the random input had left off.</summary>
    public int WaysHome { get; set; }

    public Tally Gestures { get; } = [];

    /// <summary>The controls that gestures were aimed at, by name.</summary>
    public Tally Aims { get; } = [];

    public Tally DoubleClicked { get; } = [];

    /// <summary>Arrivals at each scene, screen and popup.</summary>
    public Tally Visits { get; } = [];

    /// <summary>How often the player was told or asked each thing.</summary>
    public Tally Messages { get; } = [];
}
