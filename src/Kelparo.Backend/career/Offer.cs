using System.Text.Json.Serialization;

namespace Kelparo.Backend;

/// <summary>A player on the transfer list. The game derives the age and the former club from the seed.</summary>
internal sealed record Offer(int Id, int Seed, Footballer Who, int Number, int Price)
{
    [JsonIgnore]
    public int Age => AgeOf(Seed);

    public static int AgeOf(int seed) => (seed / 13 + 1000) % 35;

    public JsonObject ToEntry()
    {
        var entry = Who.ToEntry();
        entry["transferID"] = Id;
        entry["seed"] = Seed;
        entry["number"] = Number;
        entry["price"] = Price;
        return entry;
    }
}
