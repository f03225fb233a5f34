namespace Fairground.Games.Runners.Fat;

/// <summary>The eater's tongue, the sinking tables and the six dishes that they carry.</summary>
static class FatModels
{
    /// <summary>How far below its top a table's column reaches, deeper than it ever sinks.</summary>
    public const float ColumnDepth = 3.6f;

    /// <summary>The radius of a table's top.</summary>
    public const float TopRadius = 0.58f;

    /// <summary>A lick of the tongue, its tip along -x, a little above its node so that it reads at chest height.</summary>
    public static Mesh Tongue =>
        Model.Of(m =>
        {
            m.Sphere(Palette.Pink, 0.5f, 8).Scaled(0.34f, 0.1f, 0.16f).At(0, 0.5f, 0);
            m.Sphere(Palette.Pink.Darker(0.15f), 0.5f, 6).Scaled(0.5f, 0.05f, 0.08f).At(0.3f, 0.5f, 0);
            m.Sphere(Palette.Magenta.Lighter(0.3f), 0.5f, 6).Scaled(0.14f, 0.05f, 0.09f).At(-0.12f, 0.55f, 0);
        });

    /// <summary>A round table whose top is at y = 0 on a column that reaches far down into the floor.</summary>
    public static Mesh Table(Colour cloth) =>
        Model.Of(
            cloth,
            (m, colour) =>
            {
                m.Cylinder(Palette.Wood, TopRadius, 0.1f, 16, bevel: 0.03f).At(0, -0.05f, 0);
                m.Cylinder(colour, TopRadius + 0.04f, 0.16f, 16).At(0, -0.11f, 0);
                m.Cylinder(Palette.Cream, TopRadius * 0.7f, 0.015f, 14).At(0, 0.005f, 0);
                m.Cylinder(Palette.Bark, 0.16f, ColumnDepth, 8).At(0, -ColumnDepth / 2, 0);
                m.Torus(Palette.Gold, 0.18f, 0.04f, 8, 4).At(0, -0.25f, 0);
            }
        );

    /// <summary>The trap in the floor that a table sinks through: a dark hole in a brass ring.</summary>
    public static Mesh Trap =>
        Model.Of(m =>
        {
            m.Disc(Palette.Ink, 0.32f, 14).At(0, 0.012f, 0);
            m.Torus(Palette.Gold.Darker(0.1f), 0.34f, 0.05f, 14, 4).Scaled(1, 0.4f, 1).At(0, 0.02f, 0);
        });

    /// <summary>The dish of that index: two of each size, the bigger the later.</summary>
    public static Mesh Dish(int index) =>
        index switch
        {
            0 => Props.Doughnut().Resized(0.62f),
            1 => Props.Burger().Resized(0.72f),
            2 => Pizza,
            3 => Cake,
            4 => Chicken,
            _ => Pancakes,
        };

    static Mesh Pizza =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Tan, 0.46f, 0.06f, 16).At(0, 0.03f, 0);
            m.Cylinder(Palette.Red.Lighter(0.1f), 0.41f, 0.02f, 16).At(0, 0.065f, 0);
            m.Cylinder(Palette.Yellow.Lighter(0.3f), 0.38f, 0.02f, 16).At(0, 0.08f, 0);
            m.Cylinder(Palette.Red.Darker(0.2f), 0.06f, 0.02f, 8).At(0.2f, 0.095f, 0).Ringed(5);
            m.Cylinder(Palette.Red.Darker(0.2f), 0.06f, 0.02f, 8).At(0, 0.095f, 0);
            m.Sphere(Palette.Green, 0.035f, 4).At(0.28f, 0.1f, 0.1f).Ringed(4);
        });

    static Mesh Cake =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Pink.Lighter(0.2f), 0.42f, 0.28f, 16, bevel: 0.04f).At(0, 0.14f, 0);
            m.Torus(Palette.White, 0.4f, 0.04f, 16, 4).At(0, 0.28f, 0);
            m.Cylinder(Palette.Cream, 0.3f, 0.24f, 14, bevel: 0.04f).At(0, 0.4f, 0);
            m.Torus(Palette.Pink, 0.28f, 0.035f, 14, 4).At(0, 0.52f, 0);
            m.Sphere(Palette.Red, 0.07f, 6).At(0, 0.58f, 0);
            m.Sphere(Palette.Red, 0.05f, 5).At(0.36f, 0.31f, 0).Ringed(6);
        });

    static Mesh Chicken =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.White, 0.5f, 0.04f, 16).At(0, 0.02f, 0);
            m.Sphere(Palette.Orange.Mixed(Palette.Bark, 0.35f), 0.3f, 10).Scaled(1.2f, 0.8f, 1).At(0, 0.26f, 0);
            m.Capsule(Palette.Orange.Mixed(Palette.Bark, 0.25f), 0.09f, 0.3f)
                .Turned(60, 0, 20)
                .At(0.2f, 0.36f, 0.26f)
                .MirroredX();
            m.Sphere(Palette.Cream, 0.06f, 5).At(0.27f, 0.48f, 0.38f).MirroredX();
            m.Sphere(Palette.Green, 0.08f, 5).At(0.38f, 0.06f, -0.2f).Ringed(4);
        });

    static Mesh Pancakes =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.White, 0.5f, 0.04f, 16).At(0, 0.02f, 0);
            m.Cylinder(Palette.Tan, 0.36f, 0.08f, 14, bevel: 0.03f).At(0, 0.09f, 0).Repeated(7, Axis.Up * 0.085f);
            m.Cylinder(Palette.Orange.Darker(0.2f), 0.3f, 0.03f, 14).At(0, 0.69f, 0);
            m.Box(Palette.Yellow.Lighter(0.4f), 0.16f, 0.08f, 0.12f, bevel: 0.02f).At(0, 0.74f, 0);
            m.Sphere(Palette.Red, 0.05f, 5).At(0.2f, 0.71f, 0).Ringed(3);
        });

    /// <summary>
    /// One length of a string of lanterns along x, as it runs beside a street: a post at the origin and a line sagging
    /// from its top to where the next post stands, with paper lanterns in turn of three colours hanging from it.
    /// </summary>
    public static Mesh LanternString(float length) =>
        Model.Of(
            length,
            m =>
            {
                const float Top = 3.4f;
                const float Sag = 0.5f;
                const int Lanterns = 5;
                m.Cylinder(Palette.Charcoal, 0.08f, Top + 0.1f, 6);
                m.Sphere(Palette.Gold, 0.12f, 5).At(0, Top + 0.15f, 0);
                Colour[] paper = [Palette.Red, Palette.Gold, Palette.Coral];
                float Y(float x) => Top - Sag * 4 * x * (length - x) / (length * length);
                for (var i = 0; i < Lanterns + 1; i++)
                {
                    var (from, to) = (i * length / (Lanterns + 1), (i + 1) * length / (Lanterns + 1));
                    m.Rod(Palette.Ink, new(from, Y(from), 0), new(to, Y(to), 0), 0.02f, 3);
                    if (i == Lanterns)
                        continue;
                    m.Sphere(paper[i % paper.Length].Lighter(0.2f), 0.2f, 6)
                        .Scaled(1, 1.25f, 1)
                        .At(to, Y(to) - 0.32f, 0);
                    m.Cylinder(Palette.Charcoal, 0.09f, 0.06f, 6).At(to, Y(to) - 0.1f, 0);
                }
            }
        );
}
