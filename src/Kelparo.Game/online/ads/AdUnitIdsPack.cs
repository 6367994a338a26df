namespace Kelparo.Game;

/// <summary>What a network calls the game and each of its places for advertisements.</summary>
public sealed record AdUnitIdsPack(string app_id, string banner_id, string interstitial_id, string rewarded_id, string video_id)
{
    public static AdUnitIdsPack AllNamed(string id) => new(id, id, id, id, id);
}
