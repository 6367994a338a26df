namespace Kelparo.Engine;

/// <summary>A named thing in a scene: a place in the hierarchy and the components that give it behaviour.</summary>
public sealed class SceneObject
{
    [ThreadStatic]
    private static Stack<List<Component>>? spareLists;

    private readonly List<Component> components = [];
    private bool isDismantling;

    /// <summary>Makes an empty object under a parent, or at the top of the current scene.</summary>
    public SceneObject(string name, Transform? parent = null)
    {
        Name = name;
        Transform = new Transform(this, parent);
        IsActive = parent?.SceneObject.IsActive ?? true;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>False once the object has been destroyed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>True when this object and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Makes an object and lets a builder fill it; its components are created when the builder has finished.</summary>
    public static T Build<T>(string name, Transform? parent, Func<SceneObject, T> builder) =>
        Lifecycle.Build(() => builder(new SceneObject(name, parent)));

    public SceneObject AddChild(string name) => new(name, Transform);

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.SceneObject = this;
        components.Add(component);
        Lifecycle.Admit(component);
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest <typeparamref name="T"/> on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every <typeparamref name="T"/> on this object and below it, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Runs the method of that name on every component here and below that has one.</summary>
    public void Broadcast(string methodName)
    {
        foreach (var component in GetAllInChildren<Component>())
        {
            if (ComponentType.Of(component).FindMethod(methodName) is { } method)
            {
                ComponentType.Invoke(component, method);
            }
        }
    }

    public void SetActive(bool isActive)
    {
        IsActiveSelf = isActive;
        RefreshActive();
    }

    /// <summary>Lets the object, with the whole hierarchy that it belongs to, outlive its scene.</summary>
    public void KeepAcrossScenes() => Transform.Root.MoveTo(Scenes.Survivors);

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Lifecycle.Doom(Dismantle);

    /// <summary>Destroys everything below the object; it is gone from the hierarchy at once.</summary>
    public void DestroyChildren()
    {
        foreach (var child in Transform.Children.ToArray())
        {
            child.SceneObject.SetActive(false);
            child.SetParent(null);
            child.SceneObject.Destroy();
        }
    }

    public override string ToString() => Name;

    internal void RefreshActive()
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        // The whole branch changes before any callback runs, so that each callback sees it in its new state. A callback may
        // switch another branch, so each change takes a list of its own, but lists are kept for the next: footballers
        // switch parts of their rig in the middle of play, which should make no garbage.
        var affected = (spareLists ??= new()).TryPop(out var spare) ? spare : [];
        try
        {
            SpreadActive(affected);
            for (var index = 0; index < affected.Count; index++)
            {
                affected[index].Refresh();
            }
        }
        finally
        {
            affected.Clear();
            spareLists.Push(affected);
        }
    }

    internal void Remove(Component component)
    {
        component.Dismantle();
        components.Remove(component);
    }

    private void Dismantle()
    {
        if (isDismantling)
        {
            return;
        }

        isDismantling = true;
        for (var index = 0; index < components.Count; index++)
        {
            components[index].Dismantle();
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.SceneObject.Dismantle();
        }

        IsAlive = IsActive = false;
        Transform.Detach();
    }

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        if (!IsActive && !includeInactive)
        {
            return;
        }

        foreach (var component in components)
        {
            if (component.IsAlive && component is T match)
            {
                found.Add(match);
            }
        }

        for (var index = 0; index < Transform.Children.Count; index++)
        {
            Transform.Children[index].SceneObject.Collect(found, includeInactive);
        }
    }

    private bool ShouldBeActive => IsAlive && IsActiveSelf && (Transform.Parent?.SceneObject.IsActive ?? true);

    private void SpreadActive(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        IsActive = !IsActive;
        affected.AddRange(components);
        for (var index = 0; index < Transform.Children.Count; index++)
        {
            Transform.Children[index].SceneObject.SpreadActive(affected);
        }
    }
}
