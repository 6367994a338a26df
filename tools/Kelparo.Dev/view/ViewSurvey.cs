namespace Kelparo.Dev;

/// <summary>
/// What the follow view showed over the open play of real matches at one window size: how much of the pitch's length, and
/// how often the ball and the controlled footballer's nearest team-mate were in the picture.
/// </summary>
public sealed record ViewSurvey
{
    /// <summary>The window sizes that the view is made to fit: old and wide screens, the first window, and the widest.</summary>
    public static readonly (int Width, int Height)[] Sizes = [(1024, 768), (1280, 720), (1920, 1080), (2560, 1080)];

    /// <summary>Seconds after play restarts before the camera is held to account: it is still on its way from the restart.</summary>
    private const float Settling = 0.3f;

    public string Size { get; init; } = "";

    /// <summary>Frames of open play that were looked at.</summary>
    public int Frames { get; set; }

    /// <summary>Metres of ground from the picture's left edge to its right, along the pitch.</summary>
    public double LeastView { get; set; }

    /// <summary>Metres of the pitch between its goal lines in the picture: the fewest, and in the median frame.</summary>
    public double LeastPitch { get; set; }

    /// <inheritdoc cref="LeastPitch"/>
    public double MedianPitch { get; set; }

    /// <summary>Shares of the frames.</summary>
    public double BallSeen { get; set; }

    /// <inheritdoc cref="BallSeen"/>
    public double MateSeen { get; set; }

    /// <summary>The share of the frames with the ball at the controlled footballer's feet: someone to pass to.</summary>
    public double MateSeenOnTheBall { get; set; }

    /// <summary>Plays the matches with the bot at one window size. The match is the same at every size.</summary>
    /// <param name="seconds">Of each match's simulation; the whole match when null.</param>
    public static ViewSurvey Take((int Width, int Height) size, int seed, int matches, float? seconds = null)
    {
        List<double> views = [], pitch = [];
        var (ball, mate, onTheBall, mateOfOwner) = (0, 0, 0, 0);
        for (int match = seed; match < seed + matches; match++)
        {
            using var game = HeadlessGame.InMatch(match);
            Screen.Size = new Vector2(size.Width, size.Height);
            game.FailsOnError = false;
            game.BeforeFrame += Pilot.Create(PilotKind.Bot, match).Fly;
            var end = seconds ?? float.PositiveInfinity;
            for (int frame = 0; frame < 40 * 60 * HeadlessHost.FramesPerSecond && !IsOver(end); frame++)
            {
                game.RunFrame();
                if (!IsOpenPlay())
                {
                    continue;
                }

                var (left, right) = (GroundUnder(0), GroundUnder(Screen.Size.X));
                views.Add(right - left);
                var half = TSMatch.fieldBorderSize.x.ToFloat() / 2;
                pitch.Add(Math.Min(right, half) - Math.Max(left, -half));
                ball += IsSeen(TSMatch.ball.Transform.Position) ? 1 : 0;
                var isMateSeen = NearestMate() is { } nearest && IsSeen(nearest.Transform.Position);
                mate += isMateSeen ? 1 : 0;
                if (TSMatch.ballOwner is { } owner && owner == TSMatch.playerTeam.activePlayer)
                {
                    (onTheBall, mateOfOwner) = (onTheBall + 1, mateOfOwner + (isMateSeen ? 1 : 0));
                }
            }
        }

        pitch.Sort();
        return new ViewSurvey
        {
            Size = $"{size.Width}x{size.Height}",
            Frames = views.Count,
            LeastView = Math.Round(views.DefaultIfEmpty().Min(), 1),
            LeastPitch = Math.Round(pitch.DefaultIfEmpty().Min(), 1),
            MedianPitch = Math.Round(pitch.Count > 0 ? pitch[pitch.Count / 2] : 0, 1),
            BallSeen = Math.Round((double)ball / Math.Max(1, views.Count), 4),
            MateSeen = Math.Round((double)mate / Math.Max(1, views.Count), 4),
            MateSeenOnTheBall = Math.Round((double)mateOfOwner / Math.Max(1, onTheBall), 4),
        };
    }

    private static bool IsOver(float end) => TSMatch.gameState == GameState.EndGame || TSMatch.totalTime.ToFloat() > end;

    /// <summary>
    /// A ball that has crossed a line is out of play, though the referee takes a moment to see it: the view keeps to the
    /// pitch rather than follow it behind the goal.
    /// </summary>
    public static bool IsOpenPlay() =>
        TSMatch.gameState == GameState.PlayState && !TSMatch.isCameraCloseLookState && Camera.Main is { IsOrthographic: true }
        && (TSMatch.totalTime - TSMatch.lastPlayStateStartTime).ToFloat() > Settling && IsOnThePitch(TSMatch.ball.center);

    private static bool IsOnThePitch(FixedVector2 ball) =>
        Fixed.Abs(ball.x) <= TSMatch.fieldBorderSize.x / 2 && Fixed.Abs(ball.y) <= TSMatch.fieldBorderSize.y / 2;

    /// <summary>The x of the grass seen at a column of the picture's middle row.</summary>
    private static float GroundUnder(float column)
    {
        var ray = Camera.Main!.ScreenToRay(new Vector2(column, Screen.Size.Y / 2));
        return (ray.Origin - ray.Direction * (ray.Origin.Z / ray.Direction.Z)).X;
    }

    private static bool IsSeen(Vector3 spot)
    {
        var seen = Camera.Main!.WorldToScreen(spot).AsVector2();
        return seen == Vector2.Clamp(seen, Vector2.Zero, Screen.Size);
    }

    private static TSSoccerPlayer? NearestMate() => TSMatch.playerTeam.activePlayer is { } controlled
        ? TSMatch.playerTeam.playersOnField.Where(mate => mate != controlled)
            .MinBy(mate => Vector3.DistanceSquared(mate.Transform.Position, controlled.Transform.Position))
        : null;
}
