/*
 * Checks the task library: worker threads, queues, per-frame holders, jobs and calls deferred to
 * the main thread. The test's own thread plays the main thread, and calls sent to it run only
 * while the host runs frames. Tests that involve worker threads therefore use RunUntil, which runs
 * frames against real time, while purely per-frame tests use the host's virtual clock. Holders are
 * reused after their work, so several tests first wait until one is back before they provoke it.
 * App.Stop ends the workers and releases whoever is still waiting.
 */
using System.Collections;
using System.Collections.Concurrent;
using MultiThreading;

namespace Kelparo.Game.Tests;

public sealed class TaskLibraryTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void UnderLoadEveryTaskAndCallRunsOnceQueuesKeepTheirOrderAndNoThreadIsLeft()
    {
        const int Producers = 4, TasksEach = 600;
        var (taskRuns, callRuns) = (new int[Producers * TasksEach], new int[Producers * TasksEach]);
        var (finished, failuresSeen) = (0, 0);
        var workers = new ConcurrentDictionary<Thread, bool>();
        var orders = Enumerable.Range(0, Producers).Select(_ => new List<int>()).ToArray();
        var queues = orders.Select((_, index) => index % 2 == 0
            ? TaskManager.StartQueueTask()
            : TaskManager.StartTypedTask<CorotineThreadQueueHolder>()).ToArray();

        // Blocks its worker until the main thread has answered, so the whole test moves on only
        // while frames are run.
        IEnumerator? Work(object? data)
        {
            var id = (int)data!;
            workers[Thread.CurrentThread] = true;
            Interlocked.Increment(ref taskRuns[id]);
            try
            {
                // The call is counted before it throws or answers, so failed calls count as well.
                // The plain increment relies on these calls running on the main thread alone,
                // unlike taskRuns, which many workers touch.
                object Answer() => ++callRuns[id] > 0 && id % 5 == 0 ? throw new IOException() : id;
                Assert.Equal(id, TaskManager.RunInMainThread(Answer));
            }
            catch (IOException)
            {
                // An exception thrown on the main thread must reach the worker that asked. Every
                // fifth of the 2400 ids throws, which makes 480.
                Interlocked.Increment(ref failuresSeen);
            }

            // Counted before the deliberate failure on the next line, or the ids divisible by 7
            // would be missing and the wait below would not end.
            Interlocked.Increment(ref finished);
            return id % 7 == 0 ? throw new InvalidDataException() : null;
        }

        void Produce(int producer)
        {
            for (var task = 0; task < TasksEach; task++)
            {
                // Ids are unique across producers: producer 2 with task 5 gives 2 * 600 + 5 =
                // 1205.
                TaskManager.StartTask(Work, producer * TasksEach + task);
                queues[producer].StartTask(data => Record(orders[producer], (int)data!), task);
            }
        }

        var producers = Enumerable.Range(0, Producers).Select(index => new Thread(() => Produce(index))).ToList();
        producers.ForEach(producer => producer.Start());
        RunUntil(() => producers.All(producer => !producer.IsAlive) && finished == taskRuns.Length);
        // Asked only after the producers have ended, since a queue may be done for a moment while
        // more work is still on its way.
        RunUntil(() => queues.All(queue => queue.isDone));

        Assert.All(taskRuns.Concat(callRuns), runs => Assert.Equal(1, runs));
        Assert.Equal(taskRuns.Length / 5, failuresSeen);
        Assert.All(orders, order => Assert.Equal(Enumerable.Range(0, TasksEach), order));
        // A failed assertion inside a task is thrown on a worker and does not fail the test by
        // itself, so its trace is looked for in the log.
        Assert.DoesNotContain(host.LogLines, line => line.Contains("Xunit") || line.Contains("its not disable"));
        App.Stop();
        // Joining comes after App.Stop, which is what makes idle workers end.
        Assert.All(workers.Keys, worker => Assert.True(worker.Join(TimeSpan.FromSeconds(30))));

        static IEnumerator? Record(List<int> order, int task)
        {
            // The list has no lock and relies on a queue running one task at a time. The task is
            // noted before it may fail, so a failure must neither lose nor reorder its successors.
            order.Add(task);
            return task % 11 == 0 ? throw new InvalidDataException() : null;
        }
    }

    [Fact]
    public void WaitingFailsPromptlyOnTheMainThreadAndAtShutdown()
    {
        Assert.Throws<InvalidOperationException>(TaskManager.WaitOne);
        var failures = new ConcurrentBag<Exception?>();
        Action[] waits =
            [TaskManager.WaitOne, () => TaskManager.RunInMainThread(() => 1), () => TaskManager.LogByMainThread("x", true)];
        var waiters = waits.Select(wait => new Thread(() => failures.Add(Record.Exception(wait)))).ToList();
        waiters.ForEach(waiter => waiter.Start());
        // All three threads must be blocked before the stop, so that it is seen to release them.
        // No frames are run meanwhile, because a frame would answer the calls to the main thread.
        SpinWait.SpinUntil(() => waiters.All(waiter => waiter.ThreadState.HasFlag(ThreadState.WaitSleepJoin)));

        App.Stop();

        Assert.All(waiters, waiter => Assert.True(waiter.Join(TimeSpan.FromSeconds(30))));
        // A wait that simply returned leaves null here, which fails the check too.
        Assert.All(failures, failure => Assert.IsType<OperationCanceledException>(failure));
    }

    [Fact]
    public void AHolderThatItsLastUserStartsAgainIsNotHandedOut()
    {
        var first = TaskManager.StartTask("first");
        RunUntil(() => TaskManager.IsThreadExist(first));
        // The holder is back in the pool when its former user gives it an hour's wait, so it is
        // busy again although nobody allocated it.
        Assert.True(first.StartTask(new object[] { new WaitForSecondsFast(3600) }.GetEnumerator()));

        Assert.NotSame(first, TaskManager.AllocateNewTask("second"));
        Assert.Equal("first", first.taskName);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NoTaskIsLostToAHolderThatRefusesOrIsAboutToBeDestroyed(bool isDestroyed)
    {
        var first = TaskManager.StartTypedTask<Moody>();
        host.RunUntil(() => TaskManager.IsThreadExist(first));
        // The pooled holder either turns the next task down or is about to be destroyed. Either
        // way the task must end up with another holder, whose own Refuses is still false.
        first.Refuses = !isDestroyed;
        if (isDestroyed)
        {
            first.DestroyMe();
        }

        TaskManager.StartTypedTask<Moody>(ThreadDemo.RandomTask(), "second");

        host.RunUntil(() => host.LogLines.Contains("Thread [second] log: RandomTask"));
    }

    [Theory]
    [InlineData(0, "log: Error: System.ArgumentOutOfRangeException")]
    [InlineData(1000, "log: ERROR: Can't find valid WaitFor: 7. Using WaitOne instead!")]
    public void AWorkerSurvivesWaitsThatMakeNoSense(float timeScale, string expected)
    {
        Time.Scale = timeScale;
        // Instance is read for its effect alone, between the two settings of the scale, so that
        // the manager meets the unusual scale while the task itself starts at 1.
        _ = TaskManager.Instance;
        Time.Scale = 1;

        var holder = TaskManager.StartTask(new object[] { new WaitForSecondsRealtime(1), 7 }.GetEnumerator());

        RunUntilLogged(expected);
        // The holder's return to the pool shows that its worker outlived the bad wait.
        RunUntil(() => TaskManager.IsThreadExist(holder));
    }

    [Fact]
    public void APerFrameHolderWaitsGameTimeAndOutlivesAFailure()
    {
        var holder = TaskManager.StartTypedTask<CorotineThreadHolder>(_ => throw new IOException(), null);
        host.RunUntil(() => holder.isDone);
        // The first failure came from the task itself, this one comes from the condition of a
        // wait. Both must leave the holder done and fit for reuse, as the same holder is expected
        // below.
        holder.StartTask(new object[] { Wait.Until(() => throw new IOException()) }.GetEnumerator());
        host.RunUntil(() => holder.isDone);
        Time.Scale = 0.5f;

        Assert.Same(holder, TaskManager.StartTypedTask<CorotineThreadHolder>(ThreadDemo.someTask2(), "slow"));
        host.RunUntil(() => holder.isDone);

        // At half speed 3 real seconds are 1.5 seconds of game time, so a holder that counted real
        // time would finish too early.
        Assert.InRange(Time.RealNow, 3, 3.5);
        Assert.Equal("Thread [slow] log: someTask2", host.LogLines[^1]);
    }

    [Fact]
    public void TheDemonstrationTimesItsThreeSeriesTwice()
    {
        Scenes.Register("Demo", () => new SceneObject("Demo").Add<ThreadDemo>());
        Scenes.Load("Demo");
        // Keeps lines of the form name, colon, number and returns the name. Lines with more parts
        // or with a text after the colon are passed over.
        IEnumerable<string> Labels() => host.LogLines
            .Select(line => line.Split(": "))
            .Where(words => words is [_, var seconds] && double.TryParse(seconds, out _))
            .Select(words => words[0]);

        RunUntil(() => Labels().Count() == 6);

        string[] series = ["Multithread", "Corotine My", "Corotine Verdane"];
        Assert.Equal([.. series, .. series], Labels());
    }

    [Fact]
    public void AnAbortedJobReleasesItsWaiterAndNeverCountsAsDone()
    {
        var (quick, endless) = (new ThreadedJob(), new EndlessJob());
        quick.Start();
        endless.Start();
        var waiter = TaskManager.StartTypedTask<CorotineThreadHolder>(endless.WaitFor());
        // The quick job shows that a job which ends by itself is reported as done, while the
        // endless one still keeps its waiter.
        RunUntil(quick.Update);
        Assert.False(waiter.isDone);

        endless.Abort();

        host.RunUntil(() => waiter.isDone);
        Assert.False(endless.IsDone);
    }

    [Fact]
    public void DeferredCallsRunOneAtATimeAndMayAddMore()
    {
        var (queue, ran) = (new ThreadAsyncQueue(), "");
        // This call only adds another, so the first Execute takes one out and puts one in: the
        // count stays 2 and nothing is written yet.
        queue.Add((ref string word) => queue.Add((ref string later) => ran += later, word), "last");
        queue.Add((ref string word) => ran += word, "first ");

        queue.Execute();
        Assert.Equal((2, ""), (queue.Count, ran));
        // Two calls are left for three rounds, so the last one finds the queue empty and must do
        // nothing.
        Enumerable.Range(0, 3).ToList().ForEach(_ => queue.Execute());

        Assert.Equal((0, "first last"), (queue.Count, ran));
    }

    /// <summary>Worker threads live in real time, so the virtual clock is no measure of patience here.</summary>
    private void RunUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            host.RunFrame();
            return condition();
        },
        TimeSpan.FromMinutes(2)));

    private void RunUntilLogged(string fragment) => RunUntil(() => host.LogLines.Any(line => line.Contains(fragment)));

    private sealed class Moody : PerFrameHolder
    {
        public bool Refuses { get; set; }

        /// <summary>
        /// Refusing leaves the holder itself unchanged, so the work has to be placed elsewhere by
        /// the caller.
        /// </summary>
        protected override bool Accept(ThreadData work) => !Refuses && base.Accept(work);

        protected override IEnumerable<Wait> Run()
        {
            // Waits for work, passes on the task's own waits one by one, and goes back to the pool
            // only after the last of them.
            yield return Wait.Until(() => !isDone);
            foreach (var wait in RunTask(TakeWork()))
            {
                yield return wait;
            }

            ReturnThreadToPool();
        }
    }

    private sealed class EndlessJob : ThreadedJob
    {
        /// <summary>
        /// Blocks until Abort sets the signal, so this job cannot end by itself.
        /// </summary>
        protected override void ThreadFunction() => Aborted.WaitHandle.WaitOne();
    }
}
