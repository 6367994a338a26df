namespace Kelparo.Engine;

/// <summary>
/// An eye on the scene. It looks along its own z axis, with x to the right of the picture and y up it. Screen points are
/// in pixels from the top left corner, like the pointer's.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The camera whose picture is shown: the one enabled last.</summary>
    public static Camera? Main { get; private set; }

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of the orthographic picture, in metres.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>Degrees from the bottom of the perspective picture to its top.</summary>
    public float FieldOfView { get; set; } = 45;

    public float NearClip { get; set; } = 0.5f;

    public float FarClip { get; set; } = 400;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Transform.Rotation);

    /// <summary>From the world to the picture: x right and y up from −1 to 1, and depth from 0 to 1.</summary>
    public Matrix4x4 WorldToClip => WorldToEye * Projection;

    private Matrix4x4 WorldToEye =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    private Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * OrthographicSize * Screen.Aspect, 2 * OrthographicSize, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * Maths.DegToRad, Screen.Aspect, NearClip, FarClip);

    /// <summary>The pixel at which a point is seen; z is its distance in front of the camera, negative behind.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToEye);
        var offset = new Vector2(seen.X, -seen.Y) / MetresPerPixel(seen.Z);
        return new Vector3(Screen.Size / 2 + offset, seen.Z);
    }

    /// <summary>The point seen at a pixel, z metres in front of the camera.</summary>
    public Vector3 ScreenToWorld(Vector3 screenPoint)
    {
        var offset = (new Vector2(screenPoint.X, screenPoint.Y) - Screen.Size / 2) * MetresPerPixel(screenPoint.Z);
        return Transform.Position + Vector3.Transform(new Vector3(offset.X, -offset.Y, screenPoint.Z), Transform.Rotation);
    }

    public Ray ScreenToRay(Vector2 pixel)
    {
        var origin = ScreenToWorld(new Vector3(pixel, NearClip));
        return new Ray(origin, Vector3.Normalize(ScreenToWorld(new Vector3(pixel, FarClip)) - origin));
    }

    protected override void OnEnable() => Main = this;

    protected override void OnDisable() => Main = Main == this ? null : Main;

    private float MetresPerPixel(float distance) =>
        (IsOrthographic ? OrthographicSize : distance * MathF.Tan(FieldOfView * Maths.DegToRad / 2)) * 2 / Screen.Size.Y;
}
