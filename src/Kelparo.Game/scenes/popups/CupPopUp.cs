/*
 * Builds the popup that celebrates a final place, on top of the frame that MatchPopUps.InMatch
 * gives. Three cups are made, one for each place, and handed to the popup together with the
 * confetti sources. A single pose function, driven by the seconds since the start, raises the cups
 * and turns the rays behind them.
 */
using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>A cup rising into turning rays, with confetti from above and from both corners.</summary>
public static class CupPopUp
{
    private const float RiseSeconds = 0.7f, PartySeconds = 12;

    /// <summary>Degrees a second.</summary>
    private const float RaysTurn = 9;

    /// <summary>
    /// The order is the place: the index plus one picks the cup's art, and popUp.places keeps the
    /// same order. A new entry belongs at its rank.
    /// </summary>
    private static readonly (string Key, Color Metal)[] Places =
        [("PLACE_1", Theme.Gold), ("PLACE_2", Color.Hex(0xC5D0E0)), ("PLACE_3", Color.Hex(0xD08A4E))];

    private static readonly Color[] Paper = [Theme.Gold, Theme.Ink, Theme.Action, Theme.Gold, Theme.Defender, Theme.Forward];

    /// <summary>It only names whose picture the canvas lies on; switched on, it would take the view from the match.</summary>
    private static readonly Template<Camera> Eye = new("Cup camera", root => root.Add(new Camera { Enabled = false }));

    public static readonly Template<PopUpWinCup> Template = MatchPopUps.InMatch<PopUpWinCup>(popUp =>
    {
        UiRect rays = Art(MatchArt.Rays).Tinted(Theme.Gold.WithAlpha(0.3f)).Sized(1100).At(Anchor.Centre, y: 110);
        // An array, because the cups are used twice, for popUp.places and for the podium. A lazy
        // query would build a second set, and the popup would then hold cups that are not on the
        // screen.
        UiRect[] cups = [.. Places.Select((place, index) => Cup(place.Key, place.Metal, index + 1))];
        UiRect[] cannons = [Rain(), Cannon(Anchor.BottomLeft, towards: 1), Cannon(Anchor.BottomRight, towards: -1)];
        (popUp.cameraPrefab, popUp._isForceBannerToClose) = (Eye, true);
        popUp.places = [.. cups.Select(cup => cup.SceneObject)];
        // Relies on each entry of cannons having been built with a Particles component; one
        // without it would put a null in the array.
        popUp.particles = [.. cannons.Select(cannon => cannon.SceneObject.Get<Particles>()!)];
        return Layers([
            rays,
            .. cannons,
            Column(
                Pill(Caption("Congratulations").FontSize(36).Centred().Grow().Out(out popUp.messeage)).Sized(480, 72),
                Podium(cups, rays),
                Pill(Icon(Icons.Coin, 52), Title(out popUp.coins).Tinted(Theme.Gold).LeftToRight())
                    .Packed(Align.Centre).Sized(280, 84),
                PrimaryButton("Continue", popUp.OnClose)).Spaced(24).Wide(1000)]).Stretched();
    }, shade: Theme.Night);

    /// <summary>
    /// The cups are stretched over the same area and none is hidden here, so showing one place
    /// means switching off the other two.
    /// </summary>
    private static UiRect Cup(string key, Color metal, int place) =>
        Column(Art(MatchArt.Cup(metal, place)).Sized(470, 517), Title(key).FontSize(76).Centred()).Spaced(8).Stretched();

    /// <summary>
    /// The rays lie outside the podium but are passed in, so that one clock moves both.
    /// </summary>
    private static UiRect Podium(UiRect[] cups, UiRect rays)
    {
        var podium = Layers(cups).High(630);
        var celebration = new PopUpWinCupAnimHelper { riseSeconds = RiseSeconds, partySeconds = PartySeconds };
        celebration.pose = seconds =>
        {
            // Grows from 0.3 at the start to 1 after 0.7 seconds. The back easing runs past its
            // end before settling, and float.Lerp does not clamp, so the cup briefly swells beyond
            // full size.
            podium.Scale = float.Lerp(0.3f, 1, Ease.OutBack(Maths.Clamp01(seconds / RiseSeconds)));
            // Not clamped like the rise: the rays turn on at an even pace, 108 degrees in 12
            // seconds.
            rays.Rotation = -seconds * RaysTurn;
        };
        podium.SceneObject.AddSound(Sounds.Award);
        return podium.With(celebration);
    }

    /// <summary>Its strip reaches just into the window, as nothing wholly outside is drawn.</summary>
    private static UiRect Rain() => Layers().Strip(Anchor.Top, height: 80, y: -76)
        .With(new Particles { Colors = Paper, PerSecond = 36, LifeSeconds = 5.5f, Scatter = new(200, 260) });

    /// <summary>
    /// The sign mirrors the sideways speed: 1 gives 700 from the left corner and -1 gives -700 from
    /// the right, so the two jets cross toward the middle.
    /// </summary>
    private static UiRect Cannon(Vector2 corner, int towards) => Layers().Sized(20).At(corner)
        .With(new Particles { Colors = Paper, PerSecond = 24, Velocity = new(towards * 700, 1500), Scatter = new(520, 480) });
}
