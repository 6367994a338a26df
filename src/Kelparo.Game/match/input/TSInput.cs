namespace Kelparo.Game;

/// <summary>
/// Records a side's input for each step: the human's from the on-screen controls, the computer's from what its driver
/// decided in the last frame. Either way the side sees only a stick and three buttons.
/// </summary>
public sealed partial class TSInput : SimComponent
{
    private readonly byte[] tmpManageByteArray = new byte[2];

    /// <summary>There from the start of the simulation.</summary>
    private TSTeam team = null!;

    /// <summary>The direction last given, in degrees.</summary>
    private Fixed lastAngle = Heading.None;

    private static TSBall ball => TSMatch.ball;

    protected override void OnCreate() => inactiveStateStart = Time.RealNow;

    protected override void OnSimulationStart()
    {
        team = SceneObject.Get<TSTeam>()!;
        aiInput = TeamInput.Neutral;
        Log.Info("TSInput starts the simulation");
    }

    protected override void OnGatherInput() => (team.isAI ? aiInput : ReadControls()).Write(team.isAI, tmpManageByteArray);

    protected override void OnFrame()
    {
        if (team is { isAI: true })
        {
            Drive();
        }
    }
}
