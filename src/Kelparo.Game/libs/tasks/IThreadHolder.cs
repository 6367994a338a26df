using System.Collections;

namespace MultiThreading;

/// <summary>Something that runs tasks, on a thread of its own or frame by frame.</summary>
public interface IThreadHolder
{
    /// <summary>The name in log lines. Writing null gives the next numbered name.</summary>
    string? taskName { get; set; }

    /// <summary>No task is pending or running.</summary>
    bool isDone { get; }

    /// <summary>The holder stays with whoever took it and never goes back to the manager.</summary>
    bool isPoolFree { get; }

    /// <summary>False once the holder has been told to stop.</summary>
    bool isActive { get; }

    bool isTyped { get; set; }

    /// <returns>False when the holder refuses the task.</returns>
    bool StartTask(TaskCallback? taskCallback, object? data);

    /// <summary>Makes sure that the holder's thread or routine is running, and wakes it.</summary>
    void Allocate();

    /// <returns>False when the holder refuses the task.</returns>
    bool StartTask(IEnumerator? routine);

    /// <summary>Submits the holder's current work again.</summary>
    bool StartTask();

    /// <summary>A routine that finishes once <see cref="isDone"/> is true.</summary>
    IEnumerator WaitFor();

    void Log(string text, bool wait);

    void DestroyMe();
}
