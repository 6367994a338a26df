namespace Kelparo.Services;

/// <summary>The outcome of a login or a query. It holds the profile, so it stays out of the log.</summary>
public sealed class SocialResult
{
    public string? Error { get; init; }

    public bool IsCancelled { get; init; }

    public string RawText { get; init; } = "";

    /// <summary>The raw text as an object; empty when it is none.</summary>
    public BackendData Fields => BackendData.FromJson(RawText) ?? [];
}
