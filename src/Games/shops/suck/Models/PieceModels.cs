namespace Fairground.Games.Shops.Suck;

/// <summary>The bits and cubes. Thousands are drawn at once, so they have as few triangles as will do.</summary>
static class PieceModels
{
    /// <summary>One unit across and centred on its node. A cube has no underside.</summary>
    public static Mesh Loose(int shape) =>
        shape == suckObject.Ball
            ? Model.Of(m => m.Sphere(Palette.White, 0.64f, sides: 5).InSlot())
            : Model.Of(m =>
            {
                m.Sheet(Palette.White, 1, 1).At(0, 0.5f, 0).InSlot();
                m.Sheet(Palette.White, 1, 1).Turned(90, 0, 0).At(0, 0, 0.5f).Ringed(4).InSlot();
            });

    public static Mesh Cube(Colour paint) => Model.Of(paint, m => m.Box(paint, 1, 1, 1));

    public static Sprite Icon(int hue) => Icons.Of(Cube(Hues.Paints[hue]));
}
