namespace Fairground.Games.Toys.ReleaseToCut;

/// <summary>The saw on its arm, and the turntable of planks under it.</summary>
static class SawYardModels
{
    /// <summary>A flat round saw with teeth at its origin, and an arm along -x back to the hub it turns about.</summary>
    public static Mesh Saw(float arm) =>
        Model.Of(
            arm,
            m =>
            {
                m.Cylinder(Palette.Silver, 0.55f, 0.05f, 18);
                m.Cone(Palette.Silver.Lighter(0.1f), 0.08f, 0.16f, 0, 3).Turned(0, 0, -90).At(0.58f, 0, 0).Ringed(16);
                m.Cylinder(Palette.Red, 0.16f, 0.14f, 10);
                m.Box(Palette.Orange, arm, 0.12f, 0.16f, bevel: 0.04f).At(-arm / 2, 0.12f, 0);
                m.Box(Palette.Yellow, arm * 0.6f, 0.03f, 0.17f).At(-arm / 2, 0.19f, 0);
            }
        );

    /// <summary>The hub on top of the stump, which the arm turns about.</summary>
    public static Mesh Hub =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Charcoal, 0.3f, 0.2f, 12, bevel: 0.04f).At(0, 0.1f, 0);
            m.Cylinder(Palette.Silver, 0.12f, 0.3f, 10).At(0, 0.3f, 0);
        });

    /// <summary>A round deck of planks that the saw sweeps over.</summary>
    public static Mesh Deck(float radius) =>
        Model.Of(
            radius,
            m =>
            {
                m.Cylinder(Palette.Wood.Darker(0.1f), radius, 0.12f, 28, bevel: 0.04f).At(0, 0.06f, 0);
                for (var plank = -3; plank <= 3; plank++)
                    m.Block(
                            Palette.Wood.Darker(0.22f),
                            0.03f,
                            0.01f,
                            2 * radius * 0.92f * MathF.Sqrt(1 - plank * plank / 12f)
                        )
                        .At(plank * radius / 3.6f, 0.125f, 0);
            }
        );
}
