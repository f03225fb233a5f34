/*
 * Builds the pipe works and wires its parts together. Build makes the player and the ball template
 * before the pipes, since each pipe holds both: it copies the ball and reads the player's speed
 * for its interval. The pipes and pieces then go into the player's fields, which its keys and the
 * buy button act on. Balls find the player by its tag instead, and score on nodes tagged "coin".
 * Interface comes last and sets moneyText, which the player writes every frame.
 */
namespace Fairground.Games.Merge.MergePipes;

/// <summary>
/// A steel deck in a works yard: a boiler along the back, the first pipe running, sockets where the pieces fit, grates
/// that take the balls, and the pieces to buy lying at the front.
/// </summary>
static class PipeWorksScene
{
    /// <summary>
    /// The player's starting speed, and the mark NextStep measures against: one press of Space
    /// takes 0.9 to 0.8, and the hint changes.
    /// </summary>
    const float ReleaseInterval = 0.9f;
    /// <summary>
    /// A pipe's push is an impulse of 1, so a ball gains 1 / 0.3, about 3.3 units a second.
    /// </summary>
    const float BallMass = 0.3f;
    /// <summary>
    /// Goes on the floating label only. A scoring ball adds 1 through earn(), so label and money
    /// agree just while this is 1.
    /// </summary>
    const int Amount = 1;

    /// <summary>The row of the button that buys a piece, just over the keys.</summary>
    const float BuyRow = -720;

    /// <summary>
    /// The height of 0.12 in these three is that of a grate's top.
    /// </summary>
    static readonly Vector3 FirstPipe = new(-2.2f, 0.12f, 2.6f);
    static readonly Vector3 SecondPipe = new(2.2f, 0.12f, 2.6f);
    static readonly Vector3 BigPipeAt = new(0, 0.12f, 3.6f);
    /// <summary>
    /// The first two are for the pieces that are bought, the third, between them, for the big
    /// piece. All lie at z = -5, the middle of the bay marked on the deck.
    /// </summary>
    static readonly Vector3[] PieceSpots = [new(-2.2f, 0, -5), new(2.2f, 0, -5), new(0, 0, -5)];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Factory;
        stage.Ground();
        var deck = new Area(9, 13, new(0, 0, 0));
        stage.Scatter(deck, band: 6, spacing: 3.2f, keepClear: [new Area(12, 4, new(0, 0, -8))]);
        Deck(stage);

        var player = stage
            .Empty("controller")
            .Tagged("Player")
            .Add(
                new mergepipesPlayer
                {
                    canSelect = true,
                    speed = ReleaseInterval,
                    smoke = stage.EffectTemplate(Effects.Smoke(1.1f)),
                }
            );
        var ball = Ball(stage);
        player.p = Pipe(stage, player, ball, PipeModels.Pipe, FirstPipe, type: 1, isRunning: true);
        player.p2 = Pipe(stage, player, ball, PipeModels.Pipe, SecondPipe, type: 1, isRunning: false);
        player.p2B = Pipe(stage, player, ball, PipeModels.BigPipe, BigPipeAt, type: 2, isRunning: false);
        player.dragP = Piece(stage, PipeModels.Piece, PieceSpots[0], 1, PipeModels.Small);
        player.dragP2 = Piece(stage, PipeModels.Piece, PieceSpots[1], 1, PipeModels.Small);
        player.dragPB = Piece(stage, PipeModels.BigPiece, PieceSpots[2], 2, PipeModels.Big);

        stage.Camera.Watch(new(0, 0, 0.2f), new(0, 19, -13.5f));
        Interface(stage, player);
    }

    /// <summary>The deck with its grates, the boiler, the sockets and a low rim that keeps the balls on it.</summary>
    static void Deck(Stage stage)
    {
        // Balls that miss a grate still land on the deck, which takes them too: none is left lying about.
        var floor = stage.Place(PipeModels.Deck, new(0, 0, 0)).Tagged("coin");
        floor.Solid(Collider.Box(new(9, 1, 13), Axis.Down * 0.5f));
        // A ball reads the amount off whatever it hits that is tagged "coin", so the tag and this
        // component must go together, here and on the grates.
        floor.Add(new mergepipesGround { amount = Amount });
        Colour[] frames = [Palette.Teal, Palette.Green, Palette.Blue];
        var row = 0;
        foreach (var spot in new Area(8.4f, 8.4f, new(0, 0, 0.6f)).Grid(4, 4))
        {
            // Three colours cycle over rows of four, so the pattern shifts from row to row: the
            // fifth grate takes 4 % 3 = 1, green.
            var grate = stage.Place(PipeModels.Grate(frames[row++ % frames.Length]), spot).Tagged("coin");
            grate.Solid(Collider.Box(new(1.9f, 0.12f, 1.9f), Axis.Up * 0.06f));
            grate.Add(new mergepipesGround { amount = Amount });
        }
        stage.Place(PipeModels.Boiler, new(0, 0, 6));
        // Placed by hand just over the chimney, whose cap is at (-2.6, 5.1, 0.2) within a boiler
        // standing at z = 6. If the boiler moves, this must too.
        stage.Empty("chimney smoke", new(-2.6f, 5.3f, 6.2f)).With(Effects.Exhaust(1.2f));
        foreach (var spot in new[] { SecondPipe, BigPipeAt })
            stage.Place(PipeModels.Socket, spot);
        // Each line becomes a wall with no mesh. The first runs 13 along z, so its box is 0.3 by
        // 1.2 by 13.3 and reaches from the deck's top to 1.2 above it. Abs keeps the size positive
        // whichever end comes first.
        foreach (var (from, to) in Rims())
            stage
                .Empty("rim", (from + to) / 2)
                .Solid(Collider.Box(Vector3.Abs(to - from) + new Vector3(0.3f, 1.2f, 0.3f)));
    }

    static (Vector3, Vector3)[] Rims() =>
        [
            (new(-4.6f, 0.6f, -6.5f), new(-4.6f, 0.6f, 6.5f)),
            (new(4.6f, 0.6f, -6.5f), new(4.6f, 0.6f, 6.5f)),
            (new(-4.5f, 0.6f, -6.6f), new(4.5f, 0.6f, -6.6f)),
            (new(-4.5f, 0.6f, 6.6f), new(4.5f, 0.6f, 6.6f)),
        ];

    static mergepipesPipe Pipe(
        Stage stage,
        mergepipesPlayer player,
        Template ball,
        Mesh mesh,
        Vector3 at,
        int type,
        bool isRunning
    )
    {
        // Turned to face the camera, so that a single pipe's forward outlet points at the front of the deck.
        var node = stage.Place(mesh, at, yaw: 180);
        // A big pipe pushes balls from spawnPoint along -Right and from spawnPoint2 along Right,
        // so the first is mirrored to x = -1.35 and both balls leave outwards. A single pipe uses
        // only spawnPoint and goes by dir, where 3 is forwards.
        var outlet = type == 2 ? PipeModels.BigOutlet : PipeModels.Outlet;
        var pipe = node.Add(
            new mergepipesPipe
            {
                canSpawn = isRunning,
                type = type,
                dir = 3,
                spawnPoint = node.Empty("outlet", type == 2 ? outlet with { X = -outlet.X } : outlet),
                spawnPoint2 = node.Empty("outlet 2", outlet),
                player = player,
                ball = ball,
            }
        );
        node.LevelBadge(type, type == 2 ? PipeModels.Big : PipeModels.Small, above: 3.9f, scale: 0.9f);
        if (!isRunning)
            node.Hide();
        return pipe;
    }

    static Node Piece(Stage stage, Mesh mesh, Vector3 at, int level, Colour colour)
    {
        // Carried at the hold height, which is where the piece lies flat on the deck.
        var lying = Axis.Down * mergepipesPlayer.HoldHeight;
        // With lying at (0, -1, 0) the node floats at y = 1 and its mesh hangs 1 below, on the
        // deck. Drag passes the tag "knife" to say what can be carried.
        var node = stage.Empty("piece " + level, at - lying).Tagged("knife");
        node.Place(mesh, lying);
        node.Trigger(Collider.Box(new(2.1f, 1, 1.6f), lying + new Vector3(0, 0.5f, 0.2f)));
        node.LevelBadge(level, colour, above: 0.4f, scale: 0.8f);
        return node.Hidden();
    }

    static Template Ball(Stage stage)
    {
        var node = stage.Empty("ball").Place(PipeModels.Ball).Shadowless();
        var body = new Body { Mass = BallMass };
        node.With(Collider.Sphere(0.2f)).With(body);
        var label = stage.TextTemplate("", Palette.Yellow, height: 0.8f);
        label.Node.Add<clockText>();
        // The player field stays unset here, because Start looks it up in each copy.
        node.Add(new mergepipesBall { par = stage.EffectTemplate(Effects.Sparkle(0.6f)), text = label });
        return node.AsTemplate();
    }

    static void Interface(Stage stage, mergepipesPlayer player)
    {
        var hud = stage.Hud;
        player.moneyText = hud.MoneyCounter();
        var buy = hud.Node.Button(
            "Pipe",
            player.buyPipe,
            new(0, BuyRow),
            new(380, 130),
            Palette.Blue,
            Icons.Of(PipeModels.Piece)
        );
        var price = buy.Node.Chip("$0", new(150, 62));
        buy.Node.Add(
            new Readout(() =>
            {
                // Read afresh as the count changes: at 2 the button goes dead and the price says
                // so, matching the limit that buyPipe itself keeps.
                buy.Interactable = player.pipeCount < mergepipesPlayer.MostPieces;
                price.Text = buy.Interactable ? "$0" : "SOLD OUT";
            })
        );
        hud.CardBand(top: BuyRow + 80);
        hud.Prompter(() => NextStep(player));
        hud.KeyLegend(("q w", "Fit, take off"), ("e", "Join"), ("r", "Fit big pipe"), ("space", "Faster"));
    }

    /// <summary>The one thing to do now.</summary>
    static Cue NextStep(mergepipesPlayer player)
    {
        // The first test that holds wins, so the order follows the play. With both pieces bought,
        // Q hides the first, the join test fails and the hint falls through to W; W brings the
        // piece back, and with it the hint to join.
        if (player.pipeCount < mergepipesPlayer.MostPieces)
            return new(player.pipeCount == 0 ? "Buy a pipe piece" : "Buy a second piece");
        if (player.dragP.Active && player.dragP2.Active)
            return new("Press E to join the two pieces", Key.E);
        if (player.dragPB.Active)
            return new("Press R to fit the big pipe", Key.R);
        if (player.p2B.Node.Active)
            return new(
                player.speed < ReleaseInterval
                    ? "Every ball that lands pays $1"
                    : "Press Space to make every pipe run faster"
            );
        if (player.p2.Node.Active)
            return new("Press W to take the piece off again", Key.W);
        return new("Drag the pieces about, or press Q to fit one", Key.Q);
    }
}
