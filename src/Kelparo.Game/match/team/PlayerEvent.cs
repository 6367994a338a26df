namespace Kelparo.Game;

/// <summary>What a footballer reports to his side about the action he is running.</summary>
public enum PlayerEvent
{
    CollideWithPlayer,
    CollideWithBall,
    FailedBallAction,
    SucceedBallAction,
}
