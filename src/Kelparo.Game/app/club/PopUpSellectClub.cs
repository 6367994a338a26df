/*
 * Runs both steps of the choice in one window, refilling the same container with country rows or
 * club cards. Each step starts in Begin, which empties the list and sets the layout, and then adds
 * its own entries. Pressing a country opens its clubs, and pressing a club sets up the team and
 * hides the popups. Whether the player already has a club decides if the first step can be left.
 */
namespace Kelparo.Game;

/// <summary>Picks a club in two steps, country then club. It cannot be closed until the player has one.</summary>
public sealed class PopUpSellectClub : PopUpWindow
{
    private const float CountryRowHeight = 110;
    private const float ClubRowHeight = 173;

    public ITemplate<CountryPanel> countryTemplate = null!;
    public ITemplate<ClubPanel> clubTemplate = null!;
    public UiRect dataContainer = null!;
    public GridLayout grid = null!;
    public Button backBtn = null!;
    public Label popUpHeadText = null!;
    public ScrollView scrollRect = null!;

    /// <summary>The dimmed screen around the dialog.</summary>
    public Button darkBackBtn = null!;

    /// <summary>How far the list was scrolled when a club was last chosen.</summary>
    private float chacedValue;

    private Step windowType;

    private enum Step
    {
        Countries = 1,
        Clubs = 2,
    }

    private static bool HasClub => GameController.clubManagment.clubData is not null;

    public override bool Open()
    {
        // When the base window declines to open, the list and the current step stay untouched.
        if (!base.Open())
        {
            return false;
        }

        OnOpenSellectCountry();
        darkBackBtn.Interactable = HasClub;
        return true;
    }

    /// <summary>
    /// Every way out through this method is refused while there is no club, whichever button led
    /// here.
    /// </summary>
    public override bool Close() => HasClub && base.Close();

    public void OnOpenSellectCountry()
    {
        Begin(Step.Countries, "Sellect Country", canGoBack: HasClub);
        // A country without clubs would lead to an empty second step, so it gets no row.
        foreach (CountryData country in ResourcesData.Instance.countries.countryData.Where(row => row.clubsPerCountry.Count > 0))
        {
            countryTemplate.Instantiate(dataContainer.Transform).SetData(country, OnOpenSellectClubs);
        }
    }

    public void OnOpenSellectClubs(CountryData country)
    {
        Begin(Step.Clubs, "Sellect Club", canGoBack: true);
        foreach (string clubName in country.clubsPerCountry)
        {
            // The country holds only club names, so each of them needs an entry in clubByName.
            clubTemplate.Instantiate(dataContainer.Transform).SetData(ResourcesData.Instance.clubByName[clubName], OnSellectClub);
        }
    }

    public void OnSellectClub(ClubsData club)
    {
        (chacedValue, scrollRect.Offset) = (scrollRect.Offset, 0);
        // The team has to be set before Close, which refuses as long as the player has no club.
        GameController.clubManagment.SetAndClearBasicTeam(club.genericData.localID);
        Close();
        PopUpManager.Instance.HideAll();
    }

    public void OnBackToCountryPress()
    {
        scrollRect.Offset = chacedValue;
        if (windowType == Step.Clubs)
        {
            OnOpenSellectCountry();
        }
        else
        {
            Close();
        }
    }

    public void Clear() => dataContainer.SceneObject.DestroyChildren();

    private void Begin(Step step, string titleKey, bool canGoBack)
    {
        (windowType, scrollRect.Offset) = (step, 0);
        // Both steps share one grid, so the row height must be set again each time: 110 for
        // countries, 173 for clubs.
        grid.Cell.Y = step == Step.Countries ? CountryRowHeight : ClubRowHeight;
        PlayClick();
        backBtn.SceneObject.SetActive(canGoBack);
        backBtn.Interactable = canGoBack;
        // Old entries go before the caller adds new ones; otherwise countries and clubs would mix
        // in one list.
        Clear();
        popUpHeadText.Text = LocalizationController.GetStr(titleKey);
    }
}
