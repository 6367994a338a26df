/*
 * Fills the settings controls from the stored preferences and writes changes back. Open first sets
 * the controls through OnOpen, then lets SetLanguage hook up the language rows and mark the chosen
 * one. The toggles go through Store, which applies them at once. A tap on a row and the closing of
 * the list both end in CloseLanguageDialog, which stores the language and shows the restart
 * message.
 */
namespace Kelparo.Game;

/// <summary>The settings. The switches work at once; a language takes effect at the next start.</summary>
public sealed class PopUpOptionMenu : PopUpWindow
{
    public Toggle soundToggle = null!, musicToggle = null!;

    /// <summary>The list of languages, hidden until it is asked for.</summary>
    public SceneObject languageDialog = null!;

    public Picture languageButtonImage = null!;
    public List<CountryLanguagePanel> languagesPanels = [];
    public Button restorepurchaseBtn = null!;
    public Label version = null!;

    /// <summary>The language in use, unless another has been chosen and waits for the next start.</summary>
    private static string ChosenLanguage =>
        Prefs.GetString(LocalizationController.LanguageKey, LocalizationController.Instance.SystemLang);

    public override bool Open()
    {
        if (!base.Open())
        {
            return false;
        }

        OnOpen();
        // When no language is stored yet, this writes SystemLang under LanguageKey, so
        // ChosenLanguage reads the stored value from then on.
        SetLanguage(ChosenLanguage);
        return true;
    }

    public override bool Close()
    {
        Prefs.Save();
        return base.Close();
    }

    public void OnOpen()
    {
        GameController.Instance.ApplySoundSettings();
        // A preference that was never stored counts as 1, so music and sound start switched on.
        musicToggle.IsOn = Prefs.GetInt(GameController.MusicKey, 1) == 1;
        soundToggle.IsOn = Prefs.GetInt(GameController.SoundKey, 1) == 1;
        version.Text =
            $"{LocalizationController.GetStr("Version")} {typeof(GameController).Assembly.GetName().Version!.ToString(3)}";
        restorepurchaseBtn.Interactable = GameController.isAllowBackendConnect;
        languageDialog.SetActive(false);
    }

    public void SetLanguage(string language)
    {
        Prefs.SetString(LocalizationController.LanguageKey, language);
        foreach (var row in languagesPanels)
        {
            row.onClickCallBack = OnLanguageChange;
            row.SetData(row.language == language);
            // If no row has this language, the button keeps the picture it had.
            if (row.language == language)
            {
                languageButtonImage.Texture = row.Flag;
            }
        }
    }

    public void OpenLanguageDialog() => languageDialog.SetActive(true);

    public void OnLanguageChange(CountryLanguagePanel panel) => CloseLanguageDialog(panel.language);

    /// <summary>
    /// Passes the language already chosen, so closing the list without a tap leaves the choice as
    /// it was.
    /// </summary>
    public void OnLanguageClose() => CloseLanguageDialog(ChosenLanguage);

    public void OnToggleSound() => Store(GameController.SoundKey, soundToggle);

    public void OnToggleMusic() => Store(GameController.MusicKey, musicToggle);

    public void RestorePurchase() => InAppController.Instance.RestorePurchases();

    private static void Store(string key, Toggle toggle)
    {
        // Written before the call below, which is not handed the new value.
        Prefs.SetInt(key, toggle.IsOn ? 1 : 0);
        GameController.Instance.ApplySoundSettings();
    }

    private void CloseLanguageDialog(string language)
    {
        SetLanguage(language);
        languageDialog.SetActive(false);
        PopUpManager.ShowMessage("RESTART_TO_APPLY");
    }
}
