namespace Fairground.Games.Toys.Bitcoin;

/// <summary>
/// A mining corner of a works floor: the gold coin floats over its projector in front of the rig, the pickaxe hangs
/// from its arm beside it, and the battery feeds the rig from the side. Heat and battery along the top, the mine
/// button along the bottom.
/// </summary>
static class BitcoinScene
{
    static readonly Vector3 CoinAt = new(-0.053f, 1.202f, -6.969f);
    const float CoinScale = 0.175f;

    /// <summary>The pickaxe's grip, where it turns: its point strikes just right of the top of the coin.</summary>
    static readonly Vector3 GripAt = new(1.15f, 2.19f, -6.969f);

    /// <summary>How far the pickaxe is raised at rest: one swing of 0.25 s at 200 degrees a second brings it down.</summary>
    const float RaisedBy = 50;

    static readonly Vector3 RigAt = new(0, 0, -5.3f);

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Factory;
        stage.Ground(new Area(24, 22, new(0, 0, -4)));
        var floor = new Area(8, 6.4f, new(0, 0, -6.3f));
        stage.Tiles(floor, Palette.Cloud);
        stage.Wall(new(-6, 0, -3.1f), new(6, 0, -3.1f), Palette.Teal.Lighter(0.35f), height: 4.2f);
        stage.Place(Props.Shelves(), new(-2.6f, 0, -3.9f));
        stage.Place(Props.Shelves(Palette.Teal), new(2.9f, 0, -3.9f));
        stage.Place(Props.Barrel(Palette.Red), new(2.5f, 0, -5.4f));
        stage.Place(Props.Barrel(Palette.Blue), new(3.1f, 0, -6.2f));
        stage.Place(Props.Crate(), new(-2.6f, 0, -5.0f), yaw: 12);
        stage.Place(Props.TrafficCone(), new(2.1f, 0, -7.6f));

        var player = stage.Empty("rig").Add(new bitcoinPlayer());
        var rig = stage.Place(MiningModels.Rig, RigAt);
        player.smokePar = Smoke(stage, rig);
        foreach (var x in MiningModels.FanSpots)
            stage
                .Place(MiningModels.Blades, RigAt + new Vector3(x, MiningModels.FanHeight, -0.64f))
                .Add(new bitcoinFan { player = player });
        stage.Place(MiningModels.Battery, new(-1.5f, 0, -6.6f));
        stage.Place(MiningModels.Cable, new(-1.5f, 0, -6.6f));

        var coin = Coin(stage);
        player.axe = Pickaxe(stage, player, coin);
        Interface(stage, player);
        stage.Camera.Watch(CoinAt + new Vector3(0.1f, 0.5f, 0.6f), new(0, 2.1f, -7.6f));
    }

    static Node Coin(Stage stage)
    {
        var projector = stage.Empty("projector", CoinAt with { Y = 0 });
        projector.Showing(MiningModels.Projector);
        projector.Place(MiningModels.ProjectorLight).Glowing().Shadowless();
        projector.Effect(Effects.Glitter(0.8f), Axis.Up * 0.9f);
        return stage.Place(MiningModels.Coin, CoinAt).Named("coin").Scaled(CoinScale);
    }

    static bitcoinAxe Pickaxe(Stage stage, bitcoinPlayer player, Node coin)
    {
        stage.Place(MiningModels.Arm, GripAt with { Y = 0, Z = GripAt.Z + 0.26f });
        var axe = stage.Place(MiningModels.Pickaxe, GripAt).Named("pickaxe").Turned(0, 0, -RaisedBy);
        return axe.Add(
            new bitcoinAxe
            {
                player = player,
                coin = coin,
                minPar = Chips(stage, 0.4f, em: 12),
                minPar2 = Chips(stage, 0.55f, em: 30),
                minPar3 = Chips(stage, 0.7f, em: 45),
                minPar4 = Chips(stage, 0.85f, em: 60),
            }
        );
    }

    /// <summary>Gold chips that fly from the coin at each hit, and a little more while they last.</summary>
    static Template Chips(Stage stage, float size, float em)
    {
        var chips = Effects.Burst(Palette.Gold, size, count: 14);
        chips.Duration = 0.25f;
        var template = stage.EffectTemplate(chips);
        template.Node.Add(new bitcoinMiningParticle { em = em });
        return template;
    }

    /// <summary>Smoke from the rig's vent, which thickens as the rig heats up.</summary>
    static Emitter Smoke(Stage stage, Node rig)
    {
        var smoke = Effects.Exhaust(1.1f);
        smoke.Rate = 1;
        return rig.Effect(smoke, MiningModels.VentTop).Get<Emitter>();
    }

    static void Interface(Stage stage, bitcoinPlayer player)
    {
        var hud = stage.Hud;
        player.heatSlider = Gauge(hud, "HEAT", Icons.Of(MiningModels.Flame, new(10, 0, 0)), Palette.Orange, -255);
        player.batterySlider = Gauge(hud, "BATTERY", Icons.Of(MiningModels.Battery, new(10, 0, 0)), Palette.Lime, 275);

        hud.CardBand();
        var mine = hud.Node.Button("MINE", player.mine, new(0, SafeArea.CardRow), new(480, 170), Palette.Orange);
        mine.Node.Add(new Readout(() => mine.Interactable = player.canMine));
        player.slider = hud.Node.Slider(Palette.Sky, new(0, SafeArea.CardRow + 150), width: 480);
        hud.Hint("Tap MINE to chip the coin, but mind the heat");

        // One panel for both ways to fail; its title says which it was.
        player.failButton = hud.FailPanel(player.restart, title: "OVERHEATED!", line: "The rig gave out");
        var title = player.failButton.AllBelow<Label>().First(label => label.Text == "OVERHEATED!");
        title.Reads(() => player.heat > player.maxHeat ? "OVERHEATED!" : "FLAT BATTERY!");
    }

    /// <summary>A bar along the top with its name on it and its icon at its left end.</summary>
    static Slider Gauge(Hud hud, string name, Sprite icon, Colour colour, float x)
    {
        const float Width = 440;
        var gauge = hud.Node.Slider(colour, new(x, SafeArea.TopRow), width: Width);
        gauge.Node.Text(name, 38, new(20, 2), size: new(360, 50));
        gauge.Node.Icon(icon, 96, new(-Width / 2, 4));
        return gauge;
    }
}
