namespace Fairground.Games.Puzzles.MoneySort;

static class MoneySortModels
{
    /// <summary>The slab the bills lie on, never drawn: the planks are what shows.</summary>
    public static Mesh DeskTop => Model.Of(m => m.Block(Palette.Tan, 14, 1, 20));

    /// <summary>A tray's floor: a felt mat on a painted base.</summary>
    public static Mesh TrayFloor(Colour colour, Vector2 size) =>
        Model.Of(
            (colour, size),
            (m, tray) =>
            {
                m.Box(tray.colour, tray.size.X, 0.06f, tray.size.Y, bevel: 0.02f).At(0, 0.03f, 0);
                m.Sheet(tray.colour.Lighter(0.35f), tray.size.X - 0.3f, tray.size.Y - 0.3f).At(0, 0.061f, 0);
            }
        );

    /// <summary>One side of a tray's rim, standing on y = 0 and running along x.</summary>
    public static Mesh Rim(Colour colour, float length, float height, float thickness) =>
        Model.Of(
            (colour, length, height, thickness),
            (m, rim) => m.Box(rim.colour, rim.length, rim.height, rim.thickness, bevel: 0.04f).At(0, rim.height / 2, 0)
        );
}
