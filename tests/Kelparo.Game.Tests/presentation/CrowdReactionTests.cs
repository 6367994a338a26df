/*
 * Plays crowd sounds on a headless host and checks how a reaction takes over from the usual noise,
 * how long it holds off a softer request, and how the constant bed fades. Each test has its own
 * host and crowd, moves time on with RunFor or RunUntil, and then reads the crowd's current sample
 * and last used source.
 */
namespace Kelparo.Game.Tests;

public sealed class CrowdReactionTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly CrowdReaction crowd = MatchSound.Crowd.Instantiate();

    /// <summary>
    /// Single throws unless exactly one passage has the current start and end, so two passages may
    /// not share a range.
    /// </summary>
    private CrowdReactionType Heard => crowd.samples.Single(passage => passage.sample == crowd.currentSample).type;

    public void Dispose() => host.Dispose();

    [Fact]
    public void AReactionSwellsOverTheLastAndGivesWayToTheUsualNoiseAtItsEnd()
    {
        host.RunFor(3);
        var before = crowd.lastUsed;
        crowd.PlayReaction(CrowdReactionType.Celebrate);
        var cheer = crowd.lastUsed;
        var (start, end) = crowd.currentSample;
        Assert.Equal((start, 0), (cheer.Position, cheer.Volume));

        host.RunFor(3);
        Assert.Equal(1, cheer.Volume, 0.01f);
        Assert.Equal(0.1f, before.Volume, 0.01f);

        host.RunUntil(() => Heard == CrowdReactionType.Normal);
        Assert.Equal(end, cheer.Position, 0.05f);
        // The source turned down to 0.1 under the cheer must be the one taken up again, not a new
        // one.
        Assert.Same(before, crowd.lastUsed);
    }

    [Theory]
    [InlineData(1.9f, CrowdReactionType.Celebrate)]
    [InlineData(2.1f, CrowdReactionType.Random)]
    public void TheCommentaryCannotCutAFreshCheerShort(float seconds, CrowdReactionType heard)
    {
        crowd.PlayReaction(CrowdReactionType.Celebrate);
        host.RunFor(seconds);
        // The request is ignored 1.9 s into the cheer and obeyed at 2.1 s, which puts the limit at
        // about two seconds.
        crowd.PlayReactionOnSilense(CrowdReactionType.Random);

        Assert.Equal(heard, Heard);
        Assert.InRange(crowd.lastUsed.Position, crowd.currentSample.Start + 0.001f, crowd.currentSample.End);
    }

    [Fact]
    public void TheBedFadesOutAndBackIn()
    {
        crowd.FadeOutConstant();
        host.RunFor(5);
        Assert.InRange(crowd.crowdConstant.Volume, 0, 0.01f);

        crowd.FadeinConstant();
        host.RunFor(40);
        Assert.True(crowd.crowdConstant is { IsPlaying: true, Volume: > 0.99f });
    }
}
