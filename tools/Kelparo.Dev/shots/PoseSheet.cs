/*
 * Builds a scene that shows animation strips in a grid, each strip a row of footballers caught at
 * successive moments of one move. Show registers the scene and loads it; the scene's builder makes
 * the sheet, adds the strips one by one and puts their captions on a canvas. Positions are worked
 * out in window pixels and then cast through the camera on to the ground, so the layout follows
 * the window's size.
 */
using static Kelparo.Game.Widgets;

namespace Kelparo.Dev;

/// <summary>Lays out strips of frames, a footballer a frame, each brought there by his own animator.</summary>
internal sealed class PoseSheet
{
    /// <summary>Metres of the picture that one frame takes up.</summary>
    private static readonly Vector2 Cell = new(1.8f, 2.75f);

    private readonly SceneObject root;
    private readonly Camera camera;
    private readonly List<UiRect> captions = [];

    private PoseSheet(SceneObject root, float metresHigh)
    {
        this.root = root;
        camera = root.AddChild("Camera").Add(new Camera { OrthographicSize = metresHigh / 2 });
        camera.Transform.Rotation = Rotations.Euler(-76, 0, 0);
        // The camera steps back 200 metres along its own line of sight, so it still looks at the
        // origin. The rotation has to be set first, because Forward depends on it. Being
        // orthographic, the camera shows the figures no smaller for the distance.
        camera.Transform.Position = -200 * camera.Forward;
        root.AddMesh(
            "Floor", new Material(Shader.Ground) { Color = Color.Hex(0x44944A) }, mesh => mesh.Band(Vector2.Zero, 0, 150));
    }

    public static void Show(HeadlessGame game, PoseStrip[] strips, int stripsAcross)
    {
        Scenes.Register(nameof(PoseSheet), () =>
        {
            // Rounds up, so a last row that is only partly filled still gets its space: 4 strips,
            // 3 across, give (4 + 2) / 3 = 2 rows.
            var rows = (strips.Length + stripsAcross - 1) / stripsAcross;
            var sheet = new PoseSheet(new SceneObject("Poses"), rows * Cell.Y);
            var size = Screen.Size / new Vector2(stripsAcross, rows);
            foreach (var (index, strip) in strips.Index())
            {
                // The remainder picks the column and the quotient the row: with 3 across, index 7
                // goes to column 1, row 2.
                sheet.Add(strip, index, new Vector2(index % stripsAcross, index / stripsAcross) * size, size);
            }

            OnCanvas(new SceneObject("Captions"), order: 0, sheet.captions);
        });
        Scenes.Load(nameof(PoseSheet));
        game.RunFrames(2);
    }

    private void Add(PoseStrip strip, int player, Vector2 corner, Vector2 size)
    {
        var caption = corner / Canvas.PixelsPerUnit;
        captions.Add(Literal(strip.Name, 22).Shadowed().Sized(220, 30).At(Anchor.TopLeft, caption.X, caption.Y));

        // A strip is Cell.Y metres high, so its shape gives its width in metres, and the cast
        // drops any part of a frame. At 1280x720 with 4 strips in one column, a strip is 1280x180
        // pixels, about 19.6 metres wide, and holds 10 frames.
        var frames = (int)(size.X / size.Y * Cell.Y / Cell.X);
        for (var frame = 0; frame < frames; frame++)
        {
            // The 0.6 and 0.2 leave equal margins at both ends: of 10 frames, the first stands at
            // 0.6 / 10.2 and the last at 9.6 / 10.2 of the width.
            var feet = corner + size * new Vector2((frame + 0.6f) / (frames + 0.2f), 0.92f);
            var footballer = root.AddChild(strip.Name);
            footballer.Transform.Position = camera.ScreenToRay(feet).Meet(new Plane(Vector3.UnitZ, 0))!.Value;
            footballer.Transform.Rotation = Rotations.About(Vector3.UnitZ, strip.Facing);
            // Each frame shows the middle of its share of the move: 0.05, 0.15 and so on to 0.95
            // for 10 frames.
            strip.Play(Dressed(footballer, player, strip.IsKeeper), (frame + 0.5f) / frames);
        }
    }

    /// <summary>
    /// Strips alternate between two palettes by index, and the index also sets an outfield player's
    /// number, from 7 up. The keeper's kit comes last because it is chosen from the shirt already
    /// on the material.
    /// </summary>
    private static TSSoccerPlayerAnimator Dressed(SceneObject footballer, int player, bool isKeeper)
    {
        var (driver, skin) = FootballerModel.Build(footballer, isKeeper);
        var kit = skin.Materials[BodyMesh.KitPart];
        FootballerModel.Personalise(skin, player, number: isKeeper ? 1 : player + 7, isKeeper);
        kit.PaletteTexture = ClubGameData.GenerateColorPallete(player % 2 == 0 ? "Red/White" : "Blue/Yellow", out _);
        Kits.Dress(kit, rivalShirt: null);
        if (isKeeper)
        {
            Kits.DressKeeper(kit, Kits.ShirtOf(kit));
        }

        return driver;
    }
}
