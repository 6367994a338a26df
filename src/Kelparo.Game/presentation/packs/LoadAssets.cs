/*
 * Turns a voice pack request into a scene object, either from a bundle already opened by this
 * component or from a download whose progress goes to the loading popup. The request is kept in
 * the public fields, which the routine reads as it runs, so a second load on the same component
 * changes what an unfinished one sees. A pack that yields its asset is kept for reuse, and its
 * key, address and version go into the preferences. Failures end as a popup text, a logged warning
 * and a null asset for the callback.
 */
namespace Kelparo.Game;

/// <summary>Fetches a content bundle through the cache and makes one asset from it.</summary>
public sealed partial class LoadAssets : Component
{
    public string assetBundleName = "";

    /// <summary>Empty for the bundle's main asset.</summary>
    public string? assetName;

    public string url = "";
    public int version;
    public OnAssetLoaded? onAssetLoaded;

    /// <summary>Voice packs opened in this run, by key.</summary>
    private readonly Dictionary<string, ContentBundle> loadedBundles = [];

    /// <param name="asset">Null when loading failed.</param>
    public delegate void OnAssetLoaded(object? asset, string url);

    /// <summary>The preference with the address that a pack last came from.</summary>
    public static string UrlKey(string packKey) => packKey + "_url";

    public static string VersionKey(string packKey) => packKey + "_version";

    /// <summary>Marks the loading popup as failed, which tells the lobby to leave the text up for a moment.</summary>
    public static void ShowError(string reason) => ShowText("commentator error: " + reason).isError = true;

    /// <summary>Loads a voice pack, with its progress and any error on the loading popup. Always calls back.</summary>
    public void LoadAssetSimpleCommentator(
        OnAssetLoaded onAssetLoaded, string url, string? assetName, string assetBundleName, int version)
    {
        // Must come before the routine starts, as that takes no arguments and reads the fields.
        Remember(onAssetLoaded, url, assetName, assetBundleName, version);
        StartRoutine(DownloadAndCacheCommentator());
    }

    private void Remember(OnAssetLoaded? callback, string address, string? asset, string bundle, int bundleVersion) =>
        (onAssetLoaded, url, assetName, assetBundleName, version) = (callback, address, asset, bundle, bundleVersion);

    private IEnumerator<Wait> DownloadAndCacheCommentator()
    {
        Log.Info("start DownloadAndCacheCommentator");
        Log.Info($"loadedBundles load url [{url}]");
        Log.Info($"loadedBundles load version[{version}]");
        // Null here means either that the pack was not opened before or that it holds no asset of
        // the requested name; both lead to the download.
        if (ReuseLoadedBundle() is { } reused)
        {
            onAssetLoaded?.Invoke(reused, url);
            yield break;
        }

        Log.Info($"loadedBundles NOT ContainsKey[{assetBundleName}]");
        using var download = new BundleDownload(url, version);
        while (!download.IsDone)
        {
            // The cast drops the fraction, so a progress of 0.427 reads 42%.
            ShowText($"commentator loading: {(int)(download.Progress * 100)}%");
            yield return Wait.Frame;
        }

        yield return Wait.Frame;
        var asset = TakeCommentator(download);
        onAssetLoaded?.Invoke(asset, url);
    }

    private SceneObject? ReuseLoadedBundle()
    {
        // The lookup goes by bundle name alone; address and version play no part in it.
        if (!loadedBundles.TryGetValue(assetBundleName, out var bundle))
        {
            return null;
        }

        Log.Info($"loadedBundles ContainsKey[{assetBundleName}]");
        return InstantiateCommentator(bundle);
    }

    private SceneObject? TakeCommentator(BundleDownload download)
    {
        // A download that ends without an error but also without a bundle counts as failed too,
        // with an empty reason on the popup.
        if (download is not { Error: null, Bundle: { } bundle })
        {
            return Fail(download.Error ?? "", "Web download had an error:" + download.Error);
        }

        Log.Info($"asset commentator loaded {download.ByteCount} bytes, {bundle}");
        try
        {
            if (InstantiateCommentator(bundle) is { } asset)
            {
                // Stored only after an asset came out of it, so a corrupt bundle is not offered
                // for reuse.
                loadedBundles[assetBundleName] = bundle;
                return asset;
            }

            download.Evict();
            return Fail(
                $"no commentator where loaded. Bytes loaded: {download.ByteCount}",
                $"loadedBundles error: no commentator where loaded Bytes loaded: {download.ByteCount}");
        }
        catch (InvalidDataException exception)
        {
            // Reached, for instance, when the manifest cannot be read or lists too few clips.
            // Uncaught, the exception would end the routine before the callback.
            download.Evict();
            return Fail(exception.Message, "loadedBundles error: " + exception);
        }
    }

    private SceneObject? InstantiateCommentator(ContentBundle bundle)
    {
        var asset = VoicePackReader.Instantiate(bundle, assetName);
        if (asset is not null)
        {
            // Written only on success, so a failed load leaves the previously chosen commentator
            // in the preferences.
            Prefs.SetString(GameController.CommentatorKey, assetBundleName);
            Prefs.SetString(UrlKey(assetBundleName), url);
            Prefs.SetInt(VersionKey(assetBundleName), version);
            Prefs.Save();
        }

        return asset;
    }

    private static PopUpLoading ShowText(string text)
    {
        var popUp = PopUpManager.Show<PopUpLoading>(singlePopUponly: true);
        popUp.text.Text = text;
        return popUp;
    }

    /// <summary>
    /// The null result lets a caller report the failure and return in one statement.
    /// </summary>
    private static SceneObject? Fail(string shown, string logged)
    {
        ShowError(shown);
        Log.Warning(logged);
        return null;
    }
}
