/*
 * Only RealTime makes Wait.Clock read real time; the others read game time.
 */
namespace Kelparo.Engine;

public enum WaitKind
{
    Frame,
    EndOfFrame,
    FixedStep,
    GameTime,
    RealTime,
    Condition,
}
