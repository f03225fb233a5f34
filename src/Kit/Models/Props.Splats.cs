/*
 * Lays a flat pool of paint with six droplets round it, their distances and sizes varied by index
 * so every call gives the same shape.
 */
namespace Fairground.Kit;

public static partial class Props
{
    /// <summary>A flat splat on the ground, about 1.6 across, where someone was hit.</summary>
    public static Mesh Splat(Colour? colour = null) =>
        Model.Of(
            colour ?? Colour.Hex(0xB8232F),
            (m, paint) =>
            {
                m.Disc(paint, 0.55f, 12).At(0, 0.02f, 0);
                for (var i = 0; i < 6; i++)
                {
                    var way = Turn.Yaw(i * 60 + 17).Apply(Axis.Forward);
                    var spot = way * (0.7f + 0.08f * (i % 2)) + Axis.Up * 0.021f;
                    // Droplet 2 reaches in to 0.7 - 0.18 = 0.52, under the pool's 0.55, so the
                    // extra 0.001 of height keeps them from flickering.
                    m.Disc(paint.Lighter(0.1f), 0.12f + 0.03f * (i % 3), 8).At(spot);
                }
            }
        );
}
