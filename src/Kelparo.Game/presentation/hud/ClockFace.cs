namespace Kelparo.Game;

public static class ClockFace
{
    /// <summary>The faces of two hours, kept because the match clock shows some twenty of them a second.</summary>
    private static readonly string?[] Faces = new string[2 * 60 * 60];

    /// <summary>Minutes and seconds, as in "07:05".</summary>
    public static string Of(int seconds) => (uint)seconds < Faces.Length ? Faces[seconds] ??= Write(seconds) : Write(seconds);

    private static string Write(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";
}
