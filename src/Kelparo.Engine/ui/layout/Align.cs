namespace Kelparo.Engine;

/// <summary>A place along an axis. The start is the top, or the side where reading begins.</summary>
public enum Align
{
    Start,
    Centre,
    End,
}
