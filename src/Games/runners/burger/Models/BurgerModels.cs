/*
 * Builds the burger game's meshes from simple solids. The slices lie about y = 0, so a slice
 * placed at a slot's height fills that slot. burgerPlayer has its slots 0.2 apart and the first at
 * 0.6, half a slice above the cart's top, so a change of thickness or cart height must be matched
 * there. KitchenScene uses the four slice meshes both for the pickups and for the pieces on the
 * stack.
 */
namespace Fairground.Games.Runners.Burger;

/// <summary>The burger's pieces, each 0.2 thick about its middle, and the cart that carries it.</summary>
static class BurgerModels
{
    public const float Radius = 0.62f;

    static readonly Colour Crust = Palette.Tan.Mixed(Palette.Orange, 0.5f);

    public static Mesh Patty =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Bark, Radius, 0.18f, 12, bevel: 0.05f);
            // The patty's top is at 0.09; the stripes lie at 0.092, just clear of it, so that the
            // faces don't flicker.
            m.Sheet(Palette.Soil, 0.8f, 0.05f).At(0, 0.092f, -0.15f).Repeated(3, Axis.Forward * 0.15f);
        });

    /// <summary>A square slice, its corners melting down over the edge.</summary>
    public static Mesh Cheese =>
        Model.Of(m =>
        {
            // Turned by 45 degrees, the square has its corners on the axes, 0.625 * 1.414 = 0.88
            // out, over the four cones ringed at 0.78.
            m.Block(Palette.Yellow, 1.25f, 0.06f, 1.25f).Turned(0, 45, 0).At(0, -0.03f, 0);
            m.Cone(Palette.Gold, 0.12f, 0.22f, 0.06f, 5).Turned(180, 0, 0).At(0.78f, -0.12f, 0).Ringed(4);
        });

    public static Mesh Tomato =>
        Model.Of(m =>
        {
            // Three slices of radius 0.3, each 0.3 off centre, reach 0.6 and so stay within the
            // bun's 0.62.
            m.Cylinder(Palette.Red, 0.3f, 0.1f, 9).At(0.3f, 0, 0).Ringed(3);
            m.Disc(Palette.Coral, 0.2f, 7).At(0.3f, 0.052f, 0).Ringed(3);
        });

    /// <summary>A frilly leaf, wider than the bun.</summary>
    public static Mesh Greens =>
        Model.Of(m =>
        {
            m.Cone(Palette.Lime, Radius + 0.14f, 0.1f, Radius - 0.05f, 9)
                .Warped(point => point + Axis.Up * 0.04f * MathF.Sin(MathF.Atan2(point.Z, point.X) * 9));
            m.Disc(Palette.Green, Radius - 0.08f, 9).At(0, 0.052f, 0);
        });

    public static Mesh TopBun =>
        Model.Of(m =>
        {
            m.Cylinder(Crust, Radius + 0.02f, 0.08f, 12).At(0, -0.06f, 0);
            m.Dome(Crust, Radius + 0.02f, 12).Scaled(1, 0.75f, 1).At(0, -0.02f, 0);
            // The seeds lie on the dome: at 0.25 from the middle its height is 0.75 * sqrt(0.64² -
            // 0.25²) - 0.02 = 0.42.
            m.Sheet(Palette.Cream, 0.06f, 0.1f).Turned(0, 30, 0).At(0.25f, 0.42f, 0).Ringed(7);
        });

    /// <summary>A serving trolley with the bottom bun on it, whose top is at 0.5.</summary>
    public static Mesh Cart =>
        Model.Of(m =>
        {
            m.Box(Palette.Silver, 1.5f, 0.08f, 1.5f).At(0, 0.2f, 0);
            m.Rod(Palette.Slate, new(0, 0.07f, 0), new(0, 0.2f, 0), 0.04f).At(0.65f, 0, 0.65f).MirroredX().MirroredZ();
            m.Sphere(Palette.Charcoal, 0.08f, 6).At(0.65f, 0.07f, 0.65f).MirroredX().MirroredZ();
            m.Cylinder(Palette.White, 0.78f, 0.05f, 14).At(0, 0.26f, 0);
            m.Cylinder(Crust, Radius, 0.18f, 12, bevel: 0.06f).At(0, 0.4f, 0);
            m.Disc(Palette.Cream, Radius - 0.05f, 12).At(0, 0.492f, 0);
            m.Rod(Palette.Slate, new(0, 0.2f, 0.72f), new(0, 1.05f, 0.82f), 0.04f).At(0.6f, 0, 0).MirroredX();
            m.Rod(Palette.Red, new(-0.62f, 1.05f, 0.82f), new(0.62f, 1.05f, 0.82f), 0.06f);
        });

    /// <summary>A rolling pin on a stand, as wide as a track.</summary>
    public static Mesh RollingPin =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Wood, 0.2f, 1.1f, 10).Turned(0, 0, 90).At(0, 0.55f, 0);
            // Each handle is 0.3 long about x = 0.7, so it starts at 0.55, where the pin ends.
            m.Cylinder(Palette.Bark, 0.07f, 0.3f, 6).Turned(0, 0, 90).At(0.7f, 0.55f, 0).MirroredX();
            m.Block(Palette.Slate, 0.1f, 0.5f, 0.3f).At(0.45f, 0.25f, 0).MirroredX();
        });

    /// <summary>A cleaver stuck in a chopping board.</summary>
    public static Mesh Cleaver =>
        Model.Of(m =>
        {
            m.Box(Palette.Wood, 1.2f, 0.12f, 0.7f).At(0, 0.06f, 0);
            m.Block(Palette.Silver, 0.9f, 0.55f, 0.05f).At(0, 0.38f, 0);
            m.Cylinder(Palette.Charcoal, 0.06f, 0.45f, 6).Turned(0, 0, 90).At(0.67f, 0.5f, 0);
        });
}
