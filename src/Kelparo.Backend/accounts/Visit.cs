namespace Kelparo.Backend;

/// <summary>One request of a signed-in device, inside its transaction.</summary>
/// <param name="Content">The game's own tables and films, which the service judges the device's word by.</param>
internal sealed record Visit(Store Store, DateTimeOffset Now, string UserName, Account Account, GameContent Content)
{
    public Career Career => Account.Career;

    public Leaderboard Leaderboard => new(Store, Now);

    /// <summary>Every reply begins with the coin balance.</summary>
    public ScriptData Reply() => new(Account);
}
