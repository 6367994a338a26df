namespace Kelparo.Engine;

/// <summary>A loaded scene: the objects that come and go together.</summary>
public sealed class Scene(string name)
{
    public string Name => name;

    internal List<Transform> Roots { get; } = [];
}
