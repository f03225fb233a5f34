/*
 * Builds ground-level plants, stones, stumps and logs, and the clouds, hills and mountains of a
 * backdrop. Each method hands Model.Of a callback that adds coloured shapes to a model; an
 * optional colour is settled first and passed into the callback. Chained calls act in the order
 * written, so a turn before At spins a part about its own origin, while a turn or Ringed after it
 * swings the part round the model's axis. The ground is y = 0, and many parts start below it to
 * hide their undersides.
 */
namespace Fairground.Kit;

// What grows and lies near the ground.
public static partial class Nature
{
    /// <summary>1.7 by 1.</summary>
    public static Mesh Bush(Colour? leaves = null) =>
        Model.Of(
            leaves ?? Palette.Leaf,
            (m, colour) =>
            {
                // The centre is lower than the radius, so the underside sinks to about 0.4 - 0.6 =
                // -0.2 and the bush has no visible gap beneath it.
                m.Lump(colour, 0.6f).At(0, 0.4f, 0);
                m.Lump(colour.Lighter(0.12f), 0.42f, 6).At(0.5f, 0.26f, -0.15f);
                m.Lump(colour.Lighter(0.05f), 0.38f, 6).At(-0.5f, 0.22f, -0.1f);
            }
        );

    /// <summary>One boulder, 1.4 by 0.85.</summary>
    public static Mesh Rock(Colour? stone = null) =>
        Model.Of(
            stone ?? Palette.Stone,
            (m, colour) => m.Lump(colour, 0.7f).Turned(20, 0, 25).Scaled(1, 0.8f, 0.85f).At(0, 0.3f, 0)
        );

    /// <summary>Three stones, 1.3 by 0.5.</summary>
    public static Mesh Rocks(Colour? stone = null) =>
        Model.Of(
            stone ?? Palette.Stone,
            (m, colour) =>
            {
                m.Lump(colour, 0.4f, 6).Turned(25, 0, 20).At(-0.15f, 0.14f, 0.1f);
                m.Lump(colour.Lighter(0.15f), 0.25f, 5).Turned(0, 0, 30).At(0.4f, 0.08f, -0.05f);
                m.Lump(colour.Darker(0.08f), 0.17f, 5).At(0.02f, 0.05f, -0.42f);
            }
        );

    /// <summary>Shards that jut from a rock, 1.4 by 1.8.</summary>
    public static Mesh Crystals(Colour? shards = null) =>
        Model.Of(
            shards ?? Palette.Mint,
            (m, colour) =>
            {
                // Lathe profiles are pairs of radius and height: this one widens from 0.16 to 0.3
                // at 1.3, then closes to a point at 1.8.
                Vector2[] shard = [new(0.16f, 0), new(0.3f, 1.3f), new(0, 1.8f)];
                m.Lathe(colour.Lighter(), shard, 5).Faceted();
                // Scaled to 1.08 long, tilted and moved outward before Ringed, so that the three
                // copies lean away from the middle shard.
                m.Lathe(colour, shard, 5).Faceted().Scaled(0.6f).Turned(32, 0, 0).At(0, 0, 0.15f).Ringed(3);
                // Flattened and left centred on the ground, this rock covers the feet of the
                // shards.
                m.Lump(Palette.Slate, 0.55f, 6).Scaled(1, 0.45f, 1);
            }
        );

    /// <summary>1 by 0.5.</summary>
    public static Mesh Stump() =>
        Model.Of(m =>
        {
            m.Lathe(Palette.Soil, [new(0.52f, 0), new(0.39f, 0.16f), new(0.36f, 0.5f), new(0, 0.5f)], 8);
            // The rings lie 0.005 above the sawn top at 0.5, since faces in the same plane would
            // flicker.
            m.Group(TreeRings).Scaled(0.31f).At(0, 0.505f, 0);
        });

    /// <summary>
    /// A low stump, sawn flat, cheap enough to stand under every tree of a wood (36 triangles): bark that flares into
    /// roots, and a pale cut face with its rings.
    /// </summary>
    public static Mesh SawnStump() =>
        Model.Of(m =>
        {
            Vector2[] bark = [new(0.4f, 0), new(0.31f, 0.07f), new(0.27f, 0.26f), new(0, 0.26f)];
            // The warp stretches x by up to 16% at the ground in three lobes, which make the
            // roots. It fades to nothing at y = 0.125, as 1 - 0.125 * 8 = 0, so the cut rim at
            // 0.26 keeps its shape. The bark lightens with height.
            m.Lathe(Palette.Wood.Darker(0.15f), bark, 7)
                .Warped(point =>
                    point
                    * new Vector3(
                        1 + 0.16f * MathF.Max(0, 1 - point.Y * 8) * MathF.Cos(MathF.Atan2(point.Z, point.X) * 3),
                        1,
                        1
                    )
                )
                .Faceted(point => Palette.Wood.Darker(0.22f - point.Y * 0.4f));
            // Each disc sits 0.002 above the face below it: bark top 0.26, then 0.262, then 0.264.
            m.Disc(Palette.Sand, 0.245f, 7).At(0, 0.262f, 0);
            m.Disc(Palette.Tan, 0.13f, 6).Turned(0, 20, 0).At(0, 0.264f, 0);
        });

    /// <summary>Lies along z, 1.6 long and 0.5 thick.</summary>
    public static Mesh Log() =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Soil, 0.26f, 1.6f, 8).Turned(90, 0, 0).At(0, 0.24f, 0);
            // The cylinder ends at z = 0.8, so 0.805 puts the rings just outside it; MirroredZ
            // covers the other end.
            m.Group(TreeRings).Scaled(0.21f).Turned(90, 0, 0).At(0, 0.24f, 0.805f).MirroredZ();
        });

    /// <summary>Three blooms, 0.8 by 0.5.</summary>
    public static Mesh Flowers(Colour? petals = null) =>
        Model.Of(
            petals ?? Palette.White,
            (m, colour) =>
            {
                m.Add(Tuft()).Scaled(0.8f);
                // Pulling in every third of the 15 points to half the radius cuts five notches,
                // which leaves five petals.
                Vector2[] bloom =
                [
                    .. Outline.Circle(0.19f, 15).Select((point, i) => i % 3 == 0 ? point * 0.5f : point),
                ];
                // The bloom is the group's origin and its stem hangs 0.5 below. Lifting comes
                // first, so the 20 degree tilt pivots at ground level; the last turn spreads the
                // flowers 120 degrees apart. Later stems are set 0.07 lower each, giving blooms at
                // 0.5, 0.43 and 0.36 before the tilt.
                for (var i = 0; i < 3; i++)
                    m.Group(flower =>
                        {
                            flower.Lathe(Palette.Leaf, [new(0.02f, -0.5f), new(0.02f, -0.01f)], 3);
                            flower.Patch(colour, bloom);
                            flower.Disc(Palette.Gold, 0.065f, 6).At(0, 0.015f, 0);
                        })
                        .At(0, 0.5f - i * 0.07f, 0)
                        .Turned(20, 0, 0)
                        .At(0, 0, 0.09f)
                        .Turned(0, i * 120, 0);
            }
        );

    /// <summary>Blades of grass, 0.5 by 0.5.</summary>
    public static Mesh Tuft(Colour? grass = null) =>
        Model.Of(
            grass ?? Palette.Green,
            (m, colour) =>
            {
                m.Lathe(colour.Lighter(0.12f), [new(0.08f, 0), new(0, 0.52f)], 3);
                // Four shorter blades lean outward round the upright one; tilting before the move
                // keeps their feet 0.06 from the centre.
                m.Lathe(colour, [new(0.08f, 0), new(0, 0.42f)], 3).Turned(28, 0, 0).At(0, 0, 0.06f).Ringed(4);
            }
        );

    /// <summary>0.75 by 0.65.</summary>
    public static Mesh Mushroom(Colour? cap = null) =>
        Model.Of(
            cap ?? Palette.Red,
            (m, colour) =>
            {
                m.Lathe(Palette.Cream, [new(0.16f, 0), new(0.11f, 0.35f)], 6);
                // Cap and spots are grouped so that the flattening to 0.85 keeps the spots on the
                // surface. The cap starts at 0.32, below the stem's top at 0.35, so no gap shows.
                m.Group(top =>
                    {
                        top.Dome(colour, 0.38f, 9);
                        // The spot is placed over the pole and then turned, which carries it 46
                        // degrees down the dome and tilts it to match.
                        top.Disc(Palette.White, 0.07f, 6).At(0, 0.372f, 0).Turned(46, 0, 0).Ringed(5);
                        top.Disc(Palette.White, 0.07f, 6).At(0, 0.382f, 0);
                    })
                    .Scaled(1, 0.85f, 1)
                    .At(0, 0.32f, 0);
            }
        );

    /// <summary>Three ears, 0.5 by 1.1.</summary>
    public static Mesh Wheat(Colour? ears = null) =>
        Model.Of(
            ears ?? Palette.Straw,
            (m, colour) =>
                m.Group(stalk =>
                    {
                        stalk.Lathe(colour.Darker(0.12f), [new(0.04f, 0), new(0, 0.9f)], 3);
                        // The ear starts at 0.5 and encloses the stalk's tip at 0.9.
                        stalk.Lathe(colour, [new(0, 0.5f), new(0.11f, 0.72f), new(0, 1.12f)], 4);
                    })
                    .Turned(9, 0, 0)
                    .At(0, 0, 0.06f)
                    .Ringed(3)
        );

    /// <summary>5 by 2.2.</summary>
    public static Mesh Cloud() =>
        Model.Of(m =>
        {
            // All three domes stand on y = 0, which gives the cloud a flat base.
            m.Dome(Palette.White, 1.5f).Scaled(1, 1.45f, 0.9f);
            m.Dome(Palette.White, 1.1f, 9).Scaled(1, 1.2f, 1).At(1.5f, 0, 0.1f);
            m.Dome(Palette.White, 1, 9).At(-1.55f, 0, -0.1f);
        });

    /// <summary>15 by 3.5.</summary>
    public static Mesh Hill(Colour? ground = null) =>
        Model.Of(
            ground ?? Palette.Grass,
            (m, colour) =>
            {
                // Only the upper part shows: 6 * 0.7 - 0.7 = 3.5 is the height above ground, and
                // the rest lies buried.
                m.Lump(colour, 6, 12).Scaled(1, 0.7f, 0.9f).At(-1, -0.7f, 0);
                m.Lump(colour.Darker(0.05f), 4, 10).Scaled(1, 0.65f, 1).At(4, -0.5f, -1.5f);
            }
        );

    /// <summary>Two peaks with snow on them, 20 by 12.</summary>
    public static Mesh Mountain(Colour? rock = null) =>
        Model.Of(
            rock ?? Palette.Slate,
            (m, colour) =>
            {
                Peak();
                // The scale comes after the colouring, so the snow line shrinks with the peak, to
                // about 7.9 * 0.65 = 5.1.
                Peak().Scaled(0.65f).Turned(0, 70, 0).At(6.5f, 0, -2);

                // The warp shifts x and z by at most 0.5 and depends on position alone, so corners
                // that coincide stay together. Colour is chosen from the warped height, before any
                // scaling by the caller.
                Shape Peak() =>
                    m.Lathe(colour, [new(8, -0.1f), new(5, 4), new(3.2f, 6.8f), new(1.9f, 9), new(0, 12)], 7)
                        .Warped(point =>
                            point + new Vector3(MathF.Sin(point.Z + point.Y), 0, MathF.Cos(point.X + point.Y)) * 0.5f
                        )
                        .Faceted(point => point.Y > 7.9f ? Palette.White : colour.Lighter(point.Y * 0.03f));
            }
        );

    /// <summary>The cut face of a trunk, of radius 1.</summary>
    static void TreeRings(Model m)
    {
        // Half of an eight-sided disc's 45 degree step, so the outer corners fall between those of
        // the inner disc.
        m.Disc(Palette.Sand, 1, 8).Turned(0, 22.5f, 0);
        m.Disc(Palette.Tan, 0.55f, 8).At(0, 0.02f, 0);
    }

    /// <summary>A split chip of wood lying flat, 0.3 by 0.16 by 0.44: pale grain, a strip of bark, pointed ends.</summary>
    public static Mesh WoodChip() =>
        Model.Of(m =>
        {
            Vector2[] splinter =
            [
                new(0, 0.22f),
                new(0.13f, 0.08f),
                new(0.15f, -0.12f),
                new(0.03f, -0.22f),
                new(-0.12f, -0.1f),
                new(-0.14f, 0.1f),
            ];
            // The turn lays the 0.1 thickness along y, from -0.05 to 0.05, and must precede
            // Faceted: only then does the test at 0.04 pick out the top face. The final lift puts
            // that face at 0.11.
            m.Extrusion(Palette.Sand, splinter, 0.1f)
                .Turned(90, 0, 0)
                .Faceted(point => Palette.Sand.Lighter(point.Y > 0.04f ? 0.2f : 0))
                .At(0, 0.06f, 0);
            // The bark spans 0.075 to 0.125 in height, so it bites into the chip and stands 0.015
            // proud of it.
            m.Block(Palette.Wood.Darker(0.1f), 0.06f, 0.05f, 0.3f).Turned(0, -8, 0).At(0.1f, 0.1f, -0.01f);
            m.Sheet(Palette.Tan, 0.018f, 0.3f).Turned(0, -6, 0).At(-0.06f, 0.1105f, 0).Repeated(2, Axis.Right * 0.07f);
        });
}
