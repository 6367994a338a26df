/*
 * Describes one thing granted to an account, as a value that can be stored in a career, shown to
 * the game or applied. ToEntry and Bundle shape it for replies, while GiveTo changes the career,
 * which the caller must still save.
 */
namespace Kelparo.Backend;

/// <param name="Amount">Coins, for a coin reward.</param>
/// <param name="ProductId">The voice pack, for a commentator reward.</param>
internal sealed record Reward(string Type, int Amount = 0, string? ProductId = null)
{
    public const string CoinType = "coin", EnergyType = "energy", VoiceType = "commentator";

    public static readonly Reward FullEnergy = new(EnergyType);

    public static Reward Coins(int amount) => new(CoinType, amount);

    public static Reward Voice(string productId) => new(VoiceType, ProductId: productId);

    /// <summary>Rewards that are granted together.</summary>
    public static JsonObject Bundle(IEnumerable<Reward> rewards) =>
        new() { ["reward"] = ScriptData.List(rewards, reward => reward.ToEntry()) };

    /// <summary>
    /// The game gets a product id as text where there is one, otherwise the amount as a number,
    /// which is 0 for energy.
    /// </summary>
    public JsonObject ToEntry() => new() { ["type"] = Type, ["value"] = ProductId is null ? (JsonNode)Amount : ProductId };

    public void GiveTo(Career career)
    {
        switch (Type)
        {
            case CoinType:
                career.Earn(Amount);
                break;
            case EnergyType:
                career.RestoreEnergy();
                break;
            // Records compare by value, so a pack already in the list matches no case and is not
            // added twice.
            case VoiceType when !career.CompletedRewards.Contains(this):
                career.CompletedRewards.Add(this);
                break;
        }
    }
}
