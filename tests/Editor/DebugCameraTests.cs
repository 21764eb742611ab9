/*
 * Checks that the static camera settings act on the scene's camera when it is aligned and when it
 * is reset.
 */
namespace FenwaDrift.Tests.Editor;

public class DebugCameraTests
{
    [Fact]
    public void AligningKeepsTheDistanceAndResettingKeepsTheProjection()
    {
        using var stage = new TestStage();
        KlotDebugSettings.CamPositionOffsetZ = -10;
        KlotDebugSettings.SetCameraFromSettings();
        var camera = stage.Scene.Add(new Camera { LocalPosition = Vector3.One, LocalEulerAngles = new(10, 0, 20) });

        KlotDebugSettings.AlignCameraAsDirect();
        Assert.Equal(new Vector3(0, 0, -10), camera.LocalPosition);
        // Both factors are at most 1 in size, so a product of 1 means no tilt and no roll is left.
        Assert.Equal(1, camera.Forward.Z * camera.Up.Y, 0.0001);

        KlotDebugSettings.CamIsOrthographic = true;
        KlotDebugSettings.ApplyOrthographic();
        KlotDebugSettings.ResetCameraPosition();
        Assert.Equal(
            (new Vector3(0, -6, -6.66f), true, 9f),
            (camera.LocalPosition, camera.IsOrthographic, camera.OrthographicSize)
        );
        // Angles read back between 0 and 360, so a tilt of -13.885 appears as 346.115.
        Assert.Equal(360 - 13.885f, camera.LocalEulerAngles.X, 0.001);
    }
}
