/*
 * Models the four hoofed animals, each built once when the class is initialised and handed to
 * Beast as a body, a head and a tail with their joint positions, a leg and the hips. Head and tail
 * meshes are drawn around their own joint, so that they swing from the neck and the root. The
 * first number given to Beast equals the drop to the hips plus the leg's length, so these three
 * must change together. Markings sit a few thousandths outside the surface they lie on, so
 * resizing a part means moving its markings too.
 */
namespace Fairground.Kit;

public static partial class Animals
{
    /// <summary>
    /// The hips are 0.35 below the body's centre and the legs 0.5 long, which gives the 0.85.
    /// </summary>
    public static Rig Cow { get; } =
        Beast(
            0.85f,
            Model.Of(m =>
            {
                m.Box(Palette.White, 1, 0.9f, 1.6f, 0.22f).InSlot();
                m.Group(CowSpot).At(0, 0, -0.27f);
                // The negative X scale turns the second spot to the left flank. Both spots reach
                // past the middle of the back, so they must not overlap in length: the first ends
                // at -0.27 + 0.3 = 0.03, and this one, shortened to 0.85, starts at 0.3 - 0.255 =
                // 0.045.
                m.Group(CowSpot).Scaled(-1, 1, 0.85f).At(0, 0, 0.3f);
                m.Disc(Palette.Charcoal, 0.15f, 7).Turned(0, 0, -90).At(0.505f, -0.06f, 0.33f).Ringed(2);
                m.Sphere(Palette.Pink, 0.23f, 7).At(0, -0.42f, -0.2f);
                m.Cone(Palette.Pink, 0.03f, 0.14f, 0.05f, 4).At(0.1f, -0.66f, -0.2f).MirroredX();
                m.Sphere(Palette.Gold, 0.11f, 6).At(0, -0.2f, 0.88f);
            }),
            (
                Model.Of(m =>
                {
                    m.Box(Palette.White, 0.72f, 0.66f, 0.6f, 0.18f).At(0, 0.22f, 0.3f).InSlot();
                    m.Box(Palette.Pink.Lighter(), 0.68f, 0.36f, 0.36f, 0.12f).At(0, 0.03f, 0.62f);
                    // The muzzle's front is at 0.62 + 0.18 = 0.8, so 0.805 keeps the nostrils just
                    // in front of it.
                    Nostrils(m, Palette.Magenta.Darker(), 0.05f, new(0.14f, 0.05f, 0.805f));
                    Eyes(m, 0.06f, new(0.18f, 0.34f, 0.58f));
                    Ears(m, Palette.Charcoal, 0.38f, -10, new(0.48f, 0.34f, 0.22f));
                    m.Cone(Palette.Straw, 0.085f, 0.28f, 0.02f, 6)
                        .Turned(0, 0, -22)
                        .At(0.25f, 0.64f, 0.25f)
                        .MirroredX();
                }),
                new(0, 0.12f, 0.62f)
            ),
            (
                Model.Of(m =>
                {
                    // The rod starts at the joint itself, so the tail swings from its root; the
                    // tuft below is placed just past the rod's far end.
                    m.Rod(Palette.White, default, new(0, -0.4f, -0.2f), 0.04f, 4).InSlot();
                    m.Sphere(Palette.Charcoal, 0.1f, 5).Scaled(1, 1.4f, 1).At(0, -0.46f, -0.22f);
                }),
                new(0, 0.28f, -0.76f)
            ),
            Leg(Palette.White, Palette.Charcoal, 0.15f, 0.5f),
            FourHips(0.29f, -0.35f, 0.52f)
        );

    /// <summary>
    /// Here the sum is 0.26 + 0.3 = 0.56.
    /// </summary>
    public static Rig Pig { get; } =
        Beast(
            0.56f,
            Model.Of(m => m.Capsule(Palette.Pink.Lighter(), 0.42f, 1.15f, 12).Turned(90, 0, 0).InSlot()),
            (
                Model.Of(m =>
                {
                    m.Sphere(Palette.Pink.Lighter(), 0.36f).At(0, 0.06f, 0.2f).InSlot();
                    m.Cylinder(Palette.Pink.Mixed(Palette.Coral, 0.4f), 0.14f, 0.16f, 8)
                        .Turned(90, 0, 0)
                        .Scaled(1.25f, 1, 1)
                        .At(0, 0.02f, 0.56f);
                    // The snout's front is at 0.56 + 0.08 = 0.64, again 0.005 behind the nostrils.
                    Nostrils(m, Palette.Magenta.Darker(0.4f), 0.035f, new(0.065f, 0.02f, 0.645f));
                    Eyes(m, 0.045f, new(0.16f, 0.21f, 0.46f));
                    // The cone is flattened before it is turned, so the ear is thin along its own
                    // depth and not along the head's.
                    m.Cone(Palette.Magenta.Lighter(0.3f), 0.15f, 0.24f, sides: 5)
                        .Scaled(1, 1, 0.5f)
                        .Turned(25, 0, -30)
                        .At(0.24f, 0.41f, 0.22f)
                        .MirroredX();
                }),
                new(0, 0.05f, 0.35f)
            ),
            (
                Model.Of(m => m.Torus(Palette.Pink, 0.08f, 0.03f, 7, 4).Turned(0, 0, 55).At(0, 0.04f, -0.08f)),
                new(0, 0.16f, -0.52f)
            ),
            Leg(Palette.Pink.Lighter(), Palette.Brick, 0.1f, 0.3f),
            FourHips(0.22f, -0.26f, 0.28f)
        );

    public static Rig Sheep { get; } =
        Beast(
            0.68f,
            Model.Of(m =>
            {
                m.Sphere(Palette.White, 0.42f, 8).Scaled(1, 1, 1.45f).InSlot();
                m.Sphere(Palette.White, 0.27f, 7).At(0, 0.24f, 0.24f).Ringed(5, Axis.Forward).InSlot();
                // This ring starts at the bottom where the other starts at the top. With five
                // tufts 72 degrees apart, half a turn leaves them 36 degrees out of step, so each
                // tuft here faces a gap in the ring in front.
                m.Sphere(Palette.White, 0.27f, 7).At(0, -0.24f, -0.22f).Ringed(5, Axis.Forward).InSlot();
            }),
            (
                Model.Of(m =>
                {
                    m.Sphere(Palette.Slate, 0.26f, 8).Scaled(1, 1, 1.2f).At(0, 0.1f, 0.26f);
                    m.Sphere(Palette.White, 0.2f, 7).Scaled(1.1f, 0.75f, 1).At(0, 0.33f, 0.18f).InSlot();
                    Ears(m, Palette.Slate, 0.3f, -20, new(0.33f, 0.16f, 0.2f));
                    Eyes(m, 0.05f, new(0.12f, 0.19f, 0.48f));
                    m.Sphere(Palette.Pink, 0.05f, 4).At(0, 0.06f, 0.56f);
                }),
                new(0, 0.1f, 0.42f)
            ),
            (Model.Of(m => m.Sphere(Palette.White, 0.13f, 6).At(0, 0, -0.08f).InSlot()), new(0, 0.14f, -0.55f)),
            Leg(Palette.Slate, Palette.Ink, 0.08f, 0.4f),
            FourHips(0.2f, -0.28f, 0.28f)
        );

    public static Rig Horse { get; } =
        Beast(
            1.05f,
            Model.Of(m =>
            {
                m.Capsule(Palette.Wood, 0.43f, 1.7f, 10).Turned(90, 0, 0).InSlot();
                // The cloth is wider than the body, 0.42 * 1.08 = 0.454 against 0.43, and its top
                // reaches 0.357 + 0.11 = 0.467. Its underside, at -0.247, stays hidden inside the
                // belly.
                m.Cylinder(Palette.Red, 0.42f, 0.55f).Turned(90, 0, 0).Scaled(1.08f, 0.85f, 1).At(0, 0.11f, -0.08f);
            }),
            (
                Model.Of(m =>
                {
                    m.Cone(Palette.Wood, 0.3f, 0.8f, 0.21f, 8).Turned(25, 0, 0).At(0, 0.3f, 0.12f).InSlot();
                    m.Box(Palette.Wood, 0.48f, 0.46f, 0.6f, 0.14f).Turned(15, 0, 0).At(0, 0.72f, 0.42f).InSlot();
                    m.Box(Palette.Sand, 0.44f, 0.36f, 0.34f, 0.12f).Turned(15, 0, 0).At(0, 0.58f, 0.78f);
                    m.Box(Palette.Bark, 0.16f, 0.95f, 0.26f, 0.07f).Turned(28, 0, 0).At(0, 0.56f, -0.04f);
                    m.Sphere(Palette.Bark, 0.14f, 6).Scaled(0.9f, 0.7f, 1.5f).At(0, 0.98f, 0.34f);
                    Ears(m, Palette.Wood, 0.3f, 72, new(0.18f, 1.04f, 0.24f)).InSlot();
                    Eyes(m, 0.055f, new(0.21f, 0.82f, 0.55f));
                    Nostrils(m, Palette.Bark, 0.035f, new(0.08f, 0.57f, 0.96f));
                }),
                new(0, 0.1f, 0.55f)
            ),
            (
                Model.Of(m =>
                    m.Sphere(Palette.Bark, 0.15f, 6).Scaled(1, 2.8f, 1).Turned(25, 0, 0).At(0, -0.27f, -0.2f)
                ),
                new(0, 0.25f, -0.74f)
            ),
            Leg(Palette.Wood, Palette.Cream, 0.13f, 0.8f),
            FourHips(0.23f, -0.25f, 0.5f)
        );

    /// <summary>A patch that runs from the cow's back over the bevel and down its right flank.</summary>
    static void CowSpot(Model m)
    {
        // The three pieces follow the cow's body box, whose 0.22 bevel runs from (0.28, 0.45) on
        // the back to (0.5, 0.23) on the flank, about 0.311 long. Each is lifted about 0.007 off
        // its face so that the two surfaces don't flicker through each other. The half disc is 0.6
        // across, the same as the sheet's length, so the edges meet.
        var end = Outline.Arc(0.3f, default, -90, 90, 5);
        m.Patch(Palette.Charcoal, end).Scaled(-1.3f, 1, 1).At(0.283f, 0.457f, 0);
        m.Sheet(Palette.Charcoal, 0.317f, 0.6f).Turned(0, 0, -45).At(0.395f, 0.345f, 0);
        m.Patch(Palette.Charcoal, end).Turned(0, 0, -90).At(0.507f, 0.233f, 0);
    }
}
