namespace Kelparo.Game;

public sealed partial class GameMenu
{
    /// <summary>In its own units. The pitch's width runs across it, and the goal at +x is at the bottom.</summary>
    public static readonly Vector2 MinimapSize = new(818, 1192);

    private const int FramesBetweenLooks = 5;

    private static readonly Color DimBall = new(0.5f, 0.5f, 0.5f);

    /// <summary>A dot for each footballer on the pitch, in his side's order.</summary>
    public Picture[] playerMinimap = [], enemyMinimap = [];

    public Picture ballMinimap = null!;

    private int frames;
    private bool ballColor;

    public static Vector2 ConvertToMiniMapPos(FixedVector2 center)
    {
        float across = Maths.Clamp01(center.y.ToFloat() / TSMatch.fieldBorderSize.y.ToFloat() + 0.5f);
        float along = Maths.Clamp01(center.x.ToFloat() / TSMatch.fieldBorderSize.x.ToFloat() + 0.5f);
        return new Vector2(across - 0.5f, 0.5f - along) * MinimapSize;
    }

    /// <summary>The dots of those who have been sent off leave with them.</summary>
    private static void Plot(TSSoccerPlayer[] footballers, Picture[] dots)
    {
        for (int index = 0; index < dots.Length; index++)
        {
            dots[index].Enabled = index < footballers.Length;
            if (dots[index].Enabled)
            {
                dots[index].Rect.Position = ConvertToMiniMapPos(footballers[index].center);
            }
        }
    }

    /// <summary>A dark shirt would be lost on the dark map without a light rim.</summary>
    private static void Dress(Picture[] dots, Color shirt)
    {
        Color rim = Kits.Difference(shirt, Color.Black) < Kits.Difference(shirt, Color.White) ? Theme.Ink : Theme.Night;
        Texture look = MatchArt.Dot(shirt, rim);
        Array.ForEach(dots, dot => dot.Texture = look);
    }

    private void ColourMinimap(ClubsData ours, ClubsData theirs)
    {
        if (Stage.IsWatched)
        {
            (Color home, Color away) = Kits.ShirtsOf(ours.colors, theirs.colors);
            Dress(playerMinimap, home);
            Dress(enemyMinimap, away);
        }
    }

    private void TrackFootballers()
    {
        if (frames++ % FramesBetweenLooks == 0)
        {
            Plot(TSMatch.playerTeam.playersOnField, playerMinimap);
            Plot(TSMatch.enemyTeam.playersOnField, enemyMinimap);
            ballMinimap.Rect.Position = ConvertToMiniMapPos(TSMatch.ball.center);
            ballMinimap.Color = (ballColor = !ballColor) ? Color.White : DimBall;
            DecideOnArrow();
        }

        ShowArrow();
    }
}
