/*
 * Builds the cemetery's meshes from simple shapes in code. Each public property calls Model.Of
 * anew when it is read; Cemetery places the results, and GraveModels borrows the slab. A glowing
 * part shares the origin and axes of the model it belongs to, so moving a body without its light
 * pulls them apart. Arch, Slab and Mound each go into more than one model, so a change to one
 * shows in several places.
 */
namespace Fairground.Games.Shops.Graveyard;

/// <summary>These face -z, as the camera sees them. A light is a mesh of its own, drawn glowing over its model.</summary>
static class CemeteryModels
{
    /// <summary>
    /// Two feet at the bottom, then a half circle of radius 0.45 about height 0.7, so the shape is
    /// 0.9 wide and 1.15 high. The arc runs from right to left and so carries on round the outline
    /// without crossing it.
    /// </summary>
    static Vector2[] Arch => [new(-0.45f, 0), new(0.45f, 0), .. Outline.Arc(0.45f, new(0, 0.7f), 0, 180, 6)];

    public static Mesh Slab => Model.Of(m => m.Extrusion(Palette.Stone, Arch, 0.22f));

    public static Mesh Headstone =>
        Model.Of(m =>
        {
            m.Add(Slab);
            // Bars at heights 0.45, 0.61 and 0.77; being 0.25 deep against the slab's 0.22, they
            // stand out from its face.
            m.Block(Palette.Charcoal, 0.5f, 0.06f, 0.25f).At(0, 0.45f, 0).Repeated(3, Axis.Up * 0.16f);
            Mound(m);
        });

    public static Mesh Cross =>
        Model.Of(m =>
        {
            m.Block(Palette.Silver, 0.22f, 1.4f, 0.2f).At(0, 0.7f, 0).Turned(0, 0, 5);
            m.Block(Palette.Silver, 0.8f, 0.22f, 0.18f).At(0, 1, 0).Turned(0, 0, 5);
            Mound(m);
        });

    public static Mesh Grin =>
        Model.Of(m =>
        {
            m.Gable(Palette.Yellow, 0.17f, 0.15f, 0.2f).At(0.15f, 0.47f, -0.33f).MirroredX();
            m.Gable(Palette.Yellow, 0.44f, 0.14f, 0.2f).Turned(0, 0, 180).At(0, 0.25f, -0.37f);
        });

    public static Mesh Lantern =>
        Model.Of(m =>
        {
            m.Cone(Palette.Ink, 0.14f, 1.9f, 0.05f, 6).At(0, 0.95f, 0);
            m.Cone(Palette.Ink, 0.32f, 0.26f, sides: 6).At(0, 2.5f, 0);
        });

    public static Mesh LanternLight =>
        Model.Of(m =>
        {
            // Spans 1.87 to 2.37, which fills the gap between the post's top at 1.9 and the
            // underside of the cap.
            m.Cone(Palette.Yellow, 0.16f, 0.5f, 0.26f, 6).At(0, 2.12f, 0);
            m.Disc(Colour.Hex(0x528A85), 1.1f).At(0, -0.025f, 0);
            m.Disc(Colour.Hex(0x7AA585), 0.65f).At(0, -0.015f, 0);
        });

    public static Mesh Crypt =>
        Model.Of(m =>
        {
            m.Box(Palette.Slate, 4.2f, 0.3f, 3.2f).At(0, 0.15f, 0);
            m.Block(Palette.Stone, 3.3f, 2.2f, 2).At(0, 1.3f, 0.3f);
            m.Cylinder(Palette.Silver, 0.2f, 2.1f, 8).At(1.45f, 1.35f, -1.1f).MirroredX();
            m.Gable(Palette.Silver, 3.8f, 1, 2.7f).At(0, 2.9f, 0);
            // The gable rises 1 over a half width of 1.9, a slope of about 28 degrees, which this
            // turn matches.
            m.Block(Palette.Purple.Darker(0.35f), 2.4f, 0.14f, 2.9f).Turned(0, 0, -28).At(1.02f, 2.93f, 0).MirroredX();
            m.Block(Palette.Ink, 0.06f, 1.55f, 0.06f).At(-0.4f, 1.05f, -0.8f).Repeated(4, Axis.Right * 0.267f);
        });

    public static Mesh CryptLight =>
        Model.Of(m =>
        {
            // The wall's front is at z -0.7, so the arch shows just before it and behind the bars
            // at -0.8.
            m.Extrusion(Palette.Mint, Arch, 0.05f).Scaled(1.4f).At(0, 0.3f, -0.72f);
            m.Disc(Palette.Mint, 0.24f, 10).Turned(-90, 0, 0).At(0, 2.78f, -1.37f);
        });

    /// <summary>Lies flat, to be stood up behind everything.</summary>
    public static Mesh NightSky =>
        Model.Of(m =>
        {
            // The fixed seed gives the same stars each time. Height sets the layers: stars at
            // -0.3, halo at -0.2, moon at 0, craters at 0.1.
            var (dice, moon) = (new Dice(7), new Vector3(-5.2f, 0, -1.3f));
            for (var star = 0; star < 60; star++)
                m.Patch(Palette.Cream, Outline.Star(4, 1, 0.35f))
                    .Scaled(dice.Float(0.08f, 0.22f))
                    .At(dice.Float(-10, 10), -0.3f, dice.Float(-5, 4.5f));
            m.Disc(Palette.Navy, 3.05f, 36).At(moon + Axis.Down * 0.2f);
            m.Disc(Palette.Cream, 2.5f, 36).At(moon);
            foreach (var (x, z, radius) in new[] { (-0.9f, 0.9f, 0.5f), (1, 0.3f, 0.35f), (-0.1f, -1.1f, 0.62f) })
                m.Disc(Palette.Sand, radius, 14).At(moon + new Vector3(x, 0.1f, z));
        });

    /// <summary>Flat, like the sky that they fly in.</summary>
    public static Mesh Bats =>
        Model.Of(m =>
        {
            Vector2[] wing =
            [
                new(0, 0.1f),
                new(0.1f, 0.25f),
                new(0.15f, 0.08f),
                new(0.5f, 0.35f),
                new(0.85f, 0),
                new(0.55f, 0.03f),
                new(0.42f, -0.14f),
                new(0.22f, -0.06f),
                new(0, -0.28f),
            ];
            // Mirrored first, to make a whole bat, and only then turned and moved. Both bats end
            // up in front of the moon.
            m.Patch(Palette.Ink, wing)
                .MirroredX()
                .Turned(0, 15, 0)
                .At(-4.4f, 0.4f, -0.3f)
                .Repeated(2, new(-1.7f, 0, -1.2f));
        });

    static void Mound(Model m) =>
        m.Dome(Palette.Bark.Mixed(Palette.Slate, 0.4f), 0.45f, 7).Scaled(1, 0.45f, 1.3f).At(0, -0.03f, -0.45f);
}
