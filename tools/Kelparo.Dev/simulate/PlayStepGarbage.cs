namespace Kelparo.Dev;

/// <summary>
/// Counts what the steps of play allocate: those that begin and end with the ball in play and no whistle on its way, so that
/// stoppages, restarts and full time are left out.
/// </summary>
public sealed class PlayStepGarbage : IDisposable
{
    private readonly MatchReport report;
    private long allocatedBefore;
    private bool beganInPlay;

    public PlayStepGarbage(MatchReport report)
    {
        this.report = report;
        Simulation.StepStarting += Begin;
        Simulation.Stepped += End;
    }

    private static bool IsInPlay => TSMatch.Exist && TSMatch.isActiveGameState && !TSMatch.isChangePending;

    public void Dispose()
    {
        Simulation.StepStarting -= Begin;
        Simulation.Stepped -= End;
    }

    private void Begin() => (beganInPlay, allocatedBefore) = (IsInPlay, GC.GetAllocatedBytesForCurrentThread());

    private void End()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
        if (beganInPlay && IsInPlay)
        {
            report.PlaySteps++;
            report.PlayAllocatedBytes += allocated;
            report.PlayStepsThatAllocated += allocated > 0 ? 1 : 0;
        }
    }
}
