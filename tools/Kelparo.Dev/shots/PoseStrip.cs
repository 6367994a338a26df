namespace Kelparo.Dev;

/// <summary>One move, asked for the way the match asks for it.</summary>
/// <param name="Seconds">How much of it the strip covers.</param>
/// <param name="Switches">The bools and triggers that start it.</param>
internal sealed record PoseStrip(string Name, float Seconds, params int[] Switches)
{
    public float Speed { get; init; }

    /// <summary>1.5 for a side-step, 2 for a back-pedal.</summary>
    public float Style { get; init; }

    /// <summary>Metres to the keeper's right, and up, of the ball that he goes for.</summary>
    public Vector2 Ball { get; init; }

    public bool IsKeeper { get; init; }

    /// <summary>Degrees from the right of the picture; −90 faces the camera.</summary>
    public float Facing { get; init; } = -20;

    public void Play(TSSoccerPlayerAnimator driver, float progress)
    {
        const int Slices = 20;
        driver.SetFloat(TSSoccerPlayerAnimator.speedHash, Speed);
        driver.SetFloat(TSSoccerPlayerAnimator.focusAngleFactorHash, Style);
        driver.SetFloat(TSSoccerPlayerAnimator.GoalKeepBallXHash, Ball.X);
        driver.SetFloat(TSSoccerPlayerAnimator.GoalKeepBallZHash, -Ball.Y);
        driver.animator.Advance(0);
        Array.ForEach(Switches, name => driver.SetBool(name, true));
        for (var slice = 0; slice < Slices; slice++)
        {
            driver.animator.Advance(progress * Seconds / Slices);
        }
    }
}
