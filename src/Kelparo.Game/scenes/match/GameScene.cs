namespace Kelparo.Game;

/// <summary>The scene in which a match is played. Who plays whom is read from the room.</summary>
public static class GameScene
{
    public static void Build()
    {
        MatchTemplates.Match.Instantiate();
        MatchDisplay.Build(camera: MatchView.Build());
        AddSimulation(new SceneObject("Simulation"));
    }

    /// <summary>The human's side is spawned here; the match brings the ball and the computer's side.</summary>
    private static void AddSimulation(SceneObject root)
    {
        var runner = root.Add<SimulationRunner>();
        runner.LocalPlayerId = (byte)Rooms.LocalPlayer.Id;
        runner.PlayerTemplates.Add(MatchTemplates.HumanSide);
    }
}
