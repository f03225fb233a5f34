/*
 * Builds the salon's furniture, dye props and decoration from simple shapes. Models that come in
 * several colours take the colour as an argument and derive their lighter shades from it, while
 * the rest are fixed. Within a part the calls apply in order, so a turn before At spins the part
 * about its own middle, and Ringed, Repeated or MirroredX copies what has been placed so far. Flat
 * layers are lifted by about a hundredth each, because surfaces at the same height would flicker
 * through one another.
 */
namespace Fairground.Games.Shops.Barber;

static class SalonModels
{
    /// <summary>In the order of <see cref="Dye"/>.</summary>
    public static readonly Colour[] Dyes = [Palette.Ink, Palette.Yellow, Palette.Red];

    /// <summary>
    /// The profile runs from the bottom of a circle up to 30 degrees, at about (0.43, 0.25), and
    /// then straight to the tip at (0, 1). That line is the circle's tangent there, so the side has
    /// no kink; moving the angle or the tip alone would make one.
    /// </summary>
    public static Mesh Drop(Colour dye) =>
        Model.Of(dye, m => m.Lathe(dye, [.. Outline.Arc(0.5f, default, -90, 30, 6), new(0, 1)], 14, isSmooth: true));

    public static Mesh Brush(Colour dye) =>
        Model.Of(
            dye,
            m =>
            {
                m.Capsule(Palette.Magenta, 0.08f, 0.8f, 6).At(0, 0.05f, 0);
                m.Block(Palette.Cloud, 0.46f, 0.16f, 0.2f).At(0, 0.46f, 0);
                m.Box(dye, 0.54f, 0.42f, 0.24f).At(0, 0.73f, 0);
            }
        );

    /// <summary>A tub that brims over, in a splash of its colour.</summary>
    public static Mesh DyePot(Colour dye) =>
        Model.Of(
            dye,
            m =>
            {
                m.Disc(dye.Lighter(0.25f), 1.05f).At(0, 0.01f, 0);
                // Seven small discs centred on the rim of the big one give the puddle a wavy edge.
                m.Disc(dye.Lighter(0.25f), 0.24f, 10).At(1.05f, 0.01f, 0).Ringed(7);
                m.Cone(Palette.White, 0.55f, 0.9f, 0.68f, 14).At(0, 0.45f, 0);
                m.Torus(Palette.Cloud, 0.68f, 0.08f, 14, 4).At(0, 0.9f, 0);
                m.Dome(dye, 0.64f, 14).Scaled(1, 0.25f, 1).At(0, 0.91f, 0);
                // The tub widens from 0.55 to 0.68 over its height of 0.9, so at 0.38 its wall is
                // about 0.605 out. The flattened drop at 0.61 therefore sits on the surface as a
                // badge.
                m.Add(Drop(dye)).Scaled(0.36f, 0.36f, 0.14f).At(0, 0.38f, -0.61f);
            }
        );

    public static Mesh Chair(Colour leather) =>
        Model.Of(
            leather,
            m =>
            {
                m.Cone(Palette.Silver, 0.55f, 0.3f, 0.12f).At(0, 0.15f, 0);
                m.Box(leather, 1.05f, 0.28f, 1, 0.1f).At(0, 0.44f, 0);
                // The back leans about its own middle, because it is turned before it is moved
                // into place.
                m.Box(leather, 1.05f, 1, 0.26f, 0.1f).Turned(-10, 0, 0).At(0, 0.95f, -0.55f);
                m.Box(Palette.White, 0.55f, 0.28f, 0.22f, 0.09f).At(0, 1.58f, -0.72f);
                m.Box(Palette.White, 0.18f, 0.16f, 0.85f).At(0.58f, 0.8f, -0.05f).MirroredX();
                m.Block(Palette.Gold, 0.07f, 0.3f, 0.07f).At(0.56f, 0.6f, 0.25f).MirroredX();
                m.Block(Palette.Gold, 0.7f, 0.06f, 0.35f).At(0, 0.18f, 0.68f);
            }
        );

    public static Mesh Mat(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Disc(paint.Lighter(0.3f), 1.3f, 24).At(0, 0.01f, 0);
                // Smaller and a little higher than the disc below, so a darker rim 0.18 wide
                // remains in view.
                m.Disc(paint.Lighter(0.65f), 1.12f, 24).At(0, 0.02f, 0);
            }
        );

    /// <summary>A dressing table under a round mirror that is ringed with bulbs.</summary>
    public static Mesh Vanity(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Box(paint.Lighter(0.25f), 2.4f, 0.8f, 0.7f).At(0, 0.4f, 0);
                m.Box(Palette.White, 2.6f, 0.12f, 0.85f).At(0, 0.85f, 0);
                m.Block(paint.Lighter(0.6f), 0.95f, 0.42f, 0.05f).At(0.56f, 0.42f, 0.36f).MirroredX();
                m.Block(Palette.Gold, 0.3f, 0.08f, 0.08f).At(0.56f, 0.44f, 0.4f).MirroredX();
                // The mirror is built lying flat, where y is the distance out of the glass, and is
                // then stood up as a whole by 76 degrees, leaning back a little. The frame's face
                // is at 0.05, the glass at 0.06 and the bulbs at 0.07, which keeps them in front
                // of one another.
                m.Group(mirror =>
                    {
                        mirror.Cylinder(paint, 0.82f, 0.1f, 16);
                        mirror.Disc(Palette.Glass, 0.6f, 16).At(0, 0.06f, 0);
                        mirror
                            .Sheet(Palette.White, 0.1f, 0.7f)
                            .Repeated(2, Axis.Right * 0.2f)
                            .Turned(0, 35, 0)
                            .At(0, 0.07f, 0);
                        // A radius of 0.71 is midway between the edge of the glass at 0.6 and that
                        // of the frame at 0.82.
                        mirror.Disc(Palette.Cream, 0.09f, 6).At(0.71f, 0.07f, 0).Ringed(10);
                    })
                    .Turned(76, 0, 0)
                    .At(0, 1.65f, -0.25f);
                // Each profile ends on the axis, which closes the bottle's top. Its open foot is
                // hidden, since 0.9 is just under the table's surface at 0.91.
                foreach (var (x, glass) in new[] { (-1.08f, Palette.Sky), (-0.8f, Palette.Yellow), (1, Palette.Coral) })
                    m.Lathe(
                            glass,
                            [new(0.12f, 0), new(0.12f, 0.28f), new(0.05f, 0.34f), new(0.05f, 0.46f), new(0, 0.46f)],
                            6
                        )
                        .At(x, 0.9f, 0.12f);
            }
        );

    public static Mesh Pole =>
        Model.Of(m =>
        {
            const int Bands = 12;
            m.Cylinder(Palette.White, 0.2f, 2.4f, 8).At(0, 1.2f, 0);
            // Steps of two give six bands, at 0, 2, 4 and so on to 10. Multiples of four are red
            // and the others blue, so the colours alternate; a step of one would spoil that
            // pattern.
            for (var band = 0; band < Bands; band += 2)
                m.Cylinder(band % 4 == 0 ? Palette.Red : Palette.Blue, 0.22f, 0.15f, 8)
                    .Turned(22, 0, 0)
                    .At(0, 0.3f + band * 0.19f, 0);
            m.Sphere(Palette.Gold, 0.27f, 8).At(0, 2.55f, 0);
        });

    /// <summary>Candy stripes across the far wall, under the board that carries the salon's name.</summary>
    public static Mesh Awning =>
        Model.Of(m =>
        {
            const int Stripes = 15;
            for (var stripe = 0; stripe < Stripes; stripe++)
            {
                // Whole-number division makes stripe 7 the middle one at x 0, and the ends lie at
                // -4.62 and 4.62. An odd number of stripes keeps the awning centred and pink at
                // both ends.
                var (cloth, x) = (stripe % 2 == 0 ? Palette.Pink : Palette.White, (stripe - Stripes / 2) * 0.66f);
                m.Block(cloth, 0.66f, 0.06f, 0.8f).Turned(40, 0, 0).At(x, 0.5f, 0.3f);
                // The radius is half a stripe's width, so the scallops of neighbouring stripes
                // just meet.
                m.Disc(cloth, 0.33f, 10).Turned(80, 0, 0).At(x, 0.22f, 0.6f);
            }
            m.Extrusion(Palette.White, Outline.RoundedBox(5.7f, 1.5f, 0.6f), 0.2f).Turned(-25, 0, 0).At(0, 1.1f, 0);
            // Smaller than the white board by 0.3 each way but thicker, so it stands out in front
            // and leaves a white border 0.15 wide.
            m.Extrusion(Palette.Magenta, Outline.RoundedBox(5.4f, 1.2f, 0.5f), 0.3f).Turned(-25, 0, 0).At(0, 1.1f, 0);
        });

    public static Mesh Runner =>
        Model.Of(m =>
        {
            m.Patch(Palette.Mint, Outline.RoundedBox(1.7f, 11.4f, 0.8f)).At(0, 0.005f, 0);
            // Seven stars 1.6 apart run from -4.8 to 4.8, centred on the carpet.
            m.Patch(Palette.White, Outline.Star(5, 0.36f, 0.17f)).At(0, 0.015f, -4.8f).Repeated(7, Axis.Forward * 1.6f);
        });

    public static Mesh Topiary =>
        Model.Of(m =>
        {
            m.Cone(Palette.Purple, 0.26f, 0.5f, 0.36f, 8).At(0, 0.25f, 0);
            m.Sphere(Palette.Teal, 0.44f, 8).At(0, 0.85f, 0);
            m.Sphere(Palette.Mint, 0.3f, 8).At(0, 1.45f, 0);
        });

    public static Mesh Sofa =>
        Model.Of(m =>
        {
            m.Box(Palette.Purple, 3.1f, 0.8f, 0.3f, 0.12f).At(0, 0.4f, -0.45f);
            m.Box(Palette.Purple, 0.3f, 0.7f, 1.1f, 0.12f).At(1.5f, 0.35f, 0).MirroredX();
            // Cushions 0.88 wide at steps of 0.9 land on -0.9, 0 and 0.9, with a narrow gap
            // between them.
            m.Box(Palette.Lilac, 0.88f, 0.5f, 0.9f, 0.12f).At(-0.9f, 0.25f, 0.1f).Repeated(3, Axis.Right * 0.9f);
            m.Box(Palette.Yellow, 0.5f, 0.2f, 0.5f, 0.09f).Turned(0, 25, 0).At(-0.9f, 0.6f, 0.15f);
        });
}
