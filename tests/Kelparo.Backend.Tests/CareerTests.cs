namespace Kelparo.Backend.Tests;

public sealed class CareerTests
{
    [Fact]
    public async Task A_match_is_paid_once_and_from_its_goals()
    {
        await using var service = await TestService.StartAsync();
        var manager = await service.NewManagerAsync(coins: 0);
        Assert.Equal("UNKNOWN", (await manager.ReportAsync(1, 0)).Error("MATCH"));
        (int Own, int Enemy, int FinalPlace, string Quitter, int Paid)[] matches =
        [
            (2, 1, 0, "", 5 + 4 + 10),
            (1, 1, 0, "", 5 + 2 + 5),
            (0, 3, 0, "", 5 + 2),
            (0, 2, 1, manager.Id, 0),
            (0, 1, 4, "", 5 + 2 + 50),
        ];

        var coins = 0;
        foreach (var (own, enemy, finalPlace, quitter, paid) in matches)
        {
            Assert.Equal(coins += paid, (await manager.PlayAsync(own, enemy, 100, finalPlace, quitter)).Coins);
            var repeat = await manager.ReportAsync(9, 0, finalPlace: 1);
            Assert.Equal(coins, repeat.Coins);
            Assert.Equal((own, enemy), ((int)repeat.Data["goals_player"]!, (int)repeat.Data["goals_enemy"]!));
            Assert.Null(repeat.Data["userReward"]);
        }
    }

    [Fact]
    public async Task Starters_tire_the_bench_rests_and_energy_comes_back_for_coins_or_with_the_new_season()
    {
        await using var service = await TestService.StartAsync();
        var manager = await service.NewManagerAsync(coins: 20);
        static double[] Energies(Answer answer) => [.. answer.Squad.Select(player => (double)player["energy"]!)];
        Task<Answer> Buy(string product, int isInapp = 0) => manager.SendAsync("BuyInapp", new { bundle = product, isInapp });

        var keeper = (int)(await manager.PlayAsync(0, 1, energy: 40)).Squad[0]["_id"]!;
        Assert.NotNull((await Buy("kelparo.energy")).Error("502"));
        Assert.Equal("PRICED_IN_MONEY", (await Buy("kelparo.energy", isInapp: 1)).Error("PRODUCT"));
        Assert.Equal("PRICED_IN_MONEY", (await Buy("kelparo.coin.4")).Error("PRODUCT"));

        var substitute = (int)(await manager.LookAsync()).Squad[13]["_id"]!;
        await manager.SendAsync("UpdateTactic", new
        {
            team = new { tacticID = 0, strategyType = 0 },
            players = new[] { new { slotID = 13, networkID = keeper }, new { slotID = 0, networkID = substitute } },
        });
        var energies = Energies(await manager.PlayAsync(0, 1, energy: 90));
        Assert.Equal((90, 40, 65), (energies[0], energies[1], energies[13]));

        var restored = await Buy("kelparo.energy");
        Assert.Equal(20 + 7 + 7 - 30, restored.Coins);
        Assert.All(Energies(restored), energy => Assert.Equal(100, energy));
        Assert.All(Energies(await manager.PlayAsync(0, 1, energy: 5, finalPlace: 9)), energy => Assert.Equal(100, energy));
    }

    [Fact]
    public async Task Deals_stay_within_the_squad_limits_and_trading_earns_nothing()
    {
        await using var service = await TestService.StartAsync();
        var manager = await service.NewManagerAsync(coins: 100_000);
        Task<Answer> Deal(int transferID, int localID = 0) =>
            manager.SendAsync("BuySaleSoccerPalyer", new { player = new { localID, transferID } });
        async Task<int> FirstOffer() =>
            (int)(await manager.SendAsync("GetTransferList", new { maxLocalID = "900" })).List("transfers")[0]["transferID"]!;

        var offer = await FirstOffer();
        Assert.Equal(901, (int)(await Deal(offer)).Squad[14]["localID"]!);
        Assert.Equal("UNKNOWN", (await Deal(offer)).Error("TRANSFER"));
        Assert.InRange((await Deal(-1, localID: 901)).Coins, 0, 99_999);

        await manager.SendAsync("Init", Manager.Squad(size: 40));
        Assert.Equal("FULL", (await Deal(await FirstOffer())).Error("SQUAD"));
        await manager.SendAsync("Init", Manager.Squad(size: 11));
        Assert.Equal("TOO_SMALL", (await Deal(-1)).Error("SQUAD"));
    }

    [Fact]
    public async Task Offers_go_by_first_names_of_the_country_that_nobody_in_the_squad_has()
    {
        await using var service = await TestService.StartAsync();
        async Task<string[]> FirstNames(Manager manager) =>
        [
            .. (await manager.SendAsync("GetTransferList", new { maxLocalID = "900" })).List("transfers")
                .Select(offer => ((string)offer["name"]!).Split(' ')[0]),
        ];

        var squadNames = Enumerable.Range(0, 14).Select(slot => $"First{slot}").ToArray();
        Assert.All(await FirstNames(await service.NewManagerAsync("Ann")), name => Assert.Contains(name, squadNames));

        string[] jordanians = ["Yazan", "Rakan", "Laith", "Odai", "Hamzeh", "Musa", "Qais", "Nidal", "Fadi", "Majd"];
        await service.RestartAsync(() =>
        {
            var tables = Directory.CreateDirectory(Path.Combine(service.Folder, "content", "data")).FullName;
            File.WriteAllLines(Path.Combine(tables, "countries.csv"), ["name,code2,countryID", "Jordan,JO,0", "Egypt,EG,1"]);
            File.WriteAllLines(Path.Combine(tables, "players.csv"), [
                "player_nameingame,nationality,countryID", "First3 Adwan,Jordan,0", "Sherif Abaza,Egypt,1",
                .. jordanians.Select(name => $"\"{name} Majali, Jr\",Jordan,0")]);
        });

        var offered = await FirstNames(await service.NewManagerAsync("Bob"));
        Assert.Equal(8, offered.Distinct().Count());
        Assert.All(offered, name => Assert.Contains(name, jordanians));
    }

    [Fact]
    public async Task The_leaderboard_ranks_this_month_and_a_closed_month_pays_its_prizes_once()
    {
        await using var service = await TestService.StartAsync();
        var (ann, bob) = (await service.NewManagerAsync("Ann"), await service.NewManagerAsync("Bob"));
        async Task<string[]> Standings() =>
        [
            .. (await ann.SendAsync("GetLeaderboardExtend", new { isSocial = 1 })).List("players")
                .Select(row => $"{row["rank"]} {row["userName"]} {row["score"]} {row["country"]}"),
        ];

        await ann.PlayAsync(0, 0);
        await bob.PlayAsync(1, 0);
        var coins = (await bob.PlayAsync(0, 0)).Coins;
        Assert.Equal(["1 Bob 4 JO", "2 Ann 1 JO"], await Standings());

        service.Now = service.Now.AddMonths(1);
        await ann.LogInAsync();
        await bob.LogInAsync();
        Assert.Empty(await Standings());
        Assert.Equal(coins, (await bob.LogInAsync()).Coins);
        Assert.Equal(coins + 300, (await bob.SendAsync("CollectReward")).Coins);
        Assert.Null((await bob.LogInAsync()).Data["userReward"]);
    }
}
