namespace Kelparo.Game;

public sealed partial class TSTeam
{
    private const int Eleven = 11;

    /// <summary>Where the footballers of a test scene start.</summary>
    private static readonly FixedVector2 TestSceneStart = new(50, 0);

    /// <summary>On the pitch or on the bench.</summary>
    private readonly OrderedDictionary<long, TSSoccerPlayer> allActivePlayers = [];

    private readonly OrderedDictionary<long, TSSoccerPlayer> allFieldPlayers = [];

    /// <summary>In the order in which they came on. Replaced, never changed, when someone comes or goes.</summary>
    public TSSoccerPlayer[] playersOnField { get; set; } = [];

    /// <summary>On the pitch and on the bench.</summary>
    public List<TSSoccerPlayer> GetAllPlayers() => [.. allActivePlayers.Values];

    /// <summary>Finds a footballer on the pitch; the bench is not searched.</summary>
    public TSSoccerPlayer? GetPlayer(long id) => allFieldPlayers.GetValueOrDefault(id);

    /// <summary>Creates the footballers. The match calls it once both sides have registered.</summary>
    public void InstantiateTeam()
    {
        Texture kit = ClubGameData.GenerateColorPallete(clubGameData.data.colors, out _);
        if (Rooms.InRoom)
        {
            FieldSquad(kit);
        }
        else if (isHostTeam)
        {
            AdoptFootballersInScene(kit);
        }

        SetBestActivePlayer(false);
        teamAI.GenerateRandomOrder();
    }

    public void OnPlayerStateChange(TSSoccerPlayer player)
    {
        if (player.state == TSSoccerPlayer.State.ActiveAndOnField)
        {
            allFieldPlayers[player.playerID] = player;
        }
        else
        {
            allFieldPlayers.Remove(player.playerID);
        }

        if (player.state is TSSoccerPlayer.State.NotAvailable or TSSoccerPlayer.State.Available)
        {
            allActivePlayers.Remove(player.playerID);
        }

        playersOnField = [.. allFieldPlayers.Values];

        // It is usually the controlled footballer who is sent off, and the stick must not follow him down the tunnel.
        if (player == activePlayer && player.state != TSSoccerPlayer.State.ActiveAndOnField)
        {
            SetActivePlayerID(Nobody);
        }
    }

    private void FieldSquad(Texture kit)
    {
        for (int place = 0; place < playersBaseData.Count; place++)
        {
            CreateFootballer(place, kit);
        }

        playersOnField = [.. allFieldPlayers.Values];
        foreach ((int slot, TSSoccerPlayer player) in playersOnField.Index())
        {
            player.SetSlot(slot);
        }
    }

    /// <summary>One bad squad entry costs the side that footballer, not the match.</summary>
    private void CreateFootballer(int place, Texture kit)
    {
        bool isKeeper = place == 0;
        if ((isKeeper ? soccerGoalKeperPlayerPrefab : soccerPlayerPrefab) is not { } template)
        {
            Log.Error("soccerPlayer cant be NULL");
            return;
        }

        TSSoccerPlayer? player = null;
        try
        {
            player = Simulation.Spawn(template, Owner);
            Enlist(player, playersBaseData[place], isStarting: place < Eleven, isKeeper ? null : kit);
        }
        catch (Exception failure)
        {
            Log.Error(failure.Message);
            player?.SceneObject.SetActive(false);
        }
    }

    private void AdoptFootballersInScene(Texture kit)
    {
        foreach ((int index, TSSoccerPlayer player) in Scenes.FindAll<TSSoccerPlayer>().Index())
        {
            var identity = new TSSoccerPlayerBaseData
            {
                networkID = index + 1,
                localID = index,
                state = (int)TSSoccerPlayer.State.ActiveAndOnField,
            };
            Enlist(player, identity, isStarting: true, kit);
            player.SetSlot(Eleven - 1 - index);
            player.center = TestSceneStart;
        }

        playersOnField = [.. allFieldPlayers.Values];
    }

    /// <param name="kit">None leaves him in his template's kit.</param>
    private void Enlist(TSSoccerPlayer player, TSSoccerPlayerBaseData identity, bool isStarting, Texture? kit)
    {
        player.state = isStarting ? TSSoccerPlayer.State.ActiveAndOnField : TSSoccerPlayer.State.Active;
        player.Owner = Owner;
        player.baseData = identity;
        player.SetTeam(teamID);
        if (kit is not null)
        {
            player.SetBasicCloth(kit);
        }

        allActivePlayers.Add(identity.networkID, player);
        if (isStarting)
        {
            allFieldPlayers.Add(identity.networkID, player);
        }
        else
        {
            player.SceneObject.SetActive(false);
        }
    }
}
