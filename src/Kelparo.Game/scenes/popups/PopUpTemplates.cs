namespace Kelparo.Game;

/// <summary>The popup manager, with every popup that can be opened by name.</summary>
public static class PopUpTemplates
{
    public static readonly Template<PopUpManager> Manager = new("Popups", root =>
    {
        root.Add<StorageNotices>();
        return root.Add(new PopUpManager { prefabs = All() });
    });

    private static List<ITemplate<PopUpWindow>> All() =>
    [
        GeneralPopUps.Message,
        GeneralPopUps.SeasonEnd,
        GeneralPopUps.Question,
        GeneralPopUps.Loading,
        GeneralPopUps.Hint,
        GeneralPopUps.SyncHint,

        // Settings and start-up
        SettingsPopUp.Template,
        GeneralPopUps.Connecting,

        // The club and its squad
        ClubPopUps.Chooser,
        ClubPopUps.CrestEditor,
        ClubPopUps.Profile,
        ClubPopUps.PlayerDetail,
        TeamScreen.InMatch,

        // Transfers, the leaderboard and rewards
        TransferScreen.Deal,
        RewardPopUps.Leaderboard,
        RewardPopUps.Collector,

        // The store
        StorePopUps.Store,
        StorePopUps.PhoneEntry,
        StorePopUps.PinEntry,
        SmallScreens.SponsorVideo,
        SmallScreens.UpdateRequired,

        // The match
        MatchPopUps.Pause,
        MatchPopUps.Result,
        MatchPopUps.VideoOffer,
        MatchPopUps.Standings,
        CupPopUp.Template,
    ];
}
