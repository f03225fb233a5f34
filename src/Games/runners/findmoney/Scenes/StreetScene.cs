/*
 * Lays out the level and wires up the objects that play it. Build makes the runner first, because
 * the camera, the interface and each table take it. Table then builds one station with a bill,
 * three cups and a controller that holds them, the runner and its own buttons, while Interface
 * fills the label and panel fields that findmoneyPlayer uses during play. The tags "spawner" and
 * "obstacle" set here are the ones findmoneyPlayer.TouchBegan tests, so both sides must change
 * together.
 */
namespace Fairground.Games.Runners.Findmoney;

/// <summary>A street with cup tables across it and crates in the way, seen from behind the runner and its bills.</summary>
static class StreetScene
{
    const float Width = 4;
    const float Finish = 96;
    const float SlotPitch = 1.2f;
    const float Lowered = 1.3f;
    static readonly (float Z, int Turns)[] Tables = [(18, 5), (48, 7), (76, 9)];
    /// <summary>
    /// Each crate leaves a way past. Its trigger is 1 wide and the runner's 0.6, so they miss once
    /// the centres are more than 0.8 apart in x: the crate at x 1 is cleared anywhere left of 0.2.
    /// </summary>
    static readonly (float X, float Z)[] Obstacles = [(-1, 33), (1, 40), (0.6f, 62), (-0.8f, 88)];

    public static void Build(Stage stage)
    {
        var course = new Course(Width, Finish)
        {
            RunUp = 40,
            XMin = findmoneyPlayer.XMin,
            XMax = findmoneyPlayer.XMax,
        };
        stage.Theme = Theme.City;
        stage.Course(course, new() { Surface = Palette.Cream.Mixed(Palette.Straw, 0.4f), Kerb = Palette.Green });
        var player = Runner(stage);
        // The 0.9 scale falls on the crate model that Place returns; the trigger box on the tagged
        // node keeps its own size.
        foreach (var (x, z) in Obstacles)
            stage
                .Empty("obstacle", new(x, 0, z))
                .Tagged("obstacle")
                .Trigger(Collider.Box(new(1, 1.5f, 0.6f), Axis.Up * 0.75f))
                .Place(Props.Crate())
                .Scaled(0.9f);
        stage.FinishLine(course);
        stage.Camera.FollowRunner(player.Node, height: 6, behind: 11);
        Interface(stage, player);
        foreach (var (z, turns) in Tables)
            Table(stage, player, z, turns);
    }

    static findmoneyPlayer Runner(Stage stage)
    {
        var root = stage
            .Empty("runner")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.6f, 2, 0.6f), Axis.Up))
            .Kinematic();
        var person = root.Person(Look.Casual with { Shirt = Palette.Green }, pivot: 0.5f);
        person.Position = Axis.Up * 0.5f;
        var stack = root.Empty("stack", new(0, 1.2f, -0.45f));
        // Built bottom first, as ShowFirst(money) needs. The bills lie 0.06 apart, so the twelfth
        // is 0.66 above the first. They stay hidden until Started calls checkMoney, which shows
        // the first three.
        var bills = Enumerable
            .Range(0, findmoneyPlayer.MostShown)
            .Select(index => stack.Place(Props.Bill(), Axis.Up * (index * 0.06f)).Scaled(0.8f).Shadowless().Hidden())
            .ToArray();
        return root.Add(
            new findmoneyPlayer
            {
                money = 3,
                m = bills,
                puppet = person,
                animIdle = Clips.Idle,
                animWalk = Clips.Run,
            }
        );
    }

    static void Table(Stage stage, findmoneyPlayer player, float z, int turns)
    {
        var station = stage.Empty("table", new(0, 0, z)).Tagged("spawner");
        // The box is 6 wide against a steering range of 3, so the runner cannot pass beside it. It
        // is centred 3.2 before the table: the runner, 0.6 deep, meets the one at z 18 near z
        // 14.3. It must sit on the same node as the controller, which TouchBegan looks up on
        // whatever it touched.
        station.Trigger(Collider.Box(new(Width + 2, 2, 0.4f), new(0, 1, -3.2f)));
        station.Place(Props.Counter()).Scaled(1.4f);
        // Here x counts in slots but dz in plain units: "front" at 0.5 lands at x 0.6, between
        // middle and right, and 0.7 toward the oncoming runner.
        Node Point(string name, float x, float dz) => station.Empty(name, new(x * SlotPitch, Lowered, dz));
        var (left, mid, right) = (Point("left", -1, 0), Point("middle", 0, 0), Point("right", 1, 0));
        var (front, frontLeft) = (Point("front", 0.5f, -0.7f), Point("front left", -0.5f, -0.7f));
        var (back, backLeft) = (Point("back", 0.5f, 0.7f), Point("back left", -0.5f, 0.7f));
        var bill = station.Place(Props.Bill(), new(0, Lowered, 0)).Scaled(0.6f);
        // The three cups share one bill and the same seven points; only pos differs, and it also
        // sets the starting slot.
        findmoneyCup Cup(int pos)
        {
            // The cup's own forward points down, so that it comes down over the bill along it; the model
            // inside stands mouth down all the same.
            var node = station.Empty("cup", new(pos * SlotPitch, Lowered + 1, 0)).Turned(90, 0, 0);
            var model = node.Place(Props.ScoopCup(Palette.Red)).Scaled(1.3f);
            model.Position = node.Position + Axis.Up * 1.1f;
            model.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI);
            return node.Add(
                new findmoneyCup
                {
                    pos = pos,
                    money = bill,
                    pos1 = right,
                    pos0 = mid,
                    pos_1 = left,
                    pos05 = front,
                    pos_05 = frontLeft,
                    pos05back = back,
                    pos_05back = backLeft,
                }
            );
        }
        var hud = stage.Hud;
        // Each table makes its own group and start button at the same spot on the screen, so both
        // start hidden; otherwise the sets would lie on top of each other.
        var picks = hud.Group("picks", new(0, -560)).Hidden();
        var controller = station.Add(
            new findmoneyController
            {
                cup = Cup(0),
                cup2 = Cup(-1),
                cup3 = Cup(1),
                totalTurn = turns,
                player = player,
                money = bill,
                pickCanvas = picks,
                confettiPar = station.Effect(Effects.Confetti(1.5f), Axis.Up * 2).Hidden(),
                findText = station.WorldLabel("", new(0, 3.4f, -0.6f), height: 0.5f, Palette.White),
            }
        );
        // The buttons come after the controller because their handlers are its methods, while the
        // controller needs the group beforehand. startButton is assigned late for the same reason.
        picks.Button("Left", controller.pickLeft, new(-300, 0), new(260, 130));
        picks.Button("Middle", controller.pickMid, new(0, 0), new(260, 130));
        picks.Button("Right", controller.pickRight, new(300, 0), new(260, 130));
        controller.startButton = hud.Node.Button("Start It", controller.startMove, new(0, -560)).Node.Hidden();
    }

    static void Interface(Stage stage, findmoneyPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        hud.Hint("Follow the cup that hides the bill, and dodge the crates");
        // This reads money itself, so it goes on where the stack stops: 15 bills show as 1500,
        // though checkMoney draws no more than twelve.
        hud.Counter(Icons.Of(Props.Bill()), new(370, Hud.TopRow))
            .Reads(() => (player.money * findmoneyPlayer.BillWorth).Text());
        player.levelText = hud.LevelLabel();
        player.beginButton = hud.StartPrompt(player.begin, "DRAG TO RUN", y: 140).Node;
        player.winButton = hud.WinPanel(player.next, line: "");
        // The label is made inside the win panel, so winButton has to be assigned first.
        player.scoreText = player.winButton.Text("", 60, new(0, -20));
        player.winPar = stage.WinConfetti();
    }
}
