namespace Kelparo.Engine;

/// <summary>A load or unload that has been asked for. It is carried out at the start of the next frame.</summary>
public sealed class SceneChange
{
    private readonly Action work;

    internal SceneChange(Action work) => this.work = work;

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1 : 0;

    internal void Apply()
    {
        Log.Guard(work);
        IsDone = true;
    }
}
