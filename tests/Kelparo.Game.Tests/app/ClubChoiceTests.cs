/*
 * Checks the choosing, changing, naming and drawing of the player's club. Most tests work the
 * screens by taps, clicks and typing, then compare the club, the campaign and the saved
 * preferences with what is shown. The last one fills a club card directly, without going through
 * the menus.
 */
namespace Kelparo.Game.Tests;

public class ClubChoiceTests
{
    private static ClubManagment Club => GameController.clubManagment;

    [Fact]
    public void ANewPlayerCannotLeaveTheChooserWithoutAClub()
    {
        using var game = new HeadlessGame().GoHome(club: null);
        game.WaitFor("Jordan");
        Assert.Equal(17, Scenes.FindAll<CountryPanel>().Count);
        Assert.Null(game.Find("Back"));
        game.RunUntil(() => AdsController.Instance.IsRunning(AdsType.Banner));
        Picture banner = Scenes.Find<AdView>()!.SceneObject.GetInChildren<Picture>()!;
        Assert.False(banner.Enabled);

        // Neither the back key nor a press in the corner may close the chooser while there is no
        // club. The clicks that follow work only if it is still open.
        game.Tap(Key.Escape);
        game.Press(Vector2.One);
        game.Release();
        Array.ForEach(["Egypt", "Back", "Tunisia"], game.Click);
        ClubsData chosen = ResourcesData.Instance.clubs.dataArray.First(club => club.country == "Tunisia");
        game.Click(chosen.clubnameinthegame);

        Assert.Same(chosen, Club.clubData!.data);
        Assert.Equal("Tunisia League", GameController.campaign.currentSeason!.seasonName);
        Assert.False(game.IsOpen(nameof(PopUpSellectClub)));
        // The banner was already running but hidden, and appears once a club is chosen.
        Assert.True(banner.Enabled);
    }

    [Fact]
    public void AManagerMayThinkBetterOfChangingClub()
    {
        using var game = HeadlessGame.AtHome(club: 2);
        GameController.campaign.MoveToNextEnemy(1, 0);
        game.Menu!.OnUserPres();

        // The first round is refused at the question, the second is confirmed but left by Back,
        // which exists here because there is a club to return to. Both must keep club 2 and the
        // campaign on its second day.
        Array.ForEach(["Change club", "No", "Change club", "Yes", "Back"], game.Click);

        Assert.False(game.IsOpen(nameof(PopUpSellectClub)));
        Assert.Equal((2, 2), (Club.clubData!.data.genericData.localID, GameController.campaign.currentSeason!.days));
    }

    [Fact]
    public void TheClubCanBeNamedAndItsCrestRolled()
    {
        using var game = HeadlessGame.AtHome(club: 2);
        string tableName = Club.GetMyClubName(), tableColors = Club.clubData!.data.colors;
        ClubPanel card = PopUpManager.Show<PopUpFlagBuilder>().clubPanel;

        game.Click("CLUB_NAME_HINT");
        // Two letters are not accepted as a name, so the table's name stays. They remain in the
        // field, though, and the next typing completes them to Al-Nahda.
        game.Type("Al");
        game.Click("Roll a new crest");
        Assert.Equal(tableName, Club.GetMyClubName());

        game.Click("CLUB_NAME_HINT");
        game.Type("-Nahda");
        game.Click("Roll a new crest");
        game.RunFrame();

        // The crest takes its three letters from after the "Al-", not from the start of the name.
        Assert.Equal(("Al-Nahda", "Nah"), (card.nameText!.Text, card.flagBuilder!.clubNameText.Text));
        Assert.NotEqual(tableColors, card.flagBuilder.templateColors);
        Assert.Equal(
            (Prefs.GetString("ClubCustomColors"), Prefs.GetInt("ClubCustomBaseID")),
            (card.flagBuilder.templateColors, card.flagBuilder.templateID));
        // Rolling twice must leave one crest on the card, not a pile of them.
        Assert.Single(card.SceneObject.GetAllInChildren<FlagBuilder>());
    }

    [Theory]
    [InlineData(55, 0.1f)]
    [InlineData(80, 0.5f)]
    [InlineData(120, 1)]
    public void ACardShowsItsStarsAndFitsAFinishedCrest(float rating, float fill)
    {
        using var game = HeadlessGame.WithWorld();
        ClubsData club = ResourcesData.Instance.clubs.dataArray[0];
        ClubPanel card = ClubCards.ClubRow.Instantiate();
        card.SetData(club);
        (club.overallranking, club.genericData.flagTexture) = (rating, new Texture(200, 100, _ => { }));

        // Filling the same card again must swap the built crest for the finished picture. The 200
        // by 100 texture is scaled to 150 by 75, which keeps its shape.
        card.SetData(club);

        Assert.Equal(fill, card.stars!.Fill, tolerance: 0.001f);
        Assert.Equal(new Vector2(150, 75), card.flag.Rect.Size);
        Assert.False(card.flagBuilder!.SceneObject.IsActive);
    }
}
