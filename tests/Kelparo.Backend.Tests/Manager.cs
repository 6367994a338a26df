namespace Kelparo.Backend.Tests;

/// <summary>One device, speaking to the service as the game does.</summary>
public sealed class Manager(TestService service, string name)
{
    public const string Password = "correct horse";

    /// <summary>The weakest club of the tables, whose eighteen players are the rows from <see cref="FirstPlayer"/> on.</summary>
    public const int ClubId = 115, FirstPlayer = 2352, ClubSize = 18;

    /// <summary>Match days of the club's national league, of eight clubs, and of the cup.</summary>
    public const int LeagueDays = 7, CupDays = 15;

    /// <summary>Rewarded videos paid in a day, and the most coins that a device brings to a new account.</summary>
    public const int VideosPerDay = 20, MostCoinsBrought = 535;

    private static readonly object Team = TeamOf(ClubId);

    public string Id { get; private set; } = "";

    public string Token { get; set; } = "";

    /// <summary>The club's first players from slot 0, then those of the other local ids, all claimed to be so rated.</summary>
    public static object Squad(
        int size = 14, double rating = 70, int firstPlayer = FirstPlayer, int clubId = ClubId, int[]? more = null) => new
        {
            team = TeamOf(clubId),
            players = Enumerable.Range(firstPlayer, size).Concat(more ?? []).Select((localID, slot) => new
            {
                slotID = slot,
                networkID = 0,
                localID,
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

    private static object TeamOf(int clubId) =>
        new { name = "Tulkarm", country = "PS", localID = clubId, strategyType = 0, tacticID = 1 };

    public Task<Answer> SendAsync(string eventName, object? attributes = null) =>
        service.SendAsync($"events/{eventName}", attributes ?? "{}", Token);

    public Task<Answer> LookAsync() => SendAsync("GetCharsShort");

    public Task<Answer> KickOffAsync() => SendAsync("CreateOrJoinAIGame", new
    {
        club = Team,
        enemy = Enumerable.Range(0, 11).Select(index => new { networkID = 2_000_000 + index, localID = 50 + index, energy = 90 }),
    });

    /// <summary>Reports every player, the bench included, with the given energy, in the given competition.</summary>
    public async Task<Answer> ReportAsync(
        int own, int enemy, int energy = 100, int finalPlace = 0, string quitter = "", int league = 1) =>
        await SendAsync("EndAIGame", new
        {
            players = (await LookAsync()).Squad.Select(player => new { networkID = (int)player["_id"]!, energy }),
            winner = own > enemy ? Id : "computer-3",
            goals_host = $"{own}",
            goals_inv = $"{enemy}",
            forceQuitID = quitter,
            EndGameData = new { league, place = finalPlace, score = 0, isSeasonEnd = finalPlace > 0 },
        });

    public async Task<Answer> PlayAsync(
        int own, int enemy, int energy = 100, int finalPlace = 0, string quitter = "", int league = 1)
    {
        await KickOffAsync();
        return await ReportAsync(own, enemy, energy, finalPlace, quitter, league);
    }

    /// <summary>Watches videos one after the other, twenty a day, signing in again each day; returns the last answer.</summary>
    public async Task<Answer> WatchVideosAsync(int count)
    {
        Answer? answer = null;
        for (var video = 0; video < count; video++)
        {
            service.Now += TimeSpan.FromSeconds(5);
            if (video > 0 && video % VideosPerDay == 0)
            {
                service.Now += TimeSpan.FromDays(1);
                await LogInAsync();
            }

            answer = await SendAsync("GetVideoAds");
        }

        return answer!;
    }

    /// <summary>Plays a season of that many days, all 0:0 but the last, which ends it at the given place.</summary>
    public async Task<Answer> PlaySeasonAsync(int days, int finalPlace, int league = 1, int energy = 100)
    {
        for (var day = 1; day < days; day++)
        {
            await PlayAsync(0, 0, energy, league: league);
        }

        return await PlayAsync(1, 0, energy, finalPlace, league: league);
    }
}
