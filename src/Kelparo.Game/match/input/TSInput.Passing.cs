namespace Kelparo.Game;

public sealed partial class TSInput
{
    /// <summary>Degrees either way by which a pass to nobody in particular strays.</summary>
    private const int PassJitter = 3;

    /// <summary>Metres behind the passer beyond which a team-mate is not worth passing to.</summary>
    private static readonly Fixed FarthestBackPass = 20;

    private static readonly Fixed WeakestPass = 0.05;

    /// <summary>Presses the button for a pass, on the ground or through the air as its length requires.</summary>
    /// <param name="passDir">From the kicker to where the ball should end up, in metres.</param>
    /// <param name="power">Ignored: the length of the pass decides.</param>
    /// <param name="isForcePass">Keep it on the ground, however long.</param>
    /// <returns>Whether there is a team-mate in that direction to receive it.</returns>
    public bool SendPassAction(FixedVector2 passDir, Fixed power, bool isForcePass)
    {
        if (team.activePlayer is not { } kicker)
        {
            return false;
        }

        Fixed length = passDir.Length;
        bool isLofted = !isForcePass && length > kicker.passDistance.y * SyncRandom.Range((Fixed)0.8, 1.5);
        PassType type = isLofted ? PassType.Long : PassType.Pass;
        Fixed needed = Fixed.Clamp(TSTeam.PowerFor(length, kicker, type), WeakestPass, 1);

        bool hasReceiver = team.FixPassVector(kicker, passDir, needed, type, 360, out FixedVector2 aim, out Fixed charge);
        aiInput.moveAngle = TSMathHelper.GetAngle(aim);
        if (hasReceiver)
        {
            aiInput.forcedKickAngle = aiInput.moveAngle;
        }
        else
        {
            aiInput.moveAngle = Heading.Wrap(aiInput.moveAngle + Rng.Range(-PassJitter, PassJitter));
        }

        (isLofted && hasReceiver ? ref aiInput.upperKick : ref aiInput.pass) = true;

        // A receiver close by needs no power at all, but a press of no length is no press, and a restart would wait for ever.
        Press(isLofted ? WholePress.UpperKick : WholePress.Pass, Fixed.Max(charge, WeakestPass) * kicker.actionLoadMaxDuration);
        return hasReceiver;
    }

    private void PassForward(TSSoccerPlayer passer)
    {
        if (MostAdvancedMateOf(passer) is { } mate
            && !SendPassAction(mate.center - passer.center, Fixed.Half, isForcePass: false))
        {
            // The whole press stands, so the pass is made all the same.
            aiInput.pass = aiInput.upperKick = false;
        }
    }

    private TSSoccerPlayer? MostAdvancedMateOf(TSSoccerPlayer passer)
    {
        TSSoccerPlayer? best = null;
        Fixed bestLead = -FarthestBackPass;
        foreach (TSSoccerPlayer mate in team.playersOnField)
        {
            Fixed lead = team.LeadOver(mate.center, passer.center);
            if (mate != passer && lead > bestLead)
            {
                (best, bestLead) = (mate, lead);
            }
        }

        return best;
    }
}
