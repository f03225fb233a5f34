/*
 * Builds the roller and most of the props of the street from primitive shapes. The roller's body
 * and drum are separate models, because the driven roller turns its drum as a node of its own,
 * while ParkedRoller joins the two into one still mesh. Rack, DrumHub and Chimney are offsets from
 * the roller's origin, shared with the scene, so that notes, drum and smoke land on the modelled
 * parts.
 */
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
    /// <summary>
    /// Its height equals the drum's radius of 0.62, so the drum just touches the ground.
    /// </summary>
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
                // Lowered by half its own length of 0.85, which puts the pipe's upper rim at
                // Chimney, where the exhaust is attached.
                m.Cone(Palette.Charcoal, 0.13f, 0.85f, 0.24f).At(Chimney + Axis.Down * 0.43f);
                m.Torus(Palette.Red, 0.22f, 0.06f, 8, 4).At(Chimney);
                m.Box(Palette.Orange, 0.14f, 0.3f, 1.7f).At(1.1f, 0.7f, 1.05f).MirroredX();
                m.Box(Palette.Orange, 2.3f, 0.3f, 0.16f).At(0, 0.7f, 0.25f).Repeated(2, new(0, 0, 1.62f));
                m.Box(Palette.Red, 0.85f, 0.55f, 0.18f).At(0, 1.5f, -1.3f);
                // The board's top ends at 1.36 - 0.08 + 0.05 = 1.33, a little below Rack, so the
                // notes start just above it.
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
            // The ribs make the turning visible, which a smooth silver cylinder would hardly show.
            m.Block(Palette.Slate, 1.85f, 0.03f, 0.07f).At(0, 0.61f, 0).Ringed(7, Axis.Right);
        });

    public static Mesh ParkedRoller =>
        Model.Of(m =>
        {
            m.Add(Roller.Mesh);
            m.Add(Drum).At(DrumHub);
        });

    public static Mesh Cake =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Pink, 0.75f, 0.5f, 12).At(0, 0.25f, 0);
            m.Cylinder(Palette.Cream, 0.52f, 0.45f, 12).At(0, 0.72f, 0);
            m.Cylinder(Palette.Pink, 0.3f, 0.35f).At(0, 1.12f, 0);
            // Radius 0.63 lies between the middle tier's 0.52 and the bottom tier's 0.75, so the
            // cones stand on the open ledge.
            m.Cone(Palette.Red, 0.12f, 0.16f, sides: 4).At(0.63f, 0.58f, 0).Ringed(8);
            m.Sphere(Palette.Red, 0.16f, 6).At(0, 1.42f, 0);
        });

    /// <summary>
    /// The sine changes sign 14 times round the sphere, which gives seven lime and seven pine
    /// stripes. Colouring comes before the turn, so the stripes run along the melon's length when
    /// it lies down.
    /// </summary>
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
                // Placed on the negative side so that the droplets fall between the lobes: lobes
                // sit at 0, 72, 144, 216 degrees and so on, and the first droplet at 180.
                m.Disc(colour, 0.13f, 6).At(-1.25f, 0.02f, 0).Ringed(5);
                m.Disc(colour.Lighter(0.35f), 0.25f, 8).At(0.2f, 0.03f, 0.2f);
            }
        );
}
