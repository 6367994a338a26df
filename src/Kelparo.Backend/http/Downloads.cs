using Microsoft.AspNetCore.Http;

namespace Kelparo.Backend;

/// <summary>The files that the game fetches by short code: "Splash", and each voice pack under its key.</summary>
internal sealed class Downloads(string contentFolder)
{
    /// <summary>The address is relative, as only the caller knows under which name it reached the service.</summary>
    public JsonObject Describe(string shortCode)
    {
        var file = Find(shortCode);
        return new JsonObject
        {
            ["url"] = "files/" + Uri.EscapeDataString(shortCode),
            ["lastModified"] = file.LastWriteTimeUtc,
            ["size"] = file.Length,
        };
    }

    public Task SendAsync(string shortCode, HttpResponse response)
    {
        var file = Find(shortCode);
        response.ContentType = file.Extension == ".png" ? "image/png" : "application/zip";
        response.ContentLength = file.Length;
        return response.SendFileAsync(file.FullName);
    }

    /// <summary>The code is compared with the folder's listing and never becomes part of a path.</summary>
    private FileInfo Find(string shortCode)
    {
        var voices = new DirectoryInfo(Path.Combine(contentFolder, "voicepacks"));
        var file = shortCode == "Splash" ? new FileInfo(Path.Combine(contentFolder, "SponsorSplashScreens", "sponsorSplash.png"))
            : voices.Exists ? voices.EnumerateFiles().FirstOrDefault(pack => pack.Name == shortCode + ".zip")
            : null;
        return file is { Exists: true } ? file : throw Refusal.NotFound("shortCode");
    }
}
