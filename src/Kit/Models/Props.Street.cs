/*
 * Builds street and shop furniture, from planters, lamps and benches to counters, shelves and a
 * stack of tyres. Each method stands alone and passes Model.Of a lambda that adds and places the
 * parts; where a colour may be given, null falls back to a default. Parts are sized against their
 * neighbours by hand, so moving or resizing one often means adjusting those that touch it. The
 * order of chained calls matters too, above all for the flag, which is bent before it is raised.
 * The flag's cloth and the arrow are put in a material slot.
 */
namespace Fairground.Kit;

// Furniture, indoors and out.
public static partial class Props
{
    /// <summary>A stone trough of a planter with a clipped bush in it, 2 by 1.3 by 0.8.</summary>
    public static Mesh Planter(Colour? stone = null) =>
        Model.Of(
            stone ?? Palette.Stone,
            (m, colour) =>
            {
                m.Box(colour, 2, 0.6f, 0.8f, bevel: 0.05f).At(0, 0.3f, 0);
                m.Box(colour.Lighter(0.2f), 2.1f, 0.1f, 0.9f, bevel: 0.03f).At(0, 0.62f, 0);
                // The soil's top is at 0.68, just above the rim's at 0.67, so the two surfaces
                // don't share a plane.
                m.Block(Palette.Soil, 1.8f, 0.04f, 0.6f).At(0, 0.66f, 0);
                m.Lump(Palette.Leaf, 0.45f, 6).Scaled(1.3f, 0.9f, 0.9f).At(-0.45f, 0.9f, 0);
                m.Lump(Palette.Leaf.Lighter(0.12f), 0.42f, 6).Scaled(1.3f, 0.9f, 0.9f).At(0.45f, 0.92f, 0);
                m.Sphere(Palette.Pink, 0.07f, 4).At(-0.2f, 1.25f, 0.2f).Repeated(3, new(0.3f, -0.05f, -0.15f));
            }
        );

    /// <summary>0.7 by 3.3.</summary>
    public static Mesh LampPost() =>
        Model.Of(m =>
        {
            m.Lathe(
                Palette.Charcoal,
                [new(0.22f, 0), new(0.18f, 0.4f), new(0.07f, 0.55f), new(0.06f, 2.45f), new(0.17f, 2.55f)],
                6
            );
            // The lantern spans y 2.54 to 3.02: its foot sits just inside the post's flare, which
            // ends at 2.55, and the cap starts where it stops. Post, lantern and cap all have six
            // sides.
            m.Cone(Palette.Yellow.Lighter(0.4f), 0.17f, 0.48f, 0.28f, 6).At(0, 2.78f, 0);
            m.Cone(Palette.Charcoal, 0.36f, 0.28f, sides: 6).At(0, 3.16f, 0);
        });

    /// <summary>A stone fountain 3 across and 2.2 high: an eight-sided basin of water, and a bowl on a pillar that spills into it.</summary>
    public static Mesh Fountain(Colour? stone = null) =>
        Model.Of(
            stone ?? Palette.Stone.Lighter(0.25f),
            (m, colour) =>
            {
                m.Cylinder(colour, 1.5f, 0.55f, 8, bevel: 0.06f).Faceted();
                m.Cylinder(Palette.Water, 1.32f, 0.02f, 8).At(0, 0.5f, 0);
                // The ring of foam, of radius 0.8, lies where the curtain of falling water below
                // comes down at radius 0.78. Move them together.
                m.Torus(Palette.Glass.Lighter(0.4f), 0.8f, 0.04f, 12, 3).At(0, 0.53f, 0);
                m.Cylinder(colour, 0.22f, 1.2f, 8).At(0, 0.5f, 0);
                m.Lathe(colour, [new(0.15f, 0), new(0.7f, 0.2f), new(0.75f, 0.32f), new(0, 0.3f)], 10).At(0, 1.55f, 0);
                m.Cylinder(Palette.Water, 0.62f, 0.02f, 10).At(0, 1.82f, 0);
                m.Cone(Palette.Glass.Lighter(0.3f), 0.16f, 0.5f, 0.03f, 8).At(0, 1.8f, 0);
                // The curtain narrows upward from radius 0.78 to 0.62. Painted gives it one
                // see-through colour in place of the one passed to Cone, so change its look there.
                m.Cone(Palette.Glass.Lighter(0.5f), 0.78f, 0.95f, 0.62f, 10)
                    .At(0, 0.55f, 0)
                    .Painted(_ => Palette.Glass.WithAlpha(0.6f));
            }
        );

    /// <summary>1.8 by 1 by 0.65; the seat is at 0.5.</summary>
    public static Mesh Bench(Colour? slats = null) =>
        Model.Of(
            slats ?? Palette.Wood,
            (m, colour) =>
            {
                // Each slat covers z 0.02 to 0.26 on its own side, which leaves a gap of 0.04 down
                // the middle of the seat.
                m.Block(colour, 1.8f, 0.08f, 0.24f).At(0, 0.46f, 0.14f).MirroredZ();
                // The second board sits 0.23 higher and 0.02 further back, which gives the
                // backrest its lean.
                m.Block(colour, 1.8f, 0.18f, 0.07f).At(0, 0.69f, -0.27f).Repeated(2, new(0, 0.23f, -0.02f));
                m.Block(Palette.Charcoal, 0.1f, 0.42f, 0.48f).At(0.7f, 0.21f, 0).MirroredX();
                m.Block(Palette.Charcoal, 0.1f, 0.98f, 0.08f).At(0.7f, 0.49f, -0.33f).MirroredX();
            }
        );

    /// <summary>Round, 1.4 across; the top is at 0.85.</summary>
    public static Mesh Table(Colour? top = null) =>
        Model.Of(
            top ?? Palette.Cream,
            (m, colour) =>
            {
                // The profile stops at radius 0.08 and leaves the stem open. It ends at 0.76,
                // inside the top, which starts at 0.795 - 0.055 = 0.74, so the opening is hidden.
                m.Lathe(Palette.Slate, [new(0.38f, 0), new(0.08f, 0.12f), new(0.08f, 0.76f)], 8);
                m.Cylinder(colour, 0.7f, 0.11f, 14, bevel: 0.03f).At(0, 0.795f, 0);
            }
        );

    /// <summary>0.55 by 1.05 by 0.55; the seat is at 0.5.</summary>
    public static Mesh Chair(Colour? seat = null) =>
        Model.Of(
            seat ?? Palette.Coral,
            (m, colour) =>
            {
                m.Block(Palette.Wood, 0.07f, 0.42f, 0.07f).At(0.21f, 0.21f, 0.21f).MirroredX();
                // The back legs are longer than the front pair, 0.95 against 0.42, because they
                // run on past the seat to carry the backrest.
                m.Block(Palette.Wood, 0.07f, 0.95f, 0.07f).At(0.21f, 0.475f, -0.24f).MirroredX();
                m.Box(colour, 0.55f, 0.11f, 0.55f).At(0, 0.445f, 0);
                m.Box(colour, 0.55f, 0.34f, 0.11f).At(0, 0.88f, -0.23f);
            }
        );

    /// <summary>With a till at one end, 2.6 by 1 by 1. Customers stand at +z.</summary>
    public static Mesh Counter(Colour? front = null) =>
        Model.Of(
            front ?? Palette.Teal,
            (m, colour) =>
            {
                m.Box(colour, 2.4f, 0.9f, 0.8f).At(0, 0.45f, 0);
                // Blocks 0.84 deep pass right through the 0.8 body, so one block makes a panel
                // 0.02 proud on both the front and the back.
                m.Block(colour.Lighter(0.35f), 0.55f, 0.5f, 0.84f).At(-0.72f, 0.46f, 0).Repeated(3, Axis.Right * 0.72f);
                m.Box(Palette.Cream, 2.6f, 0.12f, 1).At(0, 0.94f, 0);
                m.Box(Palette.Slate, 0.55f, 0.2f, 0.5f).At(0.8f, 1.1f, 0);
                m.Block(Palette.Charcoal, 0.46f, 0.32f, 0.06f).At(0.8f, 1.36f, 0.12f);
                // Thicker than the charcoal case by 0.02 and centred on it, so the screen shows on
                // both sides.
                m.Block(Palette.Mint, 0.36f, 0.2f, 0.08f).At(0.8f, 1.38f, 0.12f);
            }
        );

    /// <summary>0.75 by 1.05.</summary>
    public static Mesh Bin(Colour? paint = null) =>
        Model.Of(
            paint ?? Palette.Teal,
            (m, colour) =>
            {
                m.Cone(colour, 0.28f, 0.8f, 0.35f, 8).Faceted().At(0, 0.4f, 0);
                // The lid starts at 0.78, below the bin's rim at 0.8, and its radius of 0.39
                // overhangs the rim's 0.35, so no gap shows between them.
                m.Lathe(colour.Darker(), [new(0.39f, 0.78f), new(0.39f, 0.87f), new(0.2f, 0.97f), new(0, 0.97f)], 8);
                m.Block(Palette.Silver, 0.24f, 0.08f, 0.07f).At(0, 1.01f, 0);
            }
        );

    /// <summary>0.55 by 0.75.</summary>
    public static Mesh TrafficCone() =>
        Model.Of(m =>
        {
            m.Block(Palette.Orange.Darker(0.12f), 0.55f, 0.07f, 0.55f).At(0, 0.035f, 0);
            m.Cone(Palette.Orange, 0.22f, 0.7f, 0.05f, 8).At(0, 0.4f, 0);
            // The band follows the cone's slope about 0.01 outside it. At y = 0.34 the cone's
            // radius is 0.22 - 0.17 * 0.29 / 0.7, about 0.15, and the band's is 0.16. Change the
            // cone and both radii need working out again.
            m.Lathe(Palette.White, [new(0.16f, 0.34f), new(0.117f, 0.52f)], 8);
        });

    /// <summary>3 high; the cloth, in material slot 0, flies 1.3 toward +x.</summary>
    public static Mesh Flag(Colour? cloth = null) =>
        Model.Of(
            cloth ?? Palette.Red,
            (m, colour) =>
            {
                m.Lathe(Palette.Cloud, [new(0.25f, 0), new(0.05f, 0.16f), new(0.05f, 2.85f)], 6);
                m.Sphere(Palette.Gold, 0.11f, 6).At(0, 2.9f, 0);
                // Four panels side by side, from x 0.04 inside the pole to 1.32, give the cloth
                // edges to bend at. The warp depends on position alone, so the edges two panels
                // share move alike and stay joined. It must run while the cloth is centred on y =
                // 0: there, at x = 1.32, the height shrinks evenly to 0.67 of 0.8, but after the
                // lift to 2.35 the same scaling would drag the free end down.
                m.Block(colour, 0.32f, 0.8f, 0.04f)
                    .At(0.2f, 0, 0)
                    .Repeated(4, Axis.Right * 0.32f)
                    .Warped(point =>
                        point with
                        {
                            Y = point.Y * (1 - point.X * 0.25f),
                            Z = point.Z + MathF.Sin(point.X * 5) * 0.1f,
                        }
                    )
                    .Faceted()
                    .InSlot()
                    .At(0, 2.35f, 0);
            }
        );

    /// <summary>Two boards that point along x, 1.4 by 2.</summary>
    public static Mesh Signpost() =>
        Model.Of(m =>
        {
            // The outline points toward +x, its tip at 0.72 and its square tail at -0.5.
            Vector2[] board =
            [
                new(-0.5f, -0.17f),
                new(0.5f, -0.17f),
                new(0.72f, 0),
                new(0.5f, 0.17f),
                new(-0.5f, 0.17f),
            ];
            m.Box(Palette.Soil, 0.15f, 2, 0.15f).At(0, 1, 0);
            m.Extrusion(Palette.Tan, board, 0.2f).Turned(0, 0, 5).At(0, 1.68f, 0);
            // A yaw of 195 is a half turn plus 15 degrees, so this board points toward -x and a
            // little askew. Both boards are thicker than the post, 0.2 against 0.15, so they show
            // on both sides of it.
            m.Extrusion(Palette.Sand, board, 0.2f).Turned(0, 195, 3).At(0, 1.22f, 0);
        });

    /// <summary>Points down at y = 0, 0.9 by 1.2. Turn it by -90 about x to point along +z.</summary>
    public static Mesh Arrow(Colour? paint = null) =>
        Model.Of(
            paint ?? Palette.Yellow,
            (m, colour) =>
                m.Extrusion(
                        colour,
                        [
                            new(0, 0),
                            new(0.46f, 0.58f),
                            new(0.19f, 0.58f),
                            new(0.19f, 1.2f),
                            new(-0.19f, 1.2f),
                            new(-0.19f, 0.58f),
                            new(-0.46f, 0.58f),
                        ],
                        0.22f
                    )
                    .InSlot()
        );

    /// <summary>A sunshade, 2.6 by 2.6.</summary>
    public static Mesh Parasol(Colour? cloth = null) =>
        Model.Of(
            cloth ?? Palette.Coral,
            (m, colour) =>
            {
                m.Cylinder(Palette.Cloud, 0.05f, 2.6f, 5).At(0, 1.3f, 0);
                // The profile goes out along the underside to the rim at 1.3 and back over the
                // top, so the cloth can be seen from below as well. The cosine of four times the
                // angle changes sign every 45 degrees, which makes eight sectors of alternating
                // colour: the one centred on +z takes the cloth's colour and the next is white.
                m.Lathe(colour, [new(0, 2.1f), new(1.3f, 1.95f), new(0.75f, 2.33f), new(0, 2.5f)], 8)
                    .Faceted(point => MathF.Cos(MathF.Atan2(point.X, point.Z) * 4) > 0 ? colour : Palette.White);
            }
        );

    /// <summary>Racks with boxes on them, 2.4 by 2.3 by 0.9.</summary>
    public static Mesh Shelves(Colour? frame = null) =>
        Model.Of(
            frame ?? Palette.Blue,
            (m, colour) =>
            {
                m.Block(colour, 0.1f, 2.1f, 0.1f).At(1.15f, 1.05f, 0.4f).MirroredX().MirroredZ();
                // Shelf tops are at 0.24, 1.04 and 1.84. Both sets of boxes rise by the same 0.8
                // and start with their bottoms at 0.24, so a new shelf spacing must go into all
                // three steps.
                m.Block(Palette.Orange, 2.3f, 0.08f, 0.85f).At(0, 0.2f, 0).Repeated(3, Axis.Up * 0.8f);
                m.Block(Palette.Tan, 0.6f, 0.5f, 0.6f).At(-0.65f, 0.49f, 0).Repeated(3, new(0.6f, 0.8f, 0));
                // These boxes step toward -x while the tan ones step toward +x, so the two kinds
                // have changed sides by the top shelf.
                m.Block(Palette.Sand, 0.5f, 0.4f, 0.55f).At(0.6f, 0.44f, 0).Repeated(3, new(-0.66f, 0.8f, 0.04f));
            }
        );

    /// <summary>
    /// Three tyres lying flat in a stack about 0.9 high. Each is 0.32 thick but the step up is only
    /// 0.29, so they press into one another, and a shift of 0.03 in x makes the stack lean.
    /// </summary>
    public static Mesh Tyres() =>
        Model.Of(m => m.Torus(Palette.Charcoal, 0.33f, 0.16f, 9, 5).At(0, 0.16f, 0).Repeated(3, new(0.03f, 0.29f, 0)));
}
