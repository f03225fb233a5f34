namespace Fairground.Games.Puzzles.CarSort;

/// <summary>
/// A car park seen from above: a row of marked bays along the back, each for fuel, electric or accessible cars, a
/// strip in front of them where a car backing out turns, a driving lane across the middle, and four cars of four
/// kinds waiting at the front. It lies before a supermarket, kerbed round, with trees and lamps on the pavement and a
/// road past its entrance.
/// </summary>
static class CarSortScene
{
    const float CarSize = 0.75f;
    const float BayWidth = 1.9f;
    const float BayZ = 4.6f;

    /// <summary>Where the driving area of the lot ends and the bays begin.</summary>
    const float BayMouth = 3.4f;
    const float DriveDepth = 10f;

    public static readonly int[] BayTypes =
    [
        carsortPark.Fuel,
        carsortPark.Electric,
        carsortPark.Accessible,
        carsortPark.Electric,
    ];
    public static readonly int[] CarTypes = [0, 1, 2, 3];
    static readonly Colour[] CarPaints = [Palette.Coral, Palette.Yellow, Palette.Lime, Palette.Sky];
    static readonly Colour[] KindColours = [Palette.Blue, Palette.Orange, Palette.Green, Palette.Blue];

    public static void Build(Stage stage)
    {
        stage.World.TimeScale = 1;
        stage.Theme = Theme.City;
        stage.Ground();
        var lot = new Area(9, 14.5f, new(0, 0, 0.6f));
        stage.Clearing(lot, Palette.Asphalt);
        // Cars drive about the front of the lot and into a bay only straight along its middle, so they park nose in.
        stage.WalkableFloor(lot with { Depth = DriveDepth, Centre = new(0, 0, BayMouth - DriveDepth / 2) });

        var player = stage.Empty("player").Add<carsortPlayer>();
        for (var i = 0; i < BayTypes.Length; i++)
            Bay(stage, player, new((i - 1.5f) * BayWidth, 0, BayZ), BayTypes[i]);
        stage.Empty("bluff", new(0, 0, 0.7f)).Tagged("bluff").Trigger(Collider.Box(new(9, 0.4f, 0.6f), Axis.Up * 0.2f));
        var lane = stage.Place(CarSortModels.Lane(8.6f), new(0, 0, -1)).Named("lane").Tagged("wc");
        lane.Trigger(Collider.Box(new(8.6f, 0.2f, 1.2f), Axis.Up * 0.1f));
        lane.Add(new carsortPark { isRealpark = false, player = player });

        player.cars =
        [
            .. CarTypes.Select((type, i) => Car(stage, player, new((i - 1.5f) * 1.8f, 0, -3.8f), type, CarPaints[i])),
        ];
        player.winPanel = stage.Hud.WinPanel(stage.World.Reload, line: "Well parked", caption: "Again");

        Surroundings(stage, lot);
        stage.Camera.Watch(new(0, 0, 0.6f), new(0, 21, -9.5f));
        stage.Hud.Hint("Tap a car, then a bay that suits it");
        stage.Hud.KeyLegend(("w", "Win panel"));
    }

    static void Bay(Stage stage, carsortPlayer player, Vector3 at, int type)
    {
        var floor = Palette.Asphalt.Mixed(KindColours[type], 0.22f);
        var bay = stage.Place(CarSortModels.Bay(BayWidth, floor), at).Named("bay").Tagged("wc");
        bay.Trigger(Collider.Box(new(BayWidth - 0.3f, 1, 2), new(0, 0.5f, 0.5f)));
        bay.With(Walkable.Rectangle(0.6f, BayZ - BayMouth + 0.9f, new(0, 0, (BayMouth - BayZ - 0.9f) / 2 + 0.05f)));
        bay.Add(
            new carsortPark
            {
                isRealpark = true,
                type = type,
                player = player,
            }
        );
        Badge(bay, new(0, 0.05f, 1.9f), KindColours[type], type, 0.8f);
    }

    /// <summary>
    /// The place round the lot: a kerb with the entrance toward the road, the supermarket behind the bays with a
    /// charger or a pump at the head of each bay that needs one, arrows on the tarmac, and trees, lamps and trolleys
    /// on the pavement.
    /// </summary>
    static void Surroundings(Stage stage, Area lot)
    {
        const float Entrance = 4;
        stage.Place(CarSortModels.Kerb(lot.Width, lot.Depth, Entrance), lot.Centre);
        var road = lot.Near - 2.8f;
        stage.Road(4, new(-16, 0, road), new(16, 0, road));
        stage.Stripes(new Area(3.4f, 3.6f, new(-5.5f, 0.02f, road)), 6, 0.4f);
        stage.Place(Buildings.Shop(Palette.Cream, Palette.Green), new(0, 0, lot.Far + 4.4f), 180).Scaled(1.55f);
        stage.Place(Buildings.CityBlock(Palette.Sky, 2), new(-9, 0, lot.Far + 3.2f), 180);
        stage.Place(Buildings.CityBlock(Palette.Coral, 3), new(9, 0, lot.Far + 3.6f), 180);

        for (var i = 0; i < BayTypes.Length; i++)
        {
            var head = new Vector3((i - 1.5f) * BayWidth + 0.55f, 0, lot.Far - 0.55f);
            if (BayTypes[i] == carsortPark.Electric)
                stage.Place(CarSortModels.Charger, head, 180);
            else if (BayTypes[i] == carsortPark.Fuel)
                stage.Place(CarSortModels.Pump, head, 180);
        }
        stage.Stripes(new Area(lot.Width - 0.6f, 1.1f, new(0, 0, 0.9f)), 15, 0.28f, Palette.White.Darker(0.06f));
        stage.Place(CarSortModels.ArrowMark, new(-2.6f, 0, 2.2f), 180).Shadowless();
        stage.Place(CarSortModels.ArrowMark, new(2.6f, 0, 2.2f)).Shadowless();

        foreach (var side in (float[])[-1, 1])
        {
            var x = side * (lot.Width / 2 + 1.05f);
            foreach (var z in (float[])[-4.5f, 3.5f])
            {
                stage.Place(CarSortModels.Planter, new(x, 0, z));
                stage.Place(Nature.Tree(), new(x, 0.45f, z)).Scaled(0.8f);
            }
            stage.Place(Props.LampPost(), new(x, 0, -0.5f));
            stage.Place(Props.LampPost(), new(side * (lot.Width / 2 + 0.7f), 0, lot.Far + 0.7f));
        }
        stage.Place(CarSortModels.TrolleyShelter, new(-lot.Width / 2 - 1.3f, 0, 7), 90);
        stage.Place(Props.Bench(), new(lot.Width / 2 + 1.3f, 0, 7), -90);
        stage.Place(Props.Bin(), new(lot.Width / 2 + 1.2f, 0, 5.6f));
    }

    static carsortCar Car(Stage stage, carsortPlayer player, Vector3 at, int type, Colour paint)
    {
        var root = stage.Vehicle(Vehicles.Car(paint), at, size: CarSize).Root.Named("car");
        root.Solid(Collider.Box(new(1.3f, 1.1f, 2.4f), Axis.Up * 0.55f)).Kinematic();
        var agent = new Agent
        {
            Radius = 0.8f,
            Speed = 3.5f,
            Enabled = false,
        };
        root.With(agent);
        var arrow = root.Sign(new(0, 2.6f, 0), 1.1f, isOnTop: true).Named("arrow");
        arrow.Icon(Icons.Arrow, 120).Node.Turned(0, 0, -90);
        arrow.Add(new Bob(Axis.Up * 0.2f));
        arrow.Hide();
        var judge = root.Sign(new(0, 1.4f, -0.9f), 0.9f, isOnTop: true);
        var green = judge.Panel(new(110), Palette.Green).Node.Named("green");
        green.Icon(Icons.Check, 80);
        var red = judge.Panel(new(110), Palette.Red).Node.Named("red");
        red.Icon(Icons.Cross, 70);
        green.Hide();
        red.Hide();
        Node[] kinds =
        [
            .. Enumerable.Range(0, 4).Select(kind => Badge(root, new(0, 1.3f, 0.3f), KindColours[kind], kind, 0.75f)),
        ];
        return root.Add(
            new carsortCar
            {
                type = type,
                player = player,
                arrow = arrow,
                parkIcon = kinds[0],
                gasIcon = kinds[1],
                electricIcon = kinds[2],
                disabledIcon = kinds[3],
                greenIcon = green,
                redIcon = red,
                agent = agent,
            }
        );
    }

    /// <summary>A round-cornered plate with the mark of a kind of car: P, a pump, a bolt or a person.</summary>
    static Node Badge(Node on, Vector3 at, Colour colour, int kind, float scale)
    {
        var sign = on.Sign(at, scale).Named("kind");
        var plate = sign.Panel(new(120), colour);
        (plate.Border, plate.BorderColour) = (6, Palette.White);
        if (kind == 0)
            plate.Node.Text("P", 80, new(0, 4));
        else
            plate.Node.Icon(
                kind switch
                {
                    1 => Icons.Fuel,
                    2 => Icons.Speed,
                    _ => Icons.Person,
                },
                84
            );
        return sign;
    }
}
