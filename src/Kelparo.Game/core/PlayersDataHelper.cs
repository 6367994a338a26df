namespace Kelparo.Game;

public static class PlayersDataHelper
{
    /// <summary>A record that may be changed without touching the table's row. The avatar is shared.</summary>
    public static PlayersData Copy(PlayersData pd) => new()
    {
        player_nameingame = pd.player_nameingame,
        age = pd.age,
        nationality = pd.nationality,
        height = pd.height,
        overallranking = pd.overallranking,
        marketvalue = pd.marketvalue,
        club = pd.club,
        mainposition = pd.mainposition,
        number = pd.number,
        genericData = pd.genericData.Copy(),
    };
}
