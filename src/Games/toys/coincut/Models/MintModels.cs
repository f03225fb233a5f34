namespace Fairground.Games.Toys.CoinCut;

/// <summary>The mint's front, its gold bars, the saws on their arms, the trays beneath and the hall's wall.</summary>
static class MintModels
{
    public const float BarRadius = 0.3f;
    public const float BarLength = 1.2f;

    /// <summary>A round gold bar lying along +z from its face at z = 0, its underside at y = 0, like the coins it gives.</summary>
    public static Mesh Bar =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Gold, BarRadius, BarLength, 14).Turned(90, 0, 0).At(0, BarRadius, BarLength / 2);
            m.Disc(Palette.Yellow.Lighter(0.2f), BarRadius * 0.7f, 14).Turned(-90, 0, 0).At(0, BarRadius, -0.002f);
        });

    /// <summary>The front of the mint: a brick-red cabinet with a dark ring round the hole of each bar.</summary>
    public static Mesh Front(float[] bars, float barHeight) =>
        Model.Of(
            (bars.Length, barHeight),
            m =>
            {
                m.Box(Palette.Brick, 5.6f, 2.6f, 1.2f, bevel: 0.1f).At(0, 1.3f, 0.6f);
                m.Box(Palette.Charcoal, 5.8f, 0.2f, 1.3f, bevel: 0.06f).At(0, 2.7f, 0.6f);
                m.Box(Palette.Gold, 2.0f, 0.36f, 0.06f, bevel: 0.03f).At(0, 2.25f, -0.02f);
                foreach (var x in bars)
                {
                    m.Torus(Palette.Charcoal, BarRadius + 0.06f, 0.06f, 16, 4)
                        .Turned(90, 0, 0)
                        .At(x, barHeight + BarRadius, -0.01f);
                    m.Disc(Palette.Ink, BarRadius + 0.02f, 14).Turned(-90, 0, 0).At(x, barHeight + BarRadius, -0.005f);
                }
            }
        );

    /// <summary>A round saw with teeth, facing -z, on the end of an arm that reaches up to its hub.</summary>
    public static Mesh Saw(float arm) =>
        Model.Of(
            arm,
            m =>
            {
                m.Cylinder(Palette.Silver, 0.36f, 0.04f, 16).Turned(90, 0, 0);
                m.Cone(Palette.Silver, 0.07f, 0.12f, 0, 3).At(0, 0.36f, 0).Ringed(14, Axis.Forward);
                m.Cylinder(Palette.Red, 0.1f, 0.08f, 8).Turned(90, 0, 0).At(0, 0, -0.03f);
                m.Box(Palette.Slate, 0.12f, arm, 0.06f, bevel: 0.02f).At(0, arm / 2, -0.07f);
            }
        );

    /// <summary>The hub that a saw's arm turns about, fixed to the mint's front.</summary>
    public static Mesh Hub =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Charcoal, 0.2f, 0.3f, 12).Turned(90, 0, 0).At(0, 0, 0.05f);
            m.Cylinder(Palette.Yellow, 0.1f, 0.06f, 10).Turned(90, 0, 0).At(0, 0, -0.12f);
        });

    /// <summary>A tray for the coins, open at the top.</summary>
    public static Mesh Tray =>
        Model.Of(m =>
        {
            m.Box(Palette.Slate, TraySize.X, 0.06f, TraySize.Z, bevel: 0.02f).At(0, 0.03f, 0);
            m.Box(Palette.Teal, TraySize.X, TraySize.Y, 0.06f, bevel: 0.02f)
                .At(0, TraySize.Y / 2, TraySize.Z / 2 - 0.03f)
                .MirroredZ();
            m.Box(Palette.Teal, 0.06f, TraySize.Y, TraySize.Z, bevel: 0.02f)
                .At(TraySize.X / 2 - 0.03f, TraySize.Y / 2, 0)
                .MirroredX();
        });

    public static readonly Vector3 TraySize = new(1.3f, 0.3f, 1.1f);

    /// <summary>The hall's back wall, 12 wide and facing −z: teal panels over a dado, and the mint's gold seal high in its middle.</summary>
    public static Mesh HallWall =>
        Model.Of(m =>
        {
            m.Box(Palette.Teal.Darker(0.1f), 12, 1.4f, 0.1f).At(0, 0.7f, 0);
            m.Box(Palette.White, 12, 0.14f, 0.14f).At(0, 1.45f, -0.02f);
            m.Box(Palette.Teal.Darker(0.05f), 0.3f, 8, 0.16f).At(-5.2f, 4, 0).Repeated(5, Axis.Right * 2.6f);
            m.Cylinder(Palette.Gold, 0.8f, 0.16f, 28, bevel: 0.04f).Turned(90, 0, 0).At(0, 4.4f, -0.05f);
            m.Cylinder(Palette.Yellow, 0.62f, 0.2f, 28).Turned(90, 0, 0).At(0, 4.4f, -0.07f);
            m.Add(Digits.Digit(5, Palette.Gold)).Turned(0, 180, 0).Scaled(0.8f).At(0, 4, -0.25f);
            m.Box(Palette.Gold, 0.08f, 1, 0.12f).At(0, 4.4f, -0.28f);
        });
}
