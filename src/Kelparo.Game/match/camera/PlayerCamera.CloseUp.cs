namespace Kelparo.Game;

public sealed partial class PlayerCamera
{
    /// <summary>How many times faster than it follows the ball the camera swoops in.</summary>
    private const float CloseUpHaste = 4;

    private const float CloseUpNearClip = 1;

    /// <summary>Degrees more than at a corner by which the view may be turned at a free kick or a penalty.</summary>
    private static readonly Fixed ExtraTurnInTheOpen = 30;

    /// <summary>Keeps the eye in front of the stands.</summary>
    private static readonly Vector2 CloseUpLimit = new(61, 39);

    /// <summary>Metres behind the kicker, and the eye's z.</summary>
    public Vector2 cameraShiftFreeKick = new(5, -3);

    /// <summary>Metres beyond the kicker of the point looked at.</summary>
    public float cameraLockAtFreeKick = 5;

    /// <summary>Degrees by which the stick may turn the view at a corner.</summary>
    public Fixed angleClampRangeFreeKick = 30;

    /// <summary>Degrees by which the stick has turned the view.</summary>
    private Fixed cachedStickerVal;

    private void LookFromBehindKicker(TSBall ball, float deltaTime)
    {
        if (TSMatch.ballOwner is not { } kicker)
        {
            return;
        }

        var shownBall = FixedVector2.FromVector2(ball.Transform.Position.AsVector2());
        var backward = TSMathHelper.GetAngle(kicker.center - shownBall) + TurnWithStick(kicker);
        var behind = TSMathHelper.GetDirect(backward).ToVector2();
        var eye = Vector2.Clamp(kicker.center.ToVector2() + behind * cameraShiftFreeKick.X, -CloseUpLimit, CloseUpLimit);
        var lookedAt = kicker.Transform.Position - new Vector3(behind * cameraLockAtFreeKick, 0);

        Project(isCloseUp: true);
        position = Maths.Lerp(position, new Vector3(eye, cameraShiftFreeKick.Y), lerpFactor * CloseUpHaste * deltaTime);
        rotation = Rotations.Look(lookedAt - position, up: -Vector3.UnitZ);
        JoystickInput.cameraAngle = TSMathHelper.Normalise(backward - 180, 0, 360).ToFloat();
    }

    private Fixed TurnWithStick(TSSoccerPlayer kicker)
    {
        if (kicker.team == TSMatch.playerTeam)
        {
            cachedStickerVal -= Fixed.FromFloat(JoystickInput.moveStickerInput.X);
        }

        var range = angleClampRangeFreeKick + (TSMatch.gameState == GameState.Cornerkick ? 0 : ExtraTurnInTheOpen);
        return cachedStickerVal = Fixed.Clamp(cachedStickerVal, -range, range);
    }
}
