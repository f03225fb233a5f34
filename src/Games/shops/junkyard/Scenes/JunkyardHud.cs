/*
 * Connects the player to the screen: joystick, key legend, order panel, prompt and guide arrow.
 * The prompt and the arrow both ask Next, which works out the advice from the state of the player
 * and the stations, so the text and the arrow agree.
 */
namespace Fairground.Games.Shops.Junkyard;

/// <summary>The order panel, the keys, and a line that says what comes next.</summary>
static class JunkyardHud
{
    public static void Build(Stage stage, junkyardPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.joystick.DragCue();
        hud.KeyLegend(("a", "Press"), ("s", "Factory"), ("d", "Showroom"), ("f", "Customer"), ("h", "Order"));
        // Passed as a function, not a value, so that the advice can be worked out afresh as the
        // game changes.
        hud.Prompter(() => Next(player).Cue);
        player.Node.GuideArrow(ArrowStyle.OnFoot, () => Next(player).Goal);
        OrderPanel(hud, player);
    }

    static void OrderPanel(Hud hud, junkyardPlayer player)
    {
        var board = hud.Node.Panel(new(860, 300), Palette.Cream, new(0, -475));
        board.IsHittable = true;
        var panel = player.orderPanel = board.Node;
        player.orderText = panel.Text("", 56, new(0, 85), Palette.Ink, new(780, 70));
        panel.Button("-", player.decreaseOrder, new(-310, -45), new(150, 130), Palette.Brick).Caption().FontSize = 100;
        panel.Button("+", player.increaseOrder, new(310, -45), new(150, 130), Palette.Blue).Caption().FontSize = 100;
        panel.Button("Order", player.order, new(0, -45), new(400, 130));
    }

    /// <summary>The most useful thing to do now, and where to go for it.</summary>
    static (Cue Cue, Node? Goal) Next(junkyardPlayer player)
    {
        // The first test that holds wins, so the order of the tests is the order of priority.
        var world = player.World;
        if (player.orderPanel.Active)
            return (new("Order wrecks: three make one car"), null);
        // With a car in hand but every place taken, this falls through, and the next test may
        // suggest a customer instead.
        if (player.carCount > 0 && player.galleryPlaces.Any(place => !place.isColliding))
            return (new("Send the car to the showroom", Key.D), player.galleryPlaces[1].Node);
        if (world.All<junkyardNavmeshcar>().Any(car => !car.isReserved))
            return (new("Call a customer", Key.F), player.galleryPlaces[1].Node);
        if (player.wreckCount > 0 && player.presser.HasRoom)
            return (new("Put a wreck in the press", Key.A), player.presser.Node);
        if (player.pressedWreckCount > 0)
            return (new("Feed the factory: three make one car", Key.S), player.factory.Node);
        // Nearest compares things within one tag only, so a finished car comes before a wreck that
        // lies closer. A tag with nothing in the world gives null and the loop moves on.
        foreach (
            var (tag, line) in new[]
            {
                ("good", "Fetch the new car"),
                ("coin", "Pick up the wrecks"),
                ("wc", "Pick up the pressed scrap"),
            }
        )
            if (world.AllTagged(tag).Nearest(player.Node.Position) is { } thing)
                return (new(line), thing);
        // From here the player can only wait, so the arrow points at the station that is busy.
        if (player.presser.isPressing || player.presser.wreckCount > 0)
            return (new("The press is at work"), player.presser.Node);
        if (player.factory.isProducing || player.factory.wreckCount >= junkyardFactory.WrecksPerCar)
            return (new("The factory is at work"), player.factory.Node);
        return (new("Order more wrecks", Key.H), null);
    }
}
