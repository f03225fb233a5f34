namespace Fairground.Games.Transport.CableCraze;

/// <summary>What the lines stand on and among, beyond the kit's cable ways.</summary>
static class Rides
{
    const float TowerTop = Cableway.Hang + 1.3f;

    /// <summary>Staked-out ground with building goods on it, 4 square.</summary>
    public static Mesh Site =>
        Model.Of(m =>
        {
            m.Patch(Palette.Tan, Outline.RoundedBox(4.2f, 4.2f, 0.4f)).At(0, 0.04f, 0);
            m.Block(Palette.Red, 0.2f, 0.8f, 0.2f).At(1.9f, 0.4f, 1.9f).Ringed(4);
            m.Block(Palette.White, 3.8f, 0.16f, 0.05f).At(0, 0.6f, 1.9f).Ringed(4);
            m.Block(Palette.Wood, 1.8f, 0.2f, 0.4f).At(0.5f, 0.15f, -1.3f).Repeated(2, Axis.Forward * 0.5f);
            m.Add(Props.TrafficCone()).At(1.2f, 0, 0.3f);
        });

    /// <summary>A sandy island that reaches from the origin toward +z.</summary>
    public static Mesh Islet =>
        Model.Of(m =>
        {
            m.Disc(Palette.Water.Lighter(0.45f), 3.9f, 12).At(0, -0.46f, 2.3f);
            m.Cone(Palette.Sand, 3.4f, 0.6f, 2.8f, 12).At(0, -0.3f, 2.3f);
            m.Disc(Palette.Lime, 2.1f, 9).At(0, 0.02f, 2.7f);
        });

    /// <summary>The mast of a roundabout, with the ring rail that its chairs hang from. Its origin is level with their floors.</summary>
    public static Mesh Tower(float radius, Colour paint) =>
        Model.Of(
            (radius, paint),
            m =>
            {
                m.Disc(Palette.Water.Lighter(0.45f), 1.6f, 10).At(0, -0.8f, 0);
                m.Cone(Palette.Silver, 1.2f, 1, 0.9f, 8).At(0, -0.5f, 0);
                m.Cone(Palette.White, 0.5f, TowerTop, 0.3f, 8).At(0, TowerTop / 2, 0);
                m.Cylinder(paint, 0.5f, 0.4f, 8).At(0, 0.7f, 0).Repeated(3, Axis.Up * 1.1f);
                m.Torus(Palette.Gold, radius, 0.08f, 24, 4).At(0, Cableway.Hang, 0);
                m.Rod(Palette.White, Axis.Up * TowerTop, new(radius, Cableway.Hang, 0), 0.03f, 3).Ringed(8);
                m.Cone(paint, 1, 0.8f, sides: 12)
                    .Faceted(point =>
                        (int)MathF.Floor(MathF.Atan2(point.X, point.Z) / MathF.Tau * 12 + 12.5f) % 2 == 0
                            ? paint
                            : Palette.White
                    )
                    .At(0, TowerTop + 0.3f, 0);
                m.Sphere(Palette.Gold, 0.2f, 6).At(0, TowerTop + 0.8f, 0);
            }
        );

    /// <summary>From a chair's grip to the tower, along -x.</summary>
    public static Mesh Arm(float radius) =>
        Model.Of(
            radius,
            (m, reach) => m.Rod(Palette.Slate, Vector3.Zero, Axis.Left * reach, 0.09f).At(0, Cableway.Hang, 0)
        );

    /// <summary>A flat-topped height of banded rock, 8 across.</summary>
    public static Mesh Mesa(float height, Colour rock, Colour top) =>
        Model.Of(
            (height, rock, top),
            m =>
            {
                const int Bands = 3;
                for (var band = 0; band < Bands; band++)
                    m.Cone(rock.Lighter(band % 2 * 0.18f), 4.6f - band * 0.25f, height / Bands, 4.4f - band * 0.25f, 9)
                        .Faceted()
                        .Turned(0, band * 14, 0)
                        .At(0, (band + 0.5f) * height / Bands - 0.1f, 0);
                m.Cylinder(top, 4.05f, 0.3f, 9, bevel: 0.1f).Turned(0, 28, 0).At(0, height - 0.15f, 0);
            }
        );
}
