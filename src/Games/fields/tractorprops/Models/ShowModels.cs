namespace Fairground.Games.Fields.TractorProps;

/// <summary>The showground's odds and ends.</summary>
static class ShowModels
{
    /// <summary>A padded bumper, centred on its origin.</summary>
    public static Mesh Ram => Model.Of(m => m.Capsule(Palette.Red, 0.25f, 1.3f).Turned(0, 0, 90));

    public static Mesh Slime =>
        Model.Of(m =>
        {
            m.Dome(Palette.Purple, 0.42f).Scaled(1, 1.6f, 1);
            m.Sphere(Palette.White, 0.14f, 6).At(0.15f, 0.5f, 0.24f).MirroredX();
            m.Sphere(Palette.Ink, 0.07f, 5).At(0.15f, 0.56f, 0.34f).MirroredX();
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
