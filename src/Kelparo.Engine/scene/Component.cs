namespace Kelparo.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="Engine.SceneObject"/>. Components are called in the order of their creation; an
/// exception in one callback is logged and the frame goes on.
/// </summary>
public abstract class Component
{
    private bool enabled = true;
    private bool isCreated;
    private bool isStarted;
    private bool hasRoutines;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public string Name => SceneObject.Name;

    /// <summary>False once the component has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>Enabled and on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (isCreated)
            {
                Refresh();
            }
        }
    }

    /// <summary>Set while a builder may still be filling in the component's fields.</summary>
    internal bool IsUnderConstruction { get; set; }

    internal bool IsInPlay => IsRunning && isStarted;

    /// <summary>Runs the routine up to its first wait at once, and the rest in later frames.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        hasRoutines = true;
        return Routine.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        if (hasRoutines)
        {
            hasRoutines = false;
            Routine.StopAll(this);
        }
    }

    /// <summary>Calls a method without parameters, named with <c>nameof</c>, after that much game time.</summary>
    public void CallLater(string methodName, float seconds) => DelayedCalls.Add(this, methodName, seconds);

    public void CancelCall(string methodName) => DelayedCalls.Cancel(this, methodName);

    /// <summary>Destroys this component alone, at the end of the frame.</summary>
    public void RemoveFromObject() => Lifecycle.Doom(() => SceneObject.Remove(this));

    /// <summary>Once, when the object is first active and its builder has finished.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame or fixed step, when everything built with this component has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every <see cref="OnFrame"/> and routine of the frame, before it is drawn.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>When the application ends, before anything is destroyed.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Makes the callbacks that a change of the component's or its object's state calls for.</summary>
    internal void Refresh()
    {
        if (IsUnderConstruction || !IsAlive)
        {
            return;
        }

        if (!isCreated && SceneObject.IsActive)
        {
            isCreated = true;
            Lifecycle.Enrol(this);
            Call(Callback.Create);
        }

        SetRunning(IsAlive && enabled && SceneObject.IsActive);
        if (!SceneObject.IsActive)
        {
            StopAllRoutines();
        }
    }

    internal void StartIfNew()
    {
        if (IsRunning && !isStarted)
        {
            isStarted = true;
            Lifecycle.NoteInPlay(this);
            Call(Callback.Start);
        }
    }

    internal void Dismantle()
    {
        if (!IsAlive)
        {
            return;
        }

        SetRunning(false);
        if (isCreated)
        {
            Call(Callback.Destroy);
        }

        IsAlive = IsRunning = false;
        StopAllRoutines();
    }

    internal void Call(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.FixedStep: OnFixedStep(); break;
                case Callback.Frame: OnFrame(); break;
                case Callback.AfterFrame: OnAfterFrame(); break;
                case Callback.Quit: OnQuit(); break;
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void SetRunning(bool isRunning)
    {
        if (IsRunning == isRunning)
        {
            return;
        }

        IsRunning = isRunning;
        if (isCreated)
        {
            Lifecycle.NoteInPlay(this);
        }

        RunningChanges.Raise(this);
        if (isRunning && !isStarted)
        {
            Lifecycle.AwaitStart(this);
        }

        Call(isRunning ? Callback.Enable : Callback.Disable);
    }
}
