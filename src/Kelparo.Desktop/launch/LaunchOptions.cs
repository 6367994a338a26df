namespace Kelparo.Desktop;

/// <summary>What the command line asked for.</summary>
/// <param name="Backend">The address of an account service elsewhere; null starts the embedded one, unless offline.</param>
/// <param name="HasSocial">That other service hosts the social login too, as the embedded one always does.</param>
public sealed record LaunchOptions(string DataFolder, bool IsOffline, Uri? Backend, bool HasSocial = false);
