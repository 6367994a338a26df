namespace Kelparo.Game;

public enum PassType
{
    /// <summary>Along the ground.</summary>
    Pass,

    /// <summary>Through the air.</summary>
    Long,
}
