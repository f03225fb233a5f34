/*
 * Lays out one level from its Field: the areas first, then ground and landmarks, the deck, the
 * combine, the HUD, the pads and the crops. The areas derive from one another, plan to planted to
 * yard to deck, so a new cell size or shift carries through. The combine must come before the HUD
 * and the pads, because both fill in fields of its harvestPlayer.
 */
namespace Fairground.Games.Fields.Harvest;

/// <summary>A fenced field with a narrow deck, where the combine waits between the fuel pump and the buyer's pad.</summary>
static class HarvestScene
{
    const float FieldNear = 3.3f;
    const float DeckNear = -1.9f;
    const float Headland = 0.9f;

    /// <summary>Half the width that the deck's pads and props need, however narrow the field.</summary>
    const float DeckReach = 5.6f;

    public static void Build(Stage stage, Field field)
    {
        stage.Theme = field.Theme;
        var plan = Plans.AreaOf(field.Plan, field.Cell, FieldNear);
        var planted = plan with { Centre = plan.Centre + Axis.Right * field.Shift };
        // Left and right are settled separately, by the headland or by the deck's reach, whichever
        // lies further out: a planted edge at 2.9 gives 3.8, so 5.6 is used.
        var yard = Area.Between(
            MathF.Min(planted.Left - Headland, -DeckReach),
            MathF.Max(planted.Right + Headland, DeckReach),
            DeckNear,
            planted.Far + Headland
        );
        stage.Ground(yard);
        stage.Yard(yard);
        // The strip is 9 deep with its centre 4.5 past the far fence, so it starts at the fence
        // itself.
        var landmarks = new Area(field.Clearance, 9, new(planted.Centre.X, 0, yard.Far + 4.5f));
        stage.Scatter(yard.Grown(1.2f), band: 8, spacing: 3.2f, keepClear: landmarks);
        field.Dress(stage, planted);
        var side = field.Mirrored ? -1 : 1;
        var deck = Area.Between(yard.Left + 0.3f, yard.Right - 0.3f, yard.Near + 0.2f, planted.Near - 0.8f);
        Deck(stage, deck, side, field.Stores);

        var player = Combine.Build(stage);
        HarvestHud.Build(stage, player);
        Pads(stage, player, side);
        var followed = Area.Between(yard.Left + 2.8f, yard.Right - 2.8f, yard.Near + 7.6f, yard.Far - 4);
        // HarvestHud.Build sets upgradeMenu, so this must come after that call.
        stage.Camera.Follow(player.Node, offset: field.Camera).Within(followed, unless: player.upgradeMenu);

        var crops = new Crops(stage);
        foreach (var (letter, at) in planted.Plot(field.Plan))
            crops.Plant(letter, at);
        crops.Border(yard);
    }

    /// <summary>The fuel pump and its stores stand on the other side from the buyer, whose side is <paramref name="side"/>.</summary>
    static void Deck(Stage stage, Area deck, int side, (Mesh Thing, float Size)[] stores)
    {
        stage.Planks(deck, stage.Theme.Path);
        stage.Place(Landmarks.FuelPump, new(-2.9f * side, 0, 0.2f), yaw: 180).Solid();
        // There are three spots, so a longer list of stores would run past the end. A side of -1
        // mirrors both the places and the turns.
        Vector3[] spots = [new(-4.1f * side, 0, 0.3f), new(-3.9f * side, 0, -1), new(-2.7f * side, 0, -1.1f)];
        foreach (var (i, (thing, size)) in stores.Index())
            stage.Place(thing, spots[i], yaw: 15 * i * side).Scaled(size).Solid();
    }

    static void Pads(Stage stage, harvestPlayer player, int side)
    {
        player.upgradeParent = stage
            .Pad(default, Icons.Gear, size: 3.3f, colour: Palette.Purple)
            .Node.Tagged("upgrade");

        var pad = stage.Pad(new(3.1f * side, 0, 0.9f), Icons.Capacity, "UNLOAD", colour: Palette.Green);
        (player.sellParent, player.sellText) = (pad.Node.Tagged("sell"), pad.Price);
        player.sellPoint = stage.Place(Props.Counter(Palette.Green), new(3.1f * side, 0, -1.2f)).Solid();
        stage.Person(Look.Farmer, new(4.9f * side, 0, -0.7f)).Turned(180 + 50 * side).Solid(Collider.Cylinder(0.4f, 3));

        player.moneyPrefab = stage
            .Place(Props.Bill())
            .With(new Toss(up: 0, sideways: 0.6f, rest: 1.1f))
            .With(new Lifetime(2))
            .AsTemplate();
        // The target is null while there is room, so the arrow has somewhere to point only once
        // the load must be sold.
        player.Node.GuideArrow(ArrowStyle.Driving, () => player.HasRoom ? null : pad.Node);
    }
}
