namespace Kelparo.Backend.Tests;

/// <summary>One device, speaking to the service as the game does.</summary>
public sealed class Manager(TestService service, string name)
{
    public const string Password = "correct horse";

    private static readonly object Team = new { name = "Harbour", country = "JO", localID = 3, strategyType = 0, tacticID = 1 };

    public string Id { get; private set; } = "";

    public string Token { get; set; } = "";

    public static object Squad(int size = 14, double rating = 70) => new
    {
        team = Team,
        players = Enumerable.Range(0, size).Select(slot => new
        {
            slotID = slot,
            networkID = 0,
            localID = slot,
            name = $"First{slot} Last{slot}",
            nationality = "JO",
            rating,
            height = 1.8,
            position = slot == 0 ? "GK" : "MF",
        }),
    };

    public async Task<Answer> LogInAsync(int coins = 0)
    {
        var login = await service.SendAsync("login", new { userName = name, password = Password, scriptData = new { coins } });
        (Id, Token) = ((string?)login.Body["userId"] ?? "", (string?)login.Body["token"] ?? "");
        return login;
    }

    public Task<Answer> SendAsync(string eventName, object? attributes = null) =>
        service.SendAsync($"events/{eventName}", attributes ?? "{}", Token);

    public Task<Answer> LookAsync() => SendAsync("GetCharsShort");

    public Task<Answer> KickOffAsync() => SendAsync("CreateOrJoinAIGame", new
    {
        club = Team,
        enemy = Enumerable.Range(0, 11).Select(index => new { networkID = 2_000_000 + index, localID = 50 + index, energy = 90 }),
    });

    /// <summary>Reports every player, the bench included, with the given energy.</summary>
    public async Task<Answer> ReportAsync(int own, int enemy, int energy = 100, int finalPlace = 0, string quitter = "") =>
        await SendAsync("EndAIGame", new
        {
            players = (await LookAsync()).Squad.Select(player => new { networkID = (int)player["_id"]!, energy }),
            winner = own > enemy ? Id : "computer-3",
            goals_host = $"{own}",
            goals_inv = $"{enemy}",
            forceQuitID = quitter,
            EndGameData = new { league = 2, place = finalPlace, score = 0, isSeasonEnd = finalPlace > 0 },
        });

    public async Task<Answer> PlayAsync(int own, int enemy, int energy = 100, int finalPlace = 0, string quitter = "")
    {
        await KickOffAsync();
        return await ReportAsync(own, enemy, energy, finalPlace, quitter);
    }
}
