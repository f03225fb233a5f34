namespace Fairground.Games.Shops.Suck;

/// <summary>The bits and cubes. Thousands are drawn at once, so they have as few triangles as will do.</summary>
static class PieceModels
{
    /// <summary>One unit across and centred on its node.</summary>
    public static Mesh Loose(int shape) =>
        shape == suckObject.Ball
            ? Model.Of(m => m.Sphere(Palette.White, 0.64f, sides: 5).InSlot())
            : Model.Of(m => m.Block(Palette.White, 1, 1, 1).InSlot());

    public static Sprite Icon(int hue) => Icons.Of(Model.Of(Hues.Paints[hue], (m, paint) => m.Box(paint, 1, 1, 1)));
}
