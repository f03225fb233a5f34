namespace Fairground.Kit;

// The tree on which money grows.
public static partial class Nature
{
    /// <summary>Spots round the near side of a money tree's crown where a bill can hang, as the camera sees it.</summary>
    public static readonly Vector3[] MoneyTreeAnchors =
    [
        new(-1.05f, 2.1f, -0.55f),
        new(-0.45f, 2.95f, -0.95f),
        new(0.35f, 2.35f, -1.15f),
        new(1.05f, 2.75f, -0.5f),
        new(0.95f, 1.85f, -0.75f),
        new(-0.2f, 1.75f, -1.05f),
    ];

    /// <summary>A round crown of money green with banknotes and gold coins caught in it, 3 by 3.8.</summary>
    public static Mesh MoneyTree() =>
        Model.Of(m =>
        {
            Trunk(m, Palette.Soil, 0.26f, 1.6f);
            var leaves = Palette.Leaf.Mixed(Palette.Lime, 0.3f);
            m.Lump(leaves, 1.25f, 9).At(0, 2.45f, 0);
            m.Lump(leaves.Lighter(0.08f), 0.8f).At(0.85f, 1.9f, 0.3f);
            m.Lump(leaves.Darker(0.06f), 0.75f).At(-0.8f, 1.95f, 0.35f);
            foreach (var (x, y, z, yaw) in new[] { (0.6f, 3.1f, -0.8f, 20f), (-0.95f, 2.6f, -0.45f, -30f) })
                m.Block(Palette.Green.Lighter(0.25f), 0.42f, 0.03f, 0.24f).Turned(-60, yaw, 0).At(x, y, z);
            foreach (var (x, y, z) in new[] { (0.1f, 3.5f, -0.6f), (-0.55f, 2.2f, -1.05f), (1.15f, 2.2f, -0.3f) })
                m.Extrusion(Palette.Gold, Outline.Circle(0.13f, 7), 0.04f).At(x, y, z - 0.12f);
        });
}
