namespace Kelparo.Game;

/// <summary>The stored form of a season's calendar. Its field names are part of the save format.</summary>
[Serializable]
public sealed class SeasonSerializeData
{
    /// <summary>The <see cref="ClubsData.clubname"/> of each opponent still to come, the next one first.</summary>
    public List<string> schedule = [];

    public string leagueName = "";
    public int days;
}
