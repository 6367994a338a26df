/*
 * Fills both team sheets from the match room and leaves the lobby when they stay away. SetPlayers
 * reads the room while both squad lists are empty and shows basicPanel only once both have rows.
 * GiveUpWithoutSheets then looks at that panel, so it has to run after SetPlayers in each frame.
 */
namespace Kelparo.Game;

/// <summary>The two team sheets, read back from the room.</summary>
public sealed partial class LobbyMenu
{
    private const float MostSecondsWithoutSheets = 3;

    public ClubPanel playerClubPanel = null!, enemyClubPanel = null!;
    public Label leagueNameText = null!, leagueStatusText = null!;

    /// <summary>Holds both sheets; shown only when both were read.</summary>
    public SceneObject basicPanel = null!;

    public readonly List<SoccerPlayerLobbyPanel> playerSoccerPanels = [], enemySoccerPanels = [];
    public List<TSSoccerPlayerBaseData> playerData = [], enemyData = [];
    public ClubGameData? playerClub, enemyClub;

    /// <summary>Seconds for which there have been no sheets to show.</summary>
    private float time;

    /// <summary>
    /// Without the service the local player always counts as the host, and the room's HostTeam is
    /// not consulted.
    /// </summary>
    private static bool IsLocalPlayerHost =>
        !GameController.isAllowBackendConnect || MatchRoom.HostTeam == MatchRoom.UserIdOf(Rooms.LocalPlayer);

    public void SetPlayers()
    {
        var isUnread = Rooms.InRoom && playerData.Count == 0 && enemyData.Count == 0;
        var hasFailed = isUnread && !TryReadRoom();
        basicPanel.SetActive(Rooms.InRoom && !hasFailed && playerData.Count > 0 && enemyData.Count > 0);
    }

    private static ClubGameData ShowClub(ClubPanel panel, bool isHost)
    {
        var club = MatchRoom.ReadClub(isHost);
        panel.SetData(club.data);
        panel.UpdateStarRating();
        return club;
    }

    private bool TryReadRoom()
    {
        try
        {
            var isHost = IsLocalPlayerHost;
            (playerData, enemyData) = (MatchRoom.ReadSquad(isHost), MatchRoom.ReadSquad(!isHost));
            // Only the starters get a row; a squad shorter than StartersCount throws here and ends
            // in the catch below, which hides the sheets for this frame.
            for (var row = 0; row < ClubManagment.StartersCount; row++)
            {
                playerSoccerPanels[row].SetData(playerData[row]);
                enemySoccerPanels[row].SetData(enemyData[row]);
            }

            (playerClub, enemyClub) = (ShowClub(playerClubPanel, isHost), ShowClub(enemyClubPanel, !isHost));
            GameController.campaign.currentSeason?.Show(leagueNameText, leagueStatusText);
            return true;
        }
        catch (Exception exception)
        {
            Log.Error(exception.Message);
            return false;
        }
    }

    private void GiveUpWithoutSheets()
    {
        // Only an unbroken absence counts, as one visible frame sets the sum back to 0. With
        // frames of 0.5 seconds the sixth gives exactly 3, and the seventh leaves.
        time = basicPanel.IsActiveSelf ? 0 : time + Time.Delta;
        if (time > MostSecondsWithoutSheets)
        {
            OnBackPress();
        }
    }
}
