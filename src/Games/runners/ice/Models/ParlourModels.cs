namespace Fairground.Games.Runners.Ice;

/// <summary>The cone, its scoops, and the parlour that stands along the course.</summary>
static class ParlourModels
{
    public const float ScoopRadius = 0.42f;

    /// <summary>How far apart the scoops sit, one on the other.</summary>
    public const float ScoopPitch = 0.6f;

    /// <summary>The height of the first scoop's middle above the cone's tip.</summary>
    public const float FirstScoop = 1.55f;

    static readonly Colour Waffle = Palette.Tan.Mixed(Palette.Orange, 0.25f);

    /// <summary>A waffle cone standing on its tip, its rim at 1.3, criss-crossed.</summary>
    public static Mesh Cone =>
        Model.Of(m =>
        {
            m.Cone(Waffle, 0.06f, 1.3f, 0.46f, 12);
            for (var band = 1; band < 5; band++)
                m.Torus(Waffle.Darker(0.25f), 0.06f + 0.4f * band / 5 + 0.01f, 0.025f, 12, 3).At(0, 1.3f * band / 5, 0);
            m.Torus(Waffle.Lighter(0.15f), 0.46f, 0.07f, 12, 5).At(0, 1.3f, 0);
            m.Disc(Waffle.Darker(0.4f), 0.42f, 12).At(0, 1.25f, 0);
        });

    /// <summary>A scoop whose flavour is its material: a ball with a frilled foot.</summary>
    public static Mesh Scoop =>
        Model.Of(m =>
        {
            m.Sphere(Palette.White, ScoopRadius, 12).Scaled(1, 0.9f, 1).InSlot();
            m.Torus(Palette.White, ScoopRadius * 0.92f, 0.09f, 12, 5).At(0, -ScoopRadius * 0.45f, 0).InSlot();
        });

    /// <summary>A scoop of that flavour on a paper cup, waiting on the counter-top to be picked up.</summary>
    public static Mesh Pickup(Colour flavour) =>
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

    /// <summary>A puddle of melted ice cream behind a yellow wet-floor board, a lane wide.</summary>
    public static Mesh Spill(Colour melt) =>
        Model.Of(
            melt,
            (m, melt) =>
            {
                m.Disc(melt, 0.75f, 14).Scaled(1.2f, 1, 0.8f).At(0, 0.02f, 0);
                m.Sphere(melt.Lighter(0.2f), 0.2f, 8).Scaled(1, 0.4f, 1).At(0.35f, 0.05f, 0.1f);
                m.Box(Palette.Yellow, 0.7f, 1.1f, 0.06f, bevel: 0.02f).Turned(-12, 0, 0).At(0, 0.55f, -0.55f);
                m.Box(Palette.Yellow, 0.7f, 1.1f, 0.06f, bevel: 0.02f).Turned(12, 0, 0).At(0, 0.55f, -0.35f);
                m.Box(Palette.Charcoal, 0.1f, 0.5f, 0.02f).At(0, 0.62f, -0.6f);
                m.Sphere(Palette.Charcoal, 0.07f, 6).At(0, 0.3f, -0.6f);
            }
        );

    /// <summary>A little parlour with a striped awning and a cone on its roof.</summary>
    public static Mesh Kiosk(Colour stripe) =>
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

    /// <summary>A giant cone on a pole, a landmark of the parlour's street.</summary>
    public static Mesh Landmark(Colour top) =>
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
