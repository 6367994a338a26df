namespace Kelparo.Game;

public sealed partial class TSTeam
{
    /// <summary>Degrees off the aim at which a team-mate is no longer taken to be meant.</summary>
    private static readonly Fixed WidestAssist = 25;

    /// <summary>Metres by which a team-mate's distance may fit worse for each degree that he is nearer to the aim.</summary>
    private static readonly Fixed MetresPerDegree = 0.3;

    /// <summary>Seconds by which a pass is played ahead of its receiver.</summary>
    private static readonly Fixed PassLead = 0.5;

    /// <summary>Bends a pass that is aimed roughly at a team-mate onto him.</summary>
    /// <param name="power">0 for the shooter's shortest pass and 1 for his longest; it says how far off the receiver is.</param>
    /// <param name="minValidAngle">Degrees: a caller's own limit on the bend.</param>
    /// <returns>Whether a receiver was found. If not, the direction and the power come back as they were.</returns>
    public bool FixPassVector(
        TSSoccerPlayer shooter, FixedVector2 passDir, Fixed power, PassType passType, Fixed minValidAngle,
        out FixedVector2 fixPassDir, out Fixed fixPower)
    {
        (fixPassDir, fixPower) = (passDir, power);

        FixedVector2 range = PassRange(shooter, passType);
        Fixed length = range.x + (range.y - range.x) * power;
        (TSSoccerPlayer? receiver, Fixed distance) = FindReceiver(shooter, TSMathHelper.GetAngle(passDir), length, minValidAngle);
        if (receiver is null)
        {
            return false;
        }

        fixPassDir = (receiver.GetPosAfter(PassLead).XY - ball.center).Normalized;
        fixPower = Fixed.Clamp(PowerFor(distance, activePlayer ?? shooter, passType), 0, 1);
        return true;
    }

    /// <summary>The power that sends a footballer's pass so many metres; outside 0 to 1 where he cannot.</summary>
    internal static Fixed PowerFor(Fixed distance, TSSoccerPlayer kicker, PassType passType)
    {
        FixedVector2 range = PassRange(kicker, passType);
        return (distance - range.x) / (range.y - range.x);
    }

    private static FixedVector2 PassRange(TSSoccerPlayer kicker, PassType passType) =>
        passType == PassType.Long ? kicker.longDistance : kicker.passDistance;

    private (TSSoccerPlayer? Receiver, Fixed Distance) FindReceiver(TSSoccerPlayer shooter, Fixed aim, Fixed length, Fixed widest)
    {
        (TSSoccerPlayer?, Fixed) best = default;
        (Fixed bestGap, Fixed bestMisfit) = (WidestAssist, length);
        foreach (PlayerBallCover mate in tactic.coverList)
        {
            Fixed gap = Heading.Gap(aim, mate.angle);
            Fixed misfit = Fixed.Abs(length - mate.distance);
            bool isBetter = gap < bestGap && gap < widest && misfit < bestMisfit + (bestGap - gap) * MetresPerDegree;
            if (isBetter && mate.playerID != shooter.playerID)
            {
                best = (TSMatch.GetPlayer(mate.playerID), mate.distance);
                (bestGap, bestMisfit) = (gap, misfit);
            }
        }

        return best;
    }
}
