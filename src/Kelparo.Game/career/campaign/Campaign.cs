namespace Kelparo.Game;

/// <summary>The career: a ring of competitions, each played as a season until a top-three finish leads to the next.</summary>
public sealed partial class Campaign : Component
{
    private const int LastPromotedPlace = 3;

    public List<CampaignSlot> campaignSlots = [];

    /// <summary>Index of the current slot.</summary>
    public int campaigID;

    public int CampaigID => campaigID;

    /// <summary>Null until the player has a club.</summary>
    public Season? currentSeason { get; set; }

    private static ResourcesData World => ResourcesData.Instance;

    private static ClubsData OwnClub => GameController.clubManagment.clubData!.data;

    private static int OwnClubID => OwnClub.genericData.localID;

    public ClubsData? GetNextEnemy() => currentSeason?.schedule.FirstOrDefault();

    /// <summary>Starts the career again from the first competition.</summary>
    public void ClearAndInitCampaign()
    {
        currentSeason = null;
        campaigID = -1;
        MoveToNextCampaign();
    }

    /// <summary>Closes the season, if there is one, then builds and saves the next.</summary>
    public void MoveToNextCampaign()
    {
        bool movesOn = currentSeason is null || CloseSeason();
        BuildSeason(movesOn ? campaigID + 1 : campaigID);
    }

    public void PlayWinMusic() => GameController.clubManagment.PlayClubMusic("win", Sounds.WinMusic);

    /// <returns>Whether the club was promoted.</returns>
    private bool CloseSeason()
    {
        GenerateSortedTable();
        bool isPromoted = cachedPreviewClubData.place <= LastPromotedPlace;
        PopUpManager.ShowMessage(isPromoted ? "PROMOTED_NEXT_LEAGUE" : "NOT_PROMOTED_NEXT_LEAGUE", "PopUpMesseagePromoted");
        if (isPromoted)
        {
            PlayWinMusic();
        }

        if (GameController.Instance.isEnergyRestoreEverySeason && GameController.isAllowBackendConnect)
        {
            MNetworkController.backend.SendPlayersEnergy();
        }

        return isPromoted;
    }

    private void BuildSeason(int slot)
    {
        currentSeason = null;
        DropPreview();
        if (campaignSlots.Count == 0)
        {
            Log.Error("The campaign has no slots, so no season can be built");
            return;
        }

        campaigID = slot % campaignSlots.Count;
        campaignSlots[campaigID].OnBuildCampaign();
        Save();
    }
}
