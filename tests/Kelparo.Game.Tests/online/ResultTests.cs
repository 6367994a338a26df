/*
 * Follows a match result from the device to the service and back, with the service dying, the game
 * being killed or the result being sent twice on the way. KickOff opens a room, SendResult reports
 * the score, and the reply, handled in WaitForBackend, moves the day on and pays the coins. Day,
 * coins and IsResultPending are therefore checked together: each result must count once and pay at
 * most once. Restarts are played by opening a second game over the same Folder.
 */
namespace Kelparo.Game.Tests;

public sealed class ResultTests : OnlineTest
{
    /// <summary>
    /// A new club has 100 coins and a 2-1 win adds 19, so one payment gives 119 and a double one
    /// would give 138.
    /// </summary>
    private const int CoinsAfterTwoOne = 100 + 5 + 4 + 10;

    [Fact]
    public void A_match_goes_from_the_service_into_the_room_and_its_result_into_the_table()
    {
        using var game = HeadlessGame.Online(dataFolder: Folder);
        // The swap and the new tactic come before the kick-off, so the room can match them only if
        // the service already knows both.
        Club.SwitchPlayers(Club.players[3]!, Club.players[12]!);
        Club.clubData!.data.genericData.tacticID = 2;
        Backend.SendNewTactic();
        KickOff(game);

        Assert.Equal(Backend.userID, MatchRoom.HostTeam);
        Assert.Equal(2, MatchRoom.ReadClub(isHost: true).data.genericData.tacticID);
        Assert.Equal(Club.GenerateMatchData(), MatchRoom.ReadSquad(isHost: true).Select(player => player.networkID));

        // Changed after the room was written, so 61.5 has to outlast the reply to the result and
        // not be replaced by the room's older value.
        Club.players[3]!.energy = 61.5f;
        SendResult(2, 1);
        // Until the reply is handled the day stays at 1 and the team is locked.
        Assert.Equal((1, true), (Day, Backend.IsTeamLocked()));
        game.WaitForBackend();

        Assert.Equal((2, CoinsAfterTwoOne, 61.5f), (Day, Backend.coins, Club.players[3]!.energy));
        Assert.False(MBackendServerController.IsResultPending);
    }

    [Fact]
    public void The_service_pays_for_a_cup_final_what_the_end_popup_shows()
    {
        using var game = HeadlessGame.Online(dataFolder: Folder);
        game.SkipDays(left: 0, 9, 0);
        game.SkipDays(left: 1, 9, 0);
        game.WaitForBackend();
        PopUpManager.Instance.HideAll();

        game.GoHome().PlayNextMatch();
        game.SkipMatch(2, 1);
        game.WaitForBackend();

        var shown = Scenes.FindAll<SingleAwardPanel>().Sum(row => int.Parse(row.coinsAmount.Text));
        // The total is held against two sums: 119 + 300 = 419 from the service's rules, and 100
        // plus the rows of the popup, which must therefore add up to 319.
        Assert.Equal((CoinsAfterTwoOne + 300, 100 + shown), (Backend.coins, Backend.coins));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_service_dying_at_full_time_loses_no_result(bool isGameRestarted)
    {
        using var game = HeadlessGame.Online(dataFolder: Folder);
        KickOff(game);
        // The room exists by now, so just the result fails to arrive; it must stay pending and the
        // day must not move.
        game.StopService();
        SendResult(2, 1);
        game.RunFor(12);
        Assert.Equal((1, true), (Day, MBackendServerController.IsResultPending));

        // Without a restart both variables hold the same game, whose service has to be started
        // again by hand; a restarted game brings up its own through Online.
        using var later = isGameRestarted ? HeadlessGame.Online(dataFolder: Folder) : game;
        if (!isGameRestarted)
        {
            game.StartService();
        }

        later.RunFor(20);
        Assert.Equal((2, CoinsAfterTwoOne, false), (Day, Backend.coins, MBackendServerController.IsResultPending));
    }

    [Fact]
    public void A_result_that_is_sent_again_after_it_was_settled_counts_and_pays_once()
    {
        Dictionary<string, byte[]> deviceBeforeReply;
        using (var game = HeadlessGame.Online(dataFolder: Folder))
        {
            KickOff(game);
            SendResult(2, 1);

            // What a kill would find is what the writer has put on the disk; a frame would have waited for it.
            DiskWriter.WaitForAll();
            // Holds the bytes themselves, since the files change as soon as the reply is handled.
            deviceBeforeReply = Directory.GetFiles(Folder, "*.sp").Append(PathOf(Prefs.FileName))
                .ToDictionary(file => file, File.ReadAllBytes);
            // Sends the same result while the first is still unanswered; the two together must pay
            // 19 coins, not 38.
            Backend.TryRestartSendMatchData();
            game.WaitForBackend();
            Assert.Equal((2, CoinsAfterTwoOne), (Day, Backend.coins));
        }

        // As if the game had been killed while the service's reply was on its way.
        Assert.All(deviceBeforeReply, file => File.WriteAllBytes(file.Key, file.Value));
        // The device is back at the moment before the reply, with its result still pending, while
        // the service has already paid. The result goes out once more and must bring day 2 without
        // a second payment.
        using var next = HeadlessGame.Online(dataFolder: Folder);

        Assert.Equal((2, CoinsAfterTwoOne, false), (Day, Backend.coins, MBackendServerController.IsResultPending));
    }

    [Fact]
    public void A_result_that_the_service_does_not_know_counts_once_and_the_player_is_told_it_was_not_paid()
    {
        using var game = HeadlessGame.Online(dataFolder: Folder);
        KickOff(game);
        // The result will now name a room the service never opened, so the day moves on but the
        // coins stay at 100.
        Prefs.SetString(MatchRoom.RoomIdKey, "a room of another account");

        SendResult(2, 1);
        Backend.TryRestartSendMatchData();
        game.WaitForBackend();
        game.Settle();

        Assert.Equal((2, 100, false), (Day, Backend.coins, MBackendServerController.IsResultPending));
        var notice = LocalizationController.GetStr("RESULT_NOT_COUNTED");
        // Single also fails on a second notice, which the repeated sending could otherwise raise.
        Assert.Single(Scenes.FindAll<PopUpMesseage>(), popUp => popUp.messeage.Text == notice);
    }

    [Fact]
    public void A_second_press_of_play_that_reaches_the_service_does_not_cost_the_match_its_coins()
    {
        using var game = HeadlessGame.Online(dataFolder: Folder);
        KickOff(game);
        var playedRoom = Prefs.GetString(MatchRoom.RoomIdKey);
        KickOff(game);
        // The second kick-off stored its own room id, so the first is put back to report the match
        // that was really played.
        Prefs.SetString(MatchRoom.RoomIdKey, playedRoom);

        SendResult(2, 1);
        game.WaitForBackend();

        Assert.Equal((2, CoinsAfterTwoOne), (Day, Backend.coins));
    }

    [Fact]
    public void An_unsent_result_does_not_follow_the_player_to_a_new_club()
    {
        using var game = HeadlessGame.Online(dataFolder: Folder);
        KickOff(game);
        game.StopService();
        SendResult(2, 1);
        game.RunFor(1);
        // The new club is taken while the result of the old one is still waiting to be sent.
        Club.SetAndClearBasicTeam(20);

        game.StartService();
        game.RunFor(20);

        // The connection is checked too, because day 1 would prove nothing if the game had never
        // reached the service again.
        Assert.Equal((1, 20, true), (Day, Club.clubData!.data.genericData.localID, Connection.IsUp));
    }

    [Fact]
    public void A_podium_finish_wins_coins_and_a_voice_which_a_kill_cannot_take_away()
    {
        using (var game = HeadlessGame.Online(dataFolder: Folder))
        {
            PlayFinal(game, 2, 1, place: 1);
            // The prize of 150 is announced in the log but not yet in the balance, which holds the
            // 119 of the match alone.
            Assert.Equal(CoinsAfterTwoOne, Backend.coins);
            Assert.Contains("receive reward type=coin val=150 valstr= isRand=False", game.LogLines);
            // The callback drops the reply, so the test looks for the prize in the next run: 119 +
            // 150 = 269 coins and the voice.
            Backend.CreateRequest().RequestName("CollectReward").Execute((_, _) => { });
            game.WaitForBackend();
        }

        using var next = HeadlessGame.Online(dataFolder: Folder);

        Assert.Equal((CoinsAfterTwoOne + 150, "orsiba"), (Backend.coins, Prefs.GetString(GameController.CommentatorKey)));
        Assert.True(Prefs.GetBool("orsiba_purchase"));
    }
}
