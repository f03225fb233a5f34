using Fairground.Games.Fields.Silindir;

namespace Fairground.Games.Toys.IdleSplash;

/// <summary>
/// A fenced square of pale ground, raised so that its top lies at y = 0.5, where the paint cart loads its balls and
/// splashes fresh ground as it drives.
/// </summary>
static class IdleSplashScene
{
    const float Floor = 0.5f;

    /// <summary>Low enough that a ball lands before its cup fires again, so that a cart at rest splashes once.</summary>
    const float CupHeight = 1.05f;
    const float CupAhead = 1.05f;
    const int MostSplashes = 400;

    /// <summary>Where a cup's ball comes down, from the cup: 4 units a second for as long as it takes to fall.</summary>
    static readonly float LandsAhead =
        idlesplashCup.Impulse * MathF.Sqrt(2 * (CupHeight - idlesplashCup.Below - BallRadius) / 9.81f);

    const float BallRadius = 0.1f;

    static readonly Colour[] Paints = [Palette.Pink, Palette.Sky, Palette.Yellow];
    static readonly Area Yard = new(12, 16);

    /// <summary>The grass behind the near fence where the tubs of balls stand.</summary>
    static readonly Area Loading = new(9, 3, new(0, 0, -Yard.Depth / 2 - 1.8f));

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        foreach (
            var part in (ReadOnlySpan<Node>)
                [stage.Ground(Yard.Grown(16)), stage.Yard(Yard), stage.Scatter(Yard, band: 8, keepClear: Loading)]
        )
            part.Position += Axis.Up * Floor;
        stage.Tiles(Yard, Palette.Cream, Palette.White, size: 2).Position += Axis.Up * Floor;
        // A painted border round the canvas, one band of each paint.
        foreach (var (i, side) in ((float[])[-1, 1]).Index())
        {
            var (across, along) = (Yard.Width / 2 - 0.5f, Yard.Depth / 2 - 0.5f);
            stage.Stripes(
                new Area(Yard.Width - 0.4f, 0.3f, new(0, Floor, side * along)),
                1,
                Yard.Width - 0.4f,
                Paints[i]
            );
            stage.Stripes(new Area(0.3f, Yard.Depth - 1.6f, new(side * across, Floor, 0)), 1, 0.3f, Paints[2 - i]);
        }
        stage
            .Empty("wander", new(0, 0, 0))
            .Tagged("wander")
            .Trigger(Collider.Box(new(Yard.Width + 40, 2 * Floor, Yard.Depth + 40)));

        Workshop(stage);
        var cart = Cart(stage);
        Tubs(stage, cart.Node);
        stage.Camera.Follow(cart.Node, offset: new(0, 11.5f, -12.5f)).Within(Yard.Grown(-3));
        var hud = stage.Hud;
        cart.joystick = hud.Joystick();
        hud.Hint("A loads the balls, S starts the cups: then drive over fresh ground");
        hud.KeyLegend(("A", "load"), ("S", "fire"));
    }

    /// <summary>
    /// The painters' yard round the fence: tins of paint, their spills and a ladder along the near side, and the
    /// paint shop over the far fence.
    /// </summary>
    static void Workshop(Stage stage)
    {
        var (near, far, side) = (-Yard.Depth / 2 - 1.2f, Yard.Depth / 2 + 1.5f, Yard.Width / 2 + 1.2f);
        stage.Place(Buildings.Shop(Palette.Sky, Palette.Pink), new(-2.5f, Floor, far + 3.5f), yaw: 180);
        stage.Place(Buildings.House(Palette.Cream, Palette.Coral), new(4.5f, Floor, far + 4.5f), yaw: 190);
        foreach (
            var (i, (x, z)) in new[]
            {
                (-2.2f, near + 0.5f),
                (2.2f, near + 0.4f),
                (-side, 4.5f),
                (side + 0.3f, -1.5f),
            }.Index()
        )
        {
            var paint = Paints[i % Paints.Length];
            stage.Place(CartModels.Spill(paint), new(x, Floor, z), yaw: i * 70);
            stage.Place(CartModels.PaintCan(paint), new(x - 0.3f, Floor, z + 0.2f), yaw: i * 50);
            stage.Place(
                CartModels.PaintCan(Paints[(i + 1) % Paints.Length]),
                new(x + 0.35f, Floor, z - 0.3f),
                yaw: i * 90
            );
        }
        stage.Place(CartModels.Ladder, new(side + 0.6f, Floor, 2.5f), yaw: 80);
    }

    /// <summary>
    /// Where the cart sets out: tubs of paint balls behind the near fence with a few balls spilt and splashed on the
    /// grass, and chevrons chalked on the canvas ahead of the cart.
    /// </summary>
    static void Tubs(Stage stage, Node cart)
    {
        var near = -Yard.Depth / 2;
        foreach (var (i, (x, z)) in new[] { (-0.6f, -1.1f), (0.5f, -1.0f), (-0.05f, -1.9f), (1.05f, -1.85f) }.Index())
            stage.Place(CartModels.BallTub(Paints[i % Paints.Length]), new(x, Floor, near + z), yaw: i * 40);
        foreach (var (i, (x, z)) in new[] { (-1.3f, -1.5f), (-1.0f, -2.1f), (1.7f, -1.2f), (3.4f, -1.9f) }.Index())
            stage.Place(CartModels.LooseBall(Paints[(i + 1) % Paints.Length]), new(x, Floor, near + z)).Shadowless();
        foreach (var (i, (x, z)) in new[] { (-3.4f, -2.2f), (3.0f, -2.3f), (-1.7f, -1.4f) }.Index())
            stage.Place(Props.Splat(Paints[i]), new(x, Floor, near + z), yaw: i * 50).Scaled(0.6f).Shadowless();
        stage
            .Place(CartModels.Chevrons(Palette.Sky.Lighter(0.1f)), new(0, Floor + Heights.Marking, near + 5.4f))
            .Shadowless()
            .Add(new StartMarks(cart));
    }

    static idlesplashPlayer Cart(Stage stage)
    {
        var node = stage.Place(CartModels.Cart(Palette.Teal), new(0, Floor, -Yard.Depth / 2 + 2.5f)).Named("cart");
        node.AsPlayer(0.95f);
        var wheels = new silindirSilindir[4];
        foreach (var (i, (x, z)) in new[] { (-0.82f, 0.7f), (0.82f, 0.7f), (-0.82f, -0.7f), (0.82f, -0.7f) }.Index())
            wheels[i] = node.Place(Wheels.Road(), new(x, 0.38f, z))
                .Named("wheel")
                .Add(new silindirSilindir { speed = 360 });
        var heap = node.Empty("load", CartModels.BinFloor + Axis.Up * BallRadius)
            .Add(new Heap(6, 5, 5, new(0.22f, 0.18f, 0.22f)));
        var carried = stage
            .Place(CartModels.Ball(Palette.White))
            .Named("carried ball")
            .Shadowless()
            .With(new AnyColour(Paints, slot: 0))
            .With(new Heap.Member(heap))
            .AsTemplate();
        var cart = node.Add(
            new idlesplashPlayer
            {
                w = wheels[0],
                w2 = wheels[1],
                w3 = wheels[2],
                w4 = wheels[3],
                ballPrefab = carried,
                ballSpawnPos = node.Empty("ball spawn", CartModels.BinFloor + Axis.Up * 1.4f),
            }
        );
        foreach (var (i, paint) in Paints.Index())
            node.Place(CartModels.Cup(paint), new((i - 1) * 0.6f, CupHeight, CupAhead))
                .Named("cup")
                .Trigger(Collider.Box(new(0.3f, 0.4f, 0.6f), new(0, 0.1f - CupHeight, LandsAhead)))
                .Add(new idlesplashCup { player = cart, ball = Shot(stage, paint) });
        return cart;
    }

    /// <summary>A fired ball of one paint, with the splash and the burst that it leaves.</summary>
    static Template Shot(Stage stage, Colour paint)
    {
        var splash = stage
            .Place(Props.Splat(paint))
            .Named("splash")
            .Tagged("splash")
            .Scaled(0.6f)
            .Shadowless()
            .Trigger(Collider.Box(new(1.3f, 0.16f, 1.3f)))
            .Kinematic()
            .With(new Capped(MostSplashes))
            .Add<idlesplashSplash>()
            .Node.AsTemplate();
        return stage
            .Place(CartModels.Ball(paint))
            .Named("ball")
            .Shadowless()
            .Trigger(Collider.Sphere(BallRadius))
            .With(new Body())
            .With(new Lifetime(4))
            .With(new idlesplashBall { splash = splash, par = stage.EffectTemplate(Effects.Burst(paint, 0.5f, 10)) })
            .AsTemplate();
    }
}
