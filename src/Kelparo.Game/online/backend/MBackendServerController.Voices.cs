namespace Kelparo.Game;

// Finding out where a voice pack is to be had. LoadAssets does the fetching.
public partial class MBackendServerController
{
    /// <summary>The key of the pack being loaded, if any.</summary>
    public string? loadingCommenttor;

    /// <summary>One for the whole run, as it keeps the packs it has opened.</summary>
    private static LoadAssets? loader;

    /// <summary>No pack is active until this ends, with the wanted one or else the default.</summary>
    public void LoadCommentator(string commentator)
    {
        if (commentator == loadingCommenttor)
        {
            return;
        }

        if (loader is not { IsAlive: true })
        {
            loader = new SceneObject($"commentator_{commentator} loader").Add<LoadAssets>();
            loader.SceneObject.KeepAcrossScenes();
        }

        GameController.Instance.SetCommentatorPack(null);
        loadingCommenttor = commentator;
        if (commentator.Equals(GameController.Instance.defaultCommentator.commentatorName, StringComparison.OrdinalIgnoreCase))
        {
            OnCommentatorLoadEnd(null, "");
        }
        else if (!isConnected && Prefs.GetString(LoadAssets.UrlKey(commentator)) is { Length: > 0 } keptUrl)
        {
            Fetch(commentator, keptUrl, Prefs.GetInt(LoadAssets.VersionKey(commentator)));
        }
        else
        {
            BackendClient.GetDownloadable(commentator, reply => OnVoiceLocated(commentator, reply));
        }
    }

    public void OnCommentatorLoadEnd(object? commentator, string url)
    {
        loadingCommenttor = null;
        var controller = GameController.Instance;
        controller.SetCommentatorPack((commentator as SceneObject)?.Get<CommentatorsPack>() ?? controller.defaultCommentator);
    }

    private void OnVoiceLocated(string key, BackendReply reply)
    {
        Log.Info("GetDownloadableResponse commentator");
        try
        {
            if (reply is { Url: { } url, LastModified: { } modified })
            {
                Log.Info("load commentator from server");
                Fetch(key, url, version: unchecked((int)modified.Ticks));
                return;
            }

            List<string> problems = [.. (reply.Errors ?? []).Select(error => $"{error.Key} : {error.Value}\n")];
            Log.Warning("Failed to load commentator, ERROR:");
            problems.ForEach(problem => Log.Warning("    " + problem));
            LoadAssets.ShowError(string.Concat(problems));
        }
        catch (Exception exception)
        {
            // Whatever went wrong, the lobby is waiting for a pack.
            LoadAssets.ShowError(exception.Message);
            Log.Exception(exception);
        }

        OnCommentatorLoadEnd(null, "");
    }

    private void Fetch(string key, string url, int version)
    {
        var assetName = "CommentatorsAsset_" + string.Concat(key.Take(1)).ToUpperInvariant() + string.Concat(key.Skip(1));
        loader!.LoadAssetSimpleCommentator(OnCommentatorLoadEnd, url, assetName, key, version);
    }
}
