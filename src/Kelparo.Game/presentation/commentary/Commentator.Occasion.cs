/*
 * Chooses what is said before the first kick and after the last. StartMatch greets plainly when no
 * season is at stake, and otherwise takes the league or the cup introduction, which pick lines by
 * season.days and by how many entries the schedule still holds. MatchEnd forces its lines in order
 * of rising or equal priority, using the lastScoreDiff that Goal keeps up to date.
 */
using Line = Kelparo.Game.CommentaryLine;

namespace Kelparo.Game;

// The opening and closing words, which depend on where the match stands in the career.
public sealed partial class Commentator
{
    private const int FirstNamedDay = 3, LastNamedDay = 19;

    private static readonly Delay Breath = new(1);

    /// <summary>The countries whose leagues have lines of their own, in the order of those lines.</summary>
    private static readonly string[] NamedCountries =
        ["JO", "EG", "SA", "QA", "AE", "SY", "SD", "KW", "IQ", "OM", "BH", "PS", "LB", "TN", "DZ", "MA", "LY"];

    /// <summary>
    /// Static fields are initialised in the order they are written, so NamedCountries must stay
    /// above these three tables.
    /// </summary>
    private static readonly Dictionary<string, int> startleagues = LinesByCountry(Line.LeagueOpens);
    private static readonly Dictionary<string, int> endleagues = LinesByCountry(Line.LeagueEnds);
    private static readonly Dictionary<string, int> intoEveryleaguematch = LinesByCountry(Line.LeagueGoesOn);

    private static Season? SeasonAtStake => Rooms.IsOffline ? GameController.campaign.currentSeason : null;

    private static bool IsFirstCampaign => GameController.campaign.campaigID == 0;

    public void StartMatch()
    {
        if (SeasonAtStake is not { } season)
        {
            Greet();
        }
        else if (IsFirstCampaign && season.league.countryID >= 0)
        {
            // A negative countryID cannot index countryData. Such a league takes the cup
            // introduction instead, as does any campaign but the first.
            IntroduceLeagueMatch(season, ResourcesData.Instance.countries.countryData[season.league.countryID].code2);
        }
        else
        {
            IntroduceCupMatch(season);
        }
    }

    public void MatchEnd()
    {
        Force(OneIn(3) ? Line.AllOver : Line.FinalWhistle, priority: 4);
        // A match without goals never changes lastScoreDiff from 0, so it counts as a draw too.
        if (lastScoreDiff == 0 && OneIn(randomRangeSoundsTier2))
        {
            Force(Line.Draw, priority: 4);
        }

        // The pattern also fails on a null season, so no title is announced outside offline play.
        if (SeasonAtStake is { schedule.Count: <= 1 } && GameController.campaign.cachedPreviewClubData.place == 1)
        {
            // TrophyWon fills three of the four places in the second pick.
            var crowning = IsFirstCampaign
                ? AnyOf(Line.Champions, Line.LeagueWon)
                : AnyOf(Line.Champions, Line.TrophyWon, Line.TrophyWon, Line.TrophyWon);
            Force(crowning, priority: 5);
        }
    }

    /// <summary>
    /// From 63, JO gets 63 and LY, the seventeenth, gets 79, just below the next run at 80. An
    /// eighteenth country would run into it.
    /// </summary>
    private static Dictionary<string, int> LinesByCountry(int firstLine) =>
        NamedCountries.Index().ToDictionary(country => country.Item, country => firstLine + country.Index);

    private void IntroduceLeagueMatch(Season season, string country)
    {
        var isFirstDay = season.days <= 1;
        var isOrdinaryDay = !isFirstDay && season.schedule.Count >= 2;
        // The first day wins over the last: day 1 takes the opening line even with one entry in
        // the schedule, while day 5 with one entry takes the closing line.
        var lines = isOrdinaryDay ? intoEveryleaguematch : isFirstDay ? startleagues : endleagues;
        if (!lines.TryGetValue(country, out var countryLine))
        {
            Greet();
            NameTheDay(season);
        }
        else if (isOrdinaryDay)
        {
            PlaySoundQueue(Breath, countryLine, Line.Welcome, Line.FullHouse);
            NameTheDay(season);
        }
        else
        {
            PlaySoundQueue(countryLine, Breath.delay);
        }
    }

    private void IntroduceCupMatch(Season season)
    {
        var isFirstDay = season.days <= 1;
        // On the first day of a later campaign neither branch applies, and the match gets just the
        // greeting.
        if (isFirstDay ? IsFirstCampaign : season.schedule.Count < 2)
        {
            PlaySoundQueue(Line.BigOccasion, Breath.delay);
        }
        else if (!isFirstDay && season.schedule.Count == 2)
        {
            PlaySoundQueue(Line.SemiFinal, Breath.delay);
        }

        Greet();
        NameTheDay(season);
    }

    private void Greet() => PlaySoundQueue(Breath, Line.Welcome, Line.FullHouse);

    private void NameTheDay(Season season)
    {
        if (season.days is >= FirstNamedDay and <= LastNamedDay)
        {
            PlaySoundQueue(Line.MatchDayOffset + season.days);
        }
    }
}
