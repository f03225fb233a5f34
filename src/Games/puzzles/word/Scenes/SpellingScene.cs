namespace Fairground.Games.Puzzles.Word;

/// <summary>
/// A track seen from behind the runner: rows of letter cubes and obstacles across three lanes, then the line. The
/// word to spell stands under the top band, with the letters carried so far.
/// </summary>
static class SpellingScene
{
    const float Width = 4.6f;
    const float FirstRow = 14;
    const float RowPitch = 6.5f;
    const float TrackCube = 1;
    const float RunUpToLine = 9;

    /// <summary>How far ahead of the runner, and behind it, a cube shows its letters.</summary>
    const float Sight = 27;
    const float Behind = 1.5f;

    /// <summary>How tall the figure on top of the stack is.</summary>
    const float FigureHeight = 1.8f;

    /// <summary>An obstacle keeps to its lane, clear of the letters beside it.</summary>
    const float ObstacleWidth = 1.2f;

    public static void Build(Stage stage, Spelling spelling)
    {
        var finish = FirstRow + (spelling.Rows.Length - 1) * RowPitch + RunUpToLine;
        var course = new Course(Width, finish)
        {
            XMin = wordPlayer.XMin,
            XMax = wordPlayer.XMax,
            RunUp = 30,
        };
        stage.Theme = spelling.Theme;
        stage.Course(course, new() { Kerb = spelling.Kerb, HasRails = true });
        var player = Runner(stage, spelling);
        foreach (var (row, lanes) in spelling.Rows.Index())
        foreach (var (lane, thing) in lanes.Index())
            Lay(stage, spelling, player.Node, thing, new(LaneX(lane), 0, FirstRow + row * RowPitch));
        stage.FinishLine(course);
        stage.Camera.FollowRunner(player.Node, () => player.puppet.Y + FigureHeight, height: 8.5f, behind: 17);
        Interface(stage, player, spelling);
    }

    /// <summary>The lanes' middles are the runner's bounds and the middle of the track.</summary>
    static float LaneX(int lane) => (lane - 1) * wordPlayer.XMax;

    static wordPlayer Runner(Stage stage, Spelling spelling)
    {
        var (root, puppet) = stage.StackRunner(spelling.Kerb, spelling.Cubes, wordPlayer.FootHeight);
        var player = root.Add(
            new wordPlayer
            {
                puppet = puppet,
                totalLetter = spelling.Word.Length,
                animIdle = Clips.Idle,
                animWalk = Clips.Walk,
                cubePrefab = CarriedCube(stage),
            }
        );
        spelling.Letters.CopyTo(player.s, 0);
        return player;
    }

    /// <summary>A carried cube: no collider, so that it touches nothing and only the runner meets the track.</summary>
    static Template CarriedCube(Stage stage)
    {
        var size = wordPlayer.CubeHeight;
        var green = Cubes.Cube(Palette.Lime.Mixed(Palette.Green, 0.3f), size);
        var root = stage.Empty("carried cube");
        var body = root.Place(green, Axis.Down * wordPlayer.BottomCube).Shadowless();
        root.Add(
            new wordCubePlayer
            {
                wordText = body.Print("", size, fromAhead: false, fromAbove: false),
                green = green,
                pink = Cubes.Cube(Palette.Pink, size),
                orange = Cubes.Cube(Palette.Orange, size),
            }
        );
        return root.AsTemplate();
    }

    static void Lay(Stage stage, Spelling spelling, Node runner, char thing, Vector3 at)
    {
        if (thing == '.')
            return;
        if (thing == '#')
        {
            stage
                .Place(spelling.Obstacle, at)
                .Scaled(MathF.Min(1, ObstacleWidth / spelling.Obstacle.Bounds.Size.X), 1, 1)
                .Named("obstacle")
                .Tagged("bad")
                .Trigger(Collider.Box(new(1.1f, 1.2f, 0.5f), Axis.Up * 0.6f));
            return;
        }
        var cube = stage
            .Empty($"letter {thing}", at)
            .Tagged("good")
            .Trigger(Collider.Box(new(TrackCube, TrackCube, TrackCube), Axis.Up * TrackCube / 2));
        var body = cube.Place(Cubes.Cube(spelling.Cubes, TrackCube));
        cube.Add(new wordCube { letter = thing.ToString(), wordText = body.Print("", TrackCube, fromAhead: false) });
        // Only rows near at hand show their letters, so that far ones do not crowd the horizon, nor passed ones the
        // bottom edge.
        cube.ShowsInSight(body.AllBelow<Label>(), at.Z, runner, Sight, Behind);
    }

    static void Interface(Stage stage, wordPlayer player, Spelling spelling)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint($"Spell {spelling.Word}: take its letters in order and dodge what knocks them off");
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO RUN", y: 140).Node;
        player.winButton = hud.WinPanel(player.next, line: $"You spelt {spelling.Word}");
        player.failButton = hud.FailPanel(player.restart, line: $"The word was {spelling.Word}");
        // The word to spell, and in its place the score: over the panels, so that it reads beside either of them.
        var goal = hud.Node.Plate(
            new(820, 100),
            Palette.Navy.Darker(0.3f).WithAlpha(0.86f),
            new(0, SafeArea.SecondRow)
        );
        var word = goal.Node.Text($"SPELL {spelling.Word}", 44, new(-190, 0), size: new(420, 80));
        var carried = goal.Node.Text("", 50, new(210, 0), Palette.Gold, new(360, 80));
        carried.Reads(() => Carried(player));
        player.percentText = goal.Node.Text("", 50, size: new(780, 80));
        goal.Node.Add(new Readout(() => word.Enabled = carried.Enabled = player.percentText.Text == ""));
        player.winPar = stage.WinConfetti();
    }

    /// <summary>The letters carried, from the top of the stack down, then a gap for each one still to find.</summary>
    static string Carried(wordPlayer player)
    {
        var letters = Enumerable
            .Range(1, player.totalLetter)
            .Select(position => position <= player.cubeCount ? player.CubeAt(position)?.letter ?? "_" : "_");
        return string.Join(" ", letters);
    }
}
