namespace Fairground.Games.Combat.MergeGunCar;

/// <summary>
/// A long road through the desert: the gun car drives up it, with groups of enemies standing by the way, concrete
/// blocks across it, and crates to pick up between them.
/// </summary>
static class GunCarScene
{
    const float Width = 5.4f;
    const float Finish = 200;
    const float Speed = 3;
    const int MostShots = 120;

    /// <summary>Where each gun of the staging sits on the car, and its level; the first is shown at the start.</summary>
    static readonly (string Name, Vector3 At, int Level)[] Slots =
    [
        ("g", new(-0.42f, 0.95f, -0.55f), 1),
        ("g2", new(0.42f, 0.95f, -0.55f), 1),
        ("g3", new(-0.42f, 0.95f, -1.35f), 1),
        ("g4", new(0.42f, 0.95f, -1.35f), 1),
        ("g5", new(-0.42f, 1.7f, 0.4f), 1),
        ("g6", new(0.42f, 1.7f, 0.4f), 1),
        ("gB", new(0, 0.95f, -0.55f), 2),
        ("gB2", new(0, 0.95f, -1.35f), 2),
        ("gB3", new(0, 1.7f, 0.4f), 2),
        ("gC", new(0, 0.95f, -0.95f), 3),
    ];

    /// <summary>Groups of enemies: where they stand, how many and their hit points.</summary>
    static readonly (Vector3 At, int Count, float Hp)[] Groups =
    [
        (new(0.6f, 0, 20), 3, 2),
        (new(-1.2f, 0, 42), 4, 2),
        (new(1, 0, 66), 5, 3),
        (new(-0.5f, 0, 95), 6, 3),
        (new(0.8f, 0, 125), 6, 4),
        (new(-0.8f, 0, 160), 8, 4),
    ];

    /// <summary>Blocks across the road: where and of which type. The car is stopped by one, or steers round it: a pair leaves a way between them.</summary>
    static readonly (float X, float Z, int Type)[] Blocks =
    [
        (0, 32, 1),
        (-1.75f, 55, 2),
        (1.75f, 55, 1),
        (0, 80, 3),
        (-1.6f, 110, 2),
        (1.6f, 140, 3),
        (0, 175, 2),
    ];

    static readonly Vector3[] Crates =
    [
        new(-1.4f, 0, 12),
        new(1.4f, 0, 48),
        new(0, 0, 72),
        new(-1.2f, 0, 102),
        new(1.2f, 0, 150),
    ];

    /// <summary>A desert road's wear: sand blown in over the kerbs, cracks and patches in the tarmac, and skid marks.</summary>
    static void Wear(Stage stage, Course course)
    {
        var dice = stage.Random;
        for (var (z, i) = (4f, 0); z < course.End + 40; z += 7, i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            stage
                .Place(GunCarModels.Drift, new(side * (course.Width / 2 - 0.3f), 0, z), yaw: side * dice.Float(-15, 15))
                .Shadowless();
            stage
                .Place(
                    i % 3 == 0 ? GunCarModels.Skid : GunCarModels.Crack,
                    new(dice.Float(-1.6f, 1.6f), 0, z + 3.5f),
                    yaw: dice.Float(-12, 12)
                )
                .Shadowless();
        }
    }

    public static void Build(Stage stage)
    {
        stage.World.TimeScale = 1;
        stage.Theme = Theme.Desert;
        var course = new Course(Width, Finish) { RunOut = 80 };
        stage.Course(
            course,
            new()
            {
                Surface = Palette.Charcoal.Lighter(0.35f),
                Kerb = Palette.Red,
                Landmarks =
                [
                    Buildings.Shop(Palette.Sand, Palette.Red),
                    Buildings.Silo(Palette.Silver),
                    Buildings.Shed(Palette.Tan),
                ],
            }
        );
        stage.Roadside(course, RunnerModels.TelegraphPole, every: 12, off: 1.8f);
        Wear(stage, course);
        stage.WalkableFloor(course.Area);

        var player = Car(stage);
        var splash = stage.EffectTemplate(Effects.Burst(Team.Red.Colour, 0.8f, count: 14));
        foreach (var (at, count, hp) in Groups)
            for (var i = 0; i < count; i++)
                Enemy(stage, at + new Vector3((i % 3 - 1) * 0.8f, 0, i / 3 * 0.9f), hp, splash);
        foreach (var (x, z, type) in Blocks)
            Block(stage, new(x, 0, z), type);
        foreach (var at in Crates)
            stage
                .Place(Props.Crate(Palette.Wood), at)
                .Tagged("trigger")
                .Trigger(Collider.Box(new(0.8f, 0.8f, 0.8f), Axis.Up * 0.4f))
                .With(new Picked());

        // Close behind and high, so that the car stands clear above the keys and the guns on it can be picked.
        stage.Camera.Follow(player.Node, offset: new(0, 11, -12), ahead: Axis.Forward * 3).Along(Axis.Forward);
        GunCarHud.Build(stage, player);
    }

    static mergeguncarPlayer Car(Stage stage)
    {
        // A body that walls hold, driven by position writes: a block that still stands stops the car until the guns
        // break it.
        var root = stage
            .Empty("gun car")
            .HeldByWalls(Collider.Box(new(1.7f, 1, 3.5f), Axis.Up * 0.6f).Slippery())
            .Tagged("Player");
        var body = stage.Empty("car").Under(root);
        Vehicles.Pickup(Palette.Green).BuildOn(body).Rolling();
        var car = body.Add(new mergeguncarCar { player = root });
        var bullet = Bullet(stage);
        var guns = Slots.ToDictionary(slot => slot.Name, slot => Gun(stage, body, slot.At, slot.Level, bullet));
        foreach (var (name, _, _) in Slots.Skip(1))
            guns[name].Hide();
        return root.Add(
            new mergeguncarPlayer
            {
                canMove = true,
                speed = Speed,
                car = car,
                smoke = stage.EffectTemplate(Effects.Smoke(0.55f)),
                g = guns["g"],
                g2 = guns["g2"],
                g3 = guns["g3"],
                g4 = guns["g4"],
                g5 = guns["g5"],
                g6 = guns["g6"],
                gB = guns["gB"],
                gB2 = guns["gB2"],
                gB3 = guns["gB3"],
                gC = guns["gC"],
            }
        );
    }

    /// <summary>A gun on the car, of its own body so that it meets the blocks by itself; the big one fires faster.</summary>
    static Node Gun(Stage stage, Node car, Vector3 at, int level, Template bullet)
    {
        var size = GunCarModels.SizeOf(level);
        var node = car.Empty("gun " + level, at).Tagged("knife");
        node.Place(GunCarModels.Gun(level)).Scaled(size);
        node.Trigger(Collider.Box(new Vector3(1, 0.8f, 1.3f) * size, new Vector3(0, 0.35f, -0.2f) * size)).Kinematic();
        var muzzle = node.Empty("muzzle", GunCarModels.MuzzleOf(level));
        node.Add(
            new mergeguncarGun
            {
                type = 0,
                interval = 0.75f / level,
                bullet = bullet,
                firepos = muzzle,
            }
        );
        return node;
    }

    /// <summary>A shot, tagged "bluff", that flies out of the front of the barrel, which is the gun's back.</summary>
    static Template Bullet(Stage stage)
    {
        var node = stage.Empty("bullet").Tagged("bluff");
        node.Place(Guns.Bullet, yaw: 180).Scaled(2).Shadowless();
        node.Trigger(Collider.Sphere(0.16f)).Kinematic();
        node.Add(new Shot(16, 14, "enemy", "block") { Heading = Axis.Back });
        node.Add(new Capped(MostShots));
        return node.AsTemplate();
    }

    static void Enemy(Stage stage, Vector3 at, float hp, Template splash)
    {
        var node = stage.Trooper(Team.Red, at, size: 0.9f).Holding(Held.Sword).Turned(180);
        node.Trigger(Collider.Box(new(0.6f, 1.4f, 0.6f), Axis.Up * 0.7f)).Kinematic();
        node.Add(new Agent { Radius = 0.3f, Speed = 4.5f });
        var enemy = node.Add(
            new mergeguncarEnemy
            {
                hp = hp,
                splash = splash,
                animRun = Clips.Run,
            }
        );
        node.HealthBar(_ => enemy.hp / hp, above: 2);
    }

    /// <summary>A solid block that the car cannot pass and the enemies walk round, until it is broken.</summary>
    static void Block(Stage stage, Vector3 at, int type)
    {
        var node = stage.Place(GunCarModels.Block(type), at).Tagged("block");
        node.Solid(Collider.Box(new(1.5f, 1.6f, 0.9f), Axis.Up * 0.8f)).With(Obstacle.Box(1.5f, 0.9f));
        var block = node.Add(new mergeguncarBlock { type = type, hp = 1 });
        node.HealthBar(_ => (float)block.hp / Math.Max(1, block.fullHp), above: 2.2f);
    }
}
