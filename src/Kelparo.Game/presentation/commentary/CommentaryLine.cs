namespace Kelparo.Game;

/// <summary>The clip ids, which every voice pack shares, named for what is said.</summary>
public static class CommentaryLine
{
    public const int Welcome = 1, FullHouse = 4;
    public const int PlayersReady = 2, BallRolling = 3, BackUnderWay = 146;
    public const int BigOccasion = 136, SemiFinal = 137;

    /// <summary>Match day n, from 3 to 19, is announced by the line this far above n.</summary>
    public const int MatchDayOffset = 112;

    /// <summary>The first of a run of lines, one for each country that has its own.</summary>
    public const int LeagueOpens = 63, LeagueEnds = 80, LeagueGoesOn = 97;

    public const int Possession = 5, Pressure = 19, PassingChain = 6, LooseBall = 59;
    public const int BackToDefence = 7, BackToKeeper = 8;
    public const int LongPass = 10, ShortPass = 21, DangerousPass = 12, LoftedBall = 11;
    public const int NearWing = 20, FarWing = 141;
    public const int DeepInAttack = 36, DefenceStretched = 37, NearOwnGoal = 38;
    public const int KnockedOffTheBall = 13, StrongChallenge = 14, CostlyTurnover = 40, TurnoverNearBox = 23;
    public const int Header = 15, HardShot = 35, Blocked = 22;
    public const int SafeHands = 9, CleanHandling = 31, KeeperCalmsPlay = 140;
    public const int LivelyMatch = 143, QuietMatch = 144, CleanMatch = 145, Atmosphere = 39, LastTenMinutes = 18;

    public const int ThrowIn = 16, OverTheTouchLine = 17, IntoTouch = 27;
    public const int GoalKick = 28, NarrowMiss = 150, FirstCorner = 29, Corner = 30;
    public const int Foul = 25, ClumsyFoul = 26, AlmostBooked = 24, Advantage = 149, FirstYellow = 41, RedCard = 142;
    public const int Offside = 33, Penalty = 46, DistantFreeKick = 47, CloseFreeKick = 48;
    public const int Goal = 32, Equaliser = 42, HatTrick = 147;
    public const int FirstSubstitution = 49, Substitution = 50;

    public const int HalfTime = 43, SecondHalf = 44, EndsChanged = 45;
    public const int OneAddedMinute = 137, TwoAddedMinutes = 138, AddedTime = 139;
    public const int AllOver = 51, FinalWhistle = 52, Draw = 53;
    public const int Champions = 60, LeagueWon = 61, TrophyWon = 62;
}
