namespace Kelparo.Game;

/// <summary>
/// Keeps the sponsor's picture up to date. It outlives the splash, so a late picture is there for the next start.
/// </summary>
public sealed class FileLoadHelper : Singleton<FileLoadHelper>
{
    private const int MostConnectionChecks = 1000, MostDownloadFrames = 100_000;
    private const float SecondsBetweenChecks = 0.1f;

    private OnLoaded? onLoaded;

    /// <param name="texture">Null when the download failed.</param>
    /// <param name="tickTimer">When the picture was last changed.</param>
    public delegate void OnLoaded(Texture? texture, long tickTimer);

    public static void RequestSplashScreen(OnLoaded onLoaded) => Instance.StartRoutine(AskOnceConnected(onLoaded));

    public static void LoadImage(OnLoaded onLoaded, string url, long timeTick)
    {
        Instance.onLoaded = onLoaded;
        Instance.StartRoutine(Instance.Download(url, timeTick));
    }

    protected override void OnAwake()
    {
    }

    private static IEnumerator<Wait> AskOnceConnected(OnLoaded onLoaded)
    {
        Log.Info("RequestSplashScreen");
        for (var checks = 0; checks < MostConnectionChecks; checks++)
        {
            yield return Wait.Seconds(SecondsBetweenChecks);
            if (BackendClient.IsAvailable && BackendClient.IsAuthenticated && Connection.IsUp)
            {
                break;
            }
        }

        Log.Info("GetDownloadableRequest");
        BackendClient.GetDownloadable(SplashScreen.splashSortCode, reply => DownloadIfNewer(reply, onLoaded));
    }

    private static void DownloadIfNewer(BackendReply reply, OnLoaded onLoaded)
    {
        Log.Info("GetDownloadableResponse ");
        if (reply is not { Url: { } url, LastModified.Ticks: var offered })
        {
            Log.Warning("Failed to load image URL, ERROR:");
            foreach (var (key, value) in reply.Errors ?? [])
            {
                Log.Warning($"    {key} = {value}");
            }

            return;
        }

        if (Prefs.GetLong(SplashScreen.splashSortCode, offered - 1) >= offered)
        {
            Log.Info("LoadSponsorPage");
            if (SplashScreen.Current?.LoadSponsorPage() != false)
            {
                return;
            }

            // Our copy is as new, but cannot be read.
            Prefs.SetLong(SplashScreen.splashSortCode, offered - 1);
        }

        LoadImage(onLoaded, url, offered);
    }

    /// <summary>Stores what came only if it is a picture, so that a bad download never replaces a good one.</summary>
    private static Texture? Store(byte[] png, string url)
    {
        var picture = Texture.FromPng(png, url);
        if (picture is not null)
        {
            DiskWriter.Write(SplashScreen.DownloadedSponsorPath, png);
        }

        return picture;
    }

    private IEnumerator<Wait> Download(string url, long timeTick)
    {
        Log.Info($"LoadImage: {url} id={timeTick}");
        using var request = WebRequest.Get(url);
        for (var frames = 0; !request.IsDone && frames < MostDownloadFrames; frames++)
        {
            yield return Wait.Frame;
        }

        onLoaded?.Invoke(request is { IsDone: true, Error: null } ? Store(request.Bytes, url) : null, timeTick);
    }
}
