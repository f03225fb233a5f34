namespace Fairground.Games.Combat.GunMassacre;

/// <summary>
/// A paved town square, fenced in, with the gun bus at its near end and a gate on the far side out of which the crowd
/// streams at the start.
/// </summary>
static class SquareScene
{
    static readonly Area Square = Area.Between(-9, 9, -10, 14);
    const int Capacity = 10;
    const int Crowd = 28;
    const int MostShots = 60;

    public static void Build(Stage stage)
    {
        stage.World.TimeScale = 1;
        stage.Theme = Theme.City;
        stage.Ground(Square.Grown(30));
        stage.Tiles(Square);
        stage.Yard(Square);
        stage.Scatter(Square.Grown(1.5f), band: 10, spacing: 4);
        stage.WalkableFloor(Square);

        var bus = Bus(stage);
        var guy = Guy(stage);
        stage
            .Place(Buildings.Shop(Palette.Coral), new(0, 0, Square.Centre.Z + Square.Depth / 2 + 4), yaw: 180)
            .Named("shop");
        stage
            .Empty("spawner", new(0, 0, 9))
            .Add(
                new gunmassacreSpawner
                {
                    count = Crowd,
                    player = bus.Node,
                    enemyPrefab = guy,
                }
            );

        stage.Camera.Follow(bus.Node, offset: new(0, 17, -13), ahead: new(0, 0, 2)).Within(Square);
        var hud = stage.Hud;
        bus.joystick = hud.Joystick();
        bus.joystick.DragCue();
        hud.Counter(Icons.Person, new(0, Hud.TopRow)).Reads(() => $"{bus.customerCount}/{bus.capacity}");
        hud.KeyLegend(("a", "End"));
        hud.Hint("Drive into the crowd to fill the bus");
        bus.failtext = hud.FailPanel(stage.World.Reload, title: "GAME OVER", line: "The bus ride is over");
    }

    static gunmassacrePlayer Bus(Stage stage)
    {
        var root = stage.Empty("gun bus", new(0, 0, -6)).AsPlayer(Collider.Box(new(2.1f, 1.6f, 5.6f), Axis.Up * 0.9f));
        // The crowd walks round the bus and is pushed aside by it, but still reaches the door beside it.
        var footprint = Obstacle.Box(2.1f, 5.6f);
        footprint.KeepsOut = true;
        root.With(footprint);
        var body = stage.Empty("bus").Under(root);
        Vehicles.Bus(Palette.Gold).BuildOn(body).Rolling();
        // The door, at the kerb side near the front: whoever it touches climbs aboard.
        var door = root.Empty("door", new(1.15f, 0, 1.6f)).Tagged("bluff");
        door.Trigger(Collider.Box(new(0.5f, 1.6f, 1), Axis.Up * 0.8f));
        door.Place(Props.Arrow(Palette.Lime), new(0.4f, 0.1f, 0), yaw: 90).Scaled(0.6f).Shadowless();

        var bullet = Bullet(stage);
        var riders = new[] { -1.6f, 0, 1.6f }
            .Select(z => stage.Trooper(Team.Blue, size: 0.7f).Under(root).At(-0.4f, 2.45f, z).Get<Animator>())
            .ToArray();
        foreach (var z in (float[])[-0.8f, 0.8f])
            Gun(root, new(0.45f, 2.75f, z), bullet);
        return root.Add(
            new gunmassacrePlayer
            {
                capacity = Capacity,
                speed = 6,
                customerPrefab = Passenger(stage),
                bus = body,
                door = door,
                animIdle = Clips.Idle,
                animWalk = Clips.Cheer,
                animator = riders[0],
                animator2 = riders[1],
                animator3 = riders[2],
            }
        );
    }

    static void Gun(Node bus, Vector3 at, Template bullet)
    {
        var node = bus.Empty("gun", at);
        node.Place(Guns.TurretHead(Palette.Red), Axis.Down * 0.3f).Scaled(0.65f);
        node.Add(new gunmassacreGun { fireInterval = 0.6f, bulletPrefab = bullet });
    }

    /// <summary>A shot, tagged "bluff" like the door, so that whoever it hits climbs aboard as well.</summary>
    static Template Bullet(Stage stage)
    {
        var node = stage.Empty("bullet").Tagged("bluff");
        node.Place(Guns.Bullet).Scaled(2).Shadowless();
        node.Trigger(Collider.Sphere(0.2f)).Kinematic();
        node.Add(new Shot(16, 14, "enemy"));
        node.Add(new Capped(MostShots));
        return node.AsTemplate();
    }

    static Template Guy(Stage stage)
    {
        var node = stage.CheapPerson(Look.Casual, size: 0.9f).Tagged("enemy").With(new OwnClothes());
        node.Trigger(Collider.Capsule(0.3f, 1.6f, Axis.Up * 0.8f)).Kinematic();
        var agent = node.Add(new Agent { Radius = 0.3f, Speed = 3.2f });
        node.Add(new transportpeopleGuy { agent = agent });
        node.Add<Gait>();
        return node.AsTemplate();
    }

    static Template Passenger(Stage stage)
    {
        var node = stage.CheapPerson(Look.Casual, size: 0.8f).Playing(Clips.Sit).With(new OwnClothes());
        return node.AsTemplate();
    }
}
