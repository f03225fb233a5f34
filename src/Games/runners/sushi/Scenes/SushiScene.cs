namespace Fairground.Games.Runners.Sushi;

/// <summary>
/// A long way seen from behind the chef: dishes, cups and red gates to the line, then the tables of the multipliers
/// where the board is served out.
/// </summary>
static class SushiScene
{
    const float Width = 4.2f;
    const float FirstRow = 12;
    const float RowPitch = 2.4f;
    const float MarkerPitch = 4;
    const float PerLayer = 3;

    public static void Build(Stage stage, SushiBar bar)
    {
        var finish = FirstRow + bar.Rows.Length * RowPitch + 2;
        // Every marker serves a share of the board, so there is one for each share that the way can give, and a spare.
        var markers = bar.Dishes / playerSushi.MarkerSushi + 2;
        var course = new Course(Width, finish)
        {
            RunUp = 40,
            RunOut = 6 + markers * MarkerPitch + 30,
            XMin = playerSushi.XMin,
            XMax = playerSushi.XMax,
        };
        stage.Theme = bar.Theme;
        stage.Course(course, bar.Look);
        Lanterns(stage, course, bar.Lanterns);
        var player = Chef(stage);
        foreach (var (row, slots) in bar.Rows.Index())
        foreach (var (slot, letter) in slots.Index())
            Lay(stage, course, letter, course.At(slot, FirstRow + row * RowPitch), row);
        stage.FinishLine(course);
        stage.Stair(course, finish + 6, markers, MarkerPitch, step => $"x{step}", "case", player.Node);
        stage.Camera.FollowRunner(player.Node, height: 8.5f, behind: 14);
        Interface(stage, player, finish);
    }

    /// <summary>
    /// The chef and the board held out in front. The runner's node is turned so that its right points down the way;
    /// the chef is turned back to face it.
    /// </summary>
    static playerSushi Chef(Stage stage)
    {
        var root = stage
            .Empty("chef")
            .Turned(-90)
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.7f, 2, 0.7f), Axis.Up))
            .Kinematic();
        root.With(new KeepOnCourse(-12));
        var chef = root.Person(Look.Chef).Turned(90).Playing(Clips.CarryWalk);
        var board = chef.Mount(Socket.Chest);
        board.Place(SushiModels.Board);
        var kinds = SushiModels.Kinds;
        var pieces = Enumerable
            .Range(0, playerSushi.MostSushi)
            .Select(index => Piece(board, kinds[index / (int)PerLayer % kinds.Length], index))
            .ToArray();
        Vector3[] cupPlaces = [new(-0.55f, 0, -0.15f), new(0.55f, 0, -0.15f), new(-0.55f, 0, 0.18f)];
        var cups = cupPlaces
            .Select(at => board.Place(SushiModels.Cup, at + Axis.Up * SushiModels.BoardTop).Hidden())
            .ToArray();
        var player = root.Add(new playerSushi { s = pieces, c = cups });
        root.With(new Sway(root, pieces, lean: 0.01f));
        return player;
    }

    /// <summary>A piece of the tower on the board, three to a layer, each layer across the one below.</summary>
    static Node Piece(Node board, Mesh nigiri, int index)
    {
        var (layer, place) = (index / (int)PerLayer, index % (int)PerLayer - 1);
        var isAcross = layer % 2 == 1;
        var offset = place * SushiModels.Length / PerLayer;
        var at = new Vector3(
            isAcross ? 0 : offset,
            SushiModels.BoardTop + layer * SushiModels.LayerHeight,
            isAcross ? offset : 0
        );
        return board.Place(nigiri, at, yaw: isAcross ? 90 : 0).Shadowless().Hidden();
    }

    static void Lay(Stage stage, Course course, char letter, Vector3 at, int row)
    {
        switch (letter)
        {
            case 's':
                var nigiri = SushiModels.Kinds[row % 3];
                Pickup(stage, at, "good")
                    .Place(SushiModels.Dish(nigiri))
                    .Scaled(1.6f)
                    .With(new Bob(Axis.Up * 0.1f, 1.4f));
                break;
            case 'c':
                var cup = Pickup(stage, at, "coin");
                cup.Place(SushiModels.CupOnSaucer).Scaled(1.7f).With(new Bob(Axis.Up * 0.1f, 1.4f));
                cup.WorthCaption("+1", isGood: true, above: 1);
                break;
            case 'b':
                stage.Gate(at, course.LaneWidth, "-6", isGood: false, tag: "bad");
                break;
        }
    }

    static Node Pickup(Stage stage, Vector3 at, string tag) =>
        stage.Empty(tag, at).Tagged(tag).Trigger(Collider.Box(new(0.9f, 1.4f, 0.6f), Axis.Up * 0.7f));

    /// <summary>Lanterns down both sides of the way, and over the tables past the line.</summary>
    static void Lanterns(Stage stage, Course course, Colour paper)
    {
        var lantern = SushiModels.Lantern(paper);
        for (var z = 6f; z < course.End; z += 9)
        {
            stage.Place(lantern, new(-course.Width / 2 - 0.9f, 0, z), yaw: 90).Shadowless();
            stage.Place(lantern, new(course.Width / 2 + 0.9f, 0, z + 4.5f), yaw: -90).Shadowless();
        }
    }

    static void Interface(Stage stage, playerSushi player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint("Stack sushi and tea, dodge the red gates, then serve it all past the line");
        hud.Counter(Icons.Of(SushiModels.Kinds[0]), new(370, Hud.TopRow)).Reads(() => player.sushiCount.Text());
        hud.Counter(Icons.Of(SushiModels.Cup), new(-370, Hud.TopRow)).Reads(() => Math.Max(player.cupCount, 0).Text());
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO RUN", y: 140).Node;
        player.winButton = hud.WinPanel(player.next, title: "ALL SERVED!", line: "You earned $0");
        player.finalText = player.winButton.Child("line").Get<Label>();
        player.winPar = stage.WinConfetti();
    }
}
