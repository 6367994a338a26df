namespace MultiThreading;

/// <summary>A manager that any thread may ask for, though only the main thread can find or make it.</summary>
public abstract class Singleton<T> : Kelparo.Game.Singleton<T> where T : Singleton<T>, new()
{
    public static new T? Instance => App.IsMainThread ? Kelparo.Game.Singleton<T>.Instance : Adopted;

    public static new bool IsExist => Instance is not null;

    protected virtual void OnDestroyEnd() { }

    protected sealed override void OnDestroy()
    {
        base.OnDestroy();
        OnDestroyEnd();
    }
}
