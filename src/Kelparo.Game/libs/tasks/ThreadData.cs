using System.Collections;

namespace MultiThreading;

/// <summary>One unit of work: a routine, or a callback that is asked for one.</summary>
public readonly record struct ThreadData(TaskCallback? callback, object? data, IEnumerator? enumerator)
{
    internal IEnumerator? Begin() => enumerator ?? callback?.Invoke(data);
}
