/*
 * Builds the meshes of the building site from simple solids: four materials, the load that goes
 * with each, the parts of the house, and the markers that stand where those parts are to go. Each
 * property hands Model.Of a function that adds the solids one by one. Width, Depth and WallHeight
 * tie the house together, so slab, walls, roof, pegs and scaffold follow when they change. Most
 * solids are placed by their middle, so one that rests on y = 0 is raised by half its height.
 */
namespace Fairground.Games.Merge.MergeSet;

/// <summary>The materials, a load of each, and the parts of the house that they build. Materials are about 0.7 across.</summary>
static class SiteModels
{
    /// <summary>
    /// Shared on purpose between a material and what it builds: this by bricks and walls, Concrete
    /// by the tub's mix and the slab.
    /// </summary>
    public static readonly Colour BrickRed = Palette.Brick;
    public static readonly Colour Concrete = Palette.Stone;

    public static Mesh Brick =>
        Model.Of(m =>
        {
            m.Box(BrickRed, 0.6f, 0.26f, 0.3f, bevel: 0.03f).At(0, 0.13f, 0);
            // The brick's top is at 0.26; the extra 0.001 keeps the discs from flickering against
            // it. Repeated counts the first one, so these two lie at x = 0.15 and -0.15.
            m.Disc(BrickRed.Darker(0.25f), 0.05f, 6).At(0.15f, 0.261f, 0).Repeated(2, Axis.Left * 0.3f);
        });

    /// <summary>Bricks stacked in a crossed pile on a board.</summary>
    public static Mesh Bricks =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 0.8f, 0.08f, 0.8f, bevel: 0.02f).At(0, 0.04f, 0);
            for (var layer = 0; layer < 3; layer++)
            {
                // Gives 0, 90, 0 for the three layers. A row is three bricks of 0.22 with gaps of
                // 0.02, 0.7 across and as wide as a brick is long, so turned layers still line up.
                var yaw = layer % 2 * 90;
                m.Group(row =>
                        row.Box(BrickRed, 0.7f, 0.2f, 0.22f, bevel: 0.03f)
                            .At(0, 0, -0.24f)
                            .Repeated(3, Axis.Forward * 0.24f)
                    )
                    .Turned(0, yaw, 0)
                    .At(0, 0.19f + layer * 0.21f, 0);
            }
        });

    /// <summary>A paper sack of cement.</summary>
    public static Mesh CementBag =>
        Model.Of(m =>
        {
            m.Box(Palette.Cloud, 0.62f, 0.32f, 0.45f, bevel: 0.1f).At(0, 0.16f, 0);
            // The band is 0.02 larger than the sack in width and depth, so it stands out 0.01 on
            // each side instead of being buried.
            m.Block(Palette.Orange, 0.64f, 0.1f, 0.47f).At(0, 0.18f, 0);
            m.Sheet(Palette.Cloud.Darker(0.1f), 0.3f, 0.1f).At(0, 0.33f, -0.05f);
        });

    /// <summary>A tub of mixed cement with a trowel in it.</summary>
    public static Mesh CementTub =>
        Model.Of(m =>
        {
            // Points are radius and height, from the middle of the base, up the flaring side, over
            // the rim and back to the middle. The mound below has the rim's inner radius, 0.36,
            // and is flattened to 0.36 * 0.35, about 0.13 high.
            m.Lathe(Palette.Blue, [new(0, 0), new(0.32f, 0), new(0.4f, 0.48f), new(0.36f, 0.48f), new(0, 0.48f)]);
            m.Torus(Palette.Blue.Darker(0.2f), 0.4f, 0.04f, 12, 4).At(0, 0.48f, 0);
            m.Dome(Concrete, 0.36f, 10).Scaled(1, 0.35f, 1).At(0, 0.44f, 0);
            m.Box(Palette.Silver, 0.16f, 0.02f, 0.3f).Turned(-40, 20, 0).At(0.05f, 0.62f, 0.05f);
            m.Cylinder(Palette.Wood, 0.03f, 0.22f, 6).Turned(-40, 20, 0).At(0.1f, 0.78f, -0.12f);
        });

    public static Mesh Bulb =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Silver, 0.1f, 0.16f, 8).At(0, 0.08f, 0);
            m.Torus(Palette.Slate, 0.1f, 0.02f, 8, 4).At(0, 0.06f, 0).Repeated(2, Axis.Up * 0.05f);
            // Stretched to 0.242 from middle to top, the glass reaches down to 0.118, inside the
            // cap that ends at 0.16, so no gap shows.
            m.Sphere(Palette.Yellow.Lighter(0.3f), 0.22f, 10).Scaled(1, 1.1f, 1).At(0, 0.36f, 0);
            m.Sheet(Palette.White, 0.06f, 0.12f).Turned(0, 0, 60).At(-0.1f, 0.46f, -0.19f);
        });

    /// <summary>A porch lantern with its bracket, lit.</summary>
    public static Mesh Lantern =>
        Model.Of(m =>
        {
            m.Box(Palette.Ink, 0.36f, 0.06f, 0.36f).At(0, 0.03f, 0);
            m.Box(Palette.Yellow, 0.3f, 0.42f, 0.3f, bevel: 0.02f).At(0, 0.27f, 0);
            // One post mirrored both ways makes all four corners.
            m.Block(Palette.Ink, 0.04f, 0.44f, 0.04f).At(0.16f, 0.27f, 0.16f).MirroredX().MirroredZ();
            m.Cone(Palette.Ink, 0.3f, 0.2f, sides: 4).Turned(0, 45, 0).At(0, 0.58f, 0);
            m.Cylinder(Palette.Ink, 0.05f, 0.12f, 6).At(0, 0.74f, 0);
        });

    /// <summary>A log cut square: a beam.</summary>
    public static Mesh Wood =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 0.7f, 0.2f, 0.22f, bevel: 0.03f).At(0, 0.1f, 0);
            m.Disc(Palette.Tan, 0.07f, 8).Turned(0, 0, 90).At(0.351f, 0.1f, 0).MirroredX();
        });

    /// <summary>Planks strapped in a bundle.</summary>
    public static Mesh Planks =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 0.9f, 0.1f, 0.2f, bevel: 0.02f).At(0, 0.06f, -0.22f).Repeated(3, Axis.Forward * 0.22f);
            // Two planks start half a step over, at -0.11, so they lie across the joints of the
            // threes above and below.
            m.Box(Palette.Tan, 0.9f, 0.1f, 0.2f, bevel: 0.02f).At(0, 0.17f, -0.11f).Repeated(2, Axis.Forward * 0.22f);
            m.Box(Palette.Wood, 0.9f, 0.1f, 0.2f, bevel: 0.02f).At(0, 0.28f, -0.22f).Repeated(3, Axis.Forward * 0.22f);
            m.Block(Palette.Red, 0.06f, 0.36f, 0.7f).At(0.28f, 0.17f, 0).MirroredX();
        });

    /// <summary>A slab of poured concrete with a kerb, <see cref="Width"/> by <see cref="Depth"/>.</summary>
    public static Mesh Slab =>
        Model.Of(m =>
        {
            m.Box(Concrete, Width + 0.4f, 0.3f, Depth + 0.4f, bevel: 0.05f).At(0, 0.15f, 0);
            // The box is 0.4 larger each way than this sheet, which leaves a kerb 0.2 wide all
            // round.
            m.Sheet(Concrete.Lighter(0.15f), Width, Depth).At(0, 0.301f, 0);
        });

    public const float Width = 4;
    public const float Depth = 3;
    public const float WallHeight = 2.2f;

    /// <summary>Brick walls with a door and two windows, standing on the slab.</summary>
    public static Mesh Walls =>
        Model.Of(m =>
        {
            // The 0.3 is the slab's height: walls and slab share an origin, and the wall's top
            // comes to 2.5. The roof starts from its own y = 0 instead.
            m.Box(BrickRed, Width, WallHeight, Depth, bevel: 0.04f).At(0, WallHeight / 2 + 0.3f, 0);
            for (var course = 0; course < 7; course++)
                m.Block(BrickRed.Darker(0.12f), Width + 0.02f, 0.04f, Depth + 0.02f).At(0, 0.55f + course * 0.3f, 0);
            // The front is the -z side. The door is 1.5 high about 1.05, so its foot is at 0.3, on
            // the slab.
            m.Box(Palette.Wood, 0.8f, 1.5f, 0.1f).At(-0.6f, 1.05f, -Depth / 2 - 0.02f);
            m.Sphere(Palette.Gold, 0.05f, 5).At(-0.32f, 1.05f, -Depth / 2 - 0.09f);
            m.Box(Palette.White, 0.9f, 0.8f, 0.1f).At(0.9f, 1.45f, -Depth / 2 - 0.02f);
            // The frame is a solid box, so the pane must stand out past it to be seen: its face is
            // at 0.09 from the wall, the frame's at 0.07.
            m.Block(Palette.Sky, 0.7f, 0.6f, 0.12f).At(0.9f, 1.45f, -Depth / 2 - 0.03f);
            m.Box(Palette.White, 0.1f, 0.8f, 0.9f).At(Width / 2 + 0.02f, 1.45f, 0).MirroredX();
            // The mirrored pair puts a window in each side wall, which with the front one makes
            // three.
            m.Block(Palette.Sky, 0.12f, 0.6f, 0.7f).At(Width / 2 + 0.03f, 1.45f, 0).MirroredX();
        });

    /// <summary>A tiled gable roof over the walls.</summary>
    public static Mesh Roof =>
        Model.Of(m =>
        {
            // Overhangs the walls by 0.3 at either side and 0.25 at front and back.
            m.Gable(Palette.Coral, Width + 0.6f, 1.4f, Depth + 0.5f).At(0, 0.7f, 0);
            m.Box(Palette.Coral.Darker(0.25f), 0.14f, 0.12f, Depth + 0.6f).At(0, 1.4f, 0);
            m.Cylinder(Palette.Brick, 0.18f, 0.9f, 6).At(1.2f, 1.2f, 0.5f);
        });

    /// <summary>Pegs and string where the slab is to go.</summary>
    public static Mesh Pegs =>
        Model.Of(m =>
        {
            m.Block(Palette.Wood, 0.08f, 0.5f, 0.08f).At(Width / 2, 0.25f, Depth / 2).MirroredX().MirroredZ();
            m.Block(Palette.Orange, Width, 0.03f, 0.03f).At(0, 0.4f, Depth / 2).MirroredZ();
            m.Block(Palette.Orange, 0.03f, 0.03f, Depth).At(Width / 2, 0.4f, 0).MirroredX();
        });

    /// <summary>Scaffold poles round the walls to be.</summary>
    public static Mesh Scaffold =>
        Model.Of(m =>
        {
            // The poles stand 2.25 and 1.75 from the middle. Less their radius of 0.05 that is 2.2
            // and 1.7, just the slab's outer edge, so slab and scaffold can share an origin
            // without cutting into each other.
            var (x, z) = (Width / 2 + 0.25f, Depth / 2 + 0.25f);
            m.Cylinder(Palette.Silver, 0.05f, 2.6f, 6).At(x, 1.3f, z).MirroredX().MirroredZ();
            m.Cylinder(Palette.Silver, 0.04f, 2 * x, 6).Turned(0, 0, 90).At(0, 1.2f, z).MirroredZ();
            m.Cylinder(Palette.Silver, 0.04f, 2 * x, 6).Turned(0, 0, 90).At(0, 2.4f, z).MirroredZ();
            m.Cylinder(Palette.Silver, 0.04f, 2 * z, 6).Turned(90, 0, 0).At(x, 1.2f, 0).MirroredX();
            m.Box(Palette.Yellow, 2 * x, 0.05f, 0.4f).At(0, 1.2f, -z);
        });

    /// <summary>Bare rafters where the roof is to go.</summary>
    public static Mesh Rafters =>
        Model.Of(m =>
        {
            m.Group(pair =>
                {
                    // Length, tilt and offset are fixed numbers that suit a Depth of 3: each
                    // rafter covers 2.5 * cos 48, about 1.67, so the pair meets at the middle and
                    // ends about 1.64 out. A new Depth needs new numbers here.
                    pair.Box(Palette.Tan, 0.1f, 0.1f, 2.5f).Turned(-48, 0, 0).At(0, 0.7f, -0.8f);
                    pair.Box(Palette.Tan, 0.1f, 0.1f, 2.5f).Turned(48, 0, 0).At(0, 0.7f, 0.8f);
                })
                .At(-Width / 2, 0, 0)
                .Repeated(4, Axis.Right * (Width / 3));
            // The pairs stand at x = -2, -0.67, 0.67 and 2, and this beam runs 0.1 past the outer
            // two.
            m.Box(Palette.Tan, Width + 0.2f, 0.12f, 0.12f).At(0, 1.4f, 0);
        });

    /// <summary>The hook that waits for the lantern.</summary>
    public static Mesh Bracket =>
        Model.Of(m =>
        {
            m.Box(Palette.Ink, 0.2f, 0.3f, 0.06f).At(0, 0.15f, 0.2f);
            // The arm reaches from z = -0.1 back to 0.2, into the wall plate, so the two join.
            m.Block(Palette.Ink, 0.04f, 0.04f, 0.3f).At(0, 0.3f, 0.05f);
        });

    /// <summary>A steel plate that materials are made on.</summary>
    public static Mesh Plate =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Slate, 0.7f, 0.12f, 16, bevel: 0.03f).At(0, 0.06f, 0);
            // Centred on the plate's top face, so only the upper half of the ring shows.
            m.Torus(Palette.Yellow, 0.62f, 0.03f, 16, 4).At(0, 0.12f, 0);
        });
}
