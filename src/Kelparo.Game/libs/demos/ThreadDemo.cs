/*
 * Measures one calculation three ways and logs the seconds each took. OnStart has
 * PerFrameHolder.MoveNext unroll PerformanceTest and the routines nested in it into engine waits.
 * Timed wraps each variant: OnHolders hands testPerformance to holders from TaskManager, while
 * Inline calls it directly. The other routines are lists of waits built by Steps, and Huh gives
 * one of them to threadHolder2.
 */
using System.Collections;
using System.Diagnostics;

namespace MultiThreading;

/// <summary>Times one busy computation on workers, on per-frame holders and inline, and shows every kind of wait.</summary>
public sealed class ThreadDemo : Component
{
    private const int TasksInSeries = 3;

    /// <summary>Written by every task at once; the last store stays.</summary>
    public volatile float unsafe_var;

    public IThreadHolder? threadHolder2;
    public IThreadHolder? threadHolder3;
    public IThreadHolder? threadHolder4;
    public SceneObject? someprefab;

    public static IEnumerator RandomTask() => Steps(null, Say("RandomTask"));

    public static IEnumerator someTask2() => Steps(
        new WaitForSecondsRealtime(1), Wait.Seconds(1), null, null, null, null, Say("time"),
        Wait.FixedStep, Say("time"), new WaitForSecondsRealtime(0), Say("someTask2"));

    public static IEnumerator someTask3() => EveryWaitThen("someTask3");

    public static IEnumerator someTask4() => EveryWaitThen("someTask4");

    public void Huh() => threadHolder2?.StartTask(someTask4());

    public void Huh2() => Huh();

    protected override void OnCreate() => SceneObject.KeepAcrossScenes();

    protected override void OnStart() => StartRoutine(PerFrameHolder.MoveNext(PerformanceTest()).GetEnumerator());

    /// <summary>
    /// The array's own enumerator is the routine: each element becomes Current in turn, and
    /// PerFrameHolder.MoveNext turns null into one frame's wait.
    /// </summary>
    private static IEnumerator Steps(params object?[] waits) => waits.GetEnumerator();

    private static WaitForSecondsFast Say(string text) => new(0, text);

    private static IEnumerator EveryWaitThen(string text) =>
        Steps(Wait.Seconds(1), null, Wait.EndOfFrame, Wait.FixedStep, new WaitForSecondsRealtime(1), Say(text));

    private static IEnumerator Timed(string label, IEnumerator work)
    {
        var stopwatch = Stopwatch.StartNew();
        // The nested routine runs to its end before this one resumes, so the time includes frames
        // spent waiting.
        yield return work;
        Log.Info(label + stopwatch.Elapsed.TotalSeconds);
    }

    private IEnumerator PerformanceTest()
    {
        // Finds or makes the manager before a stopwatch runs, so its creation is not timed.
        _ = TaskManager.Instance;
        yield return Wait.Seconds(1);
        for (var series = 0; series < 2; series++)
        {
            yield return Timed("Multithread: ", OnHolders<MultiThreadHolder>());
            yield return Timed("Corotine My: ", OnHolders<CorotineThreadHolder>());
            yield return Timed("Corotine Verdane: ", Inline());
        }

        yield return null;
    }

    private IEnumerator OnHolders<T>() where T : Component, IThreadHolder, new()
    {
        var holders = Enumerable.Range(0, TasksInSeries).Select(_ => TaskManager.StartTypedTask<T>(testPerformance, null));
        // Select is lazy; ToList starts all the tasks before the first wait. Without it each would
        // start only after the one before it had finished.
        foreach (var holder in holders.ToList())
        {
            yield return holder.WaitFor();
        }
    }

    private IEnumerator Inline()
    {
        for (var task = 0; task < TasksInSeries; task++)
        {
            testPerformance(null);
            yield return null;
        }
    }

    private IEnumerator? testPerformance(object? data)
    {
        for (var angle = 0; angle < 1_000_000; angle++)
        {
            var sine = MathF.Sin(angle);
            var power = sine;
            // Factors 1 to 23 give 23 multiplications, so power ends as sine to the 24th.
            for (var factors = 1; factors < 24; factors++)
            {
                power *= sine;
            }

            unsafe_var = power;
        }

        return null;
    }
}
