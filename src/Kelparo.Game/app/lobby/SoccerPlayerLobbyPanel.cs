/*
 * Fills one row from a squad entry, which carries the energy and the IDs, and from the club
 * records, which supply name, position and rating.
 */
namespace Kelparo.Game;

/// <summary>One footballer's line on a team sheet.</summary>
public sealed class SoccerPlayerLobbyPanel : Component
{
    public Picture energy = null!;
    public Label sname = null!, position = null!, rating = null!;
    public Color GK_color, B_color, M_color, F_color;

    /// <summary>What takes the colour of his position.</summary>
    public Graphic[] positionGraphic = [];

    public void SetData(TSSoccerPlayerBaseData data)
    {
        // A negative localID leaves the row as it was.
        if (data.localID < 0)
        {
            return;
        }

        var club = GameController.clubManagment;
        energy.Fill = data.energy.ToFloat() / PlayerGameData.FullEnergy;
        // The networkID is tried first, then the localID. If neither is known, the energy is
        // already updated but the texts and colours stay.
        if ((club.GetPlayer(data.networkID)?.data ?? club.GetPlayersDataByLocalID(data.localID)) is not { } player)
        {
            Log.Error($"The team sheet names an unknown player, localID=[{data.localID}]");
            return;
        }

        (sname.Text, position.Text, rating.Text) =
            (player.player_nameingame, player.mainposition, $"{(int)player.overallranking}");
        // The first letter decides, so any position beginning with D gets B_color; an empty one
        // falls through to white.
        var colour = player.mainposition.FirstOrDefault() switch
        {
            'G' => GK_color,
            'D' => B_color,
            'M' => M_color,
            'F' => F_color,
            _ => Color.White,
        };
        Array.ForEach(positionGraphic, graphic => graphic.Color = colour);
    }
}
