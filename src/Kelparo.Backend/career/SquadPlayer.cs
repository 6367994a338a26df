using System.Text.Json.Serialization;

namespace Kelparo.Backend;

internal sealed record SquadPlayer(int Id, int LocalId, Footballer Who)
{
    public const double FullEnergy = 100;

    private const int OnBench = 2, OnPitch = 3;

    public int Slot { get; set; }

    public double Energy { get; set; } = FullEnergy;

    /// <summary>The offer a bought player came from. Everyone else's age and number are in the game's own table.</summary>
    public Offer? Signing { get; init; }

    [JsonIgnore]
    public bool IsStarter => Slot < Career.StartingEleven;

    public JsonObject ToMatchEntry() => new() { ["networkID"] = Id, ["localID"] = LocalId, ["energy"] = Energy };

    /// <summary>What changes for a player whom the game already knows.</summary>
    public JsonObject ToShortEntry() => WithPlace([]);

    public JsonObject ToEntry(string accountId)
    {
        var entry = WithPlace(Who.ToEntry());
        entry["player_id"] = accountId;
        entry["localID"] = LocalId;
        entry["exp"] = 0;
        if (Signing is not null)
        {
            entry["age"] = Signing.Age;
            entry["number"] = Signing.Number;
            entry["cost"] = Signing.Price;
        }

        return entry;
    }

    private JsonObject WithPlace(JsonObject entry)
    {
        entry["_id"] = Id;
        entry["slot_id"] = Slot;
        entry["energy"] = Energy;
        entry["state"] = IsStarter ? OnPitch : OnBench;
        return entry;
    }
}
