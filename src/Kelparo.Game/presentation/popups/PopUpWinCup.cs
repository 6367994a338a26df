namespace Kelparo.Game;

/// <summary>The celebration of a season finished among the first three.</summary>
public sealed class PopUpWinCup : PopUpWindow
{
    public Label messeage = null!, coins = null!;
    public Particles[] particles = [];

    /// <summary>The gold, silver and bronze cups.</summary>
    public SceneObject[] places = [];

    public Template<Camera> cameraPrefab = null!;

    private Camera? camera;

    public void SetWinPlace(int place, int conisreward)
    {
        myCanvas.Camera = camera ??= cameraPrefab.Instantiate(Transform);
        TSMatch.Instance?._crowdReaction.FadeOutConstant();
        GameController.Instance.FadeInMusic();
        GameController.campaign.PlayWinMusic();
        StopPS();
        Array.ForEach(particles, system => system.Play());
        if (places.ElementAtOrDefault(place - 1) is { } won)
        {
            Array.ForEach(places, cup => cup.SetActive(cup == won));
        }

        // The first competition pays nothing for a place, and "+0" is nothing to celebrate.
        coins.Text = $"+{conisreward}";
        coins.Rect.Parent!.SceneObject.SetActive(conisreward > 0);
    }

    public void StopPS() => Array.ForEach(particles, system => system.Stop());
}
