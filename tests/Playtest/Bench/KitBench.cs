using static Fairground.Playtest.EngineBench;

namespace Fairground.Playtest;

/// <summary>The budgets of the kit's pieces that come in hundreds: armies, runners' followers, bills and boards.</summary>
static class KitBench
{
    /// <summary>Prints each case against its budget. False if any misses.</summary>
    public static bool Run()
    {
        bool[] kept =
        [
            Report("200 soldiers fighting", Time(Battle(100)), 1),
            Report("a runner with 300 followers and 60 gates", Time(Runner(300, 60)), 1),
            Report("500 bills falling onto a pile", Time(Bills(500)), 2),
            Report("40 pieces on a board under a pick", Time(Board(40)), 0.2),
        ];
        return kept.All(isKept => isKept);
    }

    /// <summary>
    /// Two armies charge each other and fight hand to hand; each soldier looks for the nearest foe twice a second.
    /// The fallen are made again at the back of their side, so that the fight never ends.
    /// </summary>
    static Action Battle(int perSide) => Scene(root => Armies(new Stage(root.World), perSide)).Tick;

    /// <summary>Two armies in blocks facing each other across a field, ready to charge.</summary>
    internal static void Armies(Stage stage, int perSide)
    {
        stage.Empty("field").Add(Walkable.Rectangle(60, 60));
        foreach (var (team, front) in (ReadOnlySpan<(Team, float)>)[(Team.Blue, -6f), (Team.Red, 6f)])
        {
            var template = Fighter(stage, team).AsTemplate();
            var places = Kit.Armies.Block(perSide, perRank: 20, spacing: 1);
            for (var i = 0; i < perSide; i++)
                template.Copy(places.InFormation(i, new(0, 0, front), heading: front < 0 ? 0 : 180));
        }
    }

    static Node Fighter(Stage stage, Team team) =>
        stage
            .Trooper(team)
            .Playing(Clips.Run)
            .Trigger(Collider.Sphere(0.4f, Axis.Up * 0.5f))
            .Kinematic()
            .With(new Agent { Radius = 0.4f, Speed = 3 })
            .With(new Fighting { Foes = team == Team.Blue ? Team.Red.Tag : Team.Blue.Tag, Colour = team.Colour });

    sealed class Fighting : Behaviour
    {
        public required string Foes { get; init; }
        public required Colour Colour { get; init; }
        public float Health { get; set; } = 3;

        protected override void Start() => Every(Random.Float(0, 0.5f), 0.5f, Look);

        void Look()
        {
            if (Node.NearestFoe(World.AllTagged(Foes)) is { } foe)
                Node.Get<Agent>().Destination = foe.Position;
        }

        protected override void TouchBegan(Node other)
        {
            if (other.Tag == Foes)
                Node.Playing(Clips.Punch);
        }

        protected override void TouchStays(Node other)
        {
            if (other.Tag == Foes)
                Health -= FrameTime;
        }

        protected override void TouchEnded(Node other) => Node.Playing(Clips.Run);

        protected override void Frame()
        {
            if (Health > 0)
                return;
            var back = Node.Tag == Team.Blue.Tag ? -12 : 12;
            Node.Copy(new(Random.Float(-10, 10), 0, back)).Get<Fighting>().Health = 3;
            Node.Fall(Colour);
        }
    }

    /// <summary>A runner weaving down a course of gates with a clump of followers, begun again at the far end.</summary>
    static Action Runner(int followers, int gateRows)
    {
        Node runner = null!;
        var world = Scene(root =>
        {
            var stage = new Stage(root.World);
            var course = new Course(8, Finish: gateRows * 6 + 10);
            for (var row = 0; row < gateRows; row++)
                stage.GateRow(course, 8 + row * 6, ("+5", true), ("x2", true), ("-3", false));
            runner = stage.Empty("runner").Tagged("Player").Trigger(Collider.Sphere(1)).Kinematic();
            var members = Enumerable
                .Range(0, followers)
                .Select(i => stage.Trooper(Team.Blue, Followers.ClumpSlot(i, 0.6f)).Playing(Clips.Run))
                .ToList();
            runner.Add(new Clump(runner, members, 0.6f));
        });
        var course = new Course(8, Finish: gateRows * 6 + 10);
        return () =>
        {
            runner.Position =
                runner.Z > course.Finish
                    ? Vector3.Zero
                    : new(3 * MathF.Sin(runner.Z * 0.3f), 0, runner.Z + 10 * World.TickLength);
            world.Tick();
        };
    }

    /// <summary>
    /// Bills rain onto a table, ten a tick, so that about as many are falling at once as are asked for; a pile in the
    /// middle takes in those that land on it, and the table's edge those that miss.
    /// </summary>
    static Action Bills(int falling)
    {
        Template bill = null!;
        Pile pile = null!;
        var world = Scene(root =>
        {
            var stage = new Stage(root.World);
            root.Empty("table", new(0, -0.5f, 0)).Solid(Collider.Box(new(12, 1, 12)));
            pile = root.Empty("pile").Trigger(Collider.Box(new(12, 0.6f, 12))).Add(new Pile { Takes = "bill" });
            bill = stage.LooseBill();
        });
        var (dice, perTick) = (new Dice(3), 10);
        // Fluttering down at about the speed at which the air holds a bill, for as long as it takes to make them all.
        var height = 9.81f / Kit.Bills.Flutter * falling / perTick * World.TickLength;
        return () =>
        {
            for (var i = 0; i < perTick; i++)
                bill.Copy(new(dice.Float(-5, 5), height, dice.Float(-5, 5)), Turn.Yaw(dice.Float(0, 360)));
            if (pile.Count > 5000)
                pile.Count = 0;
            world.Tick();
        };
    }

    /// <summary>A piece is carried under a moving pointer over a board of pieces, and the pick is asked every tick.</summary>
    static Action Board(int pieces)
    {
        Node held = null!;
        var world = Scene(root =>
        {
            var stage = new Stage(root.World);
            stage.Camera.Watch(Vector3.Zero, new(0, 12, -8));
            foreach (var (i, place) in Kit.Armies.Block(pieces, perRank: 8, spacing: 1.2f).Index())
            {
                var piece = stage.Place(Cubes.Cube(Palette.Gold, 0.9f), place + Axis.Forward * 2.4f);
                piece
                    .Trigger(Collider.Box(new(0.9f), Axis.Up * 0.45f))
                    .Tagged("piece")
                    .LevelBadge(i % 5 + 1, Palette.Blue);
            }
            held = stage.Place(Cubes.Cube(Palette.Red, 0.9f)).Trigger(Collider.Box(new(0.9f))).Kinematic();
        });
        var tick = 0;
        return () =>
        {
            var at = new Vector2(300 * MathF.Sin(tick * 0.05f), 200 * MathF.Cos(tick++ * 0.031f));
            world.Pointer.Feed(at, isDown: true);
            world.Tick();
            _ = world.Pointed();
            held.HoldUnderPointer(1);
        };
    }
}
