namespace Fairground.Games.Merge.MergeAnimals;

/// <summary>
/// The farm's animals by level, the straw pads they stand on, the goods they put out, the market crates that take
/// the goods and the wooden arch that doubles them.
/// </summary>
static class FarmModels
{
    public const int Levels = 4;

    static readonly Colour[] Badges = [Palette.Gold, Palette.Sky, Palette.Pink, Palette.Purple];

    public static Colour ColourOf(int level) => Badges[Math.Clamp(level, 1, Levels) - 1];

    /// <summary>By level: the kind, its size, so that each fills a pad, and how far its badge stands up.</summary>
    public static readonly (Rig Kind, float Size, float Badge)[] Animal =
    [
        (Animals.Chicken, 2.6f, 3.1f),
        (Animals.Cow, 1.08f, 2.4f),
        (Animals.Pig, 1.6f, 2.2f),
        (Animals.Horse, 0.95f, 2.8f),
    ];

    /// <summary>A square of straw in a low wooden frame; slot 0 is the straw, which shows whether it is taken.</summary>
    public static Mesh Pad =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 1.9f, 0.18f, 1.9f, bevel: 0.05f).At(0, 0.09f, 0);
            m.Box(Palette.Straw, 1.62f, 0.06f, 1.62f, bevel: 0.02f).At(0, 0.2f, 0).InSlot(0);
            m.Block(Palette.Straw.Darker(0.12f), 0.5f, 0.02f, 0.05f)
                .Turned(0, 35, 0)
                .At(-0.35f, 0.24f, 0.3f)
                .Repeated(3, new(0.35f, 0, -0.3f));
        });

    /// <summary>An egg on two little orange feet, 0.5 tall.</summary>
    public static Mesh Egg =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Cream, 0.19f, 8).Scaled(1, 1.3f, 1).At(0, 0.3f, 0);
            Feet(m, Palette.Orange);
            Eyes(m, 0.36f, 0.17f);
        });

    /// <summary>A milk bottle with a blue cap and label, on little feet.</summary>
    public static Mesh Milk =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.White, 0.17f, 0.38f, 8).At(0, 0.27f, 0);
            m.Cone(Palette.White, 0.17f, 0.12f, 0.08f, 8).At(0, 0.52f, 0);
            m.Cylinder(Palette.Sky, 0.09f, 0.06f, 8).At(0, 0.6f, 0);
            m.Cylinder(Palette.Sky, 0.175f, 0.12f, 8).At(0, 0.24f, 0);
            Feet(m, Palette.Sky.Darker(0.3f));
            Eyes(m, 0.38f, 0.16f);
        });

    /// <summary>A ham with its bone out of the top, on little feet.</summary>
    public static Mesh Pork =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Pink, 0.21f, 8).Scaled(1, 1.1f, 0.9f).At(0, 0.28f, 0);
            m.Sphere(Palette.Coral, 0.14f, 7).At(0, 0.42f, 0);
            m.Rod(Palette.Cream, new(0, 0.45f, 0), new(0, 0.66f, 0), 0.04f, 5);
            m.Sphere(Palette.Cream, 0.05f, 5).At(0.03f, 0.68f, 0).MirroredX();
            Feet(m, Palette.Pink.Darker(0.3f));
            Eyes(m, 0.33f, 0.18f);
        });

    static void Feet(Model m, Colour colour) =>
        m.Box(colour, 0.08f, 0.08f, 0.14f, bevel: 0.03f).At(0.08f, 0.04f, 0.02f).MirroredX();

    static void Eyes(Model m, float height, float front)
    {
        m.Sphere(Palette.White, 0.045f, 5).At(0.06f, height, front).MirroredX();
        m.Sphere(Palette.Ink, 0.025f, 4).At(0.06f, height, front + 0.03f).MirroredX();
    }

    /// <summary>The market's stack of crates under a striped awning, which the goods fill: 1 wide, on y = 0.</summary>
    public static Mesh Market =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 0.9f, 0.42f, 0.7f, bevel: 0.04f).At(-0.02f, 0.21f, 0);
            m.Box(Palette.Wood.Lighter(0.15f), 0.7f, 0.36f, 0.6f, bevel: 0.04f).At(0.05f, 0.6f, 0);
            m.Block(Palette.Bark, 0.92f, 0.05f, 0.72f).At(-0.02f, 0.3f, 0);
            m.Sphere(Palette.Cream, 0.09f, 6).At(-0.2f, 0.85f, 0.05f).Repeated(3, new(0.2f, 0, 0));
            m.Sphere(Palette.Red, 0.1f, 6).At(-0.15f, 0.48f, -0.36f).Repeated(3, new(0.16f, 0, 0));
            m.Rod(Palette.Bark, new(-0.5f, 0, 0.32f), new(-0.5f, 1.15f, 0.32f), 0.035f, 5).MirroredX();
            for (var stripe = 0; stripe < 5; stripe++)
                m.Box(stripe % 2 == 0 ? Palette.Red : Palette.White, 0.22f, 0.05f, 0.5f)
                    .Turned(-18, 0, 0)
                    .At(-0.44f + stripe * 0.22f, 1.18f, 0.15f);
        });

    /// <summary>A wooden arch over the track with a hay bale on top, under which goods double.</summary>
    public static Mesh Arch(float width) =>
        Model.Of(
            width,
            m =>
            {
                m.Box(Palette.Wood, 0.22f, 2.2f, 0.22f, bevel: 0.05f).At(width / 2, 1.1f, 0).MirroredX();
                m.Box(Palette.Wood.Lighter(0.1f), width + 0.5f, 0.22f, 0.26f, bevel: 0.05f).At(0, 2.2f, 0);
                m.Rod(Palette.Wood, new(-width / 2, 1.5f, 0), new(-width / 2 + 0.6f, 2.1f, 0), 0.06f, 5).MirroredX();
                m.Add(Props.HayBale()).Scaled(0.7f).At(width / 2 - 0.2f, 2.3f, 0).MirroredX();
            }
        );
}
