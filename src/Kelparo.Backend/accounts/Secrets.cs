using System.Security.Cryptography;
using System.Text;

namespace Kelparo.Backend;

internal static class Secrets
{
    /// <summary>The work factor that OWASP gives for PBKDF2 with SHA-512.</summary>
    private const int Iterations = 210_000;

    private const int SaltLength = 32;

    /// <summary>The salt and the hash, in hexadecimal, one after the other.</summary>
    public static string HashPassword(string password) =>
        HashPassword(password, RandomNumberGenerator.GetHexString(SaltLength));

    public static bool IsPassword(string password, string stored) =>
        stored.Length > SaltLength
        && CryptographicOperations.FixedTimeEquals(Utf8(HashPassword(password, stored[..SaltLength])), Utf8(stored));

    /// <summary>A fast hash, for what is too random to be guessed.</summary>
    public static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Utf8(text)));

    private static string HashPassword(string password, string salt) =>
        salt + Convert.ToHexString(Rfc2898DeriveBytes.Pbkdf2(password, Utf8(salt), Iterations, HashAlgorithmName.SHA512, 32));

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);
}
