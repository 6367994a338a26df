namespace Kelparo.Game;

/// <summary>A goal or an agent: the units that the team AI re-scores in turn.</summary>
public interface IAIBehaviour
{
    void UpdateTargets();

    void NormilizeTargets(NormalizedAlgorithm algorithm);
}
