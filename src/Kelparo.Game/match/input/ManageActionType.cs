namespace Kelparo.Game;

public enum ManageActionType : byte
{
    None,

    /// <summary>The side is ready for the kick-off.</summary>
    SkipIntro,
}
