namespace Kelparo.Game;

/// <summary>Tells editing tools to show an integer field as the flags of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BitMaskAttribute(Type aType) : Attribute
{
    public Type propType = aType;
}
