namespace Fairground.Games.Toys.MineCrusher;

/// <summary>
/// A quarry floor: the crusher on its legs drops its rubble in batches from its open box, and the vacuum beside it
/// sucks up whatever lands on the striped patch before its mouth. The rest lies in a heap under the crusher.
/// </summary>
public static class MineCrusherScene
{
    static readonly Vector3 CrusherAt = new(-0.2f, 0, 1);
    static readonly Vector3 VacuumAt = new(-3.1f, 0, 1);

    /// <summary>Just inside the pipe's mouth, where the rubble it draws in is lost to sight.</summary>
    static readonly Vector3 PointAt = VacuumAt + new Vector3(1.55f, MineModels.PipeHeight, 0);

    /// <summary>The reach of the vacuum: the patch before its mouth, up to the height of the mouth.</summary>
    static readonly Area Reach = new(1.9f, 2.2f, new(-1.1f, 0, 1));

    const float ReachHeight = 1.1f;
    const float BatchSeconds = 3;

    /// <summary>Four batches of rubble; the oldest goes when a fifth comes, heaped or drawn into the pipe.</summary>
    public const int MostChunks = 48;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Desert;
        stage.Ground(new Area(30, 30, new(0, 0, 4)));
        stage.Stripes(Reach, count: 5, stripeWidth: 0.2f, colour: Palette.Yellow);
        stage.Place(MineModels.Crusher, CrusherAt).Named("crusher");
        stage.Place(MineModels.Vacuum, VacuumAt).Named("vacuum");
        var mouth = stage
            .Place(MineModels.Mouth, VacuumAt + new Vector3(1.4f, MineModels.PipeHeight, 0))
            .Named("mouth");
        mouth.Effect(Effects.Dust(0.8f), new(0.5f, -0.3f, 0));
        var point = stage.Empty("collecting point", PointAt).Tagged("trigger 3");
        stage
            .Empty("suction", Reach.Centre with { Y = ReachHeight / 2 })
            .Tagged("trigger 2")
            .Trigger(Collider.Box(new(Reach.Width, ReachHeight, Reach.Depth)));
        Pay(stage, point);
        Quarry(stage);

        stage
            .Empty("feed")
            .Add(new RubbleFeed(Chunk(stage), CrusherAt + Axis.Up * (MineModels.MouthHeight + 0.3f), BatchSeconds));
        stage.Camera.Watch(new(-1.9f, 1.6f, 2.2f), new(2.2f, 5.2f, -13.5f));
        stage.Hud.Hint("Watch the vacuum suck up the rubble");
    }

    /// <summary>The bin behind the vacuum that its outlet fills with what it draws in.</summary>
    static void Pay(Stage stage, Node point)
    {
        const float Yaw = 35;
        var binAt = VacuumAt + Turn.Of(0, Yaw, 0).Apply(Axis.Left * MineModels.OutletReach);
        var bin = stage.Place(MineModels.Bin, binAt, Yaw).Named("bin");
        var load = bin.Place(MineModels.Load, new(0, 0.3f, 0)).Named("load");
        stage.Place(MineModels.Outlet, VacuumAt, Yaw).Named("outlet");
        bin.Add(new Haul(point, load, binAt + Axis.Up * MineModels.BinHeight));
    }

    /// <summary>
    /// The pit round the machines: benches of cut rock climbing away behind and to the sides, a digger at work on
    /// the first, a track with its cart of ore across the floor, and rocks, heaps and cacti about.
    /// </summary>
    static void Quarry(Stage stage)
    {
        var rock = Palette.Orange.Darker(0.15f);
        stage.Mesa(new Area(34, 5, new(0, 1.6f, 8.5f)), drop: 1.6f, rock).Shadowless();
        stage.Mesa(new Area(40, 5, new(0, 3.4f, 12.5f)), drop: 1.8f, Palette.Brick.Lighter(0.1f)).Shadowless();
        stage.Mesa(new Area(48, 8, new(0, 5.6f, 18)), drop: 2.2f, rock.Darker(0.1f)).Shadowless();
        stage.Mesa(new Area(7, 14, new(-10.5f, 2.4f, 2)), drop: 2.4f, rock).Shadowless();
        stage.Mesa(new Area(7, 14, new(10, 2.4f, 2)), drop: 2.4f, rock).Shadowless();

        stage.Place(MineModels.Track(24), new(0, 0, 4.6f)).Shadowless();
        stage.Place(MineModels.Cart, new(2.9f, 0, 4.6f));
        stage.Place(MineModels.Cart, new(-6.4f, 0, 4.6f));
        stage.Place(MineModels.Digger, new(-3.5f, 1.6f, 8.2f), yaw: 160);
        stage.Place(Vehicles.FlatbedTruck(Palette.Yellow).Mesh, new(1.6f, 3.4f, 12.4f), yaw: -80);

        stage.Place(MineModels.OreHeap, new(2.9f, 0, 0.6f), yaw: 30).Scaled(0.8f);
        stage.Place(MineModels.OreHeap, new(-5.6f, 0, 5.2f), yaw: -40).Scaled(0.8f);
        stage.Place(MineModels.OreHeap, new(1.5f, 1.6f, 8.4f), yaw: 60);
        foreach (
            var (x, y, z, yaw) in new[]
            {
                (3.6f, 0f, 2.8f, 20f),
                (-4.4f, 0f, 3.2f, -10f),
                (6.8f, 1.6f, 8.6f, 70f),
                (-7.5f, 3.4f, 12.8f, 0f),
                (0.5f, 3.4f, 12.2f, 40f),
            }
        )
            stage.Place(Nature.Rocks(), new(x, y, z), yaw);
        foreach (
            var (x, z, size) in new[]
            {
                (-8f, 16.5f, 0.7f),
                (-4.5f, 19f, 0.5f),
                (5.5f, 16.5f, 0.6f),
                (-11.5f, 4f, 0.8f),
                (10.5f, 6f, 0.8f),
            }
        )
            stage.Place(Nature.Cactus(), new(x, z < 10 ? 2.4f : 5.6f, z), yaw: x * 17).Scaled(size);
        foreach (var (x, z, size) in new[] { (-2.5f, 16.5f, 1f), (1.5f, 17f, 1.4f), (8.5f, 18f, 1f) })
            stage.Place(Nature.Rocks(), new(x, 5.6f, z), yaw: x * 31).Scaled(size).Shadowless();
        stage.Place(Props.Crate(), new(3.8f, 0, -0.8f), yaw: 15);
        stage.Place(Props.Barrel(Palette.Red), new(4.4f, 0, 0.4f));
        stage.Place(Props.TrafficCone(), new(0.9f, 0, -1.4f));
        stage.Place(Props.TrafficCone(), new(-2.2f, 0, -1.2f));
        stage.Place(Nature.Rock(), new(-4.4f, 0, -1.6f), yaw: 30).Scaled(0.7f);
        stage.Place(Nature.Rock(Palette.Brick.Lighter(0.1f)), new(2.2f, 0, -1.9f), yaw: -20).Scaled(0.6f);
    }

    static Template Chunk(Stage stage) =>
        stage
            .Place(MineModels.Chunk(hasGold: false))
            .Named("rubble")
            .Solid(Collider.Box(Vector3.One * MineModels.ChunkSize))
            .With(
                new Body
                {
                    IsKinematic = true,
                    HasGravity = false,
                    Mass = 0.5f,
                    AngularDrag = 0.5f,
                }
            )
            .With(new minecrusherCube())
            .With(new Capped(MostChunks))
            .AsTemplate();
}
