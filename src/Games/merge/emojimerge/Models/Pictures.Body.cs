/*
 * Draws the organs and the poop as sprites, each made once when the class is initialised and then
 * shared. Sketch.Of takes a name and a function that adds shapes in order, later ones lying over
 * earlier ones. Coordinates start at the middle of the picture with Y upward, and shapes stay
 * within about fifty units of it. Forms are joined with +, cut with - and overlapped with &.
 */
using static Fairground.Kit.Form;

namespace Fairground.Games.Merge.EmojiMerge;

// What lies inside a customer, and what comes out of one.
public static partial class Pictures
{
    public static Sprite Stomach { get; } =
        Sketch.Of(
            "stomach",
            s =>
            {
                // The two tubes go in first, so that the body drawn next covers their inner ends.
                s.Part(Palette.Pink, Line(14, (-8, 44), (-10, 22)) + Line(12, (24, -30), (30, -44)));
                s.Part(Palette.Pink, Disc(30).At(4, -4) + Disc(20).At(-12, 16) + Disc(16).At(22, -22));
                s.Mark(Palette.Magenta.WithAlpha(0.5f), Arc(4, 16, 200, 300).At(6, -2));
                s.Mark(Shine, Arc(4, 22, 110, 160).At(2, -2));
            }
        );

    public static Sprite Heart { get; } =
        Sketch.Of(
            "heart",
            s =>
            {
                s.Part(Palette.Red, HeartShape(38).At(0, 6));
                // The vessels start at Y 34, just inside lobes that reach about 38, so no gap
                // shows between them and the heart.
                s.Part(Palette.Blue, Line(8, (-6, 34), (-10, 46)) + Line(8, (8, 34), (12, 46)));
                s.Mark(Shine, Arc(5, 14, 100, 170).At(-18, 12));
            }
        );

    public static Sprite Lungs { get; } =
        Sketch.Of(
            "lungs",
            s =>
            {
                // The windpipe and its two branches come before the lobes, which hide the branch
                // ends at X -12 and 12.
                s.Part(
                    Palette.Silver,
                    Line(8, (0, 44), (0, 14)) + Line(6, (0, 14), (-12, 4)) + Line(6, (0, 14), (12, 4))
                );
                // Only the right lobe is described; MirroredX adds the left one. The lobes reach
                // in to X 4, and the box taken away clears -6 to 6, which leaves a gap of 12 for
                // the windpipe.
                var lobe = Disc(16).At(20, 6) + Disc(18).At(22, -14) + Box(30, 50, 14).At(22, -10);
                s.Part(Palette.Coral, lobe.MirroredX() - Box(12, 100).At(0, 0));
                s.Mark(Palette.Red.WithAlpha(0.4f), Line(3, (14, 0), (20, -16)) + Line(3, (-14, 0), (-20, -16)));
            }
        );

    public static Sprite Brain { get; } =
        Sketch.Of(
            "brain",
            s =>
            {
                // The five discs are joined into one form before they are drawn, so they read as a
                // single lumpy shape and not as overlapping circles.
                s.Part(
                    Palette.Pink,
                    Disc(20).At(-16, 8)
                        + Disc(20).At(16, 8)
                        + Disc(18).At(-18, -12)
                        + Disc(18).At(18, -12)
                        + Disc(22).At(0, 12)
                );
                s.Mark(
                    Palette.Magenta.WithAlpha(0.6f),
                    Line(4, (0, 30), (0, -26))
                        + Arc(4, 9, 90, 270).At(-14, 4)
                        + Arc(4, 9, -90, 90).At(14, 4)
                        + Arc(4, 8, 0, 180).At(-18, -16)
                        + Arc(4, 8, 0, 180).At(18, -16)
                );
            }
        );

    /// <summary>A coiled gut inside a round belly, for the button that makes a poop.</summary>
    public static Sprite Intestine { get; } =
        Sketch.Of(
            "intestine",
            s =>
            {
                s.Ball(Palette.Skin, 44);
                // One unbroken line makes the coils. Its rows lie 14 apart and are 9 wide, so 5
                // units of skin show between them.
                var coils = Line(
                    9,
                    (-24, 22),
                    (24, 22),
                    (24, 8),
                    (-24, 8),
                    (-24, -6),
                    (24, -6),
                    (24, -20),
                    (-8, -20),
                    (-8, -40)
                );
                s.Part(Palette.Pink, coils);
                // Only the rows at Y 22 and -6 are shaded, which is every second one.
                s.Mark(
                    Palette.Magenta.WithAlpha(0.45f),
                    Line(2.5f, (-20, 22), (20, 22)) + Line(2.5f, (-20, -6), (20, -6))
                );
            }
        );

    public static Sprite Poop { get; } =
        Sketch.Of(
            "poop",
            s =>
            {
                // Each tier overlaps the one below, so the stack has no seams: the lowest spans
                // -41 to -11, the next -17 to 9, the third 5 to 27.
                s.Part(
                    Palette.Bark,
                    Box(84, 30, 15).At(0, -26)
                        + Box(64, 26, 13).At(0, -4)
                        + Box(42, 22, 11).At(0, 16)
                        + Polygon((-10, 24), (10, 24), (6, 42)).Grown(3)
                );
                s.Mark(Palette.White, Disc(8).At(-12, -6) + Disc(8).At(12, -6));
                // Both pupils sit one unit right of their whites, so the eyes look the same way.
                s.Mark(Palette.Ink, Disc(4).At(-11, -6) + Disc(4).At(13, -6) + Arc(3.5f, 10, 210, 330).At(0, -16));
                s.Mark(Shine, Arc(3, 18, 110, 150).At(0, -2));
            }
        );
}
