namespace Kelparo.Lockstep;

/// <summary>Routines that sleep in simulated seconds. Those due together wake in the order in which they fell asleep.</summary>
internal sealed class SyncRoutines
{
    /// <summary>Room for many more than a match keeps asleep at once, so that none of its steps grows the list.</summary>
    private readonly List<(IEnumerator<Fixed> Routine, Fixed WakeTime)> sleepers = new(capacity: 64);

    /// <summary>Runs the routine up to its next wait.</summary>
    public void Run(IEnumerator<Fixed> routine)
    {
        try
        {
            if (routine.MoveNext())
            {
                // Even the shortest wait lasts until the next step.
                sleepers.Add((routine, Simulation.Time + Fixed.Max(routine.Current, Simulation.StepLength)));
            }
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    public void WakeDue()
    {
        int index = 0;
        while (index < sleepers.Count)
        {
            (IEnumerator<Fixed> routine, Fixed wakeTime) = sleepers[index];
            if (wakeTime > Simulation.Time)
            {
                index++;
                continue;
            }

            sleepers.RemoveAt(index);
            Run(routine);
        }
    }

    public void Clear() => sleepers.Clear();
}
