namespace Fairground.Games.Runners.GetBoat;

/// <summary>What floats on the river: a small speedboat facing +z, and a big gold coin standing on its edge.</summary>
public static class RiverModels
{
    /// <summary>A speedboat 2.4 long with a pointed bow, a windscreen and an outboard motor, its waterline at y = 0.</summary>
    public static Mesh Speedboat(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                Vector2[] hull =
                [
                    new(-0.55f, -1.2f),
                    new(0.55f, -1.2f),
                    new(0.6f, 0.3f),
                    new(0, 1.25f),
                    new(-0.6f, 0.3f),
                ];
                m.Extrusion(colour, hull, 0.45f).Turned(90, 0, 0).At(0, -0.15f, 0);
                m.Extrusion(Palette.White, hull, 0.08f).Turned(90, 0, 0).Scaled(1.04f, 1, 1.02f).At(0, 0.28f, 0);
                m.Box(Palette.Cream, 0.9f, 0.06f, 1.5f, bevel: 0.03f).At(0, 0.38f, -0.25f);
                m.Box(Palette.Glass, 0.9f, 0.35f, 0.05f, bevel: 0.02f).Turned(-25, 0, 0).At(0, 0.42f, 0.35f);
                m.Box(Palette.Navy, 0.5f, 0.3f, 0.45f, bevel: 0.08f).At(0, 0.42f, -0.55f);
                m.Box(Palette.Navy, 0.5f, 0.4f, 0.12f, bevel: 0.05f).At(0, 0.42f, -0.8f);
                m.Box(Palette.Charcoal, 0.26f, 0.5f, 0.3f, bevel: 0.06f).At(0, 0.25f, -1.3f);
                m.Cylinder(Palette.Slate, 0.04f, 0.5f, 6).At(0, -0.3f, -1.3f);
            }
        );

    /// <summary>A gold coin 0.9 across, upright and facing +z, on a faint ring of ripples.</summary>
    public static Mesh Coin =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Gold, 0.45f, 0.12f, 16, bevel: 0.03f).Turned(90, 0, 0).At(0, 0.6f, 0.06f);
            m.Cylinder(Palette.Yellow, 0.3f, 0.14f, 16).Turned(90, 0, 0).At(0, 0.6f, 0.07f);
            m.Torus(Palette.White, 0.5f, 0.03f, 16, 4);
        });
}
