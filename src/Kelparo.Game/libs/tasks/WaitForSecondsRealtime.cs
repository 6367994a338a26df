namespace MultiThreading;

/// <summary>Real time on the main thread; a worker thread divides it by the time scale that the manager recorded.</summary>
public readonly record struct WaitForSecondsRealtime(float seconds);
