namespace Kelparo.Game;

/// <summary>
/// Tells the player, once and on the home screen, which saves could not be read or that saving fails, and keeps trying a
/// save that the disk refused.
/// </summary>
public sealed class StorageNotices : Component
{
    private const float SecondsBetweenTries = 5;

    private bool hasWriteFailed, hasToldOfWriteFailure;
    private float secondsOverdue;

    protected override void OnCreate() => SafeFile.WriteFailed += _ => hasWriteFailed = true;

    protected override void OnFrame()
    {
        if (SaveBatch.IsOverdue && (secondsOverdue += Time.RealDelta) >= SecondsBetweenTries)
        {
            secondsOverdue = 0;
            SaveBatch.Retry();

            // Should the disk fail again after coming round, that is news.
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
