using System.Security.Cryptography;
using System.Text;

namespace Kelparo.Engine;

/// <summary>Secrets by name, each in a file of its own under AES-GCM. Key and secrets are readable by their user alone.</summary>
public static class ProtectedStore
{
    public const string KeyFileName = "device.key";

    private const int KeyBytes = 32, NonceBytes = 12, TagBytes = 16;

    private static string KeyPath => Path.Combine(App.DataFolder, KeyFileName);

    /// <summary>Null when there is no such secret. One that cannot be decrypted is set aside.</summary>
    public static string? Read(string name)
    {
        var path = PathOf(name);
        DiskWriter.WaitFor(path);
        if (!File.Exists(path))
        {
            return null;
        }

        var secret = ReadKey() is { } key ? Decrypt(ReadOrEmpty(path), key) : null;
        if (secret is null)
        {
            SafeFile.SetAside(path);
        }

        return secret;
    }

    /// <summary>Hands the secret to the <see cref="DiskWriter"/>; a refusal is logged and told of as any other.</summary>
    /// <param name="failed">Called on the main thread, after the log, when the disk refused the secret.</param>
    public static void Write(string name, string secret, Action? failed = null)
    {
        var plain = Encoding.UTF8.GetBytes(secret);
        var (nonce, tag, cipher) = (RandomNumberGenerator.GetBytes(NonceBytes), new byte[TagBytes], new byte[plain.Length]);
        using var aes = new AesGcm(ReadKey() ?? CreateKey(), TagBytes);
        aes.Encrypt(nonce, plain, cipher, tag);
        DiskWriter.Write(PathOf(name), [.. nonce, .. tag, .. cipher], isSecret: true, failed: exception =>
        {
            LogRefusal(exception);
            failed?.Invoke();
        });
    }

    private static string PathOf(string name) => Path.Combine(App.DataFolder, name + ".secret");

    private static string? Decrypt(ReadOnlySpan<byte> stored, byte[] key)
    {
        const int HeaderBytes = NonceBytes + TagBytes;
        if (stored.Length < HeaderBytes)
        {
            return null;
        }

        try
        {
            var plain = new byte[stored.Length - HeaderBytes];
            using var aes = new AesGcm(key, TagBytes);
            aes.Decrypt(stored[..NonceBytes], stored[HeaderBytes..], stored[NonceBytes..HeaderBytes], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    /// <summary>The key is stored with its hash, so that a damaged key is told apart from a damaged secret.</summary>
    private static byte[]? ReadKey()
    {
        DiskWriter.WaitFor(KeyPath);
        if (!File.Exists(KeyPath))
        {
            return null;
        }

        var stored = ReadOrEmpty(KeyPath);
        if (stored.Length > KeyBytes && stored[KeyBytes..].SequenceEqual(SHA256.HashData(stored[..KeyBytes])))
        {
            return stored[..KeyBytes];
        }

        SafeFile.SetAside(KeyPath);
        return null;
    }

    private static byte[] CreateKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeyBytes);
        DiskWriter.Write(KeyPath, [.. key, .. SHA256.HashData(key)], isSecret: true, failed: LogRefusal);
        return key;
    }

    private static void LogRefusal(Exception exception) => Log.Error(exception.Message);

    private static byte[] ReadOrEmpty(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
        {
            return [];
        }
    }
}
