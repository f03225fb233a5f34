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
        stage.Tiles(Square, Palette.Sand.Lighter(0.35f), Palette.Stone.Lighter(0.45f), size: 2);
        Mosaic(stage);
        stage.Yard(Square, FenceStyle.Iron);
        Town(stage);
        stage.WalkableFloor(Square);

        var bus = Bus(stage);
        var guy = Guy(stage);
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

        // It looks well ahead of the bus, so that the crowd, the railings and the town beyond are in the picture.
        stage.Camera.Follow(bus.Node, offset: new(0, 23, -11), ahead: new(0, 0, 3.5f)).Within(Square);
        var hud = stage.Hud;
        bus.joystick = hud.Joystick();
        bus.joystick.DragCue();
        hud.Counter(Icons.Person, new(0, Hud.TopRow)).Reads(() => $"{bus.customerCount}/{bus.capacity}");
        hud.KeyLegend(("a", "End"));
        hud.Hint("Drive into the crowd to fill the bus");
        bus.failtext = hud.FailPanel(stage.World.Reload, title: "GAME OVER", line: "The bus ride is over");
    }

    /// <summary>A ring of paving laid into the middle of the square, the mark of a town's centre.</summary>
    static void Mosaic(Stage stage)
    {
        stage.Place(GunMassacreModels.Mosaic, new(0, Heights.Floor, Square.Centre.Z)).Shadowless();
    }

    /// <summary>
    /// What stands round the square: a row of shops and houses on three sides facing in, and on the pavement between
    /// them and the railings lamps, trees, benches with people on them, a café, a fountain and onlookers.
    /// </summary>
    static void Town(Stage stage)
    {
        var dice = stage.Random;
        Mesh[] fronts =
        [
            Buildings.Shop(Palette.Coral),
            Buildings.CityBlock(Palette.Sky, 3),
            Buildings.House(Palette.Cream, Palette.Red),
            Buildings.Shop(Palette.Lime, Palette.Yellow),
            Buildings.CityBlock(Palette.Cream, 4),
            Buildings.Shop(Palette.Sky.Lighter(0.2f), Palette.Blue),
        ];
        var far = Square.Far + 6;
        for (var (x, i) = (-15f, 0); x <= 15; x += 6, i++)
            stage.Place(fronts[i % fronts.Length], new(x, 0, far), yaw: 180);
        foreach (var side in (int[])[-1, 1])
            for (var (z, i) = (Square.Near + 3, 0); z < Square.Far; z += 6, i++)
                stage.Place(
                    fronts[(i + (side > 0 ? 3 : 1)) % fronts.Length],
                    new(side * (Square.Width / 2 + 6.5f), 0, z),
                    yaw: -side * 90
                );

        // The pavement along the far side and both long sides.
        var pavement = Square.Width / 2 + 2.2f;
        for (var z = Square.Near + 1; z < Square.Far; z += 4)
            foreach (var side in (int[])[-1, 1])
            {
                var at = new Vector3(side * pavement, 0, z);
                var turn = -side * 90;
                switch ((int)((z - Square.Near) / 4) % 3)
                {
                    case 0:
                        stage.Place(Props.LampPost(), at);
                        break;
                    case 1:
                        stage.Place(Props.Bench(), at, yaw: turn);
                        stage.Place(
                            People.Cheap(Look.Any(dice), Clips.Sit),
                            at + new Vector3(-side * 0.14f, 0.05f, 0.4f),
                            yaw: turn
                        );
                        break;
                    default:
                        stage.Place(Nature.Tree(Palette.Leaf), at, dice.Float(0, 360)).Scaled(0.9f);
                        break;
                }
            }
        // The near pavement, below the play: only low things, flower beds and benches, so that none hides the bus.
        for (var (x, i) = (-8f, 0); x <= 8; x += 4, i++)
            stage.Place(i % 2 == 0 ? GunMassacreModels.Planter : Props.Bench(), new(x, 0, Square.Near - 2), yaw: 180);
        for (var x = Square.Centre.X - 7; x <= 7; x += 4.6f)
            stage.Place(Props.LampPost(), new(x, 0, Square.Far + 2));
        stage.Place(Props.Fountain(), new(-Square.Width / 2 - 2.6f, 0, Square.Far + 2.4f));
        foreach (var x in (float[])[5, 7.5f])
        {
            stage.Place(Props.Table(Palette.White), new(x, 0, Square.Far + 2.5f));
            stage.Place(Props.Parasol(Palette.Red), new(x, 0, Square.Far + 2.5f));
        }

        // Onlookers along the railings, watching the bus.
        for (var i = 0; i < 24; i++)
        {
            var side = i % 3 - 1;
            var at =
                side == 0
                    ? new Vector3(dice.Float(-8, 8), 0, Square.Far + 1.1f)
                    : new Vector3(side * (Square.Width / 2 + 1.1f), 0, dice.Float(Square.Near + 4, Square.Far - 1));
            var facing = side == 0 ? 180 : -side * 90;
            var clip =
                i % 4 == 0 ? Clips.Wave
                : i % 4 == 1 ? Clips.Cheer
                : Clips.Idle;
            stage.Place(People.Cheap(Look.Any(dice), clip, i % 2 * 0.5f), at, facing + dice.Float(-25, 25));
        }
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
