namespace Fairground.Games.Bakery.Farm;

/// <summary>The yard: pens down the left, workshops down the right, the field at the top and the market in the middle.</summary>
static class FarmScene
{
    static readonly Area Yard = Area.Between(-28, 13.5f, -26.5f, 27);
    static readonly Vector3 Doorstep = new(-11.2f, 0, 12.2f);

    public static void Build(Stage stage, Theme theme)
    {
        stage.Theme = theme;
        var player = Player(stage);
        FarmHud.Build(stage, player);
        FarmHud.Arrears(stage.Hud, player);
        var board = player.mergeManager = OrderBoard.Build(stage, player);
        FarmHud.Menus(stage, player);

        Grounds(stage);
        Homestead(stage);
        GrassField.Build(stage, player);
        var plots = Plots.Build(stage, player);
        var market = Square.Market(stage, player);
        Square.Toolshed(stage);
        Square.BoardStand(stage, board);
        var skipPad = Square.LevelGate(stage, board);
        Square.ForestGate(stage, player);
        Money(stage, player);

        player.arrow = player.Node.Empty("arrow").Hidden();
        Farmer.Needle(player.arrow, -1, Palette.Yellow);
        player.arrow.Add(
            new bakeryArrow
            {
                player = player,
                cow = Mark(plots[Good.Milk]),
                pig = Mark(plots[Good.Meat]),
                dairy = Mark(plots[Good.Cheese]),
                sellPoint = Mark(market),
                forest = Mark(player.forestObj),
            }
        );
        FarmHud.Readouts(stage.Hud, player, market, skipPad);

        // Level with the arrow, so that it never tips.
        Node Mark(Node place) => stage.Empty("mark", place.Position with { Y = Farmer.Middle });
    }

    static playerBakery Player(Stage stage)
    {
        var farmer = Farmer.Place(stage, Doorstep);
        var player = farmer.Add<playerBakery>();
        player.blade = Farmer.Blades(farmer, () => new burgerObstacle { target = farmer });
        (player.hay, player.milk, player.meat) = (Stack(Good.Hay), Stack(Good.Milk), Stack(Good.Meat));
        (player.egg, player.log) = (Stack(Good.Egg), Stack(Good.Log));
        (player.cheese, player.flour) = (Stack(Good.Cheese, 8), Stack(Good.Flour, 8));
        (player.burger, player.cake) = (Stack(Good.Burger, 8), Stack(Good.Cake, 8));
        return player;

        Node[] Stack(Good good, int count = 10) => Farmer.Stack(farmer, good, count);
    }

    static void Money(Stage stage, playerBakery player)
    {
        var prop = stage.Empty("money").Trigger(Collider.Sphere(0.3f)).With(new bakeryMoney());
        prop.Place(Props.BillStack()).Turned(90, 0, 0).Scaled(1.1f);
        player.moneyObj = prop.AsTemplate();

        var heap = player.moneyBulk = stage.Empty("money heap", new(-10.9f, 0, 8.6f)).Hidden();
        (int Columns, int Rows)[] layers = [(3, 4), (2, 3), (1, 2)];
        var spots = layers.SelectMany(
            (layer, i) =>
                new Area(layer.Columns * 1.1f, layer.Rows * 0.75f, Axis.Up * 0.45f * i).Grid(layer.Columns, layer.Rows)
        );
        heap.Add(
            new bakeryBulk
            {
                p =
                [
                    .. spots.Select(spot =>
                        player.moneyObj.Copy(heap.Position + spot, Turn.Of(-90, stage.Random.Float(-14, 14), 0), heap)
                    ),
                ],
            }
        );
    }

    static void Grounds(Stage stage)
    {
        stage.Ground();
        stage.Yard(Yard);
        stage.WalkableFloor(Yard);
        stage.Scatter(Yard.Grown(1), band: 15, spacing: 3.2f);

        stage.Path(3, new(-10.7f, 0, 12.8f), new(-10.7f, 0, -24.3f), new(0.4f, 0, -24.3f), new(0.4f, 0, 12.8f));
        stage.Path(2.6f, new(-25, 0, 13.4f), new(-13, 0, 13.4f), new(-10.7f, 0, 12.8f), new(0.4f, 0, 12.8f));
        stage.Path(2.6f, new(0.4f, 0, 12.8f), new(8.4f, 0, 12.8f));
        foreach (var z in new[] { 0.5f, -11 })
            stage.Path(2.4f, new(-25, 0, z), new(-10.7f, 0, z));
        foreach (var z in new[] { -2.4f, -11.4f })
            stage.Path(2.4f, new(-10.7f, 0, z), new(0.4f, 0, z));
    }

    /// <summary>The farmhouse, the duck pond and all else that is only there to be looked at.</summary>
    static void Homestead(Stage stage)
    {
        var pond = new Area(5.4f, 4.4f, new(5.8f, 0, 7.6f));
        stage.Pond(pond).Solid(Collider.Box(new(pond.Width, 4, pond.Depth))).With(Obstacle.Box(pond.Width, pond.Depth));
        stage.Animal(Animals.Duck, pond.Centre + new Vector3(-1.2f, -0.2f, 0.6f), size: 1.4f).Turned(140);
        stage.Animal(Animals.Duck, pond.Centre + new Vector3(0.2f, -0.15f, -0.3f)).Turned(230);
        stage.Place(Buildings.House(), new(8, 0, 22.5f), 180).Scaled(1.25f).Blocking();
        stage.Place(Buildings.Silo(), new(3.4f, 0, 24.6f), 180).Blocking(1.3f);
        stage.Place(FarmModels.Well, new(-7.2f, 0, -15.4f)).Blocking(1);
        stage.Place(Nature.FruitTree(stage.Theme.Foliage), new(-3, 0, -15)).Blocking(0.4f);
        stage.Place(Props.HayBale(), new(3.2f, 0, 17), 20).Scaled(1.4f).Blocking();
        stage.Place(Props.HayBale(), new(3.6f, 0, 18.4f), -15).Scaled(1.4f).Blocking();

        Colour[] petals = [Palette.White, Palette.Pink, Palette.Yellow];
        foreach (
            var (x, z) in new[]
            {
                (-13.4f, 10.6f),
                (-14, -1.9f),
                (-13.6f, -13.6f),
                (-22, -13.6f),
                (-13.4f, 24.6f),
                (-14, -25.2f),
                (11, 7),
            }
        )
        {
            stage.Place(Nature.Bush(stage.Theme.Foliage), new(x, 0, z), x * 40).Scaled(0.8f);
            stage.Place(Nature.Flowers(stage.Random.Pick(petals)), new(x - 1.3f, 0, z + 0.3f)).Shadowless();
        }
        foreach (var x in new[] { -8.7f, -1.6f })
        foreach (var z in new[] { 3.2f, 1.2f, -0.4f, -4.6f, -6.8f, -9.2f, -13.4f, -17.4f, -19.5f, -21.8f })
            stage
                .Place(Nature.Flowers(stage.Random.Pick(petals)), new(x, 0, z), stage.Random.Float(0, 360))
                .Shadowless();
    }
}
