namespace Kelparo.Game;

/// <summary>A club as it takes part in the career or in a match.</summary>
public sealed partial class ClubGameData
{
    /// <summary>The table's own row for a club just chosen; a private copy after a reload or a backend reply.</summary>
    public ClubsData data = null!;

    public float progress;

    /// <summary>The backend's id of the club; 0 until it has given one.</summary>
    public long networkID;

    public static ClubGameData CovertToPlayerData(SerializeData stored) => new()
    {
        data = new ClubsData
        {
            clubname = stored.clubname,
            clubnameinthegame = stored.clubnameinthegame,
            country = stored.country,
            logo = stored.logo,
            colors = stored.colors,
            stadium = stored.stadium,
            anthem = stored.anthem,
            sponsors = stored.sponsors,
            datecreated = stored.datecreated,
            overallranking = stored.overallranking,
            genericData = new ClubsGenericData
            {
                players = [.. stored.players],
                localID = stored.localID,
                flagTexture = ResourcesData.Instance.clubs.Find(stored.localID)?.genericData.flagTexture,
                countryID = stored.countryID,
                tacticID = stored.tacticID,
                FlagTemplateData = stored.FlagTemplateData,
                strategyType = stored.strategyType,
            },
        },
        progress = stored.progress,
        networkID = stored.networkID,
    };

    public SerializeData CovertToSerializeData() => new()
    {
        progress = progress,
        networkID = networkID,
        clubname = data.clubname,
        clubnameinthegame = data.clubnameinthegame,
        country = data.country,
        logo = data.logo,
        colors = data.colors,
        stadium = data.stadium,
        anthem = data.anthem,
        sponsors = data.sponsors,
        datecreated = data.datecreated,
        overallranking = data.overallranking,
        players = [.. data.genericData.players],
        localID = data.genericData.localID,
        countryID = data.genericData.countryID,
        FlagTemplateData = data.genericData.FlagTemplateData,
        tacticID = data.genericData.tacticID,
        strategyType = data.genericData.strategyType,
    };

    public ClubGameData Copy() => new() { data = ClubsDataHelper.Copy(data), progress = progress, networkID = networkID };

    public override string ToString() =>
        $"ClubGameData(networkID={networkID} name={data.clubname} nameInGame={data.clubnameinthegame} "
        + $"localID={data.genericData.localID})";

    /// <summary>The form kept in save files and carried by a match room; its field names are part of their format.</summary>
    [Serializable]
    public sealed class SerializeData
    {
        public float progress;
        public long networkID;
        public string clubname = "";
        public string clubnameinthegame = "";
        public string country = "";
        public string logo = "";
        public string colors = "";
        public string stadium = "";
        public string anthem = "";
        public string sponsors = "";
        public int datecreated;
        public float overallranking;
        public List<int> players = [];
        public int localID;
        public int countryID;
        public FlagTemplateData FlagTemplateData;
        public int tacticID;
        public StrategyType strategyType;
    }
}
