namespace Kelparo.Game;

public enum NormalizedAlgorithm
{
    /// <summary>The weighted blend of all wishes.</summary>
    MidPoint = 0,

    /// <summary>Never requested; agents treat it as <see cref="MidPoint"/>.</summary>
    MaxWeight = 1,
}
