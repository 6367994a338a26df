namespace Kelparo.Game;

/// <summary>A footballer's match skills, each from 0 to 100. They are derived from the rating, never stored.</summary>
public record struct PlayerStats
{
    public Fixed overallRating;

    /// <summary>Goalkeeping.</summary>
    public Fixed GCS;

    /// <summary>Top speed.</summary>
    public Fixed SPD;

    /// <summary>Kicking power.</summary>
    public Fixed POW;

    /// <summary>Attacking the ball: tackling.</summary>
    public Fixed ATT;

    /// <summary>Dodging a tackle.</summary>
    public Fixed DOG;

    /// <summary>Passing.</summary>
    public Fixed PAS;

    /// <summary>Ball control.</summary>
    public Fixed CON;

    /// <summary>Vitality: how slowly energy drains.</summary>
    public Fixed VIT;

    /// <summary>Acceleration.</summary>
    public Fixed ACCEL;
}
