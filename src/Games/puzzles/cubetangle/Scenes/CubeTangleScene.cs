namespace Fairground.Games.Puzzles.CubeTangle;

/// <summary>
/// A five by five board on a table, seen from the near side: six blocks in three colours lie crossed over one another,
/// and past the far edge stands each pair's number, the key that clears it.
/// </summary>
public static class CubeTangleScene
{
    public const float Cell = 1.2f;
    const int Side = 5;
    const float BlockSize = 1;
    const float SlideSpeed = 6;

    /// <summary>One cell's worth of sliding.</summary>
    const float SlideTime = Cell / SlideSpeed;

    const int StartingMoves = 12;

    /// <summary>The pairs, in key order: colour, then the cells of its two blocks (column, row from the near side).</summary>
    static readonly (Colour Colour, (int, int) First, (int, int) Second)[] Pairs =
    [
        (Palette.Red, (0, 1), (3, 3)),
        (Palette.Blue, (1, 3), (4, 0)),
        (Palette.Green, (2, 0), (2, 4)),
    ];

    public static Vector3 CellAt(int column, int row) =>
        new((column - (Side - 1) / 2f) * Cell, 0, (row - (Side - 1) / 2f) * Cell);

    internal static void Build(Stage stage)
    {
        stage.Theme = Theme.Candy;
        stage.Ground();
        var table = Cell * Side + 0.8f;
        stage.Place(Cubes.Tile(Palette.Navy, table), Axis.Down * table * 0.19f).Shadowless();
        for (var column = 0; column < Side; column++)
        for (var row = 0; row < Side; row++)
            stage
                .Place(Cubes.Tile((column + row) % 2 == 0 ? Palette.Cream : Palette.Sand, Cell), CellAt(column, row))
                .Named($"cell {column} {row}")
                .Tagged("bluff")
                .Trigger(Collider.Box(new(Cell, 0.3f, Cell), Axis.Up * 0.15f));
        var burst = stage.EffectTemplate(Effects.Burst(Palette.Gold, 1.4f));
        var blocks = new List<cubetangleCube>();
        var markers = new List<Node>();
        foreach (var (index, (colour, first, second)) in Pairs.Index())
        {
            blocks.Add(Block(stage, colour, first, burst, $"{index + 1}a"));
            blocks.Add(Block(stage, colour, second, burst, $"{index + 1}b"));
            markers.Add(Marker(stage, colour, index));
        }
        var player = stage
            .Empty("controller")
            .Add(
                new cubetanglePlayer
                {
                    moves = StartingMoves,
                    c = blocks[0],
                    cb = blocks[1],
                    c2 = blocks[2],
                    c2b = blocks[3],
                    c3 = blocks[4],
                    c3b = blocks[5],
                    r = markers[0],
                    r2 = markers[1],
                    r3 = markers[2],
                }
            );
        stage.Camera.Watch(new(0, 0, 0.6f), new(0, 13.5f, -8.5f));
        Interface(stage, player);
    }

    static cubetangleCube Block(Stage stage, Colour colour, (int Column, int Row) cell, Template burst, string name)
    {
        // Turned onto its side, so that its own up is the board's far direction and its right stays right.
        var block = stage
            .Empty($"block {name}", CellAt(cell.Column, cell.Row) + Axis.Up * (0.25f + BlockSize / 2))
            .Turned(90, 0, 0)
            .Trigger(Collider.Box(new(BlockSize, BlockSize, BlockSize)))
            .Kinematic();
        block.Place(Cubes.Cube(colour, BlockSize), Axis.Down * BlockSize / 2);
        return block.Add(
            new cubetangleCube
            {
                speed = SlideSpeed,
                time = SlideTime,
                par = burst,
            }
        );
    }

    /// <summary>The pair's key, a cube of its colour in a row past the board's far edge.</summary>
    static Node Marker(Stage stage, Colour colour, int index)
    {
        var at = CellAt(1 + index, Side - 1) + Axis.Forward * Cell * 1.4f;
        var marker = stage.Empty($"key {index + 1}", at);
        marker.Place(Cubes.Cube(colour, 0.8f)).Print($"{index + 1}", 0.8f, fromAhead: false, fromAbove: false);
        return marker;
    }

    static void Interface(Stage stage, cubetanglePlayer player)
    {
        var hud = stage.Hud;
        player.moveText = hud.Node.Text("", 56, new(0, SafeArea.TopRow), Palette.White, new(500, 80));
        hud.Hint("Point at a block and slide it, then clear each pair with its number");
        hud.KeyLegend(("W A S D", "Slide"), ("1 2 3", "Clear pair"), ("Q", "Fail"), ("Space", "Win"), ("R", "Restart"));
        player.failPanel = hud.FailPanel(stage.World.Reload, line: "Out of moves", caption: "Replay");
        player.winPanel = hud.WinPanel(stage.World.Reload, line: "All pairs cleared", caption: "Replay");
    }
}
