namespace Kelparo.Engine;

/// <summary>The callbacks of a <see cref="Component"/>, each named as its method is after "On".</summary>
internal enum Callback
{
    FixedStep,
    Frame,
    AfterFrame,
    Quit,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
}
