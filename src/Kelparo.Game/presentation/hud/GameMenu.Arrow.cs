namespace Kelparo.Game;

// The arrow at the edge of the picture that points to the controlled footballer while he is out of it.
public sealed partial class GameMenu
{
    /// <summary>Seconds without an arrow after a switch, so that it is not seen to jump.</summary>
    private const float SwitchPause = 0.1f;

    /// <summary>Pixels beyond which a projected point is too near the camera's own plane to be trusted.</summary>
    private const float FarthestProjection = 15000;

    private static readonly Plane Grass = new(-Vector3.UnitZ, 0);

    public Camera camera3d = null!;

    /// <summary>The rectangle along whose edge the arrow moves.</summary>
    public UiRect myRectTRansform = null!;

    /// <summary>Points down when it is not turned.</summary>
    public Picture arrow = null!;

    private TSSoccerPlayer? cachedPlayer, lastPlayer;
    private bool isArrow;
    private float time = 0.3f;

    /// <summary>By the even-odd rule.</summary>
    public static bool IsPointInPolygon(Vector2 p, Vector2[] polygon)
    {
        if (polygon.Length == 0 || p != Vector2.Clamp(p, polygon.Aggregate(Vector2.Min), polygon.Aggregate(Vector2.Max)))
        {
            return false;
        }

        bool isInside = false;
        Vector2 from = polygon[^1];
        foreach (Vector2 to in polygon)
        {
            isInside ^= (to.Y > p.Y) != (from.Y > p.Y) && p.X < float.Lerp(to.X, from.X, (p.Y - to.Y) / (from.Y - to.Y));
            from = to;
        }

        return isInside;
    }

    /// <summary>The spot of grass seen at a pixel, counted from the window's bottom left.</summary>
    public Vector3 GetSP(Vector3 v)
    {
        Ray sight = camera3d.ScreenToRay(Pointer.Flip(v.AsVector2()));
        return sight.Meet(Grass) ?? sight.Origin;
    }

    /// <param name="across">0 at the picture's left edge and 1 at its right.</param>
    /// <param name="up">0 at its bottom and 1 at its top.</param>
    private Vector2 GrassAt(float across, float up) => GetSP(new Vector3(Screen.Size * new Vector2(across, up), 0)).AsVector2();

    private void DecideOnArrow()
    {
        if (TSMatch.gameState == GameState.Penalty)
        {
            isArrow = false;
        }
        else if (TSMatch.playerTeam.activePlayer is { } player)
        {
            cachedPlayer = player;
            isArrow = !IsInView(player.center.ToVector2()) && (TSMatch.gameState == GameState.PlayState || !player.isBallOwner);
        }
    }

    /// <summary>The ball is always in the picture, so he is too unless an edge comes between them.</summary>
    private bool IsInView(Vector2 spot)
    {
        Vector2 ball = TSMatch.ball.center.ToVector2();
        float side = ball.X > spot.X ? 0 : 1;
        return spot.Y > GrassAt(0, 0).Y && spot.Y < GrassAt(0, 1).Y
            && !MathHelper.LineSegementsIntersect(ball, spot, GrassAt(side, 0), GrassAt(side, 1));
    }

    private void ShowArrow()
    {
        time = cachedPlayer == lastPlayer ? time - Time.Delta : SwitchPause;
        lastPlayer = cachedPlayer;

        bool isShown = isArrow && time <= 0;
        arrow.SceneObject.SetActive(isShown);
        if (isShown)
        {
            PointArrow(DirectionTo(cachedPlayer!));
        }
    }

    private Vector2 DirectionTo(TSSoccerPlayer player)
    {
        Vector2 offset = Pointer.Flip(camera3d.WorldToScreen(player.Transform.Position).AsVector2()) - Screen.Size / 2;
        return (offset.Length() > FarthestProjection ? player.center.ToVector2() - GrassAt(0.5f, 0.5f) : offset).Direction;
    }

    private void PointArrow(Vector2 direction)
    {
        Vector2 toEdges = myRectTRansform.ActualSize / 2 / Vector2.Abs(direction);
        arrow.Rect.Position = direction == Vector2.Zero ? direction : direction * MathF.Min(toEdges.X, toEdges.Y);
        arrow.Rect.Rotation = TSMathHelper.GetAngle(FixedVector2.FromVector2(direction)).ToFloat() + 90;
    }
}
