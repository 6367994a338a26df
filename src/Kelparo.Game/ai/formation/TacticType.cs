namespace Kelparo.Game;

/// <summary>A side's stance. It is kept with the formation, but no rule reads it.</summary>
public enum TacticType : byte
{
    Default = 0,
    Attack = 1,
    Deffend = 2,
}
