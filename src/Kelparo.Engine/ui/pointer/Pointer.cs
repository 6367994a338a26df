namespace Kelparo.Engine;

/// <summary>Turns the mouse into the events of the user interface, once a frame before the components run.</summary>
public static class Pointer
{
    /// <summary>Canvas units a press may wander and still be a click.</summary>
    private const float DragThreshold = 14;

    private static readonly List<UiRect> Hovered = [];
    private static Vector2 lastPoint, pressPoint;
    private static UiRect? pressed, clickable, draggable;
    private static bool isDragging, isLayoutFresh;

    static Pointer() => App.OnReset(() =>
    {
        Hovered.Clear();
        (lastPoint, pressed, clickable, draggable, isDragging, isLayoutFresh) = (default, null, null, null, false, false);
    });

    /// <summary>In pixels from the window's bottom left, like every screen point of the user interface.</summary>
    public static Vector2 Position => Flip(Input.Pointer);

    /// <summary>Whether a click here would work a button, for the window to show a hand.</summary>
    public static bool IsOverControl =>
        Hovered.Exists(rect => rect.IsAlive && rect.SceneObject.Get<Button>() is { IsUsable: true });

    /// <summary>The topmost rectangle that takes the pointer at a point of the window.</summary>
    public static UiRect? TargetAt(Vector2 point) => TargetAt(point, placeFirst: true);

    /// <summary>Converts between points measured from the window's top and from its bottom.</summary>
    public static Vector2 Flip(Vector2 point) => point with { Y = Screen.Size.Y - point.Y };

    internal static void NoteFreshLayout() => isLayoutFresh = true;

    internal static void Update()
    {
        var point = Position;
        var isBusy = Input.WasPressed(Key.Pointer) || Input.WasReleased(Key.Pointer) || Input.Wheel != 0;
        if (!isBusy && !isLayoutFresh && point == lastPoint)
        {
            return;
        }

        var target = TargetAt(point, placeFirst: isBusy || !isLayoutFresh);
        Hover(target);
        if (Input.WasPressed(Key.Pointer))
        {
            Press(target, point);
        }
        else if (point != lastPoint)
        {
            Drag(point);
        }

        if (Input.WasReleased(Key.Pointer))
        {
            Release(target, point);
        }

        if (Input.Wheel != 0)
        {
            Send<IWheelHandler>(Nearest<IWheelHandler>(target), handler => handler.OnWheel(Input.Wheel));
        }

        (lastPoint, isLayoutFresh) = (point, false);
    }

    private static void Hover(UiRect? target)
    {
        if (target == Hovered.FirstOrDefault())
        {
            return;
        }

        var before = Hovered.ToList();
        Hovered.Clear();
        for (var rect = target; rect is not null; rect = rect.Parent)
        {
            Hovered.Add(rect);
        }

        before.Except(Hovered).ToList().ForEach(left => Send<IHoverHandler>(left, handler => handler.OnPointerExit()));
        Hovered.Except(before).ToList().ForEach(met => Send<IHoverHandler>(met, handler => handler.OnPointerEnter()));
    }

    private static void Press(UiRect? target, Vector2 point)
    {
        (pressed, clickable, draggable) =
            (Nearest<IPressHandler>(target), Nearest<IClickHandler>(target), Nearest<IDragHandler>(target));
        (pressPoint, isDragging) = (point, false);
        Send<IPressHandler>(pressed, handler => handler.OnPress(point));
    }

    private static void Drag(Vector2 point)
    {
        if (draggable is null)
        {
            return;
        }

        // A stick that takes both the press and the drag answers at once; a list waits to tell a drag from a click.
        var threshold = clickable is null ? 0 : DragThreshold * Canvas.PixelsPerUnit;
        if (!isDragging && Vector2.Distance(point, pressPoint) > threshold)
        {
            (isDragging, clickable) = (true, null);
            Send<IDragHandler>(draggable, handler => handler.OnDragBegin(point));
        }

        if (isDragging)
        {
            Send<IDragHandler>(draggable, handler => handler.OnDrag(point, point - lastPoint));
        }
    }

    private static void Release(UiRect? target, Vector2 point)
    {
        Send<IPressHandler>(pressed, handler => handler.OnRelease(point));
        Send<IDragHandler>(isDragging ? draggable : null, handler => handler.OnDragEnd(point));

        // A button sinks when pressed, and may so slip from under a pointer that rests on its very edge.
        var hasRested = point == pressPoint && IsWithinReach(clickable);
        if (hasRested || clickable == Nearest<IClickHandler>(target))
        {
            Send<IClickHandler>(clickable, handler => handler.OnClick());
        }

        (pressed, clickable, draggable, isDragging) = (null, null, null, false);
    }

    /// <summary>False once a key has covered it with a popup or sent its screen away.</summary>
    private static bool IsWithinReach(UiRect? control)
    {
        var rect = control is { SceneObject.IsActive: true } ? TargetAt(control.ScreenCentre, placeFirst: false) : null;
        while (rect is not null && rect != control)
        {
            rect = rect.Parent;
        }

        return rect is not null;
    }

    private static UiRect? TargetAt(Vector2 point, bool placeFirst)
    {
        foreach (var canvas in Canvas.All.Reverse())
        {
            if (placeFirst)
            {
                canvas.PlaceEverything();
            }

            if (TargetIn(canvas.Rect, point) is { } target)
            {
                return target;
            }
        }

        return null;
    }

    private static UiRect? TargetIn(UiRect rect, Vector2 point)
    {
        var letsThrough = rect.SceneObject.Get<FadeGroup>() is { TakesPointer: false } or { Alpha: < DrawList.FaintestAlpha };
        if (!rect.IsAlive || letsThrough || (rect.Clips && !rect.Covers(point)))
        {
            return null;
        }

        for (var index = rect.ShownChildren.Count - 1; index >= 0; index--)
        {
            if (TargetIn(rect.ShownChildren[index], point) is { } target)
            {
                return target;
            }
        }

        return (rect.BlocksPointer || rect.SceneObject.Get<IPointerHandler>() is not null) && rect.Covers(point) ? rect : null;
    }

    private static UiRect? Nearest<THandler>(UiRect? rect)
    {
        while (rect is not null && !HandlersOn<THandler>(rect).Any())
        {
            rect = rect.Parent;
        }

        return rect;
    }

    private static IEnumerable<THandler> HandlersOn<THandler>(UiRect rect) =>
        rect.SceneObject.Components.Where(component => component is { IsAlive: true, Enabled: true }).OfType<THandler>();

    private static void Send<THandler>(UiRect? rect, Action<THandler> call)
    {
        foreach (var handler in rect is null ? [] : HandlersOn<THandler>(rect).ToList())
        {
            Log.Guard(() => call(handler));
        }
    }
}
