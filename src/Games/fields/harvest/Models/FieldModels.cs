namespace Fairground.Games.Fields.Harvest;

/// <summary>What stands in a field to be cut, and the plants round it.</summary>
static class FieldModels
{
    /// <summary>Five hits take a quarter of a tree's scale, and thirty a third of a rock's.</summary>
    public const float TreeScale = 0.4f;
    public const float RockScale = 4.5f;

    /// <summary>A pen's origin is at its top, so that it lies on the ground once it has sunk all the way.</summary>
    public const float PenHeight = 4.25f;

    const float PenRadius = 0.42f;

    /// <summary>The three parts of the crown are in slots 1 to 3.</summary>
    public static Mesh Tree(bool isFir) =>
        Model.Of(
            isFir,
            m =>
                m.Group(tree =>
                    {
                        tree.Lathe(Palette.Bark, [new(0.22f, 0), new(0.14f, 1.1f)], 4, isSmooth: true);
                        for (var part = 0; part < 3; part++)
                            Crown(tree, isFir, part).InSlot(part + 1);
                    })
                    .Scaled(1 / TreeScale)
        );

    public static Mesh Rock =>
        Model.Of(m =>
            m.Group(rock =>
                {
                    rock.Lathe(Palette.Slate, [new(0.85f, 0), new(0.6f, 0.35f), new(0, 0.45f)], 6).Faceted();
                    rock.Add(Crystal).Scaled(2.6f).At(0, 0.9f, 0);
                    rock.Add(Crystal).Scaled(1.7f).At(0, 0.85f, 0).Turned(36, 0, 0).Ringed(4);
                })
                .Scaled(1 / RockScale)
        );

    /// <summary>Centred, with its colour in slot 0.</summary>
    public static Mesh Crystal =>
        Model.Of(m =>
            m.Lathe(Palette.Mint, [new(0, -0.35f), new(0.14f, -0.2f), new(0.16f, 0.17f), new(0, 0.36f)], 5)
                .Faceted()
                .InSlot()
        );

    /// <summary>A pencil whose lacquer is in slot 1.</summary>
    public static Mesh Pen =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Pink, PenRadius, PenHeight - 0.8f, 6)
                .Faceted()
                .At(0, -0.4f - PenHeight / 2, 0)
                .InSlot(1);
            m.Cone(Palette.Sand, PenRadius, 0.5f, 0.16f, 6).At(0, -0.55f, 0);
            m.Cone(Palette.Pink, 0.16f, 0.3f, sides: 6).At(0, -0.15f, 0).InSlot(1);
        });

    public static Mesh PenChunk =>
        Model.Of(m =>
        {
            m.Lathe(Palette.Pink, [new(0.28f, -0.2f), new(0.28f, 0.2f)], 6).InSlot(1);
            m.Disc(Palette.Sand, 0.28f, 6).At(0, 0.2f, 0).Ringed(2, Axis.Right);
            m.Disc(Palette.Charcoal, 0.09f, 6).At(0, 0.21f, 0).Ringed(2, Axis.Right);
        });

    /// <summary>A clump of tulips whose blooms are in slot 0.</summary>
    public static Mesh Plant =>
        Model.Of(m =>
        {
            m.Lathe(Palette.Leaf, [new(0.5f, 0), new(0.38f, 0.3f), new(0, 0.42f)], 5).Faceted();
            m.Lathe(Palette.Pink, [new(0, 0), new(0.19f, 0.22f), new(0, 0.3f)], 4)
                .At(0.24f, 0.3f, 0)
                .Ringed(3)
                .InSlot();
        });

    static Shape Crown(Model tree, bool isFir, int part) =>
        isFir
            ? tree.Lathe(Palette.Pine, [new(0.85f - 0.2f * part, 0), new(0, 1)], 7)
                .Faceted()
                .At(0, 0.55f + 0.5f * part, 0)
            : tree.Lump(Palette.Leaf, 0.78f - 0.17f * part, 6 - part)
                .At(0.2f * part, 1.35f, 0)
                .Turned(0, 150 * part, 0)
                .At(0, part == 1 ? 0.5f : 0, 0);
}
