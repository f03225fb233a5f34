namespace Fairground.Kit;

/// <summary>Things that stand about or are carried. Sizes are width by height by depth; a person is 1.8 tall.</summary>
public static partial class Props
{
    /// <summary>A cube of 1.</summary>
    public static Mesh Crate(Colour? wood = null) =>
        Model.Of(
            wood ?? Palette.Tan,
            (m, colour) =>
            {
                var frame = colour.Darker(0.18f);
                m.Block(colour, 0.9f, 0.94f, 0.9f).At(0, 0.5f, 0);
                m.Group(side =>
                    {
                        side.Block(frame, 0.15f, 1, 0.15f).At(0.425f, 0.5f, 0.425f);
                        side.Block(frame, 0.7f, 0.15f, 0.15f).At(0, 0.075f, 0.425f).Repeated(2, Axis.Up * 0.85f);
                        side.Sheet(frame, 0.14f, 1.05f).Turned(0, 45, 0).Turned(90, 0, 0).At(0, 0.5f, 0.47f);
                    })
                    .Ringed(4);
                m.Sheet(frame, 0.03f, 0.8f).At(0.12f, 0.98f, 0).MirroredX();
            }
        );

    /// <summary>0.9 by 1.1.</summary>
    public static Mesh Barrel(Colour? staves = null) =>
        Model.Of(
            staves ?? Palette.Wood,
            (m, colour) =>
            {
                m.Lathe(colour, [new(0.35f, 0), new(0.45f, 0.35f), new(0.45f, 0.75f), new(0.35f, 1.1f), new(0, 1.1f)]);
                m.Disc(colour.Lighter(0.25f), 0.29f, 10).At(0, 1.11f, 0);
                m.Lathe(Palette.Slate, [new(0.425f, 0.2f), new(0.455f, 0.3f)]);
                m.Lathe(Palette.Slate, [new(0.455f, 0.8f), new(0.425f, 0.9f)]);
            }
        );

    /// <summary>1 by 0.55 by 0.6.</summary>
    public static Mesh HayBale(Colour? hay = null) =>
        Model.Of(
            hay ?? Palette.Straw,
            (m, colour) =>
            {
                m.Box(colour, 1, 0.55f, 0.6f, bevel: 0.08f).At(0, 0.275f, 0);
                m.Block(Palette.Wood, 0.06f, 0.56f, 0.61f).At(0.24f, 0.28f, 0).MirroredX();
            }
        );

    /// <summary>0.75 by 0.95.</summary>
    public static Mesh Sack(Colour? cloth = null) =>
        Model.Of(
            cloth ?? Palette.Sand,
            (m, colour) =>
            {
                m.Lathe(
                    colour,
                    [
                        new(0.26f, 0),
                        new(0.38f, 0.18f),
                        new(0.34f, 0.52f),
                        new(0.11f, 0.75f),
                        new(0.22f, 0.95f),
                        new(0, 0.88f),
                    ],
                    8
                );
                m.Cylinder(Palette.Soil, 0.15f, 0.08f, 6).At(0, 0.75f, 0);
            }
        );

    /// <summary>1.2 by 0.2 by 1.2.</summary>
    public static Mesh Pallet() =>
        Model.Of(m =>
        {
            m.Block(Palette.Wood, 1.2f, 0.14f, 0.14f).At(0, 0.07f, -0.5f).Repeated(3, Axis.Forward * 0.5f);
            m.Block(Palette.Tan, 0.24f, 0.06f, 1.2f).At(-0.48f, 0.17f, 0).Repeated(4, Axis.Right * 0.32f);
        });

    /// <summary>Stands on its edge, 0.6 across.</summary>
    public static Mesh Coin() =>
        Model.Of(m =>
        {
            m.Extrusion(Palette.Gold, Outline.Circle(0.3f, 9), 0.1f).At(0, 0.3f, 0);
            m.Disc(Palette.Yellow.Lighter(), 0.2f, 9).Turned(90, 0, 0).At(0, 0.3f, 0.056f).MirroredZ();
        });

    /// <summary>A wad lying flat, 0.8 by 0.1 by 0.45.</summary>
    public static Mesh Bill() =>
        Model.Of(m =>
        {
            m.Block(Palette.Leaf, 0.8f, 0.09f, 0.45f).At(0, 0.045f, 0);
            m.Sheet(Palette.Green.Lighter(0.3f), 0.7f, 0.35f).At(0, 0.094f, 0);
            m.Disc(Palette.Leaf, 0.125f, 8).At(0, 0.098f, 0);
            m.Disc(Palette.White, 0.045f, 4).At(0.25f, 0.098f, 0).MirroredX();
        });

    /// <summary>Four wads under a band, 0.85 by 0.4 by 0.5.</summary>
    public static Mesh BillStack() =>
        Model.Of(m =>
        {
            for (var i = 0; i < 4; i++)
                m.Add(Bill()).Turned(0, i % 2 * 8 - 4, 0).At(0, i * 0.1f, 0);
            m.Block(Palette.Cream, 0.16f, 0.41f, 0.49f).At(0, 0.205f, 0);
        });

    /// <summary>Stands on its point, 0.7 by 0.6.</summary>
    public static Mesh Gem(Colour? stone = null) =>
        Model.Of(
            stone ?? Palette.Water,
            (m, colour) =>
                m.Lathe(colour, [new(0, 0), new(0.36f, 0.4f), new(0.22f, 0.6f), new(0, 0.6f)], 6)
                    .Faceted(point => colour.Lighter(MathF.Max(point.Y - 0.35f, 0) * 1.8f))
        );
}
