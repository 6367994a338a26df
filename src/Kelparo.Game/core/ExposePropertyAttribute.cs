namespace Kelparo.Game;

/// <summary>Tells editing tools to show a property beside the fields.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ExposePropertyAttribute : Attribute;
