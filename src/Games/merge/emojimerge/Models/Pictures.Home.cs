/*
 * Draws the baby and what it needs, the toilet, the fridge in its two states, and the clothes and
 * cart of the shop. The sprites are made once, as the class is initialised, and scenes share them.
 * They borrow Drop and Shine from the same class, and build round outlines by overlapping a disc
 * with a box that keeps only one side of it. Clothes gathers five finished sprites, so it depends
 * on their being initialised first.
 */
using static Fairground.Kit.Form;

namespace Fairground.Games.Merge.EmojiMerge;

// The home: the baby, its bottles and the fridge; and the shop's clothes and cart.
public static partial class Pictures
{
    public static Sprite Baby { get; } =
        Sketch.Of(
            "baby",
            s =>
            {
                // The box starts at Y -10, so only the upper part of the disc is left as a hood.
                // The face drawn next covers its middle, and the band after that marks its edge.
                s.Part(Palette.Sky, Disc(44) & Box(100, 60).At(0, 20));
                s.Ball(Palette.Skin, 34, 0, -4);
                s.Part(Palette.Sky, Box(80, 10, 5).At(0, 18));
                // Arcs from 200 to 340 degrees are the bottoms of circles, which read as shut
                // eyes.
                s.Mark(Palette.Ink, Arc(4, 7, 200, 340).At(-13, 0) + Arc(4, 7, 200, 340).At(13, 0));
                // The box reaches up only to -18, so the top of the disc is cut off straight and a
                // wide open mouth remains.
                s.Mark(Palette.Ink, Disc(10).At(0, -20) & Box(30, 12).At(0, -24));
                s.Mark(Palette.Coral.WithAlpha(0.6f), Disc(7).At(-22, -12) + Disc(7).At(22, -12));
                s.Part(Palette.Yellow, Line(5, (0, 40), (4, 48)));
            }
        );

    /// <summary>
    /// A drop of radius 22 reaches from -22 up to its point at 48.4. Moving it down by 12 gives -34
    /// to 36.4, which is nearly centred.
    /// </summary>
    public static Sprite Tear { get; } = Sketch.Of("tear", s => s.Part(Palette.Water, Drop(22).At(0, -12)));

    public static Sprite MilkBottle { get; } =
        Sketch.Of(
            "milk bottle",
            s =>
            {
                // The teat comes first, so that the collar, from Y 19 to 29, covers its base.
                s.Part(Palette.Orange, Polygon((-8, 28), (8, 28), (4, 44), (-4, 44)).Grown(3));
                s.Part(Palette.Sky, Box(34, 10, 4).At(0, 24));
                s.Part(Palette.White, Box(34, 62, 12).At(0, -12));
                s.Mark(
                    Palette.Sky,
                    Line(3, (-8, 2), (8, 2)) + Line(3, (-8, -12), (8, -12)) + Line(3, (-8, -26), (8, -26))
                );
            }
        );

    public static Sprite JuiceBottle { get; } =
        Sketch.Of(
            "juice bottle",
            s =>
            {
                // The teat, collar and body have the same measures as those of the milk bottle, in
                // other colours. A change of size in one must be repeated in the other if they are
                // to stay alike.
                s.Part(Palette.Pink, Polygon((-8, 28), (8, 28), (4, 44), (-4, 44)).Grown(3));
                s.Part(Palette.Pink, Box(34, 10, 4).At(0, 24));
                s.Part(Palette.Orange, Box(34, 62, 12).At(0, -12));
                s.Mark(Palette.Yellow, Disc(9).At(0, -12));
                s.Mark(Shine, Line(4, (-10, 10), (-10, -30)));
            }
        );

    /// <summary>A toilet seen from the front, its bowl open at the top for what drops in.</summary>
    public static Sprite Toilet { get; } =
        Sketch.Of(
            "toilet",
            s =>
            {
                s.Part(Palette.Cloud, Box(70, 34, 8).At(0, 26));
                s.Mark(Palette.Silver, Box(16, 6, 3).At(22, 34));
                // The foot goes in before the bowl, which hides its top.
                s.Part(Palette.White, Box(30, 30, 6).At(0, -30));
                // In C# + binds tighter than &, so the brackets are needed: without them the rim
                // would be joined to the box and then cut by the disc. The half disc is moved up 6
                // to span -34 to 6, and the rim overlaps it from -2 to 10.
                s.Part(Palette.White, (Disc(40) & Box(100, 40).At(0, -20)).At(0, 6) + Box(80, 12, 6).At(0, 4));
                s.Mark(Palette.Sky, Box(62, 6, 3).At(0, 4));
            }
        );

    public static Sprite FridgeShut { get; } =
        Sketch.Of(
            "fridge",
            s =>
            {
                s.Part(Palette.Cloud, Box(64, 92, 10));
                // The line at Y 12 parts the two doors, and each has its own handle, one above the
                // line and one below it.
                s.Mark(Palette.Silver, Box(64, 4, 1).At(0, 12));
                s.Part(Palette.Slate, Box(6, 16, 3).At(22, 26) + Box(6, 24, 3).At(22, -8));
                s.Mark(Shine, Line(4, (-24, 38), (-24, 20)));
            }
        );

    /// <summary>The fridge with its door swung open to the left.</summary>
    public static Sprite FridgeOpen { get; } =
        Sketch.Of(
            "fridge open",
            s =>
            {
                // The case has the same size as the shut one but stands 8 to the right, which
                // makes room for the door. Its left edge is then at X -24, where the door is
                // hinged.
                s.Part(Palette.Cloud, Box(64, 92, 10).At(8, 0));
                s.Mark(Palette.Glass, Box(52, 80, 6).At(8, 0));
                s.Mark(Palette.White, Box(52, 4, 1).At(8, 12) + Box(52, 4, 1).At(8, -12) + Box(52, 4, 1).At(8, -28));
                // The door is 92 high at the hinge and 80 at its free edge, so that it seems to
                // swing out of the picture's plane.
                s.Part(Palette.White, Polygon((-24, 46), (-44, 40), (-44, -40), (-24, -46)).Grown(2));
                s.Mark(Palette.Slate, Box(3, 16, 1.5f).At(-40, 20));
            }
        );

    public static Sprite Shirt { get; } =
        Sketch.Of(
            "shirt",
            s =>
            {
                // The neck is cut after the outline has grown, so growing does not narrow it. The
                // disc of 11 at Y 40 takes a notch down to 29.
                s.Part(
                    Palette.Blue,
                    Polygon(
                            (-14, 38),
                            (-44, 22),
                            (-34, 2),
                            (-24, 8),
                            (-24, -38),
                            (24, -38),
                            (24, 8),
                            (34, 2),
                            (44, 22),
                            (14, 38)
                        )
                        .Grown(2) - Disc(11).At(0, 40)
                );
                s.Mark(Palette.White, Polygon(Outline.Star(5, 14, 6)).At(0, -8));
            }
        );

    public static Sprite Dress { get; } =
        Sketch.Of(
            "dress",
            s =>
            {
                s.Part(Palette.Pink, Polygon((-12, 40), (-16, 8), (-38, -40), (38, -40), (16, 8), (12, 40)).Grown(2));
                s.Mark(Palette.Magenta, Box(34, 7, 3).At(0, 8));
                s.Mark(
                    Palette.White,
                    Disc(3).At(-14, -18) + Disc(3).At(8, -26) + Disc(3).At(18, -12) + Disc(3).At(-4, -8)
                );
            }
        );

    public static Sprite Cap { get; } =
        Sketch.Of(
            "cap",
            s =>
            {
                // The brim's centre lies 20 to the right of the crown's, so the cap faces right.
                s.Part(Palette.Red, Box(70, 12, 6).At(16, -16));
                // The box begins at Y -12, the disc's own middle, so the crown is an upper half
                // disc. It overlaps the brim by 2, which leaves no gap.
                s.Part(Palette.Red, Disc(32).At(-4, -12) & Box(80, 40).At(0, 8));
                s.Mark(Palette.White, Disc(5).At(-4, 22));
                s.Mark(Palette.Brick, Line(3, (-4, 20), (-4, -12)));
            }
        );

    public static Sprite Sneaker { get; } =
        Sketch.Of(
            "sneaker",
            s =>
            {
                s.Part(Palette.White, Box(88, 12, 6).At(0, -28));
                // The upper is drawn over the sole and hides its top edge.
                s.Part(Palette.Lime, Polygon((-42, -22), (-42, 20), (-12, 20), (8, 0), (42, -8), (42, -22)).Grown(3));
                s.Mark(Palette.White, Line(3, (-14, 16), (-4, 6)) + Line(3, (-22, 12), (-10, 2)));
            }
        );

    public static Sprite Trousers { get; } =
        Sketch.Of(
            "trousers",
            s =>
            {
                // The point at (0, 4) is where the legs part; lowering it shortens them.
                s.Part(
                    Palette.Navy,
                    Polygon((-26, 40), (26, 40), (30, -42), (8, -42), (0, 4), (-8, -42), (-30, -42)).Grown(2)
                );
                s.Mark(Palette.Blue, Box(52, 6, 2).At(0, 34) + Line(2, (0, 30), (0, 8)));
            }
        );

    /// <summary>
    /// Static initialisers run in the order they are written, so this list has to stay below the
    /// five sprites it names; above them it would hold nulls.
    /// </summary>
    public static IReadOnlyList<Sprite> Clothes { get; } = [Shirt, Dress, Cap, Sneaker, Trousers];

    /// <summary>A shopping cart whose basket is a grid that lets what lies in it show through.</summary>
    public static Sprite Cart { get; } =
        Sketch.Of(
            "cart",
            s =>
            {
                // The basket is only a rim, from 3 outside this outline to 4 inside it, so the
                // middle stays empty.
                var basket = Polygon((-40, 14), (40, 14), (30, -22), (-30, -22));
                s.Part(Palette.Red, basket.Grown(3) - basket.Grown(-4));
                // The slanted wires run halfway between the middle and the sides, from 20 at the
                // top to 15 at the bottom while the sides go from 40 to 30. The level wire is at
                // half the height, Y -4.
                s.Mark(
                    Palette.Red,
                    Line(4, (-20, 14), (-15, -22))
                        + Line(4, (0, 14), (0, -22))
                        + Line(4, (20, 14), (15, -22))
                        + Line(4, (-36, -4), (36, -4))
                );
                // The second line bends under the basket and carries the wheels, which are drawn
                // last, below it.
                s.Part(Palette.Slate, Line(5, (40, 14), (46, 30)) + Line(5, (-30, -22), (-34, -30), (34, -30)));
                s.Part(Palette.Charcoal, Disc(6).At(-24, -38) + Disc(6).At(24, -38));
            }
        );
}
