/*
 * Builds the widget trees of the match's captions and hands the scripts or parts that drive them
 * back through out parameters. Intro, Goal and Foul each fill a row and pass it to Banner, which
 * attaches the fade, the animator and the script; their clips play through Enter, which sets
 * opacity and height together. Goal puts in its own Show, so it must call Banner first. Restart
 * has its own clipped slot and animator.
 */
using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The captions of a match. All but the restart's name stand low in the picture, clear of what they tell of.</summary>
public static class MatchBanners
{
    private const float EnterSeconds = 0.45f, LeaveSeconds = 0.25f;
    private const float Rise = 120, Clearance = 90;

    /// <summary>A goal's banner leaves by itself, before the longest celebration is over.</summary>
    private const float GoalSeconds = 7.5f;

    public static UiRect Intro(out GamePlayIntro banner)
    {
        banner = new GamePlayIntro();
        // Of the 1640 units, padding takes 88, the four gaps 112, the crests 340 and the middle
        // panel 380, which leaves 720 for the two names to share.
        return Banner(banner, Row(
                ClubCards.Crest(out banner.myPanel, 170),
                ProperName(out banner.playerTeamName, 44).Grow(),
                Column(Caption(out banner.seasonLeague).Centred(), Title(out banner.seasonStage).Centred())
                    .Spaced(0).Packed(Align.Centre).Padded(20, 0).Sized(380, 140).Backed(Theme.Night, 18),
                ProperName(out banner.enemyTeamName, 44).Aligned(Align.End).Grow(),
                ClubCards.Crest(out banner.enemyPanel, 170))
            .Sized(1640, 220).LeftToRight().Holding(SkipHint()));
    }

    public static UiRect Goal(out GameGoalInfo banner)
    {
        banner = new GameGoalInfo();
        var shout = Caption("Goal").FontSize(124).Centred().Sized(440, 150);
        var plate = Banner(banner, Row(
                ClubCards.Crest(out banner.winPanel, 170),
                shout,
                Box(Theme.Line, radius: 0).Sized(Theme.LineWidth, 130),
                Icon(Icons.Ball, 56),
                ProperName(out banner.winTeamName, Theme.TitleSize).Grow())
            .Sized(1220, 220).Holding(SkipHint()));

        // It takes the place of the usual entrance, and has the exit built in.
        var fade = plate.SceneObject.Get<FadeGroup>()!;
        banner.myAnimator.On(MatchBanner.Show, GoalSeconds, progress =>
        {
            float seconds = progress * GoalSeconds;
            // The smaller of the time since the start and the time to the end makes one ramp serve
            // both ways: it reaches 1 at 0.45 s, holds, and falls from 7.05 s, so at 7.275 s it is
            // at a half.
            Enter(plate, fade, Maths.Clamp01(MathF.Min(seconds, GoalSeconds - seconds) / EnterSeconds));
            // Shrinks from 2.2 to 1 in 0.675 s. OutBack overshoots, so the word dips a little
            // below full size before it settles.
            shout.Scale = float.Lerp(2.2f, 1, Ease.OutBack(Maths.Clamp01(seconds / (1.5f * EnterSeconds))));
        }, banner.ShowPlayMenu);
        return plate;
    }

    public static UiRect Foul(out GameCardInfo banner)
    {
        banner = new GameCardInfo();
        return Banner(banner, Row(
                ClubCards.Crest(out banner.winPanel, 124),
                Column(Caption("Fouls"), Title(out banner.faulPlayer)).Spaced(0).Packed(Align.Centre).Grow(),
                Booking(Color.Hex(0xFFD92E)).Out(out banner.yellowCard),
                Booking(Color.Hex(0xE8322B)).Out(out banner.redCard))
            .Sized(800, 170));
    }

    /// <summary>The name drops into a slot in the middle of the faded picture.</summary>
    public static UiRect Restart(out UiAnimator animator, out Label name)
    {
        const float slotWidth = 300, slotHeight = 90;

        var fade = new FadeGroup { Alpha = 0 };
        var plate = Column(Caption(out name).FontSize(40).Tinted(Theme.Ink).Centred())
            .At(Anchor.Top, y: -28).Wide(slotWidth).Set<UiRect>(rect => rect.Pivot = Anchor.Centre);
        // The minimum keeps a name that is hidden half-way in from flashing up: from an alpha of
        // 0.4 it holds until progress passes 0.6, and only then fades.
        animator = new UiAnimator()
            .On(MatchBanner.Show, LeaveSeconds, progress => fade.Alpha = progress)
            .On(MatchBanner.Hide, LeaveSeconds, progress => fade.Alpha = MathF.Min(fade.Alpha, 1 - progress));
        return Layers(plate).Named("Restart").Sized(slotWidth, slotHeight).At(Anchor.Centre, y: -60).Clipped()
            .Set<UiRect>(slot => slot.Scale = 2.1f).With(fade).With(animator);
    }

    private static UiRect Banner(MatchBanner banner, UiRect plate)
    {
        var fade = new FadeGroup { Alpha = 0 };
        banner.myAnimator = new UiAnimator()
            .On(MatchBanner.Show, EnterSeconds, progress => Enter(plate, fade, progress))
            .On(MatchBanner.Hide, LeaveSeconds, progress => Enter(plate, fade, 1 - progress), banner.ShowPlayMenu);
        return plate.Named(banner.GetType().Name).Padded(44, 0).Spaced(28).At(Anchor.Bottom, y: Clearance).Hidden()
            .Backed(Theme.Panel, 28).Gradient(Color.Hex(0x1B3052).WithAlpha(0.96f), MatchDisplay.Plate).Outlined(Theme.Gold, 3)
            .With(fade).With(banner.myAnimator).With(banner);
    }

    /// <summary>
    /// Hangs 68 below the plate's bottom edge, so Clearance has to stay larger than that to keep it
    /// in the picture.
    /// </summary>
    private static UiRect SkipHint() => Pill(MatchControls.KeyCap("Space", width: 84), Note("SKIP_HINT").Tinted(Theme.Ink))
        .Padded(22, 0).High(52).Backed(MatchDisplay.Plate, Picture.Round).At(Anchor.Bottom, y: -68);

    /// <summary>
    /// At 0 the plate is transparent and 120 too low; at 1 it is opaque and at rest. OutBack passes
    /// 1 on the way, which lifts it briefly above its place.
    /// </summary>
    private static void Enter(UiRect plate, FadeGroup fade, float progress) =>
        (fade.Alpha, plate.Shift.Y) = (Ease.Out(progress), -Rise * (1 - Ease.OutBack(progress)));

    /// <summary>
    /// Leans clockwise, as positive angles turn the other way.
    /// </summary>
    private static UiRect Booking(Color colour) =>
        Box(colour, 9).Gradient(colour, colour.Shaded(0.85f)).Sized(74, 104).Set<UiRect>(card => card.Rotation = -10);
}
