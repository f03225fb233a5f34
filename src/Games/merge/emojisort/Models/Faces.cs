/*
 * Draws the four emoji from discs, boxes and arcs, one sprite for each level. Each sketch lays
 * down the shared head through Face, then marks its own features over it, so Face has to come
 * first. Indices here start at 0 while TrayScene counts levels from 1, so level 3 takes All[2],
 * the grinning face.
 */
using static Fairground.Kit.Form;

namespace Fairground.Games.Merge.EmojiSort;

/// <summary>The emoji, from a plain face to one in love: each a little warmer in colour than the one before.</summary>
static class Faces
{
    /// <summary>
    /// TrayScene reads All[level - 1] for each level up to this, so it must not exceed the length
    /// of All.
    /// </summary>
    public const int Levels = 4;

    /// <summary>
    /// Stays above All: static fields are set in textual order, and Face reads these colours when a
    /// sketch is drawn.
    /// </summary>
    public static readonly Colour[] Colours = [Palette.Yellow, Palette.Gold, Palette.Orange, Palette.Pink];

    public static readonly Sprite[] All = [Plain, Smiling, Grinning, InLove];

    static Form Eyes => Disc(5.5f).At(14, 9).MirroredX();

    static Form Heart =>
        (Disc(6.5f).At(-5, 3) + Disc(6.5f).At(5, 3) + Polygon((-11, 0.5f), (11, 0.5f), (0, -12))).Grown(0.5f);

    static Sprite Plain =>
        Sketch.Of(
            "plain face",
            s =>
            {
                Face(s, 0);
                s.Mark(Palette.Ink, Eyes + Box(28, 6, 3).At(0, -17));
            }
        );

    static Sprite Smiling =>
        Sketch.Of(
            "smiling face",
            s =>
            {
                Face(s, 1);
                s.Mark(Palette.Ink, Eyes + Arc(6, 20, 215, 325).At(0, 2));
                s.Mark(Palette.Coral.WithAlpha(0.6f), Disc(6).At(26, -8).MirroredX());
            }
        );

    static Sprite Grinning =>
        Sketch.Of(
            "grinning face",
            s =>
            {
                Face(s, 2);
                s.Mark(Palette.Ink, Arc(5, 7, 20, 160).At(14, 6).MirroredX());
                // The box spans y from -30 to -6, so it keeps just the lower half of the disc
                // centred at -6; teeth and tongue are cut to this same shape.
                var mouth = Disc(20).At(0, -6) & Box(50, 24, 1).At(0, -18);
                s.Mark(Palette.Ink, mouth);
                s.Mark(Palette.White, mouth & Box(50, 6, 1).At(0, -9));
                s.Mark(Palette.Red, mouth & Disc(9).At(0, -26));
            }
        );

    static Sprite InLove =>
        Sketch.Of(
            "face in love",
            s =>
            {
                Face(s, 3);
                s.Mark(Palette.Red, Heart.At(15, 9).MirroredX());
                s.Mark(Palette.Ink, Arc(6, 20, 215, 325).At(0, 0));
            }
        );

    static void Face(Sketch s, int level)
    {
        s.Part(Colours[level], Disc(42));
        s.Mark(Palette.White.WithAlpha(0.35f), Arc(5, 34, 105, 150));
    }
}
