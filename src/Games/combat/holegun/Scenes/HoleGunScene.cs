namespace Fairground.Games.Combat.HoleGun;

/// <summary>
/// A road across a quarry: enemies stand over holes in it, and platforms with money behind them block the way. The
/// gun walks up the road from the near end.
/// </summary>
static class HoleGunScene
{
    const float Width = 7;
    const int MostShots = 60;

    /// <summary>What an enemy looks like once it has fallen.</summary>
    static readonly Team Gray = new("gray", Palette.Slate.Lighter(0.25f), "Untagged");

    /// <summary>Each enemy: where it stands and its hit points.</summary>
    static readonly (float X, float Z, int Hp)[] Enemies =
    [
        (-1.4f, 12, 2),
        (1.4f, 13, 2),
        (0, 28, 3),
        (-2, 44, 3),
        (2, 46, 3),
        (0, 64, 4),
        (-1.5f, 80, 4),
        (1.5f, 80, 4),
    ];

    /// <summary>Each platform: where it stands, its hit points and how much thinner each shot makes it.</summary>
    static readonly (float X, float Z, int Hp, float Val)[] Platforms =
    [
        (0, 20, 4, 0.2f),
        (-1.6f, 36, 6, 0.13f),
        (1.6f, 54, 8, 0.1f),
        (0, 72, 10, 0.08f),
    ];

    public static void Build(Stage stage)
    {
        stage.World.TimeScale = 1;
        stage.Theme = Theme.Autumn;
        var course = new Course(Width, Finish: 95) { RunOut = 40 };
        stage.Course(course, new() { Surface = Palette.Sand.Darker(0.1f), Kerb = Palette.Brick });

        var gun = Gun(stage);
        var gray = stage.Trooper(Gray, size: 1.1f).Holding(Held.Sword).AsTemplate();
        foreach (var (x, z, hp) in Enemies)
            Enemy(stage, new(x, 0, z), hp, gray);
        foreach (var (x, z, hp, val) in Platforms)
            Platform(stage, new(x, 0, z), hp, val);

        // The look point stays close ahead of the gun, so that the gun stands clear of the bands at the bottom.
        stage.Camera.Follow(gun.Node, offset: new(0, 8.5f, -13), ahead: Axis.Forward * 2.5f).Along(Axis.Forward);
        var hud = stage.Hud;
        gun.joystick = hud.Joystick();
        gun.joystick.DragCue();
        hud.KeyLegend(("a", "Fire"), ("s", "Stop"));
        hud.Hint("Steer the shots into the enemies and the platforms");
        gun.failText = hud.FailPanel(stage.World.Reload, title: "STOPPED", line: "The gun has come to a halt");
    }

    static holegunGun Gun(Stage stage)
    {
        var node = stage.Empty("gun").Tagged("Player");
        node.Place(Guns.Cannon(Palette.Blue));
        node.Trigger(Collider.Box(new(1.1f, 1.2f, 1.6f), Axis.Up * 0.6f)).Kinematic();
        return node.Add(
            new holegunGun
            {
                canMove = true,
                interval = 0.3f,
                speed = 4,
                moveSpeed = 1.8f,
                bullet = Bullet(stage),
                firepos = node.Empty("firepos", Guns.CannonMuzzle),
            }
        );
    }

    /// <summary>A shot, tagged "wc", that flies up the road as its template faces.</summary>
    static Template Bullet(Stage stage)
    {
        var node = stage.Empty("bullet").Tagged("wc");
        node.Place(Guns.CannonBall).Scaled(0.8f).Shadowless();
        node.Trigger(Collider.Sphere(0.2f)).Kinematic();
        node.Add(new Shot(14, 18, "enemy", "platform"));
        node.Add(new Capped(MostShots));
        return node.AsTemplate();
    }

    static void Enemy(Stage stage, Vector3 at, int hp, Template gray)
    {
        stage.Place(HoleModels.Hole, at).Shadowless();
        var node = stage.Trooper(Team.Red, at, size: 1.1f).Holding(Held.Sword).Turned(180);
        node.Trigger(Collider.Capsule(0.4f, 1.8f, Axis.Up * 0.9f));
        var enemy = node.Add(
            new holegunEnemy
            {
                hp = hp,
                mesh = node,
                matGray = gray,
                animDeath = Clips.Death,
            }
        );
        // A fallen enemy shows no bar.
        node.HealthBar(_ => enemy.dead ? 1 : (float)enemy.hp / hp, above: 2.3f);
    }

    static void Platform(Stage stage, Vector3 at, int hp, float val)
    {
        var node = stage.Place(HoleModels.Platform, at + Axis.Up * 0.6f).Tagged("platform");
        node.Trigger(Collider.Box(new(HoleModels.PlatformWidth, 1.2f, 1)));
        var text = node.WorldLabel(hp.Text(), Axis.Up * 1.4f, 1.1f, Palette.White);
        var dollars = new[] { -0.6f, 0.6f }
            .Select(x =>
                node.Place(Props.BillStack(), new(x, -0.6f, 1.3f))
                    .Tagged("bluff")
                    .Trigger(Collider.Box(new(0.7f, 0.6f, 0.5f), Axis.Up * 0.3f))
                    .With(new Picked())
            )
            .ToArray();
        node.Add(
            new holegunPlatform
            {
                hp = hp,
                val = val,
                text = text,
                dollars = dollars,
            }
        );
    }
}
