namespace Fairground.Games.Merge.FoodMerge;

/// <summary>
/// A kitchen seen from the cook's side: two belts bring ingredients in, one running up and one down, with the
/// chopping board between them, and the serving counter at the far end, where customers come in from both sides.
/// </summary>
static class KitchenScene
{
    const float BeltLength = 9.6f;
    const float BeltMiddle = -5.5f;
    const float CounterZ = 0.15f;
    const float CustomerZ = 1.7f;
    const float DoorX = 8;
    const float WallX = 6.15f;
    const float BackWallZ = 6.4f;

    /// <summary>Where foods stop: the far end of the up belt, the near end of the down belt, and past either end.</summary>
    static readonly float[] Stops = [-1, -10, 7, -14];

    public static void Build(Stage stage)
    {
        stage.Theme = Theme.City with { Ground = Palette.Cream.Darker(0.05f), Accent = Palette.Coral };
        stage.Ground();
        stage.Tiles(new Area(WallX * 2, 14, new(0, 0, BeltMiddle + 0.2f)), Palette.White, Palette.Sky.Lighter(0.55f));
        stage.Tiles(new Area(22, 6, new(0, 0, CustomerZ + 0.6f)), Palette.Cream, Palette.Coral.Lighter(0.45f), 2);
        Kitchen(stage);
        Walls(stage);
        Dining(stage);

        var player = stage.Empty("kitchen").Tagged("Player").Add(new foodmergePlayer { canSelect = true });
        player.spawnpos = stage.Empty("door left", new(-DoorX, 0, CustomerZ));
        player.spawnpos2 = stage.Empty("door right", new(DoorX, 0, CustomerZ));
        var sparkle = stage.EffectTemplate(Effects.Sparkle(0.8f));
        var sushi = Food(stage, FoodModels.Sushi, 10, sparkle);
        var burger = Food(stage, FoodModels.Burger, 9, sparkle);
        var donut = Food(stage, FoodModels.Doughnut, 8, sparkle);
        var patty = Food(stage, FoodModels.Patty, 7, sparkle, burger);
        var dough = Food(stage, FoodModels.Dough, 6, sparkle, burger, donut);
        var cream = Food(stage, FoodModels.Cream, 5, sparkle, donut);
        player.milk = Food(stage, FoodModels.Milk, 0, sparkle, cream);
        player.flour = Food(stage, FoodModels.Flour, 1, sparkle, dough);
        player.meat = Food(stage, FoodModels.Meat, 2, sparkle, patty);
        player.fish = Food(stage, FoodModels.Fish, 3, sparkle, sushi);
        player.rice = Food(stage, FoodModels.Rice, 4, sparkle, sushi);
        player.customer = Customer(stage);

        stage.Camera.Watch(new(0, 1.5f, -3.7f), new(0, 21.5f, -8.2f));
        KitchenHud.Build(stage, player);
    }

    /// <summary>The belts on their units, the board between them, the chutes and the trays.</summary>
    static void Kitchen(Stage stage)
    {
        var beltTop = foodmergePlayer.SpawnHeight - Machines.BeltTop;
        foreach (var side in (float[])[-1, 1])
        {
            var x = side * foodmergePlayer.Side;
            stage.Place(FoodModels.Unit(BeltLength, 1.6f, beltTop), new(x, 0, BeltMiddle));
            stage.Place(Machines.Belt(BeltLength, 1.3f), new(x, beltTop, BeltMiddle));
            foreach (var lane in foodmergePlayer.Lanes)
                stage.Place(Props.Crate(Palette.Wood), new(side * 4.6f, 0, lane), yaw: 10 * lane).Scaled(0.9f);
            stage.Place(Props.Sack(Palette.Cream), new(side * 4.7f, 0, -9.2f), yaw: 30 * side).Scaled(0.8f);
            var end = side < 0 ? Stops[0] - 0.55f : Stops[1] + 0.55f;
            stage.Place(FoodModels.Tray, new(x, foodmergePlayer.SpawnHeight - 0.1f, end)).Shadowless();
        }
        var board = foodmergePlayer.DropHeight - 0.08f;
        stage.Place(FoodModels.Unit(BeltLength, 3.4f, board), new(0, 0, BeltMiddle));
        stage.Place(FoodModels.Board, new(0, board, -3.4f));
        stage.Place(FoodModels.Board, new(0, board, -7.6f));
        // Between the boards, clear of where foods are set down: salt and pepper, and a bowl of tomatoes.
        stage.Place(FoodModels.Condiments, new(-1.25f, board, -5.5f));
        stage.Place(FoodModels.Tomatoes, new(1.2f, board, -5.5f));
        foreach (var z in Stops)
            stage.Empty("belt end", new(0, 3, z)).Tagged("trigger").Trigger(Collider.Box(new(14, 4, 0.4f)));
    }

    /// <summary>The serving counter, the floor where customers walk, and a few tables.</summary>
    static void Dining(Stage stage)
    {
        for (var x = -4.2f; x <= 4.3f; x += 2.8f)
            stage.Place(FoodModels.Pass, new(x, 0, CounterZ), yaw: 180);
        // Wide, so that two customers coming in from both doors reach the counter before they meet, and do not
        // stop each other for good.
        stage.Zone("point", new(0, 1, CustomerZ), 1.2f);
        stage.WalkableFloor(new Area(2 * DoorX + 2, 2.2f, new(0, 0, CustomerZ)));
        foreach (var x in (float[])[-6.5f, 6.5f])
        {
            stage.Place(Props.Table(Palette.White), new(x, 0, CustomerZ + 2.4f));
            stage.Place(Props.Chair(Palette.Coral), new(x - 0.9f, 0, CustomerZ + 2.4f), yaw: 90);
            stage.Place(Props.Chair(Palette.Coral), new(x + 0.9f, 0, CustomerZ + 2.4f), yaw: -90);
        }
        foreach (var x in (float[])[-2.6f, 2.6f])
            stage.Place(Nature.Bush(Palette.Leaf), new(x, 0, BackWallZ - 0.8f)).Scaled(0.8f);
        stage.Place(Props.Barrel(Palette.Brick), new(-2.6f, 0, BackWallZ - 0.8f)).Scaled(0.6f, 0.5f, 0.6f);
        stage.Place(Props.Barrel(Palette.Brick), new(2.6f, 0, BackWallZ - 0.8f)).Scaled(0.6f, 0.5f, 0.6f);
    }

    /// <summary>
    /// The kitchen's side walls with its furniture along them, the cook's line of stoves at the near end, and the
    /// dining room's back wall with its windows and the street beyond.
    /// </summary>
    static void Walls(Stage stage)
    {
        var (near, pass) = (-12.6f, CounterZ - 0.8f);
        foreach (var side in (float[])[-1, 1])
        {
            stage.Wall(new(side * WallX, 0, near), new(side * WallX, 0, pass), Palette.Mint.Lighter(0.35f));
            var yaw = side * -90;
            var x = side * (WallX - 0.5f);
            stage.Place(Props.Fridge(), new(x, 0, -1.8f), yaw);
            stage.Place(Props.Shelves(Palette.Teal), new(x, 0, -4.2f), yaw).Scaled(0.9f);
            stage.Place(Props.Cupboard(Palette.Teal), new(x, 0, -6.8f), yaw);
            stage.Place(Props.Stove(), new(x, 0, -9), yaw);
            stage.Place(Props.Pot(), new(x, 1, -9.2f)).Scaled(0.7f);
            stage.Place(Props.Cupboard(Palette.Teal), new(x, 0, -11.2f), yaw);
        }
        for (var x = -5.4f; x <= 5.5f; x += 1.2f)
            stage.Place(Props.Stove(), new(x, 0, near + 0.1f), yaw: 180);
        foreach (var x in (float[])[-4.2f, -1.8f, 1.8f, 4.2f])
            stage.Place(Props.Pot(x > 0 ? Palette.Silver : Palette.Brick), new(x, 1, near + 0.2f)).Scaled(0.8f);
        stage.Wall(new(-WallX, 0, near - 0.6f), new(WallX, 0, near - 0.6f), Palette.Mint.Lighter(0.35f), height: 1.2f);

        stage.Wall(new(-DoorX - 3, 0, BackWallZ), new(DoorX + 3, 0, BackWallZ), Palette.Cream, height: 3.2f);
        foreach (var x in (float[])[-5, 0, 5])
            stage.Place(FoodModels.Window, new(x, 1.8f, BackWallZ - 0.2f));
        stage.Clearing(Area.Between(-DoorX - 4, DoorX + 4, BackWallZ + 0.3f, BackWallZ + 4), Palette.Stone);
        foreach (var x in (float[])[-6.5f, 0.5f, 7])
            stage.Place(Nature.Tree(), new(x, 0, BackWallZ + 3)).Scaled(0.9f);
    }

    /// <summary>
    /// A food: its box reaches from below the belt to well above, so that one held at 3 meets one set down at 2.5,
    /// and the customers.
    /// </summary>
    static Template Food(
        Stage stage,
        Mesh mesh,
        int type,
        Template smoke,
        Template? next = null,
        Template? next2 = null
    )
    {
        var node = stage
            .Empty("food " + type)
            .Tagged("good")
            // Its right is the belt's way up, so those that come in on the left ride up and the others down.
            .Turned(270)
            .Trigger(Collider.Box(new(0.9f, 0.9f, 0.9f), Axis.Up * 0.35f))
            .Kinematic();
        node.Place(mesh, yaw: 90).Scaled(type >= 8 ? 1.3f : 1.15f).With(new Askew(15, new(0.12f, 0, 0.12f)));
        node.Add(
            new foodmergeFood
            {
                type = type,
                smoke = smoke,
                nextObj = next,
                nextObj2 = next2,
            }
        );
        return node.AsTemplate();
    }

    static Template Customer(Stage stage)
    {
        var node = stage.Person(Look.Casual, size: 1.5f).Tagged("customer").With(new OwnClothes());
        node.Trigger(Collider.Box(new(1, 3.8f, 1), Axis.Up * 1.9f)).Kinematic();
        var agent = node.Add(new Agent { Speed = 2.6f, Radius = 0.5f });
        var bubble = node.Bubble(Icons.Of(FoodModels.Doughnut), Axis.Up * 3.1f, scale: 1.15f);
        var spot = bubble.Icon.Node;
        var burger = spot.Parent!.Icon(Icons.Of(FoodModels.Burger), 100, new(0, 90)).Node.Hidden();
        var sushi = spot.Parent!.Icon(Icons.Of(FoodModels.Sushi), 100, new(0, 90)).Node.Hidden();
        node.Add(
            new foodmergeCustomer
            {
                panel = bubble.Node.Hidden(),
                donut = spot.Hidden(),
                burger = burger,
                sushi = sushi,
                agent = agent,
                animator = node.Get<Animator>(),
                animIdle = Clips.Idle,
                animWalk = Clips.Walk,
            }
        );
        return node.AsTemplate();
    }
}
