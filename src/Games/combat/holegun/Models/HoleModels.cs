namespace Fairground.Games.Combat.HoleGun;

/// <summary>The holes that the enemies stand over, and the platforms across the road.</summary>
static class HoleModels
{
    public const float PlatformWidth = 2.6f;

    /// <summary>A dark pit in the road with a rim of broken earth.</summary>
    public static Mesh Hole =>
        Model.Of(
            "quarry hole",
            m =>
            {
                m.Cylinder(Palette.Soil.Darker(0.2f), 0.95f, 0.03f, 14);
                m.Cylinder(Palette.Ink, 0.72f, 0.04f, 14);
            }
        );

    /// <summary>A chunky crate-like platform, its pivot in its middle so that it thins toward it.</summary>
    public static Mesh Platform =>
        Model.Of(
            "hole platform",
            m =>
            {
                m.Box(Palette.Wood, PlatformWidth, 1.2f, 1, bevel: 0.1f);
                m.Box(Palette.Gold, PlatformWidth + 0.06f, 0.16f, 1.04f, bevel: 0.04f).At(0, 0.35f, 0);
                m.Box(Palette.Gold, PlatformWidth + 0.06f, 0.16f, 1.04f, bevel: 0.04f).At(0, -0.35f, 0);
                m.Box(Palette.Bark, 0.14f, 1.22f, 1.04f).At(-PlatformWidth / 2 + 0.2f, 0, 0).MirroredX();
            }
        );
}
