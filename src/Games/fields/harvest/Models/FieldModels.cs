namespace Fairground.Games.Fields.Harvest;

/// <summary>What stands in a field to be cut, and the plants round it.</summary>
static class FieldModels
{
    /// <summary>Five hits take half of a tree's scale, and thirty most of a rock's.</summary>
    public const float TreeScale = 0.2f;
    public const float RockScale = 2.6f;

    /// <summary>A pen's origin is at its top, so that it lies on the ground once it has sunk all the way.</summary>
    public const float PenHeight = 4.25f;

    const float PenRadius = 0.3f;

    /// <summary>The three parts of the crown are in slots 1 to 3.</summary>
    public static Mesh Tree(bool isFir) =>
        Model.Of(
            isFir,
            m =>
                m.Group(tree =>
                    {
                        tree.Cone(Palette.Bark, 0.2f, 1.1f, 0.13f, 5).At(0, 0.55f, 0);
                        for (var part = 0; part < 3; part++)
                            Crown(tree, isFir, part).InSlot(part + 1);
                    })
                    .Scaled(1 / TreeScale)
        );

    public static Mesh Rock =>
        Model.Of(m =>
            m.Group(rock =>
                {
                    rock.Lump(Palette.Slate, 0.95f, 6).Scaled(1, 0.42f, 1);
                    rock.Add(Crystal).Scaled(2.6f).At(0, 0.85f, 0);
                    rock.Add(Crystal).Scaled(1.8f).At(0, 0.85f, 0).Turned(38, 0, 0).Ringed(5);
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
            m.Cone(Palette.Sand, PenRadius, 0.5f, 0.12f, 6).At(0, -0.55f, 0);
            m.Cone(Palette.Pink, 0.12f, 0.3f, sides: 6).At(0, -0.15f, 0).InSlot(1);
        });

    public static Mesh PenChunk =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Pink, PenRadius, 0.6f, 6).InSlot(1);
            m.Cylinder(Palette.Sand, PenRadius * 0.8f, 0.62f, 6);
            m.Cylinder(Palette.Charcoal, 0.09f, 0.64f, 5);
        });

    /// <summary>A spiky rosette whose leaves are in slot 0.</summary>
    public static Mesh Plant =>
        Model.Of(m =>
        {
            m.Lathe(Palette.Leaf, [new(0, 0), new(0.17f, 0.4f), new(0, 0.8f)], 3).Turned(42, 0, 0).Ringed(5).InSlot();
            m.Lathe(Palette.White, [new(0, 0.2f), new(0.15f, 0.6f), new(0, 0.85f)], 4);
        });

    static Shape Crown(Model tree, bool isFir, int part) =>
        isFir
            ? tree.Cone(Palette.Pine, 0.8f - 0.19f * part, 0.95f, sides: 7).At(0, 1.05f + 0.5f * part, 0)
            : tree.Lump(Palette.Leaf, 0.66f - 0.11f * part, 6)
                .At(0.2f * part, 1.5f - 0.2f * part, 0)
                .Turned(0, 150 * part, 0)
                .At(0, part == 1 ? 0.55f : 0, 0);
}
