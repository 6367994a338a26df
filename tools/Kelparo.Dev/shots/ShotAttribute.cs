namespace Kelparo.Dev;

/// <summary>
/// Marks a static method that takes a fresh <see cref="HeadlessGame"/> and brings it to something worth a picture.
/// The picture is named after the method.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute : Attribute;
