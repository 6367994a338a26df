/*
 * Routes one named event to the handler that changes the visitor's career and builds the answer.
 * Handlers return either a ScriptData, which converts itself to JSON, or a plain JsonObject, so
 * both fit the one return type. A name that matches no arm is refused as not found.
 */
namespace Kelparo.Backend;

/// <summary>Every event that the game sends, by the name it has on the wire.</summary>
internal static class GameEvents
{
    private const int MaxSocialPageLength = 4096;

    public static JsonNode Answer(string name, Visit visit, Fields attributes) => name switch
    {
        "Init" => SquadEvents.Init(visit, attributes),
        "UpdateTactic" => SquadEvents.UpdateTactic(visit, attributes),
        "GetCharsShort" => visit.Reply().Squad(),
        "CreateOrJoinAIGame" => MatchEvents.KickOff(visit, attributes),
        "EndAIGame" => MatchEvents.Settle(visit, attributes),
        "GetTransferList" => TransferEvents.ListOffers(visit, attributes),
        "BuySaleSoccerPalyer" => TransferEvents.Deal(visit, attributes.Object("player")),
        "BuyInapp" => StoreEvents.Buy(visit, attributes),
        "GetVideoAds" => StoreEvents.PayForVideo(visit),
        "CollectReward" => StoreEvents.CollectRewards(visit),
        "AddSocialLinkPage" => KeepSocialPage(visit, attributes),
        "GetLeaderboardExtend" => new JsonObject { ["players"] = visit.Leaderboard.Standings(visit.Account.Id) },
        _ => throw Refusal.NotFound("EVENT"),
    };

    private static JsonObject KeepSocialPage(Visit visit, Fields attributes)
    {
        var page = attributes.Text("link", MaxSocialPageLength);
        // Parsed only to test the text: the result is dropped, and the page is stored as it was
        // sent.
        Fields.Parse(page, "link");
        visit.Career.SocialPage = page;
        return [];
    }
}
