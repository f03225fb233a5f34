/*
 * Builds the food and utensils for the kitchen counter from lathed profiles and simple solids.
 * Round things with a hollow, such as plate, bowl and mug, are a profile that climbs the outside
 * and turns inward, with the contents placed on top. Bottle and Mug take a colour, so one recipe
 * serves for several objects.
 */
namespace Fairground.Games.Shops.Wipe;

/// <summary>What stands on the kitchen counter.</summary>
static class KitchenModels
{
    public static Mesh Toaster =>
        Model.Of(m =>
        {
            m.Box(Palette.Charcoal, 3.3f, 0.3f, 2.1f).At(0, 0.15f, 0);
            m.Box(Palette.Coral, 3.5f, 2.2f, 2.3f, bevel: 0.5f).At(0, 1.35f, 0);
            // The toaster's top is at 1.35 + 1.1 = 2.45 and the slot's at 2.47, so a thin dark
            // strip shows. The toast reaches down to 2.2 and looks sunk in.
            m.Block(Palette.Ink, 2.4f, 0.1f, 0.44f).At(0, 2.42f, 0.38f).MirroredZ();
            m.Box(Palette.Tan, 1.9f, 1, 0.26f).At(0, 2.7f, 0.38f).MirroredZ();
            m.Cylinder(Palette.White, 0.36f, 0.3f).Turned(90, 0, 0).At(-0.7f, 1.1f, -1.2f);
        });

    /// <summary>An egg and sausages on a plate.</summary>
    public static Mesh Breakfast =>
        Model.Of(m =>
        {
            m.Lathe(Palette.Blue, [new(1.6f, 0), new(2.4f, 0.4f), new(2.1f, 0.4f)], sides: 20);
            // The pale inner part starts at the very point where the blue rim ends, radius 2.1 and
            // height 0.4, so the two profiles join without a gap.
            m.Lathe(Palette.Cloud, [new(2.1f, 0.4f), new(1.6f, 0.12f), new(0, 0.12f)], sides: 20);
            m.Cylinder(Palette.White, 0.9f, 0.14f, sides: 12).At(0.7f, 0.22f, 0.5f);
            m.Dome(Palette.Gold, 0.4f).At(0.8f, 0.28f, 0.5f);
            m.Capsule(Palette.Brick, 0.24f, 1.9f).Turned(0, 0, 90).At(0.2f, 0.36f, -0.7f).Repeated(2, new(0, 0, -0.5f));
        });

    public static Mesh FruitBowl =>
        Model.Of(m =>
        {
            m.Lathe(Palette.Wood, [new(1, 0), new(2.1f, 1.2f), new(1.85f, 1.2f), new(0, 0.4f)], sides: 16);
            m.Sphere(Palette.Orange, 0.72f).At(0, 1.2f, 0.95f).Ringed(2);
            m.Sphere(Palette.Lime, 0.7f).At(0.95f, 1.2f, 0).Ringed(2);
            m.Sphere(Palette.Red, 0.72f).At(0, 2, 0);
            m.Rod(Palette.Bark, new(0, 2.6f, 0), new(0.1f, 3, 0), 0.06f);
        });

    public static Mesh Hob =>
        Model.Of(m =>
        {
            // Not lifted, the slab is half sunk into the counter and its top is at 0.15, where the
            // rings lie.
            m.Box(Palette.Charcoal, 6.4f, 0.3f, 7);
            m.Torus(Palette.Coral, 1, 0.12f, sides: 14, tubeSides: 4).At(1.6f, 0.15f, 1.7f).MirroredX().MirroredZ();
        });

    /// <summary>A squeezy bottle of sauce or soap.</summary>
    public static Mesh Bottle(Colour contents) =>
        Model.Of(
            contents,
            m =>
            {
                m.Lathe(contents, [new(0.7f, 0), new(0.85f, 0.2f), new(0.85f, 2.3f), new(0.45f, 3)], sides: 14);
                // The label is 0.02 wider than the bottle, which keeps it in front of the coloured
                // wall.
                m.Cylinder(Palette.Cream, 0.87f, 1, sides: 14).At(0, 1.3f, 0);
                m.Sphere(contents, 0.34f, sides: 8).Scaled(1, 1, 0.3f).At(0, 1.3f, -0.86f);
                m.Cylinder(Palette.White, 0.5f, 0.4f).At(0, 3.15f, 0);
                m.Cone(Palette.White, 0.25f, 0.7f, 0.08f, sides: 8).At(0, 3.7f, 0);
            }
        );

    public static Mesh Mug(Colour glaze) =>
        Model.Of(
            glaze,
            m =>
            {
                m.Lathe(
                    glaze,
                    [new(0.9f, 0), new(1.05f, 0.2f), new(1.05f, 2), new(0.88f, 2), new(0.88f, 1.6f)],
                    sides: 16
                );
                m.Disc(Palette.Bark, 0.9f).At(0, 1.65f, 0);
                // The inner half of the ring is buried in the mug, below the drink at 1.65, so the
                // outer half is left as a handle.
                m.Torus(glaze, 0.55f, 0.16f).Turned(90, 0, 0).At(1.2f, 1.05f, 0);
            }
        );
}
