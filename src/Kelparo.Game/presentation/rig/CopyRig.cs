using System.Reflection;

namespace Kelparo.Game;

/// <summary>A tool for preparing models: gives this one another's bones, matched by name, or the components on them.</summary>
public sealed class CopyRig : Component
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public SceneObject copyFrom = null!;
    public SkinnedMeshRenderer copySkinnedMesh = null!;
    public SkinnedMeshRenderer destinationSkinnedMesh = null!;

    /// <summary>Set to have <see cref="CopyTransform"/> run once, in the next frame.</summary>
    public bool copy;
    public bool segmentsOnly;
    public bool jointCopy;

    public static Transform CopyComponent(Transform source, SceneObject destination)
    {
        var target = destination.Transform;
        (target.LocalPosition, target.LocalRotation) = (source.LocalPosition, source.LocalRotation);
        target.LocalScale = source.LocalScale;
        return target;
    }

    /// <summary>Makes the destination's component of the same class a copy of the source, adding one when it has none.</summary>
    public static T CopyComponent<T>(T source, SceneObject destination) where T : Component
    {
        var type = source.GetType();
        var target = destination.Components.FirstOrDefault(component => component.GetType() == type)
            ?? destination.Add((Component)Activator.CreateInstance(type)!);

        // The engine's own share of a component says where it lives, and stays as it is.
        for (var level = type; level != typeof(Component); level = level.BaseType!)
        {
            foreach (var field in level.GetFields(OwnMembers))
            {
                field.SetValue(target, field.GetValue(source));
            }

            foreach (var property in level.GetProperties(OwnMembers).Where(candidate => candidate.CanRead && candidate.CanWrite))
            {
                property.SetValue(target, property.GetValue(source));
            }
        }

        target.Enabled = source.Enabled;
        return (T)target;
    }

    /// <summary>Copies the bones and their poses, and binds the destination mesh to them.</summary>
    public void CopyTransform()
    {
        var own = MirrorHierarchy((source, destination) => CopyComponent(source, destination));
        destinationSkinnedMesh.Bones = [.. copySkinnedMesh.Bones.Select(bone => own[bone.SceneObject.Name])];
    }

    /// <summary>Copies the bones and the components on them.</summary>
    public void CopyAll() => MirrorHierarchy((source, destination) =>
    {
        foreach (var component in source.SceneObject.Components.Where(IsWanted).ToList())
        {
            CopyComponent(component, destination);
        }
    });

    protected override void OnFrame()
    {
        if (copy)
        {
            copy = false;
            CopyTransform();
        }
    }

    private static IEnumerable<Transform> Family(Transform root) => root.Children.SelectMany(Family).Prepend(root);

    private bool IsWanted(Component component) => component switch
    {
        IkSegment => true,
        IkJoint => jointCopy || !segmentsOnly,
        _ => !segmentsOnly && component is not MeshRenderer,
    };

    /// <returns>This model's transforms by name.</returns>
    private Dictionary<string, Transform> MirrorHierarchy(Action<Transform, SceneObject> copyOnto)
    {
        var own = new Dictionary<string, Transform>();
        foreach (var transform in Family(Transform))
        {
            own[transform.SceneObject.Name] = transform;
        }

        foreach (var source in Family(copyFrom.Transform).ToList())
        {
            Log.Info("copy source.name=" + source.SceneObject.Name);
            try
            {
                Mirror(source, own, copyOnto);
            }
            catch (Exception exception)
            {
                Log.Info("Copy Failed " + exception.Message);
            }
        }

        return own;
    }

    private static void Mirror(Transform source, Dictionary<string, Transform> own, Action<Transform, SceneObject> copyOnto)
    {
        var name = source.SceneObject.Name;
        if (!own.TryGetValue(name, out var twin))
        {
            twin = new SceneObject(name).Transform;
            copyOnto(source, twin.SceneObject);
            own[name] = twin;
            twin.SetParent(source.Parent is { } parent ? own.GetValueOrDefault(parent.SceneObject.Name) : null);
        }

        copyOnto(source, twin.SceneObject);
    }
}
