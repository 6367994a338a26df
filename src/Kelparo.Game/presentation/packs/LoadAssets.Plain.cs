namespace Kelparo.Game;

// The loads that show nothing and remember nothing. A failed one logs an error and never calls back.
public sealed partial class LoadAssets
{
    public void LoadAssetSimple(OnAssetLoaded onAssetLoaded, string url, string? assetName, string assetBundleName, int version)
    {
        Remember(onAssetLoaded, url, assetName, assetBundleName, version);
        StartRoutine(Download(url, version, bundle => onAssetLoaded(VoicePackReader.Instantiate(bundle, assetName), url)));
    }

    /// <summary>Calls back with the bundle's first asset of that type, whatever its name.</summary>
    public void LoadAssetSimple<T>(
        OnAssetLoaded onAssetLoaded, string url, string? assetName, string assetBundleName, int version)
        where T : class
    {
        Remember(onAssetLoaded, url, assetName, assetBundleName, version);
        StartRoutine(Download(url, version, bundle =>
        {
            var root = VoicePackReader.Instantiate(bundle, assetName: null);
            var asset = root as T ?? root?.Get<T>();
            if (asset is null)
            {
                root?.Destroy();
            }

            onAssetLoaded(asset, url);
        }));
    }

    /// <summary>
    /// Puts an asset into the scene from a folder of bundles, whose "manifest.json" gives each bundle's version by its name.
    /// It only logs the outcome.
    /// </summary>
    public void LoadAsset(OnAssetLoaded? onAssetLoaded, string url, string? assetName, string assetBundleName)
    {
        Remember(onAssetLoaded, url, assetName, assetBundleName, version);
        SceneObject.KeepAcrossScenes();
        StartRoutine(LoadByManifest(url.TrimEnd('/')));
    }

    private static IEnumerator<Wait> Download(string address, int bundleVersion, Action<ContentBundle> onBundle)
    {
        using var download = new BundleDownload(address, bundleVersion);
        yield return Wait.For(download);
        if (download is { Error: null, Bundle: { } bundle })
        {
            Log.Info($"asset commentator loaded {download.ByteCount} bytes");
            onBundle(bundle);
        }
        else
        {
            Log.Error("Web download had an error:" + download.Error);
        }
    }

    private IEnumerator<Wait> LoadByManifest(string folder)
    {
        var startedAt = Time.RealNow;
        using var manifest = WebRequest.Get($"{folder}/manifest.json");
        yield return Wait.For(manifest);

        SceneObject? asset = null;
        if (BackendData.FromJson(manifest.Text)?.GetInt(assetBundleName) is { } listedVersion)
        {
            var address = $"{folder}/{Uri.EscapeDataString(assetBundleName)}.zip";
            yield return Wait.For(StartRoutine(
                Download(address, listedVersion, bundle => asset = VoicePackReader.Instantiate(bundle, assetName))));
        }

        Log.Info($"{assetName} {(asset is null ? "was not" : "was")} loaded successfully in {Time.RealNow - startedAt} seconds");
    }
}
