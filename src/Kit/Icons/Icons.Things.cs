/*
 * Draws each icon as a stack of coloured forms, handed one after another to the sketch that its
 * painter receives. Later pieces lie over earlier ones, so their order matters: several count on
 * the next piece to hide a loose edge. Coordinates run to about 45 units either side of the
 * origin, with y upwards. Turning, ringing and mirroring work about the origin, so they mostly
 * come before the At that puts a form in its place.
 */
using static Fairground.Kit.Form;

namespace Fairground.Kit;

// The icons that picture things.
public static partial class Icons
{
    public static Sprite Coin { get; } =
        Sketch.Of(
            "coin",
            s =>
            {
                s.Part(Palette.Gold, Disc(43));
                s.Mark(Palette.Orange, Disc(30).At(0, 1));
                s.Mark(Palette.Yellow, Polygon(Outline.Star(5, 19, 9)).Grown(3));
                // The glint lies 34.5 to 39.5 units out, on the gold rim between the orange face,
                // which reaches 31 at most, and the edge at 43.
                s.Mark(Shine, Arc(5, 37, 110, 155));
            }
        );

    public static Sprite Bill { get; } =
        Sketch.Of(
            "bill",
            s =>
            {
                s.Part(Palette.Leaf, Box(78, 46, 6).Turned(4).At(2, -11));
                var note = Box(78, 46, 6).Turned(16).At(-1, 7);
                s.Part(Palette.Green, note);
                s.Mark(Palette.Lime, note.Grown(-6) - note.Grown(-9));
                // MirroredX applies to the small disc alone, which gives one on each side of the
                // middle. The turn and move repeat the note's, so change them together.
                s.Mark(Palette.Cream, (Disc(11) + Disc(3.5f).At(22, 0).MirroredX()).Turned(16).At(-1, 7));
            }
        );

    public static Sprite Fuel { get; } =
        Sketch.Of(
            "fuel",
            s =>
            {
                s.Part(Palette.Gold, Box(18, 20).Turned(40).At(-25, 28));
                // The body grows before the hole is cut. The other way round, the hole would lose
                // 7 units on every side and close, being only 12 high.
                s.Part(
                    Palette.Red,
                    Polygon((-26, -36), (-26, 10), (-5, 34), (27, 34), (27, -36)).Grown(7) - Box(28, 12, 6).At(11, 26)
                );
                // The triangle's lower corners are about 13 units from the disc's centre, so they
                // meet its edge and the two join into a drop.
                s.Mark(Palette.Cream, Disc(13).At(0, -16) + Polygon((-11, -9), (0, 9), (11, -9)));
            }
        );

    public static Sprite Speed { get; } =
        Sketch.Of(
            "speed",
            s =>
                s.Part(
                    Palette.Yellow,
                    Polygon((16, 41), (-28, -6), (-4, -6), (-14, -41), (29, 10), (5, 10)).Grown(3.5f)
                )
        );

    public static Sprite Capacity { get; } =
        Sketch.Of(
            "capacity",
            s =>
            {
                // Growing the faces by 2 makes them overlap along their shared edges, so no gap
                // shows at the seams.
                s.Part(Palette.Wood, Polygon((0, 2), (36, 21), (36, -21), (0, -40)).Grown(2));
                s.Part(Palette.Tan, Polygon((0, 2), (-36, 21), (-36, -21), (0, -40)).Grown(2));
                s.Part(Palette.Straw, Polygon((0, 5), (36, 23), (0, 41), (-36, 23)).Grown(2));
                s.Mark(
                    Palette.Cream,
                    Polygon((-25, 13), (13, 36), (23, 31), (-14, 8))
                        + Polygon((-25, 4), (-14, -2), (-14, -14), (-25, -8))
                );
            }
        );

    public static Sprite Blade { get; } =
        Sketch.Of(
            "blade",
            s =>
            {
                // Even points are tips at radius 43, odd ones roots at 31. As i / 2 drops the
                // remainder, points 0, 1 and 2 stand at 0, 3.6 and 36 degrees: each of the ten
                // teeth falls steeply, then climbs slowly to the next tip.
                var teeth = Enumerable
                    .Range(0, 20)
                    .Select(i =>
                        Vector2.Transform(
                            new(i % 2 == 0 ? 43 : 31, 0),
                            Matrix3x2.CreateRotation((i / 2 + i % 2 * 0.1f) * MathF.Tau / 10)
                        )
                    );
                s.Part(Palette.Silver, Polygon([.. teeth]).Grown(1));
                s.Mark(Shine, Arc(4, 24, 95, 170));
                s.Part(Palette.Red, Disc(13));
                s.Mark(Palette.Ink, Disc(4.5f));
            }
        );

    public static Sprite Star { get; } =
        Sketch.Of(
            "star",
            s =>
            {
                s.Part(Palette.Gold, Polygon(Outline.Star(5, 39, 19)).Grown(6).At(0, -3));
                s.Mark(Shine, Line(5, (-26, 9), (-11, 12), (-3, 27)));
            }
        );

    public static Sprite Lock { get; } =
        Sketch.Of(
            "lock",
            s =>
            {
                // The cut leaves a band 11 wide all round. The body, painted next, reaches up to y
                // = 7 and hides the lower part.
                s.Part(Palette.Silver, Box(50, 70, 25).At(0, 8) - Box(28, 48, 14).At(0, 8));
                s.Part(Palette.Gold, Box(70, 50, 11).At(0, -18));
                s.Mark(Palette.Ink, Disc(8).At(0, -11) + Line(7, (0, -12), (0, -26)));
            }
        );

    public static Sprite Home { get; } =
        Sketch.Of(
            "home",
            s =>
            {
                s.Part(Palette.Cream, Polygon((-27, -37), (-27, 6), (0, 30), (27, 6), (27, -37)).Grown(3));
                s.Part(Palette.Red, Line(15, (-36, 3), (0, 35), (36, 3)));
                // The second box only trims. It ends at y = -40, where the grown wall ends too, so
                // the door has a round top and a flat foot.
                s.Mark(Palette.Wood, Box(22, 44, 10).At(0, -26) & Box(40, 40).At(0, -20));
            }
        );

    public static Sprite Trash { get; } =
        Sketch.Of(
            "trash",
            s =>
            {
                s.Part(Palette.Silver, Polygon((-25, 16), (25, 16), (20, -37), (-20, -37)).Grown(5));
                s.Mark(Palette.Slate, Line(6, (0, 6), (0, -27)) + Line(6, (15, 6), (12, -27)).MirroredX());
                s.Part(Palette.Cloud, Box(72, 15, 6).At(0, 26) + Box(26, 16, 6).At(0, 35));
            }
        );

    public static Sprite Clock { get; } =
        Sketch.Of(
            "clock",
            s =>
            {
                s.Part(Palette.Blue, Disc(43));
                s.Mark(Palette.White, Disc(32).At(0, 1));
                // Ringed about the origin first, then moved up with the face, whose centre is (0,
                // 1).
                s.Mark(Palette.Silver, Disc(2.5f).At(0, 26).Ringed(4).At(0, 1));
                s.Mark(Palette.Ink, Line(7, (0, 19), (0, 1), (14, -8)));
            }
        );

    public static Sprite Person { get; } =
        Sketch.Of(
            "person",
            s =>
            {
                s.Part(Palette.Blue, Box(68, 80, 30).At(0, -41) & Box(80, 60).At(0, -12));
                s.Part(Palette.Skin, Disc(23).At(0, 20));
                s.Mark(Palette.Ink, Disc(3).At(8, 21).MirroredX() + Arc(3, 9, 225, 315).At(0, 19));
            }
        );

    public static Sprite Hand { get; } =
        Sketch.Of(
            "hand",
            s =>
            {
                var fingers =
                    Line(17, (-10, 35), (-10, -10))
                    + Line(16, (5, 7), (5, -10))
                    + Line(16, (18, 3), (18, -10))
                    + Line(14, (30, -2), (29, -16));
                s.Part(Palette.White, fingers + Box(52, 36, 16).At(9, -20) + Line(16, (-31, -4), (-10, -27)));
                // The white fingers overlap and would merge into one shape without these lines
                // between them.
                s.Mark(
                    Palette.Silver,
                    Line(3, (-1.5f, 7), (-1.5f, -5)) + Line(3, (12, 5), (12, -7)) + Line(3, (24, 1), (24, -9))
                );
                s.Part(Palette.Blue, Box(44, 10, 4).At(8, -39));
            }
        );

    public static Sprite Heart { get; } =
        Sketch.Of(
            "heart",
            s =>
            {
                s.Part(Palette.Red, HeartForm);
                // Centred on (-20, 15), like the left lobe of HeartForm; move them together.
                s.Mark(Shine, Arc(6, 13, 95, 175).At(-20, 15));
            }
        );

    /// <summary>
    /// The crack starts above the notch, which is near y = 26, and ends below the tip at -38, so it
    /// parts the heart completely.
    /// </summary>
    public static Sprite BrokenHeart { get; } =
        Sketch.Of(
            "broken heart",
            s => s.Part(Palette.Red, HeartForm - Line(8, (0, 32), (-8, 12), (8, -2), (-4, -18), (0, -42)))
        );

    public static Sprite Trophy { get; } =
        Sketch.Of(
            "trophy",
            s =>
            {
                s.Part(Palette.Orange, Arc(7, 15).At(26, 14).MirroredX());
                // The brackets are needed, since + binds tighter than &. Without them the trimming
                // box would join the stem and rim, and the tall box, which ends at y = -9, would
                // cut off most of the stem.
                s.Part(
                    Palette.Gold,
                    (Box(54, 90, 27).At(0, 36) & Box(60, 60).At(0, 12)) + Box(13, 30).At(0, -16) + Box(62, 9).At(0, 38)
                );
                s.Part(Palette.Wood, Box(48, 15).At(0, -35));
                s.Mark(Palette.Cream, Polygon(Outline.Star(5, 12, 5.5f)).Grown(1.5f).At(0, 19));
            }
        );

    public static Sprite Flag { get; } =
        Sketch.Of(
            "flag",
            s =>
            {
                s.Part(Palette.Red, Polygon((-24, 36), (38, 36), (25, 16), (38, -4), (-24, -4)).Grown(3));
                // Painted last, the pole covers the cloth's rounded left edge, overlapping it by 2
                // units.
                s.Part(Palette.Cream, Line(10, (-30, 39), (-30, -39)));
            }
        );

    public static Sprite Gift { get; } =
        Sketch.Of(
            "gift",
            s =>
            {
                s.Part(Palette.Gold, (Disc(12).At(16, 31) + Line(10, (14, 27), (0, 20))).MirroredX());
                s.Part(Palette.Magenta, Box(66, 50, 6).At(0, -18));
                s.Part(Palette.Pink, Box(80, 20, 5).At(0, 11));
                // A corner of 0 replaces the default 4, so the ribbon's ends sit flush with the
                // lid and the foot of the box.
                s.Mark(Palette.Gold, Box(16, 20, 0).At(0, 11) + Box(16, 39, 0).At(0, -23.5f));
            }
        );

    /// <summary>
    /// Only the right half counts, as MirroredX drops what lies left of the axis. The triangle
    /// starts at x = -4 so that the halves meet without a crease.
    /// </summary>
    static Form HeartForm => (Disc(23).At(20, 15) + Polygon((-4, 15), (34, 3), (0, -34)).Grown(4)).MirroredX();

    static Colour Shine => Palette.White.WithAlpha(0.7f);
}
