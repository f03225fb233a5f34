namespace Fairground.Games.Merge.EmojiSort;

/// <summary>The tray that the emoji lie over.</summary>
static class EmojiModels
{
    /// <summary>A wide wooden tray with a raised rim and two handles.</summary>
    public static Mesh Board =>
        Model.Of(m =>
        {
            const float Width = 7.4f;
            const float Depth = 8.4f;
            m.Box(Palette.Wood, Width, 0.2f, Depth, bevel: 0.06f).At(0, 0.1f, 0);
            m.Sheet(Palette.Cream, Width - 0.6f, Depth - 0.6f).At(0, Tray.Floor - 0.04f, 0);
            m.Box(Palette.Wood.Darker(0.1f), Width, 0.35f, 0.25f, bevel: 0.06f)
                .At(0, 0.3f, Depth / 2 - 0.12f)
                .MirroredZ();
            m.Box(Palette.Wood.Darker(0.1f), 0.25f, 0.35f, Depth, bevel: 0.06f)
                .At(Width / 2 - 0.12f, 0.3f, 0)
                .MirroredX();
            m.Torus(Palette.Wood.Darker(0.2f), 0.5f, 0.08f, 12, 5).Turned(90, 0, 0).At(0, 0.45f, Depth / 2).MirroredZ();
        });
}
