/*
 * Builds the meshes of weapons, tools and loads that a figure holds, each from a few solids placed
 * around the grip. Weapons and the brush are modelled straight in the hand's axes. Long tools are
 * modelled upright around Pole, and each of their parts then goes through Lowered, so that all
 * share one slant about the grip. Neighbouring parts overlap a little to hide the joints, so
 * lengths and positions have to change together.
 */
namespace Fairground.Kit;

/// <summary>
/// Things for <see cref="People.Holding"/>. The grip is at the origin and the arm points along +z, so blades stand
/// along +y and barrels lie along +z.
/// </summary>
public static class Held
{
    public static Mesh Sword =>
        Model.Of(m =>
        {
            m.Rod(Palette.Bark, new(0, -0.2f, 0), new(0, 0.15f, 0), 0.045f);
            m.Box(Palette.Gold, 0.42f, 0.09f, 0.13f).At(0, 0.16f, 0);
            // Turned before it is flattened, because the scale works along the axes; the other way
            // round, the flat of the blade would stand askew to the guard.
            m.Lathe(Palette.Cloud, [new(0.09f, 0.2f), new(0.12f, 0.92f), new(0, 1.12f)], 4)
                .Turned(0, 45, 0)
                .Scaled(1, 1, 0.4f)
                .Faceted();
        });

    public static Mesh Pistol =>
        Model.Of(m =>
        {
            m.Block(Palette.Wood, 0.1f, 0.26f, 0.13f).Turned(12, 0, 0);
            m.Box(Palette.Slate, 0.14f, 0.16f, 0.48f).At(0, 0.17f, 0.14f);
            // Starts at z 0.36, inside the body that ends at 0.38, so no gap shows at the muzzle.
            m.Rod(Palette.Orange, new(0, 0.17f, 0.36f), new(0, 0.17f, 0.46f), 0.055f);
        });

    public static Mesh Rifle =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 0.12f, 0.2f, 0.4f).At(0, 0.11f, -0.14f);
            m.Box(Palette.Charcoal, 0.15f, 0.18f, 0.55f).At(0, 0.15f, 0.28f);
            m.Block(Palette.Slate, 0.09f, 0.26f, 0.13f).Turned(-14, 0, 0).At(0, -0.02f, 0.3f);
            m.Rod(Palette.Slate, new(0, 0.17f, 0.5f), new(0, 0.17f, 0.88f), 0.045f);
            // Wider than the barrel and begun 0.02 before its end, so it caps it.
            m.Rod(Palette.Orange, new(0, 0.17f, 0.86f), new(0, 0.17f, 0.95f), 0.06f);
        });

    public static Mesh Axe =>
        Model.Of(m =>
        {
            m.Rod(Palette.Wood, new(0, -0.2f, 0), new(0, 0.85f, 0), 0.05f);
            m.Block(Palette.Red, 0.13f, 0.22f, 0.28f).At(0, 0.68f, 0.03f);
            // The outline is drawn with its cutting edge towards +x, and the turn brings that edge
            // to +z, ahead of the hand. Its root at 0.15 lies inside the red head, which reaches
            // 0.17.
            m.Extrusion(
                    Palette.Cloud,
                    [new(0.15f, -0.11f), new(0.36f, -0.21f), new(0.41f, 0), new(0.36f, 0.21f), new(0.15f, 0.11f)],
                    0.07f
                )
                .Turned(0, -90, 0)
                .At(0, 0.68f, 0);
        });

    public static Mesh Brush =>
        Model.Of(m =>
        {
            m.Rod(Palette.Wood, new(0, -0.16f, 0), new(0, 0.3f, 0), 0.05f);
            m.Block(Palette.Silver, 0.3f, 0.12f, 0.11f).At(0, 0.33f, 0);
            m.Box(Palette.Magenta, 0.34f, 0.24f, 0.13f).At(0, 0.5f, 0);
        });

    public static Mesh Broom =>
        Model.Of(m =>
        {
            Lowered(Pole(m));
            // Widens away from the hand, since the pole's +y end is the one that meets the floor.
            Lowered(m.Cone(Palette.Straw, 0.08f, 0.36f, 0.28f, 8).Scaled(1, 1, 0.45f).At(0, 0.7f, 0));
            Lowered(m.Block(Palette.Red, 0.22f, 0.08f, 0.12f).At(0, 0.55f, 0));
        });

    public static Mesh Mop =>
        Model.Of(m =>
        {
            Lowered(Pole(m));
            Lowered(m.Sphere(Palette.Blue, 0.1f, 6).At(0, 0.6f, 0));
            // Each strand is splayed and moved off the pole before Ringed copies it, and the ring
            // is slanted last, so it stays centred on the pole.
            Lowered(m.Cone(Palette.White, 0.05f, 0.3f, 0.09f, 4).Turned(40, 0, 0).At(0, 0.72f, 0.12f).Ringed(6));
        });

    public static Mesh Shovel =>
        Model.Of(m =>
        {
            Lowered(Pole(m));
            Lowered(m.Block(Palette.Red, 0.24f, 0.08f, 0.09f).At(0, -0.4f, 0));
            // The blade is at the +y end, from 0.5 to 0.94, and overlaps the pole, which ends at
            // 0.6; the red handle is at the other end.
            Lowered(
                m.Extrusion(
                    Palette.Silver,
                    [new(-0.19f, 0.5f), new(0.19f, 0.5f), new(0.17f, 0.8f), new(0, 0.94f), new(-0.17f, 0.8f)],
                    0.05f
                )
            );
        });

    /// <summary>Hangs from a lowered hand.</summary>
    public static Mesh Suitcase =>
        Model.Of(m =>
        {
            m.Block(Palette.Bark, 0.06f, 0.24f, 0.14f).At(0, 0, 0.05f);
            // With the arm lowered, +z points down, so the case hangs from z 0.1 to 0.5, below the
            // handle.
            m.Box(Palette.Orange, 0.22f, 0.62f, 0.4f, 0.05f).At(0.04f, 0, 0.3f);
            // Slightly larger than the case in width and depth, so the straps show on its faces;
            // the copy lands at y 0.17, mirroring the first.
            m.Block(Palette.Bark, 0.235f, 0.06f, 0.415f).At(0.04f, -0.17f, 0.3f).Repeated(2, new(0, 0.34f, 0));
        });

    /// <summary>For <see cref="Socket.Chest"/>; things on it stand at y = 0.</summary>
    public static Mesh Tray =>
        Model.Of(m =>
            m.Lathe(
                Palette.Silver,
                [new(0, -0.04f), new(0.4f, -0.04f), new(0.47f, 0.04f), new(0.41f, 0.04f), new(0.39f, 0), new(0, 0)],
                12
            )
        );

    /// <summary>
    /// The grip is at 0, so 0.4 of the pole lies behind the hand and 0.6 ahead; tool heads are
    /// placed to suit these ends.
    /// </summary>
    static Shape Pole(Model m) => m.Rod(Palette.Wood, new(0, -0.4f, 0), new(0, 0.6f, 0), 0.04f);

    /// <summary>Slants a tool so that it reaches the floor from a lowered hand.</summary>
    static Shape Lowered(Shape shape) => shape.Turned(34, 0, 0);
}
