/*
 * Builds the shop and lane fittings from primitives, each mesh made anew whenever its property is
 * read. The furniture heights hang on TableTop and ShelfTop, so things set on a table or shelf can
 * use the same constants. Flat layers are raised by a few thousandths over one another, since
 * surfaces at equal height would flicker.
 */
namespace Fairground.Games.Shops.Poligon;

/// <summary>The fittings of the shop and the lanes. Fronts face the camera.</summary>
static class RangeModels
{
    /// <summary>
    /// Booth, Counter and Stand derive their slabs from this, so changing it moves the tops, but
    /// the centre of each body is a fixed 0.45 and must be changed with it.
    /// </summary>
    public const float TableTop = 1;
    public const float ShelfTop = 1.5f;

    /// <summary>How much larger than the kit's the targets are, so that the bull is at <see cref="BullHeight"/>.</summary>
    public const float TargetSize = 1.5f;

    /// <summary>
    /// Derived from the kit's bull, so a new TargetSize moves the height along with the targets.
    /// </summary>
    public static readonly float BullHeight = Guns.Bull.Y * TargetSize;

    /// <summary>A round rug with cross-hairs woven into it.</summary>
    public static Mesh Rug =>
        Model.Of(m =>
        {
            m.Disc(Palette.Navy, 1.6f, 24).At(0, 0.02f, 0);
            // The next disc covers all but the outer 0.12, which leaves a ring as wide as the
            // cross-hairs.
            m.Disc(Palette.Cream, 1.15f, 24).At(0, 0.028f, 0);
            m.Disc(Palette.Navy, 1.03f, 24).At(0, 0.036f, 0);
            // One bar from z 0.475 to 1.425, repeated in four directions round the centre.
            m.Sheet(Palette.Cream, 0.12f, 0.95f).At(0, 0.044f, 0.95f).Ringed(4);
            m.Disc(Palette.Red, 0.18f).At(0, 0.044f, 0);
        });

    /// <summary>The doorstep, with an arrow in and an arrow out.</summary>
    public static Mesh Doormat =>
        Model.Of(m =>
        {
            m.Patch(Palette.Charcoal, Outline.RoundedBox(3.6f, 4.6f, 0.2f)).At(0, 0.02f, 0);
            // The tip is at x -0.3 and the arms trail toward +x, so the lime row points left and
            // the coral row, turned by 180, points right.
            Vector2[] chevron =
            [
                new(-0.3f, 0),
                new(0.1f, 0.5f),
                new(0.35f, 0.5f),
                new(0, 0),
                new(0.35f, -0.5f),
                new(0.1f, -0.5f),
            ];
            m.Patch(Palette.Lime, chevron).At(-1.2f, 0.035f, -1.1f).Repeated(4, new(0.6f, 0, 0));
            m.Patch(Palette.Coral, chevron).Turned(0, 180, 0).At(-1.2f, 0.035f, 1.1f).Repeated(4, new(0.6f, 0, 0));
        });

    public static Mesh Tins =>
        Model.Of(m =>
        {
            m.Block(Palette.Wood, 1.5f, 0.1f, 0.4f).At(0, 0.5f, 0);
            m.Block(Palette.Bark, 0.1f, 0.5f, 0.3f).At(0.6f, 0.25f, 0).MirroredX();
            // Three tins stand on the plank's top at 0.55. The upper two sit 0.36 higher, one
            // tin's height, over the gaps between them.
            m.Cylinder(Palette.Silver, 0.16f, 0.36f, 7).At(-0.4f, 0.73f, 0).Repeated(3, new(0.4f, 0, 0));
            m.Cylinder(Palette.Coral, 0.16f, 0.36f, 7).At(0.2f, 1.09f, 0).MirroredX();
        });

    /// <summary>A shooting bench between two screens, with a mat to stand on.</summary>
    public static Mesh Booth =>
        Model.Of(m =>
        {
            m.Box(Palette.Charcoal, 4, TableTop - 0.1f, 0.8f).At(0, 0.45f, 0);
            // Centred half its thickness below TableTop, so its upper face is exactly at that
            // height. It overlaps the body by 0.02, which leaves no gap.
            m.Box(Palette.Cloud, 4.1f, 0.12f, 1).At(0, TableTop - 0.06f, 0);
            m.Box(Palette.Orange, 0.2f, 2.2f, 1.4f).At(2.1f, 1.1f, 0.1f).MirroredX();
            // Slightly thicker than the screen it sits in, so the glass shows on both faces.
            m.Block(Palette.Glass, 0.24f, 0.8f, 1).At(2.1f, 1.55f, 0.1f).MirroredX();
            m.Patch(Palette.Orange, Outline.RoundedBox(2, 1.4f, 0.25f)).At(0, 0.03f, -1.25f);
            m.Sheet(Palette.Cream, 0.22f, 0.5f).At(0.25f, 0.045f, -1.25f).MirroredX();
        });

    /// <summary>Both lanes' floor, from the firing line on, with their distance marks.</summary>
    public static Mesh Lanes =>
        Model.Of(m =>
        {
            m.Sheet(Palette.Slate, 10.4f, 1).At(0, 0.015f, 0);
            // Begins at z 0.5, where the slate strip ends, and runs to 10.5.
            m.Sheet(Palette.Pine, 10.4f, 10).At(0, 0.015f, 5.5f);
            // Marks at z 2, 4, 6 and 8, mirrored so that both lanes have them.
            m.Sheet(Palette.Mint, 4.3f, 0.08f).At(2.5f, 0.026f, 2).Repeated(4, new(0, 0, 2)).MirroredX();
            // Thirteen dashes 0.8 apart, from x -4.8 to 4.8, draw the firing line.
            m.Sheet(Palette.Gold, 0.4f, 0.25f).At(-4.8f, 0.026f, -0.35f).Repeated(13, new(0.8f, 0, 0));
            m.Box(Palette.Silver, 0.25f, 0.5f, 9.6f).At(0, 0.25f, 5.4f);
        });

    /// <summary>The far wall, with sandbags along its foot and a board for the name.</summary>
    public static Mesh Backstop =>
        Model.Of(m =>
        {
            m.Box(Palette.Navy, 10.9f, 5.6f, 0.5f).At(0, 2.8f, 0.2f);
            m.Block(Palette.Wood, 10, 0.42f, 0.12f).At(0, 1.2f, -0.1f).Repeated(5, new(0, 0.5f, 0));
            m.Box(Palette.Sand, 1.2f, 0.45f, 0.7f, 0.17f).At(-4.35f, 0.22f, -0.5f).Repeated(8, new(1.24f, 0, 0));
            // Starts about half a bag further in than the lower row, so that each bag covers a
            // joint.
            m.Box(Palette.Straw, 1.2f, 0.45f, 0.6f, 0.17f).At(-3.72f, 0.64f, -0.4f).Repeated(7, new(1.24f, 0, 0));
            m.Box(Palette.Red, 7, 1.6f, 0.3f).At(0, 4.5f, -0.2f);
            // Rings lies flat and faces up; this turn stands it upright to face the camera.
            m.Add(Rings).Scaled(0.6f).Turned(-90, 0, 0).At(4.4f, 4.5f, -0.1f).MirroredX();
        });

    /// <summary>Foam wedges for a wall, standing out toward +z.</summary>
    public static Mesh Padding =>
        Model.Of(m =>
            m.Cone(Palette.Teal, 0.48f, 0.25f, sides: 4)
                .Turned(0, 45, 0)
                .Faceted()
                .Turned(90, 0, 0)
                .At(-1.05f, 1.2f, 0.1f)
                .Repeated(4, new(0.7f, 0, 0))
                .Repeated(2, new(0, 0.7f, 0))
        );

    public static Mesh GunRack =>
        Model.Of(m =>
        {
            m.Box(Palette.Cream, 2.6f, 1.9f, 0.16f).At(0, 1.5f, 0);
            // The rifles hang at heights 0.75, 1.3 and 1.85, within the board's 0.55 to 2.45.
            m.Add(Held.Rifle).Scaled(1.4f).Turned(0, 90, 0).At(-0.4f, 0.75f, -0.18f).Repeated(3, new(0, 0.55f, 0));
        });

    /// <summary>A glass showcase with a till on it.</summary>
    public static Mesh Counter =>
        Model.Of(m =>
        {
            m.Box(Palette.Red, 4, TableTop - 0.1f, 1.2f).At(0, 0.45f, 0);
            // The panes are 0.04 deeper than the case, so they stand out by 0.02 at front and
            // back.
            m.Block(Palette.Glass, 1.05f, 0.5f, 1.24f).At(-1.25f, 0.5f, 0).Repeated(3, new(1.25f, 0, 0));
            m.Box(Palette.Cream, 4.2f, 0.12f, 1.4f).At(0, TableTop - 0.06f, 0);
        });

    public static Mesh Till =>
        Model.Of(m =>
        {
            m.Box(Palette.Slate, 0.8f, 0.25f, 0.65f).At(0, 0.12f, 0);
            m.Box(Palette.Charcoal, 0.65f, 0.45f, 0.1f).Turned(20, 0, 0).At(0, 0.45f, 0.2f);
            // Shares the case's tilt of 20 degrees and sits just in front of it; change both
            // angles together.
            m.Block(Palette.Mint, 0.5f, 0.3f, 0.04f).Turned(20, 0, 0).At(0, 0.47f, 0.14f);
        });

    public static Mesh Stand =>
        Model.Of(m =>
        {
            m.Box(Palette.Blue, 2.4f, TableTop - 0.1f, 1.1f).At(0, 0.45f, 0);
            m.Box(Palette.Cloud, 2.5f, 0.12f, 1.1f).At(0, TableTop - 0.06f, 0);
            // Its centre is at half its height, so it stands on the floor and ends at ShelfTop.
            m.Box(Palette.Navy, 2.5f, ShelfTop, 0.5f).At(0, ShelfTop / 2, 0.6f);
        });

    static Mesh Rings =>
        Model.Of(m =>
        {
            Colour[] rings = [Palette.White, Palette.Red, Palette.White, Palette.Red, Palette.Gold];
            // Radii fall from 1.1 to 0.22 while the heights rise, so each smaller disc lies on top
            // of the larger one and gold ends in the middle.
            foreach (var (index, paint) in rings.Index())
                m.Disc(paint, 1.1f - index * 0.22f).At(0, index * 0.008f, 0);
        });
}
