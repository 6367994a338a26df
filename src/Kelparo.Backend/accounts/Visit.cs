namespace Kelparo.Backend;

/// <summary>One request of a signed-in device, inside its transaction.</summary>
/// <param name="Names">For the footballers that the scout finds.</param>
internal sealed record Visit(Store Store, DateTimeOffset Now, string UserName, Account Account, WorldNames Names)
{
    public Career Career => Account.Career;

    public Leaderboard Leaderboard => new(Store, Now);

    /// <summary>Every reply begins with the coin balance.</summary>
    public ScriptData Reply() => new(Account);
}
