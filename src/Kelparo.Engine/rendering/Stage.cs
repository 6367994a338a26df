namespace Kelparo.Engine;

/// <summary>Everything in three dimensions that could be drawn.</summary>
public static class Stage
{
    private static readonly List<MeshRenderer> Enabled = [];

    /// <summary>
    /// Set by a host that draws, before its first scene. While it is not, no body is posed and no art is built.
    /// </summary>
    public static bool IsWatched
    {
        get;
        set
        {
            if (value && !field)
            {
                App.WhenStopped(() => field = false);
            }

            field = value;
        }
    }

    /// <summary>In the order in which they were enabled.</summary>
    public static IReadOnlyList<MeshRenderer> Renderers => Enabled;

    internal static void Enter(MeshRenderer renderer) => Enabled.Add(renderer);

    internal static void Leave(MeshRenderer renderer) => Enabled.Remove(renderer);

    internal static void PoseVisibleBodies()
    {
        if (!IsWatched || Camera.Main is not { } camera)
        {
            return;
        }

        var picture = new Frustum(camera.WorldToClip);
        foreach (var renderer in Enabled)
        {
            if (renderer is SkinnedMeshRenderer body && picture.Touches(body.WorldBounds))
            {
                body.Pose();
            }
        }
    }
}
