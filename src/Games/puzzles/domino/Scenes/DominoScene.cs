namespace Fairground.Games.Puzzles.Domino;

/// <summary>
/// A line of dominoes down a wooden runway, seen from behind and above; hands hang from rails across the line and
/// sweep over some of its gaps, and a checked finish block stands past the last domino.
/// </summary>
static class DominoScene
{
    /// <summary>From one domino's front bottom edge to the next one's: less than a domino is tall.</summary>
    public const float Spacing = 1.3f;

    /// <summary>How far past a domino's front bottom edge a hand over the next gap hangs.</summary>
    const float HandAhead = 0.325f;

    const float HandWidth = 0.75f;
    const float HandDepth = 0.35f;
    const float TurnWidth = 0.5f;

    static readonly Colour[] Paints = [Palette.Green, Palette.Orange, Palette.Blue, Palette.Pink];

    public static void Build(Stage stage, DominoRun run)
    {
        stage.Theme = run.Theme;
        var length = (run.Count + 1) * Spacing;
        var runway = new Area(5, length + 3, new(0, 0, length / 2 - 1));
        stage.Ground(runway.Grown(10));
        stage.Planks(runway);
        stage.Scatter(runway.Grown(2.5f), band: 6, spacing: 3.4f);

        // The controller comes first, so that it has picked the colours before any domino takes its own.
        var player = stage.Empty("player").Add<dominoPlayer>();
        var stones = new dominoStone[run.Count];
        for (var i = 0; i < run.Count; i++)
            stones[i] = Stone(stage, player, new(run.Across[i], 0, i * Spacing));
        player.curStone = stones[0];

        var last = stones[^1].Node.Position;
        stage
            .Place(
                DominoModels.Finish,
                new(last.X, 0, last.Z + DominoModels.Thickness / 2 + Spacing - DominoModels.Thickness)
            )
            .Named("finish")
            .Tagged("finish")
            .Trigger(Collider.Box(new(2.5f, 1.6f, 1), new(0, 0.8f, 0.5f)));

        foreach (var spot in run.Hands)
            Hand(stage, spot, stones[spot.Gap].Node.Position, stones[spot.Gap + 1].Node.Position);

        var marker = stage.Empty("marker", stones[0].Node.Position);
        marker.Place(DominoModels.Marker).Shadowless();
        var arrow = marker.Sign(new(0, DominoModels.Height + 0.7f, 0), 0.9f, isOnTop: true);
        arrow.Icon(Icons.Arrow, 110).Node.Turned(0, 0, -90);
        arrow.Add(new Bob(Axis.Up * 0.15f));
        player.followcube = marker;

        stage.Camera.Watch(marker.Position + new Vector3(0, 1, 2.5f), new(6, 11.5f, -8.5f));
        stage.Camera.Node.Add(new dominoCamera { target = marker });

        var hud = stage.Hud;
        hud.CardBand();
        var push = hud.Node.Button("PUSH", null, new(0, SafeArea.CardRow), new(440, 170), Palette.Orange, Icons.Hand);
        (push.Press, push.Release) = (player.setFall, player.stopFall);
        player.instructionText = hud.Hint("Push when no hand is over the next gap");
        hud.KeyLegend(("space", "Push"));
        player.failButton = hud.FailPanel(player.restart, line: "A domino hit a hand");
        player.winButton = hud.WinPanel(player.next, line: "The line reached the finish");
        player.winPar = stage.WinConfetti();
    }

    static dominoStone Stone(Stage stage, dominoPlayer player, Vector3 pivot)
    {
        var node = stage
            .Place(DominoModels.Stone, pivot - Axis.Forward * DominoModels.Thickness / 2)
            .Named("stone")
            .Tagged("stone")
            .Trigger(
                Collider.Box(
                    new(DominoModels.Width, DominoModels.Height, DominoModels.Thickness),
                    Axis.Up * DominoModels.Height / 2
                )
            )
            .Kinematic();
        var edge = node.Empty("pivot", Axis.Forward * DominoModels.Thickness / 2);
        return node.Add(
            new dominoStone
            {
                target = edge,
                player = player,
                green = Paints[0],
                orange = Paints[1],
                blue = Paints[2],
                pink = Paints[3],
            }
        );
    }

    /// <summary>A hand on its rail over the gap between two dominoes, with the rail's turning ends.</summary>
    static void Hand(Stage stage, HandSpot spot, Vector3 behind, Vector3 ahead)
    {
        var centreX = (behind.X + ahead.X) / 2;
        var z = behind.Z + DominoModels.Thickness / 2 + HandAhead;
        var span = 2 * (spot.Reach + HandWidth / 2 + TurnWidth) + 0.3f;
        stage.Place(DominoModels.Rail(span), new(centreX, 0, z)).Named("rail");
        var height = DominoModels.RailHeight - DominoModels.HandLow;
        stage
            .Place(DominoModels.Hand, new(centreX + spot.Start, 0, z), spot.MovesLeft ? 0 : 180)
            .Named("hand")
            .Tagged("bad")
            .Trigger(Collider.Box(new(HandWidth, height, HandDepth), Axis.Up * (DominoModels.HandLow + height / 2)))
            .Kinematic()
            .Add<dominoHand>();
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
            stage
                .Empty("turn", new(centreX + side * (spot.Reach + HandWidth / 2 + TurnWidth / 2), 0, z))
                .Tagged("wc")
                .Trigger(Collider.Box(new(TurnWidth, 1, 1), Axis.Up * (DominoModels.RailHeight - 0.6f)));
    }
}
