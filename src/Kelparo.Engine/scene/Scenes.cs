namespace Kelparo.Engine;

/// <summary>The scenes that can be loaded, each a builder under a name, and those that are.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Action> Builders = [];
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly Queue<SceneChange> Changes = new();
    private static Scene? beingBuilt;

    static Scenes() => App.OnReset(() =>
    {
        Builders.Clear();
        Changes.Clear();
        Loaded = null;
    });

    /// <summary>Raised when a scene has been built and its components created.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>The earliest loaded scene that is still there; a nameless one when there is none.</summary>
    public static Scene Active
    {
        get
        {
            if (LoadedScenes.Count == 0)
            {
                LoadedScenes.Add(new Scene(""));
            }

            return LoadedScenes[0];
        }
    }

    /// <summary>Holds the objects that outlive scene loads.</summary>
    internal static Scene Survivors { get; } = new("Survivors");

    /// <summary>The scene that receives new objects.</summary>
    internal static Scene Current => beingBuilt ?? Active;

    public static void Register(string name, Action builder) => Builders[name] = builder;

    public static bool IsLoaded(string name) => LoadedScenes.Exists(scene => scene.Name == name);

    /// <summary>Replaces every loaded scene with the named one.</summary>
    public static SceneChange Load(string name) => Request(() =>
    {
        var builder = Builders[name];
        Remove(_ => true);
        Build(name, builder);
    });

    /// <summary>Loads a scene beside those already there.</summary>
    public static SceneChange LoadAdditive(string name) => Request(() => Build(name, Builders[name]));

    public static SceneChange Unload(string name) => Request(() => Remove(scene => scene.Name == name));

    /// <summary>Every live <typeparamref name="T"/> in the loaded scenes and among the survivors.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in LoadedScenes.Append(Survivors).SelectMany(scene => scene.Roots))
        {
            root.SceneObject.Collect(found, includeInactive);
        }

        return found;
    }

    public static T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    internal static void ApplyChanges()
    {
        for (var left = Changes.Count; left > 0; left--)
        {
            Changes.Dequeue().Apply();
        }
    }

    internal static void DestroyEverything()
    {
        // Destruction callbacks may make objects of their own.
        while (LoadedScenes.Count > 0 || Survivors.Roots.Count > 0)
        {
            Remove(_ => true);
            Empty(Survivors);
        }

        Lifecycle.StartNewcomers();
    }

    private static SceneChange Request(Action work)
    {
        var change = new SceneChange(work);
        Changes.Enqueue(change);
        return change;
    }

    private static void Build(string name, Action builder)
    {
        var scene = beingBuilt = new Scene(name);
        LoadedScenes.Add(scene);
        try
        {
            Lifecycle.Build(() =>
            {
                builder();
                return scene;
            });
        }
        finally
        {
            beingBuilt = null;
        }

        Loaded?.Invoke(scene);
    }

    private static void Remove(Predicate<Scene> isLeaving)
    {
        while (LoadedScenes.FindLast(isLeaving) is { } scene)
        {
            Empty(scene);
            LoadedScenes.Remove(scene);
        }
    }

    private static void Empty(Scene scene)
    {
        while (scene.Roots.Count > 0)
        {
            scene.Roots.ForEach(root => root.SceneObject.Destroy());
            Lifecycle.DestroyDoomed();
        }
    }
}
