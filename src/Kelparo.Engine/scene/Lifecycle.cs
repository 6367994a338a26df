namespace Kelparo.Engine;

/// <summary>Keeps the queues that take components from their builders, through the frames, to their destruction.</summary>
internal static class Lifecycle
{
    /// <summary>The callbacks that go to every running component.</summary>
    public static readonly Callback[] Broadcasts = [Callback.FixedStep, Callback.Frame, Callback.AfterFrame, Callback.Quit];

    private static readonly List<Component>[] Subscribers = [[], [], [], []];
    private static readonly Queue<Component> Newcomers = new();
    private static readonly Queue<Action> Doomed = new();
    private static List<Component>? underConstruction;

    /// <summary>Runs a builder, holding back creation callbacks until the outermost builder has returned.</summary>
    public static T Build<T>(Func<T> builder)
    {
        if (underConstruction is not null)
        {
            return builder();
        }

        var built = underConstruction = [];
        T result;
        try
        {
            result = builder();
        }
        finally
        {
            underConstruction = null;
        }

        built.ForEach(component => component.IsUnderConstruction = false);
        built.ForEach(component => component.Refresh());
        return result;
    }

    public static void Admit(Component component)
    {
        component.IsUnderConstruction = underConstruction is not null;
        underConstruction?.Add(component);
        component.Refresh();
    }

    public static void Enrol(Component component)
    {
        foreach (var callback in ComponentType.Of(component).Subscriptions)
        {
            Subscribers[(int)callback].Add(component);
        }
    }

    public static void AwaitStart(Component component) => Newcomers.Enqueue(component);

    public static void StartNewcomers()
    {
        while (Newcomers.TryDequeue(out var component))
        {
            component.StartIfNew();
        }
    }

    public static void Run(Callback callback)
    {
        StartNewcomers();
        var subscribers = Subscribers[(int)callback];
        for (var index = 0; index < subscribers.Count; index++)
        {
            if (subscribers[index].IsInPlay)
            {
                subscribers[index].Call(callback);
            }
        }
    }

    public static void Doom(Action dismantle) => Doomed.Enqueue(dismantle);

    public static void DestroyDoomed()
    {
        if (Doomed.Count == 0)
        {
            return;
        }

        while (Doomed.TryDequeue(out var dismantle))
        {
            dismantle();
        }

        foreach (var subscribers in Subscribers)
        {
            subscribers.RemoveAll(static component => !component.IsAlive);
        }
    }
}
