namespace Fairground.Games.Toys.PlaneAsmr;

/// <summary>What stands on the airfield: race hoops on their masts, the checkpoint arch, a hangar and a windsock.</summary>
static class AirfieldModels
{
    public const float HoopRadius = 1.25f;

    /// <summary>A striped race hoop facing +z with its middle at the origin, on a mast down to the ground.</summary>
    public static Mesh Hoop(float height) =>
        Model.Of(
            ("hoop", height),
            m =>
            {
                m.Torus(Palette.Red, HoopRadius, 0.13f, 20, 6).Turned(90, 0, 0);
                m.Torus(Palette.White, HoopRadius, 0.14f, 20, 6).Turned(90, 0, 0).Scaled(1, 1, 0.4f);
                m.Rod(Palette.Slate, new(0, -HoopRadius, 0), new(0, -height, 0), 0.08f, 6);
                m.Cylinder(Palette.Charcoal, 0.3f, 0.12f, 8).At(0, -height, 0);
            }
        );

    /// <summary>A golden arch with a banner across its top, facing +z with its middle at the origin.</summary>
    public static Mesh Checkpoint(float height) =>
        Model.Of(
            ("checkpoint", height),
            m =>
            {
                m.Torus(Palette.Gold, HoopRadius + 0.1f, 0.17f, 22, 6).Turned(90, 0, 0);
                m.Rod(Palette.Gold.Darker(0.2f), new(-1.3f, -0.9f, 0), new(-1.6f, -height, 0), 0.1f, 6);
                m.Rod(Palette.Gold.Darker(0.2f), new(1.3f, -0.9f, 0), new(1.6f, -height, 0), 0.1f, 6);
                m.Box(Palette.Green, 2.2f, 0.5f, 0.08f, bevel: 0.04f).At(0, HoopRadius + 0.7f, 0);
                m.Box(Palette.Cream, 0.5f, 0.52f, 0.09f, bevel: 0.04f).At(0, HoopRadius + 0.7f, 0);
            }
        );

    /// <summary>A round-roofed hangar, open at the front (+z).</summary>
    public static Mesh Hangar =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Cloud, 2.6f, 6, 14).Turned(90, 0, 0).Scaled(1, 0.8f, 1).At(0, 0, 0);
            m.Block(Palette.Charcoal, 3.6f, 1.7f, 0.1f).At(0, 0.85f, 3.0f);
            m.Block(Palette.Blue, 5.3f, 0.4f, 0.12f).At(0, 2.3f, 3.02f);
            m.Block(Palette.Cloud.Darker(0.1f), 5.4f, 0.1f, 6.1f).At(0, 0.05f, 0);
        });

    /// <summary>A windsock on its pole.</summary>
    public static Mesh Windsock =>
        Model.Of(m =>
        {
            m.Rod(Palette.Slate, new(0, 0, 0), new(0, 3, 0), 0.05f, 5);
            m.Cone(Palette.Orange, 0.22f, 1.1f, 0.12f, 8).Turned(0, 0, -80).At(0.05f, 2.85f, 0);
            m.Cone(Palette.White, 0.2f, 0.35f, 0.16f, 8).Turned(0, 0, -80).At(0.5f, 2.77f, 0);
        });

    /// <summary>A short runway with its centre dashes and the bars across its ends.</summary>
    public static Mesh Runway =>
        Model.Of(m =>
        {
            m.Block(Palette.Charcoal, 3.2f, 0.04f, 20);
            m.Block(Palette.White, 0.18f, 0.05f, 1.6f).Repeated(6, new(0, 0, 3.2f)).At(0, 0, -8);
            m.Block(Palette.White, 2.8f, 0.05f, 0.3f).MirroredZ().At(0, 0, 9.4f);
        });
}
