namespace Kelparo.Game;

/// <summary>A button that is charged while it is held and takes effect when it is let go.</summary>
internal struct KickButton
{
    /// <summary>Seconds for which it has been held; 0 while it is not.</summary>
    public Fixed holdTime;

    /// <summary>Seconds for which it was held, while that press waits to be used; else 0.</summary>
    public Fixed endTime;

    public readonly bool IsHeld => holdTime > 0;
    public readonly bool IsReleased => endTime > 0;

    /// <summary>A whole press at once.</summary>
    public static KickButton Pressed(Fixed seconds) => new() { holdTime = seconds, endTime = seconds };

    /// <returns>Whether it was let go in this step.</returns>
    public bool Advance(bool held)
    {
        if (held)
        {
            holdTime += Simulation.StepLength;
            return false;
        }

        if (!IsHeld)
        {
            return false;
        }

        (endTime, holdTime) = (holdTime, 0);
        return true;
    }
}
