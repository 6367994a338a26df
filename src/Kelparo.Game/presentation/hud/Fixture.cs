namespace Kelparo.Game;

/// <summary>A match's competition and stage, in the player's language.</summary>
public readonly record struct Fixture(string League, string Stage)
{
    public static Fixture Next => GameController.campaign.currentSeason is { } season
        ? new(LocalizationController.GetStr(season.seasonName), season.GetStageName())
        : new("", "");
}
