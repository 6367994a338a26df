/*
 * Exercises the UI under one canvas, with real input events going through the host. Box creates a
 * rectangle centred in its parent, later siblings lying on top, and Stroke feeds a press and a
 * release and then runs frames so that widgets can react. Coordinates start at the bottom left
 * with y upwards. The constructor makes the screen as large as the design, so the numbers in most
 * tests are design units.
 */
namespace Kelparo.Engine.Tests;

public sealed class CanvasTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly UiRect root;

    public CanvasTests()
    {
        Screen.Size = Canvas.DesignSize;
        root = UiRect.Create("Canvas");
        root.SceneObject.Add<Canvas>();
    }

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(700, 1200)]
    public void TheWholeDesignFitsAnyWindowAndCornersStayInCorners(int width, int height)
    {
        Screen.Size = new Vector2(width, height);
        var design = Box(Canvas.DesignSize.X, Canvas.DesignSize.Y);
        var corner = Box(100, 100);
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;

        var spare = Screen.Size - design.ActualSize * Canvas.PixelsPerUnit;
        // A smaller margin of zero means that the design touches the window on one axis and
        // doesn't overflow on the other.
        Assert.Equal(0, MathF.Min(spare.X, spare.Y), precision: 1);
        // Anchors and pivot at (1, 1) put the box's own top right corner on the window's.
        Assert.True(Vector2.Distance(Screen.Size, corner.ScreenPosition) < 0.01f);
    }

    [Theory]
    [InlineData(false, 520, 745, 1185)]
    [InlineData(true, 1400, 1175, 735)]
    public void ARowSharesOutItsRoomInReadingOrder(bool rightToLeft, float fixedAt, float thirdAt, float restAt)
    {
        Canvas.RightToLeft = rightToLeft;
        var row = Box(1000, 100);
        row.SceneObject.Add(new StackLayout { IsRow = true, Padding = new Vector2(10, 0), Spacing = 50 });
        UiRect sized = Box(100, 0, row), hidden = Box(300, 0, row), third = Box(0, 0, row), rest = Box(0, 0, row);
        (third.GrowShare, rest.GrowShare) = (250, 530);
        hidden.SceneObject.SetActive(false);

        // The row spans 460 to 1460, or 470 to 1450 inside its padding. Less 100 for the fixed
        // child and two gaps of 50, 780 remain, shared as 250 and 530. From the left, the third
        // child covers 620 to 870, with its centre at 745. The hidden child takes neither room nor
        // a gap.
        Assert.Equal([fixedAt, thirdAt, restAt], new[] { sized, third, rest }.Select(child => child.ScreenCentre.X));
        Assert.Equal(new Vector2(250, 100), third.ActualSize);
    }

    [Fact]
    public void AClickReachesOnlyTheTopmostUsableButtonThatItBeganAndEndedOn()
    {
        var clicks = new List<string>();
        Button lower = Clickable("lower", Box(400, 400)), upper = Clickable("upper", Box(200, 200));
        // 150 from the common centre is outside the upper box, which reaches 100, but inside the
        // lower one, which reaches 200.
        var (onBoth, onLower) = (upper.Rect.ScreenCentre, upper.Rect.ScreenCentre + new Vector2(150, 0));

        Stroke(onBoth);
        Stroke(onLower);
        // Pressed on one button and released on another, so neither is clicked.
        Stroke(onBoth, onLower);
        upper.Interactable = false;
        // A disabled button still covers the one below, so this click is lost.
        Stroke(onBoth);
        upper.Rect.Rotation = 45;
        // (95, 95) would be inside the unturned square, but it is about 134 from the centre along
        // the diagonal, where the turned square reaches only 100. The lower button gets the click.
        Stroke(onBoth + new Vector2(95));
        Box(2000, 2000).BlocksPointer = true;
        Stroke(onLower);

        Assert.Equal(["upper", "lower", "lower"], clicks);

        Button Clickable(string name, UiRect rect)
        {
            var button = rect.SceneObject.Add<Button>();
            button.Clicked += () => clicks.Add(name);
            return button;
        }
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithinItsEndsAndClipsItsRows()
    {
        var view = Box(400, 300);
        var content = Box(400, 0, view);
        // Pinned to the top edge, so the content grows downwards as the grid makes it taller.
        content.AnchorMin = content.AnchorMax = content.Pivot = new Vector2(0.5f, 1);
        content.SceneObject.Add(new GridLayout { Cell = new Vector2(200, 100) });
        var rows = Enumerable.Range(0, 20).Select(_ => Box(0, 0, content).SceneObject.Add<Button>()).ToList();
        var clicks = 0;
        rows.ForEach(row => row.Clicked += () => clicks++);
        view.Clips = true;
        var scroll = view.SceneObject.Add(new ScrollView { Content = content });

        // The last row lies below the view and is clipped, so it must not take the click.
        Stroke(rows[^1].Rect.ScreenCentre);
        Stroke(rows[4].Rect.ScreenCentre, rows[4].Rect.ScreenCentre + new Vector2(0, 120));
        // A drag that scrolls doesn't count as a click on the row where it began.
        Assert.Equal((0, true), (clicks, scroll.Offset >= 120));

        Input.FeedWheel(-50);
        host.RunFor(2);
        Stroke(rows[^1].Rect.ScreenCentre);
        // Twenty cells in two columns make 1000 units of content; less the 300 visible, the end is
        // at 700, however far the wheel was turned.
        Assert.Equal((1, 700), (clicks, scroll.Offset));

        rows[2..].ForEach(row => row.SceneObject.Destroy());
        host.RunFor(2);
        // The two remaining cells fill one row of 100, shorter than the view, so there is nothing
        // left to scroll.
        Assert.Equal(0, scroll.Offset);
    }

    [Fact]
    public void ATextBoxTakesTypingOnlyWhileItHasTheKeyboard()
    {
        var rect = Box(400, 80);
        var box =
            rect.SceneObject.Add(new TextBox { Label = rect.SceneObject.Add<Label>(), MaxLength = 4, Accepts = char.IsDigit });
        string? finished = null;
        box.Finished += text => finished = text;

        foreach (var point in new[] { Vector2.One, rect.ScreenCentre, Vector2.One })
        {
            Stroke(point);
            // With the keyboard, the first backspace finds nothing to delete, x is refused, and
            // 1234 fills the four places, so 5 and 6 are dropped. The second backspace and the 9
            // then give 1239. The same keys are ignored before the box is clicked and after a
            // click elsewhere.
            Input.FeedText("\b1x23456\b9");
            host.RunFrame();
        }

        Assert.Equal(("1239", "1239"), (finished, box.Text));
    }

    [Fact]
    public void ADropDownTakesAChoiceAndFoldsAtAClickElsewhere()
    {
        var rect = Box(400, 80);
        var dropDown =
            rect.SceneObject.Add(new DropDown { Label = rect.SceneObject.Add<Label>(), Options = { "first", "second" } });
        dropDown.BuildList = () =>
        {
            // The box starts at the canvas centre; the drop-down has to move it below itself for
            // the click there to land.
            var list = Box(0, 80);
            list.SceneObject.Add<Button>().Clicked += () => dropDown.Choose(1);
            return list;
        };
        var below = rect.ScreenCentre - new Vector2(0, 80);

        // The click elsewhere has folded the list, so the third click finds nothing to choose.
        Array.ForEach([rect.ScreenCentre, Vector2.One, below], point => Stroke(point));
        Assert.Equal("first", dropDown.Label.Text);

        Array.ForEach([rect.ScreenCentre, below], point => Stroke(point));
        Assert.Equal("second", dropDown.Label.Text);
    }

    [Fact]
    public void AStillScreenIsPaintedOnceAndWhatCannotBeSeenIsNotDrawn()
    {
        var paintings = new HashSet<Texture?>();
        var list = new DrawList();
        Box(400, 80).SceneObject.Add(new Label { Text = "Kelparo" });
        var faded = Box(100, 100);
        faded.SceneObject.Add(new FadeGroup { Alpha = 0 });
        Box(100, 100, faded).SceneObject.Add<Picture>();
        Box(100, 100).SceneObject.Add<Picture>().Rect.Position.X = 5000;

        for (var frame = 0; frame < 200; frame++)
        {
            Canvas.DrawAll(list);
            // One batch means that the faded and the distant pictures add nothing; one texture
            // over 200 frames means that the label wasn't painted again.
            paintings.Add(Assert.Single(list.Batches.ToArray()).Texture);
        }

        Assert.NotNull(Assert.Single(paintings));
    }

    private UiRect Box(float width, float height, UiRect? parent = null)
    {
        var box = UiRect.Create("Box");
        box.Size = new Vector2(width, height);
        box.MoveInto(parent ?? root);
        return box;
    }

    private void Stroke(Vector2 from, Vector2? to = null)
    {
        Input.FeedPointer(Pointer.Flip(from));
        Input.Feed(Key.Pointer, isDown: true);
        Input.FeedPointer(Pointer.Flip(to ?? from));
        Input.Feed(Key.Pointer, isDown: false);
        // Press and release are handed out on separate frames, so one frame would not complete a
        // click.
        host.RunFrames(3);
    }
}
