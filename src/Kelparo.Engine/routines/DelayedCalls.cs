/*
 * Add resolves the method name at once and queues the call, RunDue invokes by reflection those
 * that are due, and Cancel drops every match still waiting. They share Pending, which stays in
 * order of adding: of two due calls the one added first runs first, whatever their due times.
 */
namespace Kelparo.Engine;

/// <summary>Calls of components' methods by name, after some game time. They outlast a switch-off, but not destruction.</summary>
internal static class DelayedCalls
{
    private static readonly List<Call> Pending = [];

    static DelayedCalls() => App.OnReset(Pending.Clear);

    public static void Add(Component target, string methodName, float seconds)
    {
        var method = ComponentType.Of(target).FindMethod(methodName)
            ?? throw new MissingMethodException(target.GetType().Name, methodName);
        Pending.Add(new Call(target, method, Time.ExactNow + seconds, Time.FrameCount));
    }

    public static void Cancel(Component target, string methodName)
    {
        for (int index; (index = IndexOf(target, methodName)) >= 0;)
        {
            Pending.RemoveAt(index);
        }
    }

    public static void RunDue()
    {
        // A call may add or cancel others, so the search starts afresh after each.
        for (int index; (index = Pending.FindIndex(static call => call.IsDue)) >= 0;)
        {
            var call = Pending[index];
            // Removed before it is invoked, since the method may add or cancel calls and shift the
            // index.
            Pending.RemoveAt(index);
            if (call.Target.IsAlive)
            {
                ComponentType.Invoke(call.Target, call.Method);
            }
        }
    }

    private static int IndexOf(Component target, string methodName)
    {
        var index = Pending.Count - 1;
        while (index >= 0 && (Pending[index].Target != target || Pending[index].Method.Name != methodName))
        {
            index--;
        }

        return index;
    }

    private readonly record struct Call(Component Target, System.Reflection.MethodInfo Method, double DueTime, int Frame)
    {
        /// <summary>
        /// The frame test holds even a call of 0 seconds until a later frame, so a method that
        /// queues itself again cannot keep RunDue looping.
        /// </summary>
        public bool IsDue => Time.ExactNow >= DueTime && Time.FrameCount > Frame;
    }
}
