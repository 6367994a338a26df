namespace Kelparo.Game;

/// <summary>
/// How hard footballers run and kick. The figures hold for an average footballer, whose skill adds 9 % to a kick's pace.
/// A force with the parts h along the ground and z upward leaves at h²/|f| and z²/|f|.
/// </summary>
public static class FootballerTuning
{
    /// <summary>m/s². A sprint builds in about 4.1 seconds divided by this.</summary>
    public const double Acceleration = 4;

    /// <summary>A full pass skims off at 18.6 m/s, keeps 85 % as it meets the grass, and rolls 24 m.</summary>
    public const double PassForce = 16.4, PassLift = 0.1;

    /// <summary>A full lofted kick rises at 30° and lands 44 m away.</summary>
    public const double LoftedForce = 21.6, LoftedLift = 0.95;

    /// <summary>The same carry but flatter, because his kick from the hands has this force too and a fixed low angle.</summary>
    public const double KeeperLoftedForce = 26, KeeperLoftedLift = 0.73;

    /// <summary>A full shot leaves at 27 m/s and is at its highest, 1.8 m, after 15 m.</summary>
    public const double ShotForce = 26, ShotLift = 0.52;

    /// <summary>A throw-in lands 6 to 12 m away; a goalkeeper bowls the ball out harder.</summary>
    public const double ThrowForce = 14, KeeperThrowForce = 19;

    public static void Apply(TSSoccerPlayer footballer, bool isKeeper)
    {
        footballer._acceleration = Acceleration;
        footballer.passKickTotalBallForce = PassForce;
        footballer.passKickHeightBallForce = PassLift;
        footballer.upperKickTotalBallForce = isKeeper ? KeeperLoftedForce : LoftedForce;
        footballer.upperKickHeightBallForce = isKeeper ? KeeperLoftedLift : LoftedLift;
        footballer.shootKickTotalBallForce = ShotForce;
        footballer.shootickHeightBallForce = ShotLift;
        footballer.throwInBallForce = isKeeper ? KeeperThrowForce : ThrowForce;
    }
}
