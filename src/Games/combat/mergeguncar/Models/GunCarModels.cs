namespace Fairground.Games.Combat.MergeGunCar;

/// <summary>The guns that the car carries, from a small twin-barrel to the big one, and the blocks on the road.</summary>
static class GunCarModels
{
    /// <summary>The gun's head, facing -z where it fires, on a low ring that sits on the car. Bigger from level 1 to 3.</summary>
    public static Mesh Gun(int level) =>
        Model.Of(
            ("guncar gun", level),
            m =>
            {
                var paint = level switch
                {
                    1 => Palette.Blue,
                    2 => Palette.Gold,
                    _ => Palette.Red,
                };
                m.Cylinder(Palette.Charcoal, 0.32f, 0.12f, 12, bevel: 0.04f);
                m.Group(head =>
                    {
                        head.Box(paint, 0.9f, 0.55f, 0.9f, bevel: 0.14f).At(0, 0.2f, -0.05f);
                        head.Box(paint.Lighter(0.25f), 0.6f, 0.12f, 0.5f, bevel: 0.05f).At(0, 0.5f, -0.1f);
                        var barrels = level == 3 ? [-0.24f, 0, 0.24f] : (float[])[-0.16f, 0.16f];
                        foreach (var x in barrels)
                        {
                            head.Rod(Palette.Charcoal, new(x, 0.22f, 0.3f), new(x, 0.22f, 1.2f), 0.08f, 8);
                            head.Rod(Palette.Slate, new(x, 0.22f, 1.1f), new(x, 0.22f, 1.25f), 0.11f, 8);
                        }
                        head.Sphere(Palette.White, 0.08f).At(0, 0.58f, -0.42f);
                    })
                    .Turned(0, 180, 0)
                    .At(0, 0.12f, 0);
            }
        );

    /// <summary>How big each level of gun is drawn, and where its muzzle is in its own space.</summary>
    public static float SizeOf(int level) => 0.5f + 0.2f * (level - 1);

    public static Vector3 MuzzleOf(int level) => new Vector3(0, 0.34f, -1.3f) * SizeOf(level);

    /// <summary>A concrete road block with hazard stripes; the harder types are bigger and darker.</summary>
    public static Mesh Block(int type) =>
        Model.Of(
            ("guncar block", type),
            m =>
            {
                var concrete = Palette.Stone.Darker(0.12f * type);
                var height = 1.3f + 0.15f * type;
                m.Box(concrete, 1.5f, height, 0.9f, bevel: 0.12f).At(0, height / 2, 0);
                m.Box(concrete.Darker(0.2f), 1.6f, 0.18f, 1, bevel: 0.05f).At(0, 0.09f, 0);
                for (var i = 0; i < 3; i++)
                    m.Block(i % 2 == 0 ? Palette.Yellow : Palette.Charcoal, 0.44f, 0.26f, 0.04f)
                        .At(-0.46f + 0.46f * i, height - 0.35f, -0.46f);
            }
        );

    /// <summary>Sand blown in over a kerb.</summary>
    public static Mesh Drift =>
        Model.Of(m =>
        {
            m.Patch(Palette.Sand, Outline.Circle(0.9f, 9)).Scaled(1, 1, 2.2f).At(0, 0.02f, 0);
            m.Patch(Palette.Sand.Lighter(0.15f), Outline.Circle(0.5f, 8)).Scaled(1, 1, 1.6f).At(0.1f, 0.025f, 0.4f);
        });

    /// <summary>Cracks in the tarmac.</summary>
    public static Mesh Crack =>
        Model.Of(m =>
        {
            m.Sheet(Palette.Charcoal, 0.06f, 1.2f).Turned(0, 25, 0).At(0, 0.02f, 0);
            m.Sheet(Palette.Charcoal, 0.05f, 0.8f).Turned(0, -30, 0).At(0.35f, 0.02f, 0.9f);
            m.Sheet(Palette.Charcoal, 0.04f, 0.6f).Turned(0, 60, 0).At(-0.2f, 0.02f, -0.7f);
        });

    /// <summary>A pair of skid marks.</summary>
    public static Mesh Skid =>
        Model.Of(m => m.Sheet(Palette.Charcoal.Lighter(0.15f), 0.1f, 4).At(0.65f, 0.018f, 0).MirroredX());
}
