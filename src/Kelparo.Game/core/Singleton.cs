namespace Kelparo.Game;

/// <summary>
/// The base of the long-lived managers: one for each type, found in the scenes or made on first use, and never made again
/// once one has been destroyed.
/// </summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private const string TemplateFolder = "Singleton";

    // Re-entrant, as the lookup sets off the initialisation.
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static Singleton<T>? _singleton;
    private static bool globalApplicationIsQuitting;

    public bool activeNotQuitting = true;

    /// <summary>Makes the manager go with its scene instead of surviving it.</summary>
    public bool destroyOnLoad;

    private bool applicationIsQuitting;

    static Singleton() => App.OnReset(() => (_instance, _singleton, globalApplicationIsQuitting) = (null, null, false));

    /// <summary>
    /// The manager. It is null only when there are several candidates or once it has been destroyed, so code that can run
    /// while the application ends asks <see cref="IsExist"/> first.
    /// </summary>
    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                return (_instance is { IsAlive: true } ? Adopted : _instance = FindOrCreate())!;
            }
        }
    }

    /// <summary>Whether there is a manager, which asking may bring about.</summary>
    public static bool IsExist => Instance is not null;

    /// <summary>The manager if there is one already; never searches or creates.</summary>
    public static T? Adopted
    {
        get
        {
            lock (_lock)
            {
                return _instance is { IsAlive: true } && _singleton is not { applicationIsQuitting: true } ? _instance : null;
            }
        }
    }

    private static string FullName => typeof(T).FullName!;

    protected static bool IsMoreThanOne() => IsMoreThanOne(out _);

    /// <summary>The manager's one-time set-up; a later copy never runs it.</summary>
    protected abstract void OnAwake();

    protected override void OnCreate() => InitInstance();

    protected override void OnDestroy()
    {
        globalApplicationIsQuitting = true;
        applicationIsQuitting = activeNotQuitting;
    }

    private static bool IsMoreThanOne(out T? first)
    {
        var candidates = Scenes.FindAll<T>();
        first = candidates.FirstOrDefault();
        if (candidates.Count < 2)
        {
            return false;
        }

        Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
            + "Reopening the scene might fix it.");
        return true;
    }

    private static T? FindOrCreate()
    {
        if (IsMoreThanOne(out var found))
        {
            return null;
        }

        if (found is not null)
        {
            found.SceneObject.Broadcast(nameof(InitInstance));
            Log.Info($"[Singleton] Using instance already created: {found.Name}");
            return found;
        }

        if (globalApplicationIsQuitting)
        {
            Log.Info($"[Singleton] An instance of {FullName} was DELETE and will not reCreate again NEVER.");
            return null;
        }

        return Create();
    }

    private static T Create()
    {
        var template = Templates.Under<T>(TemplateFolder).Concat(Templates.Under<T>("")).FirstOrDefault();
        var created = template?.Instantiate() ?? new SceneObject(FullName).Add<T>();
        created.SceneObject.Broadcast(nameof(InitInstance));
        Log.Info($"[Singleton] An instance of {FullName} is needed in the scene, so '{created.SceneObject}' was created "
            + "and survives scene loads.");
        return created;
    }

    private void InitInstance()
    {
        lock (_lock)
        {
            if (_instance is { IsAlive: true })
            {
                _singleton = _instance;
            }
            else
            {
                _singleton = _instance = (T)this;
                SceneObject.Name = FullName;
                OnAwake();
            }

            if (!destroyOnLoad)
            {
                SceneObject.KeepAcrossScenes();
            }
        }
    }
}
