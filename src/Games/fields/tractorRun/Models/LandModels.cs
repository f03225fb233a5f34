namespace Fairground.Games.Fields.TractorRun;

/// <summary>The land that a lane runs through. A great deal of it is in view at once, so all of it is plain.</summary>
static class LandModels
{
    /// <summary>A flat-topped desert rock, as large as a mountain.</summary>
    public static Mesh Mesa =>
        Model.Of(m =>
            m.Lathe(Palette.Brick, [new(8, -0.1f), new(4.4f, 4), new(4, 6.5f), new(3.7f, 9.5f), new(0, 9.5f)], 6)
                .Faceted(point => point.Y is > 4 and < 6.5f ? Palette.Tan : Palette.Brick.Lighter(point.Y * 0.02f))
        );

    /// <summary>A round hill, as large as a mountain.</summary>
    public static Mesh Knoll(Colour colour) => Model.Of(colour, m => m.Lump(colour, 9, 9).Scaled(1.2f, 1, 1));

    public static Mesh Tree(Colour leaves) =>
        Model.Of(
            leaves,
            m =>
            {
                m.Lathe(Palette.Soil, [new(0.3f, 0), new(0.18f, 1.6f)], 4);
                m.Lump(leaves, 1.35f).At(0, 2.5f, 0);
            }
        );

    public static Mesh Shrub(Colour colour) => Model.Of(colour, m => m.Lump(colour, 0.55f, 5).At(0, 0.25f, 0));
}
