using System.Runtime.CompilerServices;

namespace Kelparo.Game;

public sealed partial class TSSoccerPlayer
{

    /// <summary>
    /// A throw or kick from the hands, as a routine of the simulation: a step's pause, the wind-up, the ball let go, a wait
    /// for it to leave, and the end of the release, which runs even when a stoppage kept the ball in his hands. Each
    /// release is kept for the next, so that letting go of the ball in the middle of play makes no garbage. A keeper asked
    /// again while he winds up starts another, so there are spares.
    /// </summary>
    private sealed class DelayedRelease : IEnumerator<Fixed>
    {
        private static readonly List<DelayedRelease> Kept = [.. Enumerable.Range(0, 16).Select(_ => new DelayedRelease())];

        /// <summary>Seconds from the toss of a drop-kick to the end of his release.</summary>
        private static readonly Fixed DropKickWindUp = 0.21, DropKickFollowThrough = Fixed.Half;

        private TSSoccerPlayer player = null!;
        private HandRelease release = null!;
        private FixedVector3 force;
        private int stage;
        private bool isRunning;

        public Fixed Current { get; private set; }

        object System.Collections.IEnumerator.Current => Current;

        static DelayedRelease() => App.OnReset(() => Kept.ForEach(routine => (routine.isRunning, routine.player) = (false, null!)));

        /// <summary>
        /// Makes the spares and the kinds of release before kick-off, so that not even the process's first release allocates.
        /// </summary>
        public static void KeepReady()
        {
            RuntimeHelpers.RunClassConstructor(typeof(DelayedRelease).TypeHandle);
            RuntimeHelpers.RunClassConstructor(typeof(HandRelease).TypeHandle);
        }

        /// <summary>A kept routine that is not under way, or a new one that is kept from now on.</summary>
        public static DelayedRelease For(TSSoccerPlayer player, HandRelease release, FixedVector3 force)
        {
            DelayedRelease? routine = null;
            foreach (DelayedRelease kept in Kept)
            {
                if (!kept.isRunning)
                {
                    routine = kept;
                    break;
                }
            }

            if (routine is null)
            {
                Kept.Add(routine = new());
            }

            (routine.player, routine.release, routine.force) = (player, release, force);
            (routine.stage, routine.isRunning) = (0, true);
            return routine;
        }

        public bool MoveNext()
        {
            bool isDropKick = release == HandRelease.DropKick;
            switch (stage++)
            {
                case 0:
                    Current = Fixed.Zero;
                    return true;
                case 1:
                    Current = isDropKick ? DropKickWindUp : release.WindUp;
                    return true;
                case 2:
                    LetGo(isDropKick);
                    Current = isDropKick ? DropKickFollowThrough : Fixed.Zero;
                    return true;
                case 3:
                    player.FinishRelease();
                    (isRunning, player) = (false, null!);
                    return false;
                default:
                    return false;
            }
        }

        public void Reset() => stage = 0;

        public void Dispose() => isRunning = false;

        private void LetGo(bool isDropKick)
        {
            if (isDropKick)
            {
                player.DropKickBall(force);
            }
            else
            {
                player.LetGoOfBall(release.LetGoAt, force);
            }
        }
    }
}
