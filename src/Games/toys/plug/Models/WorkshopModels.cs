namespace Fairground.Games.Toys.Plug;

/// <summary>The workshop's plugs, sockets, lamps and baskets, each standing on y = 0 and facing +z.</summary>
static class WorkshopModels
{
    /// <summary>How far a plug's face, where its prongs come out, lies before its middle.</summary>
    public const float PlugReach = 0.1f;

    /// <summary>A chunky plug with its middle at the origin and its two prongs along +z.</summary>
    public static Mesh Plug(Colour paint) =>
        Model.Of(
            ("plug", paint),
            m =>
            {
                m.Box(paint, 0.26f, 0.2f, 0.3f, bevel: 0.05f).At(0, 0, -0.05f);
                m.Cylinder(paint.Darker(0.2f), 0.06f, 0.14f, 8).Turned(90, 0, 0).At(0, 0, -0.25f);
                m.Box(Palette.Gold, 0.04f, 0.04f, 0.16f).At(0.06f, 0, 0.18f).MirroredX();
            }
        );

    /// <summary>A cable one unit long along +z about the origin, to be stretched.</summary>
    public static Mesh Lead(Colour paint) =>
        Model.Of(("lead", paint), m => m.Cylinder(paint, 0.035f, 1, 6).Turned(90, 0, 0));

    /// <summary>A wall socket facing -z, its holes at the origin, with its back on the wall.</summary>
    public static Mesh Socket =>
        Model.Of(m =>
        {
            m.Box(Palette.Cloud, 0.46f, 0.46f, 0.08f, bevel: 0.04f).At(0, 0, 0.04f);
            m.Disc(Palette.Cloud.Darker(0.15f), 0.16f, 12).Turned(-90, 0, 0).At(0, 0, -0.005f);
            m.Block(Palette.Ink, 0.04f, 0.04f, 0.02f).At(0.06f, -0.02f, -0.01f).MirroredX();
        });

    /// <summary>A grey fuse box with its handle, facing -z, its back on the wall.</summary>
    public static Mesh FuseBox =>
        Model.Of(m =>
        {
            m.Box(Palette.Slate, 0.8f, 1, 0.25f, bevel: 0.05f).At(0, 0, 0.12f);
            m.Box(Palette.Yellow, 0.5f, 0.16f, 0.03f, bevel: 0.02f).At(0, 0.52f, 0);
            m.Box(Palette.Red, 0.1f, 0.36f, 0.12f, bevel: 0.03f).At(0.3f, 0.3f, -0.05f);
        });

    /// <summary>A lamp shade hanging from the ceiling on its flex, open at the bottom, at y = 0.</summary>
    public static Mesh Shade =>
        Model.Of(m =>
        {
            m.Lathe(Palette.Teal, [new(0.42f, 0), new(0.12f, 0.32f), new(0.1f, 0.34f)], 12);
            m.Rod(Palette.Ink, new(0, 0.3f, 0), new(0, 3, 0), 0.015f, 4);
        });

    /// <summary>A bulb under a shade, lit or dark.</summary>
    public static Mesh Bulb(Colour glass) => Model.Of(("bulb", glass), m => m.Sphere(glass, 0.13f, 8).At(0, 0.02f, 0));

    /// <summary>A round lamp on a small stalk, to sit on a printer's top.</summary>
    public static Mesh Lamp(Colour glass) =>
        Model.Of(
            ("lamp", glass),
            m =>
            {
                m.Cylinder(Palette.Charcoal, 0.05f, 0.12f, 6);
                m.Sphere(glass, 0.1f, 8).At(0, 0.16f, 0);
            }
        );

    /// <summary>A wide wire basket on the floor that catches the bills.</summary>
    public static Mesh Basket =>
        Model.Of(m =>
        {
            m.Lathe(
                    Palette.Silver,
                    [new(0, 0), new(0.55f, 0), new(0.7f, 0.3f), new(0.64f, 0.3f), new(0.5f, 0.04f), new(0, 0.04f)],
                    14
                )
                .Scaled(1.3f, 1, 1);
        });
}
