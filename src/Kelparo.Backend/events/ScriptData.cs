/*
 * Collects the sections of a reply in one JSON object that starts with the coins. Section methods
 * return the same instance so that callers can chain them, and the implicit conversion hands over
 * the finished object. Club and squad are left out while the career has no club, and rewards when
 * there are none; transfers go in even when empty.
 */
namespace Kelparo.Backend;

/// <summary>Builds a reply out of the parts of an account that the game has to refresh.</summary>
internal sealed class ScriptData(Account account)
{
    /// <summary>
    /// The coins are read here and not again, so payments and earnings must come before the reply
    /// is built.
    /// </summary>
    private readonly JsonObject json = new() { ["coin"] = account.Career.Coins };
    private readonly Career career = account.Career;

    public static implicit operator JsonNode(ScriptData data) => data.json;

    public static JsonArray List<T>(IEnumerable<T> items, Func<T, JsonNode> toEntry) => [.. items.Select(toEntry)];

    public ScriptData Add(string key, JsonNode value)
    {
        json[key] = value;
        return this;
    }

    public ScriptData Club() => career.Club is { } club ? Add("club", club.ToEntry()) : this;

    public ScriptData Squad() => career.Club is null ? this : Characters(player => player.ToEntry(account.Id));

    /// <summary>Only slots and energies, for when nobody has joined or left.</summary>
    public ScriptData LineUp() => Characters(player => player.ToShortEntry());

    public ScriptData Transfers() => Add("transfers", List(career.Offers, offer => offer.ToEntry()));

    public ScriptData Rewards() =>
        career.Rewards.Count == 0 ? this : Add("userReward", new JsonArray(Reward.Bundle(career.Rewards)));

    public ScriptData CompletedRewards() =>
        career.CompletedRewards.Count == 0
            ? this
            : Add("userCompletedReward", List(career.CompletedRewards, reward => reward.ToEntry()));

    private ScriptData Characters(Func<SquadPlayer, JsonNode> toEntry) =>
        Add("characters", List(career.Squad.OrderBy(player => player.Slot), toEntry));
}
