namespace Fairground.Games.Fields.Silindir;

/// <summary>The steam roller, and the oversized things that it flattens.</summary>
static class StreetModels
{
    public static readonly Colour[] Paints =
    [
        Palette.Magenta,
        Palette.Yellow,
        Palette.Teal,
        Palette.Purple,
        Palette.Orange,
    ];

    /// <summary>The shelf behind the seat, where notes pile up.</summary>
    public static Vector3 Rack => new(0, 1.36f, -1.85f);
    public static Vector3 DrumHub => new(0, 0.62f, 1.1f);
    public static Vector3 Chimney => new(0, 2.5f, 0.55f);

    /// <summary>Without its drum.</summary>
    public static Vehicle Roller =>
        new Vehicle(
            Model.Of(m =>
            {
                m.Box(Palette.Gold, 1.3f, 0.75f, 1.5f, 0.15f).At(0, 0.9f, -0.75f);
                m.Capsule(Palette.Gold, 0.5f, 1.7f, 10).Turned(90, 0, 0).At(0, 1.25f, 0.2f);
                m.Cylinder(Palette.Charcoal, 0.52f, 0.1f)
                    .Turned(90, 0, 0)
                    .At(0, 1.25f, -0.05f)
                    .Repeated(2, new(0, 0, 0.4f));
                m.Cone(Palette.Charcoal, 0.13f, 0.85f, 0.24f).At(Chimney + Axis.Down * 0.43f);
                m.Torus(Palette.Red, 0.22f, 0.06f, 8, 4).At(Chimney);
                m.Box(Palette.Orange, 0.14f, 0.3f, 1.7f).At(1.1f, 0.7f, 1.05f).MirroredX();
                m.Box(Palette.Orange, 2.3f, 0.3f, 0.16f).At(0, 0.7f, 0.25f).Repeated(2, new(0, 0, 1.62f));
                m.Box(Palette.Red, 0.85f, 0.55f, 0.18f).At(0, 1.5f, -1.3f);
                m.Block(Palette.Orange, 1.45f, 0.1f, 0.9f).At(Rack + Axis.Down * 0.08f);
                m.Block(Palette.Charcoal, 0.14f, 0.5f, 0.04f)
                    .Turned(0, 0, 25)
                    .At(-0.36f, 0.88f, -1.51f)
                    .Repeated(3, new(0.36f, 0, 0));
            })
        ).WithAxle(Wheels.Road(0.65f, 0.45f, Palette.Red), 0.88f, -0.8f);

    public static Mesh Drum =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Silver, 0.62f, 2, 14, 0.06f).Turned(0, 0, 90);
            m.Block(Palette.Slate, 1.85f, 0.03f, 0.07f).At(0, 0.61f, 0).Ringed(7, Axis.Right);
        });

    public static Mesh ParkedRoller =>
        Model.Of(m =>
        {
            m.Add(Roller.Mesh);
            m.Add(Drum).At(DrumHub);
        });

    public static Mesh Duck =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Yellow, 0.62f, 8).Scaled(1, 0.8f, 1.2f).At(0, 0.46f, 0);
            m.Sphere(Palette.Yellow, 0.42f, 8).At(0, 1.15f, 0.42f);
            m.Sphere(Palette.Orange, 0.25f, 6).Scaled(1, 0.4f, 1).At(0, 1.08f, 0.85f);
            m.Sphere(Palette.Ink, 0.08f, 5).At(0.2f, 1.36f, 0.7f).MirroredX();
            m.Sphere(Palette.Gold, 0.36f, 6).Scaled(0.4f, 0.7f, 1.1f).At(0.56f, 0.55f, -0.05f).MirroredX();
            m.Cone(Palette.Yellow, 0.28f, 0.55f, sides: 6).Turned(-50, 0, 0).At(0, 0.78f, -0.72f);
        });

    public static Mesh Cake =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Pink, 0.75f, 0.5f, 12).At(0, 0.25f, 0);
            m.Cylinder(Palette.Cream, 0.52f, 0.45f, 12).At(0, 0.72f, 0);
            m.Cylinder(Palette.Pink, 0.3f, 0.35f).At(0, 1.12f, 0);
            m.Cone(Palette.Red, 0.12f, 0.16f, sides: 4).At(0.63f, 0.58f, 0).Ringed(8);
            m.Sphere(Palette.Red, 0.16f, 6).At(0, 1.42f, 0);
        });

    public static Mesh Doughnut =>
        Model.Of(m =>
        {
            m.Torus(Palette.Tan, 0.52f, 0.3f, 10, 5).At(0, 0.3f, 0);
            m.Torus(Palette.Magenta.Lighter(), 0.52f, 0.26f, 10, 5).At(0, 0.42f, 0);
            m.Sheet(Palette.White, 0.2f, 0.06f).Turned(0, 40, 0).At(0.52f, 0.68f, 0).Ringed(5);
            m.Sheet(Palette.Yellow, 0.2f, 0.06f).At(-0.52f, 0.68f, 0).Ringed(5);
        });

    public static Mesh Burger =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Tan, 0.66f, 0.24f).At(0, 0.12f, 0);
            m.Cylinder(Palette.Bark, 0.72f, 0.22f).At(0, 0.35f, 0);
            m.Block(Palette.Yellow, 1.25f, 0.06f, 1.25f).At(0, 0.49f, 0);
            m.Extrusion(Palette.Green, Outline.Star(8, 0.82f, 0.62f), 0.08f).Turned(90, 0, 0).At(0, 0.57f, 0);
            m.Cylinder(Palette.Red, 0.66f, 0.12f).At(0, 0.67f, 0);
            m.Dome(Palette.Tan, 0.66f).Scaled(1, 0.7f, 1).At(0, 0.73f, 0);
            m.Sheet(Palette.Cream, 0.12f, 0.06f).At(0.28f, 1.16f, 0).Ringed(6);
        });

    public static Mesh Melon =>
        Model.Of(m =>
            m.Sphere(Palette.Leaf, 0.55f, 14)
                .Faceted(point => MathF.Sin(7 * MathF.Atan2(point.X, point.Z)) > 0 ? Palette.Lime : Palette.Pine)
                .Scaled(1, 1.25f, 1)
                .Turned(90, 60, 0)
                .At(0, 0.53f, 0)
        );

    public static Mesh PaintTin(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Cylinder(Palette.Cloud, 0.46f, 0.95f).At(0, 0.48f, 0);
                m.Cylinder(paint, 0.48f, 0.45f).At(0, 0.45f, 0);
                m.Disc(paint, 0.38f, 10).At(0, 0.97f, 0);
                m.Torus(Palette.Slate, 0.48f, 0.035f, 10, 3).Turned(-55, 0, 0).At(0, 0.85f, 0);
            }
        );

    public static Mesh Splat(Colour colour) =>
        Model.Of(
            colour,
            m =>
            {
                m.Disc(colour, 0.75f, 12).At(0, 0.02f, 0);
                m.Disc(colour, 0.3f, 8).Scaled(1.7f, 1, 1).At(0.7f, 0.02f, 0).Ringed(5);
                m.Disc(colour, 0.13f, 6).At(-1.25f, 0.02f, 0).Ringed(5);
                m.Disc(colour.Lighter(0.35f), 0.25f, 8).At(0.2f, 0.03f, 0.2f);
            }
        );

    public static Mesh Resized(Mesh mesh, float size) => Model.Of((mesh, size), m => m.Add(mesh).Scaled(size));
}
