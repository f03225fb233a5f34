namespace Fairground.Games.Shops.Junkyard;

/// <summary>The yard's machines and buildings. Fronts face the camera.</summary>
static class WorksModels
{
    public const float MastHeight = 5.6f;

    public static readonly Colour Dirt = Colour.Hex(0xF0C888);
    public static readonly Colour Concrete = Colour.Hex(0xBCC8DC);

    public static Vector3 ChimneyTop => new(1.5f, 5.2f, 1);

    /// <summary>The underside of the magnet, from the jib's pivot.</summary>
    public static Vector3 Magnet => new(0, -1.5f, 4.2f);

    /// <summary>
    /// A hydraulic baler: a striped steel bed between two ram housings, each with its cylinder, gauge and beacon, and
    /// a gantry at the back that carries the name board. The plates move in the open middle.
    /// </summary>
    public static Mesh Press =>
        Model.Of(m =>
        {
            var steel = Palette.Slate.Lighter(0.25f);
            m.Box(Palette.Charcoal, 6, 0.4f, 2.3f).At(0, 0.2f, 0);
            m.Sheet(Palette.Gold, 0.32f, 0.22f).At(-2.6f, 0.405f, -1.02f).Repeated(9, new(0.65f, 0, 0)).MirroredZ();
            m.Sheet(Palette.Slate, 3.6f, 1.7f).At(0, 0.402f, 0);

            // The ram housings, banded in hazard stripes.
            m.Box(steel, 1.15f, 1.9f, 2.1f, 0.1f).At(2.45f, 1.3f, 0).MirroredX();
            m.Block(Palette.Gold, 1.18f, 0.22f, 2.13f).At(2.45f, 2.05f, 0).MirroredX();
            m.Block(Palette.Charcoal, 0.16f, 0.23f, 2.14f)
                .At(2.1f, 2.05f, 0)
                .Repeated(3, Axis.Right * 0.35f)
                .MirroredX();
            m.Cylinder(Palette.Silver, 0.36f, 1.1f, 8).Turned(0, 0, 90).At(2.45f, 2.55f, 0.2f).MirroredX();
            m.Cylinder(Palette.Gold, 0.4f, 0.14f, 8).Turned(0, 0, 90).At(2.0f, 2.55f, 0.2f).MirroredX();
            m.Disc(Palette.White, 0.2f, 8).Turned(-90, 0, 0).At(2.45f, 1.25f, -1.06f).MirroredX();
            m.Block(Palette.Red, 0.03f, 0.16f, 0.02f).Turned(0, 0, 35).At(2.49f, 1.28f, -1.075f).MirroredX();
            m.Dome(Palette.Orange, 0.2f, 7).At(2.45f, 2.25f, -0.75f).MirroredX();

            // The gantry and the steel back plate, riveted.
            m.Block(steel.Darker(0.1f), 3.8f, 1.5f, 0.16f).At(0, 1.15f, 1);
            m.Block(steel.Darker(0.25f), 3.8f, 0.1f, 0.2f).At(0, 0.7f, 1).Repeated(3, Axis.Up * 0.45f);
            m.Block(Palette.Charcoal, 0.22f, 2.9f, 0.22f).At(1.85f, 1.45f, 1.05f).MirroredX();
            m.Box(Palette.Gold, 4.1f, 0.34f, 0.3f, 0.06f).At(0, 2.95f, 1.05f);

            // A control desk at the front corner.
            m.Box(Palette.Cloud, 0.5f, 0.9f, 0.4f, 0.06f).At(1.55f, 0.85f, -1.05f);
            m.Disc(Palette.Red, 0.07f, 6).At(1.47f, 1.305f, -1.1f);
            m.Disc(Palette.Lime, 0.07f, 6).At(1.63f, 1.305f, -1.1f);
        });

    /// <summary>It faces -x, with its rams behind it.</summary>
    public static Mesh Plate =>
        Model.Of(m =>
        {
            m.Box(Palette.Gold, 0.22f, 1.35f, 1.7f).At(0.08f, 0.68f, 0);
            m.Rod(Palette.Cloud, new(0.1f, 0.7f, 0.45f), new(1.5f, 0.7f, 0.45f), 0.16f).MirroredZ();
        });

    /// <summary>A brick hall under a saw-tooth roof. Cars leave by its -x side.</summary>
    public static Mesh Factory =>
        Model.Of(m =>
        {
            m.Box(Palette.Brick, 4.6f, 2.5f, 3.6f).At(0, 1.25f, 0);
            m.Block(Palette.Stone, 4.7f, 0.4f, 3.7f).At(0, 0.2f, 0);
            m.Extrusion(Palette.Slate, [new(-0.78f, 0), new(0.78f, 0), new(0.78f, 0.9f)], 3.8f)
                .At(-1.55f, 2.5f, 0)
                .Repeated(3, new(1.55f, 0, 0));
            m.Block(Palette.Glass, 0.06f, 0.6f, 3.2f).At(-0.75f, 3, 0).Repeated(3, new(1.55f, 0, 0));
            m.Block(Palette.Ink, 0.1f, 1.6f, 2).At(-2.33f, 0.8f, 0);
            m.Block(Palette.Gold, 0.4f, 0.2f, 2.3f).At(-2.4f, 1.7f, 0);
            m.Block(Palette.Ink, 2.4f, 1.3f, 0.1f).At(0.7f, 0.7f, -1.83f);
            m.Block(Palette.Gold, 2.7f, 0.2f, 0.25f).At(0.7f, 1.42f, -1.85f);
            m.Block(Palette.Glass, 0.9f, 0.9f, 0.08f).At(-1.45f, 1.4f, -1.81f);
            m.Cone(Palette.Cream, 0.5f, 2.8f, 0.36f, 8).At(ChimneyTop + Axis.Down * 1.4f);
            m.Cylinder(Palette.Red, 0.44f, 0.35f, 8).At(ChimneyTop + Axis.Down * 0.4f);
            m.Disc(Palette.Ink, 0.28f, 8).At(ChimneyTop + Axis.Up * 0.01f);
        });

    /// <summary>A glass front under a blue fascia, hung with pennants.</summary>
    public static Mesh Showroom =>
        Model.Of(m =>
        {
            m.Box(Palette.White, 13, 3, 1.6f).At(0, 1.5f, 0);
            m.Block(Palette.Water, 1.8f, 2, 0.1f).At(-5.25f, 1.25f, -0.8f).Repeated(6, new(2.1f, 0, 0));
            m.Box(Palette.Blue, 13.4f, 0.6f, 2).At(0, 3, 0);
            foreach (var (index, spot) in new Area(13, 0).Grid(16, 1).Index())
                m.Extrusion(
                        index % 2 == 0 ? Palette.Red : Palette.Yellow,
                        [new(-0.3f, 0), new(0.3f, 0), new(0, -0.55f)],
                        0.03f
                    )
                    .At(spot.X, 2.75f, -1.03f);
        });

    public static Mesh Turntable =>
        Model.Of(m =>
        {
            m.Disc(Palette.Gold, 1.35f).At(0, 0.03f, 0);
            m.Disc(Palette.Navy, 1.22f).At(0, 0.045f, 0);
        });

    /// <summary>The landing pad on which the wrecks come down: a ring of hazard stripes round a painted target.</summary>
    public static Mesh DropMark =>
        Model.Of(m =>
        {
            m.Disc(Palette.Asphalt, 3.7f, 24).At(0, 0.012f, 0);
            m.Sheet(Palette.Gold, 0.55f, 0.62f).At(0, 0.016f, 3.3f).Ringed(16);
            m.Sheet(Palette.Charcoal, 0.55f, 0.62f).At(0, 0.015f, 3.3f).Turned(0, 11.25f, 0).Ringed(16);
            m.Band(Palette.White, Outline.Circle(2.2f, 20), Outline.Circle(1.9f, 20)).At(0, 0.017f, 0);
            m.Sheet(Palette.White, 0.3f, 3.2f).At(0, 0.018f, 0);
            m.Sheet(Palette.White, 3.2f, 0.3f).At(0, 0.0185f, 0);
            m.Disc(Palette.Coral, 0.55f, 12).At(0, 0.02f, 0);
        });

    /// <summary>A warning stripe along the near edge of the works, and the joints of its floor behind that.</summary>
    public static Mesh WorksMarks =>
        Model.Of(m =>
        {
            const float Slab = 2.9f;
            foreach (var (index, spot) in new Area(24, 0).Grid(40, 1).Index())
                m.Sheet(index % 2 == 0 ? Palette.Gold : Palette.Charcoal, 0.6f, 0.35f).At(spot);
            var joint = Concrete.Darker(0.1f);
            m.Sheet(joint, 0.07f, 4 * Slab).At(-3 * Slab, Heights.Tuft, 2 * Slab).Repeated(7, Axis.Right * Slab);
            m.Sheet(joint, 24, 0.07f).At(0, Heights.Tuft, Slab).Repeated(3, Axis.Forward * Slab);
        });

    public static Mesh CraneMast =>
        Model.Of(m =>
        {
            m.Box(Palette.Stone, 1.5f, 0.6f, 1.5f).At(0, 0.3f, 0);
            m.Block(Palette.Gold, 0.14f, MastHeight, 0.14f).At(0.4f, MastHeight / 2, 0.4f).Ringed(4);
            m.Rod(Palette.Gold, new(-0.4f, 0.6f, 0.4f), new(0.4f, 1.6f, 0.4f), 0.05f, 3).Ringed(4).Repeated(5, Axis.Up);
        });

    public static Mesh CraneJib =>
        Model.Of(m =>
        {
            m.Box(Palette.Orange, 1.2f, 1, 1.3f).At(0, 0.4f, 0);
            m.Block(Palette.Glass, 1.24f, 0.4f, 0.8f).At(0, 0.55f, 0.3f);
            m.Box(Palette.Slate, 1, 0.7f, 0.9f).At(0, 0.4f, -1.2f);
            m.Rod(Palette.Gold, new(0.3f, 0.6f, 0.5f), new(0.12f, 0.9f, Magnet.Z + 0.2f), 0.09f, 4).MirroredX();
            m.Block(Palette.Gold, 0.5f, 0.08f, 0.1f).At(0, 0.66f, 1).Repeated(6, new(0, 0.045f, 0.6f));
            m.Rod(Palette.Ink, Magnet, Magnet with { Y = 0.9f }, 0.04f, 3);
            m.Cone(Palette.Red, 0.65f, 0.35f, 0.4f).At(Magnet);
        });
}
