/*
 * Builds the snake, the thrown parts and the house out of simple solids. The scene chains the tail
 * pieces behind the head, makes templates of the parts, and places the house pieces hidden at one
 * shared foot. carholePlayer then shows those pieces in array order, so the order of House is the
 * order of building. The house's helpers share its width, depth, wall height and ridge rise, and
 * its front faces -z, toward the camera.
 */
namespace Fairground.Games.Toys.CarHole;

/// <summary>The snake, the parts that it throws, and the house that they build.</summary>
static class SnakeModels
{
    /// <summary>
    /// The scene also sizes the head's collider by this, so a change here alters how near the snake
    /// gets to walls.
    /// </summary>
    public const float HeadRadius = 0.42f;

    /// <summary>A round head facing +z, with big eyes, a smile and a forked tongue.</summary>
    public static Mesh Head =>
        Model.Of(m =>
        {
            const float R = HeadRadius;
            // The ball is flattened to 0.85 of its height and lifted by that same share of its
            // radius, so it rests on y = 0.
            m.Sphere(Palette.Lime, R, 16).Scaled(1, 0.85f, 1.1f).At(0, R * 0.85f, 0);
            m.Sphere(Palette.White, 0.13f, 10).At(0.16f, R * 1.35f, R * 0.62f).MirroredX();
            m.Sphere(Palette.Ink, 0.065f, 8).At(0.17f, R * 1.37f, R * 0.62f + 0.1f).MirroredX();
            m.Sphere(Palette.Pink, 0.05f, 6).At(0.22f, R * 0.8f, R * 0.98f).MirroredX();
            m.Block(Palette.Red, 0.05f, 0.02f, 0.26f).At(0, R * 0.55f, R * 1.15f);
            m.Block(Palette.Red, 0.04f, 0.02f, 0.1f).Turned(0, 25, 0).At(0.03f, R * 0.55f, R * 1.3f).MirroredX();
            m.Sphere(Palette.Leaf, 0.07f, 6).At(0.2f, R * 0.45f, -R * 0.3f).Ringed(3);
        });

    /// <summary>A round piece of the tail of that radius, banded in the snake's two greens.</summary>
    public static Mesh Piece(float radius, bool isDark) =>
        Model.Of(
            (radius, isDark),
            m =>
            {
                var skin = isDark ? Palette.Leaf : Palette.Lime;
                m.Sphere(skin, radius, 12).Scaled(1, 0.85f, 1).At(0, radius * 0.85f, 0);
                // Ring and thickness add up to 1.04 of the radius, so the band stands just proud
                // of the skin.
                m.Torus(Palette.Yellow, radius * 0.92f, radius * 0.12f, 14, 4)
                    .Turned(90, 0, 0)
                    .At(0, radius * 0.85f, 0);
            }
        );

    public static Mesh Wood =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 0.16f, 0.9f, 0.08f, bevel: 0.02f);
            // The two marks, at 0.2 and -0.2, are 0.01 deeper than the plank and so show on its
            // front and back.
            m.Block(Palette.Bark, 0.12f, 0.02f, 0.09f).At(0, 0.2f, 0).Repeated(2, Axis.Down * 0.4f);
        });

    public static Mesh Nail =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Silver, 0.04f, 0.55f, 6);
            m.Cylinder(Palette.Silver.Darker(0.1f), 0.1f, 0.04f, 8).At(0, 0.28f, 0);
            // Upside down, to point downward, and begun at -0.27, just inside the shank's end at
            // -0.275, so no gap shows.
            m.Cone(Palette.Silver, 0.04f, 0.08f, sides: 6).Turned(180, 0, 0).At(0, -0.27f, 0);
        });

    public static Mesh Hammer =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Wood, 0.045f, 0.7f, 6);
            m.Box(Palette.Slate, 0.32f, 0.12f, 0.12f, bevel: 0.02f).At(0.04f, 0.36f, 0);
        });

    public static Mesh Brush =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Red, 0.04f, 0.45f, 6).At(0, 0.12f, 0);
            m.Box(Palette.Silver, 0.18f, 0.1f, 0.08f).At(0, -0.15f, 0);
            m.Box(Palette.Sky, 0.2f, 0.2f, 0.07f, bevel: 0.02f).At(0, -0.3f, 0);
        });

    /// <summary>
    /// The width and depth also size the solid box that the scene puts round the house, 0.4 larger
    /// each way.
    /// </summary>
    public const float HouseWidth = 3;
    public const float HouseDepth = 2.7f;
    const float WallHeight = 1.8f;
    const float Wall = 0.15f;
    const float RidgeRise = 1.05f;

    /// <summary>The house in the order that it is put up, each piece at its place from the house's foot.</summary>
    public static readonly Mesh[] House =
    [
        Model.Of(m => m.Box(Palette.Stone, HouseWidth + 0.5f, 0.2f, HouseDepth + 0.5f, bevel: 0.05f).At(0, 0.1f, 0)),
        Model.Of(m => WallPiece(m, HouseWidth, 0, HouseDepth / 2, facing: 0)),
        Model.Of(m => WallPiece(m, HouseDepth, -HouseWidth / 2, 0, facing: 90)),
        Model.Of(m => WallPiece(m, HouseDepth, HouseWidth / 2, 0, facing: 90)),
        Model.Of(m => WallPiece(m, 1.05f, -0.975f, -HouseDepth / 2, facing: 0)),
        Model.Of(m => WallPiece(m, 1.05f, 0.975f, -HouseDepth / 2, facing: 0)),
        Model.Of(m => m.Box(Palette.Cream, 0.9f, 0.5f, Wall).At(0, 0.2f + WallHeight - 0.25f, -HouseDepth / 2)),
        Model.Of(m =>
        {
            // The front wall pieces leave a gap from -0.45 to 0.45, and the lintel's underside is
            // at 1.5. A door 0.8 wide with its top at 1.45 leaves 0.05 at each side and above.
            m.Box(Palette.Wood, 0.8f, 1.25f, 0.08f, bevel: 0.02f).At(0, 0.2f + 0.625f, -HouseDepth / 2 - 0.02f);
            m.Sphere(Palette.Gold, 0.05f, 6).At(0.28f, 0.85f, -HouseDepth / 2 - 0.08f);
        }),
        Model.Of(m => Window(m, -0.975f)),
        Model.Of(m => Window(m, 0.975f)),
        Model.Of(m =>
            m.Gable(Palette.Cream, HouseWidth, RidgeRise, Wall)
                .At(0, 0.2f + WallHeight + RidgeRise / 2, -HouseDepth / 2)
                .MirroredZ()
        ),
        Model.Of(m => RoofSide(m, -1)),
        Model.Of(m => RoofSide(m, 1)),
        Model.Of(m =>
        {
            // The chimney's foot, at 2.35, is sunk into the sloping roof, whose middle is at about
            // 2.56 here, so it doesn't seem to float.
            m.Box(Palette.Brick, 0.36f, 0.8f, 0.36f, bevel: 0.03f).At(0.8f, 2.75f, 0.5f);
            m.Box(Palette.Brick.Darker(0.15f), 0.44f, 0.1f, 0.44f).At(0.8f, 3.18f, 0.5f);
        }),
    ];

    /// <summary>
    /// The 0.2 is the height of the stone base, so a wall runs from 0.2 up to 2. The length lies
    /// along x at a facing of 0 and along z at 90, as the side walls need.
    /// </summary>
    static void WallPiece(Model m, float length, float x, float z, float facing) =>
        m.Box(Palette.Cream, length, WallHeight, Wall).Turned(0, facing, 0).At(x, 0.2f + WallHeight / 2, z);

    static void Window(Model m, float x)
    {
        // The wall's front face is at -1.425. Frame, pane and bar reach -1.43, -1.44 and -1.45 in
        // turn, each a little nearer the viewer, so that none is hidden by the one behind it.
        var z = -HouseDepth / 2 - 0.05f;
        m.Box(Palette.White, 0.55f, 0.55f, 0.06f, bevel: 0.02f).At(x, 1.25f, z);
        m.Box(Palette.Sky.Lighter(0.3f), 0.42f, 0.42f, 0.02f).At(x, 1.25f, z - 0.03f);
        m.Block(Palette.White, 0.04f, 0.42f, 0.02f).At(x, 1.25f, z - 0.04f);
        m.Block(Palette.Coral, 0.6f, 0.1f, 0.14f).At(x, 0.93f, z - 0.03f);
    }

    /// <summary>One side of the roof, from the ridge to an eave that reaches past the wall.</summary>
    static void RoofSide(Model m, float side)
    {
        // Measured level from the ridge: half the house's width and 0.3 of overhang, 1.8 in all.
        const float Reach = HouseWidth / 2 + 0.3f;
        // The rise over half the width, 1.05 / 1.5, gives about 35 degrees, the same pitch as the
        // gables, so the roof follows their edges.
        var slope = MathF.Atan(RidgeRise / (HouseWidth / 2));
        // The last 0.07 is half the slab's thickness, which lifts it onto the gables instead of
        // leaving it half sunk in them.
        var top = 0.2f + WallHeight + RidgeRise + 0.07f;
        // Dividing by the cosine turns the level reach into length along the slope, about 2.2. The
        // slab is placed by its middle, so it sits half the reach out and 0.63 below the top, at
        // 2.49. With side at 1 it falls toward +x, with -1 toward -x.
        m.Box(Palette.Red, Reach / MathF.Cos(slope), 0.14f, HouseDepth + 0.5f, bevel: 0.04f)
            .Turned(0, 0, -side * float.RadiansToDegrees(slope))
            .At(side * Reach / 2, top - Reach / 2 * MathF.Tan(slope), 0);
    }

    /// <summary>A white plate under a treat.</summary>
    public static Mesh Plate => Model.Of(m => m.Cylinder(Palette.White, 0.75f, 0.06f, 18).At(0, 0.03f, 0));
}
