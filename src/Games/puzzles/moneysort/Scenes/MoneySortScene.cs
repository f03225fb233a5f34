namespace Fairground.Games.Puzzles.MoneySort;

/// <summary>
/// A desk seen from above: two counting trays along the back, each with its sum behind it, and six bills of different
/// worth laid out in front. The desk's top is an unseen slab that the bills lie
/// on; a blotter, a calculator, a notepad, coins and a piggy bank dress its edges.
/// </summary>
static class MoneySortScene
{
    const float BillSize = 1.6f;
    const float TrayFloor = 0.06f;
    const float RimHeight = 0.3f;
    const float Rim = 0.12f;

    /// <summary>What lies in a tray is counted up to this height, lower than a bill's top, so a bill is always hit first.</summary>
    const float CountedHeight = 0.12f;

    public static readonly Vector2 TrayInside = new(2.5f, 1.7f);
    public static readonly Vector3[] Trays = [new(-1.45f, 0, 3.1f), new(1.45f, 0, 3.1f)];
    static readonly Colour[] TrayColours = [Palette.Blue, Palette.Coral];

    /// <summary>Each worth is printed in its own ink, so that a bill is told apart at a glance.</summary>
    static readonly Dictionary<int, Colour> Inks = new()
    {
        [1] = Palette.Green,
        [5] = Palette.Teal,
        [10] = Palette.Blue,
        [20] = Palette.Orange,
        [50] = Palette.Magenta,
        [100] = Palette.Purple,
    };

    /// <summary>Each bill's worth and where it lies.</summary>
    public static readonly (int Value, Vector3 At)[] Bills =
    [
        (1, new(-1.4f, 0, -0.1f)),
        (5, new(1.4f, 0, -0.1f)),
        (10, new(-1.4f, 0, -1.45f)),
        (20, new(1.4f, 0, -1.45f)),
        (50, new(-1.4f, 0, -2.8f)),
        (100, new(1.4f, 0, -2.8f)),
    ];

    public static void Build(Stage stage)
    {
        stage.World.TimeScale = 1;
        stage.Theme = Theme.City;
        stage.Planks(new Area(14, 20), Palette.Tan.Darker(0.1f));
        var desk = stage.Place(MoneySortModels.DeskTop, Axis.Down * 0.5f).Named("desk");
        desk.Solid(Collider.Box(new(14, 1, 20)));
        desk.Get<Renderer>().Enabled = false;

        Desk(stage);

        stage.Empty("player").Add<moneysortPlayer>();
        foreach (var (at, colour) in Trays.Zip(TrayColours))
            Tray(stage, at, colour);
        foreach (var (value, at) in Bills)
            Bill(stage, value, at);

        stage.Camera.Watch(new(0, 0, 0.6f), new(0, 14, -5));
        stage.Hud.Hint("Drag the bills into the trays");
    }

    static void Tray(Stage stage, Vector3 at, Colour colour)
    {
        var tray = stage.Place(MoneySortModels.TrayFloor(colour, TrayInside + new Vector2(2 * Rim)), at).Named("tray");
        tray.Solid(
            Collider.Box(new(TrayInside.X + 2 * Rim, TrayFloor, TrayInside.Y + 2 * Rim), Axis.Up * TrayFloor / 2)
        );
        var (halfX, halfZ) = ((TrayInside.X + Rim) / 2, (TrayInside.Y + Rim) / 2);
        foreach (
            var (side, length, turned) in new[]
            {
                (new Vector3(0, 0, halfZ), TrayInside.X + 2 * Rim, false),
                (new Vector3(0, 0, -halfZ), TrayInside.X + 2 * Rim, false),
                (new Vector3(halfX, 0, 0), TrayInside.Y, true),
                (new Vector3(-halfX, 0, 0), TrayInside.Y, true),
            }
        )
        {
            var rim = tray.Place(MoneySortModels.Rim(colour.Darker(0.15f), length, RimHeight, Rim), side).Named("rim");
            if (turned)
                rim.Turned(0, 90, 0);
            rim.Solid();
        }
        var counter = tray.Empty("counter", Axis.Up * (TrayFloor + CountedHeight / 2))
            .Trigger(Collider.Box(new(TrayInside.X, CountedHeight, TrayInside.Y)))
            .Add<moneysortCalculator>();
        counter.text = stage.WorldLabel("$0", at + new Vector3(0, 0.4f, TrayInside.Y / 2 + 0.5f), 0.7f, Palette.White);
        counter.Node.Add(new TrayCheer { tray = counter });
    }

    /// <summary>The desk's things round the edges, clear of where the bills are dragged.</summary>
    static void Desk(Stage stage) => stage.Place(MoneySortModels.DeskThings, default).Named("desk things");

    static void Bill(Stage stage, int value, Vector3 at)
    {
        var bill = stage.Place(MoneySortModels.Note(Inks[value]), at).Named("bill").Tagged("coin").Scaled(BillSize);
        bill.Solid(Collider.Box(new(0.8f, 0.1f, 0.45f), Axis.Up * 0.05f));
        bill.With(new Body { Drag = Kit.Bills.Flutter, AngularDrag = 1 });
        bill.Add(new moneysortDollar { value = value });
        var worth = bill.WorldLabel("$" + value, new(0.1f, 0.22f, 0), 0.34f, Palette.White);
        worth.Outline = Inks[value].Darker(0.55f);
    }
}
