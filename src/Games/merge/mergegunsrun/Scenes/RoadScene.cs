namespace Fairground.Games.Merge.MergeGunsRun;

/// <summary>
/// A road to the enemies' fort, seen from behind the squad: two rows of stat gates, a group of enemies after each,
/// and the fort across the far end, where the squad stands.
/// </summary>
static class RoadScene
{
    const float Width = 5.6f;
    const float Finish = 122;
    const float BarricadeAt = Finish + 9;
    const float FortAt = BarricadeAt + 10;
    const float CartWidth = 2.4f;
    const float CartDepth = 3;
    const float GunHeight = 0.5f;

    /// <summary>From the back of the cart to the front of its guns, so that a gate goes before a gun reaches it.</summary>
    const float SquadDepth = 5;

    // Layers, so that only what acts on touching meets: shots meet gates and enemies, guns meet enemies and each
    // other, and the squad meets gates alone. Enemies and everything else stay on the first layer.
    const int ShotLayer = 1;
    const int GunLayer = 2;
    const int SquadLayer = 3;
    const int GateLayer = 4;

    static readonly (int, int)[] Apart =
    [
        (ShotLayer, ShotLayer),
        (ShotLayer, GunLayer),
        (ShotLayer, SquadLayer),
        (GunLayer, SquadLayer),
        (GunLayer, GateLayer),
        (SquadLayer, 0),
        (GateLayer, 0),
        (GateLayer, GateLayer),
    ];

    /// <summary>A gate's type, its starting value and its side of the road, row by row.</summary>
    static readonly (float Z, (int Type, float Value) Left, (int Type, float Value) Right)[] GateRows =
    [
        (28, (0, -4), (2, 3)),
        (78, (3, -2), (1, -6)),
    ];

    /// <summary>Where each group of enemies stands, how many and how hard.</summary>
    static readonly (Vector3 At, int Count, int Hp)[] Groups =
    [
        (new(0, 0, 52), 6, 3),
        (new(-1.2f, 0, 104), 8, 8),
        (new(1.2f, 0, 106), 8, 8),
    ];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow with { Path = Palette.Cloud };
        var course = new Course(Width, Finish)
        {
            RunOut = 30,
            XMin = -mergegunsrunPlayer.HalfTrack,
            XMax = mergegunsrunPlayer.HalfTrack,
        };
        stage.Course(
            course,
            new()
            {
                Surface = Palette.Stone.Lighter(0.25f),
                Kerb = Palette.Red,
                HasRails = true,
            }
        );
        stage.WalkableFloor(course.Area);
        foreach (var (one, other) in Apart)
            stage.World.Physics.SetLayersMeet(one, other, false);
        // The rail fences hold a squad that has grown wider than the road.
        foreach (var side in (float[])[-1, 1])
            stage
                .Empty("rail", new(side * (Width / 2 + 0.6f), 0.5f, course.Area.Centre.Z))
                .Solid(Collider.Box(new(0.3f, 1, course.Area.Depth)));
        var player = Squad(stage);
        foreach (var (z, left, right) in GateRows)
        {
            StatGate(stage, new(-Width / 4, 0, z), left.Type, left.Value);
            StatGate(stage, new(Width / 4, 0, z), right.Type, right.Value);
        }
        foreach (var (at, count, hp) in Groups)
            stage
                .Empty("enemy spawner", at)
                .Add(new mergegunsrunEnemyspawner { count = count, enemy = Enemy(stage, hp) });
        stage.FinishLine(course);
        // The barricade before the fort bears the enemies' tag, so that the squad halts there once the road is clear.
        stage.Place(SquadModels.Barricade(Width), Axis.Forward * BarricadeAt).Named("barricade").Tagged("enemy");
        stage.Place(SquadModels.Fort(Width + 1), Axis.Forward * FortAt).Named("fort");
        // Drawn back and looking a little short of the usual, so that the cart stands clear of the bands at the bottom
        // while the first gates stay below the top one.
        stage.Camera.Follow(player.Node, offset: new(0, 7.5f, -21), ahead: Axis.Forward * 9).Along(Axis.Forward);
        Interface(stage, player);
    }

    static mergegunsrunPlayer Squad(Stage stage)
    {
        var root = stage
            .Empty("squad")
            .Tagged("Player")
            // Narrow, so that the squad passes through the one gate of a pair that its middle runs through, and low, under
            // the guns that the pointer picks.
            .Trigger(Collider.Box(new(0.2f, 0.3f, SquadDepth), new(0, 0.15f, SquadDepth / 2 - CartDepth / 2)))
            .Kinematic();
        OnLayer(root, SquadLayer);
        root.Place(SquadModels.Cart(CartWidth, CartDepth));
        var bullet = Bullet(stage);
        var (pistol, magnum, shotgun) = (
            Gun(stage, Held.Pistol, 2.3f, new(0, 0.17f, 0.48f), 1, bullet),
            Gun(stage, SquadModels.Magnum, 2.1f, new(0, 0.2f, 0.68f), 2, bullet),
            Gun(stage, Guns.Shotgun, 1.4f, new(0, 0.19f, 0.98f), 3, bullet)
        );
        var player = root.Add(
            new mergegunsrunPlayer
            {
                speed = 6,
                pistolCount = 2,
                magnumCount = 1,
                shotgunCount = 1,
                bulletFireInterval = 0.5f,
                g1Prefab = pistol,
                g2Prefab = magnum,
                g3Prefab = shotgun,
                spawnPos = root.Empty("spawn", new(0, GunHeight, 0.7f)),
                smoke = stage.EffectTemplate(Effects.Smoke(0.9f)),
            }
        );
        foreach (
            var (kind, x, z) in (ReadOnlySpan<(Template, float, float)>)
                [(pistol, -0.6f, 0.9f), (pistol, 0.6f, 0.9f), (magnum, 0, 0.3f), (shotgun, 0, 1.3f)]
        )
            kind.Copy(root.Position + new Vector3(x, GunHeight, z), parent: root);
        Staged(stage, root, player);
        return player;
    }

    /// <summary>
    /// The two staged merges at the back of the cart, on a rack that keeps the squad's guns off them: two pistols
    /// that become a magnum, and two magnums that become a shotgun.
    /// </summary>
    static void Staged(Stage stage, Node cart, mergegunsrunPlayer player)
    {
        // A body of its own, so that what it touches is not the squad's: it is wide enough for two gates at once.
        var rack = cart.Empty("rack", new(0, GunHeight, -CartDepth / 2 + 0.4f))
            .Solid(Collider.Box(new(CartWidth, 0.8f, 0.7f)))
            .Kinematic();
        rack.Place(SquadModels.RackBoard(CartWidth), Axis.Down * 0.22f);
        Node Piece(Mesh mesh, float x, float size) => rack.Place(mesh, new(x, 0, -0.25f)).Scaled(size);
        player.g = Piece(Held.Pistol, -0.85f, 1.5f);
        player.g2 = Piece(Held.Pistol, -0.45f, 1.5f);
        player.gB = Piece(SquadModels.Magnum, -0.65f, 1.5f).Hidden();
        player.g3 = Piece(SquadModels.Magnum, 0.45f, 1.4f);
        player.g4 = Piece(SquadModels.Magnum, 0.85f, 1.4f);
        player.gB2 = Piece(Guns.Shotgun, 0.65f, 1).Hidden();
    }

    static Template Gun(Stage stage, Mesh mesh, float size, Vector3 muzzle, int power, Template bullet)
    {
        var gun = stage
            .Empty("gun")
            .Tagged("knife")
            .Solid(Collider.Sphere(0.36f, new(0, 0.25f, 0.3f)))
            .With(
                new Body
                {
                    HasGravity = false,
                    Frozen = Frozen.MoveY | Frozen.Turning,
                    Drag = 6,
                }
            );
        OnLayer(gun, GunLayer);
        gun.Place(mesh, Axis.Up * 0.05f).Scaled(size);
        gun.Place(SquadModels.Stand, Axis.Down * GunHeight).Shadowless();
        gun.Add(
            new mergegunsrunGun
            {
                type = power,
                bullet = bullet,
                firepos = gun.Empty("muzzle", muzzle * size + Axis.Up * 0.05f),
            }
        );
        return gun.AsTemplate();
    }

    static Template Bullet(Stage stage)
    {
        const int MostShots = 500;
        var shot = stage
            .Place(SquadModels.Tracer)
            .Named("bullet")
            .Tagged("bluff")
            .Shadowless()
            .Trigger(Collider.Sphere(0.15f))
            .Kinematic()
            .With(new mergegunsrunBullet())
            .With(new Capped(MostShots))
            .With(new Flourish(shot => shot.World.Play(Flash, shot.Position), mostPerSecond: 40));
        return OnLayer(shot, ShotLayer).AsTemplate();
    }

    /// <summary>A wink of fire at the muzzle, small and short, since a squad fires dozens of shots a second.</summary>
    static Emitter Flash
    {
        get
        {
            var flash = Effects.Fire(0.35f);
            (flash.Rate, flash.Burst, flash.Life, flash.Glows) = (0, 3, 0.12f, false);
            return flash;
        }
    }

    /// <summary>A stat gate half as wide as the road, also met by the soldier cannon.</summary>
    internal static Node StatGate(Stage stage, Vector3 at, int type, float value)
    {
        const float GateWidth = Width / 2;
        var node = OnLayer(stage.Gate(at, GateWidth, "", isGood: false, tag: "trigger"), GateLayer);
        var caption = node.AllBelow<Label>().First();
        var typeText = node.WorldLabel("", Axis.Up * 2.55f, height: 0.42f);
        typeText.Outline = Palette.Ink;
        var gate = node.Add(
            new mergegunsrunGate
            {
                type = type,
                value = value,
                isGreen = false,
                greenSprite = RunnerModels.Gate(GateWidth, Gates.Good),
                look = node.AllBelow<Renderer>().First(),
                valueText = caption,
                typeText = typeText,
            }
        );
        node.Add(new GateTint(gate));
        return node;
    }

    static Template Enemy(Stage stage, int hp)
    {
        var node = stage.Trooper(Team.Red, size: 1.15f).Holding(Held.Sword);
        node.Trigger(Collider.Capsule(0.4f, 1.8f, Axis.Up * 0.9f));
        node.Add(new Agent { Speed = 3.2f, Radius = 0.45f });
        node.Add(
            new mergegunsrunEnemy
            {
                hp = hp,
                animRun = Clips.Run,
                animator = node.Get<Animator>(),
                splash = stage
                    .Place(SquadModels.Splash)
                    .Tagged("splash")
                    .Shadowless()
                    .With(new Flourish(mark => mark.World.Blast(mark.Position + Axis.Up * 0.6f, Team.Red.Colour, 0.8f)))
                    .AsTemplate(),
            }
        );
        node.HealthBar(enemy => enemy.Get<mergegunsrunEnemy>() is { fullHp: > 0 } e ? e.hp / (float)e.fullHp : 1);
        return node.AsTemplate();
    }

    static Node OnLayer(Node node, int layer)
    {
        node.Get<Collider>().Layer = layer;
        return node;
    }

    static void Interface(Stage stage, mergegunsrunPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.joystick.DragCue();
        hud.Counter(Icons.Of(Held.Pistol, new(0, 90, 0)), new(-350, Hud.TopRow))
            .Reads(() => player.Node.Children.Count(child => child.Tag == "knife" && !child.IsGone).Text());
        hud.Counter(Icons.Clock, new(350, Hud.TopRow)).Reads(() => $"{player.bulletFireInterval.Text()}s");
        hud.Prompter(() => new(NextStep(player)));
        hud.KeyLegend(("a s", "Guns"), ("f g", "Merge"), ("q", "Charge"), ("z x", "Gates"), ("d", "Stop"));
        player.failedText = hud.FailPanel(stage.World.Reload, line: "The squad has fallen");
    }

    static string NextStep(mergegunsrunPlayer player)
    {
        var z = player.Node.Z;
        if (player.World.All<mergegunsrunEnemy>().Any(enemy => enemy.Node.Z - z < 20))
            return "Gun down the enemies!";
        if (GateRows.Any(row => row.Z > z - 1 && row.Z < z + 30))
            return "Shoot a gate up, then run through it";
        return "Steer the squad down the road";
    }
}
