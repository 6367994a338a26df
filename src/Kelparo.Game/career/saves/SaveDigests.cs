using System.Security.Cryptography;

namespace Kelparo.Game;

/// <summary>
/// A save file has no checksum of its own, and a flipped bit may well decode. So the preferences that decide a
/// <see cref="SaveBatch"/> carry a digest of each file in it.
/// </summary>
internal static class SaveDigests
{
    private const int DigestBytes = 8;

    public static void Record(string fileName, byte[] bytes) => Prefs.SetString(Key(fileName), Of(bytes));

    /// <summary>Whether the file is not the one last saved. Without a digest to go by, it is taken on trust.</summary>
    public static bool IsAltered(string fileName)
    {
        // The file on the disk is the one handed over last, and whether the disk refused it is known.
        DiskWriter.WaitFor(SaveFileData.PathOf(fileName));
        return !SaveBatch.IsOverdue
            && Prefs.Has(Key(fileName))
            && Prefs.GetString(Key(fileName)) != Of(File.ReadAllBytes(SaveFileData.PathOf(fileName)));
    }

    public static void Forget(string fileName) => Prefs.Delete(Key(fileName));

    private static string Key(string fileName) => fileName + "_digest";

    private static string Of(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes), 0, DigestBytes);
}
