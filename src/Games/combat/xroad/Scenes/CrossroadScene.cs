namespace Fairground.Games.Combat.XRoad;

/// <summary>
/// Islands joined by wooden ways that fork twice: the player's crowd on the near island, a multiplier gate on each
/// way, and the enemy crowd on the far island. Only the ways picked at the forks are there to walk when the fight
/// begins, so they are the crowd's way across.
/// </summary>
static class CrossroadScene
{
    const float BridgeWidth = 2.6f;
    const float ForkOne = 8.5f;
    const float MiddleNear = 12;
    const float MiddleFar = 14.5f;
    const float ForkTwo = 18;
    const float FarShore = 21.5f;
    const float BridgeLength = 7.8f;
    const float FarEnd = 40;
    const float CrowdZ = 3.8f;
    const float EnemyZ = 24.5f;

    /// <summary>
    /// A level's layout: the crowds, the factors of the gates (first fork left and right; then left-left,
    /// left-right, right-left and right-right) and where the ways cross.
    /// </summary>
    public sealed record Map(
        string Name,
        Theme Theme,
        int Crowd,
        int Enemies,
        int[] First,
        int[] Second,
        float FirstX,
        float[] SecondX,
        int EnemyRanks,
        float FarWidth,
        Mesh[] Scenery
    );

    /// <summary>How wide a band along each side of an island is kept for its scenery, away from the crowds.</summary>
    const float Verge = 1.6f;

    /// <summary>Enemy ranks of 0 stand the enemy crowd in a wedge.</summary>
    public static readonly Map[] Maps =
    [
        new("xroad", Theme.Meadow, 6, 40, [2, 4], [3, 2, 5, 3], 2.2f, [-4.5f, -1.5f, 1.5f, 4.5f], 8, 12, Leafy),
        new("xroad2", Theme.Autumn, 8, 50, [5, 3], [2, 4, 6, 2], 2.6f, [-5.2f, -2.2f, 1.4f, 4.2f], 10, 14, Fallen),
        new("xroad3", Theme.Desert, 6, 56, [3, 6], [4, 3, 2, 5], 3f, [-5.6f, -2.6f, 2.6f, 5.6f], 0, 13, Dry),
        new("xroad4", Theme.Winter, 5, 50, [7, 2], [4, 2, 3, 2], 2f, [-4f, -1.2f, 1.2f, 4f], 9, 11, Snowy),
        new("xroad5", Theme.Forest, 9, 64, [3, 4], [2, 3, 4, 5], 2.8f, [-5f, -2f, 1.6f, 4.8f], 12, 15, Woods),
        new("xroad6", Theme.Dusk, 6, 70, [6, 5], [3, 5, 4, 2], 2.4f, [-4.8f, -1.8f, 1.8f, 4.8f], 12, 14, Leafy),
    ];

    static Mesh[] Leafy => [Nature.Tree(), Nature.Bush(), Nature.Flowers(), Nature.Rock()];
    static Mesh[] Fallen => [Nature.Tree(Palette.Orange), Nature.Stump(), Nature.Mushroom(), Nature.Bush(Palette.Gold)];
    static Mesh[] Dry => [Nature.Palm(), Nature.Rocks(), Nature.Crystals(), Nature.Rock(Palette.Sand.Darker(0.2f))];
    static Mesh[] Snowy => [Nature.Pine(isSnowy: true), Nature.Rock(), Nature.Pine(isSnowy: true)];
    static Mesh[] Woods => [Nature.Pine(), Nature.Mushroom(), Nature.Bush(), Nature.Stump()];

    public static void Build(Stage stage, Map map)
    {
        stage.Theme = map.Theme;
        stage.Sea(level: -0.5f, extent: new Area(70, 90, new(0, 0, 15)));
        List<Walkable> surfaces = [];
        Land(stage, surfaces, Area.Between(-6, 6, -7, 5), map.Scenery);
        Land(stage, surfaces, Area.Between(map.SecondX[0] - 1.4f, map.SecondX[3] + 1.4f, MiddleNear, MiddleFar), []);
        Land(stage, surfaces, Area.Between(-map.FarWidth / 2, map.FarWidth / 2, FarShore, FarEnd), map.Scenery);
        CrossroadDressing.Dress(stage, map);
        Paths(stage, map);

        var minion = Minion(stage);
        var player = stage.Empty("level").Tagged("Player").Add(new playerxRoad { finalStage = 3 });
        // The ways and their gates come before the crowd, so that a gate hears a minion's touch before the minion does.
        (player.firstLeft, player.firstRight) = (
            Way(stage, surfaces, new(-map.FirstX, 0, ForkOne), map.First[0], minion),
            Way(stage, surfaces, new(map.FirstX, 0, ForkOne), map.First[1], minion)
        );
        (player.secondLeftLeft, player.secondLeftRight, player.secondRightLeft, player.secondRightRight) = (
            Way(stage, surfaces, new(map.SecondX[0], 0, ForkTwo), map.Second[0], minion),
            Way(stage, surfaces, new(map.SecondX[1], 0, ForkTwo), map.Second[1], minion),
            Way(stage, surfaces, new(map.SecondX[2], 0, ForkTwo), map.Second[2], minion),
            Way(stage, surfaces, new(map.SecondX[3], 0, ForkTwo), map.Second[3], minion)
        );
        player.surfaces = [.. surfaces];

        var crowd = Armies.Block(map.Crowd, perRank: 4, spacing: 0.75f);
        for (var i = 0; i < crowd.Length; i++)
            minion.Copy(crowd.InFormation(i, new(0, 0, CrowdZ)));
        var enemy = Enemy(stage);
        var enemies =
            map.EnemyRanks == 0
                ? Armies.Wedge(map.Enemies, spacing: 0.65f)
                : Armies.Block(map.Enemies, perRank: map.EnemyRanks, spacing: 0.7f);
        for (var i = 0; i < enemies.Length; i++)
            enemy.Copy(enemies.InFormation(i, new(0, 0, EnemyZ), heading: 180), Turn.Yaw(180));

        Camera(stage, player);
        CrossroadHud.Build(stage, player);
    }

    /// <summary>
    /// Sandy paths that show the ways on: from the camp behind the crowd to both ways of the first fork, and over the
    /// middle island from each of them to the two ways of the second.
    /// </summary>
    static void Paths(Stage stage, Map map)
    {
        const float NearShore = 5;
        foreach (var side in (float[])[-1, 1])
        {
            stage.Path(1.2f, new(0, 0, 1), new(side * map.FirstX * 0.5f, 0, 3), new(side * map.FirstX, 0, NearShore));
            foreach (var x in side < 0 ? map.SecondX[..2] : map.SecondX[2..])
                stage.Path(0.9f, new(side * map.FirstX, 0, MiddleNear), new(x, 0, MiddleFar));
        }
    }

    /// <summary>An island, walkable inside its verges, where its scenery stands.</summary>
    static void Land(Stage stage, List<Walkable> surfaces, Area area, Mesh[] scenery)
    {
        var island = stage.Island(area);
        var verge = scenery.Length == 0 ? 0 : Verge;
        surfaces.Add(Surface(island, area.Centre - island.Position, area.Width - 2 * verge, area.Depth));
        if (scenery.Length == 0)
            return;
        foreach (var side in (float[])[-1, 1])
        {
            var x = area.Centre.X + side * (area.Width / 2 - verge / 2);
            stage.Strew(Area.Between(x - verge / 2, x + verge / 2, area.Near + 0.5f, area.Far - 0.5f), 2.2f, scenery);
        }
    }

    /// <summary>A floor that agents may walk once the level opens it.</summary>
    static Walkable Surface(Node on, Vector3 centre, float width, float depth)
    {
        var floor = Walkable.Rectangle(width, depth, centre with { Y = 0 });
        floor.Enabled = false;
        return on.Add(floor);
    }

    /// <summary>A way over the water with its gate, hidden until the fork offers it.</summary>
    static Node Way(Stage stage, List<Walkable> surfaces, Vector3 at, int factor, Template minion)
    {
        var way = stage.Empty("way", at).Hidden();
        way.Place(CrossroadModels.Bridge(BridgeWidth, BridgeLength)).Shadowless();
        surfaces.Add(Surface(way, Vector3.Zero, BridgeWidth - 0.8f, BridgeLength));
        var gate = stage.Gate(at, BridgeWidth, Gates.Caption('x', factor), isGood: true, tag: "good", passedBy: "-");
        gate.Under(way).At(Vector3.Zero);
        gate.Add(new xroadMultiplier { type = factor, minion = minion });
        return way;
    }

    static Template Minion(Stage stage)
    {
        var node = stage.Trooper(Team.Blue, size: 0.62f).Tagged("ourMinion").Playing(Clips.Idle);
        node.Trigger(Collider.Sphere(0.3f, Axis.Up * 0.4f)).Kinematic();
        node.Add(
            new Agent
            {
                Radius = 0.24f,
                Speed = 3.5f,
                Enabled = false,
            }
        );
        node.Add(
            new xroadMinion
            {
                destroyPar = stage.EffectTemplate(Effects.Burst(Team.Blue.Colour, 0.6f, count: 10)),
                animator = node.Get<Animator>(),
                animWalk = Clips.Run,
                animPunch = Clips.Punch,
            }
        );
        return node.AsTemplate();
    }

    static Template Enemy(Stage stage)
    {
        var node = stage.Trooper(Team.Red, size: 0.62f).Tagged("enemyMinion").Playing(Clips.Idle);
        node.Trigger(Collider.Sphere(0.3f, Axis.Up * 0.4f)).Kinematic();
        node.Add(
            new Agent
            {
                Radius = 0.24f,
                Speed = 3,
                Enabled = false,
            }
        );
        node.Add(
            new xroadEnemy
            {
                destroyPar = stage.EffectTemplate(Effects.Burst(Team.Red.Colour, 0.6f, count: 10)),
                animator = node.Get<Animator>(),
                animWalk = Clips.Run,
                animPunch = Clips.Punch,
            }
        );
        return node.AsTemplate();
    }

    /// <summary>The level rig that moves along the ways, with the camera tilted down on it.</summary>
    static void Camera(Stage stage, playerxRoad player)
    {
        var rig = stage.Empty("camera rig", new(0, 0, xroadCamera.BackStop));
        stage.Camera.Watch(rig.Position + Axis.Forward * 10, new(0, 40, -20));
        stage.Camera.Node.SetParent(rig);
        player.cam1 = rig.Add(new xroadCamera { player = player.Node });
    }
}
