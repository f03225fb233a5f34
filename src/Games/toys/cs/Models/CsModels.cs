/*
 * Builds the toy prizes, the container, the stand and the red coin out of simple solids. Each
 * property calls Model.Of again when read, so a caller that needs a mesh often should keep it, as
 * PrizeLook.All does for the eight prizes. PrizeLook.Picture views every prize from one fixed
 * angle, so they must share one layout: x is thickness, y is up and z runs from the back to the
 * muzzle or tip. Parts overlap slightly where they join, and surface details stand a few
 * thousandths proud so that they don't flicker against the face below.
 */
namespace Fairground.Games.Toys.Cs;

/// <summary>
/// The prizes in the containers, the containers themselves, the stand that shows a prize, and the coins on the run.
/// Prizes are toys: chunky, bright, their barrels along +z from a grip near the origin.
/// </summary>
static class CsModels
{
    static readonly Colour Steel = Palette.Charcoal;
    static readonly Colour Dark = Palette.Ink.Lighter(0.12f);

    public static Mesh GoldRifle =>
        Model.Of(m =>
        {
            var (gold, deep) = (Palette.Gold, Palette.Gold.Darker(0.25f));
            m.Box(gold, 0.13f, 0.2f, 0.42f, bevel: 0.03f).At(0, 0.14f, -0.3f);
            m.Box(gold, 0.16f, 0.2f, 0.6f, bevel: 0.03f).At(0, 0.2f, 0.18f);
            m.Block(deep, 0.1f, 0.24f, 0.12f).Turned(14, 0, 0).At(0, -0.02f, 0.02f);
            m.Block(deep, 0.09f, 0.3f, 0.12f).Turned(-22, 0, 0).At(0, 0.0f, 0.32f);
            // The receiver ends at z 0.18 + 0.3 = 0.48, so a barrel from 0.46 starts 0.02 inside
            // it and leaves no gap.
            m.Rod(Steel, new(0, 0.22f, 0.46f), new(0, 0.22f, 0.98f), 0.04f, 8);
            m.Rod(gold, new(0, 0.22f, 0.94f), new(0, 0.22f, 1.02f), 0.06f, 8);
            m.Rod(Steel, new(0, 0.37f, 0.02f), new(0, 0.37f, 0.36f), 0.05f, 8);
            m.Disc(Palette.Water, 0.045f, 8).At(0, 0.37f, 0.365f);
            // Joins the sight to the body: it spans y 0.29 to 0.35, from just under the receiver's
            // top at 0.30 into the tube above.
            m.Block(deep, 0.05f, 0.06f, 0.06f).At(0, 0.32f, 0.19f);
        });

    /// <summary>A hooked blade with a ring at the end of its grip.</summary>
    public static Mesh Karambit =>
        Model.Of(m =>
        {
            // The outer arc runs from 95 down to 20 degrees and the inner one back from 25 to 100,
            // so the points go once round the blade. Reversing either arc would make the outline
            // cross itself. The shifted centre and smaller radius narrow the blade towards its
            // tip.
            Vector2[] blade =
            [
                .. Outline.Arc(0.5f, new(0, -0.28f), 95, 20, 8),
                .. Outline.Arc(0.36f, new(0.08f, -0.26f), 25, 100, 8),
            ];
            // The outline is drawn in x and y; the turn of -90 about y swings its x onto +z, so
            // the tip points the way the barrels do.
            m.Extrusion(Palette.Red.Lighter(0.15f), blade, 0.035f).Turned(0, -90, 0).At(0, 0.2f, 0.1f);
            // The pale cutting edge follows the blade's outer arc and is 0.04 thick against 0.035,
            // so it shows on both sides. Its turn and position must stay equal to the blade's.
            m.Extrusion(
                    Palette.Cloud,
                    Outline
                        .Arc(0.5f, new(0, -0.28f), 80, 25, 6)
                        .Concat(Outline.Arc(0.45f, new(0.01f, -0.27f), 27, 78, 6))
                        .ToArray(),
                    0.04f
                )
                .Turned(0, -90, 0)
                .At(0, 0.2f, 0.1f);
            m.Box(Dark, 0.08f, 0.12f, 0.34f, bevel: 0.03f).Turned(12, 0, 0).At(0, 0.16f, -0.12f);
            // Turned to face sideways, so that the hole shows in the prize's picture. Its front
            // overlaps the grip's rear end, near z -0.29.
            m.Torus(Palette.Red, 0.08f, 0.025f, 10, 5).Turned(0, 0, 90).At(0, 0.1f, -0.34f);
        });

    public static Mesh Mp9 =>
        Model.Of(m =>
        {
            var body = Palette.Magenta;
            m.Box(body, 0.14f, 0.18f, 0.5f, bevel: 0.04f).At(0, 0.17f, 0.12f);
            m.Block(Dark, 0.09f, 0.24f, 0.12f).Turned(12, 0, 0).At(0, -0.02f, 0);
            m.Block(Dark, 0.08f, 0.3f, 0.09f).At(0, -0.05f, 0.2f);
            m.Block(body.Darker(0.2f), 0.07f, 0.16f, 0.07f).Turned(-20, 0, 0).At(0, 0.04f, 0.34f);
            m.Rod(Steel, new(0.04f, 0.2f, -0.12f), new(0.04f, 0.14f, -0.4f), 0.025f, 4).MirroredX();
            // The butt plate spans z -0.44 to -0.40, and the two stock rods end on its front face.
            m.Box(Steel, 0.12f, 0.14f, 0.04f).At(0, 0.13f, -0.42f);
            m.Rod(Steel, new(0, 0.18f, 0.37f), new(0, 0.18f, 0.56f), 0.035f, 6);
            m.Block(Palette.Pink, 0.04f, 0.04f, 0.3f).At(0, 0.28f, 0.12f);
        });

    public static Mesh Mac10 =>
        Model.Of(m =>
        {
            var body = Palette.Purple;
            m.Box(body, 0.15f, 0.2f, 0.36f, bevel: 0.03f).At(0, 0.18f, 0.1f);
            // Grip and magazine in one: it reaches from y -0.31 to 0.11, 0.03 into the body.
            m.Block(Dark, 0.09f, 0.42f, 0.1f).At(0, -0.1f, 0.05f);
            m.Rod(Steel, new(0, 0.2f, 0.28f), new(0, 0.2f, 0.6f), 0.05f, 8);
            m.Rod(body.Lighter(0.3f), new(0, 0.2f, 0.42f), new(0, 0.2f, 0.58f), 0.065f, 8);
            m.Rod(Steel, new(0.06f, 0.14f, -0.08f), new(0.06f, 0.14f, -0.3f), 0.02f, 4).MirroredX();
            m.Block(Palette.Lilac, 0.05f, 0.05f, 0.08f).At(0, 0.31f, -0.02f);
        });

    /// <summary>A rifle with its magazine behind the grip and a long carrying handle over the top.</summary>
    public static Mesh Famas =>
        Model.Of(m =>
        {
            var body = Palette.Purple.Mixed(Palette.Blue, 0.35f);
            m.Box(body, 0.14f, 0.22f, 0.78f, bevel: 0.04f).At(0, 0.16f, 0.05f);
            m.Block(Dark, 0.09f, 0.22f, 0.1f).Turned(12, 0, 0).At(0, -0.04f, 0.16f);
            m.Block(Dark, 0.08f, 0.26f, 0.12f).Turned(-10, 0, 0).At(0, -0.05f, -0.16f);
            m.Block(body.Darker(0.25f), 0.05f, 0.05f, 0.56f).At(0, 0.38f, 0.12f);
            // The posts stand at z -0.14 and 0.36, under the ends of a handle that spans -0.16 to
            // 0.40. They run from y 0.26 to 0.38, into both body and handle.
            m.Block(body.Darker(0.25f), 0.05f, 0.12f, 0.05f).At(0, 0.32f, -0.14f).Repeated(2, Axis.Forward * 0.5f);
            m.Rod(Steel, new(0, 0.18f, 0.44f), new(0, 0.18f, 0.74f), 0.035f, 6);
            m.Rod(Palette.Lilac, new(0, 0.18f, 0.72f), new(0, 0.18f, 0.78f), 0.05f, 6);
        });

    public static Mesh Glock =>
        Model.Of(m =>
        {
            var body = Palette.Blue;
            m.Block(Dark, 0.11f, 0.3f, 0.15f).Turned(16, 0, 0).At(0, -0.03f, -0.02f);
            m.Box(body, 0.13f, 0.15f, 0.46f, bevel: 0.03f).At(0, 0.17f, 0.12f);
            // Grooves across the slide, 0.135 wide against its 0.13, so each shows by 0.0025 on
            // either side.
            m.Block(body.Lighter(0.3f), 0.135f, 0.04f, 0.06f).At(0, 0.2f, -0.06f).Repeated(3, Axis.Forward * 0.06f);
            m.Torus(Steel, 0.06f, 0.016f, 8, 4).Turned(0, 0, 90).At(0, 0.05f, 0.1f);
            m.Disc(Palette.Ink, 0.03f, 6).At(0, 0.19f, 0.351f).Turned(90, 0, 0);
        });

    public static Mesh Galil =>
        Model.Of(m =>
        {
            var wood = Palette.Wood;
            m.Box(wood, 0.12f, 0.18f, 0.36f, bevel: 0.03f).At(0, 0.12f, -0.3f);
            m.Box(Palette.Slate, 0.15f, 0.18f, 0.5f, bevel: 0.03f).At(0, 0.18f, 0.12f);
            m.Block(wood.Darker(0.2f), 0.09f, 0.22f, 0.11f).Turned(14, 0, 0).At(0, -0.01f, -0.02f);
            m.Block(Dark, 0.08f, 0.3f, 0.1f).Turned(-26, 0, 0).At(0, 0.0f, 0.26f);
            // Starts at z 0.36, just inside the receiver's front at 0.37, and ends at 0.60, where
            // the barrel begins.
            m.Box(wood, 0.13f, 0.12f, 0.24f, bevel: 0.03f).At(0, 0.16f, 0.48f);
            m.Rod(Steel, new(0, 0.19f, 0.6f), new(0, 0.19f, 0.92f), 0.035f, 6);
            m.Rod(Palette.Sky, new(0, 0.19f, 0.9f), new(0, 0.19f, 0.96f), 0.05f, 6);
        });

    /// <summary>A short double barrel on a cut-down stock.</summary>
    public static Mesh Sawed =>
        Model.Of(m =>
        {
            var wood = Palette.Brick;
            m.Block(wood, 0.12f, 0.26f, 0.16f).Turned(24, 0, 0).At(0, 0.03f, -0.1f);
            m.Box(Palette.Silver, 0.16f, 0.14f, 0.2f, bevel: 0.03f).At(0, 0.18f, 0.04f);
            // One rod and its mirror image make the pair, so changing the x offset moves both
            // barrels evenly about the middle.
            m.Rod(Palette.Stone, new(0.045f, 0.2f, 0.12f), new(0.045f, 0.2f, 0.62f), 0.045f, 8).MirroredX();
            m.Box(wood.Lighter(0.2f), 0.13f, 0.07f, 0.28f, bevel: 0.02f).At(0, 0.12f, 0.3f);
            m.Torus(Palette.Silver, 0.055f, 0.015f, 8, 4).Turned(0, 0, 90).At(0, 0.07f, 0.06f);
        });

    /// <summary>A container with a lid seam, corner guards, a handle and a lock, 1 wide.</summary>
    public static Mesh Container =>
        Model.Of(m =>
        {
            var (shell, guard) = (Palette.Orange, Palette.Charcoal);
            // Centred at half its height, so the container rests on y 0.
            m.Box(shell, 1, 0.62f, 0.5f, bevel: 0.08f).At(0, 0.31f, 0);
            m.Block(shell.Darker(0.25f), 1.01f, 0.05f, 0.51f).At(0, 0.42f, 0);
            // The guards reach x 0.51 and stand 0.01 proud of the shell all round, which also
            // covers the ends of the seam.
            m.Box(guard, 0.16f, 0.64f, 0.52f, bevel: 0.04f).At(0.43f, 0.31f, 0).MirroredX();
            m.Box(Palette.Gold, 0.16f, 0.14f, 0.06f, bevel: 0.02f).At(0, 0.36f, 0.26f);
            m.Rod(guard, new(-0.18f, 0.66f, 0), new(0.18f, 0.66f, 0), 0.04f, 6);
            // Posts from inside the shell, whose top is at 0.62, up past the handle's height of
            // 0.66.
            m.Rod(guard, new(0.18f, 0.6f, 0), new(0.18f, 0.68f, 0), 0.035f, 5).MirroredX();
        });

    /// <summary>A round turntable on a stepped plinth, its top at 0.9.</summary>
    public static Mesh Stand =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Navy, 1.5f, 0.3f, 24, bevel: 0.06f).At(0, 0.15f, 0);
            m.Cylinder(Palette.Navy.Lighter(0.2f), 1.25f, 0.4f, 24, bevel: 0.06f).At(0, 0.5f, 0);
            // A gold rim, wider than the step below; it spans y 0.69 to 0.75 and so sinks into
            // both neighbours.
            m.Cylinder(Palette.Gold, 1.3f, 0.06f, 24).At(0, 0.72f, 0);
            // Spans y 0.72 to 0.90; changing its height or centre moves the surface that a prize
            // stands on.
            m.Cylinder(Palette.Cloud, 1.1f, 0.18f, 24, bevel: 0.05f).At(0, 0.81f, 0);
        });

    /// <summary>A coin that takes money away: red, with a cross on both faces. Stands on its edge, 0.6 across.</summary>
    public static Mesh BadCoin =>
        Model.Of(m =>
        {
            // The radius equals the lift, 0.3, so the rim touches the ground at y 0. The faces lie
            // at z 0.05 and -0.05.
            m.Extrusion(Palette.Red, Outline.Circle(0.3f, 9), 0.1f).At(0, 0.3f, 0);
            m.Disc(Palette.Red.Darker(0.25f), 0.21f, 9).Turned(90, 0, 0).At(0, 0.3f, 0.053f).MirroredZ();
            m.Block(Palette.White, 0.26f, 0.07f, 0.012f).Turned(0, 0, 45).At(0, 0.3f, 0.06f).MirroredZ();
            // Set 0.001 further out than the other bar, so that their faces don't coincide where
            // they cross.
            m.Block(Palette.White, 0.26f, 0.07f, 0.012f).Turned(0, 0, -45).At(0, 0.3f, 0.061f).MirroredZ();
        });
}
