using System.Text.Json.Serialization;

namespace Kelparo.Dev;

/// <summary>How one match went. Home is the pilot's side; every count is of both sides together.</summary>
public sealed record MatchReport
{
    public int Seed { get; set; }
    public bool Finished { get; set; }
    public float HomeRating { get; set; }
    public float AwayRating { get; set; }
    public int HomeGoals { get; set; }
    public int AwayGoals { get; set; }
    public int Shots { get; set; }
    public int HomeShots { get; set; }
    public int AwayShots { get; set; }

    /// <summary>Shots whose course, as struck, crossed the goal line between the posts and under the bar.</summary>
    public int HomeOnTarget { get; set; }

    /// <inheritdoc cref="HomeOnTarget"/>
    public int AwayOnTarget { get; set; }

    /// <summary>Shots on target that a keeper stopped or caught.</summary>
    public int Saves { get; set; }

    /// <summary>
    /// The median seconds, over the human's kicks with the ball at his feet, from a kick button's release to the ball's new
    /// course; none when he made no such kick.
    /// </summary>
    public double? KickDelay { get; set; }
    public int Corners { get; set; }
    public int ThrowIns { get; set; }
    public int GoalKicks { get; set; }

    /// <summary>For fouls and for offside.</summary>
    public int FreeKicks { get; set; }

    public int Penalties { get; set; }
    public int Offsides { get; set; }
    public int Cards { get; set; }
    public int Steps { get; set; }

    /// <summary>The longest time with the ball at rest and the state unchanged.</summary>
    public double LongestStallSeconds { get; set; }

    /// <summary>Exceptions and error lines.</summary>
    public int Errors { get; set; }

    /// <summary>Over every step, in hexadecimal.</summary>
    public string StateHash { get; set; } = "";

    /// <summary>For the steps and frames, not the set-up.</summary>
    public double WallSeconds { get; set; }

    /// <inheritdoc cref="WallSeconds"/>
    public long AllocatedBytes { get; set; }

    /// <summary>In the steps of play: those that began and ended with the ball in play, leaving out stoppages and full time.</summary>
    public long PlayAllocatedBytes { get; set; }

    /// <summary>The steps that <see cref="PlayAllocatedBytes"/> counts.</summary>
    public int PlaySteps { get; set; }

    /// <inheritdoc cref="PlaySteps"/>
    public int PlayStepsThatAllocated { get; set; }

    /// <summary>Times that a keeper took the ball in his hands.</summary>
    [JsonIgnore]
    public int Catches { get; set; }
}
