/*
 * Draws the twelve foods and holds the highlight colour and the heart that other pictures of the
 * class use too. Each food is a computed property that sketches a new sprite when read; Foods
 * reads the twelve once, as the class is initialised, and keeps the results. A food's type is its
 * index in that list, so moving an entry changes which picture a type shows. Within a sketch the
 * order of calls matters, since later shapes cover earlier ones.
 */
using static Fairground.Kit.Form;

namespace Fairground.Games.Merge.EmojiMerge;

/// <summary>The flat, outlined stickers that every emoji scene is drawn with.</summary>
public static partial class Pictures
{
    /// <summary>
    /// Computed on each read and not stored, so the sprites can use it whatever order the static
    /// members are initialised in.
    /// </summary>
    static Colour Shine => Palette.White.WithAlpha(0.7f);

    /// <summary>The twelve foods that a customer can ask for, by type.</summary>
    public static IReadOnlyList<Sprite> Foods { get; } =
    [Beer, Burger, Chocolate, Coffee, Donut, Egg, Fries, IceCream, Milk, Pizza, Shortcake, Tomato];

    static Sprite Beer =>
        Sketch.Of(
            "beer",
            s =>
            {
                // The handle is the right half of a ring, from -90 to 90 degrees, set against the
                // side of the mug.
                s.Part(Palette.Gold, Arc(10, 16, -90, 90).At(22, -4));
                s.Part(Palette.Gold, Box(46, 62, 8).At(-6, -10));
                s.Mark(Palette.Orange, Line(5, (-18, -30), (-18, 10)) + Line(5, (6, -30), (6, 10)));
                s.Part(Palette.White, Disc(12).At(-20, 24) + Disc(14).At(-4, 28) + Disc(12).At(12, 24));
                s.Mark(Shine, Line(5, (-24, 2), (-24, -20)));
            }
        );

    static Sprite Burger =>
        Sketch.Of(
            "burger",
            s =>
            {
                s.Part(Palette.Tan, Box(82, 20, 10).At(0, -28));
                s.Part(Palette.Bark, Box(86, 16, 8).At(0, -12));
                // The cheese comes after the patty so that its points hang over it, and before the
                // lettuce, which covers its top edge.
                s.Part(Palette.Yellow, Polygon((-42, -4), (42, -4), (30, -14), (0, -10), (-30, -14)).Grown(2));
                s.Part(Palette.Leaf, Box(88, 10, 5).At(0, 0));
                // The box starts at Y 6, so the disc becomes a dome with a flat underside, just
                // above the lettuce, whose top is at 5.
                s.Part(Palette.Tan, Disc(42).At(0, 2) & Box(96, 44).At(0, 28));
                s.Mark(Palette.Cream, Disc(2.5f).At(-18, 26) + Disc(2.5f).At(0, 30) + Disc(2.5f).At(17, 25));
            }
        );

    static Sprite Chocolate =>
        Sketch.Of(
            "chocolate",
            s =>
            {
                // The pieces of this picture are placed first and then turned by the same -12, so
                // they tilt together as one bar.
                s.Part(Palette.Red, Box(60, 42, 6).At(0, -18).Turned(-12));
                s.Part(Palette.Bark, Box(56, 48, 6).At(0, 20).Turned(-12));
                // This is the upper pair only. The next line adds a copy 22 lower, which makes
                // four squares with 5 units between the rows.
                var squares = Box(20, 17, 4).At(-12, 32) + Box(20, 17, 4).At(12, 32);
                s.Mark(Palette.Soil, (squares + squares.At(0, -22)).Turned(-12));
                // The gold strip covers the seam where the bare chocolate meets the wrapper.
                s.Mark(Palette.Gold, Box(60, 6, 2).At(0, -2).Turned(-12));
            }
        );

    static Sprite Coffee =>
        Sketch.Of(
            "coffee",
            s =>
            {
                s.Part(Palette.White, Box(86, 10, 5).At(0, -36));
                // The handle is drawn before the cup, which hides both its ends.
                s.Part(Palette.Cloud, Arc(9, 13, -90, 90).At(26, -6));
                s.Part(Palette.White, Polygon((-32, 12), (32, 12), (24, -30), (-24, -30)).Grown(4));
                s.Mark(Palette.Bark, Box(62, 9, 4).At(0, 11));
                s.Mark(Palette.Cloud, Line(4, (-10, 22), (-6, 30), (-10, 40)) + Line(4, (8, 22), (12, 30), (8, 40)));
                s.Mark(Palette.Red, HeartShape(9).At(0, -8));
            }
        );

    static Sprite Donut =>
        Sketch.Of(
            "donut",
            s =>
            {
                s.Part(Palette.Tan, Disc(42) - Disc(13));
                // The icing's wavy edge is a star of twelve points with nearly equal radii, 35 and
                // 31. Its hole of 17 is wider than the dough's 13, so a rim of dough shows round
                // the middle.
                s.Mark(Palette.Pink, Polygon(Outline.Star(12, 35, 31)).Grown(2) - Disc(17));
                // Each sprinkle is turned before it is moved, so it spins in place; the other way
                // round, it would swing about the donut's middle.
                foreach (var (x, y, turn) in Sprinkles)
                    s.Mark(Sprinkle(x, y), Box(9, 3.5f, 1.7f).Turned(turn).At(x, y));
            }
        );

    static Sprite Egg =>
        Sketch.Of(
            "egg",
            s =>
            {
                s.Part(
                    Palette.White,
                    Disc(30).At(-8, 4) + Disc(24).At(14, 12) + Disc(22).At(10, -14) + Disc(18).At(-18, -16)
                );
                s.Part(Palette.Orange, Disc(16).At(2, 0));
                s.Mark(Shine, Arc(4, 10, 100, 170).At(2, 0));
            }
        );

    static Sprite Fries =>
        Sketch.Of(
            "fries",
            s =>
            {
                // The order is from back to front: the upright one at X 0 comes last and stands
                // before the others.
                foreach (var (x, turn) in new (float, float)[] { (-18, 10), (-6, 4), (6, -3), (18, -9), (0, 0) })
                    s.Part(Palette.Yellow, Box(10, 54, 3).Turned(turn).At(x, 14));
                // The carton goes over the fries and hides their lower ends, which reach down to
                // about -13.
                s.Part(Palette.Red, Polygon((-34, 8), (34, 8), (24, -40), (-24, -40)).Grown(3));
                s.Mark(Palette.White, Disc(9).At(0, -16));
                s.Mark(Palette.Gold, Polygon(Outline.Star(5, 7, 3)).At(0, -16));
            }
        );

    static Sprite IceCream =>
        Sketch.Of(
            "icecream",
            s =>
            {
                s.Part(Palette.Tan, Polygon((-22, 0), (22, 0), (0, -44)).Grown(3));
                s.Mark(Palette.Wood, Line(3, (-14, -4), (4, -28)) + Line(3, (14, -4), (-4, -28)));
                // The scoops follow the cone and its lattice, so that they cover the upper edge.
                s.Part(Palette.Pink, Disc(20).At(-10, 12) + Disc(20).At(10, 12) + Disc(18).At(0, 30));
                s.Part(Palette.Red, Disc(7).At(4, 44));
                s.Mark(Shine, Arc(4, 12, 110, 160).At(-2, 28));
            }
        );

    static Sprite Milk =>
        Sketch.Of(
            "milk",
            s =>
            {
                s.Part(Palette.Cloud, Polygon((-24, 18), (0, 38), (24, 18)).Grown(2));
                s.Part(Palette.White, Box(48, 62, 5).At(0, -12));
                s.Mark(Palette.Blue, Box(48, 22, 2).At(0, -18));
                s.Mark(Palette.White, Disc(7).At(-8, -18) + Disc(5).At(6, -14));
                s.Part(Palette.Blue, Box(14, 8, 3).At(0, 38));
            }
        );

    static Sprite Pizza =>
        Sketch.Of(
            "pizza",
            s =>
            {
                s.Part(Palette.Gold, Polygon((-34, 30), (34, 30), (0, -42)).Grown(4));
                // The crust is drawn over the slice to hide its straight top edge.
                s.Part(Palette.Tan, Box(80, 14, 7).At(0, 32));
                s.Mark(Palette.Red, Disc(8).At(-12, 14) + Disc(7).At(12, 16) + Disc(6).At(0, -10));
                s.Mark(Palette.Leaf, Disc(3).At(4, 2) + Disc(3).At(-16, 26));
            }
        );

    static Sprite Shortcake =>
        Sketch.Of(
            "shortcake",
            s =>
            {
                // The top slopes from Y 18 on the left to 6 on the right, and the pink layer below
                // is slanted too, so the slice seems to be seen at an angle.
                s.Part(Palette.Cream, Polygon((-38, -30), (38, -30), (38, 6), (-38, 18)).Grown(3));
                s.Mark(Palette.Pink, Polygon((-38, -12), (38, -12), (38, -4), (-38, 4)));
                s.Part(Palette.White, Disc(13).At(-8, 22) + Disc(10).At(8, 18));
                // Growing a small triangle by 7 rounds its corners into a strawberry; the move up
                // by 6 applies to the grown shape.
                s.Part(Palette.Red, Polygon((-12, 34), (12, 34), (0, 14)).Grown(7).At(0, 6));
                s.Mark(Palette.Leaf, Box(16, 5, 2).At(0, 46));
                s.Mark(Palette.Yellow, Disc(1.8f).At(-4, 34) + Disc(1.8f).At(4, 30));
            }
        );

    static Sprite Tomato =>
        Sketch.Of(
            "tomato",
            s =>
            {
                s.Part(Palette.Red, Disc(30).At(-10, -6) + Disc(30).At(10, -6) + Disc(28).At(0, -2));
                s.Part(Palette.Leaf, Polygon(Outline.Star(5, 20, 7)).At(0, 26));
                s.Mark(Shine, Arc(5, 22, 115, 160).At(-4, -4));
            }
        );

    /// <summary>
    /// Place and turn in degrees for each sprinkle. The places lie 24 to 28 from the middle,
    /// between the icing's hole at 17 and its edge at about 33. Sprinkle picks the colour from X
    /// and Y, so moving one can recolour it.
    /// </summary>
    static readonly (float X, float Y, float Turn)[] Sprinkles =
    [
        (-22, 14, 30),
        (-6, 26, -20),
        (14, 22, 60),
        (24, 2, -40),
        (18, -18, 10),
        (0, -26, 80),
        (-20, -14, -60),
        (-28, 0, 20),
    ];

    /// <summary>
    /// The mask keeps the last two bits, which gives 0 to 3 for negative sums as well. For (-22,
    /// 14) the sum is -8, giving 0 and yellow; for (0, -26) it is -26, giving 2 and white, where a
    /// remainder by 4 would give -2 and fall through to the last case.
    /// </summary>
    static Colour Sprinkle(float x, float y) =>
        (((int)x + (int)y) & 3) switch
        {
            0 => Palette.Yellow,
            1 => Palette.Blue,
            2 => Palette.White,
            _ => Palette.Lime,
        };

    /// <summary>A heart of that half-width, its point down.</summary>
    static Form HeartShape(float size) =>
        (
            Disc(size * 0.55f).At(size * 0.45f, size * 0.3f) + Polygon((-size, 0.1f), (0, -size), (size, 0.1f))
        ).MirroredX();
}
