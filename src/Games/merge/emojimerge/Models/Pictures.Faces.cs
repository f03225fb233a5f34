/*
 * Draws the characters, the speech bubble, and the tray's faces with their number badges. Face is
 * the common recipe for the faces of Chain: a ball, then eyes, a mouth and perhaps tears, with the
 * varying pieces passed in as functions. Eyes and Grin add marks to the sketch they are given,
 * while StarAt and Drop only return forms to be drawn. Chain and Badges run in the same order, so
 * an entry of one belongs to the entry of the other at the same index.
 */
using static Fairground.Kit.Form;

namespace Fairground.Games.Merge.EmojiMerge;

// Faces, people and the signs around them.
public static partial class Pictures
{
    public static Sprite Customer { get; } =
        Sketch.Of(
            "customer",
            s =>
            {
                s.Ball(Palette.Gold, 42);
                Eyes(s, 12);
                s.Mark(Palette.Ink, Arc(5, 16, 205, 335).At(0, -6));
                s.Mark(Palette.Coral.WithAlpha(0.6f), Disc(7).At(-26, -8) + Disc(7).At(26, -8));
            }
        );

    public static Sprite Happy { get; } =
        Sketch.Of(
            "happy",
            s =>
            {
                s.Ball(Palette.Yellow, 42);
                s.Mark(Palette.Red, (HeartShape(11).At(-15, 12) + HeartShape(11).At(15, 12)));
                // The box spans Y -37 to -7 and so keeps the lower half of the disc, an open mouth
                // with a flat top.
                s.Mark(Palette.Ink, Disc(20).At(0, -8) & Box(60, 30).At(0, -22));
                // The tongue reaches down to -33 but the mouth ends at -28, so it is overlapped
                // with the mouth's disc to keep it from spilling out.
                s.Mark(Palette.Coral, Disc(9).At(0, -24) & Disc(20).At(0, -8));
            }
        );

    public static Sprite Angry { get; } =
        Sketch.Of(
            "angry",
            s =>
            {
                s.Ball(Palette.Red, 42);
                // The inner ends of the brows are lower, 14 against 24, and that slant makes the
                // scowl.
                s.Mark(Palette.Ink, Line(6, (-28, 24), (-8, 14)) + Line(6, (28, 24), (8, 14)));
                s.Mark(Palette.Ink, Disc(6).At(-15, 6) + Disc(6).At(15, 6));
                // Angles run counterclockwise from the right, so 35 to 145 is the top of a circle
                // and gives a frown. The smiles use angles between 200 and 340.
                s.Mark(Palette.Ink, Arc(6, 16, 35, 145).At(0, -34));
            }
        );

    /// <summary>A bubble for a word or a picture, its tail down and to the left.</summary>
    public static Sprite Bubble { get; } =
        Sketch.Of(
            "bubble",
            s => s.Part(Palette.White, Box(84, 68, 26).At(0, 8) + Polygon((-26, -22), (-30, -42), (-6, -22)).Grown(2))
        );

    public static Sprite Waitress { get; } =
        Sketch.Of(
            "waitress",
            s =>
            {
                s.Part(Palette.Ink, Polygon((-30, -44), (30, -44), (22, -6), (-22, -6)).Grown(4));
                s.Part(Palette.White, Polygon((-14, -44), (14, -44), (10, -10), (-10, -10)).Grown(2));
                // The hair is drawn twice: here behind the face, and again after the skin as a
                // fringe cut to Y 27 to 41.
                s.Part(Palette.Bark, Disc(10).At(0, 44) + Disc(24).At(0, 18));
                s.Part(Palette.Skin, Disc(20).At(0, 14));
                s.Part(Palette.Bark, Disc(21).At(0, 22) & Box(50, 14).At(0, 34));
                s.Part(Palette.White, Box(30, 8, 3).At(0, 36));
                s.Mark(Palette.Ink, Disc(3).At(-7, 14) + Disc(3).At(7, 14) + Arc(3, 7, 210, 330).At(0, 8));
                s.Mark(Palette.Red, Polygon((-8, -6), (0, -12), (8, -6), (0, 0)));
            }
        );

    /// <summary>The faces of the merge tray, least to greatest.</summary>
    public static IReadOnlyList<Sprite> Chain { get; } =
    [
        Face("smile", Palette.Yellow, s => s.Mark(Palette.Ink, Arc(5, 16, 210, 330).At(0, -2))),
        Face("grin", Palette.Gold, s => Grin(s, 20)),
        Face("laugh", Palette.Orange, s => Grin(s, 24), tears: true),
        Face("stars", Palette.Coral, s => Grin(s, 22), eyes: (s, x) => s.Mark(Palette.Yellow, StarAt(x, 12, 10))),
        Face("love", Palette.Magenta, s => Grin(s, 22), eyes: (s, x) => s.Mark(Palette.Red, HeartShape(11).At(x, 12))),
    ];

    /// <summary>The round badges that number the faces of the chain, 1 to 5.</summary>
    public static IReadOnlyList<Sprite> Badges { get; } =
    [
        .. new (Colour Colour, (float, float)[] Stroke)[]
        {
            (Palette.Blue, [(-8, 20), (4, 30), (4, -30)]),
            (Palette.Green, [(-16, 18), (-8, 28), (8, 28), (16, 18), (16, 8), (-16, -30), (18, -30)]),
            (Palette.Orange, [(-16, 26), (16, 26), (0, 4), (12, -2), (16, -14), (8, -28), (-8, -30), (-18, -22)]),
            (Palette.Red, [(8, -30), (8, 30), (-18, -10), (20, -10)]),
            (Palette.Purple, [(16, 28), (-12, 28), (-14, 4), (6, 6), (16, -6), (14, -22), (0, -30), (-16, -24)]),
        }.Select(
            (badge, level) =>
                Sketch.Of(
                    $"badge {level + 1}",
                    s =>
                    {
                        s.Part(badge.Colour, Disc(42));
                        // A digit is one unbroken stroke, so it has to be written without lifting
                        // the pen. The 4 goes up its stem, slants down to the left and then runs
                        // right as the crossbar.
                        s.Mark(Palette.White, Line(12, badge.Stroke));
                    }
                )
        ),
    ];

    /// <summary>
    /// Leaving eyes null gives the plain pair from Eyes. Otherwise the function is called twice,
    /// with X at -15 and 15, and has to draw a single eye at that X. The mouth follows the eyes,
    /// and the tears come last so that they lie on top.
    /// </summary>
    static Sprite Face(
        string name,
        Colour colour,
        Action<Sketch> mouth,
        bool tears = false,
        Action<Sketch, float>? eyes = null
    ) =>
        Sketch.Of(
            name,
            s =>
            {
                s.Ball(colour, 42);
                if (eyes == null)
                    Eyes(s, 10);
                else
                {
                    eyes(s, -15);
                    eyes(s, 15);
                }
                mouth(s);
                if (tears)
                    s.Part(Palette.Water, Drop(7).At(-32, 0) + Drop(7).At(32, 0));
            }
        );

    static void Eyes(Sketch s, float height)
    {
        // The eyes are centred at X -14 and 14; height is the Y of their middle.
        s.Mark(Palette.Ink, Box(9, 15, 4.5f).At(-14, height) + Box(9, 15, 4.5f).At(14, height));
        // The glints are not mirrored: each sits 2 to the right of its eye's centre and 3 above
        // it, as if lit from one side.
        s.Mark(Palette.White, Disc(2).At(-12, height + 3) + Disc(2).At(16, height + 3));
    }

    static void Grin(Sketch s, float width)
    {
        // Width is in fact the disc's radius, so 20 gives a mouth 40 wide. The box keeps the part
        // from Y -4 down to -4 - width, here -24, which is the lower half. The box is 60 wide, so
        // a radius over 30 would have its sides cut off.
        var mouth = Disc(width).At(0, -4) & Box(60, width).At(0, -4 - width / 2);
        s.Mark(Palette.Ink, mouth);
        // The teeth are the top 6 units of the mouth, from -10 to -4, overlapped with it so that
        // they follow its curve.
        s.Mark(Palette.White, mouth & Box(60, 6).At(0, -7));
    }

    /// <summary>
    /// The star is shaped and rounded round the origin and only then moved to its place. The inner
    /// points lie at 0.45 of the outer radius, 4.5 for a size of 10.
    /// </summary>
    static Form StarAt(float x, float y, float size) =>
        Polygon(Outline.Star(5, size, size * 0.45f)).Grown(1.5f).At(x, y);

    /// <summary>A drop of that radius, its point up.</summary>
    static Form Drop(float radius) =>
        Disc(radius) + Polygon((-radius * 0.9f, radius * 0.4f), (0, radius * 2.2f), (radius * 0.9f, radius * 0.4f));
}
