namespace Fairground.Games.Combat.MergeHouseArmy;

/// <summary>
/// A road through the country to the enemies' towers: five pads for houses at the start, the commander and its army
/// before them, a doubling gate, and three groups of towers with guns beside them further on.
/// </summary>
static class MarchScene
{
    const float Width = 7;
    const float Speed = 1.5f;
    const int Seconds = 45;
    const int Army = 12;
    const float CommanderZ = 4;
    const int MostHouseSoldiers = 90;
    const int MostShots = 60;

    /// <summary>Where the staged houses go, behind the army: three in front and two behind them, clear of each other.</summary>
    static readonly Vector3[] Pads =
    [
        new(-2.2f, 0, CommanderZ - 3.8f),
        new(0, 0, CommanderZ - 3.8f),
        new(2.2f, 0, CommanderZ - 3.8f),
        new(-1.1f, 0, CommanderZ - 5.6f),
        new(1.1f, 0, CommanderZ - 5.6f),
    ];

    /// <summary>Low, so that a house held at its hold height passes over it, and narrower than a house.</summary>
    static readonly Vector3 PadTrigger = new(1, 0.3f, 1);

    /// <summary>Tall, so that a held house still meets the seated one under it.</summary>
    static readonly Vector3 HouseSize = new(1.3f, 1.4f, 1.3f);

    static readonly (float X, float Z, float Width) Gate = (-1.9f, 16, 3.2f);

    /// <summary>Each group of towers, and the guns beside it.</summary>
    static readonly (float Z, float[] Towers, float[] Guns)[] Groups =
    [
        (28, [-2.2f, 0, 2.2f], [-3.1f, 3.1f]),
        (44, [-1.5f, 1.5f], [-3.1f, 3.1f]),
        (62, [-2.4f, -0.8f, 0.8f, 2.4f], [-3.1f, 3.1f]),
    ];

    public static void Build(Stage stage)
    {
        stage.World.TimeScale = 1;
        stage.Theme = Theme.Meadow;
        var course = new Course(Width, Finish: 80) { RunOut = 40 };
        stage.Course(course, new() { Surface = Palette.Sand.Lighter(0.2f), Kerb = Palette.Blue });
        stage.WalkableFloor(course.Area);
        foreach (var spot in Pads)
            stage.Place(ArmyHouseModels.Pad, spot).Tagged("ground").Trigger(Collider.Box(PadTrigger, Axis.Up * 0.05f));

        var soldier = Soldier(stage);
        var player = Commander(stage, soldier);
        var ranks = Armies.Block(Army, perRank: 4, spacing: 0.75f);
        for (var i = 0; i < ranks.Length; i++)
            soldier.Copy(ranks.InFormation(i, new(0, 0, CommanderZ - 0.6f)));
        player.h = Houses(stage, HouseSoldier(stage));

        stage.Gate(new(Gate.X, 0, Gate.Z), Gate.Width, Gates.Caption('x', 2), isGood: true, tag: "trigger");
        var bullet = Bullet(stage);
        foreach (var (z, towers, guns) in Groups)
        {
            foreach (var x in towers)
                Tower(stage, new(x, 0, z));
            foreach (var x in guns)
                Gun(stage, new(x, 0, z + 1.5f), bullet);
        }

        var rig = stage.Empty("camera rig");
        // Far enough behind to see the pads at the start, and the towers as the first fight begins, when it closes
        // in to the commander's lead; then it frames each later fight the same way.
        stage.Camera.Watch(new(0, 0, CommanderZ - 0.5f), new(0, 14, -10.5f));
        rig.Position = stage.Camera.Node.Position;
        stage.Camera.Node.SetParent(rig);
        rig.Add(new cameraFlower { player = player.Node });
        player.cam = rig;
        MarchHud.Build(stage, player);
    }

    static mergehousearmyPlayer Commander(Stage stage, Template soldier)
    {
        var node = stage.Trooper(Team.Blue, new(0, 0, CommanderZ), size: 1.35f).Tagged("Player").Holding(Held.Sword);
        node.Trigger(Collider.Sphere(0.4f, Axis.Up * 0.6f)).Kinematic();
        return node.Add(
            new mergehousearmyPlayer
            {
                canSelect = true,
                time = Seconds,
                speed = Speed,
                soldierPrefab = soldier,
                p = Pads,
                smoke = stage.EffectTemplate(Effects.Smoke(0.9f)),
            }
        );
    }

    /// <summary>A soldier of the commander's army, which walks the road on its own agent.</summary>
    static Template Soldier(Stage stage)
    {
        var node = stage.Trooper(Team.Blue, size: 0.85f).Playing(Clips.Run);
        node.Trigger(Collider.Sphere(0.35f, Axis.Up * 0.5f)).Kinematic();
        node.Add(new Agent { Radius = 0.3f, Speed = 4 });
        node.Add(
            new mergehousearmySoldier
            {
                splash = Splash(stage),
                anRun = Clips.Run,
                anPunch = Clips.Punch,
            }
        );
        return node.AsTemplate();
    }

    /// <summary>
    /// A house's soldier, made by the hundred: one posed mesh, its pivot half a unit up where the house puts it, and
    /// only so many at once, since they walk on for ever.
    /// </summary>
    static Template HouseSoldier(Stage stage)
    {
        var node = stage.Empty("house soldier").Tagged("soldier");
        node.Place(Troops.Posed(Team.Blue.Colour.Lighter(0.3f), Clips.Run, 0.25f), Axis.Down * 0.5f)
            .Scaled(0.65f)
            .Shadowless()
            .With(new Bob(new(0, 0.06f, 0), 0.3f));
        node.Trigger(Collider.Sphere(0.32f)).Kinematic();
        node.Add(new Agent { Radius = 0.3f });
        node.Add(
            new mergehousearmySoldier
            {
                splash = Splash(stage),
                anRun = Clips.Run,
                anPunch = Clips.Punch,
            }
        );
        node.Add(new Capped(MostHouseSoldiers));
        return node.AsTemplate();
    }

    static Template Splash(Stage stage) => stage.EffectTemplate(Effects.Burst(Team.Blue.Colour, 0.7f, count: 12));

    /// <summary>The houses of levels 1 to 5; the first is the one the keys stage, and the rest are what pairs become.</summary>
    static Template Houses(Stage stage, Template soldier)
    {
        var houses = new Template[ArmyHouseModels.Levels];
        for (var level = ArmyHouseModels.Levels; level >= 1; level--)
        {
            var node = stage
                .Empty("house " + level)
                .Tagged("house")
                .Trigger(Collider.Box(HouseSize, Axis.Up * HouseSize.Y / 2))
                .Kinematic();
            node.Place(ArmyHouseModels.Of(level));
            node.LevelBadge(level, ArmyHouseModels.ColourOf(level), above: 1.9f + 0.35f * level, scale: 0.8f);
            node.Add(
                new mergehousearmyHouse
                {
                    level = level,
                    interval = 0.2f,
                    val = 0.08f,
                    h = houses[1..],
                    smokePar = stage.EffectTemplate(Effects.Sparkle(0.8f)),
                    soldierPrefab = soldier,
                }
            );
            houses[level - 1] = node.AsTemplate();
        }
        return houses[0];
    }

    static void Tower(Stage stage, Vector3 at)
    {
        var node = stage.Empty("tower", at).Tagged("enemy");
        node.Place(ArmyHouseModels.Tower);
        node.Trigger(Collider.Box(new(1.4f, 3, 1.4f), Axis.Up * 1.5f)).With(Obstacle.Disc(0.55f));
        var guard = stage
            .Trooper(Team.Red, size: 0.9f)
            .Tagged("Untagged")
            .Holding(Held.Sword)
            .Under(node)
            .At(0.8f, 0, -0.6f)
            .Turned(180);
        guard.Add<mergehousearmyTowerpuppet>();
        var tower = node.Add(
            new mergehousearmyTower
            {
                decreaseVal = 0.05f,
                decreaseType = 1,
                puppet = guard,
            }
        );
        node.HealthBar(_ => (tower.Node.Y - mergehousearmyTower.SunkAt) / -mergehousearmyTower.SunkAt, above: 3.4f);
    }

    static void Gun(Stage stage, Vector3 at, Template bullet)
    {
        var node = stage.Empty("gun", at);
        node.Place(Guns.TurretBase(Team.Red.Colour)).Scaled(0.7f);
        node.Place(Guns.TurretHead(Team.Red.Colour), Guns.TurretPivot * 0.7f, yaw: 180).Scaled(0.7f);
        var muzzle = node.Empty("muzzle", Guns.TurretPivot * 0.7f + new Vector3(0, 0.16f, -0.95f));
        node.Add(
            new mergehousearmyGun
            {
                interval = 0.7f,
                bullet = bullet,
                firepos = muzzle,
            }
        );
    }

    /// <summary>A gun's shot, tagged "bluff", which flies out of the back of the gun that fires it.</summary>
    static Template Bullet(Stage stage)
    {
        var node = stage.Empty("bullet").Tagged("bluff");
        node.Place(Guns.Bullet, yaw: 180).Scaled(2.2f).Shadowless();
        node.Trigger(Collider.Sphere(0.18f)).Kinematic();
        node.Add(new Shot(11, 7, "soldier") { Heading = Axis.Back });
        node.Add(new Capped(MostShots));
        return node.AsTemplate();
    }
}
