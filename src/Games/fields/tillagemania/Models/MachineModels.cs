/*
 * Builds the farm machines from shapes, in pieces where parts are wanted singly and as joined
 * meshes where the whole is shown. Trailer, WholeCultivator, LoadedCollector, PouringPipe and
 * Harvester put such pieces together, and their offsets have to agree with the pieces' own sizes.
 * Drawbar gives the towed tools the same hitch, with only its start and reach differing.
 */
namespace Fairground.Games.Fields.TillageMania;

/// <summary>The tractor's tools, the harvester whole and the harvester's pipe.</summary>
static class MachineModels
{
    /// <summary>The width that the header, the cultivator and the sower work.</summary>
    public const float Swath = 3.8f;

    /// <summary>
    /// Body and header both take this paint, so they match.
    /// </summary>
    public static readonly Colour HarvesterPaint = Palette.Red;

    public static Vehicle TrailerChassis =>
        new Vehicle(
            Model.Of(m =>
            {
                m.Block(Palette.Charcoal, 1.5f, 0.3f, 2.2f).At(0, 0.55f, 0);
                Drawbar(m, 2.4f);
            })
        ).WithAxle(Wheels.Tractor(0.52f, 0.42f), 1.15f, -0.2f);

    /// <summary>Stands on y = 0.</summary>
    public static Mesh TrailerTub =>
        Model.Of(m =>
        {
            m.Bed(Palette.Blue, new(2, 0.85f, 2.8f));
            m.Block(Palette.White, 0.2f, 0.1f, 2.9f).At(0.95f, 0.88f, 0).MirroredX();
            m.Block(Palette.White, 2.1f, 0.1f, 0.2f).At(0, 0.88f, 1.35f).MirroredZ();
            m.Block(Palette.Navy, 0.08f, 0.9f, 0.12f).At(1.02f, 0.4f, -0.9f).Repeated(3, new(0, 0, 0.9f)).MirroredX();
        });

    public static Mesh Trailer =>
        Model.Of(m =>
        {
            m.Add(TrailerChassis.Mesh);
            m.Add(TrailerTub).At(0, 0.8f, 0);
            // The heap's base at 1.5 lies below the tub's rim at about 1.65, so the tub hides its
            // edge and only the dome, 0.51 high, rises above it.
            m.Add(Heap).At(0, 1.5f, 0);
        });

    public static Mesh Heap =>
        Model.Of(m =>
        {
            m.Sheet(Palette.Gold, 1.75f, 2.55f).InSlot();
            m.Dome(Palette.Gold, 0.85f, 9).Scaled(1, 0.6f, 1.45f).Faceted().InSlot();
        });

    public static Mesh Cultivator =>
        Model.Of(m =>
        {
            m.Box(Palette.Orange, Swath, 0.24f, 0.4f).At(0, 0.85f, 0.3f);
            m.Box(Palette.Orange, 0.16f, 0.8f, 1.3f).At(Swath / 2, 0.55f, -0.15f).MirroredX();
            // The drum's shaft. WholeCultivator sets the tines at the same height and depth, so
            // the two must move together.
            m.Rod(Palette.Slate, new(-Swath / 2, 0.45f, -0.3f), new(Swath / 2, 0.45f, -0.3f), 0.14f);
            Drawbar(m, 1.1f, from: 0.3f);
        });

    /// <summary>A row of tines through the drum, which lies along x.</summary>
    public static Mesh Tines =>
        Model.Of(m => m.Block(Palette.Cloud, 0.1f, 0.95f, 0.12f).At(-1.6f, 0, 0).Repeated(9, new(0.4f, 0, 0)));

    public static Mesh WholeCultivator =>
        Model.Of(m =>
        {
            m.Add(Cultivator);
            // Each tine passes through the shaft, so three rows give six spokes. They reach 0.475
            // from a centre at 0.45, which lets the tips dip just into the ground.
            m.Add(Tines).Ringed(3, Axis.Right).At(0, 0.45f, -0.3f);
        });

    public static Mesh Sower =>
        Model.Of(m =>
        {
            // The spacing of the four hoppers, from -1.5 to 1.5. The discs use half of it, so
            // seven of them span the same width.
            var pitch = new Vector3(1, 0, 0);
            m.Box(Palette.Teal, Swath, 0.22f, 0.9f).At(0, 0.55f, 0);
            m.Cone(Palette.Yellow, 0.25f, 0.7f, 0.44f, 8).At(-1.5f, 1, 0).Repeated(4, pitch);
            m.Dome(Palette.Teal, 0.42f, 8).Scaled(1, 0.4f, 1).At(-1.5f, 1.35f, 0).Repeated(4, pitch);
            // Radius and height are both 0.3, so the discs run on the ground.
            m.Cylinder(Palette.Silver, 0.3f, 0.12f).Turned(0, 0, 90).At(-1.5f, 0.3f, -0.65f).Repeated(7, pitch / 2);
            Drawbar(m, 1.1f, from: 0.3f);
        });

    public static Vehicle Baler =>
        new Vehicle(
            Model.Of(m =>
            {
                m.Box(Palette.Purple, 1.9f, 1.3f, 1.8f, 0.3f).At(0, 0.95f, 0.1f);
                m.Box(Palette.White, 1.2f, 0.14f, 1.1f).At(0, 1.62f, 0.1f);
                m.Cylinder(Palette.Yellow, 0.42f, 2.06f).Turned(0, 0, 90).At(0, 1.1f, 0.2f);
                m.Cylinder(Palette.Slate, 0.26f, 3.2f, 8).Turned(0, 0, 90).At(0, 0.32f, 1.2f);
                // The teeth are ringed about their own centre first, and only then moved to the
                // roller and repeated along it. With a half length of 0.375 they stand out from
                // the roller's radius of 0.26.
                m.Block(Palette.Yellow, 0.07f, 0.75f, 0.07f)
                    .Ringed(3, Axis.Right)
                    .At(-1.4f, 0.36f, 1.2f)
                    .Repeated(8, new(0.4f, 0, 0));
                m.Block(Palette.Silver, 1.15f, 0.08f, 1.5f).At(0, 0.16f, -1.5f);
                m.Block(Palette.Purple, 0.08f, 0.4f, 1.5f).At(0.58f, 0.32f, -1.5f).MirroredX();
                Drawbar(m, 2.5f);
            })
        ).WithAxle(Wheels.Tractor(0.48f, 0.4f), 1.15f, -0.2f);

    /// <summary>A fork for the tractor's nose, with its rack around the origin.</summary>
    public static Mesh Collector =>
        Model.Of(m =>
        {
            m.Block(Palette.Silver, 0.14f, 0.1f, 1.4f).At(-0.9f, 0.25f, 0.15f).Repeated(4, new(0.6f, 0, 0));
            m.Box(Palette.Coral, 2.2f, 0.18f, 0.16f).At(0, 0.3f, -0.55f).Repeated(3, new(0, 0.7f, 0));
            m.Box(Palette.Coral, 0.18f, 1.6f, 0.18f).At(1.02f, 1, -0.55f).MirroredX();
            m.Rod(Palette.Charcoal, new(0.6f, 1, -0.55f), new(0.6f, 1.2f, -1.6f), 0.09f).MirroredX();
        });

    public static Mesh LoadedCollector =>
        Model.Of(m =>
        {
            m.Add(Collector);
            // Half a bale is 0.475 wide, so at 0.5 the mirrored pair leaves a gap of 0.05. The
            // undersides, at 0.305, rest just above the fork's tines.
            m.Add(CropModels.Bale).At(0.5f, 0.68f, 0).MirroredX();
        });

    /// <summary>One unit long, along z.</summary>
    public static Mesh Pipe => Model.Of(m => m.Rod(Palette.Cloud, Vector3.Zero, Axis.Forward, 0.17f, 8));

    /// <summary>
    /// The origin is the centre of the ball, where the pipe ends, and the nozzle hangs below it.
    /// </summary>
    public static Mesh Spout =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Orange, 0.27f, 8);
            m.Cone(Palette.Charcoal, 0.17f, 0.35f, 0.22f, 8).At(0, -0.28f, 0);
        });

    public static Mesh PouringPipe =>
        Model.Of(m =>
        {
            // The start is chosen so that the far end meets the spout: 1.2 long at 20 degrees
            // covers about 1.13 across and 0.41 up, against the offset of 1.12 and 0.4.
            m.Add(Pipe).Scaled(1, 1, 1.2f).Turned(-20, 90, 0).At(-1.12f, -0.4f, 0);
            m.Add(Spout);
            m.Cone(Palette.Gold, 0.4f, 0.6f, 0.1f).At(0, -0.75f, 0);
        });

    /// <summary>
    /// Two rods that start 0.5 either side of the middle at from and meet at reach, forming a V.
    /// The start should lie inside the tool's frame, or the rods would hang free.
    /// </summary>
    static void Drawbar(Model m, float reach, float from = 0.9f) =>
        m.Rod(Palette.Charcoal, new(0.5f, 0.65f, from), new(0, 0.65f, reach), 0.08f).MirroredX();

    /// <summary>The harvester whole, with its grain pipe, header and reel, as its icon shows it.</summary>
    public static Mesh Harvester =>
        Model.Of(m =>
        {
            m.Add(Vehicles.Combine(HarvesterPaint).Mesh);
            m.Add(Vehicles.CombineHeader(HarvesterPaint)).At(Vehicles.HeaderPlace);
            // ReelPlace is measured from the header, so both offsets are added.
            m.Add(Vehicles.CombineReel()).At(Vehicles.HeaderPlace + Vehicles.ReelPlace);
        });
}
