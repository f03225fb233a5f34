namespace Fairground.Games.Puzzles.StackMatch;

/// <summary>
/// A fenced yard of five by six paving squares in a school's playground, seen from the near side, with three figures
/// of each of three colours standing about: each colour can be gathered in two walks, if the others are moved out of
/// the way first.
/// </summary>
public static class StackMatchScene
{
    public const float Cell = 1.4f;
    public const int Columns = 5;
    public const int Rows = 6;
    const float FigureSize = 0.9f;

    /// <summary>How far up a carried figure stands on the one below it.</summary>
    const float StackStep = 1.3f;

    const int StartingMoves = 10;

    static readonly Colour[] Colours = [Palette.Red, Palette.Blue, Palette.Yellow];

    /// <summary>Each figure: its colour, then its cell (column, row from the near side).</summary>
    public static readonly (int Colour, int Column, int Row)[] Figures =
    [
        (0, 0, 0),
        (0, 0, 3),
        (0, 3, 5),
        (1, 2, 1),
        (1, 4, 1),
        (1, 4, 4),
        (2, 2, 3),
        (2, 1, 1),
        (2, 3, 0),
    ];

    public static Vector3 CellAt(int column, int row) =>
        new((column - (Columns - 1) / 2f) * Cell, 0, (row - (Rows - 1) / 2f) * Cell);

    internal static void Build(Stage stage)
    {
        stage.Theme = Theme.Meadow;
        stage.Ground();
        for (var column = 0; column < Columns; column++)
        for (var row = 0; row < Rows; row++)
            stage
                .Place(Cubes.Tile((column + row) % 2 == 0 ? Palette.Stone : Palette.Cloud, Cell), CellAt(column, row))
                .Shadowless();
        Fence(stage);
        Playground(stage);
        var burst = Colours.Select(colour => stage.EffectTemplate(Effects.Burst(colour, 1.4f))).ToArray();
        foreach (var (index, (colour, column, row)) in Figures.Index())
            Figure(stage, colour, CellAt(column, row), burst[colour], index);
        var player = stage.Empty("controller").Add(new stackmatchPlayer { moves = StartingMoves });
        stage.Camera.Watch(new(0, 0, 0.4f), new(0, 12.5f, -11.5f));
        Interface(stage, player);
    }

    /// <summary>A fence round the yard, each side a trigger that stops a figure walking into it.</summary>
    static void Fence(Stage stage)
    {
        var (x, z) = (Columns * Cell / 2, Rows * Cell / 2);
        (Vector3 From, Vector3 To)[] sides =
        [
            (new(-x, 0, -z), new(x, 0, -z)),
            (new(x, 0, -z), new(x, 0, z)),
            (new(x, 0, z), new(-x, 0, z)),
            (new(-x, 0, z), new(-x, 0, -z)),
        ];
        foreach (var (from, to) in sides)
        {
            stage.Fence(from, to, FenceStyle.Pickets);
            var along = to - from;
            var size =
                MathF.Abs(along.X) > 0
                    ? new Vector3(MathF.Abs(along.X) + 0.4f, 1, 0.4f)
                    : new(0.4f, 1, MathF.Abs(along.Z) + 0.4f);
            stage.Empty("fence side", (from + to) / 2).Tagged("wc").Trigger(Collider.Box(size, Axis.Up * 0.5f));
        }
    }

    /// <summary>
    /// The school behind the yard, a tarmac walk from its door with a hopscotch on it, swings and a slide on sand to
    /// either side, and benches and a bed of flowers on the near side; trees round it all. None of it is solid.
    /// </summary>
    static void Playground(Stage stage)
    {
        var (x, z) = (Columns * Cell / 2, Rows * Cell / 2);
        var school = new Vector3(0, 0, z + 9);
        stage.Place(Buildings.School(), school, yaw: 180);
        var walk = Area.Between(-1.7f, 1.7f, z + 0.5f, school.Z - 2.2f);
        stage.Clearing(walk, Palette.Slate.Lighter(0.3f));
        Hopscotch(stage, new(0, 0, walk.Near + 1.1f));
        stage.Place(Props.Flag(Palette.Red), new(-2.6f, 0, school.Z - 2.9f)).Scaled(1.2f);

        var (left, right) = (new Vector3(-x + 0.2f, 0, z + 2.6f), new Vector3(x - 0.1f, 0, z + 2.7f));
        stage.Clearing(new Area(3.8f, 2.8f, left), Palette.Sand);
        stage.Clearing(new Area(4.6f, 2.8f, right), Palette.Sand);
        stage.Place(Props.Swings(Palette.Red), left, yaw: 180);
        stage.Place(Props.Slide(Palette.Yellow), right, yaw: 270);

        stage.Path(1.4f, new(-x - 2, 0, -z - 0.9f), new(x + 2, 0, -z - 0.9f));
        foreach (var side in new[] { -1, 1 })
        {
            stage.Place(Props.Bench(), new(side * (x - 1.3f), 0, -z - 2.1f), yaw: 180);
            stage.Place(Props.Bin(Palette.Green), new(side * (x + 0.2f), 0, -z - 2)).Scaled(0.8f);
        }
        stage.Strew(
            new Area(2 * x + 2, 2, new(0, 0, -z - 3.6f)),
            1,
            Nature.Flowers(Palette.Pink),
            Nature.Flowers(Palette.Yellow),
            Nature.Flowers(),
            Nature.Tuft()
        );
        stage.Scatter(
            new Area(2 * x + 2, 2 * z + 2),
            band: 9,
            spacing: 3,
            keepClear:
            [
                new Area(14, 8, school),
                walk,
                new Area(4.6f, 3.6f, left),
                new Area(5.4f, 3.6f, right),
                new Area(2 * x + 6, 8, new(0, 0, -z - 4)),
            ]
        );
    }

    /// <summary>A hopscotch painted on the tarmac: squares in ones and twos in a line away from the yard.</summary>
    static void Hopscotch(Stage stage, Vector3 at)
    {
        var marks = Model.Of(m =>
        {
            const float Square = 0.62f;
            Colour[] paints = [Palette.Coral, Palette.Sky, Palette.Yellow, Palette.Mint];
            int[] row = [1, 1, 2, 1, 2, 1, 1];
            var square = 0;
            foreach (var (i, count) in row.Index())
                for (var k = 0; k < count; k++)
                {
                    var spot = new Vector3(count == 1 ? 0 : (k - 0.5f) * Square, 0, i * Square);
                    m.Sheet(Palette.White, Square - 0.04f, Square - 0.04f).At(spot);
                    m.Sheet(paints[square++ % paints.Length], Square - 0.16f, Square - 0.16f)
                        .At(spot + Axis.Up * 0.004f);
                }
        });
        stage.Place(marks, at with { Y = Heights.Marking + 0.03f }).Shadowless();
    }

    static void Figure(Stage stage, int colour, Vector3 at, Template burst, int index)
    {
        var look = Look.Casual with { Shirt = Colours[colour], Trousers = Colours[colour].Darker(0.35f) };
        var root = stage
            .Empty($"figure {index}", at)
            .Turned(180)
            .Tagged("good")
            .Trigger(Collider.Box(new(0.8f, 1.5f, 0.8f), Axis.Up * 0.75f))
            .Kinematic();
        var own = root.Person(look, size: FigureSize);
        var guy = root.Person(look, Axis.Up * StackStep, size: FigureSize);
        var guy2 = root.Person(look, Axis.Up * StackStep * 2, size: FigureSize);
        guy.Hide();
        guy2.Hide();
        root.Add(
            new stackmatchGuy
            {
                guyCount = 1,
                colorIndex = colour,
                guy = guy,
                guy2 = guy2,
                finishPar = burst,
                animRun = Clips.Run,
                animIdle = Clips.Idle,
                puppets = [own, guy, guy2],
            }
        );
    }

    static void Interface(Stage stage, stackmatchPlayer player)
    {
        var hud = stage.Hud;
        player.movetext = hud.Node.Text("", 56, new(0, SafeArea.TopRow), Palette.White, new(500, 80));
        hud.Hint("Point at a figure and walk it into two more of its colour");
        hud.KeyLegend(("W A S D", "Walk"), ("F", "Fail"), ("R", "Restart"));
        player.failtext = hud.Node.Text("OUT OF MOVES!", 80, new(0, 120), Palette.Red, new(900, 140)).Node;
        player.failtext.Hide();
    }
}
