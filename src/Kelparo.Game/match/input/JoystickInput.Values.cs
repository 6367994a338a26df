namespace Kelparo.Game;

/// <summary>The on-screen stick. The simulation sees it only through the input that <c>TSInput</c> records.</summary>
public sealed partial class JoystickInput
{
    /// <summary>The knob's deflection, of length 1 at most; zero when released. +x is right and +y up.</summary>
    public static Vector2 moveStickerInput;

    /// <summary>Degrees: where the camera looks from behind a kicker, which is where he will kick.</summary>
    public static float cameraAngle;

    static JoystickInput() => App.OnReset(() => (moveStickerInput, cameraAngle) = (Vector2.Zero, 0));
}
