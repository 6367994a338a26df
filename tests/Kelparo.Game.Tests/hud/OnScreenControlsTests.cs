/*
 * Checks the on-screen stick and buttons together with the keys, which all feed the same static
 * input state in JoystickInput and GameMenuBtnInput. The tests feed key or pointer events, run
 * frames, and compare that state with the drawn knob or with what the footballers do. Because the
 * state is static, one test also makes sure that leaving a match clears it.
 */
namespace Kelparo.Game.Tests;

public sealed class OnScreenControlsTests : IDisposable
{
    private readonly StagedMatch match = new();

    private HeadlessGame Game => match.Game;

    private static JoystickInput Stick => Scenes.Find<JoystickInput>()!;

    private static (bool Pass, bool Shot, bool Cross) Held =>
        (GameMenuBtnInput.passKick, GameMenuBtnInput.shootKick, GameMenuBtnInput.upperKick);

    public void Dispose() => match.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1700, 600)]
    public void TheKnobFollowsThePointerAsFarAsTheRimInAWindowOfAnyShape(int width, int height)
    {
        Screen.Size = new(width, height);
        Vector2 centre = Stick.joyStickBase.ScreenCentre;
        // The range is in canvas units and the pointer in screen pixels. The conversion must come
        // after the window size is set, because it depends on it.
        float travel = Stick.stickRange * Canvas.PixelsPerUnit;

        Game.Press(centre);
        AssertStick(0, 0);
        Game.MovePointer(centre + new Vector2(0, travel / 2));
        AssertStick(0, 0.5f);
        // This point is 500 pixels away, beyond the rim, so only its direction counts: 400 / 500
        // and 300 / 500 give 0.8 and 0.6.
        Game.MovePointer(centre + new Vector2(400, 300));
        AssertStick(0.8f, 0.6f);
        Game.Release();
        AssertStick(0, 0);

        // Beside the stick, in its zone.
        Game.Press(centre + new Vector2(3 * travel, 0));
        AssertStick(1, 0);
    }

    [Fact]
    public void KeysAndPointerShareTheControlsUntilTheWindowLosesFocus()
    {
        // W and Left together make a diagonal of length 1, hence 0.707 on both axes. J holds the
        // pass, and the pointer on the button holds the shot.
        Hold(Key.W, Key.Left, Key.J);
        Game.Press(Game.WaitFor("A_Button").ScreenCentre);
        AssertStick(-0.707f, 0.707f);
        Assert.Equal((true, true, false), Held);

        // X and Z are second keys for the shot and the pass. Letting them go must not release an
        // action that J or the pointer still holds.
        Game.Tap(Key.X);
        Game.Tap(Key.Z);
        Assert.Equal((true, true, false), Held);

        Input.ReleaseAll();
        Game.RunFrames(2);
        AssertStick(0, 0);
        Assert.Equal((false, false, false), Held);
    }

    [Theory]
    [InlineData(Key.J)]
    [InlineData(Key.Pointer)]
    public void ATapBetweenTwoStepsStillPasses(Key key)
    {
        TSSoccerPlayer passer = match.GiveBall(match.Ours, -20, 0);
        Game.MovePointer(Game.WaitFor("B_Button").ScreenCentre);
        Game.RunFor(0.3f);

        // Press and release arrive with no frame between them, and the four frames that follow
        // take zero seconds. The tap must therefore be remembered until simulated time moves
        // again.
        Input.Feed(key, isDown: true);
        Input.Feed(key, isDown: false);
        for (int frame = 0; frame < 4; frame++)
        {
            Game.RunFrame(seconds: 0);
        }

        Game.RunUntil(() => match.Ours.passkickTime > 0, timeoutSeconds: 0.1f);
        Game.RunUntil(() => !passer.isBallOwner, timeoutSeconds: 2);
        Assert.False(Held.Pass);
    }

    [Fact]
    public void RightRunsRightOnScreenInBothHalves()
    {
        AssertRunsRight();
        Game.SkipToHalfTime();
        match.Theirs.isIntroSkip = true;
        Game.Click("Second Half");
        Game.KickOff();
        AssertRunsRight();

        void AssertRunsRight()
        {
            TSSoccerPlayer runner = match.GiveBall(match.Ours, 0, 25);
            Vector3 start = runner.position3D.ToVector3();
            Hold(Key.Right);
            Game.RunFor(1);
            Input.ReleaseAll();
            Camera camera = Camera.Main!;
            // Both points go through the camera as it stands after the run, so a camera that moved
            // meanwhile does not spoil the comparison.
            Assert.True(camera.WorldToScreen(runner.position3D.ToVector3()).X > camera.WorldToScreen(start).X + 40);
        }
    }

    [Fact]
    public void NothingHeldAsAMatchIsLeftIsHeldInTheNext()
    {
        // The keys are not released before the match closes, so the cleared state must come from
        // leaving it.
        Hold(Key.Right, Key.X);
        TSMatch.CloseGame();
        Game.WaitForScreen(MainMenu.Home);

        Assert.Equal((false, false, false), Held);
        Assert.Equal(Vector2.Zero, JoystickInput.moveStickerInput);
    }

    private static void AssertStick(float x, float y)
    {
        // The value handed to the game and the knob as drawn are checked apart, so neither can
        // drift from the other unnoticed.
        Assert.InRange(Vector2.Distance(new(x, y), JoystickInput.moveStickerInput), 0, 0.01);
        Assert.InRange(Vector2.Distance(new(x, y), Stick.stick.Position / Stick.stickRange), 0, 0.01);
    }

    private void Hold(params Key[] keys)
    {
        Array.ForEach(keys, key => Input.Feed(key, isDown: true));
        Game.RunFrame();
    }
}
