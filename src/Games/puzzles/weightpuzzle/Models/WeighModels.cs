namespace Fairground.Games.Puzzles.WeightPuzzle;

/// <summary>The floor scales, the water bottles and the mats that the burgers stand on.</summary>
static class WeighModels
{
    public const float PlateRadius = 0.8f;

    /// <summary>Where a scale's read-out sits, on the near side of its plate.</summary>
    public static readonly Vector3 Display = new(0, 0.25f, -PlateRadius - 0.3f);

    /// <summary>
    /// A floor scale: a low round base with a ribbed steel plate to stand on, and at its near side a dark read-out,
    /// tipped up toward whoever looks at it from -z.
    /// </summary>
    public static Mesh Scale(Colour paint) =>
        Model.Of(
            paint,
            (m, body) =>
            {
                m.Cylinder(body, PlateRadius + 0.12f, 0.14f, 24, bevel: 0.04f);
                m.Cylinder(Palette.Silver, PlateRadius, 0.2f, 24, bevel: 0.03f);
                for (var i = -2; i <= 2; i++)
                    m.Block(Palette.Silver.Darker(0.15f), PlateRadius * 1.3f, 0.02f, 0.05f).At(0, 0.205f, i * 0.22f);
                m.Box(body, 1.1f, 0.3f, 0.42f, bevel: 0.06f).Turned(-25, 0, 0).At(Display);
                m.Block(Palette.Ink, 0.9f, 0.02f, 0.28f).At(0, 0.16f, 0).Turned(-25, 0, 0).At(Display);
            }
        );

    /// <summary>A bottle of water standing on y = 0: blue water with a lighter shoulder, a darker label and a white cap.</summary>
    public static Mesh Bottle =>
        Model.Of(m =>
        {
            var water = Palette.Water;
            m.Cylinder(water, 0.2f, 0.62f, 14, bevel: 0.05f);
            m.Cylinder(Palette.Blue, 0.205f, 0.2f, 14).At(0, 0.22f, 0);
            m.Disc(Palette.White, 0.07f, 10).Turned(-90, 0, 0).At(0, 0.32f, -0.21f);
            m.Cone(water.Lighter(0.25f), 0.2f, 0.16f, 0.08f, 14).At(0, 0.62f, 0);
            m.Cylinder(Palette.White, 0.085f, 0.1f, 10, bevel: 0.02f).At(0, 0.78f, 0);
        });

    /// <summary>A round mat, for a burger or a bottle to stand on so that it reads as something to go to.</summary>
    public static Mesh Mat(Colour colour) =>
        Model.Of(
            colour,
            (m, paint) =>
            {
                m.Disc(paint.Darker(0.15f), 0.5f, 18).At(0, 0.01f, 0);
                m.Disc(paint, 0.42f, 18).At(0, 0.02f, 0);
            }
        );
}
