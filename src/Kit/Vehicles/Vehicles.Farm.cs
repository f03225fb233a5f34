/*
 * Builds the bodies, axles and loose parts of farm machines out of simple solids. Each vehicle's
 * recipe models the body over a ground at y = 0, and WithAxle then adds the wheels. Pipe draws the
 * exhausts of the tractor and the combine down from the same public points that mark their mouths.
 * The combine's header and reel are meshes of their own: the header goes on the body at
 * HeaderPlace and the reel on the header at ReelPlace, so that the reel can turn by itself.
 */
namespace Fairground.Kit;

public static partial class Vehicles
{
    /// <summary>The mouth of the tractor's pipe, for <see cref="Effects.Exhaust"/>.</summary>
    public static Vector3 TractorExhaust => new(0.3f, 2.25f, 0.85f);

    /// <summary>The tip of the trailer's drawbar.</summary>
    public static Vector3 TrailerHitch => new(0, 0.6f, 2.2f);

    /// <summary>
    /// Pipe runs one unit down from here, from y = 3 to y = 2, so its foot is just hidden under the
    /// body's top at 2.05. Raised by more than that 0.05, the pipe would float.
    /// </summary>
    public static Vector3 CombineExhaust => new(-0.6f, 3, -1.3f);

    /// <summary>Where <see cref="CombineHeader"/> goes on the combine's body.</summary>
    public static Vector3 HeaderPlace => new(0, 0, 2.3f);

    /// <summary>Where <see cref="CombineReel"/> goes on the header.</summary>
    public static Vector3 ReelPlace => new(0, 0.8f, 0.3f);

    /// <summary>3.1 long and 2.3 wide.</summary>
    public static Vehicle Tractor(Colour paint) => new Vehicle(
            Model.Of(
                paint,
                m =>
                {
                    m.Block(Palette.Charcoal, 0.8f, 0.4f, 2.8f).At(0, 0.6f, 0);
                    m.Box(paint, 1, 0.72f, 1.6f, 0.2f).At(0, 1.08f, 0.72f).InSlot();
                    m.Box(Palette.Silver, 0.62f, 0.46f, 0.1f).At(0, 1.02f, 1.52f);
                    m.Sphere(Palette.Yellow.Lighter(0.5f), 0.14f, 6).At(0.46f, 1.25f, 1.42f).MirroredX();
                    m.Box(paint, 1.3f, 0.6f, 1.3f).At(0, 1.05f, -0.6f).InSlot();
                    m.Cabin(paint, new(1.26f, 0.95f, 1.25f), 0.14f, 0.06f).At(0, 1.33f, -0.58f);
                    m.Box(Palette.White, 1.36f, 0.16f, 1.3f, 0.07f).At(0, 2.32f, -0.62f);
                    m.Dome(Palette.Orange, 0.12f, 6).Scaled(1, 1.5f, 1).At(-0.4f, 2.4f, -0.95f);
                    // The outline goes out along an arc of radius 0.92 and back along one of 0.82,
                    // which closes a band 0.1 thick. It is centred on the rear hub, at y = 0.75
                    // and z = -0.7, and clears that wheel by 0.07, so it has to follow any change
                    // to the rear axle.
                    m.Extrusion(
                            paint,
                            [.. Outline.Arc(0.92f, default, 45, 135, 3), .. Outline.Arc(0.82f, default, 135, 45, 3)],
                            0.5f
                        )
                        .Turned(0, 90, 0)
                        .At(0.82f, 0.75f, -0.7f)
                        .MirroredX()
                        .InSlot();
                    Pipe(m, TractorExhaust);
                }
            )
        ).WithAxle(Wheels.Tractor(0.45f, 0.38f), 0.68f, 1).WithAxle(Wheels.Tractor(), 0.88f, -0.7f);

    /// <summary>Loads stand at (0, 0.95, 0), on a bed of 1.7 by 2.4.</summary>
    public static Vehicle Trailer(Colour paint) =>
        new Vehicle(
            Model.Of(
                paint,
                m =>
                {
                    // The bed's floor is at its own y = 0, so this 0.95 is the height at which
                    // loads stand. The floor is 0.13 thick and reaches down to 0.82, just where
                    // the block below it ends.
                    m.Bed(paint, new(2, 0.4f, 2.7f)).At(0, 0.95f, 0);
                    m.Block(Palette.Charcoal, 1.5f, 0.4f, 1.9f).At(0, 0.62f, 0);
                    m.Rod(Palette.Charcoal, new(0.5f, 0.65f, 0.9f), TrailerHitch, 0.06f).MirroredX();
                    m.Sphere(Palette.Silver, 0.13f, 6).At(TrailerHitch);
                    m.Block(Palette.White, 0.18f, 0.62f, 0.18f).At(0.94f, 1.11f, 1.29f).MirroredX().MirroredZ();
                }
            )
        ).WithAxle(Wheels.Road(0.45f, 0.38f, Palette.Yellow), 1, -0.15f);

    /// <summary>3.8 long and 2.8 wide, without its header. Leave its grain pipe off to fit one that moves.</summary>
    public static Vehicle Combine(Colour paint, bool hasGrainPipe = true) => new Vehicle(
            Model.Of(
                (paint, hasGrainPipe),
                m =>
                {
                    m.Box(paint, 1.9f, 1.4f, 2.8f, 0.22f).At(0, 1.35f, -0.55f).InSlot();
                    m.Block(Palette.White, 1.92f, 0.18f, 2.3f).At(0, 1.68f, -0.55f);
                    m.Box(paint, 1.5f, 0.7f, 1.1f).At(0, 1.15f, 1).InSlot();
                    m.Cabin(paint, new(1.5f, 1.05f, 1.15f), 0.1f).At(0, 1.48f, 1);
                    m.Box(Palette.White, 1.6f, 0.16f, 1.3f, 0.07f).At(0, 2.57f, 1);
                    m.Dome(Palette.Orange, 0.11f, 6).Scaled(1, 1.5f, 1).At(0.55f, 2.65f, 0.6f).MirroredX();
                    m.Cone(Palette.Slate, 0.8f, 0.35f, 1, 4).At(0, 2.2f, -0.45f);
                    m.Dome(Palette.Straw, 0.64f, 8).Scaled(1, 0.45f, 1).At(0, 2.37f, -0.45f);
                    if (hasGrainPipe)
                    {
                        m.Rod(Palette.Cloud, new(0.9f, 1.9f, 0.1f), new(1.15f, 2.4f, -1.8f), 0.13f);
                        m.Sphere(Palette.Charcoal, 0.18f, 6).At(1.15f, 2.37f, -1.82f);
                    }
                    m.Block(Palette.Charcoal, 1.3f, 0.5f, 0.4f).Turned(-25, 0, 0).At(0, 0.95f, -1.95f);
                    // The positive turn tips the front end down, to about y = 0.49 at z = 1.95, so
                    // that it runs into the back panel of a header at HeaderPlace, which is at z =
                    // 2.3 - 0.45 = 1.85.
                    m.Block(Palette.Slate, 1, 0.45f, 1).Turned(25, 0, 0).At(0, 0.7f, 1.5f);
                    Pipe(m, CombineExhaust);
                }
            )
        ).WithAxle(Wheels.Tractor(), 1.12f, 0.6f).WithAxle(Wheels.Tractor(0.48f, 0.4f), 1, -1.35f);

    /// <summary>The combine's cutting table, standing on y = 0.</summary>
    public static Mesh CombineHeader(Colour paint, float width = 3.4f) =>
        Model.Of(
            (paint, width),
            m =>
            {
                // Rounding down keeps each tooth at least 0.3 wide, and the pitch then spreads
                // them over the whole width: 3.4 gives 11 teeth of about 0.309. A width below 0.3
                // leaves no tooth to divide by.
                var teeth = (int)(width / 0.3f);
                var pitch = width / teeth;
                m.Box(paint, width, 0.8f, 0.22f).At(0, 0.55f, -0.45f).InSlot();
                m.Block(Palette.Slate, width, 0.1f, 1.1f).At(0, 0.18f, 0.1f);
                m.Extrusion(paint, [new(-0.56f, 0.12f), new(1.1f, 0.12f), new(0.4f, 0.95f), new(-0.56f, 0.95f)], 0.14f)
                    .Turned(0, -90, 0)
                    .At(width / 2, 0, 0)
                    .MirroredX()
                    .InSlot();
                // The first tooth is half a pitch in from the edge, at about -1.545 by default,
                // which puts the last at 1.545.
                m.Gable(Palette.Cloud, pitch, 0.35f, 0.06f)
                    .Turned(90, 0, 0)
                    .At((pitch - width) / 2, 0.18f, 0.82f)
                    .Repeated(teeth, new(pitch, 0, 0));
            }
        );

    /// <summary>The reel for a header of that width, centred on the origin, to be turned about its x.</summary>
    public static Mesh CombineReel(float width = 3.4f) =>
        Model.Of(
            width,
            m =>
            {
                var reach = width / 2 - 0.12f;
                m.Rod(Palette.Charcoal, new(-width / 2, 0, 0), new(width / 2, 0, 0), 0.08f);
                // At comes before Ringed because the copies are turned about the origin. The bars
                // reach 0.44 + 0.08 = 0.52 from the axle, so at ReelPlace, 0.8 up, they pass at
                // 0.28, over the table's top at 0.23.
                m.Block(Palette.Yellow, reach * 2, 0.16f, 0.08f).At(0, 0.44f, 0).Ringed(6, Axis.Right);
                // Each block crosses the axle and reaches 0.44 both ways, so three of them, 120
                // degrees apart, meet all six bars.
                m.Block(Palette.Gold, 0.07f, 0.88f, 0.09f)
                    .Ringed(3, Axis.Right)
                    .At(-reach, 0, 0)
                    .Repeated(3, new(reach, 0, 0));
            }
        );

    static void Pipe(Model m, Vector3 mouth)
    {
        m.Rod(Palette.Charcoal, mouth + Axis.Down, mouth, 0.07f);
        m.Rod(Palette.Silver, mouth + Axis.Down * 0.7f, mouth + Axis.Down * 0.25f, 0.12f);
    }
}
