/*
 * Checks the camera's projection, its shake and the frustum built from its matrices. The first two
 * tests show the shared stage in an app, while the culling test uses the matrices alone.
 */
namespace Emberlane.Engine.Tests;

public sealed class CameraTests
{
    readonly Stage stage = new();

    Camera Camera => stage.Camera;

    [Theory]
    [InlineData(0)]
    [InlineData(100_000)]
    public void ScreenAndWorldAgreeAllAlongTheLane(float z)
    {
        using var game = TestApp.Showing(new StageView(stage));
        Camera.Position = new(7, 6, z - 5);
        Camera.LookAt(new(0, 1, z));

        Assert.InRange(Camera.WorldToScreen(new Vector3(0, 1, z)).Length(), 0, 0.01f);
        Assert.True(Camera.WorldToScreen(new Vector3(0, 1, z + 2)) is { X: > 0, Y: > 0 });
        // At z 100,000 neighbouring floats are about 0.008 apart, so the round trip through the
        // world may miss by up to 2 screen units.
        var touch = new Vector2(-300, 500);
        Assert.InRange(Vector2.Distance(touch, Camera.WorldToScreen(Camera.ScreenToWorld(touch, 7))), 0, 2);
    }

    [Fact]
    public void AShakeMovesThePictureButNotTheCameraAndDiesAway()
    {
        using var game = TestApp.Showing(new StageView(stage));
        var ahead = new Vector3(0, 0, 5);

        Camera.Shake(0.2f, 5);
        // The later shake replaces the longer one, or the picture would still move after 0.4
        // seconds.
        Camera.Shake(0.2f, 0.3);
        game.Tick();
        Assert.NotEqual(Vector2.Zero, Camera.WorldToScreen(ahead));
        Assert.Equal(Vector3.Zero, Camera.Position);

        game.Run(0.4);
        Assert.Equal(Vector2.Zero, Camera.WorldToScreen(ahead));
    }

    [Theory]
    [InlineData(0, 10, true)]
    [InlineData(4.5f, 10, true)]
    [InlineData(-7, 10, false)]
    [InlineData(0, -2, false)]
    [InlineData(0, 42, false)]
    public void CullingKeepsWhatIsEvenPartlyInSight(float x, float z, bool kept)
    {
        var center = new Vector3(x, 0, z);
        var frustum = new Frustum(Camera.View * Camera.Projection(aspect: 1, farDepth: 40));
        // Boxes reach 1 to each side of the centre: at x 4.5 the near edge is 3.5, and at z 42 the
        // box begins at 41, past the far depth of 40.
        Assert.Equal(kept, frustum.Touches(new(center - Vector3.One, center + Vector3.One)));
    }
}
