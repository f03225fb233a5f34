/*
 * Builds the kitchen's meshes from simple solids, in units shared with the scene. Furniture stands
 * on y = 0 and has its working surface at Top, while pans and cookers have their own base at y = 0
 * and are placed at height Top. Doors, knobs, lamps, gauge and clock are on the -z side, which is
 * the front. The scene also reads Top and Ring to place pans, cookers and flame, so a change to
 * either moves more than the mesh.
 */
namespace Fairground.Games.Merge.StoveMerge;

/// <summary>The stove, the pans, the two cookers and the kitchen round them. Worktops are at <see cref="Top"/>.</summary>
static class StoveModels
{
    public const float Top = 1;

    /// <summary>A range with an oven door, four rings and its knobs; its big front ring is at <see cref="Ring"/>.</summary>
    public static Mesh Stove =>
        Model.Of(m =>
        {
            // The body fills 0 to 0.94 and the slab above it 0.94 to 1, so the cooking surface
            // ends exactly at Top.
            m.Box(Palette.White, 1.6f, Top - 0.06f, 1.1f, bevel: 0.05f).At(0, (Top - 0.06f) / 2, 0.2f);
            m.Box(Palette.Charcoal, 1.64f, 0.06f, 1.14f, bevel: 0.02f).At(0, Top - 0.03f, 0.2f);
            m.Box(Palette.Slate, 1.2f, 0.5f, 0.06f, bevel: 0.03f).At(0, 0.42f, -0.37f);
            m.Block(Palette.Glass, 0.9f, 0.3f, 0.07f).At(0, 0.42f, -0.38f);
            m.Cylinder(Palette.Silver, 0.03f, 1, 6).Turned(0, 0, 90).At(0, 0.74f, -0.42f);
            m.Cylinder(Palette.Ink, 0.06f, 0.06f, 8)
                .Turned(90, 0, 0)
                .At(-0.6f, 0.86f, -0.36f)
                .Repeated(4, Axis.Right * 0.4f);
            m.Torus(Palette.Slate, 0.3f, 0.04f, 14, 4).At(Ring.X, Top + 0.01f, Ring.Z);
            m.Torus(Palette.Slate, 0.18f, 0.035f, 12, 4).At(0.45f, Top + 0.01f, 0.5f);
            m.Torus(Palette.Slate, 0.18f, 0.035f, 12, 4).At(-0.45f, Top + 0.01f, 0.5f);
            m.Box(Palette.Silver, 1.6f, 0.5f, 0.08f, bevel: 0.02f).At(0, Top + 0.25f, 0.76f);
        });

    /// <summary>
    /// Relative to the stove's own origin. The player sets a pan down at the stove's X and Z
    /// without reading this, so X and Z must stay 0 for the pan to sit on the ring and over the
    /// flame.
    /// </summary>
    public static readonly Vector3 Ring = new(0, Top, 0);

    /// <summary>A frying pan with its handle toward -x, holding what cooks in it.</summary>
    public static Mesh Pan(Colour food) =>
        Model.Of(
            food,
            (m, inside) =>
            {
                // The profile is radius and height, from the centre of the base out to the rim at
                // 0.38, over the lip and back down inside to a floor 0.04 thick.
                m.Lathe(
                    Palette.Charcoal,
                    [new(0, 0), new(0.3f, 0), new(0.38f, 0.14f), new(0.34f, 0.14f), new(0.28f, 0.04f), new(0, 0.04f)],
                    14
                );
                m.Box(Palette.Ink, 0.5f, 0.05f, 0.08f, bevel: 0.02f).At(-0.6f, 0.12f, 0);
                // The food spans 0.035 to 0.085 in height: slightly sunk into the pan's floor, so
                // no gap shows, and below the rim at 0.14.
                m.Cylinder(inside, 0.27f, 0.05f, 12).At(0, 0.06f, 0);
                m.Sphere(Palette.Yellow, 0.09f, 8).Scaled(1, 0.5f, 1).At(0.06f, 0.09f, -0.04f);
                m.Sphere(Palette.Yellow, 0.08f, 8).Scaled(1, 0.5f, 1).At(-0.1f, 0.09f, 0.08f);
            }
        );

    /// <summary>A small rice cooker with its lamp.</summary>
    public static Mesh Cooker =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Cream, 0.3f, 0.38f, 14, bevel: 0.06f).At(0, 0.19f, 0);
            // Flattened to 0.4, the lid rises 0.12 to a height of 0.5, and the knob starts at
            // 0.495 so that it touches.
            m.Dome(Palette.Mint, 0.3f, 14).Scaled(1, 0.4f, 1).At(0, 0.38f, 0);
            m.Box(Palette.Ink, 0.12f, 0.05f, 0.05f).At(0, 0.52f, 0);
            m.Sphere(Palette.Red, 0.04f, 6).At(0.12f, 0.22f, -0.29f);
        });

    /// <summary>A big steel pressure cooker with a gauge and two handles.</summary>
    public static Mesh BigCooker =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Silver, 0.42f, 0.55f, 16, bevel: 0.05f).At(0, 0.275f, 0);
            m.Dome(Palette.Silver.Lighter(0.2f), 0.42f, 16).Scaled(1, 0.3f, 1).At(0, 0.55f, 0);
            m.Cylinder(Palette.Ink, 0.07f, 0.16f, 8).At(0, 0.7f, 0);
            m.Cylinder(Palette.White, 0.1f, 0.04f, 10).Turned(90, 0, 0).At(0.15f, 0.35f, -0.42f);
            m.Box(Palette.Ink, 0.25f, 0.06f, 0.1f).At(0.5f, 0.5f, 0).MirroredX();
            m.Sphere(Palette.Lime, 0.04f, 6).At(-0.15f, 0.35f, -0.42f);
        });

    /// <summary>A wooden worktop on white cupboards, <paramref name="width"/> along x.</summary>
    public static Mesh Counter(float width) =>
        Model.Of(
            width,
            (m, across) =>
            {
                m.Box(Palette.White, across, Top - 0.08f, 1.1f, bevel: 0.04f).At(0, (Top - 0.08f) / 2, 0.2f);
                m.Box(Palette.Wood.Lighter(0.15f), across + 0.06f, 0.08f, 1.16f, bevel: 0.02f).At(0, Top - 0.04f, 0.2f);
                // Only whole doors of 0.6 fit, counted from the -x end, and what is left stays
                // bare at the +x end: a width of 2.2 gives three doors and 0.4 bare.
                for (var door = 0; door < (int)(across / 0.6f); door++)
                    m.Block(Palette.Cream, 0.5f, 0.6f, 0.04f).At((door + 0.5f) * 0.6f - across / 2, 0.46f, -0.36f);
            }
        );

    /// <summary>The tiled wall behind the stove, with a shelf of jars.</summary>
    public static Mesh Wall(float width) =>
        Model.Of(
            width,
            (m, across) =>
            {
                m.Box(Palette.Cream, across, 5.5f, 0.2f).At(0, 2.75f, 0);
                // Frame, pane and bar share one centre and grow thicker by 0.02 each, so each
                // stands 0.01 proud of the last and their faces don't coincide.
                m.Box(Palette.White, 1.8f, 1.3f, 0.24f, bevel: 0.04f).At(-across / 4, 3.6f, 0);
                m.Block(Palette.Sky.Lighter(0.3f), 1.5f, 1, 0.26f).At(-across / 4, 3.6f, 0);
                m.Block(Palette.White, 0.08f, 1, 0.28f).At(-across / 4, 3.6f, 0);
                m.Cylinder(Palette.Coral, 0.35f, 0.08f, 16).Turned(90, 0, 0).At(across / 4, 3.7f, -0.12f);
                m.Cylinder(Palette.White, 0.28f, 0.09f, 16).Turned(90, 0, 0).At(across / 4, 3.7f, -0.13f);
                m.Block(Palette.Ink, 0.04f, 0.22f, 0.02f).At(across / 4, 3.79f, -0.18f);
                m.Block(Palette.Ink, 0.16f, 0.04f, 0.02f).At(across / 4 + 0.07f, 3.7f, -0.18f);
                // Six rows run from 1.05 to 2.85, just under the window frame at 2.95, in two
                // alternating shades.
                for (var row = 0; row < 6; row++)
                    m.Block(Palette.Teal.Lighter(0.35f + row % 2 * 0.1f), across, 0.3f, 0.21f)
                        .At(0, Top + 0.2f + row * 0.3f, 0);
                m.Box(Palette.Wood, across * 0.8f, 0.08f, 0.4f).At(0, 2.5f, -0.2f);
                // Jars keep fixed places while the shelf scales with the wall. The outermost
                // reaches x = -1.72, so a wall narrower than 4.3 would leave it hanging past the
                // shelf's end.
                m.Cylinder(Palette.Orange, 0.12f, 0.3f, 8).At(-1.6f, 2.69f, -0.2f).Repeated(4, Axis.Right * 0.35f);
                m.Cylinder(Palette.Lime, 0.1f, 0.25f, 8).At(0.8f, 2.66f, -0.2f).Repeated(3, Axis.Right * 0.3f);
            }
        );
}
