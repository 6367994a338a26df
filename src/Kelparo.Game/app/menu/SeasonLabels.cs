namespace Kelparo.Game;

public static class SeasonLabels
{
    /// <summary>Writes the competition's name and the stage of its next match.</summary>
    public static void Show(this Season season, Label name, Label stage) =>
        (name.Text, stage.Text) = (LocalizationController.GetStr(season.seasonName), season.GetStageName());
}
