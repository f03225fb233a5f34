/*
 * Builds the meshes of the money road from simple solids and flat sheets: a cart, a bank sign and
 * a stretch of street. The cart is worked out from the constants for its inside, so changing one
 * moves walls, rims, wheels and push bar together. The street starts from RunnerModels.Stretch and
 * lays thin painted layers over it, each at its own small height.
 */
namespace Fairground.Games.Runners.GetMoneyRun;

/// <summary>The money cart, facing +z: a deep tray on four wheels with a push bar at the back.</summary>
static class MoneyRoadModels
{
    public const float Floor = 0.35f;
    public const float WallHeight = 0.9f;
    public const float InnerWidth = 2.3f;
    public const float InnerDepth = 1.4f;
    public const float Wall = 0.1f;

    public static Mesh Cart =>
        Model.Of(m =>
        {
            // The outside size, walls included: 2.5 wide and 1.6 deep around an inside of 2.3 by
            // 1.4.
            var (width, depth) = (InnerWidth + 2 * Wall, InnerDepth + 2 * Wall);
            m.Box(Palette.Gold, width, 0.12f, depth, bevel: 0.04f).At(0, Floor - 0.12f, 0);
            m.Box(Palette.Red, width, WallHeight, Wall, bevel: 0.03f).At(0, Floor, (depth - Wall) / 2).MirroredZ();
            // The side walls are only as long as the inside, since the front and back walls
            // already run the full width and fill the corners.
            m.Box(Palette.Red, Wall, WallHeight, InnerDepth, bevel: 0.03f).At((width - Wall) / 2, Floor, 0).MirroredX();
            m.Box(Palette.White, width + 0.04f, 0.1f, 0.14f, bevel: 0.03f)
                .At(0, Floor + WallHeight - 0.05f, (depth - Wall) / 2)
                .MirroredZ();
            m.Box(Palette.White, 0.14f, 0.1f, InnerDepth, bevel: 0.03f)
                .At((width - Wall) / 2, Floor + WallHeight - 0.05f, 0)
                .MirroredX();
            // Turned to lie along x, with its centre as high as its radius, 0.22, so that it rests
            // on y = 0. The two mirrorings make four wheels of one.
            m.Cylinder(Palette.Charcoal, 0.22f, 0.14f, 12)
                .Turned(0, 0, 90)
                .At(width / 2 - 0.1f, 0.22f, 0.5f)
                .MirroredX()
                .MirroredZ();
            m.Cylinder(Palette.Silver, 0.1f, 0.16f, 8)
                .Turned(0, 0, 90)
                .At(width / 2 - 0.1f, 0.22f, 0.5f)
                .MirroredX()
                .MirroredZ();
            m.Rod(
                    Palette.Silver,
                    new(0.6f, Floor + 0.5f, -depth / 2),
                    new(0.6f, Floor + 0.7f, -depth / 2 - 0.5f),
                    0.04f
                )
                .MirroredX();
            // Joins the far ends of the two arms, at the same height and depth, and reaches 0.02
            // past each.
            m.Rod(
                Palette.Silver,
                new(-0.62f, Floor + 0.7f, -depth / 2 - 0.5f),
                new(0.62f, Floor + 0.7f, -depth / 2 - 0.5f),
                0.05f
            );
        });

    /// <summary>A bank sign on a post: a big gold dollar on a green board.</summary>
    public static Mesh BankSign =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Slate, 0.08f, 2.2f, 8);
            m.Box(Palette.Green, 1.6f, 1, 0.12f, bevel: 0.06f).At(0, 2.1f, 0);
            // The gold stands proud of the board's front, 0.09 against 0.06, and the crossbars
            // reach 0.095, so no faces coincide and flicker. At the back it stays inside the
            // board, so the dollar shows on the +z side alone.
            m.Box(Palette.Gold, 0.2f, 0.7f, 0.14f, bevel: 0.05f).At(0, 2.25f, 0.02f);
            m.Box(Palette.Gold, 0.6f, 0.14f, 0.15f, bevel: 0.05f).At(0, 2.5f, 0.02f).Repeated(3, Axis.Down * 0.25f);
        });

    /// <summary>
    /// A stretch of town street along +z, as <see cref="RunnerModels.Stretch"/> lays it, with the wear of a real road
    /// painted on: patched asphalt, a manhole cover, drain grates by the kerbs and chevrons urging each lane on.
    /// </summary>
    public static Mesh Street(float width, int lanes, Colour surface, Colour ground, Colour kerb) =>
        Model.Of(
            (width, lanes, surface, ground, kerb),
            m =>
            {
                // Height of the paint above the road. Patches lie lower, at 0.012, and details
                // rise in steps of 0.001 above it, so that overlapping sheets do not flicker.
                const float Paint = 0.015f;
                m.Add(RunnerModels.Stretch(width, surface, ground, kerb, lanes));
                m.Sheet(surface.Darker(0.07f), 1.7f, 2.6f).At(-width / 4 - 0.2f, 0.012f, 4);
                m.Sheet(surface.Darker(0.05f), 1.3f, 1.9f).At(width / 4 + 0.3f, 0.012f, 15.5f);
                m.Sheet(surface.Lighter(0.06f), 0.9f, 1.2f).At(width / 4 - 0.4f, 0.012f, 21);
                m.Disc(Palette.Charcoal, 0.46f, 10).At(width / 4 + 0.2f, Paint, 9);
                m.Disc(surface.Darker(0.22f), 0.38f, 10).At(width / 4 + 0.2f, Paint + 0.001f, 9);
                m.Sheet(Palette.Charcoal, 0.6f, 0.05f)
                    .At(width / 4 + 0.2f, Paint + 0.002f, 8.85f)
                    .Repeated(3, Axis.Forward * 0.15f);
                m.Sheet(Palette.Charcoal, 0.5f, 0.3f).At(width / 2 - 0.35f, Paint, 6).MirroredX();
                m.Sheet(Palette.Slate, 0.42f, 0.04f)
                    .At(width / 2 - 0.35f, Paint + 0.001f, 5.9f)
                    .Repeated(3, Axis.Forward * 0.1f)
                    .MirroredX();
                // A white chevron in the middle of each lane, pointing ahead.
                for (var lane = 0; lane < lanes; lane++)
                {
                    // Centre of the lane, counted from the middle of the road: with width 8 and
                    // two lanes, -2 and 2.
                    var x = (lane + 0.5f - lanes / 2f) * width / lanes;
                    // Two strokes leaning opposite ways, 0.28 either side of the centre, form one
                    // chevron; a second follows 0.7 further on.
                    foreach (var side in (int[])[-1, 1])
                        m.Sheet(Palette.White.Darker(0.05f), 0.22f, 0.9f)
                            .Turned(0, -side * 40, 0)
                            .At(x + side * 0.28f, Paint + 0.003f, 11.7f)
                            .Repeated(2, Axis.Forward * 0.7f);
                }
            }
        );
}
