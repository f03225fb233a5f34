/*
 * Lays out the whole yard and hands the player the nodes and templates that his rules use. Build
 * makes the farmer first, since much of the rest takes him, then the order board, the scenery, the
 * buildings and the market, and last the guiding arrow, whose marks need finished places. The
 * player object is the shared state: builders write into its fields and later steps read them
 * back, so the calls cannot be shuffled freely.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>The yard: pens down the left, workshops down the right, the field at the top and the market in the middle.</summary>
static class FarmScene
{
    /// <summary>
    /// The paths in Grounds and the bunting in Homestead.Fair both read the lanes, so those move
    /// together when a lane is changed.
    /// </summary>
    public const float LeftLane = -10.7f;
    public const float RightLane = 0.4f;

    static readonly Area Yard = Area.Between(-28, 13.5f, -26.5f, 27);

    public static void Build(Stage stage, Season season)
    {
        // Set before any scenery, because Homestead reads the foliage from stage.Theme while it
        // builds.
        stage.Theme = season.Theme;
        var player = Player(stage, season.Doorstep);
        FarmHud.Build(stage, player);
        FarmHud.Arrears(stage.Hud, player);
        var board = player.mergeManager = OrderBoard.Build(stage, player);
        FarmHud.Menus(stage, player);

        Grounds(stage);
        Homestead.Build(stage);
        season.Dress(stage);
        GrassField.Build(stage, player, season.Grass);
        var plots = Plots.Build(stage, player, season);
        var market = Square.Market(stage, player);
        Square.Toolshed(stage);
        Square.BoardStand(stage, board);
        var skipPad = Square.LevelGate(stage, board);
        Square.ForestGate(stage, player);
        Money(stage, player);

        player.arrow = player.Node.Empty("arrow").Hidden();
        player
            .arrow.Place(Props.Arrow(Palette.Yellow), new(0, 0.3f, -3.1f))
            .Turned(90, 0, 0)
            .Scaled(1.1f)
            .Add(new Bob(Axis.Forward * 0.2f));
        // Each mark takes its place's position once and does not follow it later, so the buildings
        // must already be moved for the season and player.forestObj must be set. The plots entries
        // are unlock pads, so a pad at (5, 0, -3) gives a mark at (5, 1, -3).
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

    static playerBakery Player(Stage stage, Vector3 doorstep)
    {
        var farmer = Farmer.Place(stage, doorstep);
        var player = farmer.Add<playerBakery>();
        // The rule is passed as a function and called once for each blade level, so that no two
        // blades share one burgerObstacle.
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
        prop.Place(FarmModels.Wad).Turned(90, 0, 0);
        // Turned into a template before the heap is made, since the heap's wads are copies of it.
        player.moneyObj = prop.AsTemplate();

        var heap = player.moneyBulk = stage.Empty("money heap", new(-10.9f, 0, 9.4f)).Hidden();
        (int Columns, int Rows)[] layers = [(3, 4), (2, 3), (1, 2)];
        // Tiers of 3 by 4, 2 by 3 and 1 by 2 make a pyramid of 12 + 6 + 2 = 20 wads. Sizing each
        // tier by its own counts keeps the pitch at 1.1 by 0.75, and the top tier is raised by 2 *
        // 0.45 = 0.9.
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
        stage.Scatter(Yard.Grown(1), band: 14, spacing: 3.9f);

        // Runs down the left lane, across the near end and up the right lane; the next path closes
        // the loop at z 12.8.
        stage.Path(
            3,
            new(LeftLane, 0, 12.8f),
            new(LeftLane, 0, -24.3f),
            new(RightLane, 0, -24.3f),
            new(RightLane, 0, 12.8f)
        );
        stage.Path(2.6f, new(-25, 0, 13.4f), new(-13, 0, 13.4f), new(LeftLane, 0, 12.8f), new(RightLane, 0, 12.8f));
        stage.Path(2.6f, new(RightLane, 0, 12.8f), new(8.4f, 0, 12.8f));
        foreach (var z in new[] { 0.5f, -11 })
            stage.Path(2.4f, new(-25, 0, z), new(LeftLane, 0, z));
        foreach (var z in new[] { -2.4f, -11.4f })
            stage.Path(2.4f, new(LeftLane, 0, z), new(RightLane, 0, z));
    }
}
