/*
 * Builds both phases of the game in one scene: the shooting on a pitch round x = 0 and the race on
 * a lane round x = 16.1. Shooting makes the balls and the kicker, whose playerSoccer counts the
 * goals; RaceLane and Racer make the second phase, and Interface gives both their cameras and HUD.
 * The phases meet through shooter.racer and race.player: after the last ball playerSoccer.setRace
 * calls soccerRace.getCount and swaps the cameras. From then on an active shooter.cam2 tells the
 * signs and the gauge that the race is on.
 */
namespace Fairground.Games.Runners.Soccer;

/// <summary>
/// A football pitch seen from behind the kick spot, with gate panels crossing in front of the goal and its pen; and
/// beside the stadium the race lane, with its gates, blocks and finish.
/// </summary>
static class PitchScene
{
    const float HalfWidth = 8;
    const float GoalLine = 6;
    const float BackBoards = 11.2f;
    const float NearBoards = -10.5f;
    const float GoalWidth = 5.8f;
    const float GoalHeight = 1.9f;
    const float GoalDepth = 4.2f;
    /// <summary>
    /// Slightly more than the 0.4 a ball measures across. playerSoccer.Repositions closes the
    /// waiting balls up to 0.45 and 0.9 from the spot with numbers of its own, so a change here
    /// must be made there too.
    /// </summary>
    const float WaitingPitch = 0.45f;

    const float LaneX = (soccerRace.XMin + soccerRace.XMax) / 2;
    /// <summary>
    /// The limits XMin and XMax hold the runner's centre, so the track is 0.4 wider on each side:
    /// 2.6 + 0.8 = 3.4.
    /// </summary>
    const float LaneWidth = soccerRace.XMax - soccerRace.XMin + 0.8f;
    const float LaneFrom = 18;
    const float RacerStart = 26;
    const float FirstRow = 36;
    const float RowPitch = 7.5f;

    /// <summary>
    /// Rows of the race lane from the start on, each of two halves across it: 'g' a gate that adds one to the
    /// multiplier, a digit a block of that many hit points, '.' nothing.
    /// </summary>
    const string Lane = "g. .4 .g 5. g3 .g 33 g. .g 4g";

    /// <summary>Balls on this layer pass the goal mouth; once counted they are put back on "Default", which it stops.</summary>
    const int FlyingLayer = 1;
    const int MouthLayer = 2;

    static readonly Colour[] BallColours = [Palette.Blue, Palette.Green, Palette.Pink];

    public static void Build(Stage stage)
    {
        // Set before anything is built, because Ground, RaceLane and Interface take colours from
        // stage.Theme.
        stage.Theme = Theme.Meadow with
        {
            Lighting = Theme.Meadow.Lighting with { FogStart = 45, FogEnd = 150, ShadowReach = 48 },
        };
        // The names come first, as SetLayersMeet finds the layers by them. If the two layers met,
        // the wall in the goal mouth would stop each shot before it could be counted.
        stage.World.Physics.NameLayer(FlyingLayer, "ball");
        stage.World.Physics.NameLayer(MouthLayer, "goal mouth");
        stage.World.Physics.SetLayersMeet("ball", "goal mouth", false);
        Ground(stage);
        Pitch(stage);
        // From here the order follows the references: the racer needs the shooter, and Interface
        // needs both. Racer also adds its ball count to the signs list, so that label is switched
        // on and off with the lane's signs.
        var shooter = Shooting(stage);
        // Ten rows put the finish at 36 + 10 * 7.5 = 111, one pitch past the last row at 103.5.
        var finish = FirstRow + Lane.Split(' ').Length * RowPitch;
        var signs = RaceLane(stage, finish);
        var racer = Racer(stage, shooter, signs);
        Interface(stage, shooter, racer, finish);
        // The lane's signs are read from the race camera alone, not from across the stadium.
        signs.ForEach(sign => sign.Get<Label>().Enabled = false);
        stage.Hud.Node.Add(new Readout(() => signs.ForEach(sign => sign.Get<Label>().Enabled = shooter.cam2.Active)));
    }

    static void Ground(Stage stage)
    {
        var grass = stage.Theme.Ground;
        // The solid box is 4 thick and centred at y = -2, so its top is at y = 0. The visible
        // sheet is 80 long, and its centre, 40 short of LaneFrom, makes it end where the lane's
        // stretches begin.
        stage
            .Empty("ground")
            .Solid(Collider.Box(new(240, 4, 320), new(10, -2, 60)))
            .Place(PitchModels.Field(grass), new(10, Heights.Ground, LaneFrom - 40))
            .Shadowless();
        // The lawn's mesh runs from its origin toward -z, so it is placed at the back boards and
        // reaches the near ones. The markings run the same way from the goal line.
        stage
            .Place(
                PitchModels.Lawn(2 * HalfWidth + 1, BackBoards - NearBoards, grass),
                new(0, Heights.Floor, BackBoards)
            )
            .Shadowless();
        stage
            .Place(
                PitchModels.Markings(2 * HalfWidth - 1, GoalLine + 9.5f, GoalWidth),
                new(0, Heights.Marking, GoalLine)
            )
            .Shadowless();
    }

    /// <summary>The boards round the pitch, which keep the balls in, the goal with its pen, and the stands.</summary>
    static void Pitch(Stage stage)
    {
        Colour[] ads = [Palette.Blue, Palette.Red, Palette.Gold, Palette.Teal];
        var across = 2 * HalfWidth + 1;
        var along = BackBoards - NearBoards;
        Board(stage, PitchModels.Boards(across, ads), new(0, 0, BackBoards), 0, across);
        Board(stage, PitchModels.Boards(across, ads), new(0, 0, NearBoards), 180, across);
        foreach (var side in (int[])[-1, 1])
            Board(
                stage,
                PitchModels.Boards(along, ads),
                new(side * (HalfWidth + 0.5f), 0, (BackBoards + NearBoards) / 2),
                side * 90,
                along
            );
        Goal(stage);
        stage.Place(PitchModels.Stand(across + 2, Palette.Blue), new(0, 0, BackBoards + 0.6f));
        foreach (var side in (int[])[-1, 1])
            stage.Place(
                PitchModels.Stand(along, Palette.Red),
                new(side * (HalfWidth + 1.1f), 0, (BackBoards + NearBoards) / 2),
                side * 90
            );
        foreach (var side in (int[])[-1, 1])
            stage.Place(PitchModels.CornerFlag, new(side * (HalfWidth - 0.6f), 0, GoalLine));
    }

    /// <summary>
    /// The collider is 1.6 tall, twice the height of the boards seen, so that it also turns back
    /// balls that fly a little above them.
    /// </summary>
    static void Board(Stage stage, Mesh boards, Vector3 at, float yaw, float length) =>
        stage.Place(boards, at, yaw).Solid(Collider.Box(new(length, 1.6f, 0.3f), Axis.Up * 0.8f));

    /// <summary>
    /// The goal, and the pen behind its mouth: a ball goes in through the mouth, is counted, and is kept in with the rest.
    /// </summary>
    static void Goal(Stage stage)
    {
        var (half, back) = (GoalWidth / 2, GoalLine + GoalDepth);
        stage.Place(PitchModels.Goal(GoalWidth, GoalHeight, GoalDepth), Axis.Forward * GoalLine);
        var pen = stage.Empty("pen", Axis.Forward * GoalLine);
        foreach (var side in (int[])[-1, 1])
            pen.Empty("side")
                .Solid(Collider.Box(new(0.3f, 3, GoalDepth), new(side * (half + 0.15f), 1.5f, GoalDepth / 2)));
        pen.Empty("back").Solid(Collider.Box(new(GoalWidth + 0.6f, 3, 0.3f), new(0, 1.5f, GoalDepth + 0.15f)));
        pen.Empty("roof")
            .Solid(Collider.Box(new(GoalWidth, 0.3f, GoalDepth), new(0, GoalHeight + 0.15f, GoalDepth / 2)));
        // A solid wall across the goal that balls on the flying layer pass through. soccerBall
        // puts a counted ball on "Default", and from then on this wall keeps it in the pen.
        pen.Empty("mouth")
            .Solid(Collider.Box(new(GoalWidth, GoalHeight, 0.2f), new(0, GoalHeight / 2, 0)))
            .Get<Collider>()
            .Layer = MouthLayer;
        // The box starts 0.6 behind the goal line, at z = 6.6. A ball of radius 0.2 touches it
        // with its centre near 6.4 and its rear near 6.2, already past the mouth wall, which ends
        // at 6.1. Counted any sooner, it would turn solid to that wall while still inside it.
        stage
            .Empty("goal box")
            .Tagged("case")
            .Trigger(
                Collider.Box(
                    new(GoalWidth - 0.2f, GoalHeight, back - GoalLine - 0.6f),
                    new(0, GoalHeight / 2, (GoalLine + 0.6f + back) / 2)
                )
            );
    }

    static playerSoccer Shooting(Stage stage)
    {
        // The pattern for the balls a gate adds. With canCreate false a copy does not fan out
        // again, so one kick gives at most 12 balls.
        var copy = Ball(stage, default, canCreate: false);
        var template = copy.Node.AsTemplate();
        copy.ball = template;
        // From the left: the last three to be kicked, the first on the spot, then the three after it.
        int[] order = [6, 5, 4, 0, 1, 2, 3];
        var balls = new Node[7];
        // The slot sets the place and the index the turn to be kicked. Slot 3 holds ball 0 at x =
        // 0, which playerSoccer.Start takes as its first ball; slot 4 holds ball 1 at 0.45, and
        // slot 0 holds ball 6 at -1.35. Repositions counts on this layout.
        foreach (var (slot, index) in order.Index())
        {
            var ball = Ball(stage, playerSoccer.KickSpot with { X = (slot - 3) * WaitingPitch }, canCreate: true);
            (ball.ball, balls[index]) = (template, ball.Node);
        }
        stage.Place(PitchModels.Spot, playerSoccer.KickSpot with { Y = 0 });
        // soccerBall finds the goal counter through the tag "Player". Without it no goal would be
        // counted, and playerSoccer would load the scene again after the last ball. The racer has
        // a different tag for this reason.
        var kicker = stage.Empty("kicker", new(-1.95f, 0, playerSoccer.KickSpot.Z - 0.4f)).Turned(65).Tagged("Player");
        var figure = kicker.Person(Look.Casual with { Shirt = Palette.Blue, Trousers = Palette.White });
        // The count must not exceed the seven entries of Repositions: above that, repositionBalls
        // returns before it lowers ballCount, and the shooting would not end.
        var shooter = kicker.Add(new playerSoccer { b = balls, ballCount = balls.Length });
        kicker.With(new Kicker(shooter, figure));
        Panels(stage);
        return shooter;
    }

    static soccerBall Ball(Stage stage, Vector3 at, bool canCreate)
    {
        var node = stage.Place(PitchModels.Ball, at).Named("ball").Shadowless();
        node.With(Collider.Sphere(PitchModels.BallRadius)).With(new Body { Drag = 0.15f, AngularDrag = 0.3f });
        node.Get<Collider>().Layer = FlyingLayer;
        var ball = node.Add(
            new soccerBall
            {
                canCreate = canCreate,
                blue = BallColours[0],
                green = BallColours[1],
                pink = BallColours[2],
            }
        );
        node.Add<BallShow>();
        return ball;
    }

    /// <summary>The two spawners and their four panels: gates that fan a ball out into 3, 6 or 12, and the defenders.</summary>
    static void Panels(Stage stage)
    {
        // The tags are keys of soccerBall.Fans, and each caption counts the ball itself with its
        // copies: 2 + 1, 5 + 1 and 11 + 1. Change a fan and its caption together.
        var good = Panel(stage, "good", "x3", Gates.Good);
        var good2 = Panel(stage, "good2", "x6", Palette.Teal);
        var good3 = Panel(stage, "good3", "x12", Palette.Gold);
        var bad = stage
            .Place(PitchModels.Defenders)
            .Named("defenders")
            .Tagged("bad")
            .Trigger(Collider.Box(new(1.7f, 1.6f, 0.4f), Axis.Up * 0.8f))
            .With(new soccerPanels())
            .AsTemplate();
        // Both spawners may stand at the same place, as soccerSpawner copies its panels to fixed
        // points of its own.
        foreach (var type in (int[])[1, 2])
            stage
                .Empty("spawner")
                .Add(
                    new soccerSpawner
                    {
                        type = type,
                        good = good,
                        good2 = good2,
                        good3 = good3,
                        bad = bad,
                    }
                );
    }

    static Template Panel(Stage stage, string tag, string caption, Colour colour)
    {
        var panel = stage
            .Place(PitchModels.Panel(colour))
            .Named(tag)
            .Tagged(tag)
            .Trigger(Collider.Box(new(1.5f, 1.6f, 0.4f), Axis.Up * 0.8f))
            .With(new soccerPanels());
        var label = panel.WorldLabel(caption, Axis.Up * 1.0f, height: 0.75f);
        label.Outline = colour.Darker(0.45f);
        return panel.AsTemplate();
    }

    /// <summary>The lane beside the stadium: its track, its gates and blocks, and the finish.</summary>
    static List<Node> RaceLane(Stage stage, float finish)
    {
        List<Node> signs = [];
        var theme = stage.Theme;
        var stretch = RunnerModels.Stretch(
            LaneWidth,
            Palette.Brick.Lighter(0.2f),
            theme.Ground,
            Palette.Blue,
            lanes: 2
        );
        // Each step is one stretch long, so the pieces join end to end, and they run on past the
        // finish by the horizon so that the track does not stop in view.
        for (var z = LaneFrom; z < finish + 40 + Courses.Horizon; z += RunnerModels.StretchLength)
            stage.Place(stretch, new(LaneX, 0, z)).Shadowless();
        var course = new Course(LaneWidth, finish, Lanes: 2);
        foreach (var (row, halves) in Lane.Split(' ').Index())
        foreach (var (half, letter) in halves.Index())
        {
            // The course measures its lanes from its own centre, so LaneX is added to bring them
            // beside the stadium. A '.' matches neither branch below and leaves its half empty; a
            // digit becomes hit points by its distance from '0', so '4' gives 4.
            var at = new Vector3(LaneX + course.LaneX(half), 0, FirstRow + row * RowPitch);
            if (letter == 'g')
                signs.Add(
                    stage.Gate(at, course.LaneWidth, "+1x", isGood: true, tag: "good", passedBy: Racing).Child("label")
                );
            else if (char.IsAsciiDigit(letter))
                signs.Add(Block(stage, at, letter - '0', row));
        }
        stage.FinishLine(course).At(new(LaneX, 0, finish));
        stage.Place(PitchModels.Stand(LaneWidth + 8, Palette.Purple), new(LaneX, 0, finish + 9));
        stage.Scatter(
            Area.Between(LaneX - LaneWidth / 2, LaneX + LaneWidth / 2, LaneFrom + 4, finish + 30),
            band: 9,
            spacing: 4
        );
        return signs;
    }

    /// <summary>
    /// Used for the racer's tag as well as the gates' passedBy, which keeps the two equal.
    /// </summary>
    const string Racing = "runner";

    /// <summary>
    /// While the racer touches the "bad" tag, soccerRace takes one ball and one hit point every 0.1
    /// seconds, so a block of 4 costs four balls and about 0.4 seconds. At 0 soccerCube lifts the
    /// block far away, which ends the touch and lets the runner go on. The label is returned for
    /// the list of signs.
    /// </summary>
    static Node Block(Stage stage, Vector3 at, int hp, int row)
    {
        Colour[] paints = [Palette.Orange, Palette.Purple, Palette.Coral];
        var block = stage
            .Empty("block", at)
            .Tagged("bad")
            .Trigger(Collider.Box(new(1.2f, 1.1f, 0.6f), Axis.Up * 0.55f));
        var paint = paints[row % paints.Length];
        block.Place(PitchModels.Block(paint));
        var text = block.WorldLabel(hp.Text(), new(0, 1.7f, 0), height: 0.9f);
        var cube = block.Add(new soccerCube { hp = hp, text = text });
        block.Add(new BlockShow(cube, paint));
        return text.Node;
    }

    static soccerRace Racer(Stage stage, playerSoccer shooter, List<Node> signs)
    {
        var root = stage
            .Empty("racer", new(LaneX, 0, RacerStart))
            .Tagged(Racing)
            .Trigger(Collider.Box(new(1.1f, 1.6f, 0.8f), new(0, 0.8f, 0)))
            .Kinematic();
        root.Person(Look.Casual with { Shirt = Palette.Blue, Trousers = Palette.White }).Playing(Clips.Run);
        var balls = new Node[8];
        for (var i = 0; i < balls.Length; i++)
        {
            // Eight balls make rows of three, three and two, the last centred at -0.21 and 0.21.
            // They are numbered from the front, and checkBalls drops those past the count, so the
            // rear ones go first: with 3 left, just the front row shows.
            var (row, place) = (i / 3, i % 3);
            var across = row == 2 ? (place - 0.5f) * 0.42f : (place - 1) * 0.42f;
            balls[i] = root.Place(PitchModels.Ball, new(across, PitchModels.BallRadius, -0.55f - row * 0.42f))
                .Shadowless();
            balls[i].With(new Spin(new(400, 0, 0)));
            balls[i]
                .Add(
                    new soccerRaceBall
                    {
                        blue = BallColours[0],
                        green = BallColours[1],
                        pink = BallColours[2],
                    }
                );
        }
        // The multiplier starts at 1 because the score is a product: with 0, a run that missed
        // every gate would score nothing whatever its goals.
        var race = root.Add(
            new soccerRace
            {
                player = shooter,
                b = balls,
                multiplier = 1,
            }
        );
        shooter.racer = race;
        var label = root.WorldLabel("", Axis.Up * 2.4f, height: 0.5f);
        stage.Hud.Node.Add(new Readout(() => label.Text = race.ballCount.Text()));
        race.playerBallTextObj = label.Node;
        signs.Add(label.Node);
        return race;
    }

    static void Interface(Stage stage, playerSoccer shooter, soccerRace race, float finish)
    {
        var hud = stage.Hud;
        shooter.cam = stage.Camera.Watch(new(0, 0, -1.7f), new(0, 12, -12.5f)).Node;
        // The rig starts at the racer's position and goes forward at the same speed under the same
        // condition, so the distance holds. It does not follow sideways, so steering shows on
        // screen.
        var rig = stage.Empty("race camera", race.Node.Position).Add(new cameraIron { iron = race }).Node;
        var lens = new CameraRig(rig.Empty("lens")).Watch(race.Node.Position + Axis.Forward * 2, new(0, 9.5f, -8.5f));
        lens.Lens.Far = Courses.Horizon + 4;
        stage.Camera.Lens.Far = Courses.Horizon + 4;
        shooter.cam2 = rig.Hidden();

        shooter.levelText = hud.LevelLabel();
        shooter.ballCountText = hud.Counter(Icons.Of(PitchModels.Ball), new(370, Hud.TopRow));
        var kick = hud.Node.Button("KICK", shooter.shoot, new(0, -560), new(320, 120), Palette.Orange).Node;
        var keys = hud.KeyLegend(("space", "Kick"));
        // The same test as in playerSoccer.shoot, so the button and key hint go once a kick would
        // do nothing.
        hud.Node.Add(new Readout(() => kick.Active = keys.Active = shooter.ballCount > 0));
        race.joystick = hud.Joystick();
        // Hidden until getCount shows it at the start of the race; Cue below reads this state too.
        race.joystickObj = race.joystick.Node.Hidden();
        var gauge = hud.Group("race gauge");
        // The share of the way run: 0 at the start, z = 26, and 1 at the finish, z = 111, so z =
        // 68.5 reads 0.5.
        gauge
            .Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520)
            .Reads(() => (race.Node.Z - RacerStart) / (finish - RacerStart));
        hud.Node.Add(new Readout(() => gauge.Active = shooter.cam2.Active));
        hud.Prompter(() => Cue(shooter, race));

        // The line is left empty because soccerRace.end writes the final score into it. The
        // panel's button calls playerSoccer.next, which stores the next level and loads the scene
        // again.
        race.winButton = hud.WinPanel(shooter.next, title: "FULL TIME!", line: "");
        race.finalScoreText = race.winButton.Child("line").Get<Label>();
        var panel = race.finalScoreText.Node.Parent!;
        race.multiplierText = panel.Text("", 96, new(250, 230), Palette.Orange);
        race.multiplierText.Node.Turned(0, 0, -12);
        race.winPar = stage.WinConfetti();
    }

    /// <summary>
    /// The balls are tested first because the joystick is hidden during the shooting as well; the
    /// second case covers the wait between the last ball and getCount.
    /// </summary>
    static Cue Cue(playerSoccer shooter, soccerRace race) =>
        shooter.ballCount > 0 ? new("Kick as a green gate crosses in front of the ball", Key.Space)
        : !race.joystickObj.Active ? new("Counting the goals")
        : new("Steer through the gates; blocks cost balls", ShowsStick: true);
}
