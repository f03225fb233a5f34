namespace Fairground.Games.Puzzles.Maze;

/// <summary>The maze's cells and hedges, its pads and flag, the piece and the balls of its train.</summary>
static class MazeModels
{
    /// <summary>A raised tile a cell wide; its top is in material slot 1, which turns to the visited colour.</summary>
    public static Mesh Cell(Colour floor) =>
        Model.Of(
            floor,
            (m, colour) =>
            {
                m.Box(colour.Darker(0.22f), 1, 0.16f, 1, bevel: 0.04f).At(0, 0.08f, 0);
                m.Box(colour, 0.9f, 0.05f, 0.9f, bevel: 0.02f).At(0, 0.17f, 0).InSlot(mazeGround.TopSlot);
            }
        );

    /// <summary>A hedge a cell wide, full to its edges so that neighbours run on as one, with a leafy crown.</summary>
    public static Mesh Hedge(Colour leaves) =>
        Model.Of(
            leaves,
            (m, colour) =>
            {
                m.Box(colour.Darker(0.28f), 1, 0.5f, 1, bevel: 0.05f).At(0, 0.25f, 0);
                m.Lump(colour, 0.56f, 6).Scaled(1, 0.42f, 1).At(0, 0.5f, 0);
                m.Lump(colour.Lighter(0.16f), 0.24f, 5).At(-0.17f, 0.66f, 0.14f);
                m.Lump(colour.Lighter(0.08f), 0.2f, 5).At(0.2f, 0.64f, -0.13f);
            }
        );

    /// <summary>A round gold pad that lies on a cell.</summary>
    public static Mesh Pad =>
        Model.Of(m =>
        {
            m.Cylinder(Palette.Gold.Darker(0.2f), 0.4f, 0.06f, 20).At(0, 0.2f, 0);
            m.Cylinder(Palette.Gold, 0.33f, 0.04f, 20).At(0, 0.24f, 0);
            m.Disc(Palette.Yellow.Lighter(0.3f), 0.12f, 12).At(-0.1f, 0.285f, 0.1f);
        });

    /// <summary>A chequered square with a little flag at its far corner.</summary>
    public static Mesh Finish =>
        Model.Of(m =>
        {
            const int Squares = 4;
            const float Side = 0.88f / Squares;
            for (var i = 0; i < Squares; i++)
            for (var j = 0; j < Squares; j++)
                m.Sheet((i + j) % 2 == 0 ? Palette.White : Palette.Ink, Side, Side)
                    .At((i - 1.5f) * Side, 0.2f, (j - 1.5f) * Side);
            m.Cylinder(Palette.Cloud, 0.035f, 1.1f, 6).At(0.34f, 0.2f, 0.34f);
            m.Block(Palette.Red, 0.4f, 0.26f, 0.03f).At(0.14f, 1.1f, 0.34f);
            m.Sphere(Palette.Gold, 0.06f, 6).At(0.34f, 1.32f, 0.34f);
        });

    /// <summary>A glossy ball with a face, looking along +z.</summary>
    public static Mesh Piece(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                m.Sphere(colour, 0.36f, 14).At(0, 0.38f, 0);
                m.Sphere(colour.Lighter(0.5f), 0.1f, 6).At(-0.14f, 0.6f, 0.1f);
                foreach (var side in (ReadOnlySpan<float>)[-1, 1])
                {
                    m.Sphere(Palette.White, 0.09f, 8).At(side * 0.13f, 0.46f, 0.3f);
                    m.Sphere(Palette.Ink, 0.05f, 6).At(side * 0.13f, 0.47f, 0.37f);
                }
            }
        );

    /// <summary>A small ball of the train.</summary>
    public static Mesh Ball(Colour paint) =>
        Model.Of(
            paint,
            (m, colour) =>
            {
                m.Sphere(colour, 0.15f, 10);
                m.Sphere(colour.Lighter(0.55f), 0.05f, 5).At(-0.05f, 0.08f, -0.04f);
            }
        );
}
