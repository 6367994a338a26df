using System.Reflection;

namespace Kelparo.Engine;

/// <summary>What the engine has learnt about a class of component, so that a frame visits only those with work to do.</summary>
internal sealed class ComponentType
{
    private const BindingFlags OwnMethods =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, ComponentType> Known = [];

    private readonly Dictionary<string, MethodInfo> methods = [];

    private ComponentType(Type type)
    {
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            foreach (var method in level.GetMethods(OwnMethods).Where(method => method.GetParameters().Length == 0))
            {
                methods.TryAdd(method.Name, method);
            }
        }

        Subscriptions = [.. Lifecycle.Broadcasts.Where(callback => methods.ContainsKey($"On{callback}"))];
    }

    /// <summary>Those of the callbacks sent to everybody that this class overrides.</summary>
    public Callback[] Subscriptions { get; }

    public static ComponentType Of(Component component)
    {
        var type = component.GetType();
        return Known.TryGetValue(type, out var known) ? known : Known[type] = new ComponentType(type);
    }

    public static void Invoke(Component target, MethodInfo method)
    {
        try
        {
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>The class's method of that name without parameters, whatever its access.</summary>
    public MethodInfo? FindMethod(string name) => methods.GetValueOrDefault(name);
}
