/*
 * Builds the sponge and the small shapes that go with it. Icon is drawn from the Sponge mesh, so a
 * change to the sponge changes the icon too.
 */
namespace Fairground.Games.Shops.Wipe;

static class SpongeModels
{
    /// <summary>Three triangles, since thousands are drawn at once.</summary>
    public static Mesh Speck => Model.Of(m => m.Disc(Palette.White, 1, sides: 5));

    public static Mesh Bubble => Model.Of(m => m.Sphere(Palette.White, 0.5f, sides: 6));

    public static Sprite Icon => Icons.Of(Sponge, new(40, 220, 0));

    /// <summary>Foam on a green scourer. The foam takes the colour of the load.</summary>
    public static Mesh Sponge =>
        Model.Of(m =>
        {
            m.Box(Palette.Leaf, 1.8f, 0.24f, 1.2f, bevel: 0.08f).At(0, 0.12f, 0);
            m.Box(Palette.Yellow, 1.8f, 0.55f, 1.2f, bevel: 0.16f).At(0, 0.48f, 0).InSlot();
            var dice = new Dice(4);
            // One pore falls in each of the eight cells, at a random point near its middle, so
            // pores do not pile up. The foam's top is at 0.48 + 0.275 = 0.755, and they lie 0.01
            // above it.
            foreach (var cell in new Area(1.5f, 0.85f).Grid(4, 2))
                m.Disc(Palette.Gold.Darker(0.12f), dice.Float(0.06f, 0.12f), sides: 8)
                    .At(new Area(0.14f, 0.2f, cell).RandomPoint(dice) with { Y = 0.765f });
            m.Sphere(Palette.White, 0.2f, sides: 7).At(0.82f, 0.16f, 0.55f).Ringed(2);
            m.Sphere(Palette.White, 0.14f, sides: 6).At(0.55f, 0.12f, 0.64f).Ringed(2);
        });
}
