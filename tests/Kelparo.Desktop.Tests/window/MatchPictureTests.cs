using Kelparo.Dev;
using Kelparo.Game;
using Kelparo.Lockstep;

namespace Kelparo.Desktop.Tests;

[Collection(nameof(VirtualScreen))]
public sealed class MatchPictureTests(VirtualScreen screen)
{
    [Fact]
    public void AMatchGoesTheSameWayDrawnAsUndrawn()
    {
        // Every frame of a watched match is posed; a picture every two seconds keeps the test quick.
        const int Pictures = 40, SecondsBetweenPictures = 2;
        static ulong Play(HeadlessGame game, Action draw)
        {
            game.LoadClub();
            game.StartMatch();
            game.BeforeFrame += Pilot.Create(PilotKind.Bot, seed: 1).Fly;
            for (var picture = 0; picture < Pictures; picture++)
            {
                game.RunFor(SecondsBetweenPictures);
                draw();
            }

            Assert.NotNull(TSMatch.previousLastBallOwner);
            return Simulation.StateHash;
        }

        ulong undrawn;
        using (var game = new HeadlessGame())
        {
            undrawn = Play(game, draw: () => Assert.False(Stage.IsWatched));
        }

        using var window = new WindowedGame(screen);
        Assert.Equal(undrawn, Play(window.Game, draw: () => window.Capture().Dispose()));
        Assert.True(Stage.IsWatched);
    }

    [Fact]
    public void TheBallIsDrawnWhereTheCameraSaysWithGrassAround()
    {
        using var window = AtKickOff();

        // Off the middle both ways, so that a mirrored picture would have grass there.
        TSMatch.ball.ballMesh.Position = new Vector3(3, 5, -1);
        TSMatch.ball.ballMesh.LocalScale = new Vector3(4);
        var seen = Camera.Main!.WorldToScreen(TSMatch.ball.ballMesh.Position);
        using var picture = window.Capture();
        bool IsGrass(float x) =>
            picture.GetPixel((int)x, (int)seen.Y) is var pixel && pixel.Green > pixel.Red + 40 && pixel.Green > pixel.Blue + 40;

        Assert.False(IsGrass(seen.X));
        Assert.True(IsGrass(seen.X - 40) && IsGrass(seen.X + 40));
    }

    [Fact]
    public void ThePlayersShadowsTakeFewerDrawsThanThereAreOfThemAndTheGrassStaysGreen()
    {
        using var window = AtKickOff();
        window.Capture().Dispose();

        var picture = new Frustum(Camera.Main!.WorldToClip);
        var shadows = Stage.Renderers.Count(renderer => renderer.SceneObject.Name == "Shadow" && picture.Touches(renderer.WorldBounds));
        var calls = DrawCounts.Calls;
        using var shown = window.Capture();

        // The frame is drawn once for the capture and once more for the window to read it.
        Assert.InRange((DrawCounts.Calls - calls) / 2, 1, shadows - 1);

        // The grass is drawn before the shadows, with buffers that a batch must leave as they were.
        var green = 0;
        for (var (x, y) = (0, 0); y < 8; (x, y) = x == 7 ? (0, y + 1) : (x + 1, y))
        {
            var pixel = shown.GetPixel(shown.Width * (2 * x + 1) / 16, shown.Height * (2 * y + 1) / 16);
            green += pixel.Green > pixel.Red + 40 && pixel.Green > pixel.Blue + 40 ? 1 : 0;
        }

        Assert.True(green > 40, $"Only {green} of 64 places are grass.");
    }

    /// <summary>A match in the window, three seconds into its kick-off.</summary>
    [Fact]
    public void AFlipBooksPagesArePaintedWithItsFirstFrameAndNotAsTheyTurnUp()
    {
        using var window = AtKickOff();
        var painted = 0;
        Texture[] pages = [.. Enumerable.Range(0, 3).Select(_ => new Texture(4, 4, _ => painted++))];
        var book = new Material(Shader.Cutout) { MainTexture = pages[0], LaterTextures = pages };
        // On the ball, so that it stays in the picture while its pages turn.
        TSMatch.ball.ballMesh.SceneObject.AddMesh("Book", book, mesh => mesh.Sheet(1, 1, (x, y) => mesh.Add(new Vector3(x, y, 0))));
        window.Capture().Dispose();
        Assert.Equal(pages.Length, painted);

        foreach (var page in pages)
        {
            book.MainTexture = page;
            window.Capture().Dispose();
        }

        Assert.Equal(pages.Length, painted);
    }

    private WindowedGame AtKickOff()
    {
        var window = new WindowedGame(screen);
        window.Game.LoadClub();
        window.Game.StartMatch();
        window.Game.RunUntil(() => TSMatch.gameState == GameState.StartCenter);
        window.Game.RunFor(3);
        return window;
    }
}
