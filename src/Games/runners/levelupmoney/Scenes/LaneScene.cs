namespace Fairground.Games.Runners.Levelupmoney;

/// <summary>A boulevard of banks seen from behind a runner who carries the money pile on his back.</summary>
static class LaneScene
{
    const float BoardHeight = 0.95f;
    const float PriceHeight = 1.75f;

    /// <summary>How much the air holds back a bill of the pile, ten times what it holds back a loose one.</summary>
    const float PaperDrag = 10 * Bills.Flutter;

    public static void Build(Stage stage)
    {
        // The run starts on its own, so whatever scene came before may have left the clock stopped.
        stage.World.TimeScale = 1;
        var course = new Course(Lane.Width, Lane.Finish, Lane.Lanes)
        {
            RunUp = 40,
            XMin = levelupmoneyPlayer.XMin,
            XMax = levelupmoneyPlayer.XMax,
        };
        stage.Theme = Theme.Candy;
        stage.Course(
            course,
            new()
            {
                Surface = Palette.Cream.Mixed(Palette.Gold, 0.3f),
                Kerb = Palette.Green,
                HasRails = true,
                Landmarks = [PileModels.Bank(Palette.Cream), PileModels.Bank(Palette.Mint.Lighter(0.4f))],
            }
        );
        var player = Runner(stage);
        stage.Gate(Axis.Forward * Lane.AddZone, Lane.Width, "+100", isGood: true, tag: "trigger");
        var (z, from, to) = Lane.TakeZone;
        var spans = to - from + 1;
        var middle = (course.LaneX(from) + course.LaneX(to)) / 2;
        stage.Gate(new(middle, 0, z), course.LaneWidth * spans, "-150", isGood: false, tag: "trigger 2");
        foreach (var (row, lane, type, count) in Lane.Offers)
            Offer(stage, player, course.At(lane, row), type, count);
        stage.FinishLine(course, tag: "Finish");
        stage.Podium(course, Lane.Finish + 7, Palette.Gold);
        Camera(stage, player);
        Interface(stage, player);
    }

    /// <summary>Behind the runner, and further back and up the taller the pile grows, so that its top stays in view.</summary>
    static void Camera(Stage stage, levelupmoneyPlayer player)
    {
        const float Height = 10;
        const float Behind = 13;
        var follower = stage.Camera.FollowRunner(player.Node, Height, Behind).Node.Get<Follower>();
        follower.Axes = new(0, 1, 1);
        var (offset, ahead) = (new Vector3(0, Height, -Behind), Axis.Forward * Behind * 0.45f);
        stage.Camera.Node.Add(
            new Readout(() =>
            {
                var rise = MathF.Max(0, player.lastObj.Y - player.Node.Y - BoardHeight);
                follower.Offset = offset * (1 + rise * 0.06f) + ahead + Axis.Up * rise * 0.6f;
            })
        );
    }

    static levelupmoneyPlayer Runner(Stage stage)
    {
        var root = stage
            .Empty("runner")
            .Tagged("Player")
            .Trigger(Collider.Box(new(0.6f, 1, 0.6f), Axis.Up * 0.5f))
            .Kinematic();
        // The pile rides on a board on the runner's back, where the camera behind sees all of it.
        var person = root.Person(
            Look.Casual with
            {
                Shirt = Palette.Green,
                Accent = Palette.Gold,
            },
            Axis.Forward * 0.62f
        );
        person.Playing(Clips.Run);
        // The board has a body of its own, so that the pile lands on it without the board counting as the runner.
        var board = root.Empty("board", Axis.Up * BoardHeight)
            .Showing(PileModels.Board)
            .Solid(Collider.Box(new(0.66f, 0.08f, 1), Axis.Down * 0.04f))
            .Kinematic();
        var player = root.Add(
            new levelupmoneyPlayer
            {
                canMove = true,
                speed = 6,
                lastObj = board,
                bottomObj = board,
                puppet = person,
                animIdle = Clips.Idle,
                dollarPrefab = Item(stage, PileModels.Bill, new(0.8f, PileModels.BillThickness, 0.45f), BillBody),
                goldPrefab = Item(stage, PileModels.GoldBar, new(0.3f, PileModels.PieceThickness, 0.55f)),
                rubyPrefab = Item(stage, PileModels.RubyStone, new(0.44f, PileModels.PieceThickness, 0.57f)),
                diamondPrefab = Item(stage, PileModels.DiamondStone, new(0.44f, PileModels.PieceThickness, 0.44f)),
                goldMan = Statue(stage, Palette.Gold),
                rubyMan = Statue(stage, PileModels.Ruby),
                diamondMan = Statue(stage, PileModels.Diamond),
            }
        );
        var label = root.WorldLabel("$0", Axis.Up * 2, height: 0.45f, Palette.Gold);
        (label.Outline, label.IsOnTop) = (Palette.Gold.Darker(0.5f), true);
        player.valueText = label;
        // It rides above the top of the pile, and gives way to the panel once the run is over.
        root.Add(new Readout(() => (label.Node.Y, label.Enabled) = (player.lastObj.Y + 0.9f, player.canMove)));
        return player;
    }

    /// <summary>
    /// A bill is thinner than bodies may sink into one another at rest, so it comes down slowly and flat, as paper
    /// does, and settles square on the one below instead of sliding into it.
    /// </summary>
    static Body BillBody => new() { Frozen = Frozen.Turning, Drag = PaperDrag };

    /// <summary>A template of one item of the pile: a body of its own that falls onto the pile, then holds still.</summary>
    static Template Item(Stage stage, Mesh mesh, Vector3 size, Body? body = null) =>
        stage
            .Empty("money")
            .With(Collider.Box(size, Axis.Down * size.Y / 2))
            .With(body ?? new Body())
            .With(new levelupmoneySpawnedMoney())
            .Place(mesh)
            .Shadowless()
            .Parent!.AsTemplate();

    /// <summary>A figure cast all in one colour, for a recording to stand beside the runner.</summary>
    static Template Statue(Stage stage, Colour colour) =>
        stage
            .Person(
                Look.Casual with
                {
                    Shirt = colour,
                    Trousers = colour.Darker(0.1f),
                    Skin = colour.Lighter(0.15f),
                    Hair = colour.Darker(0.2f),
                    Shoes = colour.Darker(0.2f),
                }
            )
            .Playing(Clips.Cheer)
            .AsTemplate();

    static void Offer(Stage stage, levelupmoneyPlayer player, Vector3 at, int type, int count)
    {
        var stand = stage.Empty("offer", at).Tagged("coin").Trigger(Collider.Box(new(1.4f, 1, 0.6f), Axis.Up * 0.5f));
        stand.Place(PileModels.Stand(type, Math.Clamp(count / 2, 1, 4)), yaw: at.Z * 17 % 40 - 20);
        var sign = stand.Sign(Axis.Up * PriceHeight, scale: 0.6f);
        var box = sign.Panel(new(250, 110), levelupmoneyMoney.TooDear);
        var text = sign.Text("", 70, size: new(230, 90));
        stand.Add(
            new levelupmoneyMoney
            {
                player = player,
                type = type,
                count = count,
                text = text,
                textBox = box,
            }
        );
    }

    static void Interface(Stage stage, levelupmoneyPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        hud.Hint("Take only the green prices: the pile must be worth them");
        hud.Counter(Icons.Of(Props.BillStack()), new(370, Hud.TopRow)).Reads(() => player.money.Text());
        hud.Node.Bar(Icons.Flag, stage.Theme.Accent, new(0, 760), width: 520).Reads(() => player.Node.Z / Lane.Finish);
        player.failText = hud.FailPanel(line: "That price was more than the pile is worth");
        var win = hud.WinPanel(line: "").WithConfetti();
        var line = win.Child("line").Get<Label>();
        win.Add(new Readout(() => line.Text = $"The pile is worth ${player.money.Text()}"));
        player.winPar = win;
    }
}
