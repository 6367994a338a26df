namespace Kelparo.Game.Tests;

/// <summary>What the player has been shown so far, with its own reckoning of what the next home screen must say.</summary>
internal sealed class Ledger(bool isOnline, CareerLine home, string? table)
{
    private static readonly int[] SeasonCoins = [300, 200, 100, 50], PodiumCoins = [150, 100, 50];

    /// <summary>The final whistle since the last home screen.</summary>
    public WhistleLine? Whistle { get; set; }

    /// <summary>The whole table that the last home screen must have had, unless a new season began there.</summary>
    public string? Table => table;

    /// <summary>A whistle that was shown counts once. One cut off within its frame counts once or not at all.</summary>
    public void Check(CareerLine now)
    {
        if (Whistle is { } whistle && (whistle.IsShown || now != home))
        {
            (home, table) = (After(whistle), whistle.EndsSeason ? null : whistle.Table);
        }

        Whistle = null;
        Assert.Equal(home, now);
        Assert.Equal(now.Day - 1, now.Played);
    }

    private CareerLine After(WhistleLine whistle)
    {
        int coins = home.Coins + 5 + 2 * whistle.Goals + (whistle.Goals - whistle.Conceded) switch { > 0 => 10, 0 => 5, _ => 2 };
        if (!whistle.EndsSeason)
        {
            return home with { Day = home.Day + 1, Played = home.Played + 1, Points = whistle.Points, Coins = coins };
        }

        int rank = whistle.Place - 1;
        int prizes = isOnline ? home.Campaign * SeasonCoins.ElementAtOrDefault(rank) + PodiumCoins.ElementAtOrDefault(rank) : 0;
        int campaign = whistle.Place <= 3 ? 1 - home.Campaign : home.Campaign;
        return new CareerLine(campaign, Day: 1, Played: 0, Points: 0, coins + prizes, Errors: 0);
    }
}
