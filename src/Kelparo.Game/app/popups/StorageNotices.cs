namespace Kelparo.Game;

/// <summary>
/// Tells the player, once and on the home screen, which saves could not be read or that saving fails, and keeps trying a
/// save that the disk refused.
/// </summary>
public sealed class StorageNotices : Component
{
    private const float SecondsBetweenTries = 5;

    private bool hasWriteFailed, hasToldOfWriteFailure, isRetrying;
    private float secondsOverdue;

    protected override void OnCreate() => SafeFile.WriteFailed += _ => hasWriteFailed = true;

    protected override void OnFrame()
    {
        if (SaveBatch.IsOverdue && (secondsOverdue += Time.RealDelta) >= SecondsBetweenTries)
        {
            (secondsOverdue, isRetrying) = (0, true);
            SaveBatch.Retry();
        }
        else if (isRetrying && !SaveBatch.IsLanding)
        {
            // Should the disk fail again after coming round, that is news.
            isRetrying = false;
            hasWriteFailed = SaveBatch.IsOverdue;
            hasToldOfWriteFailure &= hasWriteFailed;
        }

        if (Scenes.Active.Name == GameScenes.MainMenu)
        {
            TellPlayer();
        }
    }

    private void TellPlayer()
    {
        if (SafeFile.HasUnreadable)
        {
            PopUpManager.ShowMessage("SAVE_DAMAGED").messeage.Text += "\n" + string.Join(", ", SafeFile.TakeUnreadable());
        }

        if (hasWriteFailed && !hasToldOfWriteFailure)
        {
            hasToldOfWriteFailure = true;
            PopUpManager.ShowMessage("SAVE_FAILED");
        }
    }
}
