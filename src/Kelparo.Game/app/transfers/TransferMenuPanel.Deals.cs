namespace Kelparo.Game;

// From a click on a card to its popup, and the refresh once the deal is done.
public sealed partial class TransferMenuPanel
{
    private Routine? awaitedDeal;

    public void OnPointClickCallBack(TacticPlayerPanel panel)
    {
        if (ShowBuySellPopUp(panel) is { } popUp)
        {
            GenerateAll();
            awaitedDeal?.Stop();
            awaitedDeal = StartRoutine(waiter(popUp, popUp.transferData, popUp.isSale));
        }
    }

    /// <returns>Null when the squad has no room for another player.</returns>
    public PopUpBuySalePlayer? ShowBuySellPopUp(TacticPlayerPanel panel)
    {
        OnClick();
        var isSale = !loadedTransferPlayers.TryGetValue(panel, out var offer);
        if (offer is not null)
        {
            ReserveLocalID(offer.playerData);
            if (Club.Squad.Count() >= SquadLimit)
            {
                PopUpManager.ShowMessage("MAXIMUM_PLAYER_REACHED");
                return null;
            }
        }

        var popUp = PopUpManager.Show<PopUpBuySalePlayer>();
        popUp.Set(OnClose, offer ?? allPlayerPanels[panel], isSale);
        return popUp;
    }

    /// <summary>Cards cannot be dragged on this screen.</summary>
    public void OnPointDownCallBack(TacticPlayerPanel panel) { }

    public void OnPointEnterCallBack(TacticPlayerPanel panel) { }

    /// <summary>The popup's closing needs no answer: <see cref="waiter"/> sees to a deal that was done.</summary>
    public void OnClose(bool isClose) { }

    public IEnumerator<Wait> waiter(PopUpBuySalePlayer popup, PlayerTransferData data, bool isSale)
    {
        yield return Wait.Until(() => popup.isAdClosed);
        popup.isAdClosed = false;
        mainMenu?.UpdateTeamMenuPanel();
    }

    private static void ReserveLocalID(PlayerGameData player)
    {
        // An offer may be a row of the player table, which has to keep its own id.
        player.data = PlayersDataHelper.Copy(player.data);
        player.data.genericData.localID =
            Prefs.GetInt(ClubManagment.MaxLocalIdKey, ResourcesData.Instance.players.dataArray.Length) + 1;
    }
}
