namespace Kelparo.Game;

/// <summary>Orders covers by their exact angle round the ball.</summary>
public sealed class PlayerBallCoverSorter : IComparer<PlayerBallCover>
{
    public int Compare(PlayerBallCover x, PlayerBallCover y) => x.angle.CompareTo(y.angle);

    /// <summary>An insertion sort: equal angles keep their order, which a library sort does not promise.</summary>
    public void Sort(Span<PlayerBallCover> covers)
    {
        for (int next = 1; next < covers.Length; next++)
        {
            for (int place = next; place > 0 && Compare(covers[place - 1], covers[place]) > 0; place--)
            {
                (covers[place - 1], covers[place]) = (covers[place], covers[place - 1]);
            }
        }
    }
}
