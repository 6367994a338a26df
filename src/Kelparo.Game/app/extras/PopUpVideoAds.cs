/*
 * Plays a streamed video in a window that holds the player until it ends or may be left. Open
 * resets the timers and the look, while RunVideo starts the routine that prepares the stream,
 * waits for it, fades it in and follows it to its end. A normal end and a parse error both go
 * through OnEndVideo, which reveals the sponsor panel and unlocks Close. The game's music fades
 * out when playback starts and returns at the end or on closing.
 */
namespace Kelparo.Game;

/// <summary>A sponsor's video, fetched from an address, that stays until it has ended.</summary>
public sealed class PopUpVideoAds : PopUpWindow
{
    private const float ShortestShow = 10;
    private const float RestingShade = 0.5f;

    public Label messeage = null!;
    public StreamPlayer videoPlayer2 = null!;
    public AudioSource audioSource = null!;
    public Picture videoTexture = null!;
    public Picture back = null!;

    /// <summary>Shown when the video has ended: the way to the sponsor's page.</summary>
    public SceneObject moveToPanel = null!;

    /// <summary>The frame around the picture.</summary>
    public Picture[] lines = [];

    private bool isPaused;
    /// <summary>
    /// Stays true until OnAwake has connected the player; PlayPause does nothing before that.
    /// </summary>
    private bool firstRun = true;
    private string url = "";
    private string redirectURL = "";
    private float showTime;
    private bool isStart, isCanStop, isVideoEnded;

    private VideoPlayer videoPlayer => videoPlayer2;

    /// <summary>
    /// A paused video still counts as running, so that a pause does not end the playback loop or
    /// bring back the resting shade.
    /// </summary>
    private bool IsUnderWay => videoPlayer.IsPlaying || isPaused;

    public override bool Open()
    {
        isCanStop = isVideoEnded = false;
        showTime = Time.RealNow;
        videoTexture.SceneObject.SetActive(true);
        Darken();
        // Drops a call left from an earlier opening, which would otherwise allow closing before
        // this one's ten seconds are over.
        CancelCall(nameof(OnStopAllow));
        CallLater(nameof(OnStopAllow), ShortestShow);
        return base.Open();
    }

    public override void OnOpenEnd() => moveToPanel.SetActive(false);

    public override bool Close()
    {
        // An ended video can be closed at once. Otherwise ten seconds must have passed, the
        // delayed permission must have come and nothing may be playing: at 4 seconds Close fails,
        // at 12 it works if the video is paused or still loading, but not while it plays.
        if (!isVideoEnded && (Time.RealNow - showTime < ShortestShow || !isCanStop || videoPlayer.IsPlaying))
        {
            return false;
        }

        GameController.Instance.FadeInMusic();
        return base.Close();
    }

    public void RunVideo(string url, string redirectURL)
    {
        (this.url, this.redirectURL) = (url, redirectURL);
        // Ends the routine of a previous video, so that two never drive the same player and
        // colours.
        StopAllRoutines();
        StartRoutine(PlayVideo());
    }

    public void OnStartVideoPlay() => isStart = true;

    /// <summary>
    /// A stream that cannot be parsed is treated as ended, so the player is not kept waiting for
    /// it.
    /// </summary>
    public void OnParseErrorCallBack() => OnEndVideo();

    public void OnEndVideo()
    {
        isStart = false;
        moveToPanel.SetActive(true);
        SetFrameAlpha(0);
        videoTexture.SceneObject.SetActive(false);
        GameController.Instance.FadeInMusic();
        isVideoEnded = true;
    }

    public void OnVisitSponsorPagePress() => Browser.Open(redirectURL);

    public void PlayPause()
    {
        if (firstRun || !IsUnderWay)
        {
            return;
        }

        isPaused = !isPaused;
        (isPaused ? videoPlayer.Pause : (Action)videoPlayer.Play)();
    }

    protected override void OnAwake()
    {
        firstRun = false;
        (videoPlayer.Picture, videoPlayer.Speaker) = (videoTexture, audioSource);
        videoPlayer2.Prepared += OnStartVideoPlay;
        videoPlayer2.ParseFailed += OnParseErrorCallBack;
        Darken();
    }

    protected override void OnFrame()
    {
        if (!IsUnderWay)
        {
            // Moves a share of the remaining way per frame: 15 * 0.02 = 0.3 in a frame of 0.02
            // seconds.
            back.Color = Color.Lerp(back.Color, Color.Black.WithAlpha(RestingShade), 15 * Time.Delta);
        }
    }

    private void OnStopAllow() => isCanStop = true;

    private IEnumerator<Wait> PlayVideo()
    {
        // Cleared before Prepare, because the Prepared event sets isStart and a value left from
        // the last video would satisfy the wait too early.
        isStart = isPaused = false;
        videoTexture.SceneObject.SetActive(true);
        videoPlayer2.Prepare(url);
        videoTexture.Color = Color.Clear;
        // All three are needed: the player is ready, parsing is over, and the Prepared event has
        // arrived for this run.
        yield return Wait.Until(() => videoPlayer2.IsReady && !videoPlayer2.IsParsing && isStart);

        GameController.Instance.FadeOutMusic();
        videoPlayer.Play();
        // Each frame brings the picture closer to white and the background to full black; the
        // frame lines take over the picture's alpha, so they appear together.
        while (IsUnderWay)
        {
            var step = 5 * Time.Delta;
            videoTexture.Color = Color.Lerp(videoTexture.Color, Color.White, step);
            SetFrameAlpha(videoTexture.Color.A);
            back.Color = Color.Lerp(back.Color, Color.Black, step);
            yield return Wait.Frame;
        }

        OnEndVideo();
    }

    private void Darken()
    {
        videoTexture.Color = Color.Clear;
        back.Color = Color.Black.WithAlpha(RestingShade);
        moveToPanel.SetActive(false);
        SetFrameAlpha(0);
    }

    /// <summary>
    /// Sets only the alpha and keeps the colours, for the lines and the picture alike.
    /// </summary>
    private void SetFrameAlpha(float alpha)
    {
        foreach (var picture in lines.Append(videoTexture))
        {
            picture.Color = picture.Color.WithAlpha(alpha);
        }
    }
}
