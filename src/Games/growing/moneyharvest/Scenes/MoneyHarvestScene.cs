namespace Fairground.Games.Growing.MoneyHarvest;

/// <summary>
/// A field at harvest: rows of money plants, beds of diamonds between them, the cutter working the head of the field
/// and the farmer strolling between a crate of cut diamonds and the takings, all seen whole from one spot.
/// </summary>
static class MoneyHarvestScene
{
    const int Columns = 5;
    const int Rows = 7;
    const float Pitch = 1.5f;

    static readonly Area Field = new(Columns * Pitch, Rows * Pitch, new(0, 0, 6.5f));
    static readonly Area Farm = Area.Between(Field.Left - 2, Field.Right + 2, -2.6f, Field.Far + 6.5f);

    /// <summary>Rows of diamonds among the plants, counted from the near side.</summary>
    static readonly int[] DiamondRows = [2, 5];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.Orchard;
        stage.Ground();
        stage.Yard(Farm, isTagged: false);
        stage.Scatter(Farm, band: 10, spacing: 3.2f);
        stage.Soil(Field.Grown(0.4f), Palette.Soil);
        stage.Camera.Watch(new(0, 0, 6.2f), offset: new(0, 17.5f, -13.5f));
        stage.Empty("screenshots").Add<ScreenshotKey>();

        var bill = stage.Place(Props.Bill()).Shadowless().AsTemplate();
        var cutter = Cutter(stage);
        Farmer(stage, bill);
        foreach (var (at, index) in Field.Grid(Columns, Rows).Select((at, index) => (at, index)))
        {
            stage.Place(HarvestModels.Mound, at).Shadowless();
            if (DiamondRows.Contains(index / Columns))
                Diamond(stage, at, bill);
            else
                Plant(stage, at, bill, cutter);
        }
    }

    static void Plant(Stage stage, Vector3 at, Template bill, Node cutter) =>
        stage
            .Place(HarvestModels.MoneyPlant, at.Jittered(0.2f, stage.Random), yaw: stage.Random.Float(0, 360))
            .Tagged("plant")
            .Trigger(Collider.Cylinder(0.4f, 2.2f, Axis.Up * 1.1f))
            .Kinematic()
            .With(new moneyharvestPlant { moneyPrefab = bill, cutter = cutter });

    static void Diamond(Stage stage, Vector3 at, Template bill) =>
        stage
            .Place(Props.Gem(Palette.Water), at + Axis.Up * 0.08f)
            .Scaled(1.3f)
            .Tagged("diamond")
            .With(new moneyharvestDiamond { moneyPrefab = bill });

    /// <summary>The cutter, working to and fro along the head of the field with its exhaust smoking.</summary>
    static Node Cutter(Stage stage)
    {
        var (left, right) = (
            new Vector3(Field.Left + 2, 0, Field.Far + 3.4f),
            new Vector3(Field.Right - 2, 0, Field.Far + 3.4f)
        );
        var combine = stage.Vehicle(Vehicles.Combine(Palette.Red), left).Rolling();
        // The body's shadow covers the wheels'.
        foreach (var wheel in combine.Wheels)
            wheel.Shadowless();
        combine.Root.Place(Vehicles.CombineHeader(Palette.Red), Vehicles.HeaderPlace);
        combine.Body.Effect(Effects.Exhaust(0.7f), new(-0.68f, 2.1f, 0));
        combine.Root.Add(new Waypoints([right, left], speed: 1.6f));
        return combine.Root.Named("cutter");
    }

    /// <summary>The farmer, by a crate with a cut diamond on it and a stack of the day's takings.</summary>
    static void Farmer(Stage stage, Template bill)
    {
        // The farmer strolls between the crate and the day's takings.
        stage
            .Person(Look.Farmer, new(2.2f, 0, -1.2f))
            .Tagged("Player")
            .Turned(20)
            .With(new Gait())
            .With(new Waypoints([new(-1.3f, 0, -1.0f), new(2.2f, 0, -1.2f)], speed: 1.2f));
        stage.Place(Props.Crate(), new(3.5f, 0, -1.1f), yaw: 15).Solid();
        stage
            .Place(Props.Gem(Palette.Pink), new(3.5f, 0.72f, -1.1f))
            .Shadowless()
            .Named("cut diamond")
            .With(new moneyHarvestedDiamond());
        stage.Place(Props.BillStack(), new(-2.4f, 0, -1.3f), yaw: 30).Shadowless();
        stage.Place(Props.BillStack(), new(-2.1f, 0, -0.7f), yaw: -10).Shadowless();
        stage.Place(Props.Sack(), new(-3.4f, 0, -1.0f));
    }
}
