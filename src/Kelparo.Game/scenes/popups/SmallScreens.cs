/*
 * Builds two popups, for the sponsor's video and the forced update, and two screens that lay
 * themselves out on a canvas of their own root, for the partner's film and the crash reports. Each
 * lambda creates or receives its component, hands it the widgets it will drive and connects the
 * buttons to its methods.
 */
using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>Screens beside the game's main flow: a sponsor's video, the call to update, and the crash reports.</summary>
public static class SmallScreens
{
    private const float VideoWidth = 1440, VideoHeight = 810;

    public static readonly Template<PopUpVideoAds> SponsorVideo = BarePopUp<PopUpVideoAds>("PopUpVideoAds", popUp =>
    {
        popUp._isForceBannerToClose = true;
        popUp.videoPlayer2 = popUp.SceneObject.Add<StreamPlayer>();
        popUp.audioSource = popUp.SceneObject.AddSound();
        // The frame is 1456 by 826 behind a video of 1440 by 810, so a border of 8 shows on each
        // side.
        var frame = Box(out var framePicture, Theme.Line).Sized(VideoWidth + 16, VideoHeight + 16);
        popUp.lines = [framePicture];
        // Later children lie over earlier ones: the video covers all but the frame's edge, and the
        // closing dialog covers both.
        return Box(out popUp.back, Color.Black, radius: 0).Stretched().Blocking().Holding(
            frame,
            Box(out popUp.videoTexture, Color.Clear, 16).Sized(VideoWidth, VideoHeight).Named("Video").Clickable(popUp.PlayPause),
            Dialog(940,
                TitleBar(Title("Our Sponsor"), popUp.OnClose),
                Paragraph("THANKS_FOR_WATCHING").Out(out popUp.messeage),
                PrimaryButton("Visit", popUp.OnVisitSponsorPagePress)).Out(out popUp.moveToPanel));
    });

    public static readonly Template<PopUpVersionCheck> UpdateRequired = PopUp<PopUpVersionCheck>("PopUpVersionCheck", popUp =>
    {
        (popUp.rotateSpeed, popUp.blickSpeed, popUp._isDeniedAdsBanner) = (330, 0, true);
        // There is no TitleBar here, so the dialog offers no close button, only Update.
        return Dialog(940,
            Title("Update Required").Centred(),
            Spinner(out popUp.loadingBar),
            Paragraph("UPDATE_TO_CONTINUE").Out(out popUp.text),
            PrimaryButton("Update", popUp.OnUpdatePress)).Out(out popUp.mainRect);
    });

    /// <summary>The partner's film in a panel, with a link to their page.</summary>
    public static readonly Template<StreamVideo> PartnerPanel = new("StreamVideo", root =>
    {
        var video = root.Add(new StreamVideo { videoToPlay = VideoClip.Load(AdTemplates.Film) });
        // The play icon sits inside the clickable poster, and playIcon holds the whole disc, not
        // just the symbol. The link component is added to the root as the button is made.
        OnCanvas(root, 0, Backdrop(), Column(
            Box(out video.image, Color.White).Set<Picture>(poster => poster.Texture = AdArt.Poster(Sponsors.OasisAir))
                .Sized(VideoWidth, VideoHeight).Named("Video").Clickable(video.PlayPause)
                .Holding(Disc(Theme.Shade, 170).At(Anchor.Bottom, y: 70).Holding(Icon(Icons.Play, 90)).Out(out video.playIcon)),
            SecondaryButton("Visit", root.Add<ClickLink>().OnClicked)).Spaced(Theme.Gap));
        return video;
    });

    public static readonly Template<Crashes> CrashList = new("Crashes", root =>
    {
        var crashes = root.Add<Crashes>();
        // Makes the card for one report when called. Only the first line of the text is shown, so
        // "a\nb" reads "data: a", while Log writes all of it; Split returns at least one piece, so
        // an empty text does not fail. Remove acts on the component captured here.
        crashes.buildRow = report => Card(
            Literal($"Crash: {report.Time:u}", Theme.NoteSize),
            Literal($" data: {report.Text.Split('\n')[0]}", Theme.NoteSize).Bold(false).Aligned(Align.Start).Grow(),
            SecondaryButton("Log", () => Log.Info(report.Text)).Sized(190, 56),
            DangerButton("Remove", () => crashes.Remove(report)).Sized(190, 56)).LeftToRight();
        // Reads guiStyle straight away, so the component must have it as soon as it is added. The
        // list starts empty.
        OnCanvas(root, 0, Tile("Reports",
            Heading("Crash reports:").FontSize(crashes.guiStyle.FontSize).Tinted(crashes.guiStyle.Color),
            Column().Spaced(8).Out(out crashes.list)).Wide(1800).At(Anchor.Top, y: Theme.HeaderHeight + 20)
            .Out(out crashes.panel));
        return crashes;
    });
}
