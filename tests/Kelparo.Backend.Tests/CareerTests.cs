/*
 * Checks what a career earns and costs on the backend service: match pay, energy, transfers,
 * season prizes, videos and the leaderboard. Each test starts its own service and plays through
 * Manager, where a match is a kick-off followed by a report. Expected sums follow one scale: 5
 * coins a match, 2 for each own goal, and 10 for a win, 5 for a draw or 2 for a defeat. Several
 * totals are raised inside the assertions, so the order of the statements matters. Tests move
 * service.Now to reach a later day or month.
 */
using System.Text.Json.Nodes;

namespace Kelparo.Backend.Tests;

public sealed class CareerTests
{
    [Fact]
    public async Task A_match_is_paid_once_and_from_its_goals()
    {
        await using var service = await TestService.StartAsync();
        var manager = await service.NewManagerAsync(coins: 0);
        // Without a kick-off there is no match to report, so nothing is paid.
        Assert.Equal("UNKNOWN", (await manager.ReportAsync(1, 0)).Error("MATCH"));
        (int Own, int Enemy, int FinalPlace, string Quitter, int Paid)[] matches =
        [
            (2, 1, 0, "", 5 + 4 + 10),
            (1, 1, 0, "", 5 + 2 + 5),
            (0, 3, 0, "", 5 + 2),
            (0, 2, 1, manager.Id, 0),
            (0, 1, 4, "", 5 + 2), // a season's end, though no season was played here
        ];

        var coins = 0;
        // The total runs 19, 31, 38, 38, 45. The fourth match pays nothing because the manager is
        // named as the one who quit, whatever final place is claimed.
        foreach (var (own, enemy, finalPlace, quitter, paid) in matches)
        {
            Assert.Equal(coins += paid, (await manager.PlayAsync(own, enemy, 100, finalPlace, quitter)).Coins);
            // Reports the same match again with a better score and a title. The answer repeats the
            // first result, and neither coins nor a prize are added, even after the match that was
            // quit.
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

        // The defeat pays 7, which makes 27 coins, still short of the 30 that energy costs, so the
        // first purchase is refused. It also leaves the starters at 40.
        var keeper = (int)(await manager.PlayAsync(0, 1, energy: 40)).Squad[0]["_id"]!;
        Assert.NotNull((await Buy("kelparo.energy")).Error("502"));
        // The two refusals cover both ways round: energy asked for as a purchase in money, and a
        // pack of coins asked for in exchange for coins.
        Assert.Equal("PRICED_IN_MONEY", (await Buy("kelparo.energy", isInapp: 1)).Error("PRODUCT"));
        Assert.Equal("PRICED_IN_MONEY", (await Buy("kelparo.coin.4")).Error("PRODUCT"));

        var substitute = (int)(await manager.LookAsync()).Squad[13]["_id"]!;
        // Swaps the tired goalkeeper with the last man on the bench. Both moves go in one request,
        // as a single one would put two players into one slot.
        await manager.SendAsync("UpdateTactic", new
        {
            team = new { tacticID = 0, strategyType = 0 },
            players = new[] { new { slotID = 13, networkID = keeper }, new { slotID = 0, networkID = substitute } },
        });
        var energies = Energies(await manager.PlayAsync(0, 1, energy: 90));
        // All were reported at 90. The fresh substitute drops to 90; the starter in slot 1 stays
        // at 40, as a match cannot raise his energy; and the goalkeeper on the bench gains 25 on
        // his 40, whatever was reported for him.
        Assert.Equal((90, 40, 65), (energies[0], energies[1], energies[13]));

        var restored = await Buy("kelparo.energy");
        Assert.Equal(20 + 7 + 7 - 30, restored.Coins);
        Assert.All(Energies(restored), energy => Assert.Equal(100, energy));
        // A claimed final place does not refill energy when no season was played; the full league
        // season on the next line does.
        Assert.Equal(5, Energies(await manager.PlayAsync(0, 1, energy: 5, finalPlace: 9))[0]);
        var seasonEnd = await manager.PlaySeasonAsync(Manager.LeagueDays, finalPlace: 9, energy: 5);
        Assert.All(Energies(seasonEnd), energy => Assert.Equal(100, energy));
    }

    [Fact]
    public async Task Deals_stay_within_the_squad_limits_and_trading_earns_nothing()
    {
        await using var service = await TestService.StartAsync();
        var manager = await service.NewManagerAsync(coins: 500);
        // One event serves both directions: an offer's id buys, while a transferID of -1 sells the
        // squad's player with the given localID.
        Task<Answer> Deal(int transferID, int localID = 0) =>
            manager.SendAsync("BuySaleSoccerPalyer", new { player = new { localID, transferID } });
        async Task<JsonNode> FirstOffer() =>
            (await manager.SendAsync("GetTransferList", new { maxLocalID = "9000" })).List("transfers")[0];

        var offer = await FirstOffer();
        var (offerId, price, rating) = ((int)offer["transferID"]!, (int)offer["price"]!, (double)offer["rating"]!);
        // The signing takes the number after the maxLocalID of 9000 and the first slot after the
        // fourteen players. His offer is then used up, so buying it again finds nothing.
        Assert.Equal(9001, (int)(await Deal(offerId)).Squad[14]["localID"]!);
        Assert.Equal("UNKNOWN", (await Deal(offerId)).Error("TRANSFER"));

        // Registered again and claimed at 70, the signing keeps the offer's rating, and sells for three times that.
        Assert.Equal(rating, (double)(await manager.SendAsync("Init", Manager.Squad(more: [9001]))).Squad[14]["rating"]!);
        Assert.Equal(500 - price + (int)(3 * rating), (await Deal(-1, localID: 9001)).Coins);
        // Buying costs more than the resale brings, so coins cannot be made by trading to and fro.
        Assert.True(price > 3 * rating);
        // Naming the sold player in a new registration does not bring him back.
        Assert.Equal(14, (await manager.SendAsync("Init", Manager.Squad(more: [9001]))).Squad.Length);

        await manager.SendAsync("Init", Manager.Squad(size: Manager.ClubSize));
        // Earns 250 times 30, or 7500 coins, so that the 22 signings from 18 up to 40 players
        // cannot fail for lack of money.
        await manager.WatchVideosAsync(250);
        for (var signed = Manager.ClubSize; signed < 40; signed++)
        {
            Assert.Null((await Deal((int)(await FirstOffer())["transferID"]!)).Body["errors"]);
        }

        // The forty-first player is refused for the size of the squad, and after the cut to eleven
        // below no player can be sold.
        Assert.Equal("FULL", (await Deal((int)(await FirstOffer())["transferID"]!)).Error("SQUAD"));
        await manager.SendAsync("Init", Manager.Squad(size: 11));
        Assert.Equal("TOO_SMALL", (await Deal(-1, localID: Manager.FirstPlayer)).Error("SQUAD"));
    }

    [Fact]
    public async Task A_registered_squad_is_the_clubs_own_at_the_tables_ratings_and_a_sold_player_stays_sold()
    {
        await using var service = await TestService.StartAsync();
        var manager = await service.NewManagerAsync(coins: 100);
        Task<Answer> Sell(JsonNode player) =>
            manager.SendAsync("BuySaleSoccerPalyer", new { player = new { localID = (int)player["localID"]!, transferID = -1 } });

        // Fifty players claimed at 100, of whom the club has eighteen, rated between 49 and 60 in the tables; one twice.
        var squad = (await manager.SendAsync("Init", Manager.Squad(size: 49, rating: 100, more: [Manager.FirstPlayer]))).Squad;
        Assert.Equal(Manager.ClubSize, squad.Length);
        Assert.All(squad, player => Assert.InRange((double)player["rating"]!, 49, 60));

        // Each sale pays what the transfer screen shows: three times the rating that the reply gave the game.
        var coins = 100;
        // Sells the seven players beyond the eleventh, which brings the squad from 18 down to the
        // smallest size allowed.
        foreach (var player in squad.Skip(11))
        {
            Assert.Equal(coins += 3 * (int)player["rating"]!, (await Sell(player)).Coins);
        }

        // Claims the whole club again, but the seven who were sold stay away.
        Assert.Equal(11, (await manager.SendAsync("Init", Manager.Squad(size: 50, rating: 100))).Squad.Length);
        Assert.Equal("TOO_SMALL", (await Sell(squad[0])).Error("SQUAD"));
        // None of these rows is the club's, so nobody is left after sorting out, which counts as
        // too small a squad and not as a malformed request.
        Assert.Equal("TOO_SMALL", (await manager.SendAsync("Init", Manager.Squad(firstPlayer: 0))).Error("SQUAD"));
        Assert.Equal("UNKNOWN", (await manager.SendAsync("Init", Manager.Squad(clubId: 9999))).Error("CLUB"));
        // The refused sale and registrations have left both the coins and the eleven players as
        // they were.
        Assert.Equal((coins, 11), ((await manager.LookAsync()).Coins, (await manager.LookAsync()).Squad.Length));
    }

    [Fact]
    public async Task A_season_is_paid_once_and_only_when_it_was_played_here()
    {
        await using var service = await TestService.StartAsync();
        var manager = await service.NewManagerAsync(coins: 0);
        // Writes the first reward's prizes as text, such as "coin 100", and gives an empty text
        // when there are none, so that coins and prizes can be compared in one go.
        static string Prizes(Answer answer) => string.Join(
            ", ",
            answer.Data["userReward"]?[0]?["reward"]?.AsArray().Select(prize => $"{prize!["type"]} {prize["value"]}") ?? []);

        // One kick-off, then the end of a season at 99:0: the goals are paid, and nothing more.
        var coins = 5 + 99 * 2 + 10;
        var claimed = await manager.PlayAsync(99, 0, finalPlace: 1, league: 16);
        Assert.Equal((coins, ""), (claimed.Coins, Prizes(claimed)));

        // A cup played to its end, but before any league season was played here.
        var cup = await manager.PlaySeasonAsync(Manager.CupDays, finalPlace: 1, league: 2);
        Assert.Equal((coins += 14 * 10 + 17, ""), (cup.Coins, Prizes(cup)));

        // A league season a day short of its seven, then one in full, where second place pays nothing in the first
        // competition but the prize pack. A second end at once pays nothing.
        var tooShort = await manager.PlaySeasonAsync(Manager.LeagueDays - 1, finalPlace: 1);
        Assert.Equal((coins += 5 * 10 + 17, ""), (tooShort.Coins, Prizes(tooShort)));
        var league = await manager.PlaySeasonAsync(Manager.LeagueDays, finalPlace: 2);
        Assert.Equal((coins += 6 * 10 + 17, "coin 100, commentator kelparo.commentator.orsiba"), (league.Coins, Prizes(league)));
        // The prize pack is only announced at the season's end. Its 100 coins are missing from the
        // total above and arrive when they are collected.
        Assert.Equal(coins += 100, (await manager.SendAsync("CollectReward")).Coins);
        var again = await manager.PlayAsync(1, 0, finalPlace: 1);
        Assert.Equal((coins += 17, ""), (again.Coins, Prizes(again)));

        // Then the cup pays its place once in the second competition, on top of the pack.
        cup = await manager.PlaySeasonAsync(Manager.CupDays, finalPlace: 1, league: 2);
        // The 14 draws, the win and the 300 for first place are paid at once, while the pack's 150
        // coins still wait to be collected.
        Assert.Equal((coins += 14 * 10 + 17 + 300, "coin 150, commentator kelparo.commentator.orsiba"), (cup.Coins, Prizes(cup)));
    }

    [Fact]
    public async Task A_video_is_paid_once_for_each_film_shown_and_twenty_times_a_day()
    {
        await using var service = await TestService.StartAsync();
        var manager = await service.NewManagerAsync(coins: 0);

        // Ten requests at once must not each find the first video unpaid: one earns 30 coins and
        // nine are refused.
        var answers = await Task.WhenAll(Enumerable.Range(0, 10).Select(_ => manager.SendAsync("GetVideoAds")));
        Assert.Equal((30, 9), ((await manager.LookAsync()).Coins, answers.Count(answer => answer.Error("VIDEO") == "TOO_SOON")));

        // The film runs for four seconds.
        service.Now += TimeSpan.FromSeconds(3.9);
        Assert.Equal("TOO_SOON", (await manager.SendAsync("GetVideoAds")).Error("VIDEO"));
        // Brings the wait to exactly four seconds, which is already enough.
        service.Now += TimeSpan.FromSeconds(0.1);
        Assert.Equal(60, (await manager.SendAsync("GetVideoAds")).Coins);

        // Eighteen more make twenty videos for the day. The helper moves the clock by five seconds
        // before each, so none is too soon.
        Assert.Equal(20 * 30, (await manager.WatchVideosAsync(18)).Coins);
        // After a full minute the refusal can only be due to the daily limit.
        service.Now += TimeSpan.FromMinutes(1);
        var refused = await manager.SendAsync("GetVideoAds");
        Assert.Equal((429, "DAILY_LIMIT"), (refused.Status, refused.Error("VIDEO")));
        // Goes to the next midnight in UTC instead of 24 hours ahead, which shows that the limit
        // follows the calendar day.
        service.Now = new DateTimeOffset(service.Now.UtcDateTime.Date.AddDays(1), TimeSpan.Zero);
        Assert.Equal(21 * 30, (await manager.SendAsync("GetVideoAds")).Coins);
    }

    [Fact]
    public async Task Offers_go_by_first_names_of_the_country_that_nobody_in_the_squad_has()
    {
        await using var service = await TestService.StartAsync();
        var manager = await service.NewManagerAsync("Ann");
        var offered = (await manager.SendAsync("GetTransferList", new { maxLocalID = "900" })).List("transfers")
            .Select(offer => ((string)offer["name"]!).Split(' ')[0]).ToArray();

        // The test squad is Jordanian, and its first names are those of no footballer of the tables.
        var jordanians = File.ReadLines(Path.Combine(AppContext.BaseDirectory, "content", "data", "players.csv"))
            .Skip(1).Select(line => line.Split(',')).Where(row => row[^1] == "0").Select(row => row[0].Split(' ')[0]).ToHashSet();
        // Eight different first names also show that the offers do not repeat one among
        // themselves.
        Assert.Equal(8, offered.Distinct().Count());
        Assert.All(offered, name => Assert.Contains(name, jordanians));
        Assert.DoesNotContain(offered, name => name.StartsWith("First", StringComparison.Ordinal));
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
        // A win counts three points and a draw one, so Bob has 4 and Ann 1.
        Assert.Equal(["1 Bob 4 PS", "2 Ann 1 PS"], await Standings());

        service.Now = service.Now.AddMonths(1);
        // A month is far longer than a token lives, so both have to sign in again before they can
        // ask for anything.
        await ann.LogInAsync();
        await bob.LogInAsync();
        Assert.Empty(await Standings());
        // Signing in does not pay the prize for the closed month. It waits until it is collected,
        // and is not offered again afterwards.
        Assert.Equal(coins, (await bob.LogInAsync()).Coins);
        Assert.Equal(coins + 300, (await bob.SendAsync("CollectReward")).Coins);
        Assert.Null((await bob.LogInAsync()).Data["userReward"]);
    }
}
