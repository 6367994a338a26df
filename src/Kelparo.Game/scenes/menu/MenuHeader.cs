using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The bar across the top of the menus. Its middle stays free for the banner.</summary>
public static class MenuHeader
{
    public static UiRect Build(MainMenu menu) => Bar(
        BackButton(menu.OnBackPress).Out(out menu.BackButtonObject).Hidden(),
        Club(menu),
        Spring(),
        Row(
            Offer(menu.socialButtons, "Social login", Icons.Friends, Theme.Defender, out menu.socialRew, menu.OnSocialPress),
            Offer(menu.onlineButtons, "Video", Icons.Play, Theme.Action, out menu.videoAdsReward, menu.OnVideoAdsPress),
            Row(Note(out menu.rewardVideoTimer)),
            Coins(menu),
            IconButton("Settings", Icons.Settings, menu.OnOptionPress, size: 62))
        .Spaced(14));

    public static UiRect Bar(params IEnumerable<UiRect> children) =>
        Row(children).Named("Header").Padded(Theme.Margin, 0).Spaced(24).Backed(Color.Hex(0x0E1A2E), radius: 0)
            .Strip(Anchor.Top, Theme.HeaderHeight);

    /// <summary>The state of the connections, small and in a corner.</summary>
    public static UiRect Status(out Label backend, out Label rooms) =>
        Row(Faint(Note(out backend)), Faint(Note(out rooms))).At(Anchor.BottomEnd, Theme.Margin, 8);

    private static UiRect Faint(UiRect text) => text.FontSize(18).Tinted(Theme.Muted.WithAlpha(0.5f));

    private static UiRect Club(MainMenu menu) => Row(
            ClubCards.Crest(out menu.clubPanel, 84),
            Column(Heading(out menu.clubPanel.nameText), Note(out menu.userName)).Spaced(-4).Packed(Align.Centre).Wide(430))
        .Named("Account").Clickable(menu.OnUserPres);

    private static UiRect Offer(List<Button> group, string name, Texture icon, Color colour, out Label reward, Action onPress)
    {
        var pill = Pill(Icon(icon, 32).Tinted(colour), Body(out reward).FontSize(28).Bold())
            .Packed(Align.Centre).Wide(136).Named(name).Clickable(onPress).Out(out Button button);
        group.Add(button);
        return pill;
    }

    private static UiRect Coins(MainMenu menu) => Pill(
            Icon(Icons.Coin, 40),
            Body(out menu.coinValue).FontSize(30).Bold().Grow(),
            Disc(Theme.Action, 40).Holding(Icon(Icons.Plus, 24).Tinted(Theme.Night)))
        .Padded(11, 0).Wide(236).Named("Coins").Clickable(menu.OnCoinsPress);
}
