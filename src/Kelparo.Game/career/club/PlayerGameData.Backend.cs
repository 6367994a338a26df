/*
 * Merges a backend entry into a player; a field whose key yields null keeps its present value.
 * ClubManagment checks the country, slot and local id before it calls this, so that a refused
 * reply changes nobody.
 */
namespace Kelparo.Game;

public sealed partial class PlayerGameData
{
    /// <summary>Takes over whichever fields the backend's entry has.</summary>
    public void Update(Dictionary<string, object?> entry)
    {
        data.genericData.localID = entry.GetInt("localID") ?? data.genericData.localID;
        data.player_nameingame = entry.GetText("name") ?? data.player_nameingame;
        data.number = entry.GetInt("number") ?? data.number;
        data.age = entry.GetInt("age") ?? data.age;
        if (entry.GetText("nationality") is { } code)
        {
            // The indexer throws on an unknown code, so the code must have been checked before.
            // Name and id come from one row and stay in step.
            var country = ResourcesData.Instance.countryByCode2[code];
            (data.nationality, data.genericData.countryID) = (country.name, country.countryID);
        }

        data.height = entry.GetFloat("height") ?? data.height;
        data.mainposition = entry.GetText("position") ?? data.mainposition;
        data.marketvalue = entry.GetFloat("cost") ?? data.marketvalue;
        data.overallranking = entry.GetFloat("rating") ?? data.overallranking;
        // Stands after the fields above so that Portraits.Of gets their new values; a portrait
        // already there is kept.
        data.genericData.avatar ??= Portraits.Of(data);
        energy = entry.GetFloat("energy") ?? energy;
        progress = entry.GetFloat("exp") ?? progress;
        networkID = entry.GetLong("_id") ?? networkID;
        slotID = entry.GetInt("slot_id") ?? slotID;
        state = (PlayerState?)entry.GetInt("state") ?? state;
    }
}
