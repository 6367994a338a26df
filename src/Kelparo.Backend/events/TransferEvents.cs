/*
 * Runs the transfer list: offers are listed, bought and replaced, and squad players are sold.
 * Scout tops up the list when the game asks for it, after a purchase and when a new window opens.
 * MaxLocalId ties the steps together: the device reports its highest id, a signing takes a higher
 * one, and the reply to a deal sends the maximum back.
 */
namespace Kelparo.Backend;

internal static class TransferEvents
{
    public static ScriptData ListOffers(Visit visit, Fields attributes)
    {
        var career = visit.Career;
        career.RequireClub();
        career.MaxLocalId = Math.Max(career.MaxLocalId, SquadEvents.ReadLocalId(attributes, "maxLocalID"));
        Scout.FillList(career, visit.Content.World);
        return visit.Reply().Transfers();
    }

    /// <summary>A new season brings new offers, once the game has asked for a list and so told its highest local id.</summary>
    public static void OpenNewWindow(Visit visit)
    {
        if (visit.Career.Offers.Count > 0)
        {
            visit.Career.Offers.Clear();
            Scout.FillList(visit.Career, visit.Content.World);
        }
    }

    /// <summary>A transfer id buys that offer; −1 sells the player. The price is the service's own either way.</summary>
    public static ScriptData Deal(Visit visit, Fields player)
    {
        var offerId = player.Int("transferID", min: -1);
        if (offerId >= 0)
        {
            Sign(visit.Career, offerId, visit.Content.World);
        }
        else
        {
            Sell(visit.Career, player);
        }

        return visit.Reply().Squad().Transfers().Add("maxLocalID", visit.Career.MaxLocalId);
    }

    private static void Sign(Career career, int offerId, WorldTables world)
    {
        var offer = career.Offers.Find(listed => listed.Id == offerId) ?? throw new Refusal("TRANSFER", "UNKNOWN");
        // The bench slots that nobody holds, lowest first, so a signing never lands among the
        // starters.
        var freeBenchSlots = Enumerable.Range(Career.StartingEleven, Career.SquadSlots - Career.StartingEleven)
            .Except(career.Squad.Select(player => player.Slot)).ToList();
        if (career.Squad.Count >= Economy.MaxSquadSize || freeBenchSlots.Count == 0)
        {
            throw new Refusal("SQUAD", "FULL");
        }

        career.Pay(offer.Price);
        // Ids below PlayerCount belong to the tables' footballers, so a signing's must lie beyond
        // them: with 500 in the tables and a maximum of 120, he gets 501.
        career.MaxLocalId = Math.Max(career.MaxLocalId, world.PlayerCount);
        career.Squad.Add(new SquadPlayer(career.NextPlayerId++, ++career.MaxLocalId, offer.Who)
        {
            Slot = freeBenchSlots[0],
            Signing = offer,
        });
        // Removed before the refill, since FillList adds only the lines that the list lacks.
        career.Offers.Remove(offer);
        Scout.FillList(career, world);
    }

    private static void Sell(Career career, Fields entry)
    {
        var player = (entry.Has("networkID")
            ? career.FindPlayer(entry.Int("networkID"))
            : career.Squad.Find(own => own.LocalId == entry.Int("localID"))) ?? throw new Refusal("PLAYER", "UNKNOWN");
        if (career.Squad.Count <= Career.StartingEleven)
        {
            throw new Refusal("SQUAD", "TOO_SMALL");
        }

        career.Squad.Remove(player);
        // Remembered so that Enrol does not admit him again when the device sends its squad anew.
        career.SoldPlayers.Add(player.LocalId);
        career.Earn(Economy.SalePrice(player.Who));
    }
}
