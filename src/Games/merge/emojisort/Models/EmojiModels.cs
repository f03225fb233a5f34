namespace Fairground.Games.Merge.EmojiSort;

/// <summary>The tray that the emoji lie over.</summary>
static class EmojiModels
{
    /// <summary>How far apart the tray's cups are, and where the middle one lies, matching the emoji laid over them.</summary>
    public const float Cell = 2.36f;

    public static readonly Vector3 Middle = new(0, 0, 0.35f);

    /// <summary>
    /// A wide wooden tray with a raised rim and two handles, its felt floor pressed into a grid of nine round cups
    /// parted by grooves, each cup where an emoji can rest.
    /// </summary>
    public static Mesh Board =>
        Model.Of(m =>
        {
            const float Width = 7.4f;
            const float Depth = 8.4f;
            m.Box(Palette.Wood, Width, 0.2f, Depth, bevel: 0.06f).At(0, 0.1f, 0);
            const float Felt = Tray.Floor - 0.04f;
            var felt = Palette.Mint.Lighter(0.55f);
            m.Sheet(felt, Width - 0.6f, Depth - 0.6f).At(0, Felt, 0);
            m.Sheet(felt.Darker(0.05f), Width - 0.9f, Depth - 0.9f).At(0, Felt + 0.002f, 0);
            foreach (var offset in (float[])[-0.5f, 0.5f])
            {
                m.Sheet(felt.Darker(0.14f), 0.06f, Depth - 1.1f).At(offset * Cell, Felt + 0.004f, 0);
                m.Sheet(felt.Darker(0.14f), Width - 1.1f, 0.06f).At(0, Felt + 0.004f, Middle.Z + offset * Cell);
            }
            m.Disc(felt.Darker(0.12f), 0.98f, 16)
                .At(Middle.X - Cell, Felt + 0.006f, Middle.Z - Cell)
                .Repeated(3, Axis.Right * Cell)
                .Repeated(3, Axis.Forward * Cell);
            m.Disc(felt.Lighter(0.3f), 0.86f, 16)
                .At(Middle.X - Cell, Felt + 0.008f, Middle.Z - Cell)
                .Repeated(3, Axis.Right * Cell)
                .Repeated(3, Axis.Forward * Cell);
            m.Box(Palette.Pink.Darker(0.05f), Width, 0.35f, 0.25f, bevel: 0.06f)
                .At(0, 0.3f, Depth / 2 - 0.12f)
                .MirroredZ();
            m.Box(Palette.Pink.Darker(0.05f), 0.25f, 0.35f, Depth, bevel: 0.06f)
                .At(Width / 2 - 0.12f, 0.3f, 0)
                .MirroredX();
            m.Torus(Palette.Wood.Darker(0.2f), 0.5f, 0.08f, 12, 5).Turned(90, 0, 0).At(0, 0.45f, Depth / 2).MirroredZ();
        });
}
