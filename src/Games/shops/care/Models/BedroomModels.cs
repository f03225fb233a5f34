/*
 * Draws a resident's room in three meshes: the front wall, the door leaf and the furnishings. Each
 * hands Model.Of the values it varies by and a callback that adds the parts, with the given paint
 * as the accent colour. The leaf in Door is cut to the opening in Front, so the two must change
 * together.
 */
namespace Fairground.Games.Shops.Care;

/// <summary>These face -z, as the camera sees them.</summary>
static class BedroomModels
{
    /// <summary>A panelled wall with a doorway in its middle, and a mat before it.</summary>
    public static Mesh Front(float width, Colour paint) =>
        Model.Of(
            (width, paint),
            m =>
            {
                // Each pier runs from 0.8 to half the width, and x is its middle. A width of 6
                // gives piers 2.2 wide centred at 1.9, from 0.8 to 3. The width must be over 1.6
                // to leave any pier.
                var (pier, x) = (width / 2 - 0.8f, width / 4 + 0.4f);
                m.Block(Palette.Cream, pier, 1.9f, 0.3f).At(x, 0.95f, 0).MirroredX();
                m.Block(Palette.Pine, pier, 0.8f, 0.36f).At(x, 0.4f, 0).MirroredX();
                m.Block(Palette.Bark, pier, 0.12f, 0.42f).At(x, 1.9f, 0).MirroredX();
                // The posts reach inwards to 0.72 on either side, which leaves an opening of 1.44,
                // the width of the door leaf.
                m.Block(Palette.White, 0.16f, 2.6f, 0.44f).At(0.8f, 1.3f, 0).MirroredX();
                m.Box(Palette.White, 1.9f, 0.2f, 0.48f).At(0, 2.6f, 0);
                m.Block(Palette.Gold, 0.44f, 0.54f, 0.06f).At(x + 0.04f, 1.3f, -0.17f);
                // Slightly deeper than the gold behind it, so the painted plate stands 0.01 proud
                // of its frame.
                m.Block(paint, 0.3f, 0.4f, 0.08f).At(x + 0.04f, 1.3f, -0.17f);
                m.Patch(paint, Outline.RoundedBox(2.1f, 1.7f, 0.4f)).At(0, 0.01f, -1.15f);
                // Lies 0.01 above the larger patch, as two faces at the same height would flicker.
                m.Patch(paint.Lighter(0.45f), Outline.RoundedBox(1.75f, 1.35f, 0.3f)).At(0, 0.02f, -1.15f);
            }
        );

    /// <summary>Its hinge is at the origin.</summary>
    public static Mesh Door(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                // Half its width, 0.72, is the offset that puts the leaf's edge on the hinge, so
                // turning the node swings the door.
                m.Block(paint, 1.44f, 2.5f, 0.1f).At(0.72f, 1.25f, 0);
                m.Block(paint.Lighter(0.25f), 0.95f, 0.85f, 0.16f).At(0.72f, 0.65f, 0).Repeated(2, Axis.Up * 1.15f);
                m.Sphere(Palette.Gold, 0.1f, 6).At(1.28f, 1.2f, -0.12f);
            }
        );

    /// <summary>A quilted bed, a night table and a window, against a wall at z = 0.</summary>
    public static Mesh Furnishings(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Box(Palette.Bark, 1.6f, 1.2f, 0.16f).At(-0.45f, 0.6f, -0.1f);
                m.Box(Palette.White, 1.5f, 0.55f, 2.4f).At(-0.45f, 0.3f, -1.3f);
                m.Box(Palette.Cream, 1, 0.22f, 0.5f, 0.1f).At(-0.45f, 0.66f, -0.5f);
                m.Box(paint, 1.6f, 0.5f, 1.65f).At(-0.45f, 0.42f, -1.75f);
                // Turned by 45 degrees, a square of 0.34 measures about 0.48 from corner to
                // corner. That is also the spacing, so the nine lozenges meet at their tips. At
                // 0.68 they lie just above the quilt's top at 0.67.
                m.Sheet(paint.Lighter(0.55f), 0.34f, 0.34f)
                    .Turned(0, 45, 0)
                    .At(-0.93f, 0.68f, -2.23f)
                    .Repeated(3, Axis.Right * 0.48f)
                    .Repeated(3, Axis.Forward * 0.48f);
                m.Box(Palette.Soil, 0.7f, 0.7f, 0.6f).At(0.9f, 0.35f, -0.4f);
                // The lamp's foot is at its own origin, so 0.7 sets it on top of the night table.
                m.Add(LoungeModels.Lamp).Scaled(0.42f).At(0.9f, 0.7f, -0.4f);
                m.Block(Palette.White, 1.5f, 1.1f, 0.1f).At(0, 1.95f, 0.1f);
                // The panes span 0.04 to 0.64 on each side, which leaves a bar of 0.08 between
                // them, and they are deeper than the frame so that they show.
                m.Block(Palette.Sky, 0.6f, 0.9f, 0.14f).At(0.34f, 1.95f, 0.1f).MirroredX();
                m.Block(paint, 0.35f, 1.3f, 0.2f).At(0.85f, 1.9f, 0.05f).MirroredX();
            }
        );
}
