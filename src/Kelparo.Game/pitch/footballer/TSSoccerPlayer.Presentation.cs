namespace Kelparo.Game;

// What the footballer tells his animator and his kit. Nothing here feeds back into the simulation.
public sealed partial class TSSoccerPlayer
{
    private const int KitMaterial = 1;

    /// <summary>From his speed to the animator's.</summary>
    public Fixed animSpeedFactor = 1;

    public SkinnedMeshRenderer skinedMesh = null!;

    /// <summary>Shown while he is the controlled footballer.</summary>
    public SceneObject? activePlayerGUI;

    private Fixed animationLastTime;

    /// <summary>Where a ball in his hands is drawn.</summary>
    public Vector3 handControllBallPosition => playerAnimator.HeldBallPosition(isRightHandHanded, isGoalKeeper);

    /// <summary>Running at more than 2 m/s, and neither falling nor diving.</summary>
    private bool IsOnHisWay => speed > 2 && ballAction is not (BallAction.LoseAndFall or BallAction.InHand);

    public void SetActivePlayer(bool nextActiveState) => activePlayerGUI?.SetActive(nextActiveState);

    /// <summary>Dresses him in his club's colours.</summary>
    public void SetBasicCloth(Texture collorpallete) =>
        skinedMesh.Materials[KitMaterial].SetTexture(Material.PaletteTextureName, collorpallete);

    /// <param name="relativeHitPos">While he goes for a catch: from him to where he will meet the ball.</param>
    public void SetInHandAnimation(InHandAnimStatus inHandStatus, FixedVector3 relativeHitPos)
    {
        if (inHandStatus == InHandAnimStatus.Aproach)
        {
            Fixed sideways = relativeHitPos.XY.Length * Fixed.Sign(relativeHitPos.y * team.currentSide);
            playerAnimator.SetBool(TSSoccerPlayerAnimator.GoalKeepActionHash, true);
            playerAnimator.SetFloat(TSSoccerPlayerAnimator.GoalKeepBallXHash, sideways.ToFloat());
            playerAnimator.SetFloat(TSSoccerPlayerAnimator.GoalKeepBallZHash, relativeHitPos.z.ToFloat());
            playerAnimator.SetBool(TSSoccerPlayerAnimator.LockActionHash, false);
        }

        playerAnimator.SetBool(TSSoccerPlayerAnimator.InHandHash, inHandStatus == InHandAnimStatus.InHand);
        playerAnimator.LockMoving(inHandStatus != InHandAnimStatus.None);
    }

    /// <summary>
    /// The animator runs on simulated time, so it stands still while the match is paused. With nobody watching it stands
    /// still too: only the drawn body and the rig's choice of foot read it.
    /// </summary>
    protected override void OnFrame()
    {
        if (!Stage.IsWatched)
        {
            animationLastTime = Now;
            return;
        }

        if (!playerAnimator.IsAnimatorEnabled || !TSMatch.Exist)
        {
            return;
        }

        playerAnimator.SetPlayerMoveType(rotateAnimFactor, rotateSideFactor);
        playerAnimator.SetPlayerSpeed(speed * animSpeedFactor);
        playerAnimator.SetBool(TSSoccerPlayerAnimator.OnHisWayHash, IsOnHisWay);
        playerAnimator.UpdateAnimator(Now - animationLastTime);
        animationLastTime = Now;
    }

    private void ShowStanding()
    {
        SetInHandAnimation(InHandAnimStatus.None, FixedVector3.Zero);
        playerAnimator.SetBool(TSSoccerPlayerAnimator.isGoalKepperActionHash, false);
        playerAnimator.ResetAlltriggersAndBooleans();
        playerAnimator.ForceAnimEnable();
    }

    private void ShowBump()
    {
        if (Now - ballLoseTime > 1.5 && !ActionInfo.forceAnim)
        {
            playerAnimator.SetTrigger(TSSoccerPlayerAnimator.MoveHitHash);
        }
    }

    private void ShowRelease(HandRelease release, bool isThrowIn)
    {
        Ball.genericEndLerpFactor = release.ShownSlide;
        playerAnimator.SetTrigger(release.Trigger);
        playerAnimator.SetBool(TSSoccerPlayerAnimator.LockActionHash, true);
        playerAnimator.SetBool(TSSoccerPlayerAnimator.isGoalKepperActionHash, !isThrowIn);
        playerAnimator.LockMoving(true);
        playerAnimator.SetBool(TSSoccerPlayerAnimator.InHandHash, false);
    }

    private void ShowReleaseEnded()
    {
        playerAnimator.SetBool(TSSoccerPlayerAnimator.LockActionHash, false);
        playerAnimator.SetBool(TSSoccerPlayerAnimator.isGoalKepperActionHash, false);
    }
}
