namespace Kelparo.Game;

/// <summary>One of the eleven places on the formation board.</summary>
public sealed class TacticSlotPanel : UiComponent
{
    public TSTacticSlot? tacticSlot;

    /// <summary>The card standing here.</summary>
    public TacticPlayerPanel? player;

    /// <summary>The squad slot it stands for.</summary>
    public int index;

    public UiRect myRectTransform => Rect;

    public void Seat(TacticPlayerPanel card)
    {
        card.Rect.MoveInto(Rect);
        card.Rect.AnchorMin = card.Rect.AnchorMax = new Vector2(0.5f);
        card.Rect.Position = Vector2.Zero;
        player = card;
    }
}
