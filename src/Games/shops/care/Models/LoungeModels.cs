/*
 * Draws the lounge furniture around local origins, with the floor at y = 0. Paired parts are
 * described once and mirrored across x. Lamp is also used small on the night table in
 * BedroomModels, so its foot has to stay at the origin.
 */
namespace Fairground.Games.Shops.Care;

static class LoungeModels
{
    /// <summary>Braided, with a heart in its middle.</summary>
    public static Mesh Rug =>
        Model.Of(m =>
        {
            Colour[] braids = [Palette.Brick, Palette.Sand, Palette.Brick, Palette.Sand];
            // Each band runs from its own circle to the next, so neighbours share an edge. The
            // radii go 2.5, 2.28, 2.06, 1.84 and 1.62.
            foreach (var (ring, wool) in braids.Index())
                m.Band(wool, Round(ring), Round(ring + 1)).At(0, 0.01f, 0);
            // Begins at radius 1.62, where the fourth band ends, so it can lie at the same height
            // without overlapping.
            m.Patch(Palette.Cream, Round(braids.Length)).At(0, 0.01f, 0);
            // Only the right half, from the tip at the bottom round the lobe. At 154 degrees the
            // arc is back at x = 0.45 - 0.45 = 0, so the mirrored halves meet without a gap.
            Vector2[] halfHeart = [new(0, -1), .. Outline.Arc(0.5f, new(0.45f, 0.35f), -45, 154, 8)];
            m.Patch(Palette.Coral.Lighter(0.3f), halfHeart).MirroredX().At(0, 0.035f, 0);

            static Vector2[] Round(int ring) => Outline.Circle(2.5f - ring * 0.22f, 28);
        });

    public static Mesh Hearth =>
        Model.Of(m =>
        {
            m.Box(Palette.Stone, 2.1f, 0.14f, 1.2f).At(0, 0.07f, 0.2f);
            m.Box(Palette.Brick, 1.9f, 1.5f, 0.6f).At(0, 0.75f, -0.1f);
            // The opening is a solid dark arch, not a hole. Its front comes to z = 0.24, ahead of
            // the brick at 0.2, or it would be buried.
            m.Extrusion(
                    Palette.Ink,
                    [new(-0.6f, 0.1f), new(0.6f, 0.1f), .. Outline.Arc(0.6f, new(0, 0.6f), 0, 180, 6)],
                    0.64f
                )
                .At(0, 0, -0.08f);
            m.Box(Palette.Bark, 2.2f, 0.16f, 0.8f).At(0, 1.55f, -0.08f);
            // The log lies askew, so its mirror image crosses it at x = 0.
            m.Rod(Palette.Soil, new(-0.4f, 0.22f, 0.35f), new(0.4f, 0.22f, 0.55f), 0.1f).MirroredX();
            m.Cylinder(Palette.Cream, 0.08f, 0.4f, 6).At(0.75f, 1.8f, 0).MirroredX();
            m.Box(Palette.Gold, 0.55f, 0.55f, 0.24f, 0.1f).At(0, 1.9f, 0);
            // Turned upright as the clock's face, at 0.13, just in front of the case, whose front
            // is at 0.12.
            m.Disc(Palette.White, 0.19f, 10).Turned(90, 0, 0).At(0, 1.9f, 0.13f);
        });

    public static Mesh Armchair =>
        Model.Of(m =>
        {
            m.Box(Palette.Leaf, 1, 0.5f, 1.05f, 0.12f).At(0, 0.28f, 0.05f);
            m.Box(Palette.Pine, 1.3f, 1.5f, 0.32f, 0.14f).At(0, 0.78f, -0.5f);
            m.Box(Palette.Pine, 0.28f, 0.8f, 1.1f, 0.13f).At(0.6f, 0.42f, 0).MirroredX();
        });

    public static Mesh Lamp =>
        Model.Of(m =>
        {
            m.Cone(Palette.Bark, 0.3f, 0.15f, 0.06f, 8).At(0, 0.08f, 0);
            m.Rod(Palette.Bark, default, Axis.Up * 1.8f, 0.05f);
            // Reaches down to 1.7, so the shade covers the top of the stand at 1.8.
            m.Cone(Palette.Yellow.Lighter(0.35f), 0.55f, 0.6f, 0.3f).At(0, 2, 0);
        });

    public static Mesh TeaTable =>
        Model.Of(m =>
        {
            m.Add(Props.Table(Palette.Cream)).Scaled(0.85f);
            m.Sphere(Palette.Teal, 0.2f, 8).At(0.1f, 0.9f, 0.1f);
            m.Rod(Palette.Teal, new(0, 0.85f, 0.1f), new(-0.25f, 1.05f, 0.1f), 0.045f);
            m.Cylinder(Palette.Coral, 0.09f, 0.13f, 6).At(0.22f, 0.8f, -0.28f).MirroredX();
        });
}
