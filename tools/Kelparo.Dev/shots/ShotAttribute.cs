namespace Kelparo.Dev;

/// <summary>
/// Marks a static method that takes a fresh <see cref="HeadlessGame"/> and brings it to something worth a picture.
/// The picture is named after the method.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute
{
    /// <summary>
    /// Window sizes such as "1024x768" at which it is taken too, unless a size is asked for; those pictures are named
    /// NAME-WxH.
    /// </summary>
    public string[] AlsoAt { get; init; } = [];
}
