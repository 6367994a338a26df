using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Kelparo.Lockstep;

public static partial class Simulation
{
    private static readonly Queue<SimComponent> Newcomers = new();

    // A component is listed only under the callbacks that its class overrides.
    private static readonly List<SimComponent> Gatherers = [];

    // Whether each of these runs is kept beside it: members that sit the steps out, hidden or disabled, can be many, and
    // reading each from memory every step only to find it idle costs more than the step of one that runs. There is room
    // from the start for more members than a simulation has, so that none of its steps makes the lists grow.
    private static readonly List<Member> Steppers = new(MemberRoom);
    private static readonly List<Member> Tracked = new(MemberRoom);

    /// <summary>Which callbacks each class overrides; many of a match's objects share a class, and reflection is slow.</summary>
    private static readonly ConcurrentDictionary<Type, Callbacks> OverridesByClass = new();

    private const int MemberRoom = 128;

    private static int steppingIndex = -1;

    /// <summary>The owner of the component whose step is under way.</summary>
    internal static SimPlayer SteppingPlayer => steppingIndex < 0 ? LocalPlayer : Steppers[steppingIndex].Component.Owner;

    /// <summary>Makes an object at the origin whose simulation components start before the next step.</summary>
    public static T Spawn<T>(ITemplate<T> template, SimPlayer? owner = null) where T : Component
    {
        T spawned = template.Instantiate();
        foreach (SimComponent component in spawned.SceneObject.GetAllInChildren<SimComponent>(includeInactive: true))
        {
            component.Owner = owner ?? LocalPlayer;
            Join(component);
        }

        return spawned;
    }

    /// <summary>Takes an object out of the simulation at once, and destroys it.</summary>
    public static void Despawn(SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        sceneObject.Destroy();
    }

    /// <summary>Takes in a component that was added after its object had joined. It starts before the next step.</summary>
    public static void Join(SimComponent component)
    {
        if (!component.HasJoined)
        {
            component.HasJoined = true;
            Newcomers.Enqueue(component);
        }
    }

    /// <summary>Starts those who have joined, and after them whatever they spawn.</summary>
    internal static void StartNewcomers()
    {
        while (Newcomers.TryDequeue(out SimComponent? newcomer))
        {
            if (newcomer.IsAlive)
            {
                Callbacks overridden = OverridesOf(newcomer.GetType());
                if (overridden.HasFlag(Callbacks.GatherInput))
                {
                    Gatherers.Add(newcomer);
                }

                if (overridden.HasFlag(Callbacks.Step))
                {
                    Enlist(newcomer, Steppers);
                }

                if (overridden.HasFlag(Callbacks.TrackState))
                {
                    Enlist(newcomer, Tracked);
                }

                Guarded(newcomer, static component => component.OnSimulationStart());
            }
        }
    }

    private static void Enlist(SimComponent component, List<Member> list) =>
        list.Add(new Member(component) { IsRunning = component.IsRunning });

    /// <summary>
    /// Called whenever a component starts or stops running, which is rare beside the steps; the lists are searched rather
    /// than each component made larger by its places in them.
    /// </summary>
    internal static void NoteRunning(Component component)
    {
        if (component is SimComponent { HasJoined: true } member)
        {
            Note(Steppers, member);
            Note(Tracked, member);
        }
    }

    private static void Note(List<Member> list, SimComponent component)
    {
        foreach (ref Member member in CollectionsMarshal.AsSpan(list))
        {
            if (member.Component == component)
            {
                member.IsRunning = component.IsRunning;
                return;
            }
        }
    }

    private static Callbacks OverridesOf(Type type) =>
        OverridesByClass.GetOrAdd(
            type,
            static type => (IsOverridden(type, nameof(SimComponent.OnGatherInput)) ? Callbacks.GatherInput : 0)
                | (IsOverridden(type, nameof(SimComponent.OnStep)) ? Callbacks.Step : 0)
                | (IsOverridden(type, nameof(SimComponent.TrackState)) ? Callbacks.TrackState : 0));

    private static bool IsOverridden(Type type, string callback) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic)?.DeclaringType != typeof(SimComponent);

    private static void GatherInput()
    {
        LocalPlayer.Input.Clear();
        foreach (SimComponent gatherer in Gatherers)
        {
            if (gatherer.IsLocal && gatherer.IsRunning)
            {
                Guarded(gatherer, static component => component.OnGatherInput());
            }
        }
    }

    private static void StepComponents()
    {
        for (steppingIndex = 0; steppingIndex < Steppers.Count && State != SimulationState.Ended; steppingIndex++)
        {
            Member stepper = Steppers[steppingIndex];
            try
            {
                if (stepper.IsRunning)
                {
                    stepper.Component.OnStep();
                }
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        steppingIndex = -1;
    }

    private static void TrackState()
    {
        StateHasher state = hasher;
        state.Add((long)SyncRandom.State);
        try
        {
            foreach (Member member in CollectionsMarshal.AsSpan(Tracked))
            {
                if (member.IsRunning)
                {
                    state = member.Component.TrackState(state);
                }
            }
        }
        finally
        {
            hasher = state;
        }
    }

    /// <summary>A fault in one component is logged, and the others carry on.</summary>
    private static void Guarded(SimComponent component, Action<SimComponent> callback)
    {
        try
        {
            callback(component);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private struct Member(SimComponent component)
    {
        public readonly SimComponent Component = component;
        public bool IsRunning;
    }

    [Flags]
    private enum Callbacks
    {
        GatherInput = 1,
        Step = 2,
        TrackState = 4,
    }

    private static void DismissMembers()
    {
        Newcomers.Clear();
        Gatherers.Clear();
        Steppers.Clear();
        Tracked.Clear();
        steppingIndex = -1;
    }
}
