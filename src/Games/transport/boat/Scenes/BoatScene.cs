/*
 * Lays out one level from a Crossing and wires its parts together. Build sets the theme and
 * landscape first, then has Ferry make the player, and hands that player to the quay, the marker
 * and the interface. The zones work through their tags: "wc", "sell", "upgrade" and "bad" are the
 * ones boatPlayer acts on when touched. Displays are given functions that read the player's and
 * the pier's counts, so nothing has to notify them.
 */
namespace Fairground.Games.Transport.Boat;

/// <summary>A level: its waters, the pier where the passengers wait, the quay that they are bound for, and a boatyard.</summary>
static class BoatScene
{
    /// <summary>
    /// Places on each jetty, laid out as 5 by 3. A crossing with more passengers would have too few
    /// figures to show them.
    /// </summary>
    const int MostPassengers = 15;

    static readonly Area Waters = Area.Between(-5.8f, 5.8f, -7.5f, 14.5f);

    public static void Build(Stage stage, Crossing crossing)
    {
        stage.Theme = crossing.Theme;
        stage.Camera.WatchFromAfar(new(0, 0, 2), offset: new(0, 20, -18.5f));
        Landscape(stage, crossing);

        var player = Ferry.Build(stage, crossing, Waters);
        // Quay, the marker and the counters all read through the player, so the player and this
        // controller come before them.
        player.pasController = Pier(stage, crossing);
        Quay(stage, crossing, player);
        stage.Pad(crossing.Boatyard, Icons.Up, "UPGRADE", colour: Palette.Purple).Node.Tagged("upgrade");
        // CopySign moves the building outward from its pad, to whichever side the pad is on: a pad
        // at x = -4 puts it at -6.9, outside the waters, which end at -5.8.
        stage.Place(
            BoatModels.Boatyard,
            crossing.Boatyard + Axis.Right * float.CopySign(2.9f, crossing.Boatyard.X),
            180
        );
        // Points to the pier while the boat is empty and to the quay as soon as anyone is aboard.
        stage.GuideMarker(() => (player.currentPas > 0 ? crossing.Drop : crossing.PickUp) + new Vector3(0, 0.9f, 0.8f));
        Interface(stage, player, crossing);
    }

    static void Landscape(Stage stage, Crossing crossing)
    {
        stage.Sea(colour: crossing.Water, extent: new(24, 48));
        stage.Yard(Waters, FenceStyle.None);
        foreach (var bank in crossing.Banks)
            bank.Lay(stage, crossing.Beach, shallows: crossing.Water.Lighter(0.3f));
        crossing.Dress(stage);
        foreach (var spot in crossing.Rocks)
            Rock(stage, spot, crossing.Rock);
        // Every second shark circles the other way. The tag makes touching one sink the ferry,
        // just as a rock does.
        foreach (var (index, (centre, radius)) in crossing.Sharks.Index())
            Sharks.Circling(stage, centre, radius, type: index % 2).Node.Tagged("bad");
    }

    /// <summary>Lays the jetty of a zone, and gives a place on it for each passenger.</summary>
    static IEnumerable<Vector3> Jetty(Stage stage, Vector3 zone)
    {
        // On the near shore it lies further back, or the heads would hide the zone's caption.
        var landward = zone.Z > Waters.Centre.Z ? 3 : -3.9f;
        // The deck stands 0.05 above the land. With the waters' middle at z = 3.5, a pick-up at
        // -5.2 gets its jetty at -9.1, and a drop at 11.6 gets one at 14.6.
        var deck = new Area(4.5f, 2.7f, zone + new Vector3(0, Bank.Height + 0.05f, landward));
        stage.Place(BoatModels.Jetty(deck.Width + 0.4f, deck.Depth + 0.4f), deck.Centre);
        return deck.Grid(MostPassengers / 3, 3);
    }

    static boatPassengerController Pier(Stage stage, Crossing crossing)
    {
        var dock = stage.Pad(crossing.PickUp, Icons.Person, "PICK UP", colour: Palette.Orange).Node.Tagged("wc");
        Node[] figures = [.. Jetty(stage, crossing.PickUp).Select(Waiting)];
        // All 15 figures are made, and the controller's Start shows only as many as the crossing
        // has passengers.
        return dock.Add(new boatPassengerController { pasCount = crossing.Passengers, p = figures });

        // The tag "good" is what boatPlayer looks for to decide whether anyone still waits.
        Node Waiting(Vector3 spot, int index) =>
            stage
                .CheapPerson(Look.Any(stage.Random), spot, size: 0.8f)
                .Turned(stage.Random.Float(140, 220))
                .Playing(index % 3 == 0 ? Clips.Wave : Clips.Idle)
                .Tagged("good");
    }

    /// <summary>Everyone who is neither waiting nor aboard cheers on the quay.</summary>
    static void Quay(Stage stage, Crossing crossing, boatPlayer player)
    {
        var quay = stage.Pad(crossing.Drop, Icons.Coin, "DROP", colour: Palette.Green).Node.Tagged("sell");
        Node[] figures =
        [
            .. Jetty(stage, crossing.Drop)
                .Select(spot =>
                    stage.Place(People.Cheap(Look.Any(stage.Random), Clips.Cheer), spot, 180).Scaled(0.75f).Hidden()
                ),
        ];
        // Those delivered are counted by subtraction: of 12 passengers, with 5 waiting and 3
        // aboard, 4 cheer.
        quay.Add(
            new Readout(() =>
                figures.ShowFirst(crossing.Passengers - player.pasController.pasCount - player.currentPas)
            )
        );
    }

    static void Rock(Stage stage, Vector3 spot, Colour stone)
    {
        stage.Place(BoatModels.Foam, spot).Shadowless();
        // The trigger is 6 tall, so the boat meets it whatever height boatRock gives the stone.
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
        // Counts from the crossing's place in Crossings.All, so the order there sets the numbers
        // shown.
        hud.LevelLabel($"LEVEL {Array.IndexOf(Crossings.All, crossing) + 1}");
        hud.Counter(Icons.Person, new(-370, Hud.TopRow)).Reads(() => player.pasController.pasCount.Text());
        hud.Hint("Drag to sail. Ferry everyone across!");

        var menu = player.upgradeMenu = hud.Sheet("Boatyard", player.close).Hidden();
        var cards = menu.CardRow(2, () => player.money);
        (player.capacityLevelText, player.capacityPriceText) = cards.Add("Seats", Icons.Person, player.upgradeCapacity);
        (player.speedLevelText, player.speedPriceText) = cards.Add("Speed", Icons.Speed, player.upgradeSpeed);

        player.winMenu = hud.WinPanel(line: "The pier is empty");
        player.winPar = stage.WinConfetti();
        player.failText = hud.FailPanel(Retry, "SUNK!", "Steer clear of rocks and sharks");

        void Retry()
        {
            // Sinking set the time scale to 0, so it must be restored before the level starts
            // again.
            stage.World.TimeScale = 1;
            stage.World.Reload();
        }
    }
}
