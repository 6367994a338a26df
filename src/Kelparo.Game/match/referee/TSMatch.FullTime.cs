/*
 * Ends the match and hands on its result. When added time is up, WhistleFullTime fixes the clock
 * and schedules the EndGame state; four simulated seconds later that state runs EndGame, which
 * stops the simulation, writes energy back to the squad and passes the result on. FinalResult
 * works the result out from the scores at the moment it is called. Pausing and leaving for the
 * main menu stand apart from this path.
 */
namespace Kelparo.Game;

public sealed partial class TSMatch
{
    /// <summary>Simulated seconds from the final whistle to the end of the simulation.</summary>
    private static readonly Fixed FullTimeDelay = 4;

    private static Campaign campaign => GameController.campaign;

    public static void SetPauseSimulation(bool value)
    {
        Time.Scale = value ? 0 : 1;
        if (value)
        {
            Simulation.Pause();
        }
        else
        {
            Simulation.Run();
        }
    }

    /// <summary>Leaves the match for the main menu.</summary>
    public static void CloseGame()
    {
        Simulation.End();
        MNetworkController.ReConnect();
        // A paused match has left the scale at 0, which would otherwise carry over into the menu.
        Time.Scale = 1;
        Scenes.Load(GameScenes.MainMenu);
        PopUpManager.Instance.GetpopUp("PopUpEndGame")?.Close();
        PopUpManager.Instance.GetpopUp("PopUpGamePlayOption")?.Close();
    }

    private void WhistleFullTime()
    {
        // RunClock does nothing in MatchEnd, so the clock stays at this mark, (90 + 3 + 3) * 60 =
        // 5760 game seconds, and does not blow the whistle a second time.
        _matchTime = FullTimeMark;
        _matchTimeState = MatchTimeState.MatchEnd;
        _crowdReaction.PlayReaction(CrowdReactionType.Celebrate);
        previewState = GameState.EndGame;
        campaign.MoveToNextEnemyPreview(playerTeam.score, enemyTeam.score);
        if (Rooms.InRoom)
        {
            FinalWhistle.Note(FinalResult());
        }

        Schedule(GameState.EndGame, FullTimeDelay);
        _commentator.MatchEnd();
    }

    private void EndGame()
    {
        _isActiveGameState = false;
        DropWalls();
        Simulation.End();
        HandEnergyBackToSquad();
        FinishGame();
        _lastStopPlayTime = totalTime;
    }

    private void HandEnergyBackToSquad()
    {
        ClubManagment club = GameController.clubManagment;
        foreach ((long networkID, TSSoccerPlayer player) in players)
        {
            // The dictionary holds both sides, so a footballer with no record in this club is
            // passed over.
            if (club.GetPlayer(networkID) is { } record)
            {
                record.energy = player.GetInGameEnergy().ToFloat();
            }
        }
    }

    /// <summary>Hands the result to the backend, or straight to the campaign. A match with no room counts for nothing.</summary>
    private static void FinishGame()
    {
        if (!Rooms.InRoom)
        {
            return;
        }

        FinalWhistle.NoteHandedOn();
        var (hostGoals, invitedGoals, winner, isSeasonEnd, league, place, score, forceQuitID) = FinalResult();
        if (GameController.isAllowBackendConnect)
        {
            MNetworkController.backend.SendMatchData(
                hostGoals, invitedGoals, winner, isSeasonEnd, league, place, score, forceQuitID);
        }
        else
        {
            campaign.MoveToNextEnemy(hostGoals, invitedGoals);
        }
    }

    private static MatchResult FinalResult()
    {
        // A draw names the invited side; the backend goes by the goals.
        string winner = HostTeam.score > InvitedTeam.score ? MatchRoom.HostTeam : MatchRoom.InvitedTeam;
        LeagueClubData preview = campaign.cachedPreviewClubData;
        return new MatchResult(
            HostTeam.score, InvitedTeam.score, winner, isSeasonFinal, campaign.campaigID + 1, preview.place, preview.score, "");
    }
}
