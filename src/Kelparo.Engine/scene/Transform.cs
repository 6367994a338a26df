namespace Kelparo.Engine;

/// <summary>An object's place in the hierarchy and in space. World values are worked out when asked for.</summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];

    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;

    /// <summary>A pose handed in by its owner, to be worked out only when something reads or moves this transform.</summary>
    private IPendingPose? pendingPose;

    /// <summary>The list that holds this transform: its parent's children or its scene's roots.</summary>
    private List<Transform> siblings;

    internal Transform(SceneObject sceneObject, Transform? parent)
    {
        (SceneObject, Parent) = (sceneObject, parent);
        siblings = parent?.children ?? Scenes.Current.Roots;
        siblings.Add(this);
    }

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => children;

    /// <summary>Makes room for so many children in all, for a parent that children join and leave while nothing may allocate.</summary>
    public void MakeRoomForChildren(int count) => children.EnsureCapacity(count);

    public Vector3 LocalPosition
    {
        get
        {
            SettlePose();
            return localPosition;
        }

        set
        {
            SettlePose();
            localPosition = value;
        }
    }

    public Quaternion LocalRotation
    {
        get
        {
            SettlePose();
            return localRotation;
        }

        set
        {
            SettlePose();
            localRotation = value;
        }
    }

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public Vector3 Position
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Conjugate(Parent.Rotation) * value;
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
            local.Translation = LocalPosition;
            return Parent is null ? local : local * Parent.LocalToWorld;
        }
    }

    /// <summary>The place among the parent's children; a larger index than there is means last.</summary>
    public int SiblingIndex
    {
        get => siblings.IndexOf(this);
        set
        {
            if (siblings.Remove(this))
            {
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            }
        }
    }

    public Vector3 ToWorld(Vector3 localPoint)
    {
        var inParent = Vector3.Transform(localPoint * LocalScale, LocalRotation) + LocalPosition;
        return Parent?.ToWorld(inParent) ?? inParent;
    }

    public Vector3 ToLocal(Vector3 worldPoint)
    {
        var inParent = Parent?.ToLocal(worldPoint) ?? worldPoint;
        return Vector3.Transform(inParent - LocalPosition, Quaternion.Conjugate(LocalRotation)) / LocalScale;
    }

    /// <summary>
    /// Leaves the pose to be worked out by its owner at the first read or change of this transform, in place of now. Only a
    /// root may wait: a child's world pose would change with its parent's in the meantime.
    /// </summary>
    public void PoseLater(IPendingPose pose)
    {
        if (Parent is null)
        {
            pendingPose = pose;
        }
        else
        {
            pose.Settle();
        }
    }

    /// <summary>Becomes the last child of a parent, or a root of the current scene. The local values stay as they are.</summary>
    public void SetParent(Transform? parent)
    {
        SettlePose();
        Parent = parent;
        Join(parent?.children ?? Scenes.Current.Roots);
        SceneObject.RefreshActive();
    }

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    internal void MoveTo(Scene scene) => Join(scene.Roots);

    internal void Detach() => siblings.Remove(this);

    private void SettlePose()
    {
        if (pendingPose is { } pose)
        {
            pendingPose = null;
            pose.Settle();
        }
    }

    private void Join(List<Transform> family)
    {
        if (Parent is null && siblings == family || !SceneObject.IsAlive)
        {
            return;
        }

        Detach();
        siblings = family;
        siblings.Add(this);
    }
}
