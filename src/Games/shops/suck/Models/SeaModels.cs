/*
 * Models the scenery of the sea from a few simple solids each, with y = 0 as the base. Cones and
 * blocks are placed by their middles, so a part's height is half its own plus whatever it stands
 * on. Islet is the exception in that it takes another mesh and sets it on a mound.
 */
namespace Fairground.Games.Shops.Suck;

/// <summary>What floats in the sea, or stands on its shores.</summary>
static class SeaModels
{
    public static Mesh Lighthouse =>
        Model.Of(m =>
        {
            m.Disc(Palette.White, 1.5f, sides: 12).At(0, 0.02f, 0);
            // Squashed to half height, to make a low rock for the tower.
            m.Lump(Palette.Stone, 1.25f).Scaled(1, 0.5f, 1);
            m.Add(Seaside.Lighthouse).Scaled(0.6f).At(0, 0.45f, 0);
        });

    public static Mesh Buoy =>
        Model.Of(m =>
        {
            m.Torus(Palette.White, 0.42f, 0.16f, sides: 8, tubeSides: 4).At(0, 0.05f, 0);
            m.Cone(Palette.Red, 0.36f, 1, 0.08f, sides: 6).At(0, 0.55f, 0);
            m.Sphere(Palette.Yellow, 0.16f, sides: 6).At(0, 1.1f, 0);
        });

    public static Mesh Iceberg =>
        Model.Of(m =>
        {
            m.Disc(Palette.Sky, 1.7f, sides: 7).At(0, 0.02f, 0);
            m.Cone(Palette.White, 1.2f, 2.2f, 0.25f, sides: 5).At(-0.2f, 1.1f, 0.1f).Faceted();
            m.Cone(Palette.Glass, 0.8f, 1.1f, 0.3f, sides: 5).At(0.7f, 0.55f, -0.3f).Faceted();
        });

    public static Mesh Obelisk =>
        Model.Of(m =>
        {
            m.Block(Palette.Brick, 1.2f, 0.4f, 1.2f).At(0, 0.2f, 0);
            // The parts stack without gaps: the plinth ends at 0.4, this shaft runs from there to
            // 3.4, and the tip from 3.4 to 4.
            m.Cone(Palette.Cream, 0.6f, 3, 0.4f, sides: 4).At(0, 1.9f, 0).Faceted();
            m.Cone(Palette.Gold, 0.4f, 0.6f, sides: 4).At(0, 3.7f, 0).Faceted();
        });

    public static Mesh Crater =>
        Model.Of(m =>
        {
            // The profile climbs from the outer foot to a rim at 0.22 and dips inside to 0.05. The
            // dark disc is a little wider than the opening, so its edge tucks under the inner
            // slope.
            m.Lathe(Palette.Lilac, [new(0.75f, 0), new(0.55f, 0.22f), new(0.4f, 0.05f)], 8);
            m.Disc(Palette.Navy, 0.45f, sides: 8).At(0, 0.06f, 0);
        });

    public static Mesh Volcano =>
        Model.Of(m =>
        {
            m.Cone(Palette.Charcoal, 1.2f, 1.7f, 0.5f, sides: 7).At(0, 0.85f, 0).Faceted();
            // Slightly wider than the mountain at the same height, so the lava shows as a collar
            // from 1.36 to just over the top.
            m.Cone(Palette.Orange, 0.68f, 0.4f, 0.5f, sides: 7).At(0, 1.56f, 0).Faceted();
            m.Disc(Palette.Yellow, 0.36f, sides: 7).At(0, 1.78f, 0);
        });

    public static Mesh Islet(Colour ground, Mesh dweller) =>
        Model.Of(
            (ground, dweller),
            m =>
            {
                // Flattened to about 0.53 high; the dweller is set at 0.45, so its foot sinks in
                // and shows no gap.
                m.Dome(ground, 1.5f, sides: 8).Scaled(1, 0.35f, 1);
                m.Add(dweller).Scaled(0.75f).At(0, 0.45f, 0);
            }
        );

    public static Mesh Lily(Colour petals) =>
        Model.Of(
            petals,
            m =>
            {
                // Starting at the centre and sweeping from 20 to 340 degrees leaves the leaf's
                // 40-degree notch.
                m.Patch(Palette.Grass, [Vector2.Zero, .. Outline.Arc(1.4f, Vector2.Zero, 20, 340, 10)]).At(0, 0.04f, 0);
                // The order matters: a petal is raised to stand on its base, tilted and ringed
                // about the origin, and only then is the whole flower moved off centre.
                m.Cone(petals, 0.24f, 0.8f, sides: 4).At(0, 0.4f, 0).Turned(55, 0, 0).Ringed(6).At(-0.4f, 0.15f, 0);
                m.Dome(Palette.Yellow, 0.22f, sides: 5).At(-0.4f, 0.35f, 0);
            }
        );

    /// <summary>Three flecks of foam, or stars.</summary>
    public static Mesh Glints(Colour colour) =>
        Model.Of(colour, m => m.Patch(colour, Outline.Star(4, 0.3f, 0.08f)).At(2, 0, 0).Ringed(3));

    /// <summary>Three plates of cooled lava, each in a glow.</summary>
    public static Mesh Crust =>
        Model.Of(m =>
        {
            // Offset and ringed exactly like the plates below it, so each plate of 0.6 keeps a
            // glowing rim 0.25 wide.
            m.Disc(Palette.Gold, 0.85f, sides: 6).At(1.7f, 0.03f, 0).Ringed(3);
            m.Disc(Palette.Brick.Darker(0.4f), 0.6f, sides: 5).At(1.7f, 0.06f, 0).Ringed(3);
        });

    public static Mesh Planet(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Sphere(paint, 0.9f).At(0, 1, 0);
                // Tilted before it is raised to the ball's centre, so it stays centred; 0.6 of it
                // shows beyond the ball.
                m.Disc(Palette.Yellow.Lighter(0.4f), 1.5f, sides: 14).Turned(0, 0, 25).At(0, 1, 0);
            }
        );
}
