/*
 * Follows the way from the Play button through the lobby to the match, and the reasons why a match
 * may not start. Most tests prepare the squad in Slots, the preferences or the room properties,
 * then click and compare the lobby's sheets, the room or the active scene. The order matters: the
 * squad is changed before Play is clicked, and the room can only be changed once it has been
 * entered.
 */
namespace Kelparo.Game.Tests;

public sealed class MatchStartTests
{
    /// <summary>
    /// Looked up at each use, so it belongs to the game that the test has just started.
    /// </summary>
    private static PlayerGameData?[] Slots => GameController.clubManagment.players;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlayLeadsThroughBothTeamSheetsToTheKickOff(bool isOnline)
    {
        using var game = (isOnline ? HeadlessGame.Online() : new HeadlessGame()).GoHome();
        // Noted before the lobby opens, as the expected content of the other side's sheet.
        var enemy = GameController.campaign.GetNextEnemy()!;
        var lobby = EnterLobby(game);

        Assert.Equal(
            Slots[..11].Select(player => player!.data.player_nameingame), lobby.playerSoccerPanels.Select(row => row.sname.Text));
        Assert.Equal(enemy.genericData.players, lobby.enemyData.Select(player => player.localID));
        Assert.All(lobby.enemyData, player => Assert.InRange(player.energy.ToInt(), 80, 99));
        Assert.Equal(enemy.clubnameinthegame, lobby.enemyClubPanel.nameText!.Text);

        game.Click("Ready");
        // Escape straight after Ready must not call off the start, as the match still has to be
        // reached.
        game.Tap(Key.Escape);
        game.RunUntil(() => game.ActiveScene == GameScenes.Game && TSMatch.isGameStarted);
    }

    [Fact]
    public void WithoutTheServiceFootballersAreNumberedByTheirSlots()
    {
        using var game = HeadlessGame.AtHome();
        (Slots[12], Slots[0]!.energy) = (null, 50);

        var lobby = EnterLobby(game);

        // Numbers follow the slot and not the place in the list: with slot 12 empty, the entry
        // after 1011 is slot 13, hence 1000 + 13 = 1013.
        Assert.Equal([1011, 1013], lobby.playerData[11..13].Select(player => player.networkID));
        // The sheet gives full energy although the record was set to 50, and the other side is
        // numbered from 2,000,000.
        Assert.Equal((100, 2_000_000), (lobby.playerData[0].energy.ToInt(), lobby.enemyData[0].networkID));
        Assert.Equal(("offlineroom", "host"), (Rooms.Current!.Name, MatchRoom.HostTeam));
    }

    [Fact]
    public void AGapInTheLineUpSendsThePlayerToTheTeamScreen()
    {
        using var game = HeadlessGame.AtHome();
        // Slots 0 to 10 are the line-up, so a gap at 7 stops the match, while the empty
        // substitute's slot 12 in the test above does not.
        Slots[7] = null;

        game.Click("Play");

        Assert.True(game.Shows("FULL_TEAM_REQUIRED"));
        game.WaitForScreen(MainMenu.Team);
        Assert.False(Rooms.InRoom);
    }

    [Theory]
    [InlineData("Yes", GameScenes.MainMenu, MainMenu.Team)]
    [InlineData("No", GameScenes.Lobby, null)]
    public void ATiredStarterBringsUpTheChoiceOfRestingHim(string answer, string scene, string? screen)
    {
        using var game = HeadlessGame.AtHome();
        Slots[10]!.energy = 49;

        game.Click("Play");
        game.Click(answer);
        game.RunFor(1);

        // The lobby scene has no main menu, so the panel is null when the answer is "No".
        Assert.Equal((scene, screen), (game.ActiveScene, game.Menu?.activePanel?.bundle));
    }

    [Theory]
    [InlineData(MBackendServerController.ResultPendingKey, true, "FAILED_LAST_MATH_SYNC")]
    [InlineData(MBackendServerController.TeamRegisteredKey, false, "FAILED_SYNC")]
    public void NoMatchStartsWhileTheServiceIsBehind(string preference, bool value, string message)
    {
        using var game = HeadlessGame.Online().GoHome();
        // Set after the login, so that it is the click on Campaign that meets the unfinished
        // state.
        Prefs.SetBool(preference, value);

        game.Click("Campaign");
        game.RunFor(1);

        Assert.Equal((true, GameScenes.MainMenu), (game.Shows(message), game.ActiveScene));
    }

    [Fact]
    public void AReplyThatLacksSomethingIsAFailedOne()
    {
        using var game = HeadlessGame.AtHome();

        // The callback is called directly with empty lists, so no service is needed to produce an
        // incomplete reply.
        CampaignPanel.OnPlayVsAIBackendCallBack(false, [], [], [], [], "room", "host", "invited", HostStartSide: 0);

        Assert.Equal((true, false), (game.Shows("FAILED_SYNC"), Rooms.InRoom));
    }

    [Fact]
    public void TheLobbyCanBeLeftAndEnteredAgainAndTheInvitedSideSeesItsOwnSheetFirst()
    {
        using var game = HeadlessGame.Online().GoHome();
        var enemy = GameController.campaign.GetNextEnemy()!;
        EnterLobby(game);
        game.Tap(Key.Escape);
        game.WaitForScreen(MainMenu.Home);

        game.Click("Play");
        game.RunUntil(() => Rooms.InRoom);
        // With another team named as host, the local player counts as the invited side. The lobby
        // reads this while it is being built, so the scene is loaded again, and the opponent's
        // club then stands in the player's place.
        Rooms.Current!.Properties[NetworkRoomOptions.HostTeam] = "somebody else";
        Scenes.Load(GameScenes.Lobby);
        game.RunFrames(2);

        Assert.Equal(enemy.clubname, Scenes.Find<LobbyMenu>()!.playerClub!.data.clubname);
    }

    [Fact]
    public void InARoomForTwoOneReadyPlayerWaitsAndMayChangeHisMind()
    {
        using var game = HeadlessGame.AtHome();
        var lobby = EnterLobby(game);
        // Without this property the room no longer starts on one player's word but waits for a
        // second one to be ready.
        Rooms.Current!.Properties.Remove(NetworkRoomOptions.RoomType);

        game.Click("Ready");
        game.RunFor(1);
        Assert.Equal((GameScenes.Lobby, new Color(0, 1, 0)), (game.ActiveScene, lobby.readyImage.Color));

        game.Click("Ready");
        Assert.Equal((byte)0, Rooms.LocalPlayer.Properties[NetworkPlayerOptions.isReady]);
    }

    [Fact]
    public void ALobbyWithoutReadableSheetsGoesHomeAfterThreeSeconds()
    {
        using var game = HeadlessGame.AtHome();
        // The missing property is reported as an error, so the error is announced before the lobby
        // loads.
        game.ExpectError("The room has no property");
        EnterLobby(game);
        Rooms.Current!.Properties.Remove(NetworkRoomOptions.InvitedTeamData);
        Scenes.Load(GameScenes.Lobby);

        // The two waits enclose the three seconds: at 2.8 the lobby is still there, at 3.2 it has
        // gone.
        game.RunFor(2.8f);
        Assert.Equal((GameScenes.Lobby, null), (game.ActiveScene, game.Find("Ready")));

        game.RunFor(0.4f);
        Assert.Equal(GameScenes.MainMenu, game.ActiveScene);
    }

    private static LobbyMenu EnterLobby(HeadlessGame game)
    {
        game.Click("Play");
        // The lobby is looked up only once its button can be found. Loading the scene again makes
        // this instance out of date.
        game.WaitFor("Ready");
        return Scenes.Find<LobbyMenu>()!;
    }
}
