/*
 * Plays one match from a seed to full time, or to a cap on frames, and returns its report. Play
 * sets up the game and pilot, hands over to RunToFullTime for the frame loop, then copies the
 * final score, steps, hash and errors. The observer and the step counter write into the same
 * report while the loop runs.
 */
using System.Diagnostics;

namespace Kelparo.Dev;

/// <summary>One whole match, headless. Everything about it follows from the seed and the pilot.</summary>
public static class SimulatedMatch
{
    /// <summary>Several times as long as the slowest match, in which every restart is waited out.</summary>
    private const int MostFrames = 40 * 60 * HeadlessHost.FramesPerSecond;

    /// <param name="afterFrame">For a caller who wants to watch too.</param>
    public static MatchReport Play(int seed, PilotKind pilot, Action? afterFrame = null)
    {
        using var game = HeadlessGame.InMatch(seed);
        // Lets the match carry on after an error, so that errors end up counted in the report.
        game.FailsOnError = false;
        game.BeforeFrame += Pilot.Create(pilot, seed).Fly;

        var report = new MatchReport
        {
            Seed = seed,
            HomeRating = TSMatch.playerTeam.clubGameData.data.overallranking,
            AwayRating = TSMatch.enemyTeam.clubGameData.data.overallranking,
        };
        RunToFullTime(game, report, afterFrame);

        // Tells a match that reached full time from one that ran into the frame cap.
        report.Finished = TSMatch.gameState == GameState.EndGame;
        (report.HomeGoals, report.AwayGoals) = (TSMatch.playerTeam.score, TSMatch.enemyTeam.score);
        report.Steps = TSMatch.totalFrames;
        report.LongestStallSeconds = Math.Round(report.LongestStallSeconds, 2);
        report.StateHash = Simulation.StateHash.ToString("x16");
        report.Errors = game.Errors.Count;
        if (game.Errors is [string first, ..])
        {
            // Goes to the error stream, which keeps standard output to the JSON lines.
            Console.Error.WriteLine($"seed {seed}: {first}");
        }

        return report;
    }

    private static void RunToFullTime(HeadlessGame game, MatchReport report, Action? afterFrame)
    {
        var observer = new MatchObserver(report);
        var playSteps = new PlayStepGarbage(report);
        // Taken after the set-up. The total covers this thread only and includes what the observer
        // and the caller's afterFrame allocate.
        long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        long started = Stopwatch.GetTimestamp();
        for (int frame = 0; frame < MostFrames && TSMatch.gameState != GameState.EndGame; frame++)
        {
            game.RunFrame();
            observer.Watch();
            afterFrame?.Invoke();
        }

        report.WallSeconds = Math.Round(Stopwatch.GetElapsedTime(started).TotalSeconds, 4);
        report.AllocatedBytes = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        report.KickDelay = observer.Kicks.Median;
        // Unsubscribes from the static Simulation events; otherwise the next match's steps would
        // be added to this report too.
        playSteps.Dispose();
    }
}
