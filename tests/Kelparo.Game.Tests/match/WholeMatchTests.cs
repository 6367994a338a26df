/*
 * Plays whole matches through SimulatedMatch.Play, with a pilot in the human's place, and judges
 * them by the MatchReport alone. The seed and the kind of pilot settle a match completely, which
 * lets one test compare state hashes and lets the others expect the same figures on each run.
 */
namespace Kelparo.Game.Tests;

public sealed class WholeMatchTests
{
    [Theory]
    [InlineData(PilotKind.Bot, 1)]
    [InlineData(PilotKind.Novice, 4)]
    [InlineData(PilotKind.Idle, 2)]
    [InlineData(PilotKind.Random, 3)]
    public void AMatchIsPlayedToFullTimeWithNoErrorNoStallAndLittleGarbage(PilotKind pilot, int seed)
    {
        MatchReport match = SimulatedMatch.Play(seed, pilot);

        Assert.True(match.Finished);
        Assert.Equal(0, match.Errors);
        Assert.InRange(match.LongestStallSeconds, 0, 30);
        // This is an average over the whole match, so a few large allocations, such as those at
        // the start, are allowed.
        Assert.InRange(match.AllocatedBytes / match.Steps, 0, 256);
        // An idle or random pilot must lose to the computer; the other two may end with any score.
        Assert.True(pilot is PilotKind.Bot or PilotKind.Novice || match.AwayGoals > match.HomeGoals);
    }

    [Fact]
    public void StepsOfPlayMakeNoGarbage()
    {
        // The first match of a process also makes what lasts for good.
        SimulatedMatch.Play(seed: 4, PilotKind.Bot);
        MatchReport match = SimulatedMatch.Play(seed: 4, PilotKind.Bot);

        // The lower limit makes sure that the zero below is measured over a long stretch of play.
        Assert.InRange(match.PlaySteps, 10_000, match.Steps);
        Assert.Equal(0, match.PlayAllocatedBytes);
    }

    [Fact]
    public void ASeedPlaysTheSameWhateverWasPlayedBeforeIt()
    {
        string first = SimulatedMatch.Play(seed: 5, PilotKind.Bot).StateHash;
        string novice = SimulatedMatch.Play(seed: 5, PilotKind.Novice).StateHash;
        string other = SimulatedMatch.Play(seed: 6, PilotKind.Random).StateHash;

        // Each replay follows matches of other seeds and pilots, so state left behind by them
        // would change the hash.
        Assert.Equal(first, SimulatedMatch.Play(seed: 5, PilotKind.Bot).StateHash);
        Assert.Equal(novice, SimulatedMatch.Play(seed: 5, PilotKind.Novice).StateHash);
        Assert.NotEqual(first, other);
        Assert.NotEqual(first, novice);
    }

    [Fact]
    public void ItIsFootball()
    {
        // The seeds are 10 to 17.
        List<MatchReport> matches = [.. Enumerable.Range(10, 8).Select(seed => SimulatedMatch.Play(seed, PilotKind.Bot))];

        Assert.InRange(matches.Average(match => match.HomeGoals + match.AwayGoals), 1, 6);
        // Each count is summed over the eight matches, as a single one may well go without a save
        // or a free kick.
        Assert.All(
            (Func<MatchReport, int>[])
            [
                match => match.HomeGoals, match => match.AwayGoals, match => match.Shots, match => match.Catches,
                match => match.ThrowIns, match => match.GoalKicks, match => match.FreeKicks, match => match.HomeOnTarget,
                match => match.AwayOnTarget, match => match.Saves,
            ],
            count => Assert.True(matches.Sum(count) > 0));
        Assert.All(matches, match =>
        {
            Assert.Equal(match.Shots, match.HomeShots + match.AwayShots);
            Assert.InRange(match.HomeOnTarget, 0, match.HomeShots);
            Assert.InRange(match.AwayOnTarget, 0, match.AwayShots);
            Assert.InRange(match.Saves, 0, match.HomeOnTarget + match.AwayOnTarget);
            // The delay is nullable, so its presence is checked before its value is read.
            Assert.NotNull(match.KickDelay);
            Assert.InRange(match.KickDelay.Value, 0.02, 1.5);
        });
    }
}
