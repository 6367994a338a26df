namespace Kelparo.Game;

/// <summary>An evening sky, still glowing where the sun went down.</summary>
public static class Sky
{
    private const float Radius = 220;

    /// <summary>Degrees above the horizon and the colour there.</summary>
    private static readonly (float Elevation, int Color)[] Gradient =
        [(90, 0x0E1F48), (30, 0x1B3774), (15, 0x35599F), (9, 0x6C7DB8), (5, 0xD79A96), (0, 0xF8BE86)];

    public static void Build(SceneObject stadium) => stadium.AddMesh("Sky", new Material(Shader.Unlit), mesh =>
    {
        const int Columns = 24;
        mesh.Sheet(Columns, Gradient.Length - 1, (column, row) =>
        {
            var (around, up) = (float.SinCosPi(-2f * column / Columns), MathF.SinCos(Gradient[row].Elevation * Maths.DegToRad));
            mesh.Color = Color.Hex(Gradient[row].Color).Shaded(0.92f + 0.08f * around.CosPi);
            mesh.Add(Ground.At(new Vector2(around.CosPi, around.SinPi) * up.Cos, up.Sin) * Radius);
        });
    });
}
