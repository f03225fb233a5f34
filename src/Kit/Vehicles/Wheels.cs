/*
 * Makes wheel meshes by turning a profile round y and laying it over on to x, and reads a radius
 * back from a finished mesh, which vehicles need to set hub heights and to roll.
 */
namespace Fairground.Kit;

/// <summary>Wheels centred on the origin, with the axle along x and spokes on both sides that show them turning.</summary>
public static class Wheels
{
    const int Sides = 10;
    const float HubShare = 0.58f;

    /// <summary>A smooth tyre (80 triangles).</summary>
    public static Mesh Road(float radius = 0.38f, float width = 0.34f, Colour? hub = null) =>
        Model.Of(
            (radius, width, hub),
            m =>
            {
                var (rim, side, paint) = (radius * HubShare, width / 2, hub ?? Palette.White);
                m.Lathe(
                        Palette.Charcoal,
                        [new(rim, -side), new(radius, -side * 0.7f), new(radius, side * 0.7f), new(rim, side)],
                        Sides,
                        isSmooth: true
                    )
                    .Turned(0, 0, 90);
                m.Lathe(paint, [new(rim, side), new(0, side * 1.2f)], Sides)
                    .Faceted(middle => IsSpoke(middle) ? paint : paint.Darker(0.35f))
                    .Turned(0, 0, 90)
                    .MirroredX();
            }
        );

    /// <summary>A fat tyre with lugs (200 triangles).</summary>
    public static Mesh Tractor(float radius = 0.75f, float width = 0.55f, Colour? hub = null) =>
        Model.Of(
            (radius, width, hub),
            m =>
            {
                m.Add(Road(radius * 0.93f, width, hub ?? Palette.Yellow));
                // Lugs span 0.8 to 1 of the radius: they are rooted in the tyre, which ends at
                // 0.93, and RadiusOf still finds the radius asked for.
                m.Block(Palette.Charcoal.Darker(), width * 0.86f, radius * 0.2f, radius * 0.26f)
                    .At(0, radius * 0.9f, 0)
                    .Ringed(Sides, Axis.Right);
            }
        );

    /// <summary>
    /// Holds only for a wheel centred on the origin, as it takes the top of the bounds.
    /// </summary>
    internal static float RadiusOf(Mesh wheel) => wheel.Bounds.Max.Y;

    /// <summary>
    /// Rounds the angle to a tenth of a turn and picks the even ones, so five spokes alternate with
    /// five gaps. Sides has to stay even.
    /// </summary>
    static bool IsSpoke(Vector3 point) =>
        float.IsEvenInteger(MathF.Round(MathF.Atan2(point.X, point.Z) / MathF.Tau * Sides));
}
