namespace Fairground.Games.Runners.Sushi;

/// <summary>What the chef carries and picks up: nigiri, cups of tea, the serving board, and the lanterns of the bar.</summary>
static class SushiModels
{
    /// <summary>How long a nigiri is along z, how wide across x, and how high one layer of them stands.</summary>
    public const float Length = 0.54f;
    public const float Width = 0.18f;
    public const float LayerHeight = 0.19f;

    /// <summary>How high the top of the board is above its foot.</summary>
    public const float BoardTop = 0.07f;

    public static readonly Colour Rice = Palette.White;
    public static readonly Colour Salmon = Palette.Orange.Mixed(Palette.Coral, 0.5f);
    public static readonly Colour Tuna = Palette.Red.Mixed(Palette.Magenta, 0.2f);
    public static readonly Colour Egg = Palette.Yellow;

    /// <summary>The three kinds of nigiri, in the order that they go on the board.</summary>
    public static Mesh[] Kinds => [Nigiri((Salmon, false)), Nigiri((Tuna, false)), Nigiri((Egg, true))];

    /// <summary>
    /// A block of rice under a slice, long along z, standing on y = 0: a slice of fish with its fat lines, or of egg
    /// held on by a band of seaweed.
    /// </summary>
    public static Mesh Nigiri((Colour Topping, bool IsBanded) kind) =>
        Model.Of(
            kind,
            (m, kind) =>
            {
                m.Box(Rice, Width, 0.13f, Length - 0.05f, bevel: 0.05f).At(0, 0.065f, 0);
                m.Box(kind.Topping, Width + 0.02f, 0.05f, Length, bevel: 0.02f).At(0, 0.15f, 0);
                if (kind.IsBanded)
                    m.Block(Palette.Ink, Width + 0.04f, 0.17f, 0.09f).At(0, 0.09f, 0);
                else
                    m.Block(kind.Topping.Lighter(0.55f), Width + 0.025f, 0.008f, 0.03f)
                        .At(0, 0.177f, -0.16f)
                        .Repeated(4, Axis.Forward * 0.105f);
            }
        );

    /// <summary>A cup of green tea without a handle, 0.3 tall.</summary>
    public static Mesh Cup =>
        Model.Of(m =>
        {
            m.Lathe(
                Palette.Cream,
                [
                    new(0, 0),
                    new(0.11f, 0),
                    new(0.13f, 0.04f),
                    new(0.14f, 0.3f),
                    new(0.12f, 0.3f),
                    new(0.11f, 0.26f),
                    new(0, 0.26f),
                ],
                12
            );
            m.Cylinder(Palette.Teal, 0.142f, 0.06f, 12).At(0, 0.17f, 0);
            m.Disc(Palette.Leaf, 0.12f, 12).At(0, 0.27f, 0);
        });

    /// <summary>A cup on its saucer, as it waits on the way, about 0.5 across.</summary>
    public static Mesh CupOnSaucer =>
        Model.Of(m =>
        {
            m.Lathe(Palette.Navy, [new(0, 0), new(0.22f, 0), new(0.26f, 0.04f), new(0.24f, 0.05f), new(0, 0.03f)], 14);
            m.Add(Cup).At(0, 0.03f, 0);
        });

    /// <summary>A low wooden board on two feet, 1.5 wide and 0.75 deep, its top at <see cref="BoardTop"/>.</summary>
    public static Mesh Board =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood.Lighter(0.15f), 1.5f, 0.05f, 0.75f, bevel: 0.02f).At(0, BoardTop - 0.025f, 0);
            m.Block(Palette.Wood.Darker(0.2f), 0.1f, 0.05f, 0.72f).At(0.58f, 0.02f, 0).MirroredX();
        });

    /// <summary>A dish of sushi on a low lacquer stand, as it waits on the way.</summary>
    public static Mesh Dish(Mesh nigiri) =>
        Model.Of(
            nigiri,
            (m, nigiri) =>
            {
                m.Cylinder(Palette.Ink, 0.32f, 0.06f, 12, bevel: 0.02f).At(0, 0.03f, 0);
                m.Cylinder(Palette.Red, 0.34f, 0.04f, 12, bevel: 0.015f).At(0, 0.08f, 0);
                m.Add(nigiri).Turned(0, 30, 0).At(0, 0.1f, 0);
            }
        );

    /// <summary>A round paper lantern hung from a post, 3 tall.</summary>
    public static Mesh Lantern(Colour paper) =>
        Model.Of(
            paper,
            (m, colour) =>
            {
                m.Cylinder(Palette.Bark, 0.08f, 3, 6).At(0, 1.5f, 0);
                m.Block(Palette.Bark, 0.08f, 0.08f, 0.7f).At(0, 2.95f, 0.32f);
                m.Sphere(colour, 0.42f, 12).Scaled(1, 1.15f, 1).At(0, 2.2f, 0.62f);
                m.Torus(colour.Darker(0.25f), 0.4f, 0.02f, 12, 3).At(0, 2.2f, 0.62f);
                m.Torus(colour.Darker(0.25f), 0.33f, 0.02f, 12, 3).At(0, 2.45f, 0.62f).Repeated(2, Axis.Down * 0.5f);
                m.Cylinder(Palette.Ink, 0.2f, 0.08f, 10).At(0, 2.68f, 0.62f).Repeated(2, Axis.Down * 0.97f);
                m.Block(Palette.Ink, 0.02f, 0.3f, 0.02f).At(0, 2.8f, 0.62f);
            }
        );
}
