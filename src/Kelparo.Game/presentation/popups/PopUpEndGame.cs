/*
 * Shows the final score, the league table and the award rows, and ends the match when closed.
 * RefilledPopUp calls Fill once per opening, from OnStart the first time and from OnEnable
 * afterwards. Fill starts the rows' staggered motions and, without the backend, also pays the
 * coins. Close clears the table, lets the base close the popup, and only then closes the game and
 * considers an advertisement.
 */
namespace Kelparo.Game;

/// <summary>The result, the table it leads to and the coins it earns. Closing it leaves the match.</summary>
public sealed class PopUpEndGame : ScorePopUp
{
    private const float SecondsBetweenAwards = 0.8f;
    private const int LastPlaceWithACup = 3;

    public SingleAwardPanel winAwardPanel = null!, goalsAwardPanel = null!, stadiumAwardPanel = null!, seasonFinalPanel = null!;
    public Template<TournamentPanel> turnPrefab = null!;
    public UiRect turnamentPanelsContainer = null!;
    public readonly List<TournamentPanel> panels = [];

    private static Campaign campaign => GameController.campaign;

    /// <summary>The offer has closed by now, so it is not among the open popups.</summary>
    private static bool HasAskedForVideo =>
        PopUpManager.Instance.SceneObject.GetInChildren<PopUpMoreCoin>(includeInactive: true) is { isShowRewarded: true };

    /// <summary>Hides an award's row at once and brings it in after the delay, in real seconds.</summary>
    public static IEnumerator<Wait> RunAnimAsync(UiAnimator anim, FadeGroup cg, float delay)
    {
        (cg.Alpha, anim.Enabled) = (0, false);
        // Real seconds keep the rows coming whatever the time scale is.
        yield return Wait.RealSeconds(delay);
        anim.Enabled = true;
        anim.SetTrigger(MatchBanner.Show);
    }

    public override bool Close()
    {
        TournamentPanel.Clear(panels);
        // When the base reports that nothing was closed, the match is not closed and no
        // advertisement starts, though the table rows are already gone.
        if (!base.Close())
        {
            return false;
        }

        OnContinue();
        // PopUpMoreCoin clears its flag in Close, but OnPress sets it after that call, so an
        // accepted offer still reads true here and a dismissed one reads false.
        if (!HasAskedForVideo)
        {
            AdsController.Instance.StartShowAd(AdsType.Interstitial);
        }

        return true;
    }

    public void OnContinue()
    {
        Log.Info("TSMatch.CloseGame()");
        TSMatch.CloseGame();
    }

    /// <summary>The table cannot change while the popup is open.</summary>
    public void UpdateTurnamentTable()
    {
    }

    protected override void OnEnable()
    {
        HoldMatch();
        base.OnEnable();
    }

    protected override void Fill()
    {
        base.Fill();
        TournamentPanel.List(campaign.cachedPreviewSorted, turnPrefab, turnamentPanelsContainer, panels);

        ServerProp economy = MNetworkController.serverController.Economy();
        AwardMatch(economy);
        // Set both ways, so that a row shown for an earlier season's end does not linger.
        seasonFinalPanel.SceneObject.SetActive(TSMatch.isSeasonFinal);
        if (TSMatch.isSeasonFinal)
        {
            AwardSeason(economy);
        }

        // With the backend allowed, the popup only displays the coins. Otherwise each Fill pays,
        // so refilling an open popup would add them again.
        if (!GameController.isAllowBackendConnect)
        {
            PayOnDevice(economy.CoinsForMatch(TSMatch.playerTeam.score, TSMatch.enemyTeam.score));
        }
    }

    private static void PayOnDevice(int coins)
    {
        MNetworkController.backend.AddOfflineCoins(coins);
        FinalWhistle.NotePaid();
        // Without a current season the comparison with null is false, and nothing is activated.
        if (campaign.currentSeason?.days >= GameController.Instance.seasonDaysToUnlockNetworkThreshold)
        {
            GameController.Instance.ActivateNetworkMod(null);
        }
    }

    private void AwardMatch(in ServerProp economy)
    {
        int goals = TSMatch.playerTeam.score;
        // The sign of the goal difference picks the row: 3-1 gives 2 and a win, 1-1 gives 0 and a
        // draw, 0-2 gives -2 and a defeat without points.
        var (outcome, points, resultCoins) = (goals - TSMatch.enemyTeam.score) switch
        {
            > 0 => ("Win", LeagueClubData.PointsForWin, economy.CoinsForWin),
            0 => ("Drawn", LeagueClubData.PointsForDraw, economy.CoinsForDrawn),
            < 0 => ("Lose", 0, economy.CoinsForLose),
        };
        winAwardPanel.typeText.Text = LocalizationController.GetStr(outcome);
        Award(winAwardPanel, points, resultCoins, turn: 0);
        Award(goalsAwardPanel, goals, goals * economy.CoinsPerGoal, turn: 1);
        Award(stadiumAwardPanel, 1, economy.CoinsFromStadium, turn: 2);
    }

    private void AwardSeason(in ServerProp economy)
    {
        // The service's reply may or may not have moved the campaign on yet; the row must show what it pays either way.
        int competition = GameController.isAllowBackendConnect
            ? MBackendServerController.LastPlayedCampaignID
            : campaign.campaigID;
        int place = campaign.cachedPreviewClubData.place;
        int[] prizes = [economy.SeasonP1, economy.SeasonP2, economy.SeasonP3, economy.SeasonP4];
        // Places count from 1 and the array from 0. Second place in competition 3 earns 3 times
        // SeasonP2; a fifth place falls outside the array and earns 0.
        int coins = competition * prizes.ElementAtOrDefault(place - 1);
        Award(seasonFinalPanel, place, coins, turn: 3);
        // Fourth place still has a prize in the row above, but brings up no cup.
        if (place <= LastPlaceWithACup)
        {
            PopUpManager.Show<PopUpWinCup>().SetWinPlace(place, coins);
        }
    }

    private void Award(SingleAwardPanel row, int amount, int coins, int turn)
    {
        (row.typeAmount.Text, row.coinsAmount.Text) = ($"{amount}", $"+{coins}");
        // Turns 0 to 3 start after 0, 0.8, 1.6 and 2.4 seconds.
        StartRoutine(RunAnimAsync(row.myAnim, row.myCanvas, turn * SecondsBetweenAwards));
    }
}
