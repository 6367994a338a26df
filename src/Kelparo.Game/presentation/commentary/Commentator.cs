using System.Collections.Frozen;

namespace Kelparo.Game;

/// <summary>
/// The voice of the match. The rules in the other parts of this class ask for lines; this part decides which are heard.
/// One line may be pending and others queued; a forced line cuts off the speaker and sweeps all the rest away.
/// Chance here is the engine's, never the simulation's.
/// </summary>
public sealed partial class Commentator : Component
{
    private const int NoLine = -1;

    /// <summary>A remark that would have to wait longer than this many seconds would no longer fit the play.</summary>
    private const float LongestWait = 1;

    private const int CrowdAnswersOneIn = 3;

    /// <summary>Seconds of play before a line may be heard again, so that two remarks cannot take turns for long.</summary>
    private const float SecondsBeforeRepeating = 20;

    /// <summary>What is said of goals, cards, the halves and full time, which is said however recently it was heard.</summary>
    private static readonly FrozenSet<int> Milestones = FrozenSet.Create(
        CommentaryLine.Goal, CommentaryLine.Equaliser, CommentaryLine.HatTrick,
        CommentaryLine.Foul, CommentaryLine.ClumsyFoul, CommentaryLine.FirstYellow, CommentaryLine.RedCard,
        CommentaryLine.HalfTime, CommentaryLine.SecondHalf, CommentaryLine.EndsChanged,
        CommentaryLine.AllOver, CommentaryLine.FinalWhistle, CommentaryLine.Draw,
        CommentaryLine.Champions, CommentaryLine.LeagueWon, CommentaryLine.TrophyWon);

    public AudioSource commentator = null!;

    /// <summary>Set while a line is pending or queued; the rules then leave it alone.</summary>
    private readonly bool[] lockedsounds = new bool[CommentatorsPack.ClipCount];

    /// <summary>A line that was forced once is forced for the rest of the match.</summary>
    private readonly bool[] forceToPlayIds = new bool[CommentatorsPack.ClipCount];

    /// <summary>Seconds of play at which each line was last heard.</summary>
    private readonly float[] heardAt = [.. Enumerable.Repeat(float.NegativeInfinity, CommentatorsPack.ClipCount)];

    private readonly Queue<CommentatorPlayData> soundWaitQueue = new();
    private int playNextPriority;

    /// <summary>The pending line, or -1.</summary>
    public int playNextSound { get; private set; } = NoLine;

    /// <summary>The line last handed to the source, or -1.</summary>
    public int prevSoundID { get; private set; } = NoLine;

    private bool HasMuchLeftToSay => commentator.IsPlaying && commentator.Clip!.Length - commentator.Position > LongestWait;

    public bool IsLocked(int line) => lockedsounds[line];

    /// <summary>Makes the line pending, unless a weightier one is or the speaker has only just begun another.</summary>
    public void PlaySoundNow(int v, int priority, bool isForce)
    {
        if (isForce || !HasMuchLeftToSay)
        {
            PlaySound(v, priority, isForce);
        }
    }

    public void PlaySoundNow(ReadOnlySpan<int> v, int priority, bool isForce) => PlaySoundNow(AnyOf(v), priority, isForce);

    /// <summary>Makes the line pending unless a weightier one is, however long it will have to wait.</summary>
    public void PlaySound(int v, int priority, bool isForce)
    {
        if (isForce || priority >= playNextPriority)
        {
            forceToPlayIds[v] |= isForce;
            lockedsounds[v] = true;
            (playNextSound, playNextPriority) = (v, priority);
        }
    }

    public void PlaySoundQueue(Delay delay, params ReadOnlySpan<int> v) => PlaySoundQueue(AnyOf(v), delay.delay);

    public void PlaySoundQueue(int v, float delay = 0) => PlaySoundQueue(new CommentatorPlayData(v, delay));

    public void PlaySoundQueue(CommentatorPlayData v)
    {
        soundWaitQueue.Enqueue(v);
        lockedsounds[v.id] = true;
    }

    protected override void OnFrame()
    {
        CheckForNextComment();
        if (GameController.Instance.commentatorPack is not { } pack)
        {
            return;
        }

        if (playNextSound != NoLine)
        {
            TakePendingLine(pack);
        }
        else if (soundWaitQueue.TryPeek(out var head) && IsItsTurn(head.id))
        {
            Say(soundWaitQueue.Dequeue(), pack);
        }
    }

    /// <summary>The simulation's clock, which stands still while the match is paused.</summary>
    private static float PlaySeconds => TSMatch.totalTime.ToFloat();

    private bool WasHeardLately(int line) =>
        !Milestones.Contains(line) && PlaySeconds - heardAt[line] < SecondsBeforeRepeating;

    private static int AnyOf(params ReadOnlySpan<int> lines) => lines[Rng.Range(0, lines.Length)];

    private static bool OneIn(int chances) => Rng.Range(0, chances) == 0;

    private void Request(int line, int priority) => PlaySoundNow(line, priority, isForce: false);

    private void Force(int line, int priority) => PlaySoundNow(line, priority, isForce: true);

    private bool IsItsTurn(int line) => forceToPlayIds[line] || !commentator.IsPlaying;

    private void TakePendingLine(CommentatorsPack pack)
    {
        if (!IsItsTurn(playNextSound))
        {
            return;
        }

        Say(new CommentatorPlayData(playNextSound, delay: 0), pack);
        (playNextSound, playNextPriority) = (NoLine, 0);
        if (OneIn(CrowdAnswersOneIn))
        {
            TSMatch.crowdReaction.PlayReactionOnSilense(CrowdReactionType.Random);
        }
    }

    /// <summary>Only a forced line is said twice running.</summary>
    private void Say(CommentatorPlayData line, CommentatorsPack pack)
    {
        lockedsounds[line.id] = false;
        if (forceToPlayIds[line.id])
        {
            Array.Clear(lockedsounds);
            soundWaitQueue.Clear();
        }
        else if (line.id == prevSoundID)
        {
            return;
        }

        // A line heard lately still takes its turn, unheard. The rules draw their chances from the engine's generator, as
        // the computer's players do; anything that changed what the rules ask for would change how the computer plays.
        var isHeard = !WasHeardLately(line.id);
        if (isHeard)
        {
            heardAt[line.id] = PlaySeconds;
        }

        prevSoundID = line.id;
        commentator.Clip = pack.clips[line.id];
        commentator.Volume = isHeard ? 1 : 0;
        commentator.PlayDelayed(line.delay);
    }

    /// <summary>Seconds of silence before a queued line.</summary>
    public readonly record struct Delay(float delay);
}
