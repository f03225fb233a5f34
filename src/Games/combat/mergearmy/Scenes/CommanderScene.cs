namespace Fairground.Games.Combat.MergeArmy;

/// <summary>
/// A road through the country to the enemies' camp: the commander at the start with a few soldiers and a wagon of
/// recruits behind, a gate of thirty sword soldiers on each side of the road in turn, and three enemy bands, the
/// last before the camp's gateway.
/// </summary>
static class CommanderScene
{
    const float Width = 7;
    const float Speed = 2.2f;
    const float CommanderZ = 3;
    const float CampZ = 110;
    const float GateWidth = 2.4f;
    const int Punchers = 8;
    const int Pistols = 2;

    /// <summary>A helmet over a toy soldier's own cap.</summary>
    const float HelmetSize = 0.62f;

    /// <summary>Where the wagons roll: off the road on either side, a little ahead of the commander.</summary>
    const float WagonSide = 4.5f;
    const float WagonLead = 5;

    /// <summary>Where the gates stand: out of the commander's way unless it is steered to that side.</summary>
    public static readonly Vector3[] GateSpots = [new(-1.7f, 0, 12), new(1.7f, 0, 50)];

    /// <summary>Each enemy band: where it stands, its walkers and its gunners.</summary>
    public static readonly (Vector3 At, int Walkers, int Gunners)[] Bands =
    [
        (new(0, 0, 30), 5, 2),
        (new(0.6f, 0, 68), 8, 3),
        (new(0, 0, 100), 10, 4),
    ];

    public static void Build(Stage stage)
    {
        stage.World.TimeScale = 1;
        stage.Theme = Theme.Meadow;
        var course = new Course(Width, Finish: CampZ) { RunOut = 70 };
        stage.Course(course, new() { Surface = Palette.Sand.Lighter(0.15f), Kerb = Palette.Blue });
        stage.WalkableFloor(course.Area);
        stage
            .Place(CommanderModels.Camp(gateway: 2 * WagonSide + 2.4f, width: 2 * WagonSide + 14), Axis.Forward * CampZ)
            .Named("camp");

        var soldier = Soldier(stage);
        var player = Commander(stage, soldier);
        var ranks = Armies.Block(Punchers + Pistols, perRank: 5, spacing: 0.8f);
        for (var i = 0; i < ranks.Length; i++)
        {
            var one = soldier.Copy(ranks.InFormation(i, new(0, 0, CommanderZ - 0.9f)));
            var isPistol = i >= Punchers;
            one.Get<mergearmySoldier>().type = isPistol ? mergearmySoldier.PistolSoldier : mergearmySoldier.Puncher;
            if (isPistol)
                one.Holding(Held.Pistol);
        }
        Wagons(stage, player);

        foreach (var spot in GateSpots)
            stage.Gate(spot, GateWidth, Gates.Caption('+', mergearmyPlayer.GateSoldiers), isGood: true, tag: "trigger");
        var bullet = Bullet(stage);
        var (walker, gunner) = (
            Enemy(stage, 0, 2, Held.Axe, bullet),
            Enemy(stage, mergearmyEnemy.Gunner, 1, Held.Pistol, bullet)
        );
        foreach (var (at, walkers, gunners) in Bands)
        {
            var places = Armies.Block(walkers + gunners, perRank: 5, spacing: 1.1f);
            for (var i = 0; i < places.Length; i++)
                (i < walkers ? walker : gunner).Copy(places.InFormation(i, at, heading: 180));
        }

        stage.Camera.Follow(player.Node, offset: new(0, 15, -13), ahead: Axis.Forward * 1.2f).Along(Axis.Forward);
        CommanderHud.Build(stage, player);
    }

    static mergearmyPlayer Commander(Stage stage, Template soldier)
    {
        var node = stage.Trooper(Team.Blue, new(0, 0, CommanderZ), size: 1.3f).Tagged("Player").Holding(Held.Sword);
        node.Mount(Socket.Head).Showing(Hats.Helmet(Palette.Gold)).Scaled(HelmetSize);
        node.Mount(Socket.LeftHand).Showing(CommanderModels.Shield);
        node.Playing(Clips.Walk);
        node.Trigger(Collider.Sphere(0.4f, Axis.Up * 0.6f)).Kinematic();
        return node.Add(
            new mergearmyPlayer
            {
                speed = Speed,
                soldierPrefab = soldier,
                spawnPos = node.Empty("spawn", new(0, 0, -1.6f)),
                smoke = stage.EffectTemplate(Effects.Smoke(0.9f)),
            }
        );
    }

    /// <summary>A soldier of the army: its sword, shield and helmet are shown when it is made a sword soldier.</summary>
    static Template Soldier(Stage stage)
    {
        var node = stage.Trooper(Team.Blue, size: 0.85f).Playing(Clips.Walk);
        // Small things carried by the dozen cast no shadow of their own.
        var sword = node.Mount(Socket.Hand).Showing(Held.Sword).Shadowless().Hidden();
        var shield = node.Mount(Socket.LeftHand).Showing(CommanderModels.Shield).Shadowless().Hidden();
        var helmet = node.Mount(Socket.Head)
            .Showing(Hats.Helmet(Palette.Silver))
            .Scaled(HelmetSize)
            .Shadowless()
            .Hidden();
        node.Trigger(Collider.Sphere(0.4f, Axis.Up * 0.5f));
        // A body of its own, so that what it touches is its own and not the commander's, and so that it can be pulled.
        node.Add(
            new Body
            {
                HasGravity = false,
                Frozen = Frozen.MoveY | Frozen.Turning,
                Drag = 4,
            }
        );
        node.Add(new Agent { Radius = 0.38f, Speed = mergearmySoldier.RankSpeed });
        node.Add(
            new mergearmySoldier
            {
                hp = 1,
                euler = new(0, 180, 0),
                sword = sword,
                shield = shield,
                helmet = helmet,
                splash = Splash(stage, Team.Blue),
                splashPar = Burst(stage, Team.Blue),
                animator = node.Get<Animator>(),
                anIdle = Clips.Idle,
                anWalk = Clips.Walk,
                anPunch = Clips.Punch,
                anSwordAttack = Armies.Striking(Weapon.Sword),
                anPistolFire = Armies.Striking(Weapon.Gun),
            }
        );
        node.HealthBar(one => one.Get<mergearmySoldier>().hp, above: 1.9f, scale: 0.35f);
        return node.AsTemplate();
    }

    /// <summary>
    /// An enemy, whose figure faces the back of its node: its node turns its back on its target, so that its shots,
    /// which leave along minus forward, fly at it.
    /// </summary>
    static Template Enemy(Stage stage, int type, int hp, Mesh weapon, Template bullet)
    {
        var node = stage.Empty("enemy").Tagged("enemy");
        var figure = stage.Trooper(Team.Red, size: 0.95f).Tagged(Node.NoTag).Holding(weapon).Under(node).Turned(180);
        node.Trigger(Collider.Sphere(0.45f, Axis.Up * 0.5f)).Kinematic();
        node.Add(
            new Agent
            {
                Radius = 0.35f,
                Speed = 1.8f,
                TurnSpeed = 0,
            }
        );
        var enemy = node.Add(
            new mergearmyEnemy
            {
                type = type,
                hp = hp,
                fireInterval = 0.9f,
                bullet = bullet,
                firePos = node.Empty("muzzle", new(-0.25f, 1, -0.7f)),
                splash = Splash(stage, Team.Red),
                splashPar = Burst(stage, Team.Red),
                animator = figure.Get<Animator>(),
                anIdle = Clips.Idle,
                anWalk = Clips.Walk,
                anPistolFire = Armies.Striking(Weapon.Gun),
            }
        );
        node.HealthBar(one => one.Get<mergearmyEnemy>() is { fullHp: > 0 } e ? e.hp / (float)e.fullHp : 1, above: 2);
        return node.AsTemplate();
    }

    static Template Bullet(Stage stage)
    {
        var node = stage.Empty("bullet").Tagged("bluff");
        node.Place(Guns.Bullet, yaw: 180).Scaled(2.2f).Shadowless();
        node.Trigger(Collider.Sphere(0.15f)).Kinematic();
        node.Add<mergearmyBullet>();
        return node.AsTemplate();
    }

    static Template Splash(Stage stage, Team team) =>
        stage.Place(CommanderModels.Splash(team.Colour)).Shadowless().With(new Lifetime(8)).AsTemplate();

    static Template Burst(Stage stage, Team team) => stage.EffectTemplate(Effects.Burst(team.Colour, 0.7f, count: 12));

    /// <summary>
    /// The two wagons that roll beside the road, level with the army, each with a pair of recruits that a key merges
    /// and what they become. They stay off the road, clear of the soldiers.
    /// </summary>
    static void Wagons(Stage stage, mergearmyPlayer player)
    {
        Node Wagon(float side)
        {
            var wagon = stage.Empty("wagon", new(side * WagonSide, 0, CommanderZ + WagonLead));
            wagon.Add(
                new Follower
                {
                    Target = player.Node,
                    Offset = Axis.Forward * WagonLead,
                    Axes = new(0, 0, 1),
                    Stiffness = 30,
                }
            );
            wagon.Place(CommanderModels.Wagon, yaw: side * 90);
            return wagon;
        }
        Node Recruit(Node wagon, float z, float size, Mesh? held = null, Colour? helmet = null)
        {
            var figure = stage.Trooper(Team.Blue, size: size).Tagged(Node.NoTag).Under(wagon).At(0, 0.62f, z);
            if (held != null)
                figure.Holding(held);
            if (helmet is { } colour)
                figure.Mount(Socket.Head).Showing(Hats.Helmet(colour)).Scaled(HelmetSize);
            return figure;
        }
        var (left, right) = (Wagon(-1), Wagon(1));
        player.s = Recruit(left, 0.55f, 0.75f);
        player.s2 = Recruit(left, -0.55f, 0.75f);
        player.ss = Recruit(left, 0, 1, Held.Sword, Palette.Silver).Hidden();
        player.s3 = Recruit(right, 0.55f, 0.75f, Held.Sword, Palette.Silver);
        player.s4 = Recruit(right, -0.55f, 0.75f, Held.Sword, Palette.Silver);
        player.ss2 = Recruit(right, 0, 1, Held.Pistol, Palette.Gold).Hidden();
    }
}
