/*
 * Builds one lane scene from a Lane. Build lays the course, makes the tractor, then turns each
 * letter of the lane's rows into hay, an obstacle or an animal, and ends with the finish, the
 * camera and the HUD. The tractor comes early because the animals, the gates, the camera and the
 * HUD all take a reference to it. Most of what happens during play is left to the behaviours
 * attached here, which work on the shared playerTractorRun.
 */
namespace Fairground.Games.Fields.TractorRun;

/// <summary>A country lane seen from behind the tractor: hay, obstacles and animals, the finish, and the gates.</summary>
static class LaneScene
{
    const float Width = 7;
    const float RowPitch = 5;
    const float FirstRow = 10;

    /// <summary>Far enough apart that every gate takes its bale, even with the stick pushed forward.</summary>
    const float GatePitch = 6;
    /// <summary>
    /// Tied to the largest stack, so raising MostBales also lengthens the stair and, through
    /// RunOut, the ground beyond the finish.
    /// </summary>
    const int Gates = playerTractorRun.MostBales + 2;

    public static void Build(Stage stage, Lane lane)
    {
        // The finish lies two pitches past the last row: with 10 rows the last stands at 10 + 9 *
        // 5 = 55 and the finish at 10 + 11 * 5 = 65. RunOut covers the gates, which start one
        // pitch after the finish, and leaves one more pitch behind the last.
        var course = new Course(Width, Finish: FirstRow + (lane.Rows.Length + 1) * RowPitch)
        {
            RunOut = (Gates + 1) * GatePitch,
            XMin = -playerTractorRun.HalfLane,
            XMax = playerTractorRun.HalfLane,
        };
        // Set before the HUD is built, since Interface reads the accent colour from stage.Theme.
        stage.Theme = lane.Theme;
        stage.Course(
            course,
            new()
            {
                Surface = lane.Theme.Path,
                Kerb = Palette.Red,
                HasRails = true,
                Landmarks = lane.Landmarks,
                Peak = lane.Peak,
            }
        );
        var player = Tractor(stage);
        // The row index sets the distance and the letter's place in its row sets the track, so the
        // first row stands at 10, the second at 15 and the third at 20.
        foreach (var (row, letters) in lane.Rows.Index())
        foreach (var (track, letter) in letters.Index())
            Stand(stage, lane, player, letter, course.At(track, FirstRow + row * RowPitch));
        Finish(stage, course, player.Node);
        stage.Camera.FollowRunner(player.Node);
        Interface(stage, player, course.Finish);
    }

    static playerTractorRun Tractor(Stage stage)
    {
        // Holds the trigger and the tag, with the tractor and trailer models built beneath it. The
        // "Player" tag is the one Smashable passes on, so the two must stay the same.
        var root = stage
            .Empty("tractor")
            .Tagged("Player")
            .Trigger(Collider.Box(new(1.3f, 2, 1.4f), new(0, 1, 0.4f)))
            .Kinematic();
        Vehicles
            .Tractor(Palette.Red)
            .BuildOn(root, size: 0.75f)
            .Rolling()
            .Body.Effect(Effects.Exhaust(0.5f), Vehicles.TractorExhaust);
        Vehicles.Trailer(Palette.Blue).BuildOn(root.Empty("trailer", Axis.Back * 2.3f), size: 0.65f).Rolling();

        // The start hides the lowest bales, so hay for one more has the first frame draw the stack.
        var player = root.Add(new playerTractorRun { hayCount = 2, hay = LooseHay.Worth });
        // One node for each bale the stack can hold, made up front and hidden. The array must be
        // filled before Sway is attached below, because Sway is handed it at construction.
        player.hays = [.. Enumerable.Range(0, playerTractorRun.MostBales).Select(index => Stacked(root, index))];
        player.hayPrefab = stage.Place(Props.HayBale(Palette.Yellow)).With(new baleHay()).AsTemplate();
        root.With(new StackGains(player)).With(new Backstop(player)).With(new Sway(root, player.hays));
        return player;
    }

    static Node Stacked(Node tractor, int index)
    {
        // The bales hang from the tractor's root and not from the trailer node, so the trailer's
        // offset of 2.3 backwards is repeated here and has to change with it. Two columns by two
        // rows make four bales to a layer.
        var at = new Vector3(0, 0.62f, -2.3f) + Stacks.PlaceOf(index, new(0.56f, 0.4f, 0.8f), columns: 2, rows: 2);
        // The yaw runs through 86, 90 and 94 degrees as the index grows, so neighbouring bales
        // don't line up exactly.
        return tractor
            .Place(Props.HayBale(Palette.Yellow), at, yaw: 86 + index % 3 * 4)
            .Scaled(0.78f, 0.72f, 0.9f)
            .Hidden();
    }

    static void Stand(Stage stage, Lane lane, playerTractorRun player, char letter, Vector3 at)
    {
        // One 'h' gives two bales, 0.8 before and 0.8 behind the middle of the row. An 'o' gives
        // the lane's obstacle, and a digit gives an animal with that hunger, so '7' becomes 7. Any
        // other character leaves the place empty.
        if (letter == 'h')
            foreach (var along in (float[])[-0.8f, 0.8f])
                stage
                    .Place(Props.HayBale(Palette.Yellow), at + Axis.Forward * along)
                    .Scaled(1.15f)
                    .Trigger()
                    .Add<LooseHay>();
        else if (letter == 'o')
            stage
                .Place(lane.Obstacle, at)
                .Tagged("obstacle")
                .Trigger(Collider.Box(new(1.2f, 2, 0.5f)))
                .Add(Smashable(stage, Palette.Coral));
        else if (char.IsDigit(letter))
            Animal(stage, stage.Random.Pick(lane.Herd), at, new() { hunger = letter - '0', player = player });
    }

    static void Animal(Stage stage, Rig kind, Vector3 at, baleAnimal rules)
    {
        // The trigger's centre sits 0.8 back from the animal, on the side the tractor comes from,
        // so contact begins before the tractor reaches the model.
        var root = stage
            .Empty("hungry animal", at)
            .Tagged("animal")
            .Trigger(Collider.Box(new(1.4f, 2, 1.6f), Axis.Back * 0.8f));
        root.Animal(kind, size: 1.25f).Turned(at.X > 0 ? 205 : 155);
        var bubble = root.Sign(Axis.Up * 3, scale: 1.25f).Panel(new(170, 110), Palette.White).Node;
        // Filled in before the rules join the node, so the behaviour is never attached without its
        // label.
        rules.hungerText = bubble.Text("", 68, new(0, 6), Palette.Ink);
        root.Add(rules);
    }

    static void Finish(Stage stage, Course course, Node tractor)
    {
        stage.FinishLine(course);
        // The first gate stands one pitch past the finish and the others follow at the same pitch.
        // Each label is the step times GateGain, so the signs follow that constant.
        var stair = stage.Stair(
            course,
            first: course.Finish + GatePitch,
            Gates,
            GatePitch,
            step => $"x{step * playerTractorRun.GateGain}",
            tag: "coin",
            runner: tractor
        );
        foreach (var step in stair)
            step.Add(Smashable(stage, Palette.Yellow));
    }

    static void Interface(Stage stage, playerTractorRun player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.levelText = hud.LevelLabel();
        hud.Hint("Gather hay: the animals ahead are hungry");
        hud.Counter(Icons.Of(Props.HayBale(Palette.Yellow)), new(370, Hud.TopRow)).Reads(() => player.hayCount.Text());
        // The tractor's Z divided by the finish distance gives 0 at the origin and 1 on the line:
        // with the finish at 65, a tractor at 26 reads 0.4.
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO DRIVE", y: 140).Node;
        // Must come before the score label, which is looked up as a child of this panel.
        player.winButton = hud.WinPanel(player.next);
        player.finalScoreText = player.winButton.Child("line").Get<Label>();
        player.failButton = hud.FailPanel(player.restart, line: "Not enough hay to go round");
        player.winPar = stage.WinConfetti();
    }

    /// <summary>
    /// Shared by the obstacles and the gates, which differ only in the colour of their pieces.
    /// </summary>
    static Breakable Smashable(Stage stage, Colour pieces) =>
        new(byTag: "Player", stage.EffectTemplate(Effects.Burst(pieces, 1.5f)), height: 1);
}
