namespace Kelparo.Engine;

/// <summary>Opens links outside the game. Only web and store addresses are let through.</summary>
public static class Browser
{
    static Browser() => App.OnReset(() => Opening = null);

    /// <summary>The host hands each address to the system.</summary>
    public static event Action<Uri>? Opening;

    public static void Open(string? link)
    {
        if (Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" or "market")
        {
            Opening?.Invoke(address);
        }
        else
        {
            Log.Warning($"Refused to open [{link}]: it is not a web or store address");
        }
    }
}
