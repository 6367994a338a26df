namespace Kelparo.Game;

/// <summary>The line of the formation that a slot belongs to.</summary>
public enum SlotTarget
{
    Attack = 0,
    MF = 1,
    Back = 2,
    Keeper = 3,
}
