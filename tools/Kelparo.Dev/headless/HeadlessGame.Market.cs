namespace Kelparo.Dev;

public sealed partial class HeadlessGame
{
    /// <summary>Brings a fresh game to the home screen, online and with the transfer tile filled.</summary>
    public HeadlessGame GoHomeOnline()
    {
        StartService();
        LogIn().GoHome().WaitFor("Transfer list");
        return this;
    }

    /// <summary>Goes from the home screen to the transfer screen.</summary>
    public TransferMenuPanel OpenTransfers()
    {
        Click("Transfer list");
        WaitForScreen(MainMenu.Transfer);
        return Scenes.Find<TransferMenuPanel>()!;
    }

    /// <summary>The button first has to sign the player in with the social provider, which earns him a reward.</summary>
    public PopUpLeaderBoardPanel OpenLeaderboard()
    {
        if (!SocialLogin.Instance.isLogin)
        {
            Click("Leaderboard");
            Click("Collect");
        }

        Click("Leaderboard");
        WaitForBackend();
        Settle();
        return Scenes.Find<PopUpLeaderBoardPanel>()!;
    }

    /// <summary>Another manager registers with the service and wins some matches, as he would from a device of his own.</summary>
    public void AddRival(string name, string country, int wins)
    {
        var account = new BackendData { ["userName"] = name, ["displayName"] = name, ["password"] = Guid.NewGuid().ToString() };
        Post("register", account, token: null);
        var token = Post("login", account, token: null).GetText("token");
        var team = SquadEntries.Team(GameController.clubManagment.clubData!.data).Add("country", country);
        Post("events/Init", new BackendData { ["team"] = team, ["players"] = SquadEntries.Players() }, token);
        for (var match = 0; match < wins; match++)
        {
            Post("events/CreateOrJoinAIGame", KickOffAgainst(team), token);
            Post("events/EndAIGame", Win(finalPlace: 0), token);
        }
    }

    /// <summary>Has the service settle a win that was never played. The season's table does not hear of it.</summary>
    /// <param name="finalPlace">The place in which this ends the season; 0 while it goes on.</param>
    /// <param name="energy">What the starters have left afterwards.</param>
    public void ReportWin(int finalPlace = 0, float energy = PlayerGameData.FullEnergy)
    {
        var club = GameController.clubManagment;
        var tired = SquadEntries.Energies().ConvertAll(player => player.Add("energy", energy));
        Send("CreateOrJoinAIGame", KickOffAgainst(SquadEntries.Team(club.clubData!.data)), _ => { });
        Send("EndAIGame", Win(finalPlace).Add("players", tired),
            reply => MNetworkController.backend.OnInitCallback(reply.Errors, reply.ScriptData));
    }

    private static BackendData KickOffAgainst(BackendData team) => new()
    {
        ["club"] = team,
        ["enemy"] = SquadEntries.Players().ConvertAll(player => player.Add("energy", PlayerGameData.FullEnergy)),
    };

    private static BackendData Win(int finalPlace) => new()
    {
        ["players"] = new List<BackendData>(),
        ["goals_host"] = 1,
        ["goals_inv"] = 0,
        ["EndGameData"] = new BackendData { ["isSeasonEnd"] = finalPlace > 0, ["league"] = 1, ["place"] = finalPlace },
    };

    private void Send(string eventName, BackendData attributes, Action<BackendReply> onReply)
    {
        attributes.Aggregate(new EventRequest(eventName), (request, field) => request.Set(field.Key, field.Value!)).Send(onReply);
        WaitForBackend();
    }

    private BackendData Post(string path, BackendData body, string? token)
    {
        Dictionary<string, string> headers = new() { ["Authorization"] = $"Bearer {token}" };
        using var request = WebRequest.Post($"{BackendClient.Address}{path}", body.ToJson(), headers);
        RunUntil(() => request.IsDone);
        return BackendData.FromJson(request.Text) is { } reply && !reply.ContainsKey("errors")
            ? reply
            : throw new InvalidOperationException($"The service refused {path}: {request.Error} {request.Text}");
    }
}
