namespace Fairground.Games.Fields.Harvest;

/// <summary>A fenced field with a forecourt, where the combine waits on the upgrade pad beside the buyer's stall.</summary>
static class HarvestScene
{
    const float FieldNear = 4;
    const float ForecourtNear = -2.6f;
    const float Headland = 1.2f;

    public static void Build(Stage stage, Field field)
    {
        stage.Theme = field.Theme;
        var planted = Plans.AreaOf(field.Plan, field.Cell, FieldNear);
        var yard = Area.Between(
            planted.Left - Headland,
            planted.Right + Headland,
            ForecourtNear,
            planted.Far + Headland
        );
        stage.Ground();
        stage.Yard(yard);
        stage.Scatter(yard.Grown(1.2f), band: 9, keepClear: new Area(field.Clearance, 10, new(0, 0, yard.Far + 5)));
        stage.Clearing(Area.Between(yard.Left + 0.4f, yard.Right - 0.4f, yard.Near + 0.4f, planted.Near - 1.3f));
        field.Dress(stage, planted);

        var player = Combine.Build(stage);
        HarvestHud.Build(stage, player);
        stage.Camera.Follow(player.Node, offset: new(0, 19, -13), ahead: new(0, 0, 0.2f));
        Pads(stage, player);

        var crops = new Crops(stage);
        foreach (var (letter, at) in planted.Plot(field.Plan))
            crops.Plant(letter, at);
        crops.Border(yard);
    }

    static void Pads(Stage stage, harvestPlayer player)
    {
        player.upgradeParent = stage
            .Pad(default, Icons.Gear, size: 3.6f, colour: Palette.Purple)
            .Node.Tagged("upgrade");

        var pad = stage.Pad(new(3.7f, 0, 0.9f), Icons.Capacity, "SELL", colour: Palette.Green);
        (player.sellParent, player.sellText) = (pad.Node.Tagged("sell"), pad.Price);
        player.sellPoint = stage.Place(Props.Counter(Palette.Green), new(3.7f, 0, -1.4f)).Solid();
        stage.Person(Look.Farmer, new(3.7f, 0, -2.2f));
        stage.Place(Props.Barrel(Palette.Red), new(-4.6f, 0, -1.6f)).Solid();
        stage.Place(Props.Crate(), new(-3.5f, 0, -1.7f), yaw: 15).Solid();

        player.moneyPrefab = stage
            .Place(Props.Bill())
            .With(new Toss(up: 0, sideways: 0.6f, rest: 1.1f))
            .With(new Lifetime(2))
            .AsTemplate();
        player.Node.Guide(() => player.HasRoom ? null : pad.Node);
    }
}
