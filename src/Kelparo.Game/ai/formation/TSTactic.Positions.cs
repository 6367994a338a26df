namespace Kelparo.Game;

public sealed partial class TSTactic
{
    /// <summary>Metres inside his own half that everybody but the kicker stands at a kick-off, at the least.</summary>
    private static readonly Fixed KickOffRoom = 10;

    /// <summary>Metres by which the kick-off line-up, squeezed into one half, is moved up toward the halfway line.</summary>
    private static readonly Fixed KickOffAdvance = 9;

    /// <summary>Metres over the halfway line at which the kicker stands.</summary>
    private static readonly Fixed KickOffStance = 0.3;

    /// <summary>How the outfield draws in round the centre spot while a keeper has the ball.</summary>
    private static readonly Fixed KeeperBallSpread = 0.8;

    private static FixedVector2 Ball => TSMatch.ball.center;

    private static Fixed HalfLength => TSMatch.fieldBorderSize.x / 2;

    /// <summary>Places every slot for the state of the game, and redraws the offside lines.</summary>
    /// <param name="ballPercentPos">The ball from -0.5 to 0.5 on each axis; x = -0.5 is the side's own goal line.</param>
    public void UpdateSlotPositions(FixedVector2 ballPercentPos)
    {
        if (TSMatch.gameState is GameState.StartGame or GameState.StartCenter)
        {
            LineUpForKickOff();
        }
        else if (TSMatch.ballOwner is { isGoalKeeper: true })
        {
            AwaitKeepersKick();
        }
        else
        {
            FollowBall(ballPercentPos);
            TakeUpRestartPositions();
        }

        GenerateTacticOffsideLine();
        GenerateOffsideLine();
    }

    private static bool HasBall(TSTacticSlot slot) => slot.player is { isBallOwner: true };

    private bool IsKicker(TSTacticSlot slot) => team.isStartWithBall && HasBall(slot);

    private void FollowBall(FixedVector2 ballPercentPos)
    {
        bool isInPossession = TSMatch.lastBallOwner?.team == team;
        foreach (TSTacticSlot slot in slots)
        {
            slot.GenPosition(ballPercentPos, TSMatch.fieldTacticSize, side, isInPossession);
        }
    }

    private void LineUpForKickOff()
    {
        var ownHalf = new FixedVector2(TSMatch.fieldTacticSize.x / 2, TSMatch.fieldTacticSize.y);
        foreach (TSTacticSlot slot in slots)
        {
            FixedVector2 home = slot.GetSlotBase(ownHalf);
            Fixed depth = Fixed.Max(ownHalf.x / 2 + home.x - KickOffAdvance, KickOffRoom);
            slot.position = HasBall(slot) ? new(-KickOffStance * side, 0) : new(depth * side, home.y / 3);
        }
    }

    private void AwaitKeepersKick()
    {
        FollowBall(FixedVector2.Zero);
        foreach (TSTacticSlot slot in slots)
        {
            if (slot.slotTarget != SlotTarget.Keeper)
            {
                slot.position *= KeeperBallSpread;
            }
            else if (TSMatch.gameState == GameState.Goalkick && HasBall(slot))
            {
                slot.position = Ball + new FixedVector2(side, 0);
            }
        }
    }

    private void TakeUpRestartPositions()
    {
        bool isOurs = team.isStartWithBall;
        foreach (TSTacticSlot slot in slots)
        {
            slot.position = slot.player is null ? slot.position : TSMatch.gameState switch
            {
                GameState.SideKick => AtThrowIn(slot),
                GameState.Freekick => isOurs ? AtOurFreeKick(slot) : AtTheirFreeKick(slot),
                GameState.Penalty => isOurs ? AtOurPenalty(slot) : AtTheirPenalty(slot),
                GameState.Cornerkick => isOurs ? AtOurCorner(slot) : AtTheirCorner(slot),
                _ => IsKicker(slot) ? Ball : slot.position,
            };
        }

        if (TSMatch.gameState == GameState.Freekick && !isOurs)
        {
            FormWall();
        }
    }
}
