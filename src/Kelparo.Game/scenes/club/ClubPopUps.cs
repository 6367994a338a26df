/*
 * Declares the popups for choosing a club, editing its name and crest, viewing the manager's
 * profile and viewing a player. Each template receives its popup object, connects the buttons to
 * that object's handlers and stores in its fields the widgets it has to fill. Only layout and
 * wiring are done here; what a press does is up to the popup's own methods. Option and SignIn give
 * the editor and the profile the same style of button.
 */
using static Kelparo.Game.Widgets;

namespace Kelparo.Game;

/// <summary>The popups about the player's club: choosing it, dressing it, its manager and its players.</summary>
public static class ClubPopUps
{
    /// <summary>
    /// Passed to the name field of CrestEditor as its limit.
    /// </summary>
    private const int LongestClubName = 22;
    private const float ListHeight = 740;

    public static readonly Template<PopUpSellectClub> Chooser = PopUp<PopUpSellectClub>("PopUpSellectClub", popUp =>
    {
        (popUp.countryTemplate, popUp.clubTemplate, popUp._isForceBannerToClose) =
            (ClubCards.CountryRow, ClubCards.ClubRow, true);
        // One grid serves as both dataContainer and grid, so the two fields must keep pointing at
        // the same rect.
        UiRect rows =
            Grid(Vector2.Zero).Set<GridLayout>(grid => grid.Columns = 3).Out(out popUp.dataContainer).Out(out popUp.grid);
        // This button sits on an empty layer stretched behind the dialog, so a press beside the
        // dialog closes the popup. The dialog lies above it and is marked as blocking.
        popUp.darkBackBtn = new Button();
        popUp.darkBackBtn.Clicked += popUp.OnClose;
        return Layers(
            Layers().Stretched().With(popUp.darkBackBtn),
            Dialog(1700,
                Row(
                    BackButton(popUp.OnBackToCountryPress).Out(out popUp.backBtn),
                    Title(out popUp.popUpHeadText).Grow(),
                    Note("CHOOSE_HINT")).Spaced(24).High(76),
                ScrollList(rows).High(ListHeight).Out(out popUp.scrollRect)).Blocking()).Stretched();
    });

    /// <summary>
    /// The name reaches SetClubName only when the text box raises Finished, not at each keystroke.
    /// Changing the club goes through a question first, with popUp.OnOk handed over as the action,
    /// whereas the profile calls its own SwitchClub directly.
    /// </summary>
    public static readonly Template<PopUpFlagBuilder> CrestEditor = PopUp<PopUpFlagBuilder>(
        "PopUpFlagBuilder", popUp => Dialog(1160,
            TitleBar(Title("Name and crest"), popUp.OnClose),
            Row(
                ClubCards.Upright(out popUp.clubPanel, crestSize: 280).Wide(440).Backed(Theme.Night).Padded(24, 30),
                Column(
                    Caption("Club name"),
                    Field("CLUB_NAME_HINT", out popUp.clubNamefield, LongestClubName)
                        .Set<TextBox>(box => box.Finished += popUp.SetClubName),
                    Spring(),
                    Option("Roll a new crest", Icons.Dice, popUp.RandomizeClub),
                    Option("Change club", Icons.Swap, () => PopUpManager.Ask(PopUpPlayerProfile.SwitchWarningKey, popUp.OnOk)),
                    SignIn(popUp.LogInviaSocial)).Grow()).Spaced(40),
            PrimaryButton("Done", popUp.OnClose)));

    /// <summary>
    /// Both portraits are placed in the same disc and neither is hidden here, so the popup has to
    /// pick one through the two icon fields.
    /// </summary>
    public static readonly Template<PopUpPlayerProfile> Profile = PopUp<PopUpPlayerProfile>(
        "PopUpPlayerProfile", popUp => Dialog(800,
            TitleBar(Title("Profile"), popUp.OnClose),
            Disc(Theme.Raised, 200).Outlined(Theme.Gold, 4).Holding(
                Icon(Icons.Profile, 130).Tinted(Theme.Muted).Out(out popUp.genderIconMale),
                Icon(Icons.ProfileWithLongHair, 130).Tinted(Theme.Muted).Out(out popUp.genderIconFeMale)),
            Column(Caption("Manager").Centred(), ProperName(out popUp.userID, 44).Centred()).Spaced(4),
            Column(Option("Change club", Icons.Swap, popUp.SwitchClub), SignIn(popUp.LogInviaSocial))));

    public static readonly Template<PopUpShowPlayerDetail> PlayerDetail = PopUp<PopUpShowPlayerDetail>(
        "PopUpShowPlayerDetail", popUp => Dialog(1120,
            TitleBar(ProperName(out popUp.fullName), popUp.OnClose),
            PlayerCards.Detailed(out popUp.panel)));

    private static UiRect Option(string key, Texture icon, Action onPress) =>
        MenuButton(key, icon, onPress).Backed(Theme.Raised, 18);

    /// <summary>
    /// The button stays visible but cannot be pressed when no login is offered. IsOffered is read
    /// once, while the popup is being built.
    /// </summary>
    private static UiRect SignIn(Action onPress) => Option("Sign in", Icons.Friends, onPress)
        .Set<Button>(button => button.Interactable = SocialLogin.IsOffered);
}
