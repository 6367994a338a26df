namespace Kelparo.Game;

/// <summary>
/// The marker on the footballer whom the player controls: a bobbing pointer that reddens as he tires, his name for a moment,
/// his card, the charge of a kick and the way that the ball will go. It lies flat on the screen, so it faces any camera.
/// </summary>
public sealed partial class SoccerActivePlayerGUI : Component
{
    /// <summary>Metres above the grass at which the pointer hangs; at a throw-in it makes room for the ball.</summary>
    private const float PointerHeight = 2.05f, PointerHeightAtThrowIn = 2.55f;

    /// <summary>Canvas units below its place from which the name rises.</summary>
    private const float NameDrop = 30;

    /// <summary>Rates a second at which the whole marker and the name come and go.</summary>
    private const float FadeRate = 25, NameRate = 20;

    private const float NearlyGone = 0.1f, TiredEnergy = 50;

    /// <summary>A shorter first word, such as "Al", is no name by itself.</summary>
    private const int ShortestName = 4;

    private static readonly Color Exhausted = Color.FromBytes(254, 20, 20), Fresh = Color.FromBytes(255, 255, 167);

    public TSSoccerPlayer linkPlayer = null!;
    public UiRect pointer = null!;
    public Canvas topGui = null!;
    public Label nameText = null!;
    public Picture cardimage = null!;
    public FadeGroup canvasGroup = null!;

    /// <summary>Kept over his head and at his feet.</summary>
    public UiRect overhead = null!, underfoot = null!;

    /// <summary>Canvas units above the window's bottom edge, below which the charge is not shown in a close-up.</summary>
    public float lowestUnderfoot;

    /// <summary>Radians a second, and canvas units.</summary>
    public float pointerSpeed = 3, pointerAmplitude = 3;

    public float hidenameDelay = 3;

    /// <summary>From the share of his energy that he has to how fresh the pointer looks.</summary>
    public FloatCurve animCurve;

    private Picture pointerImage = null!;
    private Vector2 cacheNamePos;
    private float time;
    private bool isNameShow = true;

    public void ShowName() => WantName(true);

    public void HideName() => WantName(false);

    protected override void OnCreate()
    {
        cacheNamePos = nameText.Rect.Position;
        topGui.Camera = Camera.Main;
        pointerImage = pointer.SceneObject.Get<Picture>()!;
        shootGroup = shootPower.Transform.Parent!.SceneObject.Get<FadeGroup>()!;
        shootGroup.SceneObject.SetActive(false);
        circleDirect.SceneObject.SetActive(false);
        Conceal();
    }

    protected override void OnEnable()
    {
        if (TSMatch.Exist && linkPlayer.team != TSMatch.playerTeam)
        {
            SceneObject.SetActive(false);
            return;
        }

        var energy = linkPlayer.baseData.energy.ToFloat();
        cardimage.SceneObject.SetActive(linkPlayer.CardsCount == 1);
        pointerImage.Color = Color.Lerp(Exhausted, Fresh, energy < TiredEnergy ? 0 : animCurve.Evaluate(energy / 100));
        nameText.Text = NameToShow();
        ShowName();
        CallLater(nameof(HideName), hidenameDelay);
    }

    protected override void OnDisable()
    {
        HideName();
        Conceal();
    }

    /// <summary>After the frame's moves, so that it never trails the footballer or the camera.</summary>
    protected override void OnAfterFrame()
    {
        if (!TSMatch.Exist)
        {
            return;
        }

        var isBreak = TSMatch.gameState is GameState.TimeOut or GameState.EndGame or GameState.GoalCelebration;
        canvasGroup.Alpha = Eased(canvasGroup.Alpha, isBreak ? 0 : 1, FadeRate);
        SlideName();
        if (linkPlayer.team.isLocalPlayerOwner)
        {
            ShowCharge(linkPlayer.team);
            ShowDirection(linkPlayer.team);
        }

        powerShowTime -= Time.Delta;
        time += Time.Delta;
        pointer.Position = new Vector2(0, pointerAmplitude * MathF.Cos(time * pointerSpeed));
        Pin(overhead, TSMatch.gameState == GameState.SideKick ? PointerHeightAtThrowIn : PointerHeight);
        Pin(underfoot, height: 0);
        underfoot.Position.Y = MathF.Max(underfoot.Position.Y, TSMatch.isCameraCloseLookState ? lowestUnderfoot : float.MinValue);
    }

    private static float Eased(float value, float target, float rate) => Maths.Lerp(value, target, rate * Time.Delta);

    private void WantName(bool isWanted)
    {
        CancelCall(nameof(HideName));
        isNameShow = isWanted;
    }

    private void Conceal()
    {
        canvasGroup.Alpha = 0;
        nameText.Rect.Position = cacheNamePos with { Y = cacheNamePos.Y - NameDrop };
    }

    private string NameToShow()
    {
        var name = linkPlayer.GetInGameName() ?? "";
        var blank = name.IndexOf(' ');
        return string.IsNullOrEmpty(linkPlayer.baseData.playerName) && blank >= ShortestName ? name[..blank] : name;
    }

    private void SlideName()
    {
        if (!isNameShow && nameText.Color.A <= NearlyGone)
        {
            nameText.Color = nameText.Color.WithAlpha(0);
            return;
        }

        nameText.Rect.Position.Y = Eased(nameText.Rect.Position.Y, cacheNamePos.Y - (isNameShow ? 0 : NameDrop), NameRate);
        nameText.Color = nameText.Color.WithAlpha(Eased(nameText.Color.A, isNameShow ? 1 : 0, NameRate));
    }

    private void Pin(UiRect rect, float height)
    {
        if (Camera.Main?.WorldToScreen(linkPlayer.Transform.Position - height * Vector3.UnitZ) is { } seen)
        {
            rect.Position = Pointer.Flip(new Vector2(seen.X, seen.Y)) / Canvas.PixelsPerUnit;
        }
    }
}
