namespace Kelparo.Dev;

/// <summary>The real game on the headless host, for tests and tools. It starts with no scene loaded.</summary>
public sealed partial class HeadlessGame : HeadlessHost
{
    public HeadlessGame(int seed = 1, string? dataFolder = null)
        : base(seed, dataFolder) => GameScenes.Register();
}
