namespace Kelparo.Game;

public sealed partial class TSSoccerPlayer
{
    /// <summary>Made with him rather than at his first release.</summary>
    private readonly DelayedRelease spareRelease = new();

    /// <summary>
    /// A throw or kick from the hands, as a routine of the simulation: a step's pause, the wind-up, the ball let go, a wait
    /// for it to leave, and the end of the release, which runs even when a stoppage kept the ball in his hands. Each
    /// footballer keeps his, so that letting go of the ball in the middle of play makes no garbage.
    /// </summary>
    private sealed class DelayedRelease : IEnumerator<Fixed>
    {
        /// <summary>Seconds from the toss of a drop-kick to the end of his release.</summary>
        private static readonly Fixed DropKickWindUp = 0.21, DropKickFollowThrough = Fixed.Half;

        private TSSoccerPlayer player = null!;
        private HandRelease release = null!;
        private FixedVector3 force;
        private int stage;
        private bool isRunning;

        public Fixed Current { get; private set; }

        object System.Collections.IEnumerator.Current => Current;

        /// <summary>His own routine, unless a release of his is still under way.</summary>
        public static DelayedRelease For(TSSoccerPlayer player, HandRelease release, FixedVector3 force)
        {
            DelayedRelease routine = player.spareRelease.isRunning ? new() : player.spareRelease;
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
                    isRunning = false;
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
