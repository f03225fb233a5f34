namespace Fairground.Games.Fields.TractorProps;

/// <summary>The showground's odds and ends.</summary>
static class ShowModels
{
    /// <summary>A padded roller bumper along x, centred on its origin: striped pads between steel end caps.</summary>
    public static Mesh Ram =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Red, 0.25f, 1.1f, 10, 0.06f).Turned(0, 0, 90);
            m.Cylinder(Palette.White, 0.257f, 0.14f, 10)
                .Turned(0, 0, 90)
                .At(-0.3f, 0, 0)
                .Repeated(3, Axis.Right * 0.3f);
            m.Cylinder(Palette.Silver, 0.18f, 0.12f, 8, 0.03f).Turned(0, 0, 90).At(0.6f, 0, 0).MirroredX();
            m.Cylinder(Palette.Charcoal, 0.06f, 1.4f, 6).Turned(0, 0, 90);
        });

    /// <summary>A wobbly garden pest with a shine on its head, big eyes and a grin.</summary>
    public static Mesh Slime =>
        Model.Of(m =>
        {
            m.Dome(Palette.Purple, 0.42f, 12)
                .Scaled(1, 1.6f, 1)
                .Painted(point => Palette.Purple.Lighter(MathF.Max(point.Y - 0.2f, 0) * 0.45f));
            m.Lathe(Palette.Purple.Darker(0.15f), [new(0.5f, 0), new(0.42f, 0.1f)], 12);
            m.Sphere(Palette.White, 0.12f, 6).Scaled(1, 0.6f, 1).At(-0.12f, 0.58f, -0.12f);
            m.Sphere(Palette.White, 0.14f, 6).At(0.15f, 0.5f, 0.24f).MirroredX();
            m.Sphere(Palette.Ink, 0.07f, 5).At(0.15f, 0.56f, 0.34f).MirroredX();
            m.Patch(Palette.Ink, Outline.Arc(0.12f, default, 180, 360, 5)).Turned(75, 0, 0).At(0, 0.32f, 0.37f);
        });

    public static Mesh Slab =>
        Model.Of(m =>
        {
            m.Box(Palette.Cloud, 0.64f, 0.12f, 0.56f).At(0.34f, 0.05f, 0.3f).MirroredX();
            m.Box(Palette.Stone, 1.32f, 0.12f, 0.56f).At(0, 0.05f, -0.3f);
        });

    /// <summary>A round, striped show tent.</summary>
    public static Mesh Marquee =>
        Model.Of(m =>
        {
            const int Panels = 12;
            m.Lathe(
                    Palette.Red,
                    [new(1.9f, 0), new(1.9f, 1.5f), new(2.2f, 1.4f), new(0.8f, 2.4f), new(0, 3.4f)],
                    Panels
                )
                .Faceted(point =>
                    MathF.Sin(Panels / 2 * MathF.Atan2(point.X, point.Z)) > 0 ? Palette.Red : Palette.White
                );
            m.Extrusion(Palette.Ink, [new(-0.55f, 0), new(0.55f, 0), new(0, 1.35f)], 0.2f).At(0, 0, 1.85f);
            m.Add(Props.Flag(Palette.Yellow)).Scaled(0.45f).At(0, 3.2f, 0);
        });

    /// <summary>Hangs below its origin, since a crop yields above itself.</summary>
    public static Mesh SunkPumpkin => Model.Of(m => m.Add(Props.Pumpkin()).At(0, -0.6f, 0));
}
