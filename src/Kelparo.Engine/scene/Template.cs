namespace Kelparo.Engine;

/// <summary>A recipe for an object, seen as the component that its maker wants back.</summary>
public interface ITemplate<out T>
{
    /// <summary>The name of every object made from the template.</summary>
    string Name { get; }

    /// <summary>Builds a fresh object under a parent, or at the top of the current scene.</summary>
    T Instantiate(Transform? parent = null);
}

/// <param name="builder">Fills the new, empty object and returns its main component.</param>
public sealed class Template<T>(string name, Func<SceneObject, T> builder) : ITemplate<T>
{
    public string Name => name;

    public T Instantiate(Transform? parent = null) => SceneObject.Build(name, parent, builder);
}
