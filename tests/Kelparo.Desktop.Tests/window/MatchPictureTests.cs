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
        using var window = new WindowedGame(screen);
        window.Game.LoadClub();
        window.Game.StartMatch();
        window.Game.RunUntil(() => TSMatch.gameState == GameState.StartCenter);
        window.Game.RunFor(3);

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
}
