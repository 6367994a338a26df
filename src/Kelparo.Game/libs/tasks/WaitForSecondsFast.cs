namespace MultiThreading;

/// <summary>A plain sleep on a worker thread, game time on the main thread. The text is logged as the wait begins.</summary>
public readonly record struct WaitForSecondsFast(float seconds, string? log = null);
