namespace Kelparo.Backend;

/// <param name="DataFolder">Where the database lives; made when missing.</param>
/// <param name="ContentFolder">The game's content, from which the sponsor image and the voice packs are served.</param>
public sealed record BackendOptions(string DataFolder, string ContentFolder)
{
    /// <summary>Addresses to listen on, separated by semicolons. Port 0 takes any free port.</summary>
    public string Urls { get; init; } = "http://127.0.0.1:0";

    /// <summary>The stand-in provider vouches for anyone who asks, so a shared service must opt in.</summary>
    public bool HasSocialProvider { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Told of the service's own failures, from any thread. Never given what a request held.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;

    /// <summary>Called as well, from any thread, when the failure was that the database could not be written.</summary>
    public Action? OnDiskFailure { get; init; }
}
