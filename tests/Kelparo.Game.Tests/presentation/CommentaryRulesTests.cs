/*
 * Checks which lines the commentator picks for the state of a match, a season or a restart. Most
 * tests set that state directly, then either call the commentator's event method or let Look poll
 * it, and read the line waiting to be spoken. Because the choice may vary between several lines,
 * PossibleLines repeats an event and gathers the whole set. Only the opening words and the repeat
 * rule are followed as lines really played.
 */
using Line = Kelparo.Game.CommentaryLine;

namespace Kelparo.Game.Tests;

public class CommentaryRulesTests
{
    private static Commentator Voice => TSMatch.commentator;

    private static Campaign Career => GameController.campaign;

    /// <summary>Each place in the expected order lists the lines that may be heard there.</summary>
    [Theory]
    [InlineData(0, "EG", 1, 9, "64")]
    [InlineData(0, "LY", 9, 1, "96")]
    [InlineData(0, "JO", 5, 4, "97|1|4 117")]
    [InlineData(0, "??", 19, 1, "1|4 131")]
    [InlineData(0, null, 1, 9, "136 1|4")]
    [InlineData(1, "JO", 1, 9, "1|4")]
    [InlineData(1, null, 2, 2, "137 1|4")]
    [InlineData(1, null, 15, 1, "136 1|4 127")]
    public void TheOpeningWordsFitTheOccasion(int campaign, string? country, int day, int matchesLeft, string expected)
    {
        using var game = HeadlessGame.InMatch();
        var season = Career.currentSeason!;
        (Career.campaigID, season.days) = (campaign, day);
        // The length of the schedule is the number of matches left, so one fixture is repeated
        // that many times.
        season.schedule = [.. Enumerable.Repeat(season.schedule[0], matchesLeft)];
        // A country under test is written over entry 0 of the country table, and null becomes a
        // league without a country.
        season.league = new LeaguesData { countryID = country is null ? LeaguesData.NoCountry : 0 };
        ResourcesData.Instance.countries.countryData[0].code2 = country ?? "";
        Time.Scale = 0;
        Voice.FirstHalfEnd();
        game.RunFrame();

        Voice.StartMatch();

        // Spaces part the places and bars the choices, so "97|1|4 117" becomes ^(97|1|4) (117)$:
        // one of three lines, then exactly 117.
        Assert.Matches($"^({expected.Replace(" ", ") (")})$", string.Join(' ', LinesHeard(game, seconds: 20)));
    }

    [Fact]
    public void GoalsAreCalledByWhatTheyMean()
    {
        using var match = new StagedMatch();
        var scorer = match.Ours.playersOnField[9];
        void Score(int ours, int theirs, TSSoccerPlayer? by)
        {
            (match.Ours.score, match.Theirs.score) = (ours, theirs);
            Voice.Goal(by);
        }

        Assert.Equal([Line.Goal], PossibleLines(() => Score(1, 0, null)));
        Assert.Equal([Line.Goal, Line.Equaliser], PossibleLines(() =>
        {
            // Each round goes back to 2-1 first, so that 2-2 is an equaliser every time. Only the
            // line waiting after the second goal is collected.
            Score(2, 1, null);
            Score(2, 2, scorer);
        }));

        // The score is level here as well, yet the third goal of one scorer leaves only the
        // hat-trick line.
        scorer.goals = 3;
        Assert.Equal([Line.HatTrick], PossibleLines(() => Score(3, 3, scorer)));
    }

    [Fact]
    public void OnlyTheFirstYellowCardIsCalledTheFirst()
    {
        using var match = new StagedMatch();
        // The first yellow card is spent before sampling, so its special line must not turn up
        // among the repeats.
        Voice.Foul(cards: 1);

        Assert.Equal([Line.Foul, Line.ClumsyFoul], PossibleLines(() => Voice.Foul(cards: 1)));
        Assert.Equal([Line.RedCard], PossibleLines(() => Voice.Foul(cards: 2)));
    }

    [Fact]
    public void TheLastWordsCrownTheChampionsOnlyAtTheEndOfTheSeason()
    {
        using var match = new StagedMatch();
        // First place alone is not enough: with more fixtures in the schedule the usual closing
        // lines are used.
        Career.cachedPreviewClubData = new LeagueClubData { place = 1 };
        Assert.Equal([Line.AllOver, Line.FinalWhistle, Line.Draw], PossibleLines(Voice.MatchEnd));

        // Cutting the schedule to a single fixture makes this the last match of the season.
        Career.currentSeason!.schedule = Career.currentSeason.schedule[..1];
        Assert.Equal([Line.Champions, Line.LeagueWon], PossibleLines(Voice.MatchEnd));

        Career.campaigID = 1;
        Assert.Equal([Line.Champions, Line.TrophyWon], PossibleLines(Voice.MatchEnd));
    }

    [Theory]
    [InlineData(GameState.Goalkick, 5, new[] { Line.GoalKick, Line.NarrowMiss })]
    [InlineData(GameState.Goalkick, 12, new[] { Line.GoalKick })]
    [InlineData(GameState.Cornerkick, 12, new[] { Line.Corner })]
    [InlineData(GameState.SideKick, 34, new[] { Line.ThrowIn, Line.OverTheTouchLine, Line.IntoTouch })]
    public void ARestartIsAnnouncedOnce(GameState restart, int ballY, int[] lines)
    {
        using var match = new StagedMatch();
        match.LoseBall(match.Ours, 50, ballY);
        void Announce()
        {
            // Going back to open play makes the restart a new one for the commentator, so each
            // round can announce it again.
            TSMatch.previewState = GameState.PlayState;
            Look();
            TSMatch.previewState = restart;
            Look();
        }

        Announce();
        Assert.Equal(lines, PossibleLines(Announce));

        // The restart is still the previewed state, but looking again must not put its line over
        // the offside call.
        Voice.OffSide();
        Look();
        Assert.Equal(Line.Offside, Voice.playNextSound);
    }

    /// <summary>
    /// Ours defends the negative end: -25 is deep in its half, -5 is in its half but too far
    /// forward to count, and 25 is in the other half.
    /// </summary>
    [Theory]
    [InlineData(-25, 1)]
    [InlineData(-5, 0)]
    [InlineData(25, 0)]
    public void WinningTheBallDeepInOurHalfCountsForTheDefence(int x, int points)
    {
        using var match = new StagedMatch();
        match.LoseBall(match.Theirs, x, 0);
        match.GiveBall(match.Ours, x, 0);
        Look();
        match.Game.RunFor(4);

        Assert.Equal(points, TSMatch.matchAnalytic.BestDF);
    }

    [Fact]
    public void TheBallWonFromAFootballerJustSentOffIsWatchedLikeAnyOther()
    {
        using var match = new StagedMatch();
        TSSoccerPlayer offender = match.LoseBall(match.Ours, 25, 0);
        offender.SetSlot(-1);
        match.GiveBall(match.Theirs, 25, 0);
        // The case depends on the match still remembering a man who no longer has a slot.
        Assert.Same(offender, TSMatch.previousLastBallOwner);

        Look();
        // Nothing is asserted afterwards; the test passes if watching him throws no exception.
        match.Game.RunFor(1);
    }

    [Fact]
    public void APassBackToTheKeeperIsAlwaysMentioned()
    {
        using var match = new StagedMatch();
        match.LoseBall(match.Ours, -20, 0);
        match.GiveBall(match.Ours, -30, 0, place: Array.FindIndex(match.Ours.playersOnField, player => player.isGoalKeeper));
        Look();

        Assert.Equal(Line.BackToKeeper, Voice.playNextSound);
    }

    [Fact]
    public void ALineHeardInTheLast20SecondsOfPlayIsNotTakenUpAgainUnlessAGoalACardAHalfOrTheEndCallsForIt()
    {
        using var match = new StagedMatch();
        List<int> heard = [];
        void Say(bool isForce, params int[] lines)
        {
            foreach (var line in lines)
            {
                // The voice is silenced first, so a refusal comes from the repeat rule and not
                // from a line still being spoken.
                Voice.commentator.Stop();
                Voice.PlaySoundNow(line, priority: 3, isForce);
                match.Game.RunFrame();
                // A line counts as heard only if it is playing, audible and the one just asked
                // for.
                if (Voice.commentator is { IsPlaying: true, Volume: > 0 } && Voice.prevSoundID == line)
                {
                    heard.Add(line);
                }
            }
        }

        // The two lines alternate, so the refusals come from the 20 seconds and not from the rule
        // against saying a line twice running.
        Say(isForce: false, Line.DeepInAttack, Line.DefenceStretched, Line.DeepInAttack, Line.DefenceStretched);
        // Forcing does not lift the rule for an ordinary line: the second corner is refused, while
        // goals, red cards and the final whistle in the next call are all repeated.
        Say(isForce: true, Line.Corner, Line.Corner);
        Say(isForce: true, Line.Goal, Line.Goal, Line.RedCard, Line.RedCard, Line.FinalWhistle, Line.FinalWhistle);
        Assert.Equal(
            [
                Line.DeepInAttack, Line.DefenceStretched, Line.Corner,
                Line.Goal, Line.Goal, Line.RedCard, Line.RedCard, Line.FinalWhistle, Line.FinalWhistle,
            ],
            heard);

        heard.Clear();
        match.Game.RunFor(20);
        Say(isForce: false, Line.DeepInAttack);
        Assert.Equal([Line.DeepInAttack], heard);
    }

    /// <summary>
    /// Polls the commentator ten times without running a frame, so the ball and the players stay
    /// where the test put them.
    /// </summary>
    private static void Look()
    {
        for (var frame = 0; frame < 10; frame++)
        {
            Voice.CheckForNextComment();
        }
    }

    /// <summary>
    /// Repeats the event 100 times and collects the line left waiting after each. A line with one
    /// chance in three would be missed with a probability of (2/3)^100, so a gap in the set means
    /// that it cannot come up. No frame is run, so nothing is spoken in between.
    /// </summary>
    private static SortedSet<int> PossibleLines(Action happening) =>
    [
        .. Enumerable.Range(0, 100).Select(_ =>
        {
            happening();
            return Voice.playNextSound;
        }),
    ];

    /// <summary>
    /// Notes each change of the last spoken line, frame by frame. The line from before the call is
    /// the starting mark and is cut off at the end; a line said twice running would show only once.
    /// </summary>
    private static List<int> LinesHeard(HeadlessGame game, int seconds)
    {
        List<int> heard = [Voice.prevSoundID];
        for (var frame = 0; frame < seconds * HeadlessHost.FramesPerSecond; frame++)
        {
            game.RunFrame();
            if (Voice.prevSoundID != heard[^1])
            {
                heard.Add(Voice.prevSoundID);
            }
        }

        return heard[1..];
    }
}
