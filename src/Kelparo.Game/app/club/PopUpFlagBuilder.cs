/*
 * Edits the own club's name, colours and crest through preferences, with a live preview. The name
 * field and the dice write their keys separately, and the preview is refreshed on every frame, so
 * neither has to redraw it. Confirming leads on to the club chooser.
 */
namespace Kelparo.Game;

/// <summary>Lets the player name the club and roll the dice for its colours and crest.</summary>
public sealed class PopUpFlagBuilder : PopUpWindow
{
    private const int ShortestName = 3;

    public ClubPanel clubPanel = null!;
    public TextBox clubNamefield = null!;

    public override bool Open()
    {
        ShowClub();
        clubNamefield.Text = Prefs.GetString(ClubManagment.ClubNameKey);
        return base.Open();
    }

    public void SetClubName(string clubName)
    {
        // Surrounding blanks don't count: " Ab " is two characters long and leaves the stored name
        // as it was.
        if (clubName.Trim() is { Length: >= ShortestName } name)
        {
            Prefs.SetString(ClubManagment.ClubNameKey, name);
        }
    }

    public void RandomizeClub()
    {
        string colors = $"{ColorConverter.GetRandomColorName()}/{ColorConverter.GetRandomColorName()}";
        byte template = (byte)Rng.Range(0, ResourcesData.Instance.flagTemplates.flagBases.Length);
        Prefs.SetString(ClubManagment.CustomColorsKey, colors);
        Prefs.SetInt(ClubManagment.CustomBaseIdKey, template);
        Prefs.Save();
        // The live club gets the same pair that was just stored, so that both agree.
        GameController.clubManagment.SetClubCustonFlagTemplate(colors, template);
    }

    public void LogInviaSocial() => SocialLogin.Instance.ReLogin();

    public void OnOk() => PopUpManager.Show<PopUpSellectClub>();

    protected override void OnFrame() => ShowClub();

    private void ShowClub()
    {
        if (GameController.clubManagment.clubData is { } club)
        {
            clubPanel.SetData(club.data);
        }
    }
}
