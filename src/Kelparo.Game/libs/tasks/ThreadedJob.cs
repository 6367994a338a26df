using System.Collections;

namespace MultiThreading;

/// <summary>A job that runs once on a thread of its own.</summary>
public class ThreadedJob
{
    private readonly Lock m_Handle = new();
    private readonly CancellationTokenSource abort = new();
    private bool m_IsDone;
    private Thread? m_Thread;

    public bool IsDone
    {
        get
        {
            lock (m_Handle)
            {
                return m_IsDone;
            }
        }
        set
        {
            lock (m_Handle)
            {
                m_IsDone = value;
            }
        }
    }

    /// <summary>A thread cannot be stopped from outside, so <see cref="ThreadFunction"/> watches this and waits on it.</summary>
    protected CancellationToken Aborted => abort.Token;

    public virtual void Start()
    {
        m_Thread = new Thread(Run) { IsBackground = true };
        m_Thread.Start();
    }

    /// <summary>Asks the job to stop. It never counts as done, and whoever waits for it is released.</summary>
    public virtual void Abort() => abort.Cancel();

    /// <summary>Calls <see cref="OnFinished"/> on the asking thread if the job is done.</summary>
    public virtual bool Update()
    {
        if (!IsDone)
        {
            return false;
        }

        OnFinished();
        return true;
    }

    public IEnumerator WaitFor()
    {
        while (!Update() && !Aborted.IsCancellationRequested)
        {
            yield return null;
        }
    }

    protected virtual void ThreadFunction() { }

    protected virtual void OnFinished() { }

    private void Run()
    {
        try
        {
            ThreadFunction();
            IsDone = !Aborted.IsCancellationRequested;
        }
        catch (Exception failure) when (!Aborted.IsCancellationRequested)
        {
            Log.Exception(failure);
            abort.Cancel();
        }
        catch (Exception)
        {
            // An aborted job leaves by whatever exception its wait throws.
        }
    }
}
