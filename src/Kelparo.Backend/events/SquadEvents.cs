namespace Kelparo.Backend;

internal static class SquadEvents
{
    private const int MaxLocalId = 100_000_000;

    /// <summary>Club ids travel as doubles, so they stay well inside 53 bits.</summary>
    private const long ClubIdRange = 1L << 40;

    public static ScriptData Init(Visit visit, Fields attributes)
    {
        Enrol(visit.Career, attributes, visit.Content.World);
        return visit.Reply().Club().Squad().Transfers();
    }

    /// <summary>
    /// Replaces club and squad, after which the device starts its career over, and so the count of a season's matches
    /// starts again. Coins and rewards belong to the account and stay.
    /// A footballer of the tables comes with the table's rating, and only to the club that he plays for; one above the
    /// tables only when he is a signing that the squad still holds. Anybody else, anybody sold and anybody listed twice is
    /// left out, and the reply's squad tells the device so.
    /// </summary>
    public static void Enrol(Career career, Fields attributes, WorldTables world)
    {
        var club = Club.Read(attributes.Object("team"), Random.Shared.NextInt64(1, ClubIdRange));
        var clubSquad = world.SquadOf(club.LocalId) ?? throw new Refusal("CLUB", "UNKNOWN");
        var entries = attributes.List("players", 1, Career.SquadSlots);
        var signings = career.Squad.Where(player => player.Signing is not null).ToDictionary(player => player.LocalId);
        List<SquadPlayer> squad = [];
        Kept? Admit(int localId, Footballer told)
        {
            if (career.SoldPlayers.Contains(localId) || squad.Exists(player => player.LocalId == localId))
            {
                return null;
            }

            if (world.Rating(localId) is { } rating)
            {
                return clubSquad.Contains(localId) ? new Kept(told with { Rating = rating }, null) : null;
            }

            return signings.GetValueOrDefault(localId) is { } signed ? new Kept(signed.Who, signed.Signing) : null;
        }

        foreach (var entry in entries)
        {
            var (localId, slot) = (ReadLocalId(entry, "localID"), ReadSlot(entry));
            if (Admit(localId, Footballer.Read(entry)) is { } kept)
            {
                squad.Add(new SquadPlayer(career.NextPlayerId++, localId, kept.Who) { Slot = slot, Signing = kept.Signing });
            }
        }

        RequireDistinct(entries.Select(ReadSlot), "slotID");
        if (squad.Count < Career.StartingEleven)
        {
            throw new Refusal("SQUAD", "TOO_SMALL");
        }

        (career.Club, career.Squad) = (club, squad);
        career.MaxLocalId = Math.Max(career.MaxLocalId, squad.Max(player => player.LocalId));
        career.Offers.Clear();
        (career.MatchesThisSeason, career.LastSeasonPlayed) = (0, 0);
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

    private sealed record Kept(Footballer Who, Offer? Signing);
}
