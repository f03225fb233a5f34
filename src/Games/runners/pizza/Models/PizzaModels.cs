namespace Fairground.Games.Runners.Pizza;

/// <summary>Pizzas on their stands, what goes on them, and the big toppings that wait on the street.</summary>
static class PizzaModels
{
    public const float Radius = 0.42f;

    /// <summary>How high the stand lifts its pizza, and how high the top of the cheese is above the stand's foot.</summary>
    public const float StandHeight = 0.2f;
    public const float Top = StandHeight + 0.08f;

    /// <summary>How high a table's cloth is.</summary>
    public const float TableTop = 0.8f;

    /// <summary>From one pizza of a carried stack to the next.</summary>
    public const float Pitch = 0.3f;

    static readonly Colour Crust = Palette.Tan.Mixed(Palette.Orange, 0.25f);
    static readonly Colour Sauce = Palette.Red.Mixed(Palette.Orange, 0.2f);
    static readonly Colour Cheese = Palette.Yellow.Mixed(Palette.Cream, 0.5f);
    static readonly Colour Salami = Palette.Red.Mixed(Palette.Brick, 0.5f);
    static readonly Colour Mushroom = Palette.Cream.Mixed(Palette.Tan, 0.35f);
    static readonly Colour Olive = Palette.Ink;
    static readonly Colour Pepper = Palette.Green;

    /// <summary>A plain pizza of cheese on sauce on a silver stand, its foot on y = 0.</summary>
    public static Mesh OnStand =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Silver, 0.06f, StandHeight, 6);
            m.Cylinder(Palette.Silver, 0.16f, 0.03f, 8);
            m.Cylinder(Palette.Silver, Radius + 0.05f, 0.02f, 16).At(0, StandHeight - 0.02f, 0);
            m.Torus(Crust, Radius - 0.04f, 0.05f, 16, 5).At(0, StandHeight + 0.04f, 0);
            m.Cylinder(Sauce, Radius - 0.05f, 0.04f, 16).At(0, StandHeight, 0);
            m.Cylinder(Cheese, Radius - 0.1f, 0.045f, 9).At(0, StandHeight + 0.01f, 0).Turned(0, 20, 0);
        });

    /// <summary>Slices of salami round the pizza, for a stand's top.</summary>
    public static Mesh PepperoniSlices => Model.Of(m => Scattered(m, 7, angle => m.Cylinder(Salami, 0.075f, 0.02f, 8)));

    public static Mesh MushroomSlices =>
        Model.Of(m =>
            Scattered(
                m,
                6,
                angle =>
                    m.Group(g =>
                    {
                        g.Dome(Mushroom, 0.07f, 8).Scaled(1, 0.5f, 0.5f).At(0, 0.01f, 0);
                        g.Block(Mushroom.Darker(0.1f), 0.04f, 0.02f, 0.06f).At(0, 0.01f, -0.05f);
                    })
            )
        );

    public static Mesh OliveRings => Model.Of(m => Scattered(m, 8, angle => m.Torus(Olive, 0.035f, 0.014f, 8, 3)));

    public static Mesh PepperStrips =>
        Model.Of(m => Scattered(m, 6, angle => m.Box(Pepper, 0.13f, 0.025f, 0.04f, bevel: 0.01f)));

    /// <summary>Pieces round the top of a pizza on a stand, each turned its own way.</summary>
    static void Scattered(Model m, int count, Func<int, Shape> piece)
    {
        for (var i = 0; i < count; i++)
        {
            var (reach, angle) = (i == 0 ? 0 : Radius * 0.55f, i * 360f / Math.Max(1, count - 1));
            var radians = float.DegreesToRadians(angle);
            piece(i)
                .Turned(0, angle * 2.3f + 15, 0)
                .At(reach * MathF.Sin(radians), Top + 0.01f, reach * MathF.Cos(radians));
        }
    }

    /// <summary>A slice of salami as big as a wheel, standing on its edge.</summary>
    public static Mesh BigPepperoni =>
        Model.Of(m =>
        {
            m.Cylinder(Salami, 0.5f, 0.16f, 16, bevel: 0.04f).Turned(90, 0, 0).At(0, 0.55f, 0);
            foreach (
                var (x, y) in (ReadOnlySpan<(float, float)>)
                    [(0.2f, 0.7f), (-0.15f, 0.45f), (0.05f, 0.25f), (-0.25f, 0.8f), (0.28f, 0.38f)]
            )
                m.Cylinder(Palette.Cream, 0.05f, 0.18f, 6).Turned(90, 0, 0).At(x, y, 0);
        });

    /// <summary>A mushroom as tall as a child, on a cap of its own.</summary>
    public static Mesh BigMushroom =>
        Model.Of(m =>
        {
            m.Lathe(Palette.Cream, [new(0.16f, 0), new(0.13f, 0.55f), new(0, 0.55f)], 10);
            m.Dome(Mushroom.Darker(0.15f), 0.45f, 12).Scaled(1, 0.75f, 1).At(0, 0.5f, 0);
            m.Cylinder(Mushroom.Lighter(0.3f), 0.42f, 0.04f, 12).At(0, 0.48f, 0);
        });

    /// <summary>A black olive with its stone's hole, lying on its side.</summary>
    public static Mesh BigOlive =>
        Model.Of(m =>
        {
            m.Sphere(Olive, 0.4f, 12).Scaled(1, 0.8f, 1.2f).At(0, 0.45f, 0);
            m.Cylinder(Palette.Red.Darker(0.3f), 0.1f, 0.05f, 8).Turned(90, 0, 0).At(0, 0.45f, 0.47f);
        });

    /// <summary>A green bell pepper with its stalk.</summary>
    public static Mesh BigPepper =>
        Model.Of(m =>
        {
            m.Lump(Pepper, 0.42f, 8).Scaled(1, 1.1f, 1).At(0, 0.46f, 0);
            m.Cylinder(Palette.Leaf.Darker(0.3f), 0.05f, 0.22f, 6).At(0, 0.88f, 0);
        });

    /// <summary>A round table under a cloth with a white hem, 0.8 high.</summary>
    public static Mesh Table(Colour cloth) =>
        Model.Of(
            cloth,
            (m, colour) =>
            {
                m.Lathe(Palette.Slate, [new(0.38f, 0), new(0.08f, 0.12f), new(0.08f, 0.74f)], 8);
                m.Cylinder(colour, 0.78f, 0.06f, 16).At(0, 0.74f, 0);
                m.Lathe(colour, [new(0.78f, 0.8f), new(0.84f, 0.6f), new(0.82f, 0.58f), new(0.76f, 0.78f)], 16);
                m.Torus(Palette.White, 0.62f, 0.03f, 16, 3).At(0, 0.8f, 0);
                m.Torus(Palette.White, 0.81f, 0.025f, 16, 3).At(0, 0.7f, 0);
            }
        );
}
