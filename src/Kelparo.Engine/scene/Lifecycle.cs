using System.Runtime.InteropServices;

namespace Kelparo.Engine;

/// <summary>Keeps the queues that take components from their builders, through the frames, to their destruction.</summary>
internal static class Lifecycle
{
    /// <summary>The callbacks that go to every running component.</summary>
    public static readonly Callback[] Broadcasts = [Callback.FixedStep, Callback.Frame, Callback.AfterFrame, Callback.Quit];

    /// <summary>
    /// Whether each subscriber is in play is kept beside it, so that a frame passes over those that are not without reading
    /// each from memory; a scene may keep many objects hidden for long. The lists have room from the start for more than a
    /// scene enrols, so that no frame makes them grow.
    /// </summary>
    private static readonly List<Subscriber>[] Subscribers =
        [new(SubscriberRoom), new(SubscriberRoom), new(SubscriberRoom), new(SubscriberRoom)];
    private static readonly Queue<Component> Newcomers = new();
    private static readonly Queue<Action> Doomed = new();
    private const int SubscriberRoom = 512;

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
            Subscribers[(int)callback].Add(new Subscriber(component) { IsInPlay = component.IsInPlay });
        }
    }

    /// <summary>
    /// Called whenever an enrolled component goes into play or out of it, which is rare beside the frames; the lists are
    /// searched rather than each component made larger by its places in them.
    /// </summary>
    public static void NoteInPlay(Component component)
    {
        foreach (var callback in ComponentType.Of(component).Subscriptions)
        {
            foreach (ref var subscriber in CollectionsMarshal.AsSpan(Subscribers[(int)callback]))
            {
                if (subscriber.Component == component)
                {
                    subscriber.IsInPlay = component.IsInPlay;
                    break;
                }
            }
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
            var subscriber = subscribers[index];
            if (subscriber.IsInPlay)
            {
                subscriber.Component.Call(callback);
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
            subscribers.RemoveAll(static subscriber => !subscriber.Component.IsAlive);
        }
    }

    private struct Subscriber(Component component)
    {
        public readonly Component Component = component;
        public bool IsInPlay;
    }
}
