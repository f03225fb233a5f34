namespace Fairground.Games.Puzzles.Maze;

/// <summary>
/// A maze of clipped hedges, seen from above: the piece, four probes round it and one under it, gold pads
/// that give balls, and the chequered flag that asks for them.
/// </summary>
static class MazeScene
{
    /// <summary>The height of a cell's top, where the piece and its probes stand.</summary>
    const float Floor = 0.2f;

    const float PieceSize = 0.6f;
    const float ProbeSize = 0.3f;
    const float MarkerSize = 0.2f;
    const float PadSize = 0.8f;

    public static void Build(Stage stage, MazePlan maze)
    {
        // Nothing in this game sets time going, so it starts at full speed whatever came before.
        stage.World.TimeScale = 1;
        stage.Theme = maze.Theme;
        var area = new Area(maze.Columns, maze.Rows);
        stage.Ground(area.Grown(12));
        stage.Scatter(area.Grown(0.4f), band: 6, spacing: 2.8f);

        var (cell, hedge) = (MazeModels.Cell(maze.Floor), MazeModels.Hedge(maze.Hedge));
        Vector3 start = default;
        foreach (var (column, row, mark) in maze.Marks)
        {
            var at = maze.At(column, row);
            if (mark == '#')
            {
                Hedge(stage, hedge, at);
                continue;
            }
            stage
                .Place(cell, at)
                .Named($"cell {column} {row}")
                .Tagged("ground")
                .Trigger(Collider.Box(new(1, 0.2f, 1), Axis.Up * 0.1f))
                .Add(new mazeGround { pink = Palette.Pink });
            if (mark == 'S')
                start = at;
            else if (mark == 'F')
                Finish(stage, at, maze.Need);
            else if (char.IsAsciiDigit(mark))
                Pad(stage, at, mark - '0');
        }

        var player = Piece(stage, start + Axis.Up * Floor);
        stage.Camera.Watch(new(0, 0, -0.3f), new(0, maze.Rows * 1.55f, -maze.Rows * 0.42f));
        Interface(stage, player, maze);
    }

    /// <summary>A hedge stops a slide along either axis, so it carries a collider of each tag.</summary>
    static void Hedge(Stage stage, Mesh look, Vector3 at)
    {
        var hedge = stage.Place(look, at).Named("hedge").Tagged("wallupdown").Trigger(Block());
        hedge.Empty("side").Tagged("wallleftright").Trigger(Block());

        static Collider Block() => Collider.Box(new(1, 1, 1), Axis.Up * 0.5f);
    }

    static void Pad(Stage stage, Vector3 at, int balls)
    {
        var pad = stage.Place(MazeModels.Pad, at).Named("pad").Tagged("coin");
        pad.Trigger(Collider.Box(new(PadSize, 0.4f, PadSize), Axis.Up * 0.3f));
        var text = pad.WorldLabel("", new(0, 0.75f, 0), 0.5f, Palette.White);
        pad.Add(new mazeMultiplier { multiplier = balls, text = text });
        pad.Add(new PadPop { gift = "+" + balls.Text() });
    }

    static void Finish(Stage stage, Vector3 at, int need)
    {
        var finish = stage.Place(MazeModels.Finish, at).Named("flag").Tagged("finish");
        finish.Trigger(Collider.Box(new(PadSize, 0.4f, PadSize), Axis.Up * 0.3f));
        var text = finish.WorldLabel("", new(-0.1f, 1.1f, 0), 0.55f, Palette.Yellow);
        finish.Add(new mazeFinish { need = need, text = text });
    }

    static mazePlayer Piece(Stage stage, Vector3 at)
    {
        var piece = stage.Empty("piece", at).Tagged("Player");
        piece.Place(MazeModels.Piece(Palette.Coral));
        piece.Trigger(Collider.Box(new(PieceSize, 0.5f, PieceSize), Axis.Up * 0.25f)).Kinematic();
        // Each probe has a body of its own, so that what it touches is told to it and not to the piece.
        mazeToucher Probe(string name, Vector3 offset) =>
            piece
                .Empty(name, offset)
                .Trigger(Collider.Box(new(ProbeSize, 0.2f, ProbeSize)))
                .Kinematic()
                .Add(new mazeToucher { player = piece });
        piece.Empty("marker").Tagged("kiwi").Trigger(Collider.Box(new(MarkerSize, 0.2f, MarkerSize))).Kinematic();
        var ball = stage.Empty("ball");
        var model = ball.Place(MazeModels.Ball(Palette.Gold));
        ball.Add(new TrainSlot { model = model });
        return piece.Add(
            new mazePlayer
            {
                toucherUp = Probe("probe up", Axis.Forward),
                toucherDown = Probe("probe down", Axis.Back),
                toucherLeft = Probe("probe left", Axis.Left),
                toucherRight = Probe("probe right", Axis.Right),
                toucherMid = Probe("probe middle", default),
                ballPrefab = ball.With(new mazeBall()).AsTemplate(),
                countText = piece.WorldLabel("", new(0, 1.3f, 0.45f), 0.5f, Palette.White),
            }
        );
    }

    static bool IsShutIn(mazePlayer player) =>
        !player.moving
        && !player.IsPending(player.snap)
        && !player.winCanvas.Active
        && !player.failCanvas.Active
        && !player.toucherUp.free
        && !player.toucherDown.free
        && !player.toucherLeft.free
        && !player.toucherRight.free;

    static void Interface(Stage stage, mazePlayer player, MazePlan maze)
    {
        var hud = stage.Hud;
        hud.Hint($"Bring at least {maze.Need} balls to the flag", stays: true);
        player.beginText = hud.Hint("Swipe to slide: painted cells close behind you", stays: true);
        // Painted cells can close every way out, and then only starting over helps.
        var shutIn = hud.Hint("Shut in! The round button starts over", stays: true).Hidden();
        hud.Node.Add(new Readout(() => shutIn.Active = IsShutIn(player)));
        hud.KeyLegend(("W A S D", "Slide"));
        hud.Node.RoundButton("Restart", Icons.Restart, player.restart, new(-420, SafeArea.TopRow), 120, Palette.Orange);
        player.failCanvas = hud.FailPanel(player.restart, line: "Too few balls for the flag");
        player.winCanvas = hud.WinPanel(player.next, line: "Enough balls at the flag");
        player.winPar = stage.WinConfetti();
    }
}
