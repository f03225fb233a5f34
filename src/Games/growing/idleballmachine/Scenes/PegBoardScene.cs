namespace Fairground.Games.Growing.IdleBallMachine;

/// <summary>
/// A tilted peg board on a stand, seen from its foot: five droppers along its head, staggered rows of pegs, and a
/// catch bar across the foot; the upgrade cards stand along the bottom of the screen.
/// </summary>
static class PegBoardScene
{
    /// <summary>How far the board leans back from upright toward lying flat.</summary>
    const float Tilt = 38;
    const int PegRows = 9;
    const float PegPitch = 0.72f;
    const float BallSize = 0.3f;

    static readonly Vector3 BoardAt = new(0, 3.4f, 4);
    static readonly float[] DropperXs = [0, -1.2f, 1.2f, -2.2f, 2.2f];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Candy;
        stage.Ground();
        stage.Scatter(Area.Between(-5, 5, -3, 10), band: 8, spacing: 3);
        stage.Tiles(Area.Between(-4.2f, 4.2f, -3, 9.5f), Palette.Cream);
        stage.Camera.Watch(BoardAt + new Vector3(0, -0.6f, 0), offset: new(0, 6.5f, -13.5f));

        var player = stage.Empty("till").Tagged("Player").Add<idleballmachinePlayer>();
        var board = Board(stage);
        var ball = Ball(stage);
        var smoke = stage.EffectTemplate(Effects.Smoke(0.22f));
        var droppers = DropperXs
            .Select(x =>
                board
                    .Place(PegModels.Dropper(Palette.Orange), new(x, 0.75f, PegModels.BoardLength / 2 - 0.2f))
                    .Named("dropper")
                    .With(
                        new idleballmachineMachine
                        {
                            player = player,
                            ball = ball,
                            smokePar = smoke,
                        }
                    )
            )
            .ToArray();
        // The drop point lies a fixed way in front of and below each dropper in the world's axes.
        foreach (var dropper in droppers)
            dropper.Position = SpoutAbove(board, dropper.LocalPosition.X);
        (player.m2, player.m3, player.m4, player.m5) = (
            droppers[1].Hidden(),
            droppers[2].Hidden(),
            droppers[3].Hidden(),
            droppers[4].Hidden()
        );
        Interface(stage, player);
    }

    /// <summary>Where a dropper stands so that its ball starts just above the face near the head of the board.</summary>
    static Vector3 SpoutAbove(Node board, float x)
    {
        var start = board.Rotation.Apply(new Vector3(x, BallSize, PegModels.BoardLength / 2 - 0.9f)) + board.Position;
        return start - new Vector3(0, -0.128f, -0.723f);
    }

    static Node Board(Stage stage)
    {
        var board = stage.Empty("board", BoardAt).Turned(-Tilt, 0, 0);
        board
            .Place(PegModels.Board)
            .Solid(Collider.Box(new(PegModels.BoardWidth, 0.3f, PegModels.BoardLength), Axis.Down * 0.15f));
        foreach (var side in (float[])[-1, 1])
            board
                .Empty("rail", new(side * (PegModels.BoardWidth / 2 + 0.05f), 0.4f, 0))
                .Solid(Collider.Box(new(0.3f, 1.2f, PegModels.BoardLength)));
        board
            .Empty("head", new(0, 0.4f, PegModels.BoardLength / 2 + 0.05f))
            .Solid(Collider.Box(new(PegModels.BoardWidth, 1.2f, 0.3f)));
        for (var row = 0; row < PegRows; row++)
        {
            var z = PegModels.BoardLength / 2 - 1.9f - row * PegPitch;
            var across = row % 2 == 0 ? 7 : 6;
            for (var column = 0; column < across; column++)
            {
                var x = (column - (across - 1) / 2f) * 0.82f;
                board
                    .Place(PegModels.Peg, new(x, 0, z))
                    .Shadowless()
                    .Tagged("trigger")
                    .Solid(
                        Collider.Cylinder(PegModels.PegRadius, PegModels.PegHeight, Axis.Up * PegModels.PegHeight / 2)
                    );
            }
        }
        // The foot: a bar across it that ends every ball, and a tray below that takes the bills.
        var foot = -PegModels.BoardLength / 2 + 0.35f;
        board
            .Place(Cubes.Tile(Palette.Lime, 1), new(0, 0, foot))
            .Scaled(PegModels.BoardWidth - 0.2f, 1, 0.5f)
            .Tagged("trigger 2")
            .Solid(Collider.Box(new(1, 0.8f, 0.6f), Axis.Up * 0.3f));
        var trayAt = board.Rotation.Apply(new Vector3(0, 0, -PegModels.BoardLength / 2)) + board.Position;
        stage.Place(PegModels.Tray, trayAt with { Y = 0 } + Axis.Back * 0.6f).Solid();
        Stand(stage, board);
        return board;
    }

    /// <summary>Legs from the ground up to the back of the board.</summary>
    static void Stand(Stage stage, Node board)
    {
        foreach (var x in (float[])[-2.4f, 2.4f])
        {
            var top = board.Rotation.Apply(new Vector3(x, -0.3f, 2.4f)) + board.Position;
            stage.Place(PegModels.Leg(x, top.Y), top with { Y = 0 });
        }
    }

    static Template Ball(Stage stage)
    {
        var bill = stage
            .Place(Props.Bill())
            .Scaled(1.3f)
            .Solid(Collider.Box(new(0.4f, 0.05f, 0.2f)))
            .Dynamic()
            .With(new idleballmachineMoney())
            .AsTemplate();
        var hull = Collider.Sphere(0.5f);
        hull.Bounce = 0.45f;
        return stage
            .Place(PegModels.Ball)
            .Scaled(BallSize)
            .Shadowless()
            .Solid(hull)
            .Dynamic()
            .With(
                new idleballmachineBall
                {
                    destroyPar = stage.EffectTemplate(Effects.Burst(Palette.Yellow, 0.4f, 10)),
                    money = bill,
                }
            )
            // A ball that bounces off the board, over a rail or past the bar, has left play once it is down on the ground.
            .With(new Sunk(depth: BallSize))
            .AsTemplate();
    }

    static void Interface(Stage stage, idleballmachinePlayer player)
    {
        var hud = stage.Hud;
        player.moneyText = hud.MoneyCounter(Icons.Bill);
        hud.Hint("Every bounce pays: upgrade the machine");
        hud.CardBand();
        var cards = hud.Node.CardRow(3, () => player.money, at: new(0, SafeArea.CardRow));
        (player.hpLevelText, player.hpPriceText) = cards.Add("Bounces", Icons.Of(PegModels.Ball), player.upgradeHp);
        (player.machineLevelText, player.machinePriceText) = cards.Add(
            "Droppers",
            Icons.Of(PegModels.Dropper(Palette.Orange)),
            player.upgradeMachine
        );
        (player.speedLevelText, player.speedPriceText) = cards.Add("Speed", Icons.Speed, player.upgradeSpeed);
        stage.Empty("takings").Add(new Takings(() => MathF.Round(player.money, 1)));
    }
}
