using System.Text.Json.Serialization;

namespace Kelparo.Backend;

/// <summary>All that the service keeps for one account.</summary>
internal sealed class Career
{
    public const int StartingEleven = 11;
    public const int SquadSlots = 50;

    /// <summary>Above the ids from 2,000,000 that the game gives to the computer's players in a match.</summary>
    private const int FirstPlayerId = 3_000_000;

    private const int MatchesRemembered = 8;

    /// <summary>False until the account has taken over its device's coins.</summary>
    public bool HasBegun { get; set; }

    public int Coins { get; set; } = Economy.StartingCoins;

    public Club? Club { get; set; }

    public List<SquadPlayer> Squad { get; set; } = [];

    public List<Offer> Offers { get; set; } = [];

    /// <summary>Granted and shown, and paid when the game collects them.</summary>
    public List<Reward> Rewards { get; set; } = [];

    /// <summary>Voice packs handed over since the last kick-off; told again at a login, in case the game died first.</summary>
    public List<Reward> CompletedRewards { get; set; } = [];

    /// <summary>The newest last. A second press of Play, or a second device, must not make the service forget a match.</summary>
    public List<Match> RecentMatches { get; set; } = [];

    /// <summary>Of the account's leaderboard rows, which have no checksum of their own; null while it has none.</summary>
    public string? ScoresDigest { get; set; }

    /// <summary>The local ids of the footballers that the account has sold, whom no later registration brings back.</summary>
    public HashSet<int> SoldPlayers { get; set; } = [];

    /// <summary>Matches settled since the last season ended, or since the club was registered.</summary>
    public int MatchesThisSeason { get; set; }

    /// <summary>The competition of the last season that the account played through here; 0 before the first.</summary>
    public int LastSeasonPlayed { get; set; }

    /// <summary>When each rewarded video of the latest day with one was paid, the newest last.</summary>
    public List<DateTimeOffset> PaidVideos { get; set; } = [];

    public bool HadSocialReward { get; set; }

    public string SocialPage { get; set; } = "";

    /// <summary>A bought player's local id must lie above the game's own player table and above every earlier one.</summary>
    public int MaxLocalId { get; set; }

    public int NextPlayerId { get; set; } = FirstPlayerId;

    public int NextOfferId { get; set; } = 1;

    public Club RequireClub() => Club ?? throw new Refusal("CLUB", "NOT_REGISTERED");

    public SquadPlayer? FindPlayer(int id) => Squad.Find(player => player.Id == id);

    /// <summary>Keeps a match as the newest, in place of whatever was known of its room.</summary>
    public Match Remember(Match match)
    {
        RecentMatches = [.. RecentMatches.Where(known => known.RoomId != match.RoomId).Append(match).TakeLast(MatchesRemembered)];
        return match;
    }

    public void Earn(int amount) => Coins = (int)Math.Min((long)Coins + amount, int.MaxValue);

    /// <summary>The game knows a shortage of coins by the error key 502.</summary>
    public void Pay(int price) => Coins -= price <= Coins ? price : throw new Refusal("502", "NOT_ENOUGH_COINS");

    public void RestoreEnergy() => Squad.ForEach(player => player.Energy = SquadPlayer.FullEnergy);
}

[JsonSerializable(typeof(Career))]
internal sealed partial class CareerJson : JsonSerializerContext;
