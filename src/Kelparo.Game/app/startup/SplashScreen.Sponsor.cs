namespace Kelparo.Game;

public sealed partial class SplashScreen
{
    /// <summary>The sponsor picture's code at the service, and the preference that holds the date of our copy in ticks.</summary>
    public const string splashSortCode = "Splash";

    public const string SponsorFolder = "SponsorSplashScreens", SponsorFileName = "sponsorSplash.png";

    /// <summary>Real time at which a picture was read from a file; null while none was.</summary>
    private float? sponsorPageLoadedTime;

    public static string DownloadedSponsorPath => Path.Combine(App.DataFolder, SponsorFileName);

    /// <summary>Null once the splash is over.</summary>
    public static SplashScreen? Current => splashScreen;

    private bool HasSponsor => sponsorImage.Texture is not null;

    /// <returns>Null when the file is missing or no picture.</returns>
    public static Texture? LoadPNG(string filePath)
    {
        try
        {
            DiskWriter.WaitFor(filePath);
            return File.Exists(filePath) ? Texture.FromPng(File.ReadAllBytes(filePath), filePath) : null;
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            return null;
        }
    }

    public static void OnImageLoaded(Texture? texture, long tickTimer)
    {
        if (texture is null)
        {
            splashScreen?.LoadSponsorPage();
            return;
        }

        Prefs.SetLong(splashSortCode, tickTimer);
        Prefs.Save();
        Log.Info("Save new Sponsor Splash");
        splashScreen?.sponsorImage.Texture = texture;
    }

    /// <summary>Takes the downloaded picture, or failing that the packaged one.</summary>
    /// <returns>Whether there is a picture now.</returns>
    public bool LoadSponsorPage()
    {
        var packaged = Path.Combine(App.ContentFolder, SponsorFolder, SponsorFileName);
        if (!HasSponsor && (LoadPNG(DownloadedSponsorPath) ?? LoadPNG(packaged)) is { } picture)
        {
            (sponsorImage.Texture, sponsorImage.Rect.Size, sponsorPageLoadedTime) = (picture, picture.Size, Time.RealNow);
        }

        return HasSponsor;
    }
}
