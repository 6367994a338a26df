namespace Kelparo.Desktop;

/// <summary>What the scene has asked of the graphics driver since the process began: draw calls and the triangles in them.</summary>
public static class DrawCounts
{
    public static long Calls { get; private set; }

    public static long Triangles { get; private set; }

    internal static void Add(int indices)
    {
        Calls++;
        Triangles += indices / 3;
    }
}
