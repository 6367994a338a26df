using System.Security.Cryptography;

namespace Kelparo.Backend;

/// <summary>Random bearer tokens of one kind. Only their digests are stored.</summary>
internal sealed class Tokens(Store store, string kind, DateTimeOffset now)
{
    private static readonly TimeSpan Lifetime = TimeSpan.FromHours(24);

    public string Issue(string subject)
    {
        var token = RandomNumberGenerator.GetHexString(64, lowercase: true);
        store.Execute("DELETE FROM tokens WHERE expires <= $1", now.ToUnixTimeSeconds());
        store.Execute(
            "INSERT INTO tokens VALUES ($1, $2, $3, $4)",
            Secrets.Digest(token), kind, subject, (now + Lifetime).ToUnixTimeSeconds());
        return token;
    }

    /// <summary>Whom the token was issued to; null when it is unknown or has expired.</summary>
    public string? Subject(string token) => store.FirstText(
        "SELECT subject FROM tokens WHERE hash = $1 AND kind = $2 AND expires > $3",
        Secrets.Digest(token), kind, now.ToUnixTimeSeconds());
}
