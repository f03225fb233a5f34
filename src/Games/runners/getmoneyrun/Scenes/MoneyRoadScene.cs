namespace Fairground.Games.Runners.GetMoneyRun;

/// <summary>
/// The money road seen from behind a runner pushing a cart: rows of two gates, green ones that pile bills into the
/// cart and red ones that take them away, with bundles of bills stacked at the roadside by the start.
/// </summary>
static class MoneyRoadScene
{
    public const float Speed = 5;
    public const string LoadLayer = "load";

    const float Width = 5.2f;
    const float Length = 150;
    const float BillSize = 0.6f;
    const float GemSize = 0.5f;

    /// <summary>Rows of two gates from the left, 'g' good and 'b' bad, and how far along each row lies.</summary>
    static readonly (float Z, string Gates)[] Rows =
    [
        (14, "gb"),
        (30, "bg"),
        (46, "bb"),
        (62, "gb"),
        (78, "bg"),
        (94, "gg"),
    ];

    public static void Build(Stage stage)
    {
        var physics = stage.World.Physics;
        physics.NameLayer(8, LoadLayer);
        physics.SetLayersMeet(LoadLayer, "Default", false);
        var course = new Course(Width, Length, Lanes: 2)
        {
            RunUp = 30,
            XMin = getmoneyrunPlayer.XMin,
            XMax = getmoneyrunPlayer.XMax,
        };
        stage.Theme = Theme.City with { Accent = Palette.Green };
        stage.Course(
            course,
            new()
            {
                Stretch = MoneyRoadModels.Street(
                    Width,
                    course.Lanes,
                    Palette.Asphalt.Lighter(0.2f),
                    stage.Theme.Ground,
                    Palette.Gold
                ),
                HasRails = true,
                Landmarks = [Buildings.CityBlock(Palette.Straw), MoneyRoadModels.BankSign, Buildings.Shop()],
            }
        );
        var player = Cart(stage);
        foreach (var (z, gates) in Rows)
        foreach (var (lane, kind) in gates.Index())
        {
            var isGood = kind == 'g';
            stage.Gate(
                course.At(lane, z),
                course.LaneWidth,
                isGood ? "+25" : "-25",
                isGood,
                isGood ? "trigger" : "trigger 2"
            );
        }
        player.dollars = [.. Roadside(stage)];
        // Close behind and looking only a little ahead, so that the runner stands clear above the instruction line.
        stage.Camera.Follow(player.Node, offset: new(0, 9, -13), ahead: Axis.Forward * 4).Along(Axis.Forward);
        Interface(stage, player);
    }

    static getmoneyrunPlayer Cart(Stage stage)
    {
        var root = stage.Empty("cart").Tagged("Player").Trigger(Collider.Box(new(0.6f, 2, 0.6f), Axis.Up)).Kinematic();
        root.With(new KeepOnCourse(-15));
        root.Place(MoneyRoadModels.Cart);
        Tray(root);
        root.Person(Look.Casual with { Shirt = Palette.Green, Trousers = Palette.Navy }, Axis.Back * 1.9f)
            .Playing(Clips.Run);
        return root.Add(
            new getmoneyrunPlayer
            {
                speed = Speed,
                dollarPrefab = Item(stage, Props.Bill(), new(0.8f, 0.1f, 0.45f), BillSize),
                diamondPrefab = Item(stage, Props.Gem(Palette.Sky), new(0.5f, 0.58f, 0.5f), GemSize),
                goodPar = stage.EffectTemplate(Effects.Burst(Gates.Good, 1.4f)),
                badPar = stage.EffectTemplate(Effects.Burst(Gates.Bad, 1.4f)),
            }
        );
    }

    /// <summary>
    /// The cart's floor and walls, solid to what it carries and to nothing else. The walls reach on unseen above the
    /// diamonds' drop, and a lid closes them, so that nothing jostled in the pile leaps out.
    /// </summary>
    static void Tray(Node root)
    {
        const float Floor = MoneyRoadModels.Floor;
        const float Height = getmoneyrunPlayer.DiamondDrop + 0.6f;
        var (width, depth, wall) = (MoneyRoadModels.InnerWidth, MoneyRoadModels.InnerDepth, MoneyRoadModels.Wall);
        (Vector3 Size, Vector3 At)[] parts =
        [
            (new(width + 2 * wall, 0.2f, depth + 2 * wall), new(0, Floor - 0.1f, 0)),
            (new(width + 2 * wall, Height, wall), new(0, Floor + Height / 2, (depth + wall) / 2)),
            (new(width + 2 * wall, Height, wall), new(0, Floor + Height / 2, -(depth + wall) / 2)),
            (new(wall, Height, depth), new((width + wall) / 2, Floor + Height / 2, 0)),
            (new(wall, Height, depth), new(-(width + wall) / 2, Floor + Height / 2, 0)),
            (new(width + 2 * wall, 0.2f, depth + 2 * wall), new(0, Floor + Height + 0.1f, 0)),
        ];
        foreach (var (size, at) in parts)
            root.Empty("tray", at).Solid(Collider.Box(size)).Get<Collider>().LayerName = LoadLayer;
    }

    /// <summary>A loose money item: it falls into the cart with a body of its own, on the cart's layer.</summary>
    static Template Item(Stage stage, Mesh mesh, Vector3 size, float scale)
    {
        var item = stage.Empty("money").Scaled(scale);
        item.Place(mesh, Axis.Down * size.Y / 2).Shadowless();
        item.Solid(Collider.Box(size)).With(new Body { Frozen = Frozen.Turning }).Add(new getmoneyrunObj());
        item.Get<Collider>().LayerName = LoadLayer;
        return item.AsTemplate();
    }

    /// <summary>Bundles of bills stacked on pallets by the start, on both sides of the road.</summary>
    static IEnumerable<Node> Roadside(Stage stage)
    {
        foreach (var side in (int[])[-1, 1])
            for (var i = 0; i < 3; i++)
            {
                var pile = stage.Empty("dollars", new(side * (Width / 2 + 1.6f), 0, 2 + i * 2.2f));
                for (var layer = 0; layer < 3 - i % 2; layer++)
                    pile.Place(Props.BillStack(), new(0, layer * 0.4f, 0), yaw: layer * 9 + i * 20);
                yield return pile;
            }
    }

    static void Interface(Stage stage, getmoneyrunPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        hud.Hint("Green gates pile 25 bills into the cart, red ones take 25");
        hud.MoneyCounter(Icons.Bill).Reads(() => player.money.Text());
        hud.KeyLegend(("space", "Diamonds"));
    }
}
