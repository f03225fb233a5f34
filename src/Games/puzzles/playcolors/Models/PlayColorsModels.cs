namespace Fairground.Games.Puzzles.PlayColors;

static class PlayColorsModels
{
    /// <summary>A painted ring on the floor where new figures stop.</summary>
    public static Mesh Mark =>
        Model.Of(m =>
        {
            m.Disc(Palette.Yellow, 0.55f, 16).At(0, 0.02f, 0);
            m.Disc(Palette.Cream, 0.4f, 16).At(0, 0.025f, 0);
        });

    /// <summary>A floor tile, its top in paint slot 0, on a darker grout edge.</summary>
    public static Mesh Tile(float size) =>
        Model.Of(
            size,
            (m, across) =>
            {
                m.Block(Palette.Stone, across, 0.04f, across).At(0, 0.02f, 0);
                m.Box(Palette.White, across - 0.1f, 0.06f, across - 0.1f, bevel: 0.02f).At(0, 0.05f, 0).InSlot();
            }
        );

    /// <summary>A paint booth: a frame with a roof, a paint can on top and a stripe of its colour, open front and back.</summary>
    public static Mesh Booth(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                m.Box(Palette.White, 0.16f, 2.2f, 1.3f).At(0.68f, 1.1f, 0).MirroredX();
                m.Box(colour, 1.6f, 0.3f, 1.4f).At(0, 2.3f, 0);
                m.Block(colour.Lighter(0.3f), 0.12f, 0.3f, 1.32f).At(0.68f, 1.2f, 0).MirroredX();
                m.Cylinder(colour, 0.3f, 0.4f, 10).At(0, 2.45f, 0);
                m.Disc(colour.Darker(0.2f), 0.9f, 18).At(0, 0.02f, 0);
            }
        );
}
