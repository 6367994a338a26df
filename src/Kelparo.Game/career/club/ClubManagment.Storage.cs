/*
 * Keeps the club and the squad in two save files and brings them back at the start. Loading checks
 * each file with an IsSound overload, fills in a lost half, and only then builds the lookup cache
 * and repaints the club. Saving puts both files into one batch, so they reach the disk together,
 * and then refreshes the cache.
 */
namespace Kelparo.Game;

public sealed partial class ClubManagment
{
    private const string ClubFile = "ClubData";
    private const string SquadFile = "Players";

    /// <summary>Reads club and squad. If only one of the two can be read, the other is restored from the tables.</summary>
    public void Load()
    {
        // Must come before the reads, because drafts of a decided batch are moved over the real
        // files only here.
        SaveBatch.SettleInterrupted();
        if (SaveRecovery.Read<ClubGameData.SerializeData>(ClubFile, IsSound) is { } club)
        {
            clubData = ClubGameData.CovertToPlayerData(club);
        }

        PlayerGameData.SerializeData?[] squad = SaveRecovery.Read<PlayerGameData.SerializeData?[]>(SquadFile, IsSound) ?? [];
        // The array may grow but never shrinks, so a missing or short file still leaves every
        // present slot.
        Array.Resize(ref players, Math.Max(players.Length, squad.Length));
        foreach (PlayerGameData.SerializeData stored in squad.OfType<PlayerGameData.SerializeData>())
        {
            // The index fits because the squad check demands that each slotID equals its position
            // in the file.
            players[stored.slotID] = PlayerGameData.CovertToPlayerData(stored);
        }

        // Before a club is chosen, missing preferences are no sign of a loss, so they are reported
        // only beside a club that was read.
        if (clubData is not null && Prefs.WasMissing)
        {
            SafeFile.NoteUnreadable(Prefs.FileName, "the file is gone");
        }

        RestoreWhatWasLost();
        BuildCachedData();
        if (clubData is not null)
        {
            PlayClubMusic("menu");
        }

        SetClubCustonFlagTemplate(Prefs.GetString(CustomColorsKey, ""), (byte)Prefs.GetInt(CustomBaseIdKey, 0));
    }

    public void Save()
    {
        using (SaveBatch batch = SaveBatch.Begin())
        {
            // Gaps are written as null rather than closed up, since loading refuses a squad whose
            // slotIDs differ from their positions.
            batch.Add(SquadFile, Array.ConvertAll(players, player => player?.CovertToSerializeData()));
            if (clubData is not null)
            {
                batch.Add(ClubFile, clubData.CovertToSerializeData());
            }
        }

        BuildCachedData();
    }

    protected override void OnCreate() => Load();

    protected override void OnQuit() => Save();

    /// <summary>
    /// When both halves are missing there is nothing to restore from, and neither branch runs, as
    /// before the first choice of a club.
    /// </summary>
    private void RestoreWhatWasLost()
    {
        if (clubData is null && ClubOfMostPlayers() is { } formerClub)
        {
            SaveRecovery.SetAside(ClubFile);
            clubData = new ClubGameData { data = formerClub };
            Save();
        }
        else if (clubData is not null && !Squad.Any())
        {
            SaveRecovery.SetAside(SquadFile);
            SignSquadOf(World.clubs.dataArray[clubData.data.genericData.localID]);
            Save();
        }
    }

    /// <summary>
    /// Names without a table row are passed over: with 12 players of an unlisted club and 9 of a
    /// listed one, the listed one is returned. An empty squad gives null.
    /// </summary>
    private ClubsData? ClubOfMostPlayers() => Squad
        .CountBy(player => player.data.club)
        .OrderByDescending(club => club.Value)
        .Select(club => World.clubByName.GetValueOrDefault(club.Key))
        .FirstOrDefault(club => club is not null);

    /// <summary>
    /// An unknown localID fails as well, because the null from the missing row never equals the
    /// stored countryID.
    /// </summary>
    private static bool IsSound(ClubGameData.SerializeData club) =>
        club is { clubname: not null, clubnameinthegame: not null, colors: not null, players: not null }
        && World.clubs.Find(club.localID)?.genericData.countryID == club.countryID
        && club.tacticID >= 0 && club.tacticID < GameController.Instance.tactics.Length
        && Enum.IsDefined(club.strategyType)
        && IsRating(club.overallranking);

    private static bool IsSound(PlayerGameData.SerializeData?[] squad) =>
        squad.Index().All(slot => slot.Item is null || (slot.Item.slotID == slot.Index && IsSound(slot.Item)));

    private static bool IsSound(PlayerGameData.SerializeData player) =>
        player is { player_nameingame: not null, nationality: not null, club: not null, mainposition: not null }
        && player is { height: >= 0 and < 3, energy: > -PlayerGameData.FullEnergy and <= 2 * PlayerGameData.FullEnergy }
        && player.countryID >= 0 && player.countryID < World.countries.countryData.Length
        && Enum.IsDefined(player.state)
        && IsRating(player.overallranking)
        && float.IsFinite(player.progress) && float.IsFinite(player.marketvalue);

    /// <summary>
    /// Accepts 0 to 200; NaN fails the comparisons and is refused.
    /// </summary>
    private static bool IsRating(float rating) => rating is >= 0 and <= 2 * BestSkill;
}
