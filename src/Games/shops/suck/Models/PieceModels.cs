namespace Fairground.Games.Shops.Suck;

/// <summary>The bits and cubes. Thousands are drawn at once, so they have as few triangles as will do.</summary>
static class PieceModels
{
    /// <summary>Only what the camera sees of a bit on the ground: three faces of a cube, or a disc that is lit as a ball.</summary>
    public static Mesh Loose(int shape) =>
        shape == suckObject.Ball
            ? Model.Of(m =>
                m.Add(Bulging(Model.Of(flat => flat.Disc(Palette.White, 0.66f, sides: 8)))).Turned(-35, 0, 0).InSlot()
            )
            : Model.Of(m =>
            {
                m.Sheet(Palette.White, 1, 1).Turned(0, 45, 0).At(0, 0.5f, 0).InSlot();
                m.Sheet(Palette.White, 1, 1).Turned(90, 0, 0).At(0, 0, 0.5f).Turned(0, 135, 0).MirroredX().InSlot();
            });

    /// <summary>One unit across and centred on its node. A cube has no underside.</summary>
    public static Mesh Carried(int shape) =>
        shape == suckObject.Ball
            ? Model.Of(m => m.Sphere(Palette.White, 0.64f, sides: 5).InSlot())
            : Model.Of(m =>
            {
                m.Sheet(Palette.White, 1, 1).At(0, 0.5f, 0).InSlot();
                m.Sheet(Palette.White, 1, 1).Turned(90, 0, 0).At(0, 0, 0.5f).Ringed(4).InSlot();
            });

    public static Mesh Cube(Colour paint) => Model.Of(paint, m => m.Box(paint, 1, 1, 1));

    public static Sprite Icon(int hue) => Icons.Of(Cube(Hues.Paints[hue]));

    static Mesh Bulging(Mesh disc) =>
        new(
            [
                .. disc
                    .Vertices.ToArray()
                    .Select(vertex => vertex with { Normal = (vertex.Position + Axis.Up * 0.4f).Unit() }),
            ],
            [.. disc.Triangles]
        );
}
