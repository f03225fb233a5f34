using Fairground.Games.Combat.Tau;

namespace Fairground.Games.Combat.Cube;

/// <summary>
/// A fenced yard seen from above and behind the carrier: piles of coloured cubes, a zone for each colour, enemies
/// coming in through three gates at the far end, and in some yards spike traps and water.
/// </summary>
static class CubeScene
{
    const float CubeSize = 0.6f;
    const float CarriedSize = 0.42f;
    const float ZoneSize = 2.4f;
    const float EnemySpeed = 1.3f;

    /// <summary>Heavy enough that the carrier, brushing past, does not shove a cube about.</summary>
    const float CubeMass = 40;

    /// <summary>How round a pond's corners are.</summary>
    const float PondCorner = 2;

    /// <summary>At most this many enemies are about at once; the oldest makes way for a new one.</summary>
    const int MostEnemies = 6;

    static readonly (string Tag, Colour Colour)[] Colours =
    [
        ("green", Palette.Green),
        ("blue", Palette.Blue),
        ("orange", Palette.Orange),
    ];

    static int ColourOf(char letter) => "gbo".IndexOf(letter);

    public static void Build(Stage stage, Depot depot)
    {
        stage.Theme = depot.Theme;
        stage.Ground();
        stage.Yard(depot.Ground);
        stage.WalkableFloor(depot.Ground);
        Dress(stage, depot);
        stage.Scatter(depot.Ground, band: 8, spacing: 3.4f, [Backdrop(depot)]);
        foreach (var water in depot.Water)
            Water(stage, water);
        foreach (var (x, z) in depot.Spikes)
            Trap(stage, new(x, 0, z));

        var loose = Colours.Select(colour => LooseCube(stage, colour.Tag, colour.Colour, default)).ToArray();
        foreach (var (letter, x, z) in depot.Cubes)
        {
            var (tag, colour) = Colours[ColourOf(letter)];
            LooseCube(stage, tag, colour, new(x, 0, z));
        }
        var zones = depot
            .Zones.Select((zone, index) => Zone(stage, index, new(zone.X, 0, zone.Z), zone.Need))
            .ToArray();

        var player = Carrier(stage, depot.Start);
        (player.meshGreen, player.meshBlue, player.meshOrange) = (
            loose[0].AsTemplate(),
            loose[1].AsTemplate(),
            loose[2].AsTemplate()
        );
        (player.zoneGreen, player.zoneBlue, player.zoneOrange) = (zones[0], zones[1], zones[2]);
        Spawner(stage, depot);

        stage.Camera.Follow(player.Node, offset: new(0, 21, -12.5f), ahead: new(0, 0, 4)).Within(depot.Ground);
        CubeHud.Build(stage, player);
    }

    /// <summary>The ground behind the far fence, where the yard's own buildings stand.</summary>
    static Area Backdrop(Depot depot) =>
        new(depot.Ground.Width + 8, 8, new(depot.Ground.Centre.X, 0, depot.Ground.Far + 5));

    /// <summary>
    /// Worn paths from the start to each open zone, which show the way the cubes go; a heap of the place's goods in
    /// each near corner, solid; and behind the far fence the buildings that the enemies come out from.
    /// </summary>
    static void Dress(Stage stage, Depot depot)
    {
        foreach (var (x, z, need) in depot.Zones)
            if (need > 0 && depot.Theme != Theme.City)
                stage.Path(1.1f, depot.Start, new(x, 0, z));
        var ground = depot.Ground;
        var (goods, buildings) = depot.Theme switch
        {
            _ when depot.Theme == Theme.Desert => (
                Props.Barrel(Palette.Red),
                (Mesh[])[Buildings.Shed(Palette.Sand), Nature.Cactus(), Buildings.Silo(Palette.Silver)]
            ),
            _ when depot.Theme == Theme.Beach => (
                Props.Crate(Palette.Wood),
                [Buildings.Stall(Palette.Teal), Seaside.Lighthouse, Buildings.Stall(Palette.Red)]
            ),
            // The town's own blocks already stand round a city yard.
            _ when depot.Theme == Theme.City => (Props.Bin(Palette.Green), []),
            _ when depot.Theme == Theme.Candy => (
                Props.Gumdrop(Palette.Pink),
                [
                    Props.Lollipop(Palette.Pink),
                    Buildings.House(Palette.Pink, Palette.Lilac),
                    Props.Lollipop(Palette.Teal),
                ]
            ),
            _ => (Props.HayBale(), [Buildings.Barn(), Buildings.Windmill(), Buildings.Silo()]),
        };
        foreach (var side in (int[])[-1, 1])
        {
            var corner = new Vector3(ground.Centre.X + side * (ground.Width / 2 - 1), 0, ground.Near + 0.9f);
            stage.Place(goods, corner, yaw: side * 20).Blocking();
        }
        var behind = Backdrop(depot);
        foreach (var (index, building) in buildings.Index())
            stage
                .Place(
                    building,
                    new(behind.Left + behind.Width * (index + 0.5f) / buildings.Length, 0, behind.Centre.Z),
                    yaw: 180
                )
                .Shadowless();
    }

    static playerCube Carrier(Stage stage, Vector3 at)
    {
        var look = new Look
        {
            Shirt = Palette.Yellow,
            Trousers = Palette.Navy,
            Hat = Hats.Cap(Palette.Red),
        };
        var node = stage.PlayerOnFoot(look, at);
        node.Empty("reach").Trigger(Collider.Cylinder(0.55f, 1.6f, Axis.Up * 0.8f));
        var back = node.Mount(Socket.Back);
        var carried = Colours
            .Select(colour =>
                back.HiddenStack(Cubes.Cube(colour.Colour, CarriedSize), 3, new(0, CarriedSize + 0.03f, 0))
            )
            .ToArray();
        var player = node.Add(
            new playerCube
            {
                animator = node.Get<Animator>(),
                animWalk = Clips.Walk,
                animIdle = Clips.Idle,
            }
        );
        (player.cuGreen, player.cuBlue, player.cuOrange) = (carried[0], carried[1], carried[2]);
        return player;
    }

    /// <summary>A cube that falls and rests where it is put, tagged by its colour; once picked up it is gone.</summary>
    static Node LooseCube(Stage stage, string tag, Colour colour, Vector3 at)
    {
        var node = stage.Place(Cubes.Cube(colour, CubeSize), at).Named(tag + " cube").Tagged(tag);
        node.Solid(Collider.Box(new(CubeSize), Axis.Up * CubeSize / 2)).With(new Body { Mass = CubeMass, Drag = 2 });
        node.Add<cubeCube>();
        node.Add<PickSparkle>();
        node.Add<Spent>();
        return node;
    }

    /// <summary>A pad of the colour with its count above it, and a burst of confetti once it is full.</summary>
    static cubeZone Zone(Stage stage, int index, Vector3 at, int need)
    {
        var (tag, colour) = Colours[index];
        var node = stage.Empty(tag + " zone", at).Tagged(tag + "Zone");
        node.Trigger(Collider.Box(new(ZoneSize, 1.6f, ZoneSize), Axis.Up * 0.8f));
        var image = node.Empty("marker");
        image.Place(CubeModels.Zone(colour, ZoneSize)).Shadowless();
        image.Place(Cubes.Cube(colour, 0.5f), new(0, 0.3f, 0)).With(new Bob(new(0, 0.15f, 0), 1.6f));
        var par = node.Effect(Effects.Confetti(1.2f), Axis.Up * 0.5f).Hidden();
        var text = node.WorldLabel("", new(0, 1.7f, 0), height: 0.9f, Palette.White);
        var zone = node.Add(
            new cubeZone
            {
                disabled = need == 0,
                need = need,
                text = text,
                image = image,
                par = par,
            }
        );
        node.Add(new ZoneCheer { zone = zone });
        return zone;
    }

    static void Spawner(Stage stage, Depot depot)
    {
        var spots = depot.Spawns.Select(spot => Gate(stage, new(spot.X, 0, spot.Z))).ToArray();
        var team = new Team("enemy", Colour.Hex(0xE8463C), "enemy");
        var node = stage.Trooper(team, spots[0].Position).Named("enemy");
        node.Trigger(Collider.Box(new(0.7f, 1.7f, 0.7f), Axis.Up * 0.85f)).Kinematic();
        node.Add(new Agent { Speed = EnemySpeed, Enabled = false });
        node.Add<Gait>();
        node.Add(new tauEnemy { par = stage.EffectTemplate(Effects.Burst(team.Colour, 1.1f, count: 16)) });
        node.Add<Spent>();
        node.Add(new Capped(MostEnemies));
        stage.Empty("spawner").Add(new cubeEnemySpawn { pos = spots, enemy = node.AsTemplate() });
    }

    /// <summary>A dark doorway in the far fence, where enemies come in.</summary>
    static Node Gate(Stage stage, Vector3 at)
    {
        stage.Place(CubeModels.Gate, at + Axis.Forward * 0.8f);
        return stage.Empty("gate", at);
    }

    static void Trap(Stage stage, Vector3 at)
    {
        stage
            .Place(RunnerModels.Spikes, at)
            .Tagged("obstacle")
            .Trigger(Collider.Box(new(1.8f, 0.6f, 0.9f), Axis.Up * 0.3f))
            .With(Obstacle.Box(1.8f, 0.9f));
    }

    /// <summary>
    /// Water that ends the run for whoever steps into it, just inside its rounded edge; enemies walk round it.
    /// </summary>
    static void Water(Stage stage, Area area)
    {
        const float Inset = 0.25f;
        stage.Pond(area);
        var water = stage.Empty("water", area.Centre).With(Obstacle.Box(area.Width, area.Depth));
        var corner = MathF.Min(PondCorner, MathF.Min(area.Width, area.Depth) / 2);
        var (across, deep) = (area.Width / 2 - corner, area.Depth / 2 - corner);
        Finish(water, Collider.Box(new(2 * across, 1, area.Depth - 2 * Inset), Axis.Up * 0.5f));
        Finish(water, Collider.Box(new(area.Width - 2 * Inset, 1, 2 * deep), Axis.Up * 0.5f));
        foreach (var (x, z) in ((float, float)[])[(-1, -1), (-1, 1), (1, -1), (1, 1)])
            Finish(water, Collider.Cylinder(corner - Inset, 1, new(x * across, 0.5f, z * deep)));
    }

    static void Finish(Node water, Collider shape) => water.Empty("Finish").Tagged("Finish").Trigger(shape);
}
