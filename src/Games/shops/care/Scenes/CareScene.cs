/*
 * Sets up the care home: the carer with the basket, three stations, the residents and the
 * interface. The tags given to the stations are what carePlayer acts on when touched, so they must
 * match its cases. The carer is made before the residents, because the bills they pay with report
 * to Earn. After that the marker, the counter and the milestone read the live state of carer and
 * residents.
 */
namespace Fairground.Games.Shops.Care;

/// <summary>The carer, the kitchen's stations and the interface.</summary>
static class CareScene
{
    public const float FigureSize = 1.2f;

    /// <summary>
    /// Basket, first item and Settle all start from this point behind the back, so moving it moves
    /// the whole pile.
    /// </summary>
    static readonly Vector3 StackFoot = new(0, 0.1f, -0.78f);
    static readonly Look Carer = new()
    {
        Shirt = Palette.Sky,
        Trousers = Palette.Blue,
        Hair = Palette.Brick,
        HairStyle = HairStyle.Pigtails,
        Outfit = Outfit.Apron,
    };

    public static void Build(Stage stage)
    {
        Home.Dress(stage);
        var player = Carrier(stage);
        player.Node.Add(new Takings(() => player.money));
        var bread = Station(
            stage,
            "bread",
            -2.9f,
            KitchenModels.BreadTable,
            Icons.Of(KitchenModels.Loaf),
            Palette.Orange
        );
        var milk = Station(stage, "milk", 0.2f, KitchenModels.Dairy, Icons.Of(KitchenModels.Bottle), Palette.Blue);
        Station(stage, "wc", 3.2f, Props.Bin(Palette.Pine), Icons.Trash, Palette.Slate);
        var residents = Residents.MoveIn(stage, Barber.Bills.Template(stage, player.Earn));

        // Lacking looks at the open request with the least time left, bread before milk. If that
        // wants 4 bread and 2 milk and the carer has 4 and 1, it points to the milk. If nobody
        // asks, it suggests bread to a carer who has none. A null station makes the whole sum
        // null, so there is no place to mark.
        stage.GuideMarker(() => Lacking(player, residents, bread, milk)?.Position + Axis.Up * 1.3f);
        player.joystick = stage.Hud.Joystick();
        player.joystick.DragCue();
        player.moneyText = stage.Hud.MoneyCounter(Icons.Bill);
        stage
            .Hud.Counter(Icons.Capacity, new(-360, Hud.TopRow))
            .Reads(() => $"{player.breadCount + player.milkCount}/{player.capacity}");
        stage.Hud.Hint("Bring bread and milk to open doors");
        // Each resident has to be served at least once; serving one of them repeatedly does not
        // make up for another.
        stage.Hud.Milestone(
            "EVERYONE FED!",
            "Every resident has had what they asked for",
            () => residents.All(resident => resident.TimesServed > 0)
        );
    }

    static carePlayer Carrier(Stage stage)
    {
        var node = stage.PlayerOnFoot(Carer, new(0, 1, -1.6f), FigureSize).Turned(180);
        node.Place(KitchenModels.Basket, StackFoot);
        node.Add(new Readout(() => Settle(node)));
        // Both goods are named "item", which is how Settle tells them from the basket and the
        // marker node, also children of the carer.
        return node.Add(
            new carePlayer
            {
                animWalk = Clips.Walk,
                animIdle = Clips.Idle,
                spawnPos = node.Empty("top of the stack", StackFoot),
                breadPrefab = stage.Place(KitchenModels.Loaf).Scaled(1.15f, 1, 1.3f).Named("item").AsTemplate(),
                milkPrefab = stage.Place(KitchenModels.LyingBottle).Scaled(1.15f, 1, 1.3f).Named("item").AsTemplate(),
            }
        );
    }

    /// <summary>Closes the gaps that open when bread is taken from under milk.</summary>
    static void Settle(Node carrier)
    {
        // Numbered after the filter, so removed items leave no gap. If the second of three goes,
        // the third moves from place 2 to place 1, from 0.3 to 0.15 above the foot.
        foreach (var (place, item) in carrier.Children.Where(child => child is { Name: "item", IsGone: false }).Index())
            item.LocalPosition = StackFoot + Axis.Up * carePlayer.ItemHeight * place;
    }

    static Node Station(Stage stage, string tag, float x, Mesh furniture, Sprite icon, Colour colour)
    {
        // The furniture only blocks the way. The tagged pad, 2.4 in front of it, is what the carer
        // touches and what the guide marker points to.
        stage.Place(furniture, new(x, 0, -7.3f), yaw: 180).Blocking();
        return stage.Pad(new(x, 0, -4.9f), icon, size: 1.9f, colour: colour).Node.Tagged(tag);
    }

    /// <summary>The station of whatever the most pressing request needs more of.</summary>
    static Node? Lacking(carePlayer player, careResident[] residents, Node bread, Node milk) =>
        residents.Where(resident => resident.IsAsking).MinBy(resident => resident.time) switch
        {
            _ when !player.HasRoom => null,
            null => player.breadCount == 0 ? bread : null,
            var next when next.breadTask > player.breadCount => bread,
            var next => next.milkTask > player.milkCount ? milk : null,
        };
}
