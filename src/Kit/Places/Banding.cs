namespace Fairground.Kit;

public static class Banding
{
    const float Width = 60;
    const float SolidDepth = 4;

    /// <summary>
    /// Solid ground for a place that is paved from one side of the picture to the other: plain bands that lie edge
    /// to edge from near to far, so that no floor is drawn over another.
    /// </summary>
    public static Node BandedGround(this Stage stage, float near, params (float Far, Colour Paint)[] bands)
    {
        var whole = Area.Between(-Width / 2, Width / 2, near, bands[^1].Far);
        var ground = stage.Empty("ground");
        foreach (var (far, paint) in bands)
        {
            var sheet = Model.Of(paint, (m, colour) => m.Sheet(colour, Width, 1));
            ground.Place(sheet, new(0, Heights.Ground, (near + far) / 2)).Scaled(1, 1, far - near).Shadowless();
            near = far;
        }
        return ground.Solid(
            Collider.Box(new(Width, SolidDepth, whole.Depth), whole.Centre + Axis.Down * SolidDepth / 2)
        );
    }
}
