namespace Kelparo.Game;

/// <summary>One squad player's card, with his skills.</summary>
public sealed class PopUpShowPlayerDetail : PopUpWindow
{
    public TacticPlayerPanel panel = null!;
    public Label fullName = null!;

    public void OnOpen() { }

    public void Set(PlayerGameData gamedata)
    {
        panel.SetData(gamedata, showStatsPanel: true);
        fullName.Text = gamedata.data.player_nameingame;
    }
}
