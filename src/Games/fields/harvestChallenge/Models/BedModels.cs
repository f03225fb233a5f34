namespace Fairground.Games.Fields.HarvestChallenge;

/// <summary>The three plants that a picture is made of, each about 0.75 across. The level's colour is in slot 0.</summary>
static class BedModels
{
    public static Mesh Bloom =>
        Model.Of(m =>
        {
            m.Add(Petals(Palette.Green)).InSlot();
            m.Cone(Palette.Cream, 0.1f, 0.08f, sides: 5).At(0, 0.5f, 0);
        });

    public static Mesh Daisy =>
        Model.Of(m =>
        {
            m.Add(Petals(Palette.White));
            m.Cone(Palette.Green, 0.17f, 0.12f, sides: 6).At(0, 0.5f, 0).InSlot();
        });

    public static Mesh Thorn =>
        Model.Of(m =>
        {
            m.Dome(Palette.Ink.Darker(0.4f), 0.33f, 6).Scaled(1, 1.5f, 1);
            m.Lathe(Palette.Charcoal.Darker(), [new(0.12f, 0.2f), new(0, 0.58f)], 3).Turned(48, 0, 0).Ringed(5);
        });

    static Mesh Petals(Colour colour) =>
        Model.Of(
            colour,
            m =>
                m.Lathe(colour, [new(0.2f, 0), new(0.41f, 0.33f), new(0, 0.5f)], 10)
                    .Warped(point => point * Scallop(point))
                    .Faceted()
        );

    /// <summary>Pulls every second corner of the rim inward, which leaves five petals.</summary>
    static Vector3 Scallop(Vector3 point)
    {
        var share = 0.95f + 0.17f * MathF.Cos(5 * (MathF.Atan2(point.X, point.Z) - float.DegreesToRadians(18)));
        return new(share, 1, share);
    }
}
