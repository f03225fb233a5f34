/*
 * Draws the kitchen's goods, the basket and the two stocked counters. Loaf and Bottle are building
 * blocks: they stock the counters, serve as station icons and become the items on the carer's
 * back, the bottle by way of LyingBottle. A change to either shows in all of those places.
 */
namespace Fairground.Games.Shops.Care;

static class KitchenModels
{
    public static Mesh Loaf =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Orange.Mixed(Palette.Tan, 0.5f), 0.5f, 8).Scaled(0.9f, 0.36f, 0.52f).At(0, 0.12f, 0);
            // Three cuts at x = -0.17, 0 and 0.17, centred on the loaf.
            m.Block(Palette.Cream, 0.06f, 0.06f, 0.24f)
                .Turned(0, 22, 0)
                .At(-0.17f, 0.265f, 0)
                .Repeated(3, Axis.Right * 0.17f);
        });

    public static Mesh Bottle =>
        Model.Of(m =>
        {
            m.Lathe(Palette.White, [new(0, 0), new(0.18f, 0), new(0.18f, 0.46f), new(0.1f, 0.62f), new(0.1f, 0.7f)], 7);
            // At radius 0.19 the label lies just outside the bottle's 0.18, so the glass does not
            // hide it.
            m.Lathe(Palette.Sky, [new(0.19f, 0.14f), new(0.19f, 0.36f)], 7);
            m.Cylinder(Palette.Blue, 0.12f, 0.09f, 7).At(0, 0.74f, 0);
        });

    /// <summary>
    /// Turning it lays the bottle out to one side of the origin. Its length is then about 0.785 ×
    /// 1.1 = 0.86, so a shift of 0.42 roughly centres it on the stack.
    /// </summary>
    public static Mesh LyingBottle =>
        Model.Of(m => m.Add(Bottle).Turned(0, 0, 90).Scaled(1.1f, 0.75f, 1).At(0.42f, 0.12f, 0));

    /// <summary>Worn on the back; its floor is at y = 0.</summary>
    public static Mesh Basket =>
        Model.Of(m =>
        {
            m.Box(Palette.Soil, 0.95f, 0.2f, 0.62f).At(0, -0.1f, 0);
            m.Block(Palette.Soil, 0.08f, 0.6f, 0.08f).At(0.28f, 0.1f, 0.32f).MirroredX();
        });

    public static Mesh BreadTable =>
        Model.Of(m =>
        {
            Cupboard(m, Palette.Brick);
            m.Add(Loaf).Turned(0, 70, 0).At(-0.9f, 0.85f, 0).Repeated(4, Axis.Right * 0.6f);
            // The upper loaves rest 0.23 above the lower row, over the gaps between its outer
            // pairs.
            m.Add(Loaf).Turned(0, 10, 0).At(-0.45f, 1.08f, 0).Repeated(2, Axis.Right * 0.95f);
        });

    public static Mesh Dairy =>
        Model.Of(m =>
        {
            Cupboard(m, Palette.Blue);
            m.Add(Bottle).At(-0.96f, 0.85f, 0.05f).Repeated(5, Axis.Right * 0.48f);
        });

    /// <summary>
    /// The worktop ends at 0.86. Both counters set their goods at 0.85, so a change of height here
    /// must be made there too.
    /// </summary>
    static void Cupboard(Model m, Colour paint)
    {
        m.Box(paint, 2.5f, 0.75f, 1).At(0, 0.375f, 0);
        m.Box(Palette.Bark, 2.7f, 0.12f, 1.15f).At(0, 0.8f, 0);
        m.Block(paint.Lighter(0.3f), 1, 0.45f, 0.05f).At(0.58f, 0.38f, 0.5f).MirroredX();
        m.Block(Palette.Gold, 0.1f, 0.1f, 0.1f).At(0.22f, 0.42f, 0.54f).MirroredX();
    }
}
