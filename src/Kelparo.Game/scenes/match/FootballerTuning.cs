namespace Kelparo.Game;

/// <summary>
/// How hard footballers run and kick. The figures hold for an average footballer, whose skill adds 9 % to a kick's pace.
/// A force with the parts h along the ground and z upward leaves at h²/|f| and z²/|f|.
/// </summary>
public static class FootballerTuning
{
    /// <summary>m/s². A sprint builds in about 4.1 seconds divided by this.</summary>
    public const double Acceleration = 4;

    /// <summary>
    /// A touch every third of a second at a sprint. Turns and kicks wait for the next touch and the swing after it, so this
    /// sets how the game feels: a kick comes a median 0.48 s after the button is let go, and 0.7 s at twice the force. Less
    /// force does not bring it sooner, for the swing and the touch before it take their own time.
    /// </summary>
    public const double DribbleForce = 3;

    /// <summary>
    /// The computer does not mind waiting, and knocks the ball half a stride ahead: enough for the human to tackle, yet it
    /// reaches the box often enough to shoot from there.
    /// </summary>
    public const double ComputerDribbleForce = 5;

    /// <summary>
    /// m/s². The computer's footballers are quicker off the mark than the human's, for the computer cannot think ahead as a
    /// person does: with the human's figure, a new player beats an equal club in most of the matches that are decided. At 8
    /// he still took 58 % of the decided matches against an equal club, and up to 61 % in one lot of two hundred matches; with
    /// 10 its defenders close him down before he is away, and he takes 48 to 59 %.
    /// </summary>
    public const double ComputerAcceleration = 10;

    /// <summary>
    /// The computer holds a shot for half a second to a second, so with this its shots come at 70 to 85 % of the force
    /// instead of 90 to 100 %, and the passes and crosses that it holds for a chance time are softer too.
    /// </summary>
    public const double ComputerFullCharge = 1.6;

    /// <summary>
    /// The computer always aims at the middle of the goal. With the human's force, a side that stands idle concedes eight a
    /// match; with this, about five. At 14, once its quicker defenders had cut the human's goals, a match between two
    /// sensible sides came to 1.7 to 2 goals; a shot a fourteenth harder brings that back to 2 to 2.2.
    /// </summary>
    public const double ComputerShotForce = 15;

    /// <summary>Seconds for which a button must be held for a full kick.</summary>
    public const double FullCharge = 0.7;

    /// <summary>A full pass skims off at 20 m/s, keeps 85 % as it meets the grass, and rolls 29 m.</summary>
    public const double PassForce = 18, PassLift = 0.1;

    /// <summary>
    /// Metres: the straight line by which the computer picks a pass's power. The true distance curves from 5 m to 29 m, and
    /// this line keeps just under it, so that no pass dies short of its receiver.
    /// </summary>
    public const double ShortestPass = 2, LongestPass = 28;

    /// <summary>
    /// People tap the pass button, and a tap has little over two fifths of the full force. With the computer's figures it
    /// dies after 7 m and half of such passes are lost; with these it rolls 13 m, and a full pass 47 m.
    /// </summary>
    public const double HumanPassForce = 23, HumanFullCharge = 0.55;

    /// <summary>Metres: the true ends of that range, within which the assist looks for the team-mate who was meant.</summary>
    public const double HumanShortestPass = 8, HumanLongestPass = 47;

    /// <summary>A full lofted kick lands 44 m away. It is driven, because a floated cross is too hard to meet.</summary>
    public const double LoftedForce = 26, LoftedLift = 0.73;

    /// <summary>
    /// A full shot leaves at 21 m/s, rises to about 1.1 m and comes down 18 m out. At 27 m/s keepers stopped fewer than two
    /// in five of the shots on target, and two in five of all shots went in.
    /// </summary>
    public const double ShotForce = 20, ShotLift = 0.52;

    /// <summary>A throw-in lands 6 to 12 m away; a goalkeeper bowls the ball out harder.</summary>
    public const double ThrowForce = 14, KeeperThrowForce = 19;

    public static void Apply(TSSoccerPlayer footballer, bool isKeeper)
    {
        footballer._acceleration = Acceleration;
        footballer.sp_base = DribbleForce;
        footballer.actionLoadMaxDuration = FullCharge;
        footballer.passDistance = new(ShortestPass, LongestPass);
        footballer.passKickTotalBallForce = PassForce;
        footballer.passKickHeightBallForce = PassLift;
        footballer.upperKickTotalBallForce = LoftedForce;
        footballer.upperKickHeightBallForce = LoftedLift;
        footballer.shootKickTotalBallForce = ShotForce;
        footballer.shootickHeightBallForce = ShotLift;
        footballer.throwInBallForce = isKeeper ? KeeperThrowForce : ThrowForce;
    }

    /// <summary>For the outfield players of the computer's side.</summary>
    public static void SuitToComputer(TSSoccerPlayer footballer)
    {
        footballer._acceleration = ComputerAcceleration;
        footballer.sp_base = ComputerDribbleForce;
        footballer.actionLoadMaxDuration = ComputerFullCharge;
        footballer.shootKickTotalBallForce = ComputerShotForce;
    }

    /// <summary>For the outfield players of the human's side.</summary>
    public static void SuitToFingers(TSSoccerPlayer footballer)
    {
        footballer.actionLoadMaxDuration = HumanFullCharge;
        footballer.passDistance = new(HumanShortestPass, HumanLongestPass);
        footballer.passKickTotalBallForce = HumanPassForce;
    }
}
