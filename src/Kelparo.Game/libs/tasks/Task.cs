namespace MultiThreading;

/// <summary>A component with no behaviour of its own.</summary>
public sealed class Task : Component;
