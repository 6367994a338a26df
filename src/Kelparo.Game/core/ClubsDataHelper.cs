namespace Kelparo.Game;

public static class ClubsDataHelper
{
    /// <summary>A record that may be changed without touching the table's row. The founding year is left behind.</summary>
    public static ClubsData Copy(ClubsData pd) => new()
    {
        clubname = pd.clubname,
        clubnameinthegame = pd.clubnameinthegame,
        country = pd.country,
        logo = pd.logo,
        colors = pd.colors,
        stadium = pd.stadium,
        anthem = pd.anthem,
        sponsors = pd.sponsors,
        overallranking = pd.overallranking,
        genericData = pd.genericData.Copy(),
    };
}
