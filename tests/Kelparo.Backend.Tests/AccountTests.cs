/*
 * Checks how the backend service opens and signs in accounts, refuses bad requests, links social
 * profiles and recovers from a damaged database. Each test starts its own service and sends it
 * requests, directly or through Manager, which keeps one device's id and token. The answers'
 * status, error fields and player state are then compared. To damage the database, a test edits
 * its file in the callback of RestartAsync, so that the service meets the change when it opens the
 * file again.
 */
using System.Text.Json;

namespace Kelparo.Backend.Tests;

public sealed class AccountTests
{
    [Fact]
    public async Task A_taken_name_gives_a_new_account_and_never_the_other_one()
    {
        await using var service = await TestService.StartAsync();
        var first = await service.NewManagerAsync("Guest", coins: 500);

        // The refusal also proposes a free name under userName. The account behind it exists
        // already, with the password sent here, so the next line can sign in without registering
        // again.
        var stranger = await service.SendAsync("register", new { userName = "Guest", password = "another" });
        var login = await service.SendAsync("login", new { userName = stranger.Error("userName"), password = "another" });
        // With the right password the answer is TAKEN as well, but it names Guest itself, which
        // leads a returning device back to its own account.
        var owner = await service.SendAsync("register", new { userName = "Guest", password = Manager.Password });

        Assert.Equal("TAKEN", stranger.Error("USERNAME"));
        Assert.NotEqual(first.Id, (string?)login.Body["userId"]);
        Assert.Equal((100, false), (login.Coins, (bool)login.Data["isinit"]!));
        Assert.Equal(("TAKEN", "Guest"), (owner.Error("USERNAME"), owner.Error("userName")));
        Assert.Equal(401, (await service.SendAsync("login", new { userName = "Guest", password = "another" })).Status);
        // Coins sent with a login count only while the account is new: 9000 now changes nothing
        // about the 500 it began with.
        Assert.Equal(500, (await first.LogInAsync(coins: 9000)).Coins);
    }

    [Fact]
    public async Task A_new_account_brings_its_devices_coins_up_to_what_an_offline_career_earns()
    {
        await using var service = await TestService.StartAsync();

        // 300 lies below the cap of 535 and is kept whole, while the million of the next account
        // is cut to 535.
        Assert.Equal(300, (await (await service.NewManagerAsync("Ann", coins: 300)).LookAsync()).Coins);
        var greedy = await service.NewManagerAsync("Bob", coins: 1_000_000);
        Assert.Equal(Manager.MostCoinsBrought, (await greedy.LookAsync()).Coins);
    }

    [Fact]
    public async Task An_earlier_installations_squad_is_judged_as_a_registration_and_never_keeps_it_out()
    {
        await using var service = await TestService.StartAsync();
        async Task<Answer> Arrive(string name, object squad)
        {
            // Built directly, because the registration below must be the one that creates the
            // account and carries the squad.
            var manager = new Manager(service, name);
            await service.SendAsync("register", new { userName = name, password = Manager.Password, scriptData = squad });
            return await manager.LogInAsync();
        }

        // Of the 40 rows claimed from 2352 on, only the first 18 are the club's. Those are kept,
        // at the tables' ratings instead of 100.
        var own = await Arrive("Ann", Manager.Squad(size: 40, rating: 100));
        // Rows 0 to 13 lie outside the club's 2352 to 2369, so no squad is taken and isinit stays
        // false, yet the login succeeds.
        var madeUp = await Arrive("Bob", Manager.Squad(firstPlayer: 0));

        Assert.Equal((true, Manager.ClubSize), ((bool)own.Data["isinit"]!, own.Squad.Length));
        Assert.All(own.Squad, player => Assert.InRange((double)player["rating"]!, 49, 60));
        Assert.Equal((200, false), (madeUp.Status, (bool)madeUp.Data["isinit"]!));
    }

    [Fact]
    public async Task Only_a_live_token_is_let_in_and_no_secret_is_stored()
    {
        await using var service = await TestService.StartAsync();
        // The quote and the SQL command in the name must be stored as mere text; the account has
        // to work afterwards.
        var manager = await service.NewManagerAsync("x'); DROP TABLE logins; --");

        Assert.Equal(200, (await manager.LookAsync()).Status);
        Assert.Equal(401, (await service.SendAsync("events/GetCharsShort", "{}")).Status);
        Assert.Equal(401, (await service.SendAsync("properties/GameProp", token: "forged")).Status);
        // The token is live at this point, but it belongs to the game and not to the social
        // provider, which issues its own.
        Assert.Equal(401, (await service.SendAsync("social/me", token: manager.Token)).Status);
        service.Now += TimeSpan.FromHours(25);
        Assert.Equal(401, (await manager.LookAsync()).Status);

        await service.RestartAsync(() =>
        {
            // Searches the raw file, so a readable copy left anywhere in it fails the test, not
            // just one in a table's current rows.
            Assert.DoesNotContain(Manager.Password, File.ReadAllText(service.DatabaseFile));
            Assert.DoesNotContain(manager.Token, File.ReadAllText(service.DatabaseFile));
        });
    }

    [Fact]
    public async Task Malformed_requests_are_refused_and_change_nothing()
    {
        await using var service = await TestService.StartAsync();
        var manager = await service.NewManagerAsync();
        // Opens a match, so that the faulty EndAIGame reports below are not refused merely because
        // none is running.
        await manager.KickOffAsync();
        var before = await manager.LookAsync();
        // Puts the player of slot 0 into slot 1 without moving the one who is there, so that two
        // would share a slot.
        var intoTakenSlot = new { slotID = 1, networkID = (int)before.Squad[0]["_id"]! };
        (string Event, object Attributes)[] requests =
        [
            ("Init", "not json"),
            ("Init", "[1]"),
            ("Init", Manager.Squad(size: 51)),
            ("Init", Manager.Squad(rating: 1e9)),
            ("GetVideoAds", new { padding = new string('x', 100_000) }),
            ("UpdateTactic", new { team = new { tacticID = 2, strategyType = 1 }, players = new[] { intoTakenSlot } }),
            ("EndAIGame", new { goals_host = "-1", goals_inv = "0" }),
            ("EndAIGame", new { goals_host = "9", goals_inv = "0", EndGameData = new { }, players = "nobody" }),
            ("EndAIGame", new { goals_host = "9", goals_inv = "0", matchRoomID = "never played" }),
            ("AddSocialLinkPage", """{"link": "\ud800"}"""),
            ("NoSuchEvent", "{}"),
        ];

        foreach (var (name, attributes) in requests)
        {
            var answer = await manager.SendAsync(name, attributes);
            // An answer in the 500s fails too: bad input has to be recognised, not just to end in
            // an error.
            Assert.True(answer.Status is >= 400 and < 500 && answer.Body["errors"] is not null, $"{name}: {answer.Body}");
        }

        // Compares the whole answer as text, which catches a change to anything that GetCharsShort
        // reports.
        Assert.Equal(before.Body.ToJsonString(), (await manager.LookAsync()).Body.ToJsonString());
        // %2F is an encoded slash, so this path climbs two folders up from the files, towards the
        // database.
        Assert.Equal(404, (await service.SendAsync("files/..%2F..%2Fbackend.db")).Status);
    }

    [Fact]
    public async Task A_verified_social_token_links_once_and_brings_a_second_device_to_the_account()
    {
        await using var service = await TestService.StartAsync();
        var (phone, laptop) = (await service.NewManagerAsync("Phone", coins: 500), await service.NewManagerAsync("Laptop"));
        var accessToken = (string?)(await service.SendAsync("social/token", new { secret = new string('s', 40) })).Body["token"];
        Task<Answer> Connect(Manager device, string? token) =>
            service.SendAsync("connect/social", new { accessToken = token, switchIfPossible = true }, device.Token);

        // The laptop's token is valid for the game but did not come from the provider, so it links
        // nothing.
        Assert.NotNull((await Connect(phone, laptop.Token)).Error("accessToken"));
        await Connect(phone, accessToken);
        // The profile already belongs to the phone's account, so the laptop is switched to it.
        // From then on the laptop's own name and password sign in to the phone's id.
        await Connect(laptop, accessToken);
        await laptop.LogInAsync();

        Assert.Equal(phone.Id, laptop.Id);
        // The 30 coins on top of the phone's 500 come once for the account: collecting on the
        // other device leaves 530, not 560.
        Assert.Equal(530, (await laptop.SendAsync("CollectReward")).Coins);
        Assert.Equal(530, (await phone.SendAsync("CollectReward")).Coins);
    }

    [Fact]
    public async Task The_social_provider_is_off_unless_asked_for()
    {
        await using var service = await TestService.StartAsync(hasSocialProvider: false);

        // The same request yields a token in the test above, so the 404 is due to the absent
        // provider and not to the body.
        Assert.Equal(404, (await service.SendAsync("social/token", new { secret = new string('s', 40) })).Status);
    }

    [Theory]
    [InlineData(18)] // the write version: the file opens, but refuses every write
    [InlineData(4096)] // the type of the first table's page
    public async Task A_database_with_a_damaged_structure_makes_way_for_a_new_one(int offset)
    {
        await using var service = await TestService.StartAsync();

        await service.RestartAsync(() =>
        {
            var bytes = File.ReadAllBytes(service.DatabaseFile);
            // Flips a single bit, so the byte changes whatever it held: 1 would become 65.
            bytes[offset] ^= 0x40;
            File.WriteAllBytes(service.DatabaseFile, bytes);
        });

        Assert.True(File.Exists(service.Server.DamagedDatabase));
        // Opening an account writes to the database, so a file that can only be read would not
        // pass.
        Assert.Equal(200, (await (await service.NewManagerAsync()).LookAsync()).Status);
    }

    [Fact]
    public async Task A_database_cut_off_within_its_last_page_makes_way_for_a_new_one()
    {
        await using var service = await TestService.StartAsync();

        // A career too long for one page, so that the file ends with the rest of it.
        var page = new { name = new string('x', 4000) };
        await (await service.NewManagerAsync()).SendAsync("AddSocialLinkPage", new { link = JsonSerializer.Serialize(page) });

        await service.RestartAsync(() =>
            File.WriteAllBytes(service.DatabaseFile, File.ReadAllBytes(service.DatabaseFile)[..^500]));

        Assert.True(File.Exists(service.Server.DamagedDatabase));
    }

    [Fact]
    public async Task A_flipped_bit_costs_only_the_account_it_falls_in()
    {
        await using var service = await TestService.StartAsync();
        var (unlucky, lucky) = (await service.NewManagerAsync("Ann", coins: 424), await service.NewManagerAsync("Bob"));

        await service.RestartAsync(() =>
        {
            var bytes = File.ReadAllBytes(service.DatabaseFile);
            // Searches anew after each flip, as the file may hold several copies. The first digit,
            // 0x34, becomes 0x35, so 424 turns into 524: the pattern no longer matches, which ends
            // the loop, and the text is still valid JSON, so parsing alone would not notice.
            while (bytes.AsSpan().IndexOf("\"Coins\":424"u8) is >= 0 and var at)
            {
                bytes[at + "\"Coins\":".Length] ^= 1;
            }

            File.WriteAllBytes(service.DatabaseFile, bytes);
        });

        Assert.True(File.Exists(service.Server.DamagedDatabase));
        // Registers the lost account's name with a different password. Neither the old token nor
        // the old password may then open what stands under that name.
        await service.SendAsync("register", new { userName = "Ann", password = "somebody else's" });
        Assert.Equal(401, (await unlucky.LookAsync()).Status);
        Assert.Equal(401, (await unlucky.LogInAsync()).Status);
        Assert.Equal(14, (await lucky.LogInAsync()).Squad.Length);
    }

    [Fact]
    public async Task A_flipped_bit_in_the_leaderboard_costs_those_points_and_not_the_account()
    {
        await using var service = await TestService.StartAsync();
        var manager = await service.NewManagerAsync();
        await manager.PlayAsync(1, 0);
        // A restart without damage comes first, to show that an intact leaderboard is not mistaken
        // for a broken one.
        await service.RestartAsync(() => { });
        Assert.Null(service.Server.DamagedDatabase);

        await service.RestartAsync(() =>
        {
            var bytes = File.ReadAllBytes(service.DatabaseFile);
            // Turns the 3 in front of the country into 67; a win is worth three points. If the
            // bytes were not found, the index of -1 would throw and fail the test.
            bytes[bytes.AsSpan().IndexOf("\u0003PS"u8)] ^= 0x40;
            File.WriteAllBytes(service.DatabaseFile, bytes);
        });

        Assert.True(File.Exists(service.Server.DamagedDatabase));
        // The account keeps its 100 coins and the 17 for a 1:0 win, while the altered leaderboard
        // row is dropped, not shown with wrong points.
        Assert.Equal(117, (await manager.LogInAsync()).Coins);
        Assert.Empty((await manager.SendAsync("GetLeaderboardExtend", new { isSocial = 1 })).List("players"));
    }
}
