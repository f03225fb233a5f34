/*
 * Builds houses, shops, stalls and city blocks, and holds the helpers that the other buildings
 * share. A public method settles its default colours, makes them the cache key and hands Model.Of
 * a recipe that reads the key, so whatever changes the mesh has to be in that key. Gabled and
 * FlatRoofed add walls and a roof straight to the model, while Door, Window, Porthole, Panel and
 * Awning return a shape near the origin for the caller to scale, then turn or move. Door has its
 * foot on y = 0; the others, apart from the awning, are centred on their middle.
 */
namespace Fairground.Kit;

/// <summary>
/// Houses and town buildings. Sizes are width by height by depth. Doors face +z, so turn a building by 180 to show
/// its front to the usual camera. Walls are in material slot 0, roofs and awnings in slot 1.
/// </summary>
public static partial class Buildings
{
    /// <summary>
    /// Shapes that call InSlot without a number go to slot 0, so walls and roofs can be recoloured
    /// apart.
    /// </summary>
    const int RoofSlot = 1;

    /// <summary>4.8 by 4.6 by 4.6.</summary>
    public static Mesh House(Colour? walls = null, Colour? roof = null) =>
        Model.Of(
            (Walls: walls ?? Palette.Cream, Roof: roof ?? Palette.Coral),
            (m, look) =>
            {
                m.Block(Palette.Silver, 4.15f, 0.3f, 3.95f).At(0, 0.12f, 0);
                Gabled(m, look.Walls, look.Roof, new(4, 2.6f, 3.8f), rise: 1.6f);
                m.Box(Palette.Brick, 0.55f, 1.3f, 0.55f).At(1.1f, 3.9f, -0.7f);
                m.Block(Palette.Cloud, 0.7f, 0.16f, 0.7f).At(1.1f, 4.5f, -0.7f);
                m.Sheet(Palette.Charcoal, 0.4f, 0.4f).At(1.1f, 4.59f, -0.7f);
                Door(m, look.Roof.Darker(0.25f)).At(-0.85f, 0, 1.9f);
                Window(m).At(0.9f, 1.5f, 1.9f);
                // Makes the pair at the front and swings both round to the back wall.
                Window(m).At(0.9f, 1.5f, 1.9f).MirroredX().Turned(0, 180, 0);
                // The side walls are 2 from the middle, not 1.9 like the front, hence the other z.
                // Mirror, turn and mirror give two windows on each side.
                Window(m).At(0.85f, 1.5f, 2).MirroredX().Turned(0, 90, 0).MirroredX();
                Porthole(m).At(0, 3.15f, 1.9f).MirroredZ();
                m.Block(Palette.Leaf, 1.1f, 0.22f, 0.25f).At(0.9f, 0.9f, 2.05f);
            }
        );

    /// <summary>A flat roof, a shop window and a striped awning: 5.3 by 3.9 by 5.3.</summary>
    public static Mesh Shop(Colour? walls = null, Colour? awning = null) =>
        Model.Of(
            (Walls: walls ?? Palette.Cream, Awning: awning ?? Palette.Red),
            (m, look) =>
            {
                FlatRoofed(m, look.Walls, new(5, 3.3f, 4));
                Door(m, look.Awning.Darker(0.2f)).At(-1.5f, 0, 2);
                // Scaled while centred on the origin, so that it grows about its own middle and
                // its position is not multiplied.
                Window(m).Scaled(2.6f, 1.3f, 1).At(0.8f, 1.35f, 2);
                Window(m).Scaled(1.8f, 1.1f, 1).At(0, 1.6f, 2.5f).Turned(0, 90, 0).MirroredX();
                // With a depth of 1.2 and a slope of 18 degrees the back edge reaches z = 1.98,
                // just inside the wall at 2.
                Awning(m, look.Awning, 5, 1.2f).At(0, 2.5f, 2.55f);
                m.Box(look.Awning, 2.8f, 0.85f, 0.25f).InSlot(RoofSlot).At(0, 3.45f, 2.12f);
                m.Extrusion(Palette.White, Outline.Star(5, 0.3f, 0.14f), 0.06f).At(0, 3.45f, 2.26f);
            }
        );

    /// <summary>A counter with produce under a striped roof: 3 by 2.7 by 2.</summary>
    public static Mesh Stall(Colour? awning = null) =>
        Model.Of(
            awning ?? Palette.Red,
            (m, colour) =>
            {
                m.Box(Palette.Wood, 2.6f, 0.85f, 0.9f).InSlot().At(0, 0.42f, 0.55f);
                m.Box(Palette.Tan, 2.85f, 0.12f, 1.1f).At(0, 0.9f, 0.55f);
                m.Block(Palette.Soil, 0.13f, 2.2f, 0.13f).At(1.33f, 1.1f, 0.45f).MirroredX();
                // The back posts are taller because the awning falls toward +z, by about 0.4 over
                // the 1.25 between the two rows.
                m.Block(Palette.Soil, 0.13f, 2.55f, 0.13f).At(1.33f, 1.27f, -0.8f).MirroredX();
                Awning(m, colour, 3, 1.7f).At(0, 2.4f, -0.15f);
                foreach (var (i, produce) in new[] { Palette.Red, Palette.Lime, Palette.Orange }.Index())
                {
                    m.Block(Palette.Soil, 0.7f, 0.16f, 0.6f).At((i - 1) * 0.82f, 1.03f, 0.7f);
                    // The heap is 0.36 high or so and centred just above the crate's top at 1.11,
                    // so its lower half is hidden in the crate.
                    m.Lump(produce, 0.3f, 6).Scaled(1, 0.6f, 0.9f).At((i - 1) * 0.82f, 1.14f, 0.7f);
                }
            }
        );

    /// <summary>5.3 square, and 1.9 high for each storey plus 1.3.</summary>
    public static Mesh CityBlock(Colour? walls = null, int storeys = 3) =>
        Model.Of(
            (Walls: walls ?? Palette.Coral, Storeys: storeys),
            (m, look) =>
            {
                const float Storey = 1.9f;
                // Three storeys give 3 * 1.9 + 0.7 = 6.4 of wall, and the top row of windows,
                // centred on 5.2, ends at 5.8. Storeys should be at least 1, since Repeated keeps
                // the first row even for 0.
                FlatRoofed(m, look.Walls, new(5, look.Storeys * Storey + 0.7f, 5));
                m.Block(look.Walls.Darker(0.2f), 5.12f, 0.5f, 5.12f).At(0, 0.22f, 0);
                // Stands in front of the middle window of the ground floor and is larger than it,
                // so that window needs no exception in the grid below.
                Door(m, Palette.Navy).At(0, 0, 2.55f);
                // One wall's grid is finished first, then Ringed copies it to the other three.
                // That works because the plan is square, with each wall 2.5 from the middle.
                m.Group(window =>
                    {
                        Panel(window, Palette.White, 1.05f, 1.2f).At(0, 0, 0.02f);
                        Panel(window, Palette.Water, 0.85f, 1).Painted(Glint).At(0, 0, 0.04f);
                    })
                    .At(-1.5f, 1.4f, 2.5f)
                    .Repeated(3, Axis.Right * 1.5f)
                    .Repeated(look.Storeys, Axis.Up * Storey)
                    .Ringed(4);
            }
        );

    /// <summary>Walls with a pitched roof whose ridge runs along z.</summary>
    static void Gabled(Model m, Colour walls, Colour roof, Vector3 size, float rise)
    {
        var (half, eaves) = (size.X / 2, size.Y);
        m.Extrusion(
                walls,
                [new(-half, 0), new(half, 0), new(half, eaves), new(0, eaves + rise), new(-half, eaves)],
                size.Z
            )
            .InSlot();
        // The roof goes on 0.35 past the wall at the same slope, so it drops by 0.35 * rise / half
        // below the eaves. For the house that is 0.28, and the edge lies at (2.35, 2.32).
        RoofSlope(
            m,
            roof,
            new(0, eaves + rise),
            new(half + 0.35f, eaves - rise * 0.35f / half),
            size.Z + 0.6f,
            rows: 3
        );
        m.Box(roof.Lighter(), 0.36f, 0.24f, size.Z + 0.7f).InSlot(RoofSlot).At(0, eaves + rise + 0.14f, 0);
    }

    /// <summary>Overlapping rows of roofing between two (x, y) points, on both sides of the ridge.</summary>
    static void RoofSlope(Model m, Colour roof, Vector2 top, Vector2 bottom, float depth, int rows)
    {
        // The step from one row to the next, down the right-hand slope; each row is centred half a
        // step into its share. The extra 6 degrees lift a row's lower edge over the row below, and
        // the 0.1 of extra length makes them overlap. Each row is also 0.02 shorter in z than the
        // last, so their ends do not share a plane. MirroredX adds the left-hand slope.
        var run = (bottom - top) / rows;
        var pitch = float.RadiansToDegrees(MathF.Atan2(run.Y, run.X));
        for (var row = 0; row < rows; row++)
            m.Block(roof.Darker(row % 2 * 0.06f), run.Length() + 0.1f, 0.17f, depth - row * 0.02f)
                .InSlot(RoofSlot)
                .Turned(0, 0, pitch + 6)
                .At(new(top + run * (row + 0.5f) + Vector2.UnitY * 0.08f, 0))
                .MirroredX();
    }

    static void FlatRoofed(Model m, Colour walls, Vector3 size)
    {
        m.Block(walls, size.X, size.Y, size.Z).InSlot().At(0, size.Y / 2, 0);
        // Lies 0.02 above the top of the walls, as two faces at one height would flicker.
        m.Sheet(Palette.Stone, size.X, size.Z).At(0, size.Y + 0.02f, 0);
        m.Block(Palette.Cloud, size.X + 0.3f, 0.36f, 0.36f).At(0, size.Y + 0.08f, size.Z / 2 - 0.03f).MirroredZ();
        // Fits exactly between the front and back edges, whose inner faces are 0.21 in from the
        // walls: for a depth of 4 that leaves 3.58.
        m.Block(Palette.Cloud, 0.36f, 0.36f, size.Z - 0.42f).At(size.X / 2 - 0.03f, size.Y + 0.08f, 0).MirroredX();
        m.Box(Palette.Silver, 1.2f, 0.55f, 1).At(1, size.Y + 0.28f, -0.6f);
        m.Disc(Palette.Slate, 0.36f, 8).At(1, size.Y + 0.57f, -0.6f);
    }

    /// <summary>A striped cloth that slopes down toward +z and ends in scallops.</summary>
    static Shape Awning(Model m, Colour colour, float width, float depth) =>
        m.Group(cloth =>
        {
            const int Stripes = 7;
            const float Pitch = 18;
            var stripe = width / Stripes;
            // The middle of the cloth's lower front edge, found by giving half the depth the same
            // slope as the cloth. A depth of 1.2 puts it about 0.19 down and 0.57 forward.
            var hem = Turn.Of(Pitch, 0, 0).Apply(Axis.Forward * depth / 2);
            // The recipe inside captures i, which is sound only because Group runs it at once. The
            // stripe count has to be odd: Stripes / 2 is then 3, places run from -3 to 3 about the
            // middle, and both outer stripes are coloured.
            for (var i = 0; i < Stripes; i++)
                cloth
                    .Group(strip =>
                    {
                        var dye = i % 2 == 0 ? colour : Palette.White;
                        strip.Block(dye, stripe, 0.07f, depth).Turned(Pitch, 0, 0);
                        // The lower half of a circle as wide as the stripe. It is moved to the hem
                        // but not turned, so it hangs straight down from the sloping cloth.
                        strip.Extrusion(dye, Outline.Arc(stripe / 2, default, 180, 360, 4), 0.05f).At(hem);
                    })
                    .InSlot(i % 2 == 0 ? RoofSlot : Mesh.NoSlot)
                    .At((i - Stripes / 2) * stripe, 0, 0);
        });

    /// <summary>An upright rectangle seen from +z only.</summary>
    static Shape Panel(Model m, Colour colour, float width, float height) =>
        m.Sheet(colour, width, height).Turned(90, 0, 0);

    /// <summary>
    /// Judges by height at the moment of painting, so paint a pane while it is centred on y = 0.
    /// Moved up first, it would be Glass from top to bottom.
    /// </summary>
    static Colour Glint(Vector3 point) => point.Y > 0 ? Palette.Glass : Palette.Water;

    /// <summary>
    /// One pane is painted and placed low on the right, then mirrored and repeated upward to make
    /// four. Painting it before those steps gives each pane its own light top.
    /// </summary>
    static Shape Window(Model m) =>
        m.Group(window =>
        {
            window.Block(Palette.White, 1, 1, 0.12f);
            Panel(window, Palette.Water, 0.36f, 0.36f)
                .Painted(Glint)
                .At(0.21f, -0.21f, 0.075f)
                .MirroredX()
                .Repeated(2, Axis.Up * 0.42f);
        });

    /// <summary>
    /// The discs are stacked along y and face up. The turn makes those small heights into distances
    /// toward +z, with the glass in front of the frame.
    /// </summary>
    static Shape Porthole(Model m) =>
        m.Group(window =>
            {
                window.Disc(Palette.White, 0.42f, 10).At(0, 0.02f, 0);
                window.Disc(Palette.Water, 0.3f, 10).At(0, 0.04f, 0);
            })
            .Turned(90, 0, 0);

    static Shape Door(Model m, Colour colour) =>
        m.Group(door =>
        {
            door.Block(Palette.White, 1.2f, 2.05f, 0.2f).At(0, 1.02f, 0);
            // The frame's front is at z = 0.1, so the leaf stands 0.015 before it. Scaling the
            // door in z scales that gap as well.
            Panel(door, colour, 0.95f, 1.85f).At(0, 1, 0.115f);
            door.Block(Palette.Gold, 0.12f, 0.12f, 0.12f).At(0.3f, 1, 0.15f);
            door.Block(Palette.Silver, 1.4f, 0.16f, 0.5f).At(0, 0.06f, 0.25f);
        });
}
