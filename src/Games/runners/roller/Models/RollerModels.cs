namespace Fairground.Games.Runners.Roller;

/// <summary>The glass balls, the cubes they gather, the rival's bridge cubes and the river bank's jetty.</summary>
static class RollerModels
{
    public const float BridgeCube = 0.225f;

    /// <summary>Clear glass round the middle of a ball of radius 1, whose centre is the origin.</summary>
    public static Mesh Glass(Colour tint) =>
        Model.Of(tint, (m, glass) => m.Sphere(glass.Lighter(0.5f).WithAlpha(0.5f), 1, 14));

    /// <summary>Two crossed hoops and a pole cap on a ball of radius 1, so that its rolling shows.</summary>
    public static Mesh Hoops(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                m.Torus(colour, 1, 0.12f, 20, 6).Turned(90, 0, 0);
                m.Torus(colour.Darker(0.15f), 1, 0.12f, 20, 6).Turned(0, 0, 90);
                m.Sphere(Palette.White, 0.16f, 8).At(0, 0.96f, 0);
                m.Sphere(Palette.White, 0.16f, 8).At(0, -0.96f, 0);
            }
        );

    /// <summary>A gold cube with a coin on its top, larger for a greater worth (1 to 4).</summary>
    public static Mesh CoinCube(int worth) =>
        Model.Of(
            worth,
            (m, type) =>
            {
                var side = CoinSide(type);
                var paint = type switch
                {
                    1 => Palette.Gold,
                    2 => Palette.Lime,
                    3 => Palette.Sky,
                    _ => Palette.Pink,
                };
                m.Box(paint, side, side, side, bevel: side * 0.14f).At(0, side / 2, 0);
                m.Cylinder(Palette.Yellow, side * 0.3f, 0.03f, 12).At(0, side, 0);
                m.Disc(Palette.Gold.Lighter(0.3f), side * 0.2f, 12).At(0, side + 0.032f, 0);
            }
        );

    public static float CoinSide(int type) => 0.28f + 0.06f * Math.Clamp(type, 1, 4);

    public static Mesh RedCube => Cubes.Cube(Palette.Red, 0.3f);

    /// <summary>A bridge cube standing on y = 0; its body is in the paint slot.</summary>
    public static Mesh Bridge =>
        Model.Of(m =>
        {
            m.Box(Palette.Silver, BridgeCube, BridgeCube, BridgeCube, bevel: 0.02f)
                .At(0, BridgeCube / 2, 0)
                .InSlot(rollerBridge.PaintSlot);
        });

    /// <summary>A plank deck on the shore with posts at its corners, where the rival ball waits between trips.</summary>
    public static Mesh Jetty =>
        Model.Of(m =>
        {
            for (var plank = 0; plank < 6; plank++)
                m.Box(plank % 2 == 0 ? Palette.Wood : Palette.Wood.Darker(0.1f), 2.6f, 0.1f, 0.27f, bevel: 0.03f)
                    .At(0, 0.05f, -0.75f + plank * 0.3f);
            foreach (var x in (float[])[-1.2f, 1.2f])
            foreach (var z in (float[])[-0.78f, 0.78f])
            {
                m.Cylinder(Palette.Bark, 0.09f, 0.55f, 8).At(x, 0, z);
                m.Cylinder(Palette.White, 0.1f, 0.08f, 8).At(x, 0.55f, z);
            }
        });

    /// <summary>A low striped kerb that the player's ball cannot cross, 1 long.</summary>
    public static Mesh Kerb =>
        Model.Of(m =>
        {
            m.Box(Palette.White, 0.5f, 0.12f, 0.3f, bevel: 0.03f).At(-0.25f, 0.06f, 0);
            m.Box(Palette.Red, 0.5f, 0.12f, 0.3f, bevel: 0.03f).At(0.25f, 0.06f, 0);
        });
}
