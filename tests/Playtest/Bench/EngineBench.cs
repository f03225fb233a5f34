using System.Diagnostics;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Fairground.Playtest;

/// <summary>The engine's budgets, each measured on a scene that does one thing a great many times.</summary>
static class EngineBench
{
    const int Rounds = 10;
    const int TicksInARound = 40;
    const int Boxes = 1000;

    /// <summary>Long enough for the runtime to have optimised the code that is measured.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(0.6);

    /// <summary>Prints each case against its budget. False if any misses.</summary>
    public static bool Run()
    {
        var resting = RestingTriggers(5_000);
        var restingTimes = TimeInTurns(resting.Tick, RestingTriggers(20_000).Tick);
        var (ours, bare) = (AwakeBoxes(), BareBoxes());
        var boxTimes = TimeInTurns(ours, bare);
        var (worstBurstTick, burstSettling) = Burst(300);
        var heap = Heap();
        bool[] kept =
        [
            Report("5,000 resting triggers and a mover", restingTimes[0], 0.5),
            Report("  allocated in a steady tick", Allocated(resting.Tick), 0, "bytes"),
            Report("20,000 resting triggers and a mover", restingTimes[1], 5 * restingTimes[0]),
            Report("1,000 triggers under a turning parent", Time(TurningTriggers(1_000).Tick), 1),
            Report($"1,000 awake boxes (bare: {boxTimes[1]:0.00} ms)", boxTimes[0], 1.5 * boxTimes[1]),
            Report("300 bodies made at one point: worst tick", worstBurstTick, 4),
            Report("  and all of them at rest after", burstSettling, 2, "s"),
            Report("a heap made one a tick in a thin bin: mean", heap.Mean, 1),
            Report("  99th percentile tick", heap.Slow, 4),
            Report("  and all of them at rest after", heap.Settling, 16, "s"),
            Report("200 agents retargeting", Time(Agents(200)), 1),
            Report("2,000 agents retargeting", Time(Agents(2_000)), 8),
            Report("200 copies and removals of 10 nodes", Time(Copies()), 2),
            Report("a tag search among 50,000 hidden nodes", Time(TagSearch()), 0.02),
            Report("1,000 store writes", Time(StoreWrites()), 0.1),
        ];
        return kept.All(isKept => isKept);
    }

    internal static bool Report(string name, double measured, double budget, string unit = "ms")
    {
        var isKept = measured <= budget;
        Console.WriteLine($"{(isKept ? "ok  " : "MISS")} {name, -42} {measured, 8:0.####} of {budget:0.###} {unit}");
        return isKept;
    }

    internal static double Time(Action tick) => TimeInTurns(tick)[0];

    /// <summary>Milliseconds for a tick of each: the mean of its best round, as other work on the machine only adds.</summary>
    static double[] TimeInTurns(params Action[] ticks)
    {
        var best = ticks.Select(_ => double.MaxValue).ToArray();
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < WarmUp * ticks.Length; )
            Array.ForEach(ticks, tick => Round(tick));
        for (var round = 0; round < Rounds; round++)
        for (var i = 0; i < ticks.Length; i++)
            best[i] = Math.Min(best[i], Round(ticks[i]));
        return best;
    }

    static double Round(Action tick)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = 0; i < TicksInARound; i++)
            tick();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds / TicksInARound;
    }

    static double Allocated(Action tick)
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        Round(tick);
        return (GC.GetAllocatedBytesForCurrentThread() - before) / (double)TicksInARound;
    }

    internal static World Scene(Action<Node> build)
    {
        var world = new World(new HeadlessHost(), _ => scene => build(scene.NewNode("bench")), seed: 1);
        world.Open("bench");
        return world;
    }

    /// <summary>The places of a square grid round the origin.</summary>
    static IEnumerable<Vector3> Grid(int count, float spacing, float y = 0)
    {
        var side = (int)Math.Ceiling(Math.Sqrt(count));
        return Enumerable
            .Range(0, count)
            .Select(i => new Vector3((i % side - side / 2) * spacing, y, (i / side - side / 2) * spacing));
    }

    static World RestingTriggers(int count) =>
        Scene(root =>
        {
            foreach (var place in Grid(count, 1))
                root.Empty("crop", place).Trigger(Collider.Box(new(0.5f))).Add<RestingCrop>();
            root.Empty("arm").With(new Turner()).Empty("mover", new(20, 0, 0)).Solid(Collider.Box(new(2))).Kinematic();
        });

    static World TurningTriggers(int count) =>
        Scene(root =>
        {
            var field = root.Empty("field").With(new Turner());
            foreach (var place in Grid(count, 1))
                field.Empty("crop", place).Trigger(Collider.Box(new(0.5f))).Add<Crop>();
            root.Empty("cutter", new(10, 0, 0)).Solid(Collider.Box(new(2))).Kinematic();
        });

    // Boxes on the ground, kept awake and alike in both worlds by a turn given to each one every tick.
    static IEnumerable<Vector3> BoxPlaces() => Grid(Boxes, 2, y: 0.5f);

    static Action AwakeBoxes()
    {
        var world = Scene(root =>
        {
            root.Empty("ground", new(0, -0.5f, 0)).Solid(Collider.Box(new(200, 1, 200)));
            foreach (var place in BoxPlaces())
                root.Empty("box", place).Solid(Collider.Box(Vector3.One)).Dynamic();
        });
        var bodies = world.All<Body>();
        return () =>
        {
            foreach (var body in bodies)
                body.AngularVelocity = Axis.Up * float.RadiansToDegrees(1);
            world.Tick();
        };
    }

    static Action BareBoxes()
    {
        var world = new Jitter2.World { SolveMode = Jitter2.SolveMode.Deterministic };
        Add(new(200, 1, 200), new(0, -0.5f, 0)).MotionType = MotionType.Static;
        var bodies = BoxPlaces().Select(place => Add(Vector3.One, place)).ToArray();
        return () =>
        {
            foreach (var body in bodies)
                body.AngularVelocity = Axis.Up;
            world.Step(World.TickLength, multiThread: false);
        };

        RigidBody Add(Vector3 size, Vector3 place)
        {
            var body = world.CreateRigidBody();
            (body.Position, body.Friction) = (place, 0.6f);
            body.AddShape(new BoxShape(size));
            return body;
        }
    }

    /// <summary>
    /// Boxes made inside one another in one tick, as a prize drop makes them: the slowest tick from then until all rest,
    /// in the best of a few runs, and the seconds that they took to come to rest.
    /// </summary>
    static (double WorstTick, double Settling) Burst(int count)
    {
        const int Runs = 3;
        for (var watch = Stopwatch.StartNew(); watch.Elapsed < 3 * WarmUp; )
            Once();
        var (worst, settling) = (double.MaxValue, 0.0);
        for (var run = 0; run < Runs; run++)
        {
            var (slowest, seconds) = Once();
            (worst, settling) = (Math.Min(worst, slowest), seconds);
        }
        return (worst, settling);

        (double Slowest, double Seconds) Once()
        {
            const int LongestTicks = 250;
            var world = Scene(root => root.Empty("ground", new(0, -0.5f, 0)).Solid(Collider.Box(new(200, 1, 200))));
            world.Tick();
            var maker = world.NewNode("maker").Add(new Maker { Count = count });
            var (slowest, ticks, places) = (0.0, 0, new List<Vector3>());
            do
            {
                places = maker.Made.ConvertAll(body => body.Node.Position);
                var start = Stopwatch.GetTimestamp();
                world.Tick();
                slowest = Math.Max(slowest, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            } while (++ticks < LongestTicks && !IsAtRest(maker.Made, places));
            return (slowest, ticks * World.TickLength);
        }

        static bool IsAtRest(List<Body> bodies, List<Vector3> places) =>
            bodies.Count == places.Count
            && bodies.Count > 0
            && bodies.Select((body, i) => body.Node.Position == places[i] && body.Velocity == Vector3.Zero).All(x => x);
    }

    /// <summary>
    /// 250 cubes and then 50 balls made at one point, one a tick, as a wall of cubes is built, in a bin of walls 0.3
    /// thick: the mean and the 99th percentile of the ticks from the first until all rest, each the best of a few runs,
    /// and the seconds that they took.
    /// </summary>
    static (double Mean, double Slow, double Settling) Heap()
    {
        // A run lasts thousands of steps of the solver, and the runtime optimises its code over the first few: the
        // first run's ticks are about four times as slow as the fourth's, the second's twice and the third's a third.
        const int WarmUpRuns = 3;
        const int Runs = 3;
        for (var run = 0; run < WarmUpRuns; run++)
            Once();
        var (mean, slow, settling) = (double.MaxValue, double.MaxValue, 0.0);
        for (var run = 0; run < Runs; run++)
        {
            var (runMean, runSlow, seconds) = Once();
            (mean, slow, settling) = (Math.Min(mean, runMean), Math.Min(slow, runSlow), seconds);
        }
        return (mean, slow, settling);

        static (double Mean, double Slow, double Settling) Once()
        {
            const int Cubes = 250;
            const int Balls = 50;
            const int LongestTicks = 1500;
            var world = Scene(root =>
            {
                root.Empty("ground", new(0, -0.5f, 0)).Solid(Collider.Box(new(40, 1, 40)));
                foreach (var side in (float[])[-1, 1])
                {
                    root.Empty("side", new(side * 2, 2, 0)).Solid(Collider.Box(new(0.3f, 4, 6.8f)));
                    root.Empty("end", new(0, 2, side * 3.25f)).Solid(Collider.Box(new(3.7f, 4, 0.3f)));
                }
            });
            var cube = world.NewNode("cube").Solid(Collider.Box(new(0.6f))).Dynamic().AsTemplate();
            var ball = world.NewNode("ball").Solid(Collider.Sphere(0.2f)).With(new Body { Mass = 0.5f }).AsTemplate();
            List<Body> made = [];
            List<double> ticks = [];
            do
            {
                if (made.Count < Cubes + Balls)
                    made.Add((made.Count < Cubes ? cube : ball).Copy(new(0, 3.6f, 0.5f)).Get<Body>());
                var places = made.ConvertAll(body => body.Node.Position);
                var start = Stopwatch.GetTimestamp();
                world.Tick();
                ticks.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                if (
                    made.Count == Cubes + Balls
                    && made.Select((body, i) => body.Node.Position == places[i]).All(x => x)
                )
                    break;
            } while (ticks.Count < LongestTicks);
            var sorted = ticks.Order().ToList();
            return (ticks.Average(), sorted[(int)(sorted.Count * 0.99)], ticks.Count * World.TickLength);
        }
    }

    /// <summary>Each agent is sent somewhere new four times a second, across a floor with obstacles.</summary>
    static Action Agents(int count)
    {
        var side = MathF.Sqrt(count) * 3;
        var world = Scene(root =>
        {
            root.Add(Walkable.Rectangle(side, side));
            foreach (var place in Grid(16, side / 5))
                root.Empty("house", place).Add(Obstacle.Box(3, 3));
            foreach (var place in Grid(count, 2.5f))
                root.Empty("walker", place).Add<Agent>();
        });
        var agents = world.All<Agent>();
        var next = 0;
        return () =>
        {
            for (var i = 0; i < count * 4 * World.TickLength; i++)
                agents[next++ % count].Destination = world.Random.InUnitSphere().Flat() * side / 2;
            world.Tick();
        };
    }

    static Action Copies()
    {
        var world = Scene(_ => { });
        var original = world.NewNode("thing").Trigger(Collider.Sphere(0.5f)).Kinematic().With(new Crop());
        var mesh = new Mesh([], []);
        for (var i = 1; i < 10; i++)
            original.Get<Crop>().Part = original.Place(mesh, new(0, i, 0));
        var template = original.AsTemplate();
        var places = Grid(200, 2).ToArray();
        var copies = new Node?[places.Length];
        return () =>
        {
            for (var i = 0; i < copies.Length; i++)
            {
                copies[i]?.Remove();
                copies[i] = template.Copy(places[i]);
            }
            world.Tick();
        };
    }

    /// <summary>One node comes or goes before each search, so that no search can reuse the last one's answer.</summary>
    static Action TagSearch()
    {
        var world = Scene(root =>
        {
            for (var i = 0; i < 50_100; i++)
                root.Empty("coin").Tagged("coin").Active = i % 501 == 0;
        });
        var blinking = world.Tagged("coin");
        return () =>
        {
            blinking.Active = !blinking.Active;
            world.AllTagged("coin");
        };
    }

    static Action StoreWrites()
    {
        var store = new Store();
        var keys = Enumerable.Range(0, 100).Select(i => $"money{i}").ToArray();
        var value = 0;
        return () =>
        {
            for (var i = 0; i < 1000; i++)
                store.SetInt(keys[i % keys.Length], value++);
        };
    }

    sealed class Crop : Behaviour
    {
        public Node? Part { get; set; }
        public float Age { get; private set; }

        protected override void Frame() => Age += FrameTime;

        protected override void TouchBegan(Node other) => Age = 0;
    }

    /// <summary>
    /// A crop that knows when it was last cut without a callback every frame, so that the resting-trigger rows time
    /// the triggers alone: tens of thousands of frame callbacks cost more than five times as much as a quarter of
    /// them once they no longer fit in the cache, which is no cost of resting.
    /// </summary>
    sealed class RestingCrop : Behaviour
    {
        double cutAt;

        public double Age => World.Time - cutAt;

        protected override void TouchBegan(Node other) => cutAt = World.Time;
    }

    /// <summary>Makes its boxes at one point, in its first frame, which comes in the tick after it was added.</summary>
    sealed class Maker : Behaviour
    {
        public int Count { get; init; }
        public List<Body> Made { get; } = [];

        protected override void Frame()
        {
            if (Made.Count > 0)
                return;
            for (var i = 0; i < Count; i++)
            {
                var box = World.NewNode("box");
                box.Position = new(0, 0.5f, 0);
                Made.Add(box.Solid(Collider.Box(Vector3.One)).Dynamic().Get<Body>());
            }
        }
    }

    sealed class Turner : Behaviour
    {
        protected override void Step() => Node.TurnAbout(Axis.Up, 0.5f);
    }
}
