namespace Fairground.Games.Toys.Sword;

/// <summary>
/// A fenced field seen from behind the runner, fruit lying about it and bombs among the fruit; the camera follows the
/// runner up and down it.
/// </summary>
static class SwordScene
{
    const int CutLayer = 8;
    const float FruitSize = 1.2f;
    const float BombRadius = 0.45f;

    /// <summary>How far the sword reaches: across, and ahead of the runner's middle (it covers the runner too).</summary>
    const float SwordWidth = 1.3f;

    const float SwordReach = 1.3f;
    const float SwordBack = 0.4f;

    /// <summary>How far from a bomb's middle the way round it keeps, so that the sword passes it by.</summary>
    const float BombBerth = BombRadius + SwordWidth / 2 + 0.05f;

    static readonly Dictionary<char, (string Name, Mesh Mesh, float Radius, Colour Juice)> Fruits = new()
    {
        ['a'] = ("apple", Produce.Apple(), 0.34f, Palette.Cream),
        ['o'] = ("orange", Produce.Orange(), 0.33f, Palette.Orange),
        ['l'] = ("lemon", Produce.Lemon(), 0.3f, Palette.Yellow),
        ['w'] = ("watermelon", Produce.Watermelon(), 0.45f, Palette.Red),
        ['p'] = ("pineapple", Produce.Pineapple(), 0.38f, Palette.Gold),
    };

    public static void Build(Stage stage, Field field)
    {
        stage.Theme = field.Theme;
        var physics = stage.World.Physics;
        physics.NameLayer(CutLayer, swordSword.CutLayer);
        // Cut fruit drops through the ground, and the sword meets it no more.
        physics.SetLayersMeet(swordSword.CutLayer, "Default", false);

        var area = Plans.AreaOf(field.Plan, Field.Cell);
        stage.Ground(area.Grown(14));
        stage.Yard(area.Grown(0.6f), isTagged: false);
        stage.WalkableFloor(area.Grown(0.6f));
        // The fruit stalls stand over the far fence, where nothing else grows.
        var stalls = Area.Between(area.Centre.X - 5.5f, area.Centre.X + 5.5f, area.Far + 1, area.Far + 6);
        stage.Scatter(area.Grown(1.2f), band: 8, spacing: 3, stalls);
        Orchard(stage, area);

        var juice = new Juice { blast = stage.EffectTemplate(Effects.Smoke(1.4f)) };
        foreach (var (name, _, _, colour) in Fruits.Values)
            juice.splashes[name] = stage.EffectTemplate(Effects.Burst(colour, 1, count: 16));

        var start = area.Centre;
        foreach (var (letter, at) in area.Plot(field.Plan))
        {
            if (letter == '@')
                start = at;
            else if (letter == 'b')
                Bomb(stage, at);
            else
                Fruit(stage, Fruits[letter], at);
        }

        var player = Runner(stage, start, juice);
        // It looks ahead of the runner, but stops short of showing more than a strip beyond the far fence.
        stage
            .Camera.Follow(player.Node, offset: new(0, 15, -10), ahead: Axis.Forward * 2.5f)
            .Within(Area.Between(area.Left + 4, area.Right - 4, area.Near + 4, area.Far - 7));

        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        hud.Hint("Cut every fruit, and keep clear of the bombs");
        player.startObj = hud.StartPrompt(player.begin, y: -560).Node;
        player.winButton = hud.WinPanel(line: "Every fruit is cut");
        player.winPar = stage.WinConfetti();
        player.failButton = hud.FailPanel(player.restart, line: "The sword hit a bomb");
    }

    /// <summary>
    /// The field's dressing: mown stripes down it, a fruit stall over the far fence and crates of picked fruit along
    /// the sides, each field's crates where its own rows of fruit lie.
    /// </summary>
    static void Orchard(Stage stage, Area area)
    {
        var columns = (int)MathF.Round(area.Width / Field.Cell);
        stage.Stripes(area, (columns + 1) / 2, Field.Cell, stage.Theme.Ground.Lighter(0.1f));
        stage.Place(Buildings.Stall(Palette.Red), new(area.Centre.X - 2.5f, 0, area.Far + 3.2f), yaw: 180);
        stage.Place(Buildings.Stall(Palette.Yellow), new(area.Centre.X + 3, 0, area.Far + 3.6f), yaw: 170);
        var fruit = Fruits.Values.Select(kind => kind.Mesh).ToArray();
        var rows = (int)MathF.Round(area.Depth / Field.Cell);
        for (var row = 1; row < rows; row += 2)
        {
            var side = row % 4 == 1 ? -1 : 1;
            var at = new Vector3(
                side > 0 ? area.Right + 1.4f : area.Left - 1.4f,
                0,
                area.Near + (row + 0.5f) * Field.Cell
            );
            stage.Place(Props.Crate(), at, yaw: row * 17);
            stage.Place(fruit[row % fruit.Length], at + new Vector3(-0.15f, 0.8f, 0.1f)).Scaled(0.8f);
            stage.Place(fruit[(row + 2) % fruit.Length], at + new Vector3(0.2f, 0.8f, -0.15f)).Scaled(0.7f);
        }
    }

    static swordPlayer Runner(Stage stage, Vector3 at, Juice juice)
    {
        var look = Look.Casual with { Shirt = Palette.Blue, Trousers = Palette.Navy };
        var node = stage.Person(look, at);
        // A sword longer than one for show, so that it is seen reaching the fruit.
        node.Mount(Socket.Hand).Showing(Held.Sword).Scaled(1.7f);
        node.AsPlayer(Collider.Capsule(0.35f, 1.7f, Axis.Up * 0.95f).Slippery());
        node.Add(new Gait { Moving = Clips.Run });
        var player = node.Add(new swordPlayer());
        var depth = SwordReach + SwordBack;
        node.Empty("sword reach")
            .Trigger(Collider.Box(new(SwordWidth, 1.4f, depth), new(0, 0.7f, SwordReach - depth / 2)))
            .With(juice)
            .Add(new swordSword { parent = player });
        return player;
    }

    static void Fruit(Stage stage, (string Name, Mesh Mesh, float Radius, Colour Juice) fruit, Vector3 at)
    {
        var radius = fruit.Radius * FruitSize;
        var node = stage
            .Empty(fruit.Name, at)
            .Tagged("wc")
            .Turned(stage.Random.Float(0, 360))
            .Solid(Collider.Sphere(radius, Axis.Up * radius))
            .With(new Body { Frozen = Frozen.Turning });
        node.Place(fruit.Mesh).Scaled(FruitSize);
    }

    static void Bomb(Stage stage, Vector3 at)
    {
        var node = stage.Empty("bomb", at).Tagged("bad").Solid(Collider.Sphere(BombRadius, Axis.Up * BombRadius));
        node.Place(Props.Bomb()).With(new Bob(Axis.Up * 0.06f, 0.8f));
        node.With(Obstacle.Disc(BombBerth));
    }
}
