/*
 * Checks that a fixed camera turns a screen point into a world point that projects back to the
 * same place, on a level plane and on an upright one, and that its aim holds once ticking begins.
 */
namespace Fairground.Games.Tests;

public sealed class CameraRigTests : OnAnEmptyStage
{
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-400, -700, 1.5f)]
    [InlineData(350, 600, 0.9f)]
    public void APointBeneathOrAgainstTheScreenIsSeenWhereItWasAskedFor(float x, float y, float height)
    {
        var rig = stage.Camera.Fixed(new(0, 6, 6.5f), new(0, 0, -1.5f));
        var screen = new Vector2(x, y);

        var beneath = rig.Beneath(screen, height);
        Assert.Equal(height, beneath.Y, 3);
        Assert.True(Vector2.Distance(screen, rig.Lens.ToScreen(beneath)) < 0.5f, $"{rig.Lens.ToScreen(beneath)}");

        var against = rig.Against(screen, -3);
        Assert.Equal(-3, against.Z, 3);
        Assert.True(Vector2.Distance(screen, rig.Lens.ToScreen(against)) < 0.5f, $"{rig.Lens.ToScreen(against)}");
    }

    [Fact]
    public void AFixedCameraStaysAsItWasAimedOnceTheSceneStarts()
    {
        var rig = stage.Camera.Fixed(new(0, 6, 6.5f), new(0, 0, -1.5f));
        // Taken before the first tick, so an aim that only settled later would show as a shift.
        var seen = rig.Lens.ToScreen(new(1, 0, 0));
        Run(3);
        Assert.Equal(new Vector3(0, 6, 6.5f), rig.Node.Position);
        Assert.True(Vector2.Distance(seen, rig.Lens.ToScreen(new(1, 0, 0))) < 0.01f);
    }
}
