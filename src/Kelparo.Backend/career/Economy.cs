namespace Kelparo.Backend;

/// <summary>Every price and prize, in coins. The game reads the same figures, so it shows what is paid.</summary>
internal static class Economy
{
    public const int StartingCoins = 100;
    public const int VideoReward = 30, SocialReward = 30, VideosPerDay = 20;

    /// <summary>One video pays for it.</summary>
    public const int EnergyPrice = VideoReward;

    public const int PrizeVoicePrice = 4000;
    public const int MaxSquadSize = 40;

    /// <summary>Energy, out of 100, that a player regains by sitting out one match.</summary>
    public const double BenchRecovery = 25;

    public const string ProductPrefix = "kelparo.";
    public const string EnergyProduct = ProductPrefix + "energy";
    public const string PrizeVoiceProduct = ProductPrefix + "commentator." + PrizeVoice;

    private const string PrizeVoice = "orsiba";
    private const int CoinsPerGoal = 2, CoinsForWin = 10, CoinsForDraw = 5, CoinsForLoss = 2, CoinsFromStadium = 5;

    /// <summary>The cup's 15 match days; a national league has at most 11.</summary>
    private const int LongestSeason = 15;

    /// <summary>The most that the bot scored in a match of 200 simulated ones.</summary>
    private const int MostGoalsSeen = 7;

    /// <summary>
    /// The most that a device may bring to a new account. Offline the game pays only for matches: no video, sale, reward
    /// or season prize. A whole season of the longest competition offline, every match won with the most goals that the
    /// bot has scored, comes to 100 + 15 × (5 + 10 + 7 × 2) = 535; the game means a career to go online from its third day.
    /// </summary>
    public const int MaxCoinsBrought =
        StartingCoins + LongestSeason * (CoinsFromStadium + CoinsForWin + MostGoalsSeen * CoinsPerGoal);

    /// <summary>For the first three places of a month's leaderboard.</summary>
    public static readonly Reward[][] MonthlyPrizes =
    [
        [Reward.Coins(300), Reward.FullEnergy],
        [Reward.Coins(200), Reward.FullEnergy],
        [Reward.Coins(100)],
    ];

    private static readonly int[] SeasonCoins = [300, 200, 100, 50];
    private static readonly int[] PodiumCoins = [150, 100, 50];

    public static int MatchCoins(int ownGoals, int enemyGoals) =>
        CoinsFromStadium + ownGoals * CoinsPerGoal
        + (ownGoals > enemyGoals ? CoinsForWin : ownGoals == enemyGoals ? CoinsForDraw : CoinsForLoss);

    /// <summary>The season row of the end popup: the place's figure, once for each competition above the first.</summary>
    public static int SeasonEndCoins(int league, int place) =>
        Math.Max(league - 1, 0) * SeasonCoins.ElementAtOrDefault(place - 1);

    /// <summary>Granted on top of the season row, so that a first promotion is worth something too.</summary>
    public static Reward[] PodiumPrizes(int place) =>
        place >= 1 && place <= PodiumCoins.Length ? [Reward.Coins(PodiumCoins[place - 1]), Reward.Voice(PrizeVoiceProduct)] : [];

    /// <summary>What the transfer screen shows on the player's card.</summary>
    public static int SalePrice(Footballer player) => (int)Math.Round(player.Rating * 3, MidpointRounding.AwayFromZero);

    /// <summary>Always above the sale price, so that trading earns nothing, and steep for a star.</summary>
    public static int AskingPrice(Footballer player)
    {
        var stardom = Math.Max(player.Rating - 70, 0);
        return 5 * (int)Math.Ceiling((player.Rating * 3.5 + stardom * stardom / 2) / 5);
    }

    public static JsonArray VirtualGoods() => [VirtualGood("energy", EnergyPrice), VirtualGood(PrizeVoice, PrizeVoicePrice)];

    public static JsonObject Property(string name) => name switch
    {
        "GameProp" => new JsonObject
        {
            ["CoinsPerGoal"] = CoinsPerGoal,
            ["CoinsForWin"] = CoinsForWin,
            ["CoinsForDrawn"] = CoinsForDraw,
            ["ConsForLose"] = CoinsForLoss,
            ["CoinsFromStadium"] = CoinsFromStadium,
            ["EnergyPerMeter"] = 0.0084,
            ["MatchDuration"] = 4,
            ["VideoReward"] = VideoReward,
            ["SocialReward"] = SocialReward,
            ["SeasonP1"] = SeasonCoins[0],
            ["SeasonP2"] = SeasonCoins[1],
            ["SeasonP3"] = SeasonCoins[2],
            ["SeasonP4"] = SeasonCoins[3],
        },
        "PlayerProp" => new JsonObject { ["max_free_char_slots"] = MaxSquadSize },
        _ => throw Refusal.NotFound("PROPERTY"),
    };

    private static JsonNode VirtualGood(string shortCode, int price) =>
        new JsonObject { ["shortCode"] = shortCode, ["currencyCosts"] = new JsonObject { ["coin"] = price } };
}
