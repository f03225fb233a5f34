namespace Fairground.Games.Toys.WheelGun;

/// <summary>The range's own pieces: the gun wheel, its stand and the cube of cash.</summary>
static class WheelGunModels
{
    /// <summary>Where the guns sit on a wheel, from its hub.</summary>
    public const float GunRing = 0.55f;

    public const int GunsOnAWheel = 6;

    /// <summary>The hub of a wheel on its stand.</summary>
    public const float HubHeight = 1.3f;

    /// <summary>A wheel with a rim, spokes and a hub, its axle along z.</summary>
    public static Mesh Wheel(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Torus(paint, 0.72f, 0.08f, 20, 6).Turned(90, 0, 0);
                m.Torus(paint.Darker(0.2f), 0.72f, 0.05f, 20, 4).Turned(90, 0, 0).At(0, 0, -0.09f);
                m.Block(Palette.Slate, 1.4f, 0.07f, 0.06f).Turned(0, 0, 30).Ringed(3, Axis.Forward);
                m.Cylinder(Palette.Charcoal, 0.17f, 0.24f, 10).Turned(90, 0, 0).At(0, 0, -0.12f);
                m.Cylinder(Palette.Gold, 0.1f, 0.05f, 8).Turned(90, 0, 0).At(0, 0, 0.12f);
            }
        );

    /// <summary>A post with a fork at its top, to hold a wheel's axle at <see cref="HubHeight"/>.</summary>
    public static Mesh Stand(Colour paint) =>
        Model.Of(
            paint,
            m =>
            {
                m.Cylinder(Palette.Slate, 0.5f, 0.12f, 12, bevel: 0.03f);
                m.Cylinder(paint, 0.09f, HubHeight - 0.12f, 8).At(0, 0.1f, 0);
                m.Box(paint.Darker(0.15f), 0.2f, 0.22f, 0.32f, bevel: 0.04f).At(0, HubHeight - 0.18f, -0.2f);
            }
        );

    /// <summary>A small gun of the wheel, its barrel along +z from the origin.</summary>
    public static Mesh Gun =>
        Model.Of(m =>
        {
            m.Box(Palette.Charcoal, 0.16f, 0.16f, 0.3f, bevel: 0.04f).At(0, -0.08f, 0);
            m.Rod(Palette.Silver, new(0, 0, 0.1f), new(0, 0, 0.42f), 0.045f, 7);
            m.Rod(Palette.Ink, new(0, 0, 0.4f), new(0, 0, 0.44f), 0.06f, 7);
        });

    /// <summary>Where a bullet leaves a gun.</summary>
    public static readonly Vector3 Muzzle = new(0, 0, 0.46f);

    /// <summary>A cube of banknote bundles on a pallet, 1.6 across, its middle at <see cref="CashMiddle"/>.</summary>
    public static Mesh CashCube =>
        Model.Of(m =>
        {
            m.Block(Palette.Wood, 1.8f, 0.08f, 1.6f).At(0, 0.16f, 0);
            m.Block(Palette.Wood.Darker(0.2f), 0.16f, 0.12f, 1.6f).At(-0.75f, 0.06f, 0).Repeated(3, Axis.Right * 0.75f);
            var bundle = Props.BillStack();
            for (var layer = 0; layer < 4; layer++)
            for (var row = 0; row < 3; row++)
            for (var column = 0; column < 2; column++)
                m.Add(bundle).At(column * 0.81f - 0.405f, 0.2f + layer * 0.4f, row * 0.46f - 0.46f);
        });

    public static readonly Vector3 CashMiddle = new(0, 1, 0);

    /// <summary>A sandbag of the cover.</summary>
    public static Mesh Sandbag => Model.Of(m => m.Box(Palette.Sand.Darker(0.12f), 0.9f, 0.32f, 0.45f, bevel: 0.14f));
}
