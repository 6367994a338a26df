/*
 * Builds the header of the main menu and the pieces of it that the lobby shares: the bar, the
 * manager's name and the connection status. Widgets are written into the menu's fields through out
 * parameters, and presses go straight to the menu's handlers. The status line is the exception, as
 * it reads the connection itself whenever it is refreshed.
 */
using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The bar across the top of the menus. Its middle stays free for the banner.</summary>
public static class MenuHeader
{
    /// <summary>
    /// Shared by the offers, the settings button and the coins, which keeps them level in their
    /// row.
    /// </summary>
    private const float HeightOfButtons = 72;

    /// <summary>
    /// The spring takes up the spare width, which pushes the offers, coins and settings to the far
    /// end. The back button starts hidden, and the menu holds it in BackButtonObject to bring it
    /// out.
    /// </summary>
    public static UiRect Build(MainMenu menu) => Bar(
        BackButton(menu.OnBackPress).Out(out menu.BackButtonObject).Hidden(),
        Club(menu),
        Spring(),
        Row(
            Offer(menu.socialButtons, "Social login", Icons.Friends, Theme.Defender, out menu.socialRew, menu.OnSocialPress),
            Offer(menu.onlineButtons, "Video", Icons.Play, Theme.Action, out menu.videoAdsReward, menu.OnVideoAdsPress),
            Row(Note(out menu.rewardVideoTimer)),
            Coins(menu),
            IconButton("Settings", Icons.Settings, menu.OnOptionPress, size: HeightOfButtons))
        .Spaced(10));

    public static UiRect Bar(params IEnumerable<UiRect> children) =>
        Row(children).Named("Header").Padded(Theme.Margin, 0).Spaced(24).Backed(Color.Hex(0x0E1A2E), radius: 0)
            .Strip(Anchor.Top, Theme.HeaderHeight);

    public static UiRect Manager(out Label name) => ProperName(out name, Theme.NoteSize).Bold(false).Tinted(Theme.Muted);

    /// <summary>A lamp and a word in a corner. The connections' own states join them only while something is wrong.</summary>
    public static UiRect Status(out Label backend, out Label rooms)
    {
        UiRect details = Row(Small(Note(out backend)), Small(Note(out rooms)));
        UiRect line = Row(
            details,
            Box(out var lamp, Theme.Muted, Picture.Round).Sized(11),
            Small(Note("Offline")).Out(out Label word));
        // The lamp tries its cases in order. Where the backend is not allowed it says Offline,
        // even if Connection.IsUp is true; otherwise it is Online when up and Connecting when not.
        return line.Spaced(10).At(Anchor.BottomEnd, Theme.Margin, 3).Refreshed(() =>
        {
            details.SceneObject.SetActive(Connection.IsAwaited);
            (lamp.Color, word.Text) = !GameController.isAllowBackendConnect ? (Theme.Muted, "Offline")
                : Connection.IsUp ? (Theme.Action, "Online")
                : (Theme.Gold, "Connecting");
        });
    }

    private static UiRect Small(UiRect text) => text.FontSize(19);

    /// <summary>
    /// The crest must come first. Arguments are evaluated from left to right, and the name's label
    /// is stored in the clubPanel that the crest has just assigned.
    /// </summary>
    private static UiRect Club(MainMenu menu) => Row(
            ClubCards.Crest(out menu.clubPanel, 84),
            Column(ProperName(out menu.clubPanel.nameText), Manager(out menu.userName)).Spaced(-4).Packed(Align.Centre).Wide(430))
        .Named("Account").Clickable(menu.OnUserPres);

    /// <summary>What to do, above the coins that it pays.</summary>
    private static UiRect Offer(List<Button> group, string key, Texture icon, Color colour, out Label reward, Action onPress)
    {
        // The text clears the icon, which ends at 14 + 34 = 48. The reward runs from 58 to 110,
        // the coin from 112 to 136, and the key to 150, inside the pill's 160. A longer reward
        // needs these figures moved together.
        const float textStart = 58;

        var pill = Box(Theme.Panel, 20).Outlined().Sized(160, HeightOfButtons).Holding(
                Icon(icon, 34).Tinted(colour).At(Anchor.Start, 14),
                Note(key).FontSize(21).Tinted(Theme.Ink).At(Anchor.TopStart, textStart, 5).Sized(92, 30),
                Body(out reward).FontSize(26).Bold().Tinted(Theme.Gold).At(Anchor.BottomStart, textStart, 4).Sized(52, 36),
                Icon(Icons.Coin, 24).At(Anchor.BottomStart, textStart + 54, 10))
            .Named(key).Clickable(onPress).Out(out Button button);
        // The list lets the menu treat related buttons as a group; HomeScreen adds the
        // leaderboard's button to socialButtons too.
        group.Add(button);
        return pill;
    }

    /// <summary>
    /// The plus is only a picture: the whole pill takes the press.
    /// </summary>
    private static UiRect Coins(MainMenu menu) => Pill(
            Icon(Icons.Coin, 40),
            Body(out menu.coinValue).FontSize(30).Bold().Grow(),
            Disc(Theme.Action, 36).Holding(Icon(Icons.Plus, 22).Tinted(Theme.Night)))
        .Padded(14, 0).Spaced(8).Sized(216, HeightOfButtons).Rounded(20).Named("Coins").Clickable(menu.OnCoinsPress);
}
