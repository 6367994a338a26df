namespace Kelparo.Game;

public sealed partial class TeamMenuPanel
{
    /// <summary>Seconds within which a press that is let go is a tap, and after which one that is held arms the card.</summary>
    private const float TapSeconds = 0.3f;

    private const float LiftedScale = 1.12f;

    /// <summary>The card being dragged.</summary>
    public TacticPlayerPanel? sellectedPanel;

    private readonly CardHold hold = new();

    /// <summary>The card pressed last, until it is armed or tapped.</summary>
    private TacticPlayerPanel? cachedPanel;

    private float tapTime;
    private bool isOnTap;
    private bool isMove;

    /// <summary>Where the dragged card stood among its neighbours, so that the bench keeps its order.</summary>
    private int vacatedSeat;

    public void OnPointDownCallBack(TacticPlayerPanel panel)
    {
        (isOnTap, isMove, tapTime, cachedPanel) = (false, false, Time.RealNow, panel);
        CancelCall(nameof(OnClickStartMove));
        CallLater(nameof(OnClickStartMove), TapSeconds);
    }

    public void OnClickStartMove()
    {
        if (!isOnTap && cachedPanel is not null && sellectedPanel is null && hold.CanArm)
        {
            (hold.testedPanel, cachedPanel, isMove) = (cachedPanel, null, true);
        }
    }

    /// <summary>Passing over a card means nothing here; leaving one does.</summary>
    public void OnPointEnterCallBack(TacticPlayerPanel panel)
    {
    }

    public void OnPointExitCallBack(TacticPlayerPanel panel)
    {
        CancelCall(nameof(OnClickStartMove));
        OnClickStartMove();
    }

    public void OnPointClickCallBack(TacticPlayerPanel panel)
    {
        if (isMove || Time.RealNow - tapTime >= TapSeconds)
        {
            return;
        }

        isOnTap = true;
        if (PopUpManager.Instance.GetpopUp(nameof(PopUpShowPlayerDetail)) is null)
        {
            PopUpShowPlayerDetail detail = PopUpManager.Show<PopUpShowPlayerDetail>();
            detail.PlayClick();
            detail.Set(panel.playerGameData);
        }
    }

    public TacticPlayerPanel? GetClosestPlayerPanel(TacticPlayerPanel ignore, Vector2 pointer, out float squaredDistance) =>
        FormationBoard.Closest(allPlayerPanels.Where(card => card != ignore), pointer, out squaredDistance);

    public TacticPlayerPanel? GetClosestPlayerPanel(TacticPlayerPanel ignore, Vector2 pointer) =>
        GetClosestPlayerPanel(ignore, pointer, out _);

    public TacticSlotPanel? GetClosestSlotPanel(Vector2 pointer, out float squaredDistance) =>
        FormationBoard.Closest(slots, pointer, out squaredDistance);

    public TacticSlotPanel? GetClosestSlotPanel(Vector2 pointer) => GetClosestSlotPanel(pointer, out _);

    private static bool IsStarter(TacticPlayerPanel card) => card.playerGameData.slotID < ClubManagment.StartersCount;

    private void FollowPointer()
    {
        if (Input.WasReleased(Key.Pointer))
        {
            if (sellectedPanel is { } dropped)
            {
                GameController.Instance.PlayClick();
                Drop(dropped, Pointer.Position);
            }

            ForgetPress();
            return;
        }

        if (sellectedPanel is null && hold.Continue(Pointer.Position) is { } loosened)
        {
            Lift(loosened);
        }

        sellectedPanel?.Rect.ScreenPosition = Pointer.Position;
    }

    /// <summary>A press that has ended must not arm its card later, or the card would cling to an empty hand.</summary>
    private void ForgetPress()
    {
        CancelCall(nameof(OnClickStartMove));
        hold.Release();
        sellectedPanel?.Rect.Scale = 1;
        (cachedPanel, sellectedPanel, supScrollRect.Enabled) = (null, null, true);
    }

    private void Lift(TacticPlayerPanel card)
    {
        (sellectedPanel, vacatedSeat, supScrollRect.Enabled) = (card, card.Transform.SiblingIndex, false);
        card.Rect.MoveInto(dragContainer);
        card.Rect.AnchorMin = card.Rect.AnchorMax = Vector2.Zero;
        card.Rect.Scale = LiftedScale;
        GameController.Instance.PlayClick();
    }

    private void Drop(TacticPlayerPanel card, Vector2 pointer)
    {
        TacticPlayerPanel? other = GetClosestPlayerPanel(card, pointer, out float toOther);
        TacticSlotPanel? slot = GetClosestSlotPanel(pointer, out float toSlot);
        if (slot is not null && toSlot < toOther && other?.playerGameData.slotID != slot.index)
        {
            other = null;
        }

        bool isOverBench = CardHold.IsOverBench(pointer);
        if (other is null)
        {
            DropOnEmptyPlace(card, slot, isOverBench);
        }
        else if (!IsStarter(card) && !IsStarter(other))
        {
            Seat(card, other.Transform.SiblingIndex);
        }
        else if (!IsStarter(card) && isOverBench)
        {
            Seat(card, vacatedSeat);
        }
        else
        {
            Swap(card, other);
        }
    }

    private void DropOnEmptyPlace(TacticPlayerPanel card, TacticSlotPanel? slot, bool isOverBench)
    {
        bool hasMoved = isOverBench
            ? IsStarter(card) && Club.SetPlayerInEmptySup(card.playerGameData)
            : slot is not null && Club.SetPlayerInEmptySlot(card.playerGameData, slot.index);
        hasChange |= hasMoved;
        Seat(card, hasMoved ? int.MaxValue : vacatedSeat);
    }

    private void Swap(TacticPlayerPanel card, TacticPlayerPanel other)
    {
        int othersSeat = other.Transform.SiblingIndex;
        Club.SwitchPlayers(card.playerGameData, other.playerGameData);
        Seat(other, vacatedSeat);
        Seat(card, othersSeat);
        hasChange = true;
    }

    /// <summary>Puts a card where its record says: in its slot, or at the given place on the bench.</summary>
    private void Seat(TacticPlayerPanel card, int benchSeat)
    {
        Array.Find(slots, slot => slot.player == card)?.player = null;
        if (IsStarter(card))
        {
            SetPlayerPanelIntoSlot(card);
            return;
        }

        SetPlayerPanelIntoSup(card);
        card.Transform.SiblingIndex = benchSeat;
    }
}
