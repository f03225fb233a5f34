namespace Fairground.Games.Toys.CarHole;

/// <summary>
/// A fenced garden with a bare plot at the back where the house goes up, four treats laid out on the lawn, and the
/// snake in the middle with its tail behind it. The clock runs down along the top.
/// </summary>
public static class CarHoleScene
{
    public const int Seconds = 30;
    const float Speed = 4;
    const int TailPieces = 9;
    const float TailGap = 0.48f;
    const float TailTurn = 8;

    static readonly Vector3 HouseAt = new(0, 0, 6.2f);
    static readonly Vector3 HeadAt = new(0, 0, -0.5f);

    /// <summary>The treats, eaten by Q, W, E and R in turn.</summary>
    static readonly (Func<Mesh> Model, float Size, Colour Crumbs, Vector3 At)[] Treats =
    [
        (() => Props.Burger(), 1.2f, Palette.Orange, new(-3.4f, 0, 2.4f)),
        (() => Props.Doughnut(), 0.9f, Palette.Pink, new(3.4f, 0, 2.4f)),
        (() => Props.Lollipop(Palette.Magenta), 0.7f, Palette.Magenta, new(-3.2f, 0, -2.4f)),
        (() => Props.WaffleCone, 1, Palette.Yellow, new(3.2f, 0, -2.4f)),
    ];

    public static void Build(Stage stage)
    {
        stage.World.TimeScale = 1;
        stage.Theme = Theme.Meadow;
        var garden = new Area(10.5f, 13.5f, new(0, 0, 1.6f));
        stage.Ground(new Area(44, 48, new(0, 0, 5)));
        stage.Yard(garden, isTagged: false);
        stage.Scatter(garden, band: 10, spacing: 2.6f);
        stage.Soil(new Area(4.2f, 3.8f, HouseAt + new Vector3(0, 0.01f, 0)));
        stage.Path(1.2f, HouseAt + new Vector3(0, 0, -2.2f), new(0, 0, 1.2f));

        var head = stage.Place(SnakeModels.Head, HeadAt).Named("snake").Tagged("Player");
        head.HeldByWalls(Collider.Sphere(SnakeModels.HeadRadius, Axis.Up * SnakeModels.HeadRadius));
        var player = head.Add(
            new carholePlayer
            {
                began = true,
                time = Seconds,
                speed = Speed,
            }
        );
        head.Add(new Heading());
        Tail(stage, head);
        House(stage, player);
        Parts(stage, player);
        var foods = Treats.Select(treat => Food(stage, treat.Model().Resized(treat.Size), treat.Crumbs, treat.At));
        (player.f, player.f2, player.f3, player.f4) = foods.ToArray() switch
        {
            [var a, var b, var c, var d] => (a, b, c, d),
            _ => throw new InvalidOperationException("four treats"),
        };

        stage.Camera.Watch(new(0, 0.4f, 1.4f), new(0, 15.5f, -10.5f));
        Interface(stage, player);
    }

    /// <summary>Pieces that grow smaller toward the tip, each trailing the one before it.</summary>
    static void Tail(Stage stage, Node head)
    {
        var leader = head;
        for (var piece = 0; piece < TailPieces; piece++)
        {
            var radius = 0.36f - piece * 0.018f;
            var node = stage
                .Place(SnakeModels.Piece(radius, piece % 2 == 0), HeadAt + Axis.Back * (TailGap * (piece + 1)))
                .Named("tail");
            node.Add(
                new hungrysnakeTail
                {
                    target = leader,
                    speed = TailTurn,
                    maxDist = TailGap,
                }
            );
            leader = node;
        }
    }

    /// <summary>The house's pieces in the order that they go up, hidden, and the point that the parts fly into.</summary>
    static void House(Stage stage, carholePlayer player)
    {
        player.parts =
        [
            .. SnakeModels.House.Select(mesh =>
                stage.Place(mesh, HouseAt).Named("house part").With(new Settle()).Hidden()
            ),
        ];
        stage
            .Empty("house", HouseAt)
            .Solid(Collider.Box(new(SnakeModels.HouseWidth + 0.4f, 3, SnakeModels.HouseDepth + 0.4f), Axis.Up * 1.5f));
        player.houseTrigger = stage.Empty("house trigger", HouseAt + Axis.Up * 1.4f).Trigger(Collider.Sphere(0.6f));
    }

    static void Parts(Stage stage, carholePlayer player)
    {
        player.wood = Part(stage, SnakeModels.Wood, 12);
        player.nail = Part(stage, SnakeModels.Nail, -15);
        player.hammer = Part(stage, SnakeModels.Hammer, 20);
        player.brush = Part(stage, SnakeModels.Brush, -8);
    }

    /// <summary>
    /// A part that flies with a body of its own, so that it meets the house's trigger; it goes a while after it has
    /// vanished there.
    /// </summary>
    static Template Part(Stage stage, Mesh mesh, float tilt) =>
        stage
            .Place(mesh)
            .Named("part")
            .Turned(0, 0, tilt)
            .Trigger(Collider.Sphere(0.2f))
            .Kinematic()
            .Shadowless()
            .With(new buildingholePart())
            .With(new Lifetime(3))
            .AsTemplate();

    static hungrysnakeFood Food(Stage stage, Mesh mesh, Colour crumbs, Vector3 at)
    {
        var food = stage.Place(mesh, at, yaw: 160).Named("treat");
        stage.Place(SnakeModels.Plate, at).Shadowless();
        return food.Add(new hungrysnakeFood { par = stage.EffectTemplate(Effects.Burst(crumbs, 1.2f, 24)) });
    }

    static void Interface(Stage stage, carholePlayer player)
    {
        var hud = stage.Hud;
        player.timeText = hud.Counter(Icons.Clock, new(0, SafeArea.TopRow));
        player.failText = hud.FailPanel(title: "TIME'S UP!", line: "The clock ran out");
        hud.ReplayButton("Play again", () => stage.World.TimeScale == 0, y: -560);
        player.joystick = hud.Joystick();
        player.joystick.DragCue();
        // Once the house is going up, the line moves on to the treats.
        var build = hud.Hint("Press Space to build the house");
        var eat = hud.Hint("Press Q, W, E or R to eat a treat").Hidden();
        stage
            .Empty("next step")
            .Add(
                new Readout(() =>
                {
                    if (player.builtCount == 0 || eat.Active)
                        return;
                    build.Hide();
                    eat.Show();
                })
            );
        hud.KeyLegend(("Space", "Build"), ("Q W E R", "Eat"), ("S", "Fail"));
    }
}
