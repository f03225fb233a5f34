namespace Fairground.Games.Shops.Fruit;

/// <summary>The place itself, as the sun goes down: mown grass, the stall, the cider barn and strings of lamps.</summary>
static class Orchard
{
    static readonly Theme Evening = Theme.Orchard with
    {
        Lighting = Theme.Orchard.Lighting with
        {
            SunDirection = Vector3.Normalize(new(-0.9f, -0.62f, 0.4f)),
            Sun = Colour.Hex(0xFFE0A8),
            SkyAmbient = Colour.Hex(0xBFA6DC),
            Horizon = Colour.Hex(0xFFAE78),
            FogStart = 28,
            FogEnd = 85,
        },
        Ground = Colour.Hex(0xA0D45C),
    };

    public static void Build(Stage stage)
    {
        var yard = FruitScene.Yard;
        stage.Theme = Evening;
        stage.Ground();
        stage.Yard(yard);
        stage.WalkableFloor(yard);
        stage.Path(1.7f, new(0, 0, -22), new(0, 0, -5));
        stage.Clearing(Area.Between(-5.3f, 5.3f, -7.2f, -2.6f));
        foreach (var spot in FruitScene.Plots.Append(FruitScene.FirstTree))
            stage.Place(FarmModels.TreeBed, spot).Shadowless();

        Stations(stage);
        Farmstead(stage);
        stage.Scatter(
            yard.Grown(0.6f),
            band: 11,
            spacing: 3.8f,
            Area.Between(-7, 7, 12, 22),
            Area.Between(-6, 6, -12, -7),
            Area.Between(-1.5f, 1.5f, -22, -7)
        );
    }

    static void Stations(Stage stage)
    {
        var stall = stage.Place(FarmModels.Stall, FruitScene.SalePad + new Vector3(-0.1f, 0, 2.5f)).Blocking();
        stall.Person(Look.Elder, new(1.85f, 0, 0), size: 1.1f).Turned(170).Playing(Clips.Wave).Blocking(0.3f);
        stage.Place(FarmModels.ToolRack, FruitScene.HirePad + new Vector3(0.3f, 0, 2.3f)).Blocking();
        stage
            .Vehicle(Vehicles.Pickup(Palette.Teal), new(-3.4f, 0, -9.8f), heading: 80)
            .Body.Place(AppleModels.Crate, new(0, 0.95f, -0.9f), yaw: 90);
        foreach (var spot in new Area(3.2f, 2.4f, new(3.2f, 0, -9.8f)).Grid(2, 2))
            stage.Place(AppleModels.Crate, spot, stage.Random.Float(-15, 15));
    }

    static void Farmstead(Stage stage)
    {
        stage.Place(Buildings.Barn(), new(-2.6f, 0, 18), yaw: 172);
        stage.Place(FarmModels.CiderPress, new(2.6f, 0, 15.2f)).Scaled(1.2f);
        foreach (var spot in new Area(2.2f, 2.2f, new(5.2f, 0, 15.4f)).Grid(2, 2))
            stage.Place(Props.Barrel(), spot);
        stage.Place(Buildings.Windmill(), new(4.4f, 0, 20.5f), yaw: 195);
        foreach (
            var (at, yaw) in new (Vector3, float)[]
            {
                (new(0, 0, 13), 0),
                (new(-6, 0, 7), 90),
                (new(6, 0, 7), 90),
                (new(-6, 0, -5), 90),
                (new(6, 0, -5), 90),
            }
        )
        {
            stage.Place(FarmModels.LampLine, at, yaw);
            stage.Place(FarmModels.Lamps, at, yaw).Shadowless().Get<Renderer>().Glows = true;
        }
    }
}
