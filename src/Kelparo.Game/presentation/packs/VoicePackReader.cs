namespace Kelparo.Game;

/// <summary>Makes a <see cref="CommentatorsPack"/> from a bundle: a manifest, and the Ogg clips that it lists by id.</summary>
public static class VoicePackReader
{
    private const string ManifestFile = "manifest.json";
    private const int MaxClips = 512;

    /// <param name="assetName">Empty for the bundle's main asset.</param>
    /// <returns>Null when the bundle holds no asset of that name.</returns>
    /// <exception cref="InvalidDataException">The pack is corrupt or short of clips.</exception>
    public static SceneObject? Instantiate(ContentBundle bundle, string? assetName)
    {
        var manifest = BackendData.FromJson(System.Text.Encoding.UTF8.GetString(bundle.Read(ManifestFile)));
        if (manifest?.GetText("asset") is not { } asset
            || manifest.GetText("commentatorName") is not { Length: > 0 } commentatorName
            || manifest.GetValueOrDefault("clips") is not List<object?> clipFiles)
        {
            throw new InvalidDataException("The pack's manifest cannot be read");
        }

        if (!string.IsNullOrEmpty(assetName) && assetName != asset)
        {
            return null;
        }

        if (clipFiles.Count is < CommentatorsPack.ClipCount or > MaxClips)
        {
            throw new InvalidDataException($"The pack has {clipFiles.Count} clips instead of {CommentatorsPack.ClipCount}");
        }

        AudioClip[] clips = [.. clipFiles.Select(file => AudioClip.FromOgg($"{commentatorName}/{file}", bundle.Read($"{file}")))];
        return new SceneObject(asset).Add(new CommentatorsPack { commentatorName = commentatorName, clips = clips }).SceneObject;
    }
}
