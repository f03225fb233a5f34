namespace Fairground.Kit;

// An ice-cream parlour's wares: cones, scoops, and the kiosk that sells them.
public static partial class Props
{
    const float ScoopSize = 0.42f;

    /// <summary>How far apart scoops sit on a <see cref="WaffleCone"/>, one on the other.</summary>
    public const float ScoopPitch = 0.6f;

    /// <summary>The height of a cone's first scoop's middle above its tip.</summary>
    public const float FirstScoop = 1.8f;

    static readonly Colour Waffle = Palette.Tan.Mixed(Palette.Orange, 0.25f);

    /// <summary>A hidden <see cref="Scoop"/> on a cone, the one of that index from the bottom up, each turned a little.</summary>
    public static Node ScoopOn(Node cone, int index) =>
        cone.Place(Scoop, Axis.Up * (FirstScoop + index * ScoopPitch), yaw: index * 37).Hidden();

    /// <summary>A waffle cone standing on its tip, its rim at 1.7, in facets of two shades.</summary>
    public static Mesh WaffleCone =>
        Model.Of(m =>
        {
            m.Cone(Waffle, 0.03f, 1.7f, 0.46f, 12).Faceted(at => at.X * at.Z > 0 ? Waffle : Waffle.Darker(0.15f));
            m.Torus(Waffle.Lighter(0.15f), 0.46f, 0.06f, 12, 5).At(0, 1.7f, 0);
            m.Disc(Waffle.Darker(0.4f), 0.42f, 12).At(0, 1.66f, 0);
        });

    /// <summary>A scoop whose flavour is its material: a ball with a frilled foot.</summary>
    public static Mesh Scoop =>
        Model.Of(m =>
        {
            m.Sphere(Palette.White, ScoopSize, 12).Scaled(1, 0.9f, 1).InSlot();
            m.Torus(Palette.White, ScoopSize * 0.92f, 0.09f, 12, 5).At(0, -ScoopSize * 0.45f, 0).InSlot();
        });

    /// <summary>A scoop of that flavour on a paper cup, as a parlour serves it.</summary>
    public static Mesh ScoopCup(Colour flavour) =>
        Model.Of(
            flavour,
            (m, flavour) =>
            {
                m.Cone(Palette.White, 0.32f, 0.45f, 0.42f, 10).At(0, 0.5f, 0);
                m.Cylinder(Palette.Pink, 0.43f, 0.08f, 10).At(0, 0.92f, 0);
                m.Sphere(flavour, 0.44f, 12).Scaled(1, 0.85f, 1).At(0, 1.2f, 0);
                m.Sheet(flavour.Lighter(0.35f), 0.16f, 0.05f).Turned(0, 30, 0).At(0.1f, 1.57f, 0.05f);
                m.Cylinder(Palette.Silver, 0.08f, 0.5f, 6).At(0, 0.25f, 0);
                m.Cylinder(Palette.Silver, 0.3f, 0.05f, 10).At(0, 0.02f, 0);
            }
        );

    /// <summary>A little parlour with a striped awning and a cone on its roof.</summary>
    public static Mesh IceCreamKiosk(Colour stripe) =>
        Model.Of(
            stripe,
            (m, stripe) =>
            {
                m.Box(Palette.Cream, 3, 2.4f, 2.4f, bevel: 0.08f).At(0, 1.2f, 0);
                m.Box(Palette.Glass, 2.2f, 1, 0.05f).At(0, 1.4f, -1.21f);
                m.Box(stripe, 3.2f, 0.2f, 2.6f).At(0, 2.5f, 0);
                for (var i = 0; i < 6; i++)
                    m.Box(i % 2 == 0 ? stripe : Palette.White, 0.53f, 0.08f, 0.9f)
                        .Turned(-25, 0, 0)
                        .At(-1.33f + i * 0.53f, 2.2f, -1.5f);
                m.Cone(Waffle, 0.08f, 1.1f, 0.4f, 10).At(0, 2.6f, 0);
                m.Sphere(Palette.Pink, 0.42f, 10).At(0, 3.9f, 0);
                m.Sphere(Palette.Mint, 0.36f, 10).At(0, 4.45f, 0);
            }
        );

    /// <summary>A giant cone on a pole, to stand outside a parlour.</summary>
    public static Mesh GiantCone(Colour top) =>
        Model.Of(
            top,
            (m, top) =>
            {
                m.Cylinder(Palette.Silver, 0.12f, 3, 6).At(0, 0, 0);
                m.Cone(Waffle, 0.1f, 2, 0.8f, 12).At(0, 3, 0);
                m.Sphere(top, 0.85f, 12).At(0, 5.4f, 0);
                m.Sphere(Palette.Red, 0.18f, 8).At(0, 6.35f, 0);
            }
        );
}
