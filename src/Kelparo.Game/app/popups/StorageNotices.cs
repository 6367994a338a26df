namespace Kelparo.Game;

/// <summary>Tells the player, once and on the home screen, that a save was damaged or that saving fails.</summary>
public sealed class StorageNotices : Component
{
    private bool hasWriteFailed, hasToldOfWriteFailure;

    protected override void OnCreate() => SafeFile.WriteFailed += _ => hasWriteFailed = true;

    protected override void OnFrame()
    {
        if (Scenes.Active.Name != GameScenes.MainMenu)
        {
            return;
        }

        if (SafeFile.HasUnreadable)
        {
            SafeFile.TakeUnreadable();
            PopUpManager.ShowMessage("SAVE_DAMAGED");
        }

        if (hasWriteFailed && !hasToldOfWriteFailure)
        {
            hasToldOfWriteFailure = true;
            PopUpManager.ShowMessage("SAVE_FAILED");
        }
    }
}
