namespace Kelparo.Engine;

/// <summary>A pose that its owner has put off working out until somebody needs the transform.</summary>
public interface IPendingPose
{
    /// <summary>Writes the pose that was due when it was put off, through the transform's setters.</summary>
    void Settle();
}
