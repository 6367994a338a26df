namespace Kelparo.Game;

// What the marker shows of the kick to come: its strength and its direction.
public sealed partial class SoccerActivePlayerGUI
{
    /// <summary>Rates a second.</summary>
    private const float BarFadeIn = 35, BarFadeOut = 15, CircleTurnRate = 20;

    /// <summary>Seconds for which even the shortest charge is shown.</summary>
    private const float ShortestShowing = 1;

    public Picture shootPower = null!;

    /// <summary>A ring on the grass whose arrow points along its own x axis.</summary>
    public MeshRenderer circleDirect = null!;

    private FadeGroup shootGroup = null!;
    private float powerShowTime;

    /// <summary>In the world, so that the circle does not turn with the footballer who carries it.</summary>
    private Quaternion circleRotation = Quaternion.Identity;

    private void ShowCharge(TSTeam side)
    {
        var charge = Fixed.Max(side.passkickTime, Fixed.Max(side.shootkickTime, side.upperKickTime));
        if (powerShowTime < 0)
        {
            powerShowTime = charge > 0 ? ShortestShowing : 0;
        }

        if (charge > 0 && side.isBallControllState)
        {
            shootGroup.SceneObject.SetActive(true);
            shootGroup.Alpha = Eased(shootGroup.Alpha, 1, BarFadeIn);
            shootPower.Fill = Maths.Clamp01((charge / linkPlayer.actionLoadMaxDuration).ToFloat());
        }
        else if (charge > 0 || powerShowTime <= 0)
        {
            FadeBarOut();
        }
    }

    private void FadeBarOut()
    {
        shootPower.Fill = 0;
        shootGroup.Alpha = Eased(shootGroup.Alpha, 0, BarFadeOut);
        if (shootGroup.Alpha < NearlyGone)
        {
            shootGroup.Alpha = 0;
            shootGroup.SceneObject.SetActive(false);
        }
    }

    private void ShowDirection(TSTeam side)
    {
        var isShown = linkPlayer.isBallOwner && !TSMatch.isCameraCloseLookState;
        circleDirect.SceneObject.SetActive(isShown);
        if (!isShown)
        {
            return;
        }

        var bearing = side.kickMoveAngle >= 0 ? side.kickMoveAngle
            : linkPlayer.moveAngle >= 0 ? linkPlayer.moveAngle
            : linkPlayer.goalRotation;
        var aimed = Rotations.About(Vector3.UnitZ, bearing.ToFloat());
        circleRotation = Quaternion.Slerp(circleRotation, aimed, Maths.Clamp01(CircleTurnRate * Time.Delta));
        circleDirect.Transform.Rotation = circleRotation;
        circleDirect.Material.Color = Color.White.WithAlpha(canvasGroup.Alpha);
    }
}
