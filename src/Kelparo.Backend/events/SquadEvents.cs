namespace Kelparo.Backend;

internal static class SquadEvents
{
    private const int MaxLocalId = 100_000_000;

    /// <summary>Club ids travel as doubles, so they stay well inside 53 bits.</summary>
    private const long ClubIdRange = 1L << 40;

    public static ScriptData Init(Visit visit, Fields attributes)
    {
        Enrol(visit.Career, attributes);
        return visit.Reply().Club().Squad().Transfers();
    }

    /// <summary>Replaces club and squad. Coins and rewards belong to the account and stay.</summary>
    public static void Enrol(Career career, Fields attributes)
    {
        career.Club = Club.Read(attributes.Object("team"), Random.Shared.NextInt64(1, ClubIdRange));
        career.Squad = attributes.List("players", 1, Career.SquadSlots).ConvertAll(entry =>
            new SquadPlayer(career.NextPlayerId++, ReadLocalId(entry, "localID"), Footballer.Read(entry))
            {
                Slot = ReadSlot(entry),
            });
        RequireDistinct(career.Squad.Select(player => player.Slot), "slotID");
        career.MaxLocalId = Math.Max(career.MaxLocalId, career.Squad.Max(player => player.LocalId));
        career.Offers.Clear();
    }

    /// <summary>Energies sent along with a line-up are not taken: only a match, a rest or a purchase changes them.</summary>
    public static ScriptData UpdateTactic(Visit visit, Fields attributes)
    {
        var career = visit.Career;
        career.Club = career.RequireClub().WithTactic(attributes.Object("team"));
        foreach (var entry in attributes.List("players", 1, Career.SquadSlots))
        {
            var player = career.FindPlayer(entry.Int("networkID")) ?? throw new Refusal("PLAYER", "UNKNOWN");
            player.Slot = ReadSlot(entry);
        }

        RequireDistinct(career.Squad.Select(player => player.Slot), "slotID");
        return visit.Reply().LineUp();
    }

    public static int ReadLocalId(Fields entry, string name) => entry.Int(name, max: MaxLocalId);

    public static void RequireDistinct(IEnumerable<int> values, string field)
    {
        if (values.CountBy(value => value).Any(counted => counted.Value > 1))
        {
            throw Refusal.Malformed(field);
        }
    }

    private static int ReadSlot(Fields entry) => entry.Int("slotID", max: Career.SquadSlots - 1);
}
