namespace Fairground.Games.Puzzles.MathRun;

/// <summary>
/// A track seen from behind the runner: rows of number cubes across three lanes, pairs of gates that add up or take
/// away, then the line. The total to reach stands under the top band, with what the stack holds now.
/// </summary>
static class SumsScene
{
    const float Width = 4.6f;
    const float FirstRow = 14;
    const float RowPitch = 7.5f;
    const float TrackCube = 0.9f;
    const float RunUpToLine = 10;

    /// <summary>How far ahead of the runner, and behind it, a cube shows its number.</summary>
    const float Sight = 27;
    const float Behind = 1.5f;

    /// <summary>How tall the figure on top of the stack is.</summary>
    const float FigureHeight = 1.8f;

    public static void Build(Stage stage, Sums sums)
    {
        var finish = FirstRow + (sums.Rows.Length - 1) * RowPitch + RunUpToLine;
        var course = new Course(Width, finish)
        {
            XMin = mathPlayer.XMin,
            XMax = mathPlayer.XMax,
            RunUp = 30,
        };
        stage.Theme = sums.Theme;
        stage.Course(course, new() { Kerb = sums.Kerb, HasRails = true });
        var player = Runner(stage, sums);
        foreach (var (index, row) in sums.Rows.Index())
        {
            var z = FirstRow + index * RowPitch;
            if (row is [var gates] && gates.All(sign => sign is '+' or '-'))
                GateRow(stage, gates, z);
            else
                foreach (var (lane, number) in row.Index())
                    if (int.TryParse(number, out var value))
                        NumberCube(stage, sums, player.Node, value, new((lane - 1) * mathPlayer.XMax, 0, z));
        }
        stage.FinishLine(course);
        stage.Camera.FollowRunner(player.Node, () => player.puppet.Y + FigureHeight, height: 8.5f, behind: 17);
        Interface(stage, player);
    }

    static mathPlayer Runner(Stage stage, Sums sums)
    {
        var (root, puppet) = stage.StackRunner(sums.Kerb, sums.Cubes, mathPlayer.FootHeight);
        return root.Add(
            new mathPlayer
            {
                puppet = puppet,
                animIdle = Clips.Idle,
                animWalk = Clips.Walk,
                cubePrefab = CarriedCube(stage),
                greenPar = stage.EffectTemplate(Effects.Burst(Gates.Good, 1.2f)),
                redPar = stage.EffectTemplate(Effects.Burst(Gates.Bad, 1.2f)),
            }
        );
    }

    /// <summary>A carried cube: no collider, so that it touches nothing and only the runner meets the gates.</summary>
    static Template CarriedCube(Stage stage)
    {
        var size = mathPlayer.CubeHeight;
        var root = stage.Empty("carried cube");
        var body = root.Place(Cubes.Cube(Palette.Gold, size), Axis.Down * mathPlayer.BottomCube).Shadowless();
        root.Add(new mathCubePlayer { wordText = body.Print("", size, fromAhead: false, fromAbove: false) });
        return root.AsTemplate();
    }

    /// <summary>An adding and a subtracting gate side by side, in the order given from the left.</summary>
    static void GateRow(Stage stage, string gates, float z)
    {
        var width = Width / gates.Length;
        foreach (var (index, sign) in gates.Index())
        {
            var isGood = sign == '+';
            stage.Gate(
                new((index - (gates.Length - 1) / 2f) * width, 0, z),
                width,
                isGood ? "+" : "-",
                isGood,
                isGood ? "good" : "bad"
            );
        }
    }

    static void NumberCube(Stage stage, Sums sums, Node runner, int number, Vector3 at)
    {
        var cube = stage
            .Empty($"number {number}", at)
            .Tagged("cube")
            .Trigger(Collider.Box(new(TrackCube, TrackCube, TrackCube), Axis.Up * TrackCube / 2));
        var body = cube.Place(Cubes.Cube(number < 0 ? Palette.Slate : sums.Cubes, TrackCube));
        cube.Add(new mathCube { number = number, wordText = body.Print("", TrackCube, fromAhead: false) });
        // Only rows near at hand show their numbers, so that far ones do not crowd the horizon, nor passed ones the
        // bottom edge.
        cube.ShowsInSight(body.AllBelow<Label>(), at.Z, runner, Sight, Behind);
    }

    static void Interface(Stage stage, mathPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint(
            $"Stack numbers: green gates add them up, red ones take away. Bring {mathPlayer.WinningTotal} to the line"
        );
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO RUN", y: 140).Node;
        player.winButton = hud.WinPanel(player.next, line: "The sum came out right");
        player.failButton = hud.FailPanel(player.restart, line: "Add up more on the way");
        // The total to reach, and in its place the result: over the panels, so that it reads beside either of them.
        var goal = hud.Node.Plate(
            new(820, 110),
            Palette.Navy.Darker(0.3f).WithAlpha(0.86f),
            new(0, SafeArea.SecondRow)
        );
        var target = goal.Node.Text($"MAKE {mathPlayer.WinningTotal}", 46, new(-190, 0), size: new(400, 80));
        var carried = goal.Node.Text("", 46, new(200, 0), Palette.Gold, new(380, 80));
        carried.Reads(() => $"CARRYING {Carried(player)}");
        player.scoreText = goal.Node.Text("", 44, size: new(780, 100));
        goal.Node.Add(new Readout(() => target.Enabled = carried.Enabled = player.scoreText.Text == ""));
        player.winPar = stage.WinConfetti();
    }

    static int Carried(mathPlayer player) =>
        Enumerable.Range(1, player.cubeCount).Sum(position => player.CubeAt(position)?.number ?? 0);
}
