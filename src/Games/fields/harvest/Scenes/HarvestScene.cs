namespace Fairground.Games.Fields.Harvest;

/// <summary>A fenced field with a narrow deck, where the combine waits between the fuel pump and the buyer's pad.</summary>
static class HarvestScene
{
    const float FieldNear = 3.3f;
    const float DeckNear = -1.9f;
    const float Headland = 0.9f;

    public static void Build(Stage stage, Field field)
    {
        stage.Theme = field.Theme;
        var planted = Plans.AreaOf(field.Plan, field.Cell, FieldNear);
        var yard = Area.Between(planted.Left - Headland, planted.Right + Headland, DeckNear, planted.Far + Headland);
        stage.Ground(yard);
        stage.Yard(yard);
        var landmarks = new Area(field.Clearance, 9, new(0, 0, yard.Far + 4.5f));
        stage.Scatter(yard.Grown(1.2f), band: 8, spacing: 3.2f, keepClear: landmarks);
        field.Dress(stage, planted);
        Deck(stage, Area.Between(yard.Left + 0.3f, yard.Right - 0.3f, yard.Near + 0.2f, planted.Near - 0.8f));

        var player = Combine.Build(stage);
        HarvestHud.Build(stage, player);
        Pads(stage, player);
        var followed = Area.Between(yard.Left + 2.8f, yard.Right - 2.8f, yard.Near + 7.6f, yard.Far - 4);
        stage.Camera.Follow(player.Node, offset: new(0, 16, -12.5f)).Within(followed, unless: player.upgradeMenu);

        var crops = new Crops(stage);
        foreach (var (letter, at) in planted.Plot(field.Plan))
            crops.Plant(letter, at);
        crops.Border(yard);
    }

    static void Deck(Stage stage, Area deck)
    {
        stage.Planks(deck, stage.Theme.Path);
        stage.Place(Landmarks.FuelPump, new(-2.9f, 0, 0.2f), yaw: 180).Solid();
        stage.Place(Props.Barrel(Palette.Blue), new(-4.1f, 0, 0.3f)).Solid();
        stage.Place(Props.Crate(), new(-3.9f, 0, -1), yaw: 15).Solid();
        stage.Place(Props.Sack(), new(-2.7f, 0, -1.1f)).Solid();
    }

    static void Pads(Stage stage, harvestPlayer player)
    {
        player.upgradeParent = stage
            .Pad(default, Icons.Gear, size: 3.3f, colour: Palette.Purple)
            .Node.Tagged("upgrade");

        var pad = stage.Pad(new(3.1f, 0, 0.9f), Icons.Capacity, "UNLOAD", colour: Palette.Green);
        (player.sellParent, player.sellText) = (pad.Node.Tagged("sell"), pad.Price);
        player.sellPoint = stage.Place(Props.Counter(Palette.Green), new(3.1f, 0, -1.2f)).Solid();
        stage.Person(Look.Farmer, new(4.9f, 0, -0.7f)).Turned(230).Solid(Collider.Cylinder(0.4f, 3));

        player.moneyPrefab = stage
            .Place(Props.Bill())
            .With(new Toss(up: 0, sideways: 0.6f, rest: 1.1f))
            .With(new Lifetime(2))
            .AsTemplate();
        player.Node.GuideArrow(ArrowStyle.Driving, () => player.HasRoom ? null : pad.Node);
    }
}
