namespace Kelparo.Game;

/// <summary>The depths along the pitch that attacking runs aim for. Everything in and out is an x in metres.</summary>
internal readonly struct AttackLines(TSTeam attackers)
{
    /// <summary>Metres that a forward run gains at a time, and that it may drop off the offside line to find space.</summary>
    private static readonly Fixed Burst = 10;

    /// <summary>The sign of the way back to the attackers' own goal.</summary>
    private readonly Fixed homeward = attackers.currentSide;

    public Fixed Offside { get; } = attackers.enemyTeam.tactic.offsideLine;

    private Fixed OwnGoalLine => homeward * (TSMatch.fieldTacticSize.x * Fixed.Half);

    public Fixed Behind(Fixed x, Fixed metres) => x + metres * homeward;

    public Fixed Ahead(Fixed x, Fixed metres) => x - metres * homeward;

    public Fixed Wide(Fixed ballX) => Fixed.Lerp(Offside, ballX, 0.8) + 2;

    public Fixed HalfwayToOffside(Fixed x) => (Offside + x) / 2;

    public Fixed HalfwayToGoal(Fixed x) => (x - OwnGoalLine) / 2;

    /// <summary>Right on the offside line while play is deep, dropping off it as play comes up.</summary>
    public Fixed OffTheLastDefender(Fixed x) => Fixed.Lerp(Behind(Offside, Burst), Offside, Depth(x));

    /// <summary>A burst further on, or nearly all the way to the limit while play is deep.</summary>
    public Fixed Onward(Fixed x, Fixed limit) => Fixed.Lerp(Ahead(x, Burst), limit, Depth(x));

    /// <summary>1 on the attackers' own goal line, 0 a hundred metres from it.</summary>
    private Fixed Depth(Fixed x) => 1 - Fixed.Abs(OwnGoalLine - x) / 100;
}
