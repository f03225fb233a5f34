namespace Fairground.Games.Fields.HarvestChallenge;

/// <summary>The three plants that a picture is made of, each about 0.75 across. The level's colour is in slot 0.</summary>
static class BedModels
{
    public static Mesh Bloom =>
        Model.Of(m =>
        {
            m.Add(Petals(Palette.Green)).InSlot();
            m.Disc(Palette.Cream, 0.1f, 5).At(0, 0.51f, 0);
        });

    public static Mesh Daisy =>
        Model.Of(m =>
        {
            m.Add(Petals(Palette.White));
            m.Disc(Palette.Green, 0.17f, 6).At(0, 0.51f, 0).InSlot();
        });

    public static Mesh Thorn =>
        Model.Of(m =>
        {
            m.Dome(Palette.Ink.Darker(0.4f), 0.33f, 6).Scaled(1, 1.5f, 1);
            m.Lathe(Palette.Charcoal.Darker(), [new(0.12f, 0.2f), new(0, 0.58f)], 3).Turned(48, 0, 0).Ringed(5);
        });

    /// <summary>What a cut flower leaves behind.</summary>
    public static Mesh Stubble => Model.Of(m => m.Patch(Palette.Leaf, Outline.Star(3, 0.2f, 0.07f)).At(0, 0.02f, 0));

    /// <summary>A tub of flowers along x, 1.9 long.</summary>
    public static Mesh Planter(Colour flowers) =>
        Model.Of(
            flowers,
            m =>
            {
                m.Block(Palette.Brick, 1.9f, 0.45f, 0.8f).At(0, 0.22f, 0);
                m.Sheet(Palette.Bark, 1.7f, 0.6f).At(0, 0.46f, 0);
                m.Lump(Palette.Leaf, 0.38f, 6).At(-0.55f, 0.6f, 0).Repeated(3, Axis.Right * 0.55f);
                m.Sphere(flowers, 0.13f, 4).At(-0.7f, 0.92f, -0.12f).Repeated(3, Axis.Right * 0.55f).Ringed(2);
            }
        );

    static Mesh Petals(Colour colour) =>
        Model.Of(
            colour,
            m =>
                m.Lathe(colour, [new(0.41f, 0.33f), new(0, 0.5f)], 10).Warped(point => point * Scallop(point)).Faceted()
        );

    /// <summary>Pulls every second corner of the rim inward, which leaves five petals.</summary>
    static Vector3 Scallop(Vector3 point)
    {
        var share = 0.95f + 0.17f * MathF.Cos(5 * (MathF.Atan2(point.X, point.Z) - float.DegreesToRadians(18)));
        return new(share, 1, share);
    }
}
