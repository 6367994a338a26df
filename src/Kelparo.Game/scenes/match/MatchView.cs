using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The stadium and the camera that looks at it.</summary>
public static class MatchView
{
    /// <summary>
    /// Degrees from straight down: low enough to see a footballer's stride, high enough to see 42 m across the pitch.
    /// </summary>
    private const float Tilt = 61;

    /// <summary>
    /// Metres. Without perspective it matters only to how far the view swings when the camera tilts for a corner.
    /// </summary>
    private const float Height = 20;

    /// <summary>Metres beyond the ball of the picture's middle, which leaves room for the ball to rise.</summary>
    private const float Headroom = 1.5f;

    /// <summary>
    /// Metres along the pitch that the picture holds in any window: enough for the team-mates around the ball and a pass to
    /// them. A wide window sees more.
    /// </summary>
    private const float LeastLength = 50;

    /// <summary>
    /// How far the middle of the picture may go toward a goal, the near touch line and the far one. Toward a goal it stops
    /// with the net and a metre of grass behind it at the picture's edge, so that the view still holds over 45 m of the pitch
    /// when the camera has yet to come back from a corner.
    /// </summary>
    private const float EndLimit = 31, NearLimit = -23.5f, FarLimit = 30;

    public static Template<DebugWeightInfo> WishPanel { get; } = new(DebugWeightInfo.TemplateName, root =>
    {
        var panel = root.Add<DebugWeightInfo>();
        var lines = Paragraph(out panel.text).FontSize(18).Aligned(Align.End).Shadowed().Sized(900, 260).At(Anchor.Right);
        OnCanvas(root, FootballerMarker.CanvasOrder, lines.LeftToRight());
        return panel;
    });

    public static Camera Build()
    {
        var nearStands = StadiumModel.Build(new SceneObject("Stadium"));
        nearStands.SetActive(false);

        var behind = Height * MathF.Tan(Tilt * Maths.DegToRad);
        var eye = new SceneObject("Main Camera");
        var camera = eye.Add(new Camera { FieldOfView = 42 });
        var follower = eye.Add(new PlayerCamera
        {
            size = 10.2f,
            leastLength = LeastLength,
            angle = new Vector3(-Tilt, 0, 0),
            shift = new Vector3(0, Headroom - behind, -Height),
            lerpFactor = 3.8f,
            clampXAxes = new Vector2(-EndLimit, EndLimit),
            clampYAxes = new Vector2(NearLimit - behind, FarLimit - behind),
            cameraShiftFreeKick = new Vector2(7.5f, -3.3f),
            cameraLockAtFreeKick = 4.8f,
            penaltyTrebune = nearStands,
        });
        eye.Add(new CameraLead { playerCamera = follower });
        eye.Transform.Position = follower.shift;
        return camera;
    }
}
