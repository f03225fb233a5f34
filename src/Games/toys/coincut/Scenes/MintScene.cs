namespace Fairground.Games.Toys.CoinCut;

/// <summary>
/// The front of a mint on a works floor: three gold bars creep out of it, a saw on a turning arm sweeps across the
/// face of each, and the coins drop into the trays beneath.
/// </summary>
public static class MintScene
{
    /// <summary>The day's takings on a pallet before the trays: sacks, and stacks of coins lying flat.</summary>
    static void Takings(Stage stage)
    {
        var pallet = stage.Place(Props.Pallet(), new(0.9f, 0, -3.4f), yaw: -14).Named("takings");
        pallet.Place(Props.Sack(Palette.Tan), new(-0.45f, 0.15f, 0.1f), yaw: 20);
        pallet.Place(Props.Sack(Palette.Tan.Darker(0.1f)), new(0.5f, 0.15f, -0.15f), yaw: -30);
        foreach (var (x, z, count) in new[] { (0.05f, 0.35f, 5), (0.35f, 0.4f, 3), (-0.1f, -0.3f, 4) })
            for (var coin = 0; coin < count; coin++)
                pallet
                    .Place(Props.Coin(), new(x, 0.2f + coin * 0.1f, z - 0.05f), yaw: coin * 23)
                    .Turned(90, coin * 23, 0)
                    .Scaled(0.7f);
    }

    static readonly float[] Bars = [-1.7f, 0, 1.7f];
    const float BarHeight = 0.9f;

    /// <summary>Where a bar's face starts, just out of its hole in the mint's front at z = 0.</summary>
    const float StartZ = -0.02f;

    const float Arm = 0.75f;

    /// <summary>A saw sweeps past its bar every 1.5 s; the bars' saws start at different points of their turn.</summary>
    const float SawRate = 240;

    static readonly float[] SawStarts = [180, 60, 300];

    /// <summary>The saw's face lies a little before a fully grown bar's, so that it meets a bar grown 7 steps or more.</summary>
    const float SawZ = StartZ - 0.045f;

    /// <summary>More coins than the trays show at once; the oldest go.</summary>
    public const int MostCoins = 12;

    /// <summary>
    /// The mint's hall: a panelled wall with the mint's gold seal over the machine, a
    /// yellow line along the trays, and the day's gold stacked at the sides.
    /// </summary>
    static void Hall(Stage stage)
    {
        stage.Place(MintModels.HallWall, new(0, 0, 1.52f));
        stage.Stripes(new Area(7.6f, 0.16f, new(0, 0, -1.35f)), 1, 7.6f, Palette.Yellow);
        foreach (var (x, z, yaw) in new[] { (-1.6f, -3.7f, 10f), (2.7f, -2.7f, 30f) })
        {
            stage.Place(Props.Pallet(), new(x, 0, z), yaw);
            for (var layer = 0; layer < 3; layer++)
                stage.Place(Props.GoldBar(), new(x, 0.15f + layer * 0.16f, z), yaw + layer * 90);
        }
    }

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Factory;
        stage.Ground(new Area(24, 24, new(0, 0, 2)));
        stage.Tiles(new Area(12, 8, new(0, 0, -2.4f)), Palette.Cream, Palette.Sand.Lighter(0.2f));
        stage.Place(MintModels.Front(Bars, BarHeight), default).Named("mint");
        stage.Wall(new(-6, 0, 1.6f), new(6, 0, 1.6f), Palette.Teal.Lighter(0.35f), height: 8);
        Hall(stage);
        stage.Place(Props.Shelves(Palette.Teal), new(-2.9f, 0, 0.6f));
        stage.Place(Props.Barrel(Palette.Blue), new(2.8f, 0, 0.1f));
        stage.Place(Props.Barrel(Palette.Red), new(3.1f, 0, -0.8f));
        stage.Place(Props.TrafficCone(), new(-2.7f, 0, -2.3f));

        var coin = stage
            .Place(Props.Coin())
            .Named("coin")
            .Solid(Collider.Box(new(0.6f, 0.6f, 0.1f), new(0, 0.3f, 0)))
            .With(new Body { Mass = 0.2f, AngularDrag = 0.5f })
            .With(new Tumbling())
            .With(new Capped(MostCoins))
            .AsTemplate();

        for (var i = 0; i < Bars.Length; i++)
        {
            var x = Bars[i];
            stage
                .Place(MintModels.Bar, new(x, BarHeight, StartZ))
                .Named("bar")
                .Trigger(
                    Collider.Box(
                        new(0.6f, 0.6f, MintModels.BarLength),
                        new(0, MintModels.BarRadius, MintModels.BarLength / 2)
                    )
                )
                .Add(new coincutGrowingCoin { coin = coin, startZ = StartZ });
            var hub = new Vector3(x, BarHeight + MintModels.BarRadius + Arm, SawZ);
            stage.Place(MintModels.Hub, hub).Named("hub");
            var saw = stage.Place(MintModels.Saw(Arm), hub + Vector3.UnitY * -Arm).Named("saw");
            saw.Kinematic().With(new Orbit(hub, SawRate, Axis.Forward));
            saw.Empty("blade").Turned(90, 0, 0).Tagged("wc").Trigger(Collider.Cylinder(0.42f, 0.05f));
            saw.TurnAbout(hub, Axis.Forward, SawStarts[i]);
            stage.Place(MintModels.Tray, new(x, 0, -0.5f)).Named("tray").HoldsWithin(MintModels.TraySize);
        }

        Takings(stage);
        stage.Camera.Watch(new(0, 1.0f, -1.1f), new(1.0f, 4.4f, -9.8f));
        stage.Hud.Hint("Watch the saws cut the coins");
        stage.Hud.KeyLegend(("Space", "Cut now"));
    }
}
