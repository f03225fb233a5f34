namespace Fairground.Games.Puzzles.Fabric;

/// <summary>
/// A sheet of gingham stretched on a cutting frame over a basket, seen from above, with a garment's outline chalked on
/// it and the rotary cutter standing on the outline's first corner.
/// </summary>
public static class FabricScene
{
    public const float Square = 0.4f;
    public const float SheetHeight = 2.4f;

    /// <summary>
    /// How far round the blade's point the cutter cuts. Well under half a square, so that it may stray that much
    /// from a line, or run that far past a corner, before it cuts the cloth beside.
    /// </summary>
    const float BladeReach = 0.05f;

    const float ButtonRow = -730;
    const float ButtonSize = 150;

    static readonly Area Floor = new(14, 18, new(0, 0, 0.6f));

    /// <summary>The middle of the square at that column and row from the near left, on the sheet's top.</summary>
    public static Vector3 SquareAt(int column, int row) =>
        new(
            (column - (FabricPattern.Columns - 1) / 2f) * Square,
            SheetHeight,
            (row - (FabricPattern.Rows - 1) / 2f) * Square
        );

    internal static void Build(Stage stage, FabricPattern pattern)
    {
        stage.Theme = pattern.Theme;
        stage.Ground(Floor.Grown(6));
        stage.Planks(Floor, Palette.Tan);
        var (width, depth) = (FabricPattern.Columns * Square, FabricPattern.Rows * Square);
        stage.Place(FabricModels.Frame(width, depth, SheetHeight));
        stage.Place(FabricModels.Basket(width, depth)).Shadowless();
        var machine = stage.Place(FabricModels.SewingMachine, new(width / 2 + 1.2f, 0, 2.5f), -90);
        machine.Place(FabricModels.Handwheel, new(0.55f, 0.7f, 0)).Add<fabricMotor>();

        var start = pattern.Corners[0];
        var cutter = stage
            .Empty("cutter", SquareAt(start.Column, start.Row))
            .Tagged("Player")
            .Trigger(Collider.Sphere(BladeReach))
            .Kinematic();
        cutter.Place(FabricModels.Cutter).Scaled(1.5f);
        var player = cutter.Add<fabricPlayer>();
        Sheet(stage, pattern);

        stage.Camera.Watch(new(0, SheetHeight, 0.2f), new(0, 18, -4.4f));
        Interface(stage, player);
    }

    static void Sheet(Stage stage, FabricPattern pattern)
    {
        var outline = pattern.Outline.ToHashSet();
        var (cloth, check, chalk) = (
            FabricModels.Square(pattern.Cloth, Square),
            FabricModels.Square(pattern.Check, Square),
            FabricModels.Chalked(Square)
        );
        var sheet = stage.Empty("sheet");
        for (var row = 0; row < FabricPattern.Rows; row++)
        for (var column = 0; column < FabricPattern.Columns; column++)
        {
            var must = outline.Contains((column, row));
            sheet
                .Empty($"square {column} {row}", SquareAt(column, row))
                .Tagged("fabric part")
                .Showing(
                    must ? chalk
                    : (column + row) % 2 == 0 ? cloth
                    : check
                )
                .Shadowless()
                .Trigger(Collider.Box(new(Square, 0.1f, Square), Axis.Down * 0.05f))
                .Add(new fabricFall { good = !must, mustCut = must });
        }
    }

    static void Interface(Stage stage, fabricPlayer player)
    {
        var hud = stage.Hud;
        player.goodText = hud.Node.Counter(Icons.BrokenHeart, new(-370, SafeArea.TopRow), 320);
        player.levelText = hud.LevelLabel();
        player.mustText = hud.Node.Counter(Icons.Blade, new(370, SafeArea.TopRow), 320);
        hud.Hint("Cut along the yellow line and spare the cloth");

        player.defCanvas = hud.Group("controls");
        foreach (
            var (name, turn, x, press) in (ReadOnlySpan<(string, float, float, Action)>)
                [
                    ("Left", 90, -390, player.callLeft),
                    ("Up", 0, -130, player.callUp),
                    ("Down", 180, 130, player.callDown),
                    ("Right", -90, 390, player.callRight),
                ]
        )
        {
            var button = player.defCanvas.RoundButton(name, Icons.Up, null, new(x, ButtonRow), ButtonSize);
            button.Node.Turned(0, 0, turn);
            (button.Press, button.Release) = (press, player.callCancel);
        }
        hud.CardBand(top: ButtonRow + ButtonSize / 2 + 10);
        hud.KeyLegend(("W A S D", "Roll the cutter"));

        player.failCanvas = hud.FailPanel(player.restart, line: "Too much good cloth was spoiled");
        player.winCanvas = hud.WinPanel(player.next, line: "The pattern is cut out");
        player.winParticle = stage.WinConfetti();
    }
}
