namespace Fairground.Games.Toys.BallMultiplyMerge;

/// <summary>
/// A tall peg board on the sand by the sea: balls drop from the chute at its top, wear down on the pegs, burst into
/// smaller ones, and fall into the slots along its foot.
/// </summary>
public static class BallMultiplyMergeScene
{
    const float RowGap = 0.7f;
    const float PegGap = 0.95f;
    const int Rows = 8;
    const float TopRow = 6.9f;
    const int Slots = 6;

    /// <summary>Off the middle, so that the first peg throws the ball aside rather than straight back up.</summary>
    static readonly Vector3 ChuteAt = new(0.14f, 7.8f, 0);

    /// <summary>Each size of ball: how big, the pegs that it can strike, and the copies that it lets go of.</summary>
    public static readonly (float Radius, Colour Colour, int Hp, int Count)[] Sizes =
    [
        (0.32f, Palette.Gold, 3, 5),
        (0.24f, Palette.Coral, 2, 2),
        (0.17f, Palette.Sky, 1000, 0),
    ];

    const float PushForce = 60;

    /// <summary>More of the smallest balls than ever bounce at once; a ball stuck on a peg goes in the end.</summary>
    const int MostBalls = 60;

    const float BallLife = 20;

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Beach;
        stage.Ground(new Area(40, 40, new(0, 0, 6)));
        var yard = new Area(9, 5, new(0, 0, 0.5f));
        stage.Clearing(yard);
        stage.Scatter(yard, 10, 2.8f, new Area(14, 14, new(0, 0, -8)));

        stage.Place(PegModels.Board);
        stage.Place(PegModels.Trough(Slots));
        Walls(stage);
        Pegs(stage);
        stage
            .Empty("drain", new(0, 0.4f, 0))
            .Trigger(Collider.Box(new(PegModels.BoardWidth, 0.2f, 0.8f)))
            .Add(new Drain());

        var player = stage.Place(PegModels.Chute, ChuteAt).Named("chute").Add(new ballmultiplymergePlayer());
        player.ball = Balls(stage);

        stage.Camera.Watch(new(0, 4.2f, 0), new(0, 2.2f, -13.2f));
        stage.Hud.Hint("Press Space to drop a ball");
        stage.Hud.KeyLegend(("Space", "Drop"));
    }

    /// <summary>The board's sides, its top and the dividers between its slots, which hold the balls in.</summary>
    static void Walls(Stage stage)
    {
        var (w, h) = (PegModels.BoardWidth, PegModels.BoardHeight);
        foreach (var side in new[] { -1f, 1f })
            stage.Empty("side", new(side * (w / 2 + 0.1f), h / 2, 0)).Solid(Collider.Box(new(0.4f, h, 1)));
        stage.Empty("top", new(0, h + 0.2f, 0)).Solid(Collider.Box(new(w, 0.4f, 1)));
        stage.Empty("floor", new(0, 0.15f, 0)).Solid(Collider.Box(new(w, 0.3f, 1)));
        var width = (w - 0.2f) / Slots;
        for (var divider = 1; divider < Slots; divider++)
            stage
                .Empty("divider", new(-w / 2 + 0.1f + width * divider, 0.65f, 0))
                .Solid(Collider.Box(new(0.08f, 0.7f, 1)));
    }

    /// <summary>Staggered rows of pegs, far enough apart for the biggest ball to pass between any two.</summary>
    static void Pegs(Stage stage)
    {
        var reach = PegModels.BoardWidth / 2 - 0.35f;
        for (var row = 0; row < Rows; row++)
        {
            var y = TopRow - row * RowGap;
            var shift = row % 2 == 0 ? 0 : PegGap / 2;
            for (var x = -2 * PegGap + shift; x <= reach; x += PegGap)
                stage
                    .Place(PegModels.Peg, new(x, y, 0))
                    .Named("peg")
                    .Turned(90, 0, 0)
                    .Tagged("trigger")
                    .Solid(Collider.Cylinder(PegModels.PegRadius, 0.8f));
        }
    }

    /// <summary>
    /// One template for each size, each naming the next smaller as the balls that it lets go of; the smallest never
    /// wears out.
    /// </summary>
    static Template Balls(Stage stage)
    {
        Template? smaller = null;
        for (var size = Sizes.Length - 1; size >= 0; size--)
        {
            var (radius, colour, hp, count) = Sizes[size];
            var shape = Collider.Sphere(radius);
            shape.Bounce = 0.45f;
            var node = stage
                .Place(PegModels.Ball(radius, colour))
                .Named("ball " + (size + 1))
                .Solid(shape)
                .With(new Body { Drag = 0.1f, Frozen = Frozen.MoveZ | Frozen.TurnX | Frozen.TurnY })
                .With(new Lifetime(BallLife));
            var ball = node.Add(
                new ballmultiplymergeBall
                {
                    pushForce = PushForce,
                    hp = hp,
                    count = count,
                }
            );
            if (size == Sizes.Length - 1)
                node.Add(new Capped(MostBalls));
            var template = node.AsTemplate();
            ball.ball = smaller ?? template;
            smaller = template;
        }
        return smaller!;
    }
}
