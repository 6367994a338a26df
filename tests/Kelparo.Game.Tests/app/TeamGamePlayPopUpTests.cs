/*
 * Opens the team pop-up during a match and checks that the player's wishes gather in its
 * preSendData until they are sent, while the match's own tactic slots stay unchanged.
 */
namespace Kelparo.Game.Tests;

public class TeamGamePlayPopUpTests
{
    [Fact]
    public void ItShowsASidesFormationAndNotesWishesWithoutTouchingTheMatch()
    {
        using var game = HeadlessGame.InMatch();
        TSTacticSlot[] slots = TSMatch.HostTeam.tactic.slots;
        // Copied now, to be compared with the slots after the pop-up has laid out its own.
        FixedVector2[] positions = [.. slots.Select(slot => slot.position)];
        var popUp = PopUpManager.Show<TeamGamePlayPopUp>();
        TacticPlayerPanel card = popUp.cardTemplate.Instantiate();
        card.SetData(new PlayerGameData { networkID = 7 }, showStatsPanel: false);

        popUp.InitClubData(TSMatch.HostTeam);
        popUp.UpdateSlotPositions();
        popUp.SetPlayerPanelIntoSlot(card, 4);
        popUp.SetPlayerIntoSup(8);

        Assert.Equal(positions, slots.Select(slot => slot.position));
        Assert.Distinct(popUp.slots.Select(slot => slot.Rect.Position));
        // Player 7 is noted for slot 4; player 8, sent to the substitutes, gets 11, the first
        // number after the line-up's 0 to 10.
        Assert.Equal(new Dictionary<long, int> { [7] = 4, [8] = 11 }, popUp.preSendData);
        popUp.SendTeamData();
        Assert.Empty(popUp.preSendData);
    }
}
