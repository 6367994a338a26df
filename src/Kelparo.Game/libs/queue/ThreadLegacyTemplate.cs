namespace MUtils;

/// <summary>A callback with its own copy of the data, which the callback may change.</summary>
public sealed class ThreadLegacyTemplate<T>(ThreadLegacyTemplate<T>.CallBack callBack, T data) : ThreadLegacyData
{
    public readonly CallBack callBack = callBack;
    public T data = data;

    public delegate void CallBack(ref T data);

    public override void Execute() => callBack(ref data);
}
