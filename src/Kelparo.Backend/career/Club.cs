/*
 * Holds a club as an immutable value, read from a request's fields and written back as JSON in a
 * short and a full form. Read finishes through WithTactic, so a new club and a change of tactics
 * pass the same upper limits.
 */
namespace Kelparo.Backend;

/// <param name="LocalId">The club's row in the game's own table.</param>
internal sealed record Club(long Id, int LocalId, string Name, string Country, int TacticId, int Strategy)
{
    public const int MaxNameLength = 64, MaxCountryLength = 6;

    private const int LastTactic = 63, LastStrategy = 2;

    /// <summary>
    /// The two zeros only fill the constructor; WithTactic replaces them from the same fields.
    /// </summary>
    public static Club Read(Fields team, long id) =>
        new Club(id, team.Int("localID"), team.Text("name", MaxNameLength), team.Text("country", MaxCountryLength), 0, 0)
            .WithTactic(team);

    public Club WithTactic(Fields team) =>
        this with { TacticId = team.Int("tacticID", max: LastTactic), Strategy = team.Int("strategyType", max: LastStrategy) };

    public JsonObject ToMatchEntry() => new() { ["localID"] = LocalId, ["tacticID"] = TacticId, ["strategyType"] = Strategy };

    public JsonObject ToEntry()
    {
        var entry = ToMatchEntry();
        entry["_id"] = Id;
        entry["name"] = Name;
        entry["country"] = Country;
        return entry;
    }
}
