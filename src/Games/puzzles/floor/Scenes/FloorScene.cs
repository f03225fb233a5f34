namespace Fairground.Games.Puzzles.Floor;

/// <summary>
/// A room seen from above with a bare patch of floor of three squares by three in its far half, and the tile pieces
/// lying about it on the boards, waiting to be laid.
/// </summary>
public static class FloorScene
{
    public const float Cell = 1;

    /// <summary>The height of the boards, on which the pieces lie with their middles at the drop height.</summary>
    public const float Surface = 0.65f;

    public static readonly Vector3 BoardCentre = new(0, Surface, 1.5f);

    const float PieceGap = 0.04f;

    /// <summary>How far a piece's core stands in from its edges: the slack a piece may be set down off its squares.</summary>
    const float CoreInset = 0.15f;

    const float Edging = 0.5f;

    static readonly Area Room = new(8.4f, 10, new(0, 0, -0.4f));

    /// <summary>Where a piece stands that covers the squares from that column and row on (from the near left).</summary>
    public static Vector3 PieceAt(int column, int row, int columns, int rows) =>
        BoardCentre
        + new Vector3(
            (column + (columns - 1) / 2f - 1) * Cell,
            floorPlayer.DropHeight - Surface,
            (row + (rows - 1) / 2f - 1) * Cell
        );

    internal static void Build(Stage stage, FloorLevel level)
    {
        stage.Theme = level.Theme;
        stage.Ground();
        Lodge(stage, level);

        var player = stage.Empty("board").Add<floorPlayer>();
        Board(stage, player);
        foreach (var piece in level.Pieces)
            Piece(stage, piece, player);

        stage.Camera.Watch(new(0, Surface, -0.6f), new(0, 11.5f, -6));
        var hud = stage.Hud;
        hud.Hint("Drag the pieces to cover all nine squares");
        hud.Node.RoundButton("Restart", Icons.Restart, player.restart, new(-400, SafeArea.TopRow), 120, Palette.Orange);
        player.winButton = hud.WinPanel(player.next, line: "The floor is tiled");
        player.winPar = stage.WinConfetti();
    }

    /// <summary>The room: boards raised on a plinth, walls round them, the near one low.</summary>
    static void Lodge(Stage stage, FloorLevel level)
    {
        var plinth = Room.Grown(0.6f);
        stage.Place(FloorModels.Plinth(plinth.Width, plinth.Depth, Surface), plinth.Centre);
        stage.Planks(Room, level.Wood).Position += Axis.Up * Surface;
        stage.Room(Room, Palette.Cream).Position += Axis.Up * Surface;
        stage.Place(FloorModels.Bucket, new(2.3f, Surface, -4.2f));
        stage.Place(FloorModels.Spares(level.Pieces[0].Colour), new(-2.3f, Surface, -4.4f), 20);
    }

    static void Board(Stage stage, floorPlayer player)
    {
        var side = Cell * 3;
        var board = stage
            .Place(FloorModels.Board(Cell), BoardCentre)
            .Named("ground")
            .Tagged("ground")
            .Shadowless()
            .Trigger(Collider.Box(new(side, 0.15f, side), Axis.Down * 0.025f));
        var sensors = new List<floorChecker>();
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
            sensors.Add(
                board
                    .Empty($"square {column} {row}", new((column - 1) * Cell, 0, (row - 1) * Cell))
                    .Trigger(Collider.Box(new(0.5f, 0.15f, 0.5f), Axis.Down * 0.025f))
                    .Add<floorChecker>()
            );
        player.c = [.. sensors];
        // The board's edge: a piece that reaches over it springs back.
        var reach = side / 2 + Edging / 2;
        var height = new Vector3(0, 0.35f, 0);
        foreach (
            var (at, size) in (ReadOnlySpan<(Vector3, Vector3)>)
                [
                    (new(0, 0.075f, reach), new(side + 2 * Edging, 0, Edging)),
                    (new(0, 0.075f, -reach), new(side + 2 * Edging, 0, Edging)),
                    (new(reach, 0.075f, 0), new(Edging, 0, side)),
                    (new(-reach, 0.075f, 0), new(Edging, 0, side)),
                ]
        )
            board.Empty("edge", at).Tagged("bluff").Trigger(Collider.Box(size + height));
    }

    static void Piece(Stage stage, Piece piece, floorPlayer player)
    {
        var (width, depth) = (piece.Columns * Cell - PieceGap, piece.Rows * Cell - PieceGap);
        var node = stage
            .Empty($"piece {piece.Columns}x{piece.Rows}", new(piece.X, floorPlayer.DropHeight, piece.Z))
            .Tagged("drag")
            .Trigger(Collider.Box(new(width, 0.16f, depth)))
            .Kinematic();
        node.Place(
            FloorModels.Piece(piece.Columns, piece.Rows, piece.Colour, Cell),
            Axis.Up * (Surface - floorPlayer.DropHeight)
        );
        var obj = node.Add(new floorObj { manager = player });
        node.Empty("core")
            .Tagged("bluff")
            .Trigger(Collider.Box(new(width - 2 * CoreInset, 0.06f, depth - 2 * CoreInset)))
            .Kinematic()
            .Add(new floorInner { parent = obj });
    }
}
