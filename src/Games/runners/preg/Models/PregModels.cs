namespace Fairground.Games.Runners.Preg;

/// <summary>The mother-to-be, her belly at each stage, and the food on the road.</summary>
static class PregModels
{
    public static readonly Look Mother = Look.Casual with
    {
        Shirt = Palette.Lilac,
        Shoes = Palette.Pink,
        Hair = Palette.Wood,
        HairStyle = HairStyle.Long,
        Outfit = Outfit.Dress,
    };

    /// <summary>How round the belly is at each of its six stages.</summary>
    public static readonly float[] BellyRadii = [0.17f, 0.21f, 0.25f, 0.29f, 0.33f, 0.37f];

    /// <summary>A belly in the dress's colour, for the body's origin, jutting forward further the rounder it is.</summary>
    public static Mesh Belly(float radius) =>
        Model.Of(
            radius,
            (m, r) => m.Sphere(Mother.Shirt, r, 12).Scaled(1.1f, 0.95f, 0.9f).At(0, 0.1f + r * 0.3f, 0.12f + r * 0.6f)
        );

    public static Mesh Apple =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Red, 0.3f, 10).Scaled(1, 0.9f, 1).At(0, 0.3f, 0);
            m.Rod(Palette.Bark, new(0, 0.5f, 0), new(0.03f, 0.65f, 0), 0.025f, 5);
            m.Sheet(Palette.Leaf, 0.16f, 0.08f).Turned(0, 30, 25).At(0.1f, 0.62f, 0);
        });

    public static Mesh Milk =>
        Model.Of(m =>
        {
            m.Box(Palette.White, 0.36f, 0.6f, 0.36f).At(0, 0.3f, 0);
            m.Gable(Palette.White, 0.36f, 0.16f, 0.36f).At(0, 0.6f, 0);
            m.Block(Palette.Sky, 0.37f, 0.16f, 0.37f).At(0, 0.32f, 0);
            m.Cylinder(Palette.Blue, 0.05f, 0.06f, 6).At(0.08f, 0.72f, 0);
        });

    public static Mesh Broccoli =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Lime, 0.09f, 0.35f, 6).At(0, 0.18f, 0);
            m.Lump(Palette.Leaf, 0.2f, 7).At(0, 0.45f, 0);
            m.Lump(Palette.Leaf.Darker(0.1f), 0.16f, 6).At(-0.15f, 0.42f, 0.05f);
            m.Lump(Palette.Leaf.Lighter(0.1f), 0.16f, 6).At(0.14f, 0.43f, -0.04f);
        });

    public static Mesh Soda =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Red, 0.2f, 0.62f, 12).At(0, 0.31f, 0);
            m.Cylinder(Palette.Silver, 0.17f, 0.04f, 12).At(0, 0.64f, 0);
            m.Cylinder(Palette.White, 0.205f, 0.12f, 12).At(0, 0.36f, 0);
        });

    public static Mesh Fries =>
        Model.Of(m =>
        {
            m.Cone(Palette.Red, 0.2f, 0.4f, topRadius: 0.26f, sides: 8).At(0, 0.2f, 0);
            for (var i = 0; i < 7; i++)
                m.Block(Palette.Yellow, 0.05f, 0.32f, 0.05f)
                    .Turned(i * 7 - 20, i * 51, 0)
                    .At(MathF.Cos(i * 0.9f) * 0.12f, 0.5f, MathF.Sin(i * 0.9f) * 0.12f);
        });

    /// <summary>
    /// A stretch of supermarket floor along +z from its origin: large tiles in two shades, a yellow line along each
    /// edge of the aisle, and the shop floor out to the edges of the picture.
    /// </summary>
    public static Mesh AisleFloor(float width, Colour tiles, Colour floor) =>
        Model.Of(
            (width, tiles, floor),
            m =>
            {
                const float Length = RunnerModels.StretchLength;
                const float Tile = 1.2f;
                var across = (int)MathF.Round(width / Tile);
                var side = width / across;
                m.Sheet(tiles, width, Length).At(0, 0.01f, Length / 2);
                for (var row = 0; row < (int)(Length / Tile); row++)
                for (var column = row % 2; column < across; column += 2)
                    m.Sheet(tiles.Darker(0.06f), side, Tile)
                        .At(-width / 2 + (column + 0.5f) * side, 0.012f, (row + 0.5f) * Tile);
                m.Sheet(Palette.Yellow, 0.1f, Length).At(width / 2 - 0.12f, 0.014f, Length / 2).MirroredX();
                RunnerModels.Land(m, width, width / 2, floor);
            }
        );

    /// <summary>
    /// A run of supermarket shelving along x, 2.4 long and 2.1 high, facing -z: three shelves, each stocked with a row
    /// of goods in a colour of its own, by the hundred along an aisle and so kept to a few blocks.
    /// </summary>
    /// <param name="stock">Which of the three ways of stocking the shelves.</param>
    public static Mesh GroceryShelf(Colour frame, int stock) =>
        Model.Of(
            (frame, stock),
            m =>
            {
                const float Length = 2.4f;
                Colour[] goods = [Palette.Red, Palette.Gold, Palette.Green, Palette.Sky, Palette.Coral, Palette.Cream];
                m.Block(frame, Length, 2.1f, 0.12f).At(0, 1.05f, 0.3f);
                m.Block(frame.Darker(0.1f), 0.08f, 2.1f, 0.7f).At(Length / 2 - 0.04f, 1.05f, 0);
                for (var shelf = 0; shelf < 3; shelf++)
                {
                    var y = 0.15f + shelf * 0.65f;
                    m.Block(Palette.Cloud, Length - 0.1f, 0.06f, 0.6f).At(0, y, 0);
                    m.Block(goods[(stock * 2 + shelf) % goods.Length], Length - 0.2f, 0.42f, 0.45f)
                        .At(0, y + 0.24f, 0.02f);
                }
            }
        );
}
