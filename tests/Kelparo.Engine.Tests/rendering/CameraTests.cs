/*
 * Compares the camera's ways of mapping between world and screen, for both kinds of projection,
 * using one spot on the plane z = 0. WorldToScreen, the WorldToClip matrix and ScreenToRay have to
 * agree on it, and the frustum is built from the same matrix.
 */
namespace Kelparo.Engine.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheScreenTheProjectionAndTheRaysAgreeAndNothingIsMirrored(bool isOrthographic)
    {
        using var host = new HeadlessHost();
        var camera = new SceneObject("Eye").Add(new Camera { IsOrthographic = isOrthographic });
        (camera.Transform.Position, camera.Transform.Rotation) = (new Vector3(0, -20, -20), Rotations.Euler(-45, 0, 0));
        var spot = new Vector3(3, 2, 0);

        var seen = camera.WorldToScreen(spot);
        Assert.True(seen.X > Screen.Size.X / 2 && seen.Y < Screen.Size.Y / 2, "+x is to the right and +y up the picture");
        Assert.True(camera.WorldToScreen(spot - Vector3.UnitZ).Y < seen.Y, "and so is −z");

        var clip = Vector4.Transform(spot, camera.WorldToClip);
        Assert.Equal(seen.X, (1 + clip.X / clip.W) * Screen.Size.X / 2, tolerance: 0.01);
        // Clip y grows upwards but screen y grows downwards, hence the minus sign here and not for
        // x.
        Assert.Equal(seen.Y, (1 - clip.Y / clip.W) * Screen.Size.Y / 2, tolerance: 0.01);
        // The spot lies on z = 0, so its ray must meet that plane at the spot itself.
        Assert.InRange(
            Vector3.Distance(spot, camera.ScreenToRay(seen.AsVector2()).Meet(new Plane(Vector3.UnitZ, 0))!.Value), 0, 0.01);

        var picture = new Frustum(camera.WorldToClip);
        Assert.False(picture.Touches(new Bounds(new Vector3(40, 0, 0), Vector3.One)));
        // The centre is as far outside as before; only the box's width reaches back into the
        // picture.
        Assert.True(picture.Touches(new Bounds(new Vector3(40, 0, 0), new Vector3(35, 1, 1))));
    }
}
