namespace Fairground.Games.Toys.MoneyPush;

/// <summary>
/// A walled money yard: heaps of loose bills and gold bars in its middle, the bulldozer at its near end and the vault
/// chute across its far end, where the money is pushed in.
/// </summary>
static class MoneyPushScene
{
    static readonly Area Yard = Area.Between(-4.5f, 4.5f, -6.5f, 6.5f);
    const float ChuteWidth = 5;
    static readonly Vector3 ChuteAt = new(0, 0, Yard.Far - 1.4f);

    /// <summary>Where the heaps lie, and how many bills and bars each has.</summary>
    static readonly (Vector3 At, int Bills, int Bars)[] Heaps =
    [
        (new(-2.4f, 0, -0.6f), 5, 1),
        (new(0.2f, 0, 0.4f), 6, 2),
        (new(2.6f, 0, -1.2f), 4, 2),
        (new(-1.4f, 0, 2.4f), 4, 1),
        (new(1.9f, 0, 2.2f), 4, 2),
    ];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Desert;
        stage.Ground();
        stage.Soil(Yard);
        stage.Yard(Yard, isTagged: false);
        stage.Scatter(Yard, band: 9, spacing: 2.8f);

        var hud = stage.Hud;
        var player = Bulldozer(stage);
        player.joystick = hud.Joystick();
        player.slider = FuelGauge(hud);
        player.noFuelMenu = hud.FailPanel(player.restart, title: "NO FUEL!", line: "The tank ran dry").Hidden();
        player.earnText = EarnText(stage);

        stage.Place(PushModels.Chute(ChuteWidth), ChuteAt).Named("chute").Shadowless();
        stage
            .Empty("counter", ChuteAt)
            .Trigger(Collider.Box(new(ChuteWidth, 1, 2.2f), Axis.Up * 0.5f))
            .Add(new moneypushCounter { player = player });
        stage.WorldLabel("VAULT", ChuteAt + new Vector3(0, 1.2f, 0.4f), 0.8f, Palette.Gold);

        var (bill, bar) = (Item(stage, Props.Bill(), "wc", 0.4f), Item(stage, Props.GoldBar(), "bluff", 1.2f));
        var dice = stage.Random;
        foreach (var (at, bills, bars) in Heaps)
            for (var i = 0; i < bills + bars; i++)
            {
                // Two loose layers, the bars on top, so that few lie on one another.
                var spot = at + new Vector3(dice.Float(-1, 1), i < bills ? 0.1f : 0.35f, dice.Float(-0.8f, 0.8f));
                (i < bills ? bill : bar).Copy(spot, Turn.Of(0, dice.Float(0, 180), 0));
            }

        stage
            .Camera.Follow(player.Node, offset: new(0, 13, -8.5f), ahead: Axis.Forward * 2.5f)
            .Within(Yard.Grown(-2.5f));
        hud.Hint("Push the money into the vault chute");
        player.joystick.DragCue();
    }

    static moneypushPlayer Bulldozer(Stage stage)
    {
        var dozer = stage
            .Place(PushModels.Bulldozer, new(0, 0, Yard.Near + 1.8f))
            .Named("bulldozer")
            .AsPlayer(Collider.Box(new(1.5f, 1.4f, 2.1f), Axis.Up * 0.75f).Slippery(), mass: 40);
        dozer
            .Empty("blade", new(0, 0.5f, PushModels.BladeAhead))
            .Solid(Collider.Box(new(PushModels.BladeWidth, 0.96f, 0.3f)).Slippery());
        var sensor = dozer
            .Empty("front check", new(0, 0.5f, PushModels.BladeAhead + 0.8f))
            .Trigger(Collider.Box(new(PushModels.BladeWidth, 1, 1.3f)))
            .Add<moneypushFrontcheck>();
        var player = dozer.Add<moneypushPlayer>();
        player.frontChecker = sensor;
        return player;
    }

    static Template Item(Stage stage, Mesh mesh, string tag, float mass)
    {
        // At least 0.16 high, so that the blade meets a flat bill edge on and shoves it along rather than down.
        var size = Vector3.Max(mesh.Bounds.Size, new(0, 0.16f, 0));
        return stage
            .Place(mesh)
            .Named(tag == "wc" ? "bill" : "gold bar")
            .Tagged(tag)
            .Solid(Collider.Box(size, Axis.Up * size.Y / 2))
            .With(new Body { Mass = mass, AngularDrag = 1 })
            .With(new PuffWhenHidden(() => Effects.Sparkle(0.8f)))
            .AsTemplate();
    }

    /// <summary>The earnings that rise from the bulldozer for each thing taken, gone once they have risen out of sight.</summary>
    static Template EarnText(Stage stage)
    {
        var text = stage.TextTemplate("+$10", Palette.Lime, 0.8f);
        text.Node.With(new moneypushText()).With(new Lifetime(0.8f)).With(new Capped(24));
        return text;
    }

    static Slider FuelGauge(Hud hud)
    {
        const float Width = 520;
        var gauge = hud.Node.Slider(Palette.Orange, new(40, SafeArea.TopRow), width: Width);
        gauge.Node.Text("FUEL", 38, new(20, 2), size: new(360, 50));
        gauge.Node.Icon(Icons.Fuel, 96, new(-Width / 2, 4));
        return gauge;
    }
}
