namespace Fairground.Games.Fields.TractorRun;

/// <summary>The land that a lane runs through. A great deal of it is in view at once, so all of it is plain.</summary>
static class LandModels
{
    public const float StretchLength = 24;

    const int Fields = 3;
    const float FieldWidth = 8;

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

    /// <summary>The rutted lane, its verges and a patchwork of fields along +z, all side by side in one layer.</summary>
    public static Mesh Stretch(float laneWidth, Colour path, Colour ground) =>
        Model.Of(
            (laneWidth, path, ground),
            m =>
            {
                const int Strips = 13;
                const float Verge = 0.8f;
                foreach (var (index, middle) in new Area(laneWidth, 0).Grid(Strips, 1).Index())
                    m.Sheet(index % 2 == 0 ? path : path.Darker(0.07f), laneWidth / Strips, StretchLength)
                        .At(middle.X, 0, StretchLength / 2);
                m.Sheet(ground.Darker(0.12f), Verge, StretchLength)
                    .At((laneWidth + Verge) / 2, 0, StretchLength / 2)
                    .MirroredX();
                var land = Area.Between(
                    laneWidth / 2 + Verge,
                    laneWidth / 2 + Verge + Fields * FieldWidth,
                    0,
                    StretchLength
                );
                foreach (var (index, middle) in land.Grid(Fields, 4).Index())
                    m.Sheet(index % 2 == 0 ? ground : ground.Lighter(0.16f), FieldWidth, StretchLength / 4)
                        .At(middle)
                        .MirroredX();
            }
        );

    /// <summary>A stretch's two rail fences.</summary>
    public static Mesh Rails(float apart) =>
        Model.Of(
            apart,
            m =>
            {
                const int Posts = 8;
                m.Lathe(Palette.Wood, [new(0.16f, 0), new(0.16f, 1), new(0, 1.1f)], 3)
                    .Faceted()
                    .At(apart / 2, 0, 0)
                    .Repeated(Posts, Axis.Forward * StretchLength / Posts)
                    .MirroredX();
                m.Block(Palette.Tan, 0.11f, 0.17f, StretchLength)
                    .At(apart / 2, 0.36f, StretchLength / 2)
                    .Repeated(2, Axis.Up * 0.38f)
                    .MirroredX();
            }
        );
}
