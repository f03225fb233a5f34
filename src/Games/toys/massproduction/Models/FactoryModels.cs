namespace Fairground.Games.Toys.MassProduction;

/// <summary>The two products, the guards over the line and the crate at its end.</summary>
static class FactoryModels
{
    /// <summary>A green glass bottle with a red cap and a label, 0.6 tall.</summary>
    public static Mesh Bottle =>
        Model.Of(m =>
        {
            m.Lathe(
                Palette.Leaf,
                [
                    new(0, 0),
                    new(0.16f, 0),
                    new(0.17f, 0.04f),
                    new(0.17f, 0.32f),
                    new(0.07f, 0.44f),
                    new(0.06f, 0.54f),
                    new(0, 0.54f),
                ],
                12,
                isSmooth: true
            );
            m.Cylinder(Palette.Cream, 0.175f, 0.12f, 12).At(0, 0.2f, 0);
            m.Cylinder(Palette.Red, 0.07f, 0.07f, 10).At(0, 0.56f, 0);
        });

    /// <summary>A carton of milk with a gabled top and a blue band, 0.6 tall.</summary>
    public static Mesh Milk =>
        Model.Of(m =>
        {
            m.Box(Palette.White, 0.3f, 0.44f, 0.3f, bevel: 0.02f).At(0, 0.22f, 0);
            m.Box(Palette.Sky, 0.31f, 0.14f, 0.31f).At(0, 0.22f, 0);
            m.Gable(Palette.White, 0.3f, 0.12f, 0.3f).Turned(0, 90, 0).At(0, 0.5f, 0);
            m.Box(Palette.Blue, 0.04f, 0.06f, 0.3f).At(0, 0.58f, 0);
        });

    public static readonly Vector3 MilkSize = new(0.3f, 0.6f, 0.3f);

    /// <summary>A guard over the line: a hood of sheet metal on two sides and the top, open at both ends.</summary>
    public static Mesh Guard(float length) =>
        Model.Of(
            length,
            m =>
            {
                m.Box(Palette.Orange, 0.08f, 0.9f, length, bevel: 0.03f).At(0.72f, 0.45f, 0).MirroredX();
                m.Box(Palette.Orange.Lighter(0.1f), 1.6f, 0.08f, length, bevel: 0.03f).At(0, 0.9f, 0);
                m.Box(Palette.Ink, 1.62f, 0.06f, 0.12f).At(0, 0.95f, 0);
                for (var stripe = -1; stripe <= 1; stripe++)
                    m.Block(Palette.Yellow, 0.02f, 0.12f, 0.18f).At(0.77f, 0.6f, stripe * length / 3).MirroredX();
            }
        );

    /// <summary>An open crate of slats that the line drops its products into.</summary>
    public static Mesh Crate =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood.Darker(0.1f), 1.5f, 0.06f, 1.3f).At(0, 0.03f, 0);
            for (var slat = 0; slat < 3; slat++)
            {
                var y = 0.12f + slat * 0.2f;
                m.Box(Palette.Wood, 1.5f, 0.14f, 0.06f, bevel: 0.02f).At(0, y, 0.62f).MirroredZ();
                m.Box(Palette.Wood.Lighter(0.08f), 0.06f, 0.14f, 1.3f, bevel: 0.02f).At(0.72f, y, 0).MirroredX();
            }
        });

    public static readonly Vector3 CrateSize = new(1.5f, 0.62f, 1.3f);

    /// <summary>The dark plinth that the press stands on, of that height.</summary>
    public static Mesh Plinth(float height) =>
        Model.Of(height, m => m.Box(Palette.Charcoal, 2.4f, height, 1.8f, bevel: 0.05f).At(0, height / 2, 0));
}
