namespace Kelparo.Game;

/// <summary>A member of a squad: who he is, where he plays and how fresh he is.</summary>
public sealed partial class PlayerGameData
{
    public const float FullEnergy = 100;

    /// <summary>The table's own row for a squad just chosen; a private copy after a reload.</summary>
    public PlayersData data = new();

    /// <summary>Experience.</summary>
    public float progress;

    /// <summary>Index in the squad: 0 keeps goal, up to 10 start, the rest are substitutes.</summary>
    public int slotID;

    public PlayerState state;

    /// <summary>The backend's id of the player; 0 until it has given one.</summary>
    public long networkID;

    public float energy;

    public static PlayerGameData CovertToPlayerData(SerializeData stored) => new()
    {
        data = new PlayersData
        {
            player_nameingame = stored.player_nameingame,
            age = stored.age,
            nationality = stored.nationality,
            height = stored.height,
            overallranking = stored.overallranking,
            marketvalue = stored.marketvalue,
            club = stored.club,
            mainposition = stored.mainposition,
            number = stored.number,
            genericData = new PlayerGenericData
            {
                localID = stored.localID,
                countryID = stored.countryID,
                avatar = ResourcesData.Instance.players.Find(stored.localID)?.genericData.avatar,
            },
        },
        progress = stored.progress,
        slotID = stored.slotID,
        state = stored.state,
        networkID = stored.networkID,
        energy = stored.energy,
    };

    public SerializeData CovertToSerializeData() => new()
    {
        progress = progress,
        slotID = slotID,
        state = state,
        networkID = networkID,
        energy = energy,
        player_nameingame = data.player_nameingame,
        age = data.age,
        nationality = data.nationality,
        height = data.height,
        overallranking = data.overallranking,
        marketvalue = data.marketvalue,
        club = data.club,
        mainposition = data.mainposition,
        number = data.number,
        localID = data.genericData.localID,
        countryID = data.genericData.countryID,
    };

    public PlayerGameData Copy()
    {
        var copy = (PlayerGameData)MemberwiseClone();
        copy.data = PlayersDataHelper.Copy(data);
        return copy;
    }

    public override string ToString() =>
        $"PlayerGameData(networkID={networkID} slot={slotID} n={data.player_nameingame} localID{data.genericData.localID})";

    /// <summary>The form kept in save files; its field names are part of their format.</summary>
    [Serializable]
    public sealed record SerializeData
    {
        public float progress;
        public int slotID;
        public PlayerState state;
        public long networkID;
        public float energy;
        public string player_nameingame = "";
        public int age;
        public string nationality = "";
        public float height;
        public float overallranking;
        public float marketvalue;
        public string club = "";
        public string mainposition = "";
        public int number;
        public int localID;
        public int countryID;
    }
}
