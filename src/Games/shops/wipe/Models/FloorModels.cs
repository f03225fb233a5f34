/*
 * Builds the meshes of toys, shoes and bowls out of simple solids, each in its own recipe passed
 * to Model.Of. Models stand on y = 0, and most solids are centred on their own middle, so a part
 * of height h is lifted by h / 2 to rest on the floor. Where two surfaces would meet in one plane,
 * one is made slightly larger or higher so that it shows.
 */
namespace Fairground.Games.Shops.Wipe;

/// <summary>What has been left lying on the floors.</summary>
static class FloorModels
{
    static readonly Colour[] Bright = [Palette.Red, Palette.Blue, Palette.Green, Palette.Orange];

    public static Mesh Bone =>
        Model.Of(m =>
        {
            m.Rod(Palette.Cream, new(0, 0.4f, -1.1f), new(0, 0.4f, 1.1f), 0.3f, sides: 8);
            // One knob mirrored both ways gives four, two at each end of the shaft.
            m.Sphere(Palette.Cream, 0.42f, sides: 8).At(0.3f, 0.42f, 1.2f).MirroredX().MirroredZ();
        });

    public static Mesh Boot =>
        Model.Of(m =>
        {
            m.Box(Palette.Bark, 1.5f, 0.35f, 3.1f).At(0, 0.17f, 0.3f);
            m.Box(Palette.Yellow, 1.4f, 1.1f, 2.9f, bevel: 0.45f).At(0, 0.8f, 0.3f);
            m.Cone(Palette.Yellow, 0.68f, 2.6f, 0.8f).At(0, 2.1f, -0.45f);
            m.Cylinder(Palette.Orange, 0.86f, 0.3f).At(0, 3.3f, -0.45f);
            // The collar ends at 3.3 + 0.15 = 3.45, so the dark opening at 3.47 lies just above it
            // and is not swallowed.
            m.Disc(Palette.Ink, 0.66f).At(0, 3.47f, -0.45f);
        });

    public static Mesh Ball =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Lime, 0.95f, sides: 14).At(0, 0.95f, 0);
            m.Torus(Palette.White, 0.92f, 0.07f, sides: 14, tubeSides: 4).Turned(35, 0, 50).At(0, 0.95f, 0);
        });

    public static Mesh PotPlant =>
        Model.Of(m =>
        {
            m.Cone(Palette.Brick, 1, 1.8f, 1.35f, sides: 12).At(0, 0.9f, 0);
            m.Cylinder(Palette.Brick.Lighter(), 1.5f, 0.45f, sides: 12).At(0, 1.9f, 0);
            m.Disc(Palette.Bark, 1.25f).At(0, 2.14f, 0);
            m.Add(Nature.Tuft(Palette.Leaf)).Scaled(5).At(0, 2.1f, 0);
        });

    public static Mesh Crayons =>
        Model.Of(m =>
        {
            // The four crayons lie at x = -1.1, -0.35, 0.4 and 1.15, turned by -10, -3, 4 and 11
            // degrees, with every other one pushed forward by 0.5. The lift of 0.28 is the radius
            // of the wrapper, which therefore touches the floor.
            foreach (var (index, wax) in Bright.Index())
                m.Group(crayon =>
                    {
                        crayon.Cylinder(wax, 0.26f, 3, sides: 8);
                        crayon.Cylinder(wax.Lighter(0.55f), 0.28f, 1.8f, sides: 8);
                        crayon.Cone(wax, 0.22f, 0.6f, 0.05f, sides: 8).At(0, 1.8f, 0);
                    })
                    .Turned(90, index * 7 - 10, 0)
                    .At(index * 0.75f - 1.1f, 0.28f, index % 2 * 0.5f);
        });

    public static Mesh ToyBlocks =>
        Model.Of(m =>
        {
            // Zip stops at the shorter list, so three blocks take the first three colours and the
            // fourth goes unused. The third block, centred at 2.4, rests on the other two, whose
            // tops are at 1.6.
            foreach (
                var (spot, paint) in new Vector3[]
                {
                    new(-0.85f, 0.8f, 0),
                    new(0.85f, 0.8f, 0.2f),
                    new(0, 2.4f, 0.1f),
                }.Zip(Bright)
            )
            {
                m.Box(paint, 1.6f, 1.6f, 1.6f).At(spot);
                // At 1.66 deep, the star goes right through the block and stands out by 0.03 on
                // two opposite faces.
                m.Extrusion(Palette.White, Outline.Star(5, 0.55f, 0.27f), 1.66f).At(spot);
            }
        });

    public static Mesh DogBowl(Colour plastic) =>
        Model.Of(
            plastic,
            m =>
            {
                // The profile lists radius and height, from the foot up the outside, over the rim
                // and down to the middle of the inner floor.
                m.Lathe(
                    plastic,
                    [new(1.8f, 0), new(1.45f, 1), new(1.25f, 1), new(1.1f, 0.5f), new(0, 0.5f)],
                    sides: 16
                );
                m.Lump(Palette.Wood, 0.3f, sides: 5).At(0.8f, 0.75f, 0).Ringed(8);
                m.Lump(Palette.Soil, 0.3f, sides: 5).At(0.3f, 0.9f, 0).Ringed(3);
            }
        );

    /// <summary>Open, with a brush standing in it.</summary>
    public static Mesh PaintTin(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Lathe(Palette.Silver, [new(1.2f, 0), new(1.2f, 2), new(1.05f, 2), new(1.05f, 1.7f)], sides: 16);
                m.Cylinder(paint, 1.22f, 1, sides: 16).At(0, 0.95f, 0);
                // The paint is wider than the tin's inner radius of 1.05, so its edge runs into
                // the wall and leaves no gap.
                m.Disc(paint, 1.08f).At(0, 1.8f, 0);
                m.Rod(Palette.Wood, new(0, 1.6f, 0.2f), new(0.5f, 3.6f, 0.9f), 0.16f);
            }
        );
}
