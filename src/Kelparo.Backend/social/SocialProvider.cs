using System.Globalization;

namespace Kelparo.Backend;

/// <summary>
/// Stands in for a social network. A profile belongs to whoever holds its secret: the id is a digest of the secret
/// and the name follows from the id, so the provider stores nothing but the tokens it has issued.
/// </summary>
internal sealed class SocialProvider(Store store, DateTimeOffset now)
{
    private const int IdLength = 24, MinSecretLength = 32, MaxSecretLength = 128;

    private static readonly string[] Manners =
        ["Swift", "Bold", "Lucky", "Silent", "Golden", "Flying", "Iron", "Clever", "Tireless", "Mighty", "Cool", "Wild"];

    private static readonly string[] Roles =
        ["Winger", "Striker", "Keeper", "Sweeper", "Playmaker", "Captain", "Poacher", "Libero", "Maestro", "Stopper", "Gaffer"];

    private readonly Tokens tokens = new(store, "social", now);

    public static string NameOf(string socialId)
    {
        var number = int.Parse(socialId[..6], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return $"{Manners[number % Manners.Length]} {Roles[number % Roles.Length]}";
    }

    public JsonObject IssueToken(Fields request)
    {
        var id = Secrets.Digest(request.Text("secret", MaxSecretLength, MinSecretLength))[..IdLength];
        return new JsonObject { ["id"] = id, ["token"] = tokens.Issue(id) };
    }

    /// <summary>The profile that the token was issued for. A bad one is no 401, as that ends the caller's session.</summary>
    public string Verify(string token) => tokens.Subject(token) ?? throw new Refusal("accessToken", "UNRECOGNISED", status: 403);

    public JsonObject Profile(string token)
    {
        var id = tokens.Subject(token) ?? throw Refusal.Unauthorised("TOKEN");
        return new JsonObject { ["id"] = id, ["name"] = NameOf(id) };
    }
}
