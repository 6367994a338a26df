namespace Kelparo.Engine;

/// <summary>What a host decides for one run of the application.</summary>
/// <param name="DataFolder">Where saves, preferences and the log are kept.</param>
/// <param name="Seed">The seed of <see cref="Rng"/>.</param>
/// <param name="UtcNow">The date and time at which the run starts.</param>
public sealed record AppOptions(string DataFolder, int Seed, DateTime UtcNow)
{
    /// <summary>The English name of the user's language, such as "Arabic".</summary>
    public string SystemLanguage { get; init; } = "English";
}
