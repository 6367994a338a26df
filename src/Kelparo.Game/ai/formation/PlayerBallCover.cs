namespace Kelparo.Game;

/// <summary>A footballer as seen from the ball.</summary>
/// <param name="direct">The unit vector from the ball to him.</param>
/// <param name="angle">The same direction in degrees, from 0 up to 360.</param>
/// <param name="angleCover">Degrees on either side of that direction which he is taken to block.</param>
public readonly record struct PlayerBallCover(long playerID, FixedVector2 direct, Fixed angle, Fixed distance, Fixed angleCover)
{
    /// <summary>The direction and distance of any point.</summary>
    public static PlayerBallCover Sight(FixedVector2 point, FixedVector2 ballCenter)
    {
        FixedVector2 fromBall = point - ballCenter;
        Fixed distance = fromBall.Length;
        FixedVector2 direct = TSMathHelper.FastNormilize(fromBall, distance);
        return new PlayerBallCover(playerID: 0, direct, TSMathHelper.GetAngle(direct), distance, angleCover: 0);
    }

    /// <summary>The degrees blocked from so many metres: 44 on the ball, falling to 6 at about 6.6 m.</summary>
    public static Fixed AngleBlockedFrom(Fixed distance) =>
        distance < 0.3 ? 44 : Fixed.Max(6, 90 / (distance * distance * 0.3 + 2));
}
