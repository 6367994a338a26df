namespace Kelparo.Game;

/// <summary>Holds the first sight of the main menu behind a popup until the service, if it is in use, is connected.</summary>
public sealed class PlayerConnectedToInternetVerifier : Singleton<PlayerConnectedToInternetVerifier>
{
    private const float SecondsBeforeOpening = 0.3f, SecondsBetweenChecks = 1;

    /// <summary>Called once the check has passed.</summary>
    public Action? playerConnectedToInternet;

    public bool firstTime = true;

    private PopUpVerifyUserConnectedToInternet? popUpVerifyUserConnected;

    protected override void OnAwake() => Scenes.Loaded += OnSceneLoaded;

    protected override void OnDisable() => Scenes.Loaded -= OnSceneLoaded;

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == GameScenes.MainMenu && firstTime)
        {
            firstTime = false;
            StartRoutine(Verify());
        }
    }

    private IEnumerator<Wait> Verify()
    {
        do
        {
            yield return Wait.Seconds(SecondsBeforeOpening);
        }
        while (PopUpManager.Instance.IsPopUpOpen);

        popUpVerifyUserConnected = PopUpManager.Show<PopUpVerifyUserConnectedToInternet>();
        do
        {
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
        while (MNetworkController.serverController is null || !GameController.IsExist || Connection.IsAwaited);

        popUpVerifyUserConnected.Close();
        playerConnectedToInternet?.Invoke();
    }
}
