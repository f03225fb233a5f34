/*
 * Builds the meshes of the sawing yard from simple shapes. The sizes that parts must agree on are
 * shared: DiscRadius sets the disc's teeth and hub, GateWidth spaces the arch's posts and measures
 * the boom, and LoadBed places the vehicle's tray and is also where WoodChip aims. Log is reused,
 * at other scales, for the woodpile and the arch's crossbeam.
 */
namespace Fairground.Games.Growing.Tree;

/// <summary>The sawing machine, its load, and the yard's gate.</summary>
static class TimberModels
{
    public const float DiscRadius = 0.55f;
    public const float GateWidth = 4.4f;

    /// <summary>
    /// Moving this shifts the tray and the flight of the chips together, but not the stakes round
    /// the tray, which have places of their own.
    /// </summary>
    public static readonly Vector3 LoadBed = new(0, 1.02f, -0.95f);

    /// <summary>
    /// Each read makes a new Vehicle, so keep the result instead of reading it again.
    /// </summary>
    public static Vehicle Feller => new Vehicle(
            Model.Of(m =>
            {
                m.Box(Palette.Charcoal, 1.1f, 0.4f, 2.6f).At(0, 0.6f, -0.3f);
                m.Box(Palette.Orange, 1.35f, 0.55f, 1.3f, 0.15f).At(0, 0.95f, 0.4f);
                m.Cabin(Palette.Orange, new(1.15f, 0.75f, 1), 0.18f).At(0, 1.2f, 0.35f);
                m.Box(Palette.White, 1.15f, 0.12f, 0.9f).At(0, 1.98f, 0.28f);
                m.Dome(Palette.Red, 0.13f, 6).At(0.3f, 2.04f, 0.2f);
                m.Rod(Palette.Silver, new(-0.68f, 1, 0), new(-0.68f, 2.1f, 0), 0.08f);
                // Centred 0.18 below LoadBed, the tray has its top at y 0.91, so the load point is
                // 0.11 above it.
                m.Box(Palette.Slate, 1.55f, 0.14f, 1.4f).At(LoadBed + Axis.Down * 0.18f);
                // One stake becomes four: repeated at z -1.4 and -0.5, then mirrored to the other
                // side.
                m.Block(Palette.Gold, 0.1f, 1.1f, 0.1f)
                    .At(0.78f, 1.35f, -1.4f)
                    .Repeated(2, new(0, 0, 0.9f))
                    .MirroredX();
                m.Rod(Palette.Charcoal, new(0.45f, 0.9f, 0.9f), new(0.45f, 0.75f, 1.4f), 0.1f).MirroredX();
            })
        ).WithAxle(Wheels.Tractor(0.45f, 0.4f), 0.82f, 0.5f).WithAxle(Wheels.Tractor(0.42f, 0.4f), 0.82f, -1.05f);

    /// <summary>The striped beam that carries a row of discs.</summary>
    public static Mesh Beam(int discs, float pitch) =>
        Model.Of(
            (discs, pitch),
            m =>
            {
                // Centres the row on x 0. Four discs at a pitch of 1 start at -1.5 and stand at
                // -1.5, -0.5, 0.5 and 1.5.
                var left = (1 - discs) * pitch / 2;
                m.Box(Palette.Gold, discs * pitch, 0.24f, 0.3f).At(0, 0.2f, -0.4f);
                // Slightly larger than the beam in height and depth, so the stripes stand out from
                // its faces instead of sharing them.
                m.Block(Palette.Ink, 0.22f, 0.26f, 0.32f).At(left, 0.2f, -0.4f).Repeated(discs, new(pitch, 0, 0));
                m.Block(Palette.Red, 0.2f, 0.1f, 0.45f).At(left, 0.14f, -0.1f).Repeated(discs, new(pitch, 0, 0));
            }
        );

    public static Mesh Disc =>
        Model.Of(m =>
        {
            m.Extrusion(Palette.Cloud, Outline.Star(10, DiscRadius, DiscRadius * 0.76f), 0.04f).Turned(90, 0, 0);
            m.Disc(Palette.Stone, DiscRadius * 0.5f, 8).At(0, 0.025f, 0);
        });

    /// <summary>A log along z, centred.</summary>
    public static Mesh Log =>
        Model.Of(m =>
            m.Group(log =>
                {
                    log.Lathe(Palette.Wood, [new(0.14f, -0.625f), new(0.14f, 0.625f)], 6);
                    // The cap is made at one end and ringed twice about the x axis, which puts its
                    // twin on the other end.
                    log.Disc(Palette.Sand, 0.14f, 6).At(0, 0.625f, 0).Ringed(2, Axis.Right);
                })
                .Turned(90, 0, 0)
        );

    /// <summary>A pyramid of trunks along z, 3.4 long.</summary>
    public static Mesh Woodpile =>
        Model.Of(m =>
        {
            // Each layer has one trunk fewer and starts 0.36, half a spacing, further along: 3
            // from -0.72, 2 from -0.36, 1 at 0. Each trunk thus rests in a hollow of the layer
            // below.
            for (var layer = 0; layer < 3; layer++)
                m.Add(Log)
                    .Scaled(2.7f)
                    .At(layer * 0.36f - 0.72f, 0.35f + layer * 0.6f, 0)
                    .Repeated(3 - layer, new(0.72f, 0, 0));
        });

    /// <summary>A square of ground whose colour is in slot 0.</summary>
    public static Mesh Turf => Model.Of(m => m.Sheet(Palette.Sand, 1, 1).InSlot());

    public static Mesh Arch =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Bark, 0.32f, 3.8f, 8).At(GateWidth / 2, 1.9f, 0).MirroredX();
            // The log is 1.25 long, so 4.6 makes it 5.75, enough to overhang posts 4.4 apart.
            m.Add(Log).Scaled(2.4f, 2.4f, 4.6f).Turned(0, 90, 0).At(0, 4.1f, 0);
            m.Box(Palette.Brick, GateWidth - 0.2f, 1.1f, 0.15f).Turned(50, 0, 0).At(0, 3.45f, -0.7f);
            m.Add(Props.Flag(Palette.Gold)).Scaled(0.6f).At(GateWidth / 2, 4.2f, 0).MirroredX();
        });

    /// <summary>The gate's boom, from its hinge along x.</summary>
    public static Mesh Boom =>
        Model.Of(m =>
        {
            // Shifted by half its length so that the hinge is at the origin and turning the node
            // swings the boom about its end.
            m.Block(Palette.White, GateWidth, 0.3f, 0.2f).At(GateWidth / 2, 0, 0);
            m.Block(Palette.Red, 0.5f, 0.32f, 0.22f).At(0.7f, 0, 0).Repeated(4, Axis.Right);
        });

    /// <summary>A tree as it must be modelled to stand at its usual scale.</summary>
    public static Mesh Standing(Mesh tree) => Model.Of(tree, m => m.Add(tree).Scaled(0.72f / treeTree.FullScale));
}
