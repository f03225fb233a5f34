namespace Fairground.Games.Toys.HorseMill;

/// <summary>The mill's own pieces: its round base and post, its gears, the gearhouse with its chute, and the shafts.</summary>
static class MillModels
{
    /// <summary>The height of the crown gear on top of the post.</summary>
    public const float CrownHeight = 3.1f;

    /// <summary>A round stone base with a wooden post in its middle, and a stone ring for the horses' path.</summary>
    public static Mesh Mill =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Stone, 1.0f, 0.5f, 14, bevel: 0.08f);
            m.Cylinder(Palette.Stone.Darker(0.1f), 0.8f, 0.14f, 14, bevel: 0.04f).At(0, 0.5f, 0);
            m.Cylinder(Palette.Wood, 0.22f, CrownHeight - 0.6f, 8).At(0, 0.6f, 0);
            m.Torus(Palette.Bark, 0.24f, 0.05f, 10, 4).At(0, 1.25f, 0);
            m.Torus(Palette.Bark, 0.24f, 0.05f, 10, 4).At(0, 2.4f, 0);
        });

    /// <summary>A gear with teeth round its rim and a hub, lying flat, its axle along y.</summary>
    public static Mesh Gear(float radius, Colour paint) =>
        Model.Of(
            (radius, paint),
            m =>
            {
                m.Cylinder(paint, radius, 0.16f, 16, bevel: 0.03f).At(0, -0.08f, 0);
                var teeth = (int)(radius * 14);
                m.Block(paint.Darker(0.15f), radius * 0.22f, 0.14f, 0.12f)
                    .At(radius + radius * 0.08f, -0.07f, 0)
                    .Ringed(teeth, Axis.Up);
                m.Cylinder(Palette.Charcoal, radius * 0.3f, 0.2f, 10).At(0, -0.1f, 0);
                m.Block(Palette.Bark, radius * 1.5f, 0.03f, 0.1f).At(0, 0.08f, 0).Ringed(3, Axis.Up);
            }
        );

    /// <summary>A timber gearhouse on posts, open at the front to show its gears, with a chute sloping down from its side.</summary>
    public static Mesh Gearhouse =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 0.2f, 3.6f, 0.2f, bevel: 0.04f).At(-1.1f, 0, 0.6f).MirroredX();
            m.Box(Palette.Wood, 0.2f, 3.6f, 0.2f, bevel: 0.04f).At(-1.1f, 0, -0.6f).MirroredX();
            m.Box(Palette.Bark, 2.6f, 0.16f, 1.6f, bevel: 0.04f).At(0, 3.6f, 0);
            m.Gable(Palette.Brick, 2.9f, 0.8f, 1.9f).At(0, 3.76f, 0);
            m.Box(Palette.Wood.Darker(0.1f), 2.4f, 1.4f, 0.12f, bevel: 0.03f).At(0, 1.9f, 0.6f);
            m.Box(Palette.Bark, 2.4f, 0.14f, 1.4f, bevel: 0.03f).At(0, 1.8f, 0);
            // The chute: a trough sloping down to the left, ending over the crate.
            m.Group(chute =>
                {
                    chute.Block(Palette.Wood, 1.8f, 0.06f, 0.6f);
                    chute.Block(Palette.Wood.Darker(0.15f), 1.8f, 0.2f, 0.05f).At(0, 0.1f, 0.3f).MirroredZ();
                })
                .Turned(0, 0, 28)
                .At(-1.85f, 1.45f, 0);
        });

    /// <summary>Where the chute's lower end lets the bills go, from the gearhouse's origin.</summary>
    public static readonly Vector3 ChuteEnd = new(-2.7f, 0.95f, 0);

    /// <summary>A wooden shaft along x from the origin, for so long.</summary>
    public static Mesh Shaft(float length) =>
        Model.Of(length, m => m.Rod(Palette.Bark, Vector3.Zero, new(length, 0, 0), 0.07f, 6));

    /// <summary>An open crate for the bills to drop into.</summary>
    public static Mesh Crate =>
        Model.Of(m =>
        {
            m.Block(Palette.Wood.Darker(0.1f), 1.4f, 0.08f, 1.2f).At(0, 0.04f, 0);
            m.Block(Palette.Wood, 1.4f, 0.5f, 0.08f).At(0, 0.25f, 0.56f).MirroredZ();
            m.Block(Palette.Wood, 0.08f, 0.5f, 1.2f).At(0.66f, 0.25f, 0).MirroredX();
        });

    /// <summary>The ring of trodden soil that the horses walk, of that radius.</summary>
    public static Mesh Track(float radius) =>
        Model.Of(radius, m => m.Torus(Palette.Soil, radius, 0.5f, 32, 4).Scaled(1, 0.03f, 1));
}
