namespace Fairground.Games.Transport.Boat;

/// <summary>A strait with the pier on the near shore, the quay on the far one and a boatyard at the side.</summary>
static class BoatScene
{
    /// <summary>The height of the land over the water.</summary>
    public const float Shore = 0.5f;

    const int MostPassengers = 15;

    static readonly Area Strait = Area.Between(-5.6f, 5.6f, -6.4f, 10.2f);

    public static void Build(Stage stage, Crossing crossing)
    {
        stage.Theme = crossing.Theme;
        stage.WatchFromAfar(new(0, 0, 2), offset: new(0, 20, -18.5f));
        stage.Sea(colour: crossing.Water, extent: new(48, 48));
        stage.Yard(Strait, FenceStyle.None);
        Shores(stage, crossing);

        var player = Ferry.Build(stage, new(crossing.Pier, 0, -1), Strait);
        player.pasController = Pier(stage, crossing);
        var quay = stage
            .Pad(new(crossing.Quay, 0, Strait.Far - 1.2f), Icons.Coin, "DROP", colour: Palette.Green)
            .Node.Tagged("sell");
        Arrivals(stage, crossing, player);
        stage.Pad(crossing.Boatyard, Icons.Up, "UPGRADE", colour: Palette.Purple).Node.Tagged("upgrade");
        stage.Place(
            BoatModels.Boatyard,
            crossing.Boatyard + Axis.Right * float.CopySign(2.9f, crossing.Boatyard.X),
            180
        );
        Ferry.Guide(stage, player, quay);

        foreach (var spot in crossing.Rocks)
            Rock(stage, spot, crossing.Rock);
        foreach (var (index, centre) in crossing.Sharks.Index())
            Sharks.Circling(stage, centre, radius: 1.9f, type: index % 2).Node.Tagged("bad");
        Interface(stage, player, crossing);
    }

    static void Shores(Stage stage, Crossing crossing)
    {
        var theme = stage.Theme;
        Coast(new(36, 24, new(0, Shore, Strait.Far + 14.4f)));
        Coast(new(24, 10, new(0, Shore, Strait.Near - 8.2f)));
        stage.Strew(new(28, 9, new(0, Shore, 24.5f)), 3.4f, theme.Tall(theme.Foliage));
        stage.Strew(new(11, 1.6f, new(0, Shore, -11)), 1.7f, theme.Low(theme.Foliage));
        foreach (var x in new[] { Strait.Left - 0.3f, Strait.Right + 0.3f })
            stage.Fence(new(x, 0, Strait.Near), new(x, 0, Strait.Far), FenceStyle.Buoys);
        crossing.Dress(stage, crossing);

        void Coast(Area land)
        {
            stage.Mesa(land, Shore, crossing.Rock).Shadowless();
            stage
                .Mesa(
                    land.Grown(0.8f) with
                    {
                        Centre = land.Centre with { Y = 0.06f },
                    },
                    Shore,
                    crossing.Water,
                    crossing.Water.Lighter(0.6f)
                )
                .Shadowless();
        }
    }

    static boatPassengerController Pier(Stage stage, Crossing crossing)
    {
        var deck = new Area(4.8f, 2.9f, new(crossing.Pier, Shore + 0.05f, Strait.Near - 1.8f));
        stage.Place(BoatModels.Jetty(deck.Width + 0.5f, deck.Depth + 0.5f), deck.Centre);
        var dock = stage
            .Pad(new(crossing.Pier, 0, Strait.Near + 1.3f), Icons.Person, "PICK UP", colour: Palette.Orange)
            .Node.Tagged("wc");
        Node[] figures = [.. deck.Grid(MostPassengers / 3, 3).Select(Waiting)];
        return dock.Add(new boatPassengerController { pasCount = crossing.Passengers, p = figures });

        Node Waiting(Vector3 spot, int index) =>
            stage
                .Person(Look.Any(stage.Random), spot, size: 0.8f)
                .Turned(stage.Random.Float(140, 220))
                .Playing(index % 3 == 0 ? Clips.Wave : Clips.Idle)
                .Tagged("good");
    }

    /// <summary>Everyone who is neither waiting nor aboard cheers on the quay.</summary>
    static void Arrivals(Stage stage, Crossing crossing, boatPlayer player)
    {
        var deck = new Area(4.2f, 2.6f, new(crossing.Quay, Shore + 0.05f, Strait.Far + 1.9f));
        var quay = stage.Place(BoatModels.Jetty(deck.Width + 0.4f, deck.Depth + 0.4f), deck.Centre);
        Node[] figures =
        [
            .. deck.Grid(MostPassengers / 3, 3)
                .Select(spot =>
                    stage.Place(People.Cheap(Look.Any(stage.Random), Clips.Cheer), spot, 180).Scaled(0.75f).Hidden()
                ),
        ];
        quay.Add(
            new Readout(() =>
                figures.ShowFirst(crossing.Passengers - player.pasController.pasCount - player.currentPas)
            )
        );
    }

    static void Rock(Stage stage, Vector3 spot, Colour stone)
    {
        stage.Place(BoatModels.Foam, spot).Shadowless();
        stage
            .Place(BoatModels.Rock(stone), spot + Axis.Down, stage.Random.Float(0, 360))
            .Tagged("bad")
            .Trigger(Collider.Cylinder(0.6f, 6))
            .Add<boatRock>();
    }

    static void Interface(Stage stage, boatPlayer player, Crossing crossing)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.moneyText = hud.MoneyCounter();
        hud.LevelLabel($"LEVEL {Array.IndexOf(Crossings.All, crossing) + 1}");
        var waiting = hud.Counter(Icons.Person, new(-370, Hud.TopRow));
        waiting.Node.Add(new Readout(() => waiting.Text = player.pasController.pasCount.Text()));
        hud.Hint("Drag to sail. Ferry everyone across!", y: 745);

        var menu = player.upgradeMenu = hud.Sheet("Boatyard", player.close).Hidden();
        var seats = menu.UpgradeCard("Seats", Icons.Person, player.upgradeCapacity, Widgets.CardSpot(0, 2));
        var engine = menu.UpgradeCard("Speed", Icons.Speed, player.upgradeSpeed, Widgets.CardSpot(1, 2));
        (player.capacityLevelText, player.capacityPriceText) = (seats.Level, seats.Price);
        (player.speedLevelText, player.speedPriceText) = (engine.Level, engine.Price);

        player.winMenu = hud.WinPanel(line: "The pier is empty");
        player.winPar = stage.WinConfetti();
        player.failText = hud.FailPanel(Retry, "SUNK!", "Steer clear of rocks and sharks");

        void Retry()
        {
            stage.World.TimeScale = 1;
            stage.World.Reload();
        }
    }
}
