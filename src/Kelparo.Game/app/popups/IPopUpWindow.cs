namespace Kelparo.Game;

/// <summary>A dialog, as the popup manager sees it.</summary>
public interface IPopUpWindow
{
    Canvas myCanvas { get; }

    string name { get; set; }

    /// <summary>Whether it is open.</summary>
    bool isActive { get; }

    /// <summary>Whether it is destroyed on closing instead of being kept for next time.</summary>
    bool isForceDestroy { get; }

    Transform transform { get; }

    /// <returns>False when it was open already.</returns>
    bool Open();

    /// <returns>False when it was not open, or refuses.</returns>
    bool Close();

    void DestroyMe();

    /// <summary>Called once the manager has set up its canvas.</summary>
    void OnOpenEnd();
}
