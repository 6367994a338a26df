using System.Security.Cryptography;
using System.Text;

namespace Kelparo.Engine;

/// <summary>Fetches a bundle through a cache in the data folder, which keeps the latest version from each address.</summary>
public sealed class BundleDownload : BackgroundJob
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    private readonly string url;
    private readonly string folder;
    private readonly string cacheFile;

    public BundleDownload(string url, int version)
    {
        this.url = url;
        folder = Path.Combine(App.DataFolder, "cache", CacheKey(url));
        cacheFile = Path.Combine(folder, $"{version:x8}.zip");
        Start(FetchAsync, Timeout);
    }

    /// <summary>Null when the download failed.</summary>
    public ContentBundle? Bundle { get; private set; }

    public int ByteCount { get; private set; }

    /// <summary>Drops a bundle that turned out to be of no use, so that the next try fetches it afresh.</summary>
    public void Evict() => TryOnDisk(() => Directory.Delete(folder, recursive: true));

    /// <summary>A service on this machine takes a new port at every run, and its files are the same for all that.</summary>
    private static string CacheKey(string url)
    {
        var address = Uri.TryCreate(url, UriKind.Absolute, out var parsed) && parsed.IsLoopback ? parsed.PathAndQuery : url;
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(address)))[..32];
    }

    /// <summary>The cache only saves time, so nothing that goes wrong with it is a failure.</summary>
    private static bool TryOnDisk(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception exception) when (exception is InvalidDataException || SafeFile.IsDiskFailure(exception))
        {
            return false;
        }
    }

    private async Task FetchAsync(CancellationToken cancellation)
    {
        if (File.Exists(cacheFile) && TryOnDisk(() => Open(File.ReadAllBytes(cacheFile))))
        {
            return;
        }

        using var response = await Http.SendAsync(new HttpRequestMessage(HttpMethod.Get, url), cancellation);
        response.EnsureSuccessStatusCode();
        var zip = await Http.ReadAsync(response, ContentBundle.MaxBytes, progress => Progress = progress, cancellation);
        Open(zip);
        cancellation.ThrowIfCancellationRequested();
        Evict();
        TryOnDisk(() =>
        {
            Directory.CreateDirectory(folder);
            File.WriteAllBytes(cacheFile, zip);
        });
    }

    private void Open(byte[] zip) => (Bundle, ByteCount, Progress) = (new ContentBundle(zip), zip.Length, 1);
}
