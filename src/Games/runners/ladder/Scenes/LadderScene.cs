/*
 * Builds the ladder game's lane from a plan string. Build derives the finish from the number of
 * rows, creates the carrier, lays each row at its distance and then adds the finish line, podium,
 * camera and HUD. The obstacles hold no rules: they are triggers whose tags and small data
 * components ladderPlayer reads on touch, so a tag changed here has to change there too. Interface
 * comes last and completes the player with the controls and panels that its rules use.
 */
using Fairground.Games.Runners.Fat;

namespace Fairground.Games.Runners.LadderRun;

/// <summary>A lane over the hills seen from behind the carrier: gates, walls to climb, cracks and holes, and the finish.</summary>
static class LadderScene
{
    const float Width = 4.6f;
    const float FirstRow = 10;
    const float RowPitch = 8;
    /// <summary>
    /// Enough for this plan: taking each 'H' gate and paying for the first wall gives 1 + 7 + 7 - 5
    /// + 7 + 7 = 24 rungs at the most, just before B11.
    /// </summary>
    const int Rungs = 30;
    const float HoleRadius = 1.1f;
    const float CrackDepth = 2.4f;
    /// <summary>
    /// Height of the pit floor's top. The carrier's box ends at lane level, so sinking at 8.5 a
    /// second it meets the floor after about 0.14 s.
    /// </summary>
    const float PitFloor = -1.2f;

    /// <summary>
    /// What stands across the way from the start on. A pair of letters is a row of two: 'H' a gate that adds rungs
    /// and 'h' one that takes them, 'W' and 'w' the same for width, 'o' a hole, '.' nothing. "B6" is a wall that
    /// takes six rungs to climb, "C10" a crack that takes a width of ten to span.
    /// </summary>
    const string Plan = "Hw Wh o. HW B6 Hh Wo C10 Hw B11 oH";

    static string[] Rows => Plan.Split(' ');

    public static void Build(Stage stage)
    {
        var finish = FirstRow + Rows.Length * RowPitch;
        var course = new Course(Width, finish, Lanes: 2)
        {
            RunUp = 40,
            XMin = ladderPlayer.XMin,
            XMax = ladderPlayer.XMax,
        };
        stage.Theme = Theme.Meadow;
        stage.Course(
            course,
            new()
            {
                Surface = Palette.Sand.Mixed(Palette.Straw, 0.4f),
                Kerb = Palette.Orange,
                HasRails = true,
                Landmarks = [Buildings.House(Palette.Cream, Palette.Red), Buildings.Windmill(), Buildings.Barn()],
            }
        );
        var player = Carrier(stage);
        foreach (var (row, plan) in Rows.Index())
            Lay(stage, course, plan, FirstRow + row * RowPitch);
        // ladderPlayer.TouchBegan compares with this exact tag, capital included.
        stage.FinishLine(course, tag: "Finish");
        stage.Podium(course, finish + 5);
        stage.Camera.FollowRunner(player.Node, height: 8, behind: 15);
        Interface(stage, player, finish);
    }

    static ladderPlayer Carrier(Stage stage)
    {
        var root = stage
            .Empty("carrier", Axis.Up * ladderPlayer.LaneHeight)
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.8f, 2, 0.6f)))
            .Kinematic();
        // The root rides 1 above the lane, so the figure is dropped by as much to put its feet on
        // the ground. Widening scales the root, and figure and ladder both hang under it; the
        // figure alone carries Unscaled.
        var figure = root.Person(Look.Worker, Axis.Down * ladderPlayer.LaneHeight).Playing(Clips.CarryWalk);
        figure.Add(new Unscaled());
        var ladder = root.Empty("ladder", new(0, 0.75f - ladderPlayer.LaneHeight, 0.55f));
        var rungs = Enumerable
            .Range(0, Rungs)
            .Select(rung =>
            {
                var node = ladder.Place(LadderModels.Rung, Axis.Up * rung * LadderModels.RungPitch);
                // One rung starts out shown, matching the ladderCount of 1 that
                // ladderPlayer.Started sets.
                return rung == 0 ? node : node.Hidden();
            })
            .ToArray();
        return root.Add(
            new ladderPlayer
            {
                began = false,
                ladders = rungs,
                goodPar = stage.EffectTemplate(Effects.Burst(Gates.Good, 1.2f)),
                badPar = stage.EffectTemplate(Effects.Burst(Gates.Bad, 1.2f)),
                lprefab = Piece(stage, 6, 1, 0.3f),
                lprefab2 = Piece(stage, 11, 2, 0.55f),
                lprefab3 = Piece(stage, 16, 3, 0.8f),
            }
        );
    }

    /// <summary>
    /// The rung counts passed in match the keys of ladderPlayer.Climbs. Six rungs make 1.2 of
    /// ladder, a little more than the slant of about 1.04 for a height of 1 and a reach of 0.3.
    /// </summary>
    static Template Piece(Stage stage, int rungs, float height, float reach) =>
        stage.Place(LadderModels.Leaning(rungs, height, reach)).Tagged("ladder piece").AsTemplate();

    /// <summary>
    /// Walls and cracks are told apart first because the rest of their row is a number: "B11" gives
    /// 11, and int.Parse throws if the digits are missing. Other rows are read one letter per lane.
    /// </summary>
    static void Lay(Stage stage, Course course, string plan, float z)
    {
        if (plan[0] == 'B')
            Wall(stage, course, int.Parse(plan[1..]), z);
        else if (plan[0] == 'C')
            Crack(stage, course, int.Parse(plan[1..]), z);
        else
            foreach (var (lane, letter) in plan.Index())
                Slot(stage, course, letter, course.At(lane, z));
    }

    static void Slot(Stage stage, Course course, char letter, Vector3 at)
    {
        if (letter == 'o')
        {
            Hole(stage, at);
            return;
        }
        if (letter == '.')
            return;
        // Upper case adds and lower case takes; 'H' gives 1 for rungs, and any other letter that
        // gets here gives 2 for width. So 'h' becomes a gate tagged "bad" with value 1, which
        // costs ten rungs.
        var (isGood, value) = (char.IsUpper(letter), char.ToUpperInvariant(letter) == 'H' ? 1 : 2);
        var caption = $"{(value == 1 ? "Height" : "Width")}\n-3 ft";
        var gate = stage.Gate(at, course.LaneWidth, caption, isGood, isGood ? "good" : "bad");
        var label = gate.Child("label");
        label.Scale *= 0.62f;
        gate.Add(
            new fatGate
            {
                type = isGood ? value : 0,
                value = value,
                text = label.Get<Label>(),
            }
        );
    }

    /// <summary>A pit with a floor that stops the fall, under a trigger that always drops the carrier.</summary>
    static void Hole(Stage stage, Vector3 at)
    {
        stage.Place(LadderModels.Hole(HoleRadius), at).Shadowless();
        // Much narrower than the drawn hole, 0.4 against 2.2 across, so the rim can be brushed
        // without a fall. With the carrier's box 0.8 wide before widening, it drops within 0.6 of
        // the centre line.
        stage.Empty("hole", at).Tagged("wc").Trigger(Collider.Box(new(0.4f, 2, 0.4f), Axis.Up));
        Floor(stage, at, HoleRadius * 2, HoleRadius * 2);
    }

    static void Floor(Stage stage, Vector3 at, float width, float depth) =>
        stage
            .Empty("pit floor", at + Axis.Up * PitFloor)
            .Tagged("bluff")
            .Trigger(Collider.Box(new(width, 0.4f, depth), Axis.Down * 0.2f));

    static void Wall(Stage stage, Course course, int rungs, float z)
    {
        // These heights equal the lifts in ladderPlayer.Climbs, so a climb raises the carrier
        // level with the top of the wall.
        var height = rungs switch
        {
            6 => 1,
            11 => 2,
            _ => 3,
        };
        var wall = stage.Place(LadderModels.Wall(course.Width, height), Axis.Forward * z).Named("wall");
        wall.WorldLabel($"{rungs} RUNGS", new(0, height * 0.5f, -0.05f), height: 0.5f, Palette.White);
        stage
            .Empty("block", Axis.Forward * (z + 0.3f))
            .Tagged("block")
            .Trigger(Collider.Box(new(course.Width, 6, 0.6f), Axis.Up * 3))
            .Add(new ladderBlock { value = rungs });
    }

    /// <summary>A chasm across the lane, which only a ladder of that width spans.</summary>
    static void Crack(Stage stage, Course course, int width, float z)
    {
        var at = Axis.Forward * z;
        stage.Place(LadderModels.Crack(course.Width, CrackDepth), at).Shadowless();
        stage.WorldLabel($"WIDTH {width}", at + new Vector3(0, 0.9f, -0.6f), height: 0.6f, Palette.White);
        // The mesh runs forward from its near edge, so the trigger and the floor are moved on by
        // half the depth to cover it.
        stage
            .Empty("crack", at + Axis.Forward * CrackDepth / 2)
            .Tagged("fall")
            .Trigger(Collider.Box(new(course.Width, 4, CrackDepth), Axis.Up))
            .Add(new ladderFall { value = width });
        Floor(stage, at + Axis.Forward * CrackDepth / 2, course.Width, CrackDepth);
    }

    static void Interface(Stage stage, ladderPlayer player, float finish)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        hud.Hint("Green gates grow the ladder: rungs climb walls, width spans cracks");
        hud.Counter(Icons.Up, new(-370, Hud.TopRow)).Reads(() => player.ladderCount.Text());
        hud.Counter(Icons.Swap, new(370, Hud.TopRow)).Reads(() => player.totalWidth.Text());
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / finish);
        // The prompt's node is kept because ladderPlayer.begin hides it when the run starts.
        player.beginText = hud.StartPrompt(player.begin, "DRAG TO RUN", y: -150).Node;
        player.winButton = hud.WinPanel(player.next, line: "You carried your ladder home");
        player.failButton = hud.FailPanel(player.restart, line: "Grow the ladder at the green gates");
        player.winPar = stage.WinConfetti();
    }
}
