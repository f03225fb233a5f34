/*
 * Lays out one playable field from a Fields entry. Build sizes the yard round the plan, puts in
 * the ground and the farm, then the saucer, its HUD, the sale pad and the camera, and last the
 * crops and ponds read from the plan's letters. The saucer comes before the HUD, which fills in
 * its fields, and the HUD before the camera, which needs the upgrade menu.
 */
namespace Fairground.Games.Growing.Ufo;

/// <summary>A fenced field with a landing spot and a sale pad at its near edge, and farm buildings round it.</summary>
static class UfoScene
{
    const float FieldNear = 1.5f;
    const float Headland = 2.2f;
    const float Deck = 5;

    public static void Build(Stage stage, Fields field)
    {
        stage.Theme = field.Theme;
        var planted = Plans.AreaOf(field.Plan, field.Cell, FieldNear);
        // The yard is at least 12 wide, from -6 to 6, however narrow the plan, so the landing spot
        // and the sale pad fit in front of the crops.
        var yard = Area.Between(
            MathF.Min(planted.Left - Headland, -Deck - 1),
            MathF.Max(planted.Right + Headland, Deck + 1),
            -Deck,
            planted.Far + Headland
        );
        stage.Ground(yard);
        stage.Yard(yard);
        stage.Soil(planted.Grown(0.5f));
        stage.Scatter(yard.Grown(1.2f), band: 8, spacing: 3.2f);
        Farm(stage, yard);

        var player = Saucer.Build(stage);
        UfoHud.Build(stage, player);
        var sell = stage.Pad(field.Sale, Icons.Coin, "SELL", size: 2.2f, colour: Palette.Green).Node.Tagged("sell");
        // The sign of X pushes the counter outward from the pad: a pad at 2.5 puts it at 4.4, one
        // at -2.5 at -4.4.
        stage
            .Place(Props.Counter(Palette.Green), field.Sale + new Vector3(MathF.Sign(field.Sale.X) * 1.9f, 0, 0.2f))
            .Solid();
        // A null target means there is nothing to point at; the pad becomes the target once the
        // holds have no room.
        player.Node.GuideArrow(ArrowStyle.Driving, () => player.HasRoom ? null : sell);
        var followed = Area.Between(yard.Left + 2.5f, yard.Right - 2.5f, yard.Near + 5, yard.Far - 3);
        stage.Camera.Follow(player.Node, offset: field.Camera).Within(followed, unless: player.upgradeMenu);

        var crops = new Crops(stage);
        var plot = planted.Plot(field.Plan).ToList();
        // The place in "GYBP" plus one is the crop number: G is 1, Y 2, B 3 and P 4.
        foreach (var (letter, at) in plot.Where(cell => cell.Item1 != 'W'))
            crops.Plant(at, "GYBP".IndexOf(letter) + 1);
        var ponds = plot.Where(cell => cell.Item1 == 'W').Select(cell => cell.Item2).ToList();
        // Water cannot take an empty list, and the first field has no W.
        if (ponds.Count > 0)
            crops.Water(ponds, field.Cell);
    }

    /// <summary>A barn and a silo beyond the far fence, and a haystack by the side.</summary>
    static void Farm(Stage stage, Area yard)
    {
        stage.Place(Buildings.Barn(), new(yard.Left + 3, 0, yard.Far + 4.5f), yaw: 180).Solid();
        stage.Place(Buildings.Silo(), new(yard.Right - 2, 0, yard.Far + 4), yaw: 180).Solid();
        stage.Place(Props.HayBale(), new(yard.Right + 1.8f, 0, yard.Near + 3), yaw: 30).Solid();
    }
}
