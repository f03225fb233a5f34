/*
 * Shapes the apple and what goes with it, as meshes built from simple solids. FruitScene uses the
 * apple for windfalls, carried loads and icons, and the basket and tray as the holders those loads
 * sit in. Apple and tree have their origin at the foot, which lets an apple rest at height 0 and a
 * tree grow upwards from the soil when scaled.
 */
namespace Fairground.Games.Shops.Fruit;

/// <summary>Apples, the tree that bears them, and what they are carried in.</summary>
static class AppleModels
{
    public static Mesh Apple =>
        Model.Of(m =>
        {
            // The profile runs from the base upwards as radius and height; it ends at 0.48, below
            // the shoulder's 0.5, to leave a dimple for the stalk.
            m.Lathe(
                Palette.Red,
                [new(0, 0), new(0.18f, 0.03f), new(0.3f, 0.3f), new(0.2f, 0.5f), new(0, 0.48f)],
                7,
                isSmooth: true
            );
            m.Rod(Palette.Bark, new(0, 0.45f, 0), new(0.03f, 0.66f, 0), 0.03f, 3);
            m.Patch(Palette.Lime, [new(0, 0), new(0.13f, -0.09f), new(0.3f, 0), new(0.13f, 0.09f)])
                .Turned(0, 0, 20)
                .At(0, 0.56f, 0);
        });

    /// <summary>Tall in the stem, so that what lies under it is seen. Full grown, it is shown at three quarters of this size.</summary>
    public static Mesh Tree =>
        Model.Of(m =>
        {
            m.Lathe(Palette.Soil, [new(0.55f, 0), new(0.3f, 0.5f), new(0.24f, 2.8f)], 7);
            m.Rod(Palette.Soil, new(0, 2.2f, 0), new(1.1f, 3.6f, 0), 0.15f, 5).Ringed(3);
            m.Lump(Palette.Leaf, 1.15f).At(1.15f, 3.9f, 0).Ringed(5);
            m.Lump(Palette.Green, 1.45f, 8).At(0, 4.7f, 0);
            m.Sphere(Palette.Red, 0.27f, 6).At(2.05f, 4.3f, 0.35f).Ringed(5);
            m.Sphere(Palette.Red, 0.27f, 6).At(0.95f, 5.3f, 0.85f).Ringed(4);
        });

    public static Mesh Basket =>
        Model.Of(m =>
        {
            m.Cone(Palette.Tan, 0.27f, 0.6f, 0.4f, 8).At(0, 0.2f, 0);
            // Closes the basket just above the rim. The picker's lowest apples start at 0.4, below
            // this disc, so they look sunk into a full basket.
            m.Disc(Palette.Bark, 0.36f, 8).At(0, 0.51f, 0);
            m.Torus(Palette.Wood, 0.4f, 0.05f, 8, 4).At(0, 0.5f, 0);
            m.Torus(Palette.Wood, 0.33f, 0.035f, 8, 4).At(0, 0.15f, 0);
        });

    public static Mesh Tray =>
        Model.Of(m =>
        {
            m.Block(Palette.Wood, 1.1f, 0.08f, 0.45f);
            m.Block(Palette.Tan, 1.15f, 0.2f, 0.05f).At(0, 0.08f, 0.24f).MirroredZ();
            m.Block(Palette.Tan, 0.05f, 0.2f, 0.45f).At(0.56f, 0.08f, 0).MirroredX();
        });

    /// <summary>A slatted crate, heaped with apples.</summary>
    public static Mesh Crate =>
        Model.Of(m =>
        {
            m.Block(Palette.Bark, 1.1f, 0.45f, 0.75f).At(0, 0.23f, 0);
            m.Block(Palette.Tan, 1.2f, 0.17f, 0.85f).At(0, 0.1f, 0).Repeated(2, new(0, 0.25f, 0));
            // Three apples at x = -0.36, 0 and 0.36, mirrored into a second row, make six.
            m.Sphere(Palette.Red, 0.2f, 5).At(-0.36f, 0.53f, 0.19f).Repeated(3, new(0.36f, 0, 0)).MirroredZ();
        });
}
