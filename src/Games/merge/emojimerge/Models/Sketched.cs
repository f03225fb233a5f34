/*
 * Builds one white cloud sprite, held for reuse, from three discs of different sizes joined to a
 * wide, low box that fills the base between them.
 */
namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>Small pictures for the rooms.</summary>
static class Sketched
{
    public static Sprite Cloud { get; } =
        Sketch.Of(
            "cloud",
            s =>
                s.Part(
                    Palette.White,
                    Form.Disc(18).At(-18, -6)
                        + Form.Disc(24).At(4, 4)
                        + Form.Disc(16).At(24, -8)
                        + Form.Box(70, 20, 10).At(2, -14)
                )
        );
}
