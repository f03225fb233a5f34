namespace Fairground.Games.Combat.Hour;

/// <summary>The hourglass on its stand, the sand in it, and the sand that a racer carries.</summary>
public static class HourModels
{
    /// <summary>The height of the neck, where the upper sand hangs from.</summary>
    public const float Neck = 1.25f;

    /// <summary>A wooden stand with caps in the racer's colour and glass bulbs: 1.5 wide and 2.6 high.</summary>
    public static Mesh Hourglass(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                var wood = Palette.Wood;
                m.Cylinder(wood, 0.7f, 0.2f, 12, bevel: 0.05f).At(0, 0.1f, 0);
                m.Cylinder(colour, 0.64f, 0.1f, 12).At(0, 0.25f, 0);
                // An open ring on top, so that the sand left is seen from above.
                m.Torus(wood, 0.56f, 0.11f, 12, 5).At(0, 2.45f, 0);
                m.Torus(colour, 0.56f, 0.07f, 12, 4).At(0, 2.3f, 0);
                m.Cylinder(wood, 0.06f, 2.1f, 6).At(0.56f, 1.35f, 0).Ringed(3);
                m.Sphere(colour, 0.1f, 6).At(0.56f, 2.6f, 0).Ringed(3);
                // The glass: two bulbs of pale rings, open enough to see the sand inside.
                m.Torus(Palette.Glass, 0.5f, 0.05f, 14, 4).At(0, 0.75f, 0).Repeated(2, Axis.Up * 1.0f);
                m.Torus(Palette.Glass, 0.3f, 0.04f, 12, 4).At(0, 0.42f, 0).Repeated(2, Axis.Up * 1.66f);
                m.Torus(Palette.Glass, 0.36f, 0.04f, 12, 4).At(0, 1.05f, 0).Repeated(2, Axis.Up * 0.4f);
                m.Cylinder(Palette.Glass, 0.09f, 0.2f, 8).At(0, Neck, 0);
            }
        );

    /// <summary>The upper sand, a cone that hangs point down from the neck: scale it by how much is left.</summary>
    public static Mesh UpperSand =>
        Model.Of(m =>
        {
            m.Cone(Palette.Gold, 0.08f, 0.8f, 0.46f, 12).At(0, 0.4f, 0);
            m.Disc(Palette.Straw, 0.46f, 12).At(0, 0.801f, 0);
        });

    /// <summary>The sand that has run through, a low heap in the lower bulb.</summary>
    public static Mesh LowerSand =>
        Model.Of(m =>
        {
            m.Cone(Palette.Gold, 0.47f, 0.5f, 0.05f, 12).At(0, 0.25f, 0);
            m.Cylinder(Palette.Sand, 0.03f, 0.9f, 4).At(0, 0.7f, 0);
        });

    /// <summary>A brick of packed sand, 0.3 across, as the racers carry them on their backs.</summary>
    public static Mesh SandBrick =>
        Model.Of(m =>
        {
            m.Box(Palette.Gold, 0.3f, 0.15f, 0.26f, bevel: 0.04f).At(0, 0.075f, 0);
            m.Box(Palette.Straw, 0.22f, 0.02f, 0.18f, bevel: 0.005f).At(0, 0.155f, 0);
        });
}
