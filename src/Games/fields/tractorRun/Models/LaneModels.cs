namespace Fairground.Games.Fields.TractorRun;

/// <summary>What stands in a lane and is painted on it.</summary>
static class LaneModels
{
    public static Mesh Hurdle =>
        Model.Of(m =>
        {
            m.Block(Palette.Charcoal, 0.14f, 1.2f, 0.3f).At(0.7f, 0.6f, 0.12f).MirroredX();
            m.Block(Palette.White, 1.8f, 0.34f, 0.12f).At(0, 0.5f, -0.1f).Repeated(2, Axis.Up * 0.5f);
            m.Block(Palette.Red, 0.36f, 0.36f, 0.14f)
                .At(-0.73f, 0.5f, -0.1f)
                .Repeated(3, Axis.Right * 0.73f)
                .Repeated(2, Axis.Up * 0.5f);
        });

    /// <summary>Two of a thing below and one on top, as wide as a track.</summary>
    public static Mesh Pile(Mesh thing) =>
        Model.Of(
            thing,
            m =>
            {
                var size = 0.9f / thing.Bounds.Size.X;
                m.Add(thing).Scaled(size).At(0.45f, 0, 0).MirroredX();
                m.Add(thing).Scaled(size).At(0, thing.Bounds.Max.Y * size * 0.8f, 0);
            }
        );

    public static Mesh FinishLine(float width) =>
        Model.Of(
            width,
            m =>
            {
                const int Squares = 10;
                var square = width / Squares;
                m.Sheet(Palette.White, width, square * 4).At(0, 0.03f, 0);
                for (var row = 0; row < 4; row++)
                    m.Sheet(Palette.Ink, square, square)
                        .At((row % 2 + 0.5f) * square - width / 2, 0.05f, (row - 1.5f) * square)
                        .Repeated(Squares / 2, Axis.Right * square * 2);
                m.Add(Props.Flag(Palette.Red)).Scaled(1.4f).At(width / 2, 0, 0).MirroredX();
            }
        );

    /// <summary>A painted band between two posts, each with a manger.</summary>
    public static Mesh Gate(float width, Colour colour) =>
        Model.Of(
            (width, colour),
            m =>
            {
                m.Sheet(colour, width, 3).At(0, 0.04f, 0);
                m.Block(Palette.White, 0.25f, 1.8f, 0.25f).At(width / 2 - 0.1f, 0.9f, 0).MirroredX();
                m.Cone(colour, 0.25f, 0.5f, 0.5f, 4).At(width / 2 - 0.1f, 2, 0).MirroredX();
            }
        );
}
