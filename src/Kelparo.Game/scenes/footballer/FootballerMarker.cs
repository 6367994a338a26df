/*
 * Builds the marker as a child of the footballer and hands its pieces to a SoccerActivePlayerGUI,
 * which holds them for use in play. There is a ring with an arrow on the ground, and a canvas with
 * two movable points: name, pointer and card hang from the one overhead, the charge bar from the
 * one underfoot. One fade group covers both points, while the charge bar has another of its own.
 */
using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The marker that every footballer carries for when he is the controlled one.</summary>
public static class FootballerMarker
{
    /// <summary>Under the match's display.</summary>
    public const int CanvasOrder = -10;

    private const float RingRadius = 0.95f;

    /// <summary>Canvas units. At a corner the kicker's feet are behind the minimap, and his charge must not be.</summary>
    private const float AboveMinimap = 330;

    private static readonly Texture Arrowhead = new(40, 34, canvas =>
    {
        // Stroked first and filled afterwards, so the white hides the inner half of the line and 3
        // units of dark edge remain. The path keeps 4 units from the top to leave room for it.
        const string Outline = "M4 4h32L20 30z";
        canvas.Stroke(Outline, Theme.Night.WithAlpha(0.75f), width: 6);
        canvas.Fill(Outline, Color.White);
    });

    /// <returns>The marker's object, switched off.</returns>
    public static SceneObject Build(TSSoccerPlayer footballer)
    {
        var root = footballer.SceneObject.AddChild("Marker");
        root.SetActive(false);
        var marker = root.Add<SoccerActivePlayerGUI>();
        marker.linkPlayer = footballer;
        (marker.pointerSpeed, marker.pointerAmplitude) = (6, 3);
        marker.animCurve = new FloatCurve((0.5f, 0.25f), (1, 1));
        marker.circleDirect = root.AddMesh("Direction", new Material(Shader.GroundMark), Ring);

        marker.pointer = Art(Arrowhead).Sized(48, 40).At(Anchor.Bottom);
        // The point has no size, so what is anchored to its bottom stands centred over it. The
        // name at 44 clears the pointer's height of 40, and the card at 39 clears its half width
        // of 24.
        marker.overhead = Spot(
            marker.pointer,
            ProperName(out marker.nameText, 27).Centred().Shadowed().Sized(320, 36).At(Anchor.Bottom, y: 44),
            Box(out marker.cardimage, Color.Hex(0xFFD92E), radius: 3).Outlined(Theme.Night)
                .Sized(18, 25).At(Anchor.Bottom, x: 39, y: 10));
        marker.underfoot = Spot(ChargeBar(out marker.shootPower).At(Anchor.Top, y: 48));
        marker.lowestUnderfoot = AboveMinimap;
        marker.canvasGroup = new FadeGroup { TakesPointer = false };
        var whole = Layers(marker.overhead, marker.underfoot).Stretched().LeftToRight().With(marker.canvasGroup);
        marker.topGui = OnCanvas(root.AddChild("Canvas"), CanvasOrder, whole);
        return root;
    }

    /// <summary>A point that is moved about the screen, with things hung from it.</summary>
    private static UiRect Spot(params IEnumerable<UiRect> children) => Layers(children).Sized(0).At(Anchor.BottomLeft);

    /// <summary>
    /// Starts out invisible. The level handed back is the coloured filling, not the dark box around
    /// it.
    /// </summary>
    private static UiRect ChargeBar(out Picture level) =>
        Box(Theme.Night.WithAlpha(0.8f), Picture.Round).Sized(140, 22).With(new FadeGroup { Alpha = 0 })
            .Holding(Box(out level, Theme.Gold, Picture.Round).Gradient(Color.Hex(0xFFE07A), Color.Hex(0xF5962A)).Stretched(3));

    private static void Ring(MeshBuilder mesh)
    {
        // The colour holds for whatever is added next: a faint disc first, then full gold for both
        // the rim and the arrow.
        mesh.Color = Theme.Gold.WithAlpha(0.14f);
        mesh.Band(Vector2.Zero, 0, RingRadius);
        mesh.Color = Theme.Gold;
        mesh.Band(Vector2.Zero, RingRadius - 0.09f, RingRadius);

        // The arrow lies just outside the rim, with its tip 1.7 m forward. Its halves share tip
        // and notch but name them in opposite order, so that both triangles wind the same way and
        // face the same side.
        var (tip, notch) = (mesh.Add(Ground.At(RingRadius + 0.75f, 0)), mesh.Add(Ground.At(RingRadius + 0.18f, 0)));
        mesh.Triangle(mesh.Add(Ground.At(RingRadius + 0.02f, 0.4f)), tip, notch);
        mesh.Triangle(mesh.Add(Ground.At(RingRadius + 0.02f, -0.4f)), notch, tip);
    }
}
