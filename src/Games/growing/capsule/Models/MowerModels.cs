/*
 * Builds the meshes of the mowing machine from simple shapes. The body is placed round two shared
 * anchor points, the funnel's and the tray's, so moving an anchor moves the parts drawn there. The
 * knife and the ring that marks its range both take their size from one reach constant and so stay
 * matched when it changes.
 */
namespace Fairground.Games.Growing.Capsule;

/// <summary>The capsule mower: a round body with a funnel, a tray behind it and a knife that circles beneath.</summary>
static class MowerModels
{
    /// <summary>
    /// The ring's radius is this plus 0.1, or 2.3, and the blade's outermost point is this plus
    /// 0.15, or 2.35.
    /// </summary>
    public const float KnifeReach = 2.2f;

    /// <summary>
    /// The funnel's profile runs from 0.7 below this point to 0.15 above it, which puts the rim at
    /// height 2.3 and the dark disc just under it at 2.28.
    /// </summary>
    public static readonly Vector3 Mouth = new(0, 2.15f, 0.2f);
    public static readonly Vector3 Tray = new(0, 1.15f, -1.2f);

    public static Mesh Body =>
        Model.Of(m =>
        {
            m.Torus(Palette.Charcoal, 0.82f, 0.2f, 14).At(0, 0.22f, 0);
            m.Cylinder(Palette.Orange, 0.92f, 0.65f, 14, 0.18f).At(0, 0.85f, 0);
            m.Cylinder(Palette.Slate, 0.5f, 0.4f).At(0, 0.4f, 0);
            m.Dome(Palette.White, 0.72f, 12).Scaled(1, 0.6f, 1).At(0, 1.17f, 0.05f);
            m.Box(Palette.Navy, 0.95f, 0.32f, 0.3f, 0.12f).At(0, 0.92f, 0.82f);
            m.Sphere(Palette.Mint, 0.11f, 6).At(0.22f, 0.95f, 0.96f).MirroredX();
            m.Lathe(Palette.Gold, [new(0.2f, -0.7f), new(0.2f, -0.3f), new(0.55f, 0.15f), new(0.46f, 0.15f)], 12)
                .At(Mouth);
            m.Disc(Palette.Ink, 0.47f, 12).At(Mouth + Axis.Up * 0.13f);
            m.Bed(Palette.Blue, new(1.65f, 0.45f, 1.2f)).At(Tray + Axis.Down * 0.15f);
        });

    /// <summary>The ring that shows how far the knife reaches.</summary>
    public static Mesh Sweep => Model.Of(m => m.Torus(Palette.Glass, KnifeReach + 0.1f, 0.07f, 28, 3));

    /// <summary>Two swept blades, lying flat.</summary>
    public static Mesh Knife =>
        Model.Of(m =>
            m.Group(arm =>
                {
                    // Drawn upright in x and y, then turned 90 degrees about x to lie flat.
                    Vector2[] blade =
                    [
                        new(0.9f, -0.18f),
                        new(1.7f, -0.16f),
                        new(KnifeReach + 0.15f, 0.3f),
                        new(1.6f, 0.38f),
                        new(0.9f, 0.25f),
                    ];
                    arm.Extrusion(Palette.Slate, blade, 0.08f).Turned(90, 0, 0);
                    arm.Extrusion(Palette.White, blade, 0.04f).Turned(90, 0, 0).At(0.02f, 0, 0.16f);
                    arm.Box(Palette.Red, 0.9f, 0.18f, 0.36f).At(0.75f, 0, 0);
                })
                .Ringed(2)
        );
}
