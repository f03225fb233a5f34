namespace Fairground.Games.Combat.JeepGun;

/// <summary>
/// A highway through the country, seen from the jeep's turret looking back down the road, where the enemy cars and
/// helicopters come from.
/// </summary>
static class JeepScene
{
    const float Width = 7;
    const float Speed = 4;
    const int MostShots = 80;

    public static void Build(Stage stage)
    {
        stage.World.TimeScale = 1;
        stage.Theme = Theme.Meadow;
        var course = new Course(Width, Finish: 400) { RunUp = 90, RunOut = 60 };
        stage.Course(
            course,
            new()
            {
                Surface = Palette.Asphalt.Lighter(0.2f),
                Kerb = Palette.Gold,
                HasRails = true,
                Landmarks = [Buildings.Barn(), Buildings.Silo(), Buildings.House(Palette.Cream), Buildings.Windmill()],
            }
        );
        stage.Roadside(course, RunnerModels.TelegraphPole, every: 14, off: 2.2f);

        var muzzle = Muzzle(stage);
        var explosion = Explosion(stage, 1);
        var jeep = Jeep(stage, muzzle, explosion);
        jeep.enemyVehicle = EnemyCar(stage, muzzle, Explosion(stage, 0.7f));
        jeep.enemyHeli = EnemyHeli(stage, muzzle, Explosion(stage, 0.9f));
        var hud = stage.Hud;
        hud.KeyLegend(("a", "Car"), ("s", "Heli"), ("d", "Rocket"), ("f", "Blow up"), ("g h", "Guns"), ("j k", "Hold"));
        hud.Prompter(() => NextStep(jeep));
        jeep.failText = hud.FailPanel(stage.World.Reload, title: "DESTROYED", line: "The jeep has been blown up");
    }

    static Cue NextStep(jeepgunVehicle jeep)
    {
        var enemies = jeep.World.All<jeepgunEnemyvehicle>();
        if (enemies.Count == 0)
            return new("Press A for a car or S for a helicopter", Key.A);
        return new("Hold the mouse button and aim to fire");
    }

    static jeepgunVehicle Jeep(Stage stage, Template muzzle, Template explosion)
    {
        var root = stage.Empty("jeep").Tagged("Player");
        // Low, under the bed, so that the pointer reaches the guns on it.
        root.Trigger(Collider.Box(new(1.8f, 0.8f, 3.6f), Axis.Up * 0.4f)).Kinematic();
        Vehicles.Pickup(Palette.Pine).BuildOn(root).Rolling();
        // Dust thrown up behind the back wheels, so that the picture shows the jeep on the move.
        root.Effect(Effects.Dust(1.8f), new(0, 0.1f, -1.5f));
        // The turret stands on the bed, unturned, its barrels toward -z, down the road behind.
        const float TurretSize = 0.6f;
        var bed = new Vector3(-0.1f, 0.95f, -0.75f);
        root.Place(Guns.TurretBase(Palette.Pine.Darker(0.2f)), bed).Scaled(TurretSize);
        var turret = root.Empty("turret", bed + Guns.TurretPivot * TurretSize);
        turret.Place(Guns.TurretHead(Palette.Pine.Lighter(0.15f)), yaw: 180).Scaled(TurretSize);
        var firepos = turret.Empty("firepos", new Vector3(0, 0.22f, -1.3f) * TurretSize);

        // The camera rides on the jeep, high over the cab, looking down past the turret and back down the road.
        var camera = stage.Camera.Node;
        // Far enough ahead that the jeep stands clear above the instruction line, with the chase behind it.
        camera.Position = new(0, 11, 14);
        camera.LookAt(new(0, 0, -5));
        camera.SetParent(root);
        var shake = camera.Add(new jeepgunShake { shakeMagnitude = 0.06f });

        turret.Add(
            new jeepgunGun
            {
                bullet = Bullet(stage),
                muzzle = muzzle,
                cam = shake,
                firepos = firepos,
            }
        );
        var (p, p2, g) = (
            BedGun(root, new(-0.6f, 0.95f, -1.62f), 0.28f),
            BedGun(root, new(0.6f, 0.95f, -1.62f), 0.28f).Hidden(),
            BedGun(root, new(0.52f, 0.95f, -1.62f), 0.4f).Hidden()
        );
        return root.Add(
            new jeepgunVehicle
            {
                speed = Speed,
                explosion = explosion,
                smoke = stage.EffectTemplate(Effects.Smoke(0.6f)),
                p = p,
                p2 = p2,
                g = g,
            }
        );
    }

    /// <summary>A gun mounted at the back of the jeep's bed, tagged "knife" so that the pointer can carry it.</summary>
    static Node BedGun(Node jeep, Vector3 at, float size)
    {
        var node = jeep.Empty("mounted gun", at).Tagged("knife");
        node.Place(Guns.TurretHead(Palette.Slate), yaw: 180).Scaled(size);
        node.Trigger(Collider.Box(new Vector3(1, 0.8f, 1.4f) * size, new Vector3(0, 0.25f, -0.2f) * size)).Kinematic();
        return node;
    }

    static Template Bullet(Stage stage)
    {
        var node = stage.Empty("bullet").Tagged("bluff");
        node.Place(Guns.Bullet, yaw: 180).Scaled(2.2f).Shadowless();
        node.Trigger(Collider.Sphere(0.25f)).Kinematic();
        node.Add(new Shot(45, 70, "enemy") { Heading = Axis.Back });
        node.Add(new Capped(MostShots));
        return node.AsTemplate();
    }

    static Template Muzzle(Stage stage)
    {
        var node = stage.Empty("muzzle flash");
        node.Place(Guns.Flash).Scaled(1.3f).Shadowless();
        node.Add<jeepgunMuzzle>();
        return node.AsTemplate();
    }

    static Template Explosion(Stage stage, float size) =>
        stage.Empty("explosion").With(new Boom { size = size }).AsTemplate();

    /// <summary>An enemy car, its pivot at the height where it is made, so that its wheels stand on the road.</summary>
    static Template EnemyCar(Stage stage, Template muzzle, Template explosion)
    {
        var node = stage.Empty("enemy car").Tagged("enemy");
        var body = node.Empty("body", Axis.Down * 1.05f);
        Vehicles.SportsCar(Palette.Red).BuildOn(body).Rolling();
        stage.Trooper(Team.Red, size: 0.8f).Under(body).At(0, 0.35f, -0.2f).Playing(Clips.Sit);
        node.Trigger(Collider.Box(new(1.8f, 1.4f, 3.4f), Axis.Down * 0.35f)).Kinematic();
        node.Add(
            new jeepgunEnemyvehicle
            {
                type = 0,
                hp = 3,
                speed = 9,
                explosion = explosion,
                muzzle = muzzle,
                expPos = node.Empty("expPos", new(0, 0, 1.4f)),
            }
        );
        node.HealthBar(car => car.Get<jeepgunEnemyvehicle>().hp / 3f, above: 1.2f, scale: 0.7f);
        return node.AsTemplate();
    }

    /// <summary>An enemy helicopter, its pivot in its middle, with a rocket that waits hidden under its side.</summary>
    static Template EnemyHeli(Stage stage, Template muzzle, Template explosion)
    {
        var node = stage.Empty("enemy helicopter").Tagged("enemy");
        var body = node.Place(Vehicles.Helicopter(Palette.Charcoal.Lighter(0.25f)), Axis.Down);
        body.Place(Vehicles.Rotor, Vehicles.RotorHub).With(new Spin(new(0, 1100, 0)));
        node.Trigger(Collider.Box(new(2, 1.8f, 4.4f), new(0, 0, -0.6f))).Kinematic();
        var rocket = node.Place(Guns.Rocket, new(0.75f, -0.55f, 0.4f)).Hidden();
        rocket.Place(Guns.Flash, new(0, 0, -0.5f), yaw: -90).Scaled(0.6f).Shadowless();
        rocket.Effect(Effects.Exhaust(0.7f), new(0, 0, -0.6f));
        node.Add(
            new jeepgunEnemyvehicle
            {
                type = jeepgunEnemyvehicle.Heli,
                hp = 5,
                speed = 8,
                explosion = explosion,
                muzzle = muzzle,
                rocket = rocket,
                expPos = node.Empty("expPos", new(0, -0.5f, 1.5f)),
            }
        );
        node.HealthBar(heli => heli.Get<jeepgunEnemyvehicle>().hp / 5f, above: 1.6f, scale: 0.8f);
        return node.AsTemplate();
    }
}
