namespace Kelparo.Game;

/// <summary>The player's club and squad: choosing them, moving players about, and looking them up.</summary>
public sealed partial class ClubManagment : Component
{
    public const int SquadSize = 50;

    /// <summary>The squad's first slots are the formation's; the bench begins here.</summary>
    public const int StartersCount = 11;

    public const string ClubNameKey = "clubName";
    public const string CustomColorsKey = "ClubCustomColors";
    public const string CustomBaseIdKey = "ClubCustomBaseID";
    public const string ForceClubSwitchKey = "ForceClubSwitch";
    public const string MaxLocalIdKey = "maxLocalID";

    /// <summary>Null until the player has chosen a club.</summary>
    public ClubGameData? clubData;

    /// <summary>Indexed by <see cref="PlayerGameData.slotID"/>.</summary>
    public PlayerGameData?[] players = new PlayerGameData?[SquadSize];

    public List<PlayerTransferData> transferData = [];

    private readonly Dictionary<int, PlayersData> cachedPlayerData = [];

    /// <summary>The players in slot order, without the gaps.</summary>
    public IEnumerable<PlayerGameData> Squad => players.OfType<PlayerGameData>();

    private static ResourcesData World => ResourcesData.Instance;

    public string GetMyClubName() => Prefs.GetString(ClubNameKey, clubData?.data.clubnameinthegame ?? "");

    public PlayerGameData? GetPlayer(long networkID) => Squad.FirstOrDefault(player => player.networkID == networkID);

    /// <summary>The table's row, or the squad's own record of a player who is in no table.</summary>
    public PlayersData? GetPlayersDataByLocalID(int localID) =>
        World.players.Find(localID)
        ?? (cachedPlayerData.Count > 0
            ? cachedPlayerData.GetValueOrDefault(localID)
            : Squad.FirstOrDefault(player => player.data.genericData.localID == localID)?.data);

    public void BuildCachedData()
    {
        foreach (PlayerGameData player in Squad)
        {
            cachedPlayerData[player.data.genericData.localID] = player.data;
        }
    }

    public List<long> GenerateMatchData() => [.. Squad.Select(player => player.networkID)];

    /// <summary>Repaints the club, in the table as well, so that it looks the same wherever it is listed.</summary>
    public void SetClubCustonFlagTemplate(string colors, byte baseID)
    {
        if (string.IsNullOrEmpty(colors) || clubData is null)
        {
            return;
        }

        foreach (ClubsData club in (ClubsData[])[World.clubs.dataArray[clubData.data.genericData.localID], clubData.data])
        {
            club.colors = colors;
            club.genericData.FlagTemplateData.baseID = baseID;
            club.genericData.flagTexture = null;
        }
    }

    public void SwitchPlayers(PlayerGameData p1, PlayerGameData p2)
    {
        (p1.slotID, p2.slotID) = (p2.slotID, p1.slotID);
        players[p2.slotID] = p2;
        players[p1.slotID] = p1;
    }

    /// <returns>False when the slot is taken.</returns>
    public bool SetPlayerInEmptySlot(PlayerGameData p1, int slot)
    {
        if (players[slot] is not null)
        {
            return false;
        }

        players[p1.slotID] = null;
        p1.slotID = slot;
        players[slot] = p1;
        return true;
    }

    /// <returns>False when the bench is full.</returns>
    public bool SetPlayerInEmptySup(PlayerGameData p1)
    {
        int freeSeat = Array.IndexOf(players, null, StartersCount);
        return freeSeat >= 0 && SetPlayerInEmptySlot(p1, freeSeat);
    }

    /// <summary>Takes over the club with that local id: its squad, and a career from the beginning.</summary>
    public void SetAndClearBasicTeam(int teamID)
    {
        clubData = new ClubGameData { data = World.clubs.dataArray[teamID] };
        SignSquadOf(clubData.data);
        using (SaveBatch.Begin())
        {
            // A result that is still unsent belongs to the season being given up, not to the new club's first day.
            Prefs.SetBool(MBackendServerController.ResultPendingKey, false);
            Prefs.SetInt(ForceClubSwitchKey, 1);
            Save();
            GameController.campaign.ClearAndInitCampaign();
        }

        PlayClubMusic("menu");
        MNetworkController.backend.InitTeam();
        BuildCachedData();
    }

    /// <summary>Plays the club's own tune for the occasion ("menu" or "win"), else a shared one or the main theme.</summary>
    public void PlayClubMusic(string occasion, AudioClip? shared = null) =>
        GameController.Instance.SetClubMusic(
            AudioClip.Find($"Audios/{clubData?.data.clubnameinthegame}_{occasion}") ?? shared);

    private void SignSquadOf(ClubsData club)
    {
        Array.Clear(players);
        cachedPlayerData.Clear();
        int slot = 0;
        foreach (int localID in club.genericData.players.Where(id => id < World.players.dataArray.Length))
        {
            if (GetPlayersDataByLocalID(localID) is not { } record)
            {
                Log.Error($"LocalPlayer Data Not Found localId=[{localID}]");
                continue;
            }

            // The match picks its starters by slot; the mark, which the backend stores, stops one short of them.
            PlayerState state = slot < StartersCount - 1 ? PlayerState.ActiveAndOnField : PlayerState.Active;
            players[slot] =
                new PlayerGameData { data = record, energy = PlayerGameData.FullEnergy, slotID = slot, state = state };
            slot++;
        }
    }
}
