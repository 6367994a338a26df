/*
 * Turns reply data into coins, names, voice packs, prices and leaderboard prizes. SetUpPlayerData
 * serves logins and events alike: it takes over the fields that came, shows rewards still to be
 * collected, unlocks voices from collected ones and saves. The reply to CollectRewards reaches it
 * through OnInitCallback. A login also runs ApplyPrices and ApplyLeaderboardRewards.
 */
namespace Kelparo.Game;

// What nearly every reply carries: coins, names and rewards. A login's data arrives as BackendData, an event's as a
// plain dictionary.
public partial class MBackendServerController
{
    private const int RandomVoiceCandidates = 20;

    /// <summary>What each place of the leaderboard wins; index 0 is first place.</summary>
    public readonly List<List<RewardServerData>> leaderboard_rewards = [];

    /// <summary>
    /// The value may be text or a number. A number 50 gives intValue 50 and an empty stringValue;
    /// the text "random" sets isRandom and leaves both values blank; other text goes to stringValue
    /// with intValue 0. An unknown type counts as coins.
    /// </summary>
    public static RewardServerData GetRewardData(Dictionary<string, object?> entry)
    {
        var (type, text) = (entry.GetText("type"), entry.GetText("value"));
        var reward = new RewardServerData
        {
            dataType = type switch
            {
                "commentator" => RewardServerDataType.Commentator,
                "energy" => RewardServerDataType.Energy,
                "gold" => RewardServerDataType.Gold,
                "silver" => RewardServerDataType.Silver,
                "random" => RewardServerDataType.Random,
                _ => RewardServerDataType.Coin,
            },
            isRandom = text == "random",
            stringValue = text is null or "random" ? "" : text,
            intValue = text is null ? entry.GetInt("value") ?? 0 : 0,
        };
        Log.Info($"receive reward type={type} val={reward.intValue} valstr={reward.stringValue} isRand={reward.isRandom}");
        return reward;
    }

    /// <summary>Shows what has been granted; closing that popup collects it.</summary>
    public static void ProcessRewards(IEnumerable<Dictionary<string, object?>> list)
    {
        if (list.SelectMany(RewardsIn).ToList() is { Count: > 0 } rewards)
        {
            // Every reply lists all that is uncollected, so a second popup would promise the same rewards again.
            PopUpManager.Show<PopUpServerRewardCollector>(singlePopUponly: true).SetData(rewards);
        }
    }

    /// <summary>Unlocks and selects the voice packs among rewards that have been collected.</summary>
    public static void ProcessCompletedRewards(IEnumerable<Dictionary<string, object?>> list)
    {
        foreach (var entry in list)
        {
            if (GetRewardData(entry) is { dataType: RewardServerDataType.Commentator } reward)
            {
                // An event's entry looks for a voice not yet owned, whereas a login's takes a
                // single draw, owned or not.
                var key = reward.isRandom ? DrawVoice(skipsOwned: entry is not BackendData) : reward.ItemKey;
                // With several voices in the list, the last one ends up selected, though all are
                // unlocked.
                Prefs.SetString(GameController.CommentatorKey, key);
                Prefs.SetBool(key, true);
                Prefs.SetBool(GameController.PurchaseKey(key), true);
            }
        }
    }

    public void SetUpPlayerData(Dictionary<string, object?>? data)
    {
        if (data is null)
        {
            return;
        }

        // A field that the reply lacks keeps its present value.
        coins = data.GetInt("coin") ?? coins;
        userName = data.GetText("userName") ?? userName;
        userDisplayName = data.GetText("displayName") ?? userDisplayName;
        userPass = data.GetText("userPass") ?? userPass;
        ProcessRewards(data.GetObjects("userReward") ?? []);
        ProcessCompletedRewards(data.GetObjects("userCompletedReward") ?? []);
        Prefs.SetInt(CoinsKey, coins);
        Save();
        // Comes last, so that it also covers the voice preferences set by ProcessCompletedRewards.
        Prefs.Save();
    }

    /// <summary>Credits and stores coins earned without the backend.</summary>
    public void AddOfflineCoins(int totalCoinsEarned)
    {
        coins += totalCoinsEarned;
        Prefs.SetInt(CoinsKey, coins);
    }

    public void CollectRewards() => LockingEvent("CollectReward").Execute(OnInitCallback);

    /// <summary>
    /// A bundle without rewards gives an empty list, not null, so a leaderboard place that wins
    /// nothing still keeps its index.
    /// </summary>
    private static List<RewardServerData> RewardsIn(Dictionary<string, object?> bundle) =>
        bundle.GetObjects("reward")?.ConvertAll(GetRewardData) ?? [];

    /// <summary>
    /// Walks on from a random start and wraps round. With 6 voices and start 4 it tries 4, 5, 0, 1
    /// and so on, and takes the first one not purchased. If all are owned, the last candidate is
    /// returned: index 23 % 6 = 5.
    /// </summary>
    private static string DrawVoice(bool skipsOwned)
    {
        var voices = ResourcesData.Instance.commentartorsInfo;
        var candidates = Enumerable.Range(Rng.Range(0, voices.Length), skipsOwned ? RandomVoiceCandidates : 1)
            .Select(index => voices[index % voices.Length].name.ToLowerInvariant())
            .ToList();
        return candidates.Find(key => !Prefs.GetBool(GameController.PurchaseKey(key))) ?? candidates[^1];
    }

    private static void ApplyPrices(List<Dictionary<string, object?>> virtualGoods)
    {
        foreach (var good in virtualGoods)
        {
            // Codes not listed here are taken for voice packs, so "abc" becomes ".commentator.abc"
            // after the store's bundle.
            var product = good.GetText("shortCode") switch
            {
                "energy" => ".energy",
                null or "silver" or "gold" or "1" or "2" or "3" or "4" => null,
                var voice => ".commentator." + voice,
            };
            if (product is not null)
            {
                var store = InAppController.Instance;
                // A good without a coin cost gets the price 0.
                store.SetLockCoinPriceForced(store.bundle + product, good.GetObject("currencyCosts")?.GetInt("coin") ?? 0);
            }
        }
    }

    private void ApplyLeaderboardRewards(List<Dictionary<string, object?>>? places)
    {
        // A reply without the table keeps the earlier one, while an empty table clears it.
        if (places is not null)
        {
            leaderboard_rewards.Clear();
            leaderboard_rewards.AddRange(places.Select(RewardsIn));
        }
    }
}
