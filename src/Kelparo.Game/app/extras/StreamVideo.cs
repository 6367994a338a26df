/*
 * Creates its video player on the first press and starts the clip; each later press flips the
 * pause state and shows the play icon while paused. The routine started by the first press then
 * logs the position once per frame for as long as the clip plays.
 */
namespace Kelparo.Game;

/// <summary>A panel that plays a packaged clip when pressed, and pauses and resumes it when pressed again.</summary>
public sealed class StreamVideo : Component
{
    public Picture image = null!;
    public SceneObject playIcon = null!;
    public VideoClip videoToPlay = null!;

    private VideoPlayer videoPlayer = null!;
    private bool isPaused;
    /// <summary>
    /// True until the first press is handled; up to then videoPlayer is null and must not be used.
    /// </summary>
    private bool firstRun = true;

    public void PlayPause()
    {
        if (firstRun)
        {
            StartRoutine(PlayVideo());
            return;
        }

        isPaused = !isPaused;
        playIcon.SetActive(isPaused);
        (isPaused ? videoPlayer.Pause : (Action)videoPlayer.Play)();
    }

    private IEnumerator<Wait> PlayVideo()
    {
        playIcon.SetActive(false);
        // Cleared so that the next press toggles the pause instead of adding a second player.
        firstRun = false;
        videoPlayer = SceneObject.Add(new VideoPlayer { Clip = videoToPlay, Picture = image, Speaker = SceneObject.AddSound() });
        Log.Info("Done Preparing Video");
        videoPlayer.Play();
        Log.Info("Playing Video");
        while (videoPlayer.IsPlaying)
        {
            Log.Warning($"Video Time: {(int)videoPlayer.Position}");
            yield return Wait.Frame;
        }

        Log.Info("Done Playing Video");
    }
}
