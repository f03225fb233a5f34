namespace Fairground.Games.Growing.MoneyHarvest;

/// <summary>The crops of the money field.</summary>
static class HarvestModels
{
    /// <summary>
    /// A money plant about 2.2 tall: a deep green stalk with broad leaves and a crown of banknotes. Its lower part
    /// is only stalk, so that it still reads as a plant when sunk a unit into the soil.
    /// </summary>
    public static Mesh MoneyPlant =>
        Model.Of(m =>
        {
            // The stalk rises from the foot to the crown in two lengths, so that no edge of the plant is long in the
            // picture and it is lit at its corners rather than pixel by pixel; the leaves need no bevel to read.
            m.Cylinder(Palette.Pine, 0.09f, 1, 6).At(0, 0.5f, 0).Repeated(2, Axis.Up);
            m.Group(leaf => leaf.Block(Palette.Leaf, 0.5f, 0.05f, 0.24f).Turned(0, 0, 25).At(0.3f, 1.35f, 0)).Ringed(4);
            m.Group(leaf => leaf.Block(Palette.Green, 0.4f, 0.05f, 0.2f).Turned(0, 0, 32).At(0.24f, 1.65f, 0))
                .Turned(0, 45, 0)
                .Ringed(4);
            m.Group(note => note.Add(Props.Bill()).Scaled(1.15f).Turned(0, 0, 40).At(0.2f, 1.95f, 0)).Ringed(5);
            m.Sphere(Palette.Lime, 0.14f, 6).At(0, 2.08f, 0);
        });

    /// <summary>A mound of turned soil for a plant or a diamond to stand in.</summary>
    public static Mesh Mound => Model.Of(m => m.Dome(Palette.Soil.Darker(0.12f), 0.45f, 9).Scaled(1, 0.3f, 1));
}
