/*
 * Holds the simpler icons, most of them one form in one colour made through Plain, and turns
 * models into sprites on request. The icons are static values, so first use of the class builds
 * those of all its parts together. C# sets no order between the initialisers of different parts,
 * so the shared forms and colours are properties worked out at each read.
 */
using System.Collections.Concurrent;
using static Fairground.Kit.Form;

namespace Fairground.Kit;

/// <summary>The icons that games share. Any model makes one too, and <see cref="Sketch"/> paints new ones.</summary>
public static partial class Icons
{
    /// <summary>
    /// Keyed by mesh and angles, with the default angles filled in first, so leaving them out and
    /// passing (25, 220, 0) find the same sprite. Callers that race may each make one, but all get
    /// the one that was stored.
    /// </summary>
    static readonly ConcurrentDictionary<(Mesh, Vector3), Sprite> Portraits = new();

    public static Sprite Check { get; } = Plain("check", Palette.Lime, Line(20, (-31, -2), (-10, -24), (32, 24)));
    public static Sprite Cross { get; } = Plain("cross", Palette.White, Box(90, 22, 10).Ringed(4).Turned(45));
    public static Sprite Plus { get; } = Plain("plus", Palette.Lime, Box(80, 26, 8) + Box(26, 80, 8));

    /// <summary>Points right; turn its node for the other ways.</summary>
    public static Sprite Arrow { get; } = Plain("arrow", Palette.White, ArrowForm);

    public static Sprite Up { get; } = Plain("up", Palette.Lime, ArrowForm.Turned(90));
    public static Sprite Play { get; } = Plain("play", Palette.White, Polygon((-20, 30), (31, 0), (-20, -30)).Grown(8));
    /// <summary>
    /// Each bar crosses the centre and so makes two teeth, six in all. The hole is cut last,
    /// through disc and bars alike.
    /// </summary>
    public static Sprite Gear { get; } = Plain("gear", Palette.Cloud, Disc(32) + Box(86, 20, 5).Ringed(3) - Disc(14));

    /// <summary>
    /// The stroke leaves a gap of 85 degrees, from 325 round to 50. The head covers the end at 50
    /// and points clockwise.
    /// </summary>
    public static Sprite Restart { get; } =
        Plain("restart", Palette.White, Arc(16, 30, 50, 325) + Polygon((36, 38), (38, 8), (8, 11)).Grown(3));

    public static Sprite Music { get; } =
        Plain(
            "music",
            Palette.White,
            Disc(15).At(-24, -27)
                + Disc(15).At(21, -19)
                + Line(10, (-14, -25), (-14, 28), (31, 37), (31, -17))
                + Line(10, (-14, 19), (31, 28))
        );

    public static Sprite Sound { get; } =
        Plain(
            "sound",
            Palette.White,
            Polygon((-39, 11), (-24, 11), (-4, 29), (-4, -29), (-24, -11), (-39, -11)).Grown(4)
                + Arc(8, 19, -35, 35)
                + Arc(8, 39, -42, 42)
        );

    /// <summary>
    /// Both arcs centre on 90 degrees and share the dot's centre; the whole is then lowered to sit
    /// evenly about the origin.
    /// </summary>
    public static Sprite Wifi { get; } =
        Plain("wifi", Palette.White, (Disc(9) + Arc(12, 29, 48, 132) + Arc(12, 54, 46, 134)).At(0, -26));

    public static Sprite Swap { get; } =
        Sketch.Of(
            "swap",
            s =>
            {
                var arrow = (Line(14, (-28, 0), (16, 0)) + Polygon((15, 16), (35, 0), (15, -16)).Grown(4)).At(2, 21);
                // Turned after its move, the copy lands at (-2, -21) and points left.
                s.Part(Palette.Gold, arrow.Turned(180));
                s.Part(Palette.White, arrow);
            }
        );

    public static Sprite Warning { get; } =
        Sketch.Of(
            "warning",
            s =>
            {
                s.Part(Palette.Gold, Polygon((0, 32), (35, -29), (-35, -29)).Grown(8));
                s.Mark(Palette.Ink, Line(11, (0, 17), (0, -4)) + Disc(6).At(0, -20));
            }
        );

    /// <summary>
    /// A property without a stored value, as Arrow's initialiser above reads it and would find a
    /// stored one still null.
    /// </summary>
    static Form ArrowForm => Polygon((-36, 11), (2, 11), (2, 31), (37, 0), (2, -31), (2, -11), (-36, -11)).Grown(5);

    /// <summary>A picture of a model, painted once.</summary>
    /// <param name="angles">The angles of the eye; by default it sees the model's front and side from a little above.</param>
    public static Sprite Of(Mesh mesh, Vector3? angles = null) =>
        Portraits.GetOrAdd(
            (mesh, angles ?? new(25, 220, 0)),
            key => new("model", side => Portrait.Paint(key.Item1, Turn.Of(key.Item2), side))
        );

    static Sprite Plain(string name, Colour colour, Form form) => Sketch.Of(name, s => s.Part(colour, form));
}
