namespace Fairground.Games.Growing.Ufo;

/// <summary>The saucer, its beam and holds, and the crops and grains of the fields.</summary>
static class SaucerModels
{
    /// <summary>A crop's scale when it is planted; five size steps take most of it.</summary>
    public static readonly Vector3 CropScale = new(0.2f, 1.5f, 0.2f);

    /// <summary>How high the saucer's middle flies over the ground.</summary>
    public const float Flight = 2.7f;

    /// <summary>The lights round the rim are in slot 1.</summary>
    public static Mesh Saucer =>
        Model.Of(m =>
        {
            m.Lathe(
                Palette.Silver,
                [new(0.35f, -0.32f), new(0.95f, -0.2f), new(1.45f, -0.02f), new(1.45f, 0.04f), new(0.7f, 0.24f)],
                18,
                isSmooth: true
            );
            m.Torus(Palette.Slate, 1.42f, 0.07f, 20).At(0, 0.01f, 0);
            m.Sphere(Palette.Gold, 0.11f, 6).At(1.3f, 0.06f, 0).Ringed(8).InSlot(1);
            m.Dome(Palette.Glass, 0.62f, 14).At(0, 0.2f, 0);
            m.Cylinder(Palette.Lime, 0.32f, 0.1f, 12).At(0, -0.36f, 0);
            m.Rod(Palette.Slate, new(0.5f, -0.2f, 0), new(0.75f, -0.62f, 0), 0.05f).Ringed(3);
            m.Sphere(Palette.Slate, 0.09f, 6).At(0.77f, -0.64f, 0).Ringed(3);
            // A little pilot under the glass.
            m.Sphere(Palette.Lime, 0.24f, 8).At(0, 0.42f, 0.05f);
            m.Sphere(Palette.Ink, 0.07f, 5).At(0.09f, 0.47f, 0.25f);
            m.Sphere(Palette.Ink, 0.07f, 5).At(-0.09f, 0.47f, 0.25f);
            m.Rod(Palette.Lime, new(0, 0.6f, 0.05f), new(0.14f, 0.78f, 0.05f), 0.025f);
            m.Sphere(Palette.Pink, 0.05f, 5).At(0.15f, 0.8f, 0.05f);
        });

    /// <summary>Rings of light from under the saucer down to the ground.</summary>
    public static Mesh Beam =>
        Model.Of(m =>
        {
            for (var ring = 0; ring < 6; ring++)
            {
                var share = ring / 5f;
                m.Torus(Palette.Yellow.Lighter(0.35f * share), 0.45f + 0.85f * share, 0.05f, 16, 4)
                    .At(0, -0.45f - share * (Flight - 0.55f), 0);
            }
        });

    /// <summary>An open tub on the saucer's back that holds the haul: wider and deeper at each size.</summary>
    public static Mesh Hold(int size) =>
        Model.Of(
            size,
            (m, step) =>
            {
                var (radius, height) = (0.42f + 0.07f * step, 0.22f + 0.1f * step);
                var paint = new[] { Palette.Teal, Palette.Blue, Palette.Purple, Palette.Magenta }[step];
                m.Lathe(
                    paint,
                    [
                        new(radius * 0.8f, 0),
                        new(radius, height),
                        new(radius - 0.06f, height),
                        new(radius * 0.76f, 0.05f),
                    ],
                    14
                );
                m.Torus(paint.Lighter(0.3f), radius - 0.03f, 0.035f, 14, 4).At(0, height, 0);
            }
        );

    /// <summary>A fat crop whose head is in slot 0; its origin is at its root.</summary>
    public static Mesh Crop =>
        Model.Of(m =>
            m.Group(crop =>
                {
                    crop.Lathe(Palette.Leaf, [new(0.12f, 0), new(0.08f, 0.7f)], 5);
                    crop.Lathe(Palette.Green, [new(0, 0.05f), new(0.16f, 0.35f), new(0, 0.75f)], 4)
                        .Turned(0, 0, 38)
                        .At(0.18f, 0.15f, 0)
                        .Ringed(3);
                    crop.Lump(Palette.Green, 0.34f, 7).Scaled(1, 0.95f, 1).At(0, 0.95f, 0).InSlot();
                    crop.Lump(Palette.Green, 0.2f, 6).At(0.2f, 1.12f, 0.1f).InSlot();
                })
                .Scaled(1 / CropScale.X, 1 / CropScale.Y, 1 / CropScale.Z)
        );

    public static Mesh Grain => Model.Of(m => m.Lathe(Palette.White, [new(0, -0.12f), new(0.1f, 0), new(0, 0.14f)], 5));

    /// <summary>A landing spot: a ringed disc.</summary>
    public static Mesh Helipad =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Slate, 1.3f, 0.06f, 20);
            m.Torus(Palette.Yellow, 1.05f, 0.06f, 20, 4).At(0, 0.07f, 0);
            m.Cylinder(Palette.Lime, 0.4f, 0.08f, 10);
        });
}
