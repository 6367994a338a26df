using System.Text;

namespace Kelparo.Game;

/// <summary>
/// A panel, attached by hand when tuning the AI, that floats beside a footballer and lists what his targets wish of him.
/// </summary>
public sealed class DebugWeightInfo : Component
{
    public const string TemplateName = "PlayerDebugWeightsDataInfo";

    private static readonly Vector3 Beside = new(-1.141f, 0, -0.02f);

    public TSSoccerPlayer player = null!;
    public Label text = null!;

    public Canvas canvas { get; private set; } = null!;

    public static DebugWeightInfo Generate(TSSoccerPlayer player)
    {
        var template = Templates.Under<DebugWeightInfo>("").First(packaged => packaged.Name == TemplateName);
        var panel = template.Instantiate(player.Transform);
        panel.player = player;
        return panel;
    }

    protected override void OnCreate() => canvas = SceneObject.Get<Canvas>()!;

    /// <summary>
    /// Shows the wishes as he last heard them: to ask a target again would draw random numbers and change the match.
    /// </summary>
    protected override void OnFrame()
    {
        var lines = new StringBuilder();
        foreach (var (index, (goal, target)) in player.GetAllTargets().Index())
        {
            lines.Append($"{index + 1} g={goal} t={target} w={player.CachedWishOf(target)}\n");
        }

        text.Text = $"{lines}total: {player.totalWeight}";
    }

    protected override void OnAfterFrame()
    {
        (Transform.Position, Transform.Rotation) = (player.Transform.Position + Beside, Quaternion.Identity);
        if (Camera.Main?.WorldToScreen(Transform.Position) is { } seen)
        {
            text.Rect.ScreenPosition = Pointer.Flip(new Vector2(seen.X, seen.Y));
        }
    }
}
