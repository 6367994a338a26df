/*
 * Lays out the screen before a match and wires it to one LobbyMenu. The widgets are built first
 * and write themselves into the menu's fields through out parameters, while the two sheets fill
 * its lists of footballer rows. Only then does the menu join the scene object. The texts, crests
 * and ratings are left for later code to fill in.
 */
using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The two team sheets on either side of the fixture, and the button that starts the match.</summary>
public static class LobbyScene
{
    /// <summary>
    /// Both sheets have this width and the fixture grows into what remains, so 20 more here takes
    /// 40 from the middle.
    /// </summary>
    private const float SheetWidth = 560;

    public static void Build()
    {
        var root = new SceneObject("Lobby");
        var lobby = new LobbyMenu();
        OnCanvas(root, 0,
            Backdrop(),
            MenuHeader.Bar(BackButton(lobby.OnBackPress), Heading("Line-ups").Grow(), MenuHeader.Manager(out lobby.userName)),
            Layers(
                Row(Sheet(lobby.playerSoccerPanels), Fixture(lobby).Grow(), Sheet(lobby.enemySoccerPanels))
                    .Spaced(Theme.Gap).Sized(HomeScreen.Size.X, HomeScreen.Size.Y).LeftToRight().Out(out lobby.basicPanel))
                .Stretched(0, Theme.HeaderHeight, 0, 0),
            MenuHeader.Status(out lobby.statusBackend, out lobby.statusRooms),
            Fade(out lobby.fade));
        // Added last, when the labels, buttons and lists that the menu refers to have been
        // assigned.
        root.Add(lobby);
    }

    private static UiRect Fixture(LobbyMenu lobby) => Column(
            Column(Caption(out lobby.leagueNameText).Centred(), Title(out lobby.leagueStatusText).Centred()).Spaced(0),
            Spring(),
            Row(
                ClubCards.Upright(out lobby.playerClubPanel, crestSize: 220, nameSize: 28).Grow(),
                ClubCards.Upright(out lobby.enemyClubPanel, crestSize: 220, nameSize: 28).Grow())
                .Spaced(40).Holding(Title("VS").FontSize(42).Tinted(Theme.Muted).At(Anchor.Top, y: 80)),
            Spring().Grow(1.5f),

            // Against the computer nobody is waited for: the match starts the moment that this list gains a name.
            Note(out lobby.readyPlayers).Hidden(),
            PrimaryButton("Ready", lobby.OnReadyPress).Wide(440).Out(out lobby.readyBtn).Holding(Lamp(out lobby.readyImage)))
        .Padded(24, 40).Backed(Color.White).Outlined()
        .Set<Picture>(ground => ground.Texture = MatchNightArt.Ground(612, (int)HomeScreen.Size.Y, horizon: 0.68f));

    /// <summary>
    /// The light starts clear, so only the dark disc shows until something colours readyImage.
    /// </summary>
    private static UiRect Lamp(out Picture light) =>
        Disc(Theme.Night, 42).At(Anchor.Left, x: 24).Holding(Box(out light, Color.Clear, Picture.Round).Sized(18));

    /// <summary>
    /// The spread runs the query at once, and each step also appends a row to the list. The list
    /// therefore holds StartersCount rows, in the order in which they stand on the sheet.
    /// </summary>
    private static UiRect Sheet(List<SoccerPlayerLobbyPanel> rows) =>
        Tile("Team sheet", [.. Enumerable.Range(0, ClubManagment.StartersCount).Select(_ => Footballer(rows).Grow())])
            .Padded(20).Spaced(8).Wide(SheetWidth);

    /// <summary>
    /// Builds one line of a sheet and appends its panel to the given list, so calling it has an
    /// effect beyond the widget that it returns.
    /// </summary>
    private static UiRect Footballer(List<SoccerPlayerLobbyPanel> rows)
    {
        var row = new SoccerPlayerLobbyPanel
        {
            GK_color = Theme.Keeper,
            B_color = Theme.Defender,
            M_color = Theme.Midfielder,
            F_color = Theme.Forward,
        };
        rows.Add(row);

        var badge = Box(out var badgeFace, Theme.Line, 10).Sized(64, 40)
            .Holding(ProperName(out row.position, 22).Tinted(Theme.Night).Centred().Stretched(2));
        // The badge's face is handed over as the graphic to be coloured; until then it has the
        // neutral colour of a line.
        row.positionGraphic = [badgeFace];
        // The line takes its direction from the language, whereas Build sets the row of sheets
        // left to right, so that the player's side stays on the left.
        return Card(
                badge,
                ProperName(out row.sname, 28).Bold(false).Grow(),
                Bar(out row.energy, Theme.Action, height: 8).Wide(70),
                Heading(out row.rating).FontSize(30).Centred().Wide(48))
            .Padded(14, 0).With(row)
            .Set<UiRect>(line => line.RightToLeft = LocalizationController.Instance.isRightToLeft);
    }
}
