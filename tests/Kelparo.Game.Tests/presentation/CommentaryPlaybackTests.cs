/*
 * Checks when the commentator accepts, replaces, queues or refuses a line. The constructor stops
 * match time and forces one line, so each test starts with TrophyWon on the speaker and already
 * marked as once forced. Tests then ask for lines, run frames so that the voice can act, and read
 * the last line, the waiting line and the locks.
 */
using Line = Kelparo.Game.CommentaryLine;

namespace Kelparo.Game.Tests;

/// <summary>The match is frozen before its kick-off, so only the test asks for lines.</summary>
public sealed class CommentaryPlaybackTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.InMatch();

    public CommentaryPlaybackTests()
    {
        Time.Scale = 0;
        Voice.PlaySoundNow(Line.TrophyWon, priority: 5, isForce: true);
        game.RunFrame();
    }

    private static Commentator Voice => TSMatch.commentator;

    private static AudioSource Speaker => Voice.commentator;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARemarkWaitsForTheEndOfALineButNotForLong()
    {
        // With 1.5 seconds left the remark is dropped, even at priority 3. One second later only
        // 0.5 are left, so the next is kept and starts when the line ends.
        Speaker.Position = Speaker.Clip!.Length - 1.5f;
        Voice.PlaySoundNow(Line.LongPass, priority: 3, isForce: false);
        Assert.Equal(-1, Voice.playNextSound);

        game.RunFor(1);
        Voice.PlaySoundNow(Line.ShortPass, priority: 0, isForce: false);
        game.RunFor(0.4f);
        Assert.Equal(Line.TrophyWon, Voice.prevSoundID);

        game.RunFor(0.2f);
        Assert.Same(GameController.Instance.defaultCommentator.clips[Line.ShortPass], Speaker.Clip);
        Assert.True(Speaker.IsPlaying);
    }

    [Fact]
    public void TheWeightierRemarkWinsAndALineItReplacedStaysLockedUntilOneIsForced()
    {
        Speaker.Stop();
        Voice.PlaySoundNow(Line.ShortPass, priority: 0, isForce: false);
        Voice.PlaySoundNow(Line.Header, priority: 2, isForce: false);
        Voice.PlaySoundNow(Line.LongPass, priority: 0, isForce: false);
        Voice.PlaySoundQueue(Line.Welcome);
        game.RunFrame();
        Assert.Equal(Line.Header, Voice.prevSoundID);
        // The short pass was pushed out by the weightier header and is locked, as is the queued
        // welcome. The long pass lost without ever taking the place, so it is not.
        Assert.Equal([Line.Welcome, Line.ShortPass], Enumerable.Range(0, CommentatorsPack.ClipCount).Where(Voice.IsLocked));

        Voice.PlaySoundNow(Line.Goal, priority: 0, isForce: true);
        game.RunFrame();
        Assert.Equal(Line.Goal, Voice.prevSoundID);
        Assert.False(Voice.IsLocked(Line.ShortPass));

        // Six seconds are enough to show that the forced line also dropped the queued welcome.
        game.RunFor(6);
        Assert.Equal(Line.Goal, Voice.prevSoundID);
    }

    [Theory]
    [InlineData(Line.ShortPass, false)]
    [InlineData(Line.TrophyWon, true)]
    public void OnlyALineThatWasOnceForcedIsSaidTwiceRunning(int line, bool isRepeated)
    {
        for (var time = 0; time < 2; time++)
        {
            // The speaker is stopped before each request, so a refusal can only come from the
            // repeat and not from a line still playing.
            Speaker.Stop();
            Voice.PlaySoundNow(line, priority: 0, isForce: false);
            game.RunFrame();
        }

        Assert.Equal(isRepeated, Speaker.IsPlaying);
        Assert.False(Voice.IsLocked(line));
    }

    [Fact]
    public void QueuedLinesWaitForAVoiceAndThenFollowOneAnotherAfterTheirDelays()
    {
        Speaker.Stop();
        GameController.Instance.commentatorPack = null;
        Voice.PlaySoundQueue(Line.PlayersReady, delay: 1);
        Voice.PlaySoundQueue(Line.BallRolling);
        game.RunFor(1);
        Assert.False(Speaker.IsPlaying);

        GameController.Instance.commentatorPack = GameController.Instance.defaultCommentator;
        game.RunFor(1.5f);
        Assert.Equal(Line.PlayersReady, Voice.prevSoundID);
        Assert.Equal(0.5f, Speaker.Position, 0.05f);
        game.RunUntil(() => Voice.prevSoundID == Line.BallRolling, timeoutSeconds: 2);
    }
}
