namespace Fairground.Games.Toys.PlaneSort;

/// <summary>The airfield's paint, its apron and runway, and its control tower.</summary>
static class PlaneSortModels
{
    /// <summary>A yellow stand mark: a bar across with a line along it.</summary>
    public static Mesh Mark =>
        Model.Of(m =>
        {
            m.Block(Palette.Yellow, 2.2f, 0.02f, 0.16f).At(0, 0.01f, 0);
            m.Block(Palette.Yellow, 0.14f, 0.02f, 1.4f).At(0, 0.01f, 0);
        });

    /// <summary>A red and white stop bar across a stand, with a short bollard at each end.</summary>
    public static Mesh StopBar =>
        Model.Of(m =>
        {
            m.Block(Palette.White, 2.4f, 0.02f, 0.22f).At(0, 0.012f, 0);
            m.Block(Palette.Red, 0.3f, 0.025f, 0.22f).Repeated(4, new(0.6f, 0, 0)).At(-0.9f, 0.012f, 0);
            m.Cylinder(Palette.Red, 0.08f, 0.35f, 6).At(1.35f, 0, 0).MirroredX();
            m.Cylinder(Palette.White, 0.085f, 0.08f, 6).At(1.35f, 0.2f, 0).MirroredX();
        });

    /// <summary>The apron's concrete.</summary>
    public static Mesh Apron => Model.Of(m => m.Block(Palette.Cloud.Darker(0.18f), 8.6f, 0.02f, 9));

    /// <summary>The runway out to the horizon, with its centre dashes and edge lines.</summary>
    public static Mesh Runway =>
        Model.Of(m =>
        {
            m.Block(Palette.Charcoal, 3.4f, 0.025f, 90);
            m.Block(Palette.White, 0.16f, 0.03f, 1.8f).Repeated(20, new(0, 0, 4.4f)).At(0, 0, -40);
            m.Block(Palette.White, 0.1f, 0.03f, 90).At(1.55f, 0, 0).MirroredX();
        });

    /// <summary>A control tower: a slim shaft under a glass cab with a flat roof.</summary>
    public static Mesh Tower =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Cloud, 0.45f, 4, 10);
            m.Cylinder(Palette.Sky.Darker(0.2f), 0.9f, 0.8f, 10).At(0, 4, 0);
            m.Cylinder(Palette.Slate, 1.05f, 0.15f, 10).At(0, 4.8f, 0);
            m.Rod(Palette.Red, new(0, 4.95f, 0), new(0, 5.6f, 0), 0.04f, 4);
        });
}
