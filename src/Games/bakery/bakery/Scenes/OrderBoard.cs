/*
 * Builds the order board's menu, its cells, the templates for its tiles and goal icons, and the
 * badge shop, and wires them into one bakeryMerger. Build returns that object, which holds the
 * state of play; this class only makes the parts and fills its fields. Tiles start as templates,
 * and each carries a bakeryMergeObject that knows the templates of the products. The menu starts
 * hidden and is handed to the player, who is also given to the board.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>The panel with the merge board. It leaves the bottom of the screen free for the stick.</summary>
static class OrderBoard
{
    /// <summary>
    /// Enlarges the grid's 640 by 890 plate to 928 by 1290.5. That fits the 980 by 1430 panel and
    /// covers the 900 by 1270 page that lies behind the grid, so a smaller zoom could let the page
    /// show.
    /// </summary>
    const float Zoom = 1.45f;

    /// <summary>With these two a tile touches one cell at most.</summary>
    const float CellReach = 110;
    /// <summary>
    /// A tile fits between two colliders when the gap is at least 34, so at equal scale the centres
    /// of neighbouring cells must be 110 + 34 = 144 or more apart.
    /// </summary>
    const float TileReach = 34;

    /// <summary>
    /// Links each product tile to the good whose icon it wears. Picture expects exactly one row for
    /// a tile that it has no case for.
    /// </summary>
    static readonly (Tile Tile, Good Good)[] Products =
    [
        (Tile.Milk, Good.Milk),
        (Tile.Meat, Good.Meat),
        (Tile.Egg, Good.Egg),
        (Tile.Flour, Good.Flour),
        (Tile.Cheese, Good.Cheese),
        (Tile.Burger, Good.Burger),
        (Tile.Cake, Good.Cake),
    ];

    public static bakeryMerger Build(Stage stage, playerBakery player)
    {
        var board = stage.Empty("order board").Tagged("merge manager").Add(new bakeryMerger { player = player });
        var menu = player.mergeMenu = stage.Hud.Group("order board", new(0, 20)).Hidden();
        menu.Panel(new(980, 1430), Palette.Wood, new(0, -42)).IsHittable = true;
        // Made before the grid so that it lies beneath it. The node kept here is the confetti, not
        // the page.
        board.goalPar = Filled(stage, menu.Spot("filled"));

        var grid = board.subCanvas = menu.Spot("grid").Scaled(Zoom).Tagged("sub canvas");
        grid.Plate(new(640, 890), Palette.Cream, corner: 22);
        grid.Panel(new(350, 104), Palette.Lilac, new(0, 368));
        grid.Text("MAKE", 36, new(-244, 372), Palette.Ink);
        // Rows count from 1 while the array counts from 0, so the cell at pos[0] gets row 1.
        board.col = [.. board.pos.Select((spot, i) => Cell(grid, spot, i + 1))];
        Legend(grid);

        Tiles(stage, board);
        GoalIcons(stage, board);

        grid.Text("Bring hay, drag it onto the tiles. Walk off to close", 26, new(0, -477));
        Badges(stage, menu, board);
        return board;
    }

    /// <summary>What is seen once the grid is hidden. Gives its confetti, which falls behind the words.</summary>
    static Node Filled(Stage stage, Node page)
    {
        page.Plate(new(900, 1270), Palette.Cream, corner: 32);
        var confetti = stage.WinConfetti().Under(page.Spot("backdrop"));
        // Lies over the confetti and spans y -330 to 70, which gives the words below a plain
        // ground.
        page.Plate(new(860, 400), Palette.Cream, new(0, -130), corner: 60);
        page.Icon(Icons.Check, 320, new(0, 220));
        page.Text("Order filled!", 96, new(0, -30), Palette.Ink);
        page.Text(
            "Sell the goods at the market.\nThe LEVEL UP pad brings a new order.\nWalk off to close.",
            46,
            new(0, -210),
            Palette.Slate
        );
        return confetti;
    }

    static Node Cell(Node grid, Vector3 spot, int number) =>
        grid.Plate(new(140), Palette.Sand, spot.AsVector2(), corner: 20)
            .Node.Tagged("bluff")
            .With(new FlatCollider(new(CellReach)) { IsTrigger = true })
            .With(new bakeryMergeCollider { row = number });

    /// <summary>Every merge once, in two rows of small pictures.</summary>
    static void Legend(Node grid)
    {
        // Several merges may give the same product; the first one listed is the one pictured.
        var merges = bakeryMergeObject.Merges.DistinctBy(merge => merge.Product);
        foreach (var (i, (receiver, dropped, product)) in merges.Index())
        {
            // Four chips go in the upper row, at x -229.5, -76.5, 76.5 and 229.5, and three in the
            // lower, at -153, 0 and 153. An eighth would be centred at 306 and stick out past the
            // plate's edge at 320.
            var chip = grid.Plate(
                new(148, 56),
                Palette.White,
                i < 4 ? new((i - 1.5f) * 153, -342) : new((i - 5) * 153, -404),
                14
            ).Node;
            chip.Icon(Picture(dropped), 44, new(-50, 0));
            chip.Icon(Picture(receiver), 44, new(-8, 0));
            chip.Text("=", 24, new(21, 0), Palette.Ink);
            chip.Icon(product.Icon(), 44, new(50, 0));
        }
    }

    static void Tiles(Stage stage, bakeryMerger board)
    {
        // Works in two passes, because the tiles refer to one another: first a rule and a template
        // for each kind, then the links between them. The links must be in place before a tile is
        // copied for play.
        var rules = Enum.GetValues<Tile>()
            .Select(kind => new bakeryMergeObject { type = kind, hay = kind == Tile.Hay })
            .ToArray();
        var tiles = rules.ToDictionary(rule => rule.type, rule => TileOf(stage, rule));
        (board.cowPrefab, board.pigPrefab, board.millPrefab) = (tiles[Tile.Cow], tiles[Tile.Pig], tiles[Tile.Mill]);
        (board.chickenPrefab, board.hayPrefab) = (tiles[Tile.Chicken], tiles[Tile.Hay]);
        board.milkPrefab = tiles[Tile.Milk];
        foreach (var rule in rules)
        {
            (rule.milkPrefab, rule.meatPrefab, rule.eggPrefab) = (tiles[Tile.Milk], tiles[Tile.Meat], tiles[Tile.Egg]);
            (rule.flourPrefab, rule.cheesePrefab) = (tiles[Tile.Flour], tiles[Tile.Cheese]);
            (rule.burgerPrefab, rule.cakePrefab) = (tiles[Tile.Burger], tiles[Tile.Cake]);
        }
    }

    static void GoalIcons(Stage stage, bakeryMerger board)
    {
        (board.milkGoal, board.meatGoal, board.eggGoal) = (Icon(Good.Milk), Icon(Good.Meat), Icon(Good.Egg));
        (board.flourGoal, board.cheeseGoal) = (Icon(Good.Flour), Icon(Good.Cheese));
        (board.burgerGoal, board.cakeGoal) = (Icon(Good.Burger), Icon(Good.Cake));

        Template Icon(Good good) => stage.Hud.Node.Icon(good.Icon(), 74).Node.AsTemplate();
    }

    static Template TileOf(Stage stage, bakeryMergeObject rule)
    {
        // Leans on the order of the Tile enum: kinds declared before Hay are mint and those after
        // it sky. Moving a member across Hay changes its colour.
        var colour = rule.type switch
        {
            < Tile.Hay => Palette.Mint,
            Tile.Hay => Palette.White,
            _ => Palette.Sky,
        };
        var face = stage.Hud.Node.Panel(new(134), colour);
        (face.IsHittable, face.Corner) = (true, 22);
        face.Node.Icon(Picture(rule.type), 110, new(0, 5));
        return face
            .Node.Named("tile")
            .With(new Group())
            .With(new FlatCollider(new(TileReach)) { IsTrigger = true })
            .With(rule)
            .AsTemplate();
    }

    static Sprite Picture(Tile tile) =>
        tile switch
        {
            Tile.Cow => Icons.Of(Animals.Cow.Mesh),
            Tile.Pig => Icons.Of(Animals.Pig.Mesh),
            Tile.Mill => Icons.Of(Buildings.Windmill()),
            Tile.Chicken => Icons.Of(Animals.Chicken.Mesh),
            Tile.Hay => Good.Hay.Icon(),
            _ => Products.Single(row => row.Tile == tile).Good.Icon(),
        };

    static void Badges(Stage stage, Node menu, bakeryMerger board)
    {
        menu.RoundButton("Badges", Icons.Trophy, board.openUnlockMenu, new(390, 540), 110, Palette.Orange);
        board.cowImage = menu.Icon(Picture(Tile.Cow), 110, new(430, 650)).Node.Hidden();
        // Hangs from the HUD and not from the menu, so hiding the menu does not by itself hide the
        // sheet.
        var sheet = board.unlockPanel = stage.Hud.Sheet("Badges", board.closeUnlockMenu).Hidden();
        var cards = sheet.CardRow(2);
        Card("Cow badge", Picture(Tile.Cow), board.unlockCow, "For show", bakeryMerger.CowPrice, fromLevel: 0);
        Card(
            "Dairy badge",
            Good.Cheese.Icon(),
            board.unlockDairy,
            "Board level 2",
            bakeryMerger.DairyPrice,
            fromLevel: 2
        );

        void Card(string title, Sprite icon, Action buy, string note, int price, int fromLevel)
        {
            var card = cards.Add(title, icon, buy);
            (card.Level.Text, card.Price.Text) = (note, "$" + price);
            // Level and money are both needed, and they are read again by the readout. The dairy
            // card stays locked at level 1 however much can be spent; the cow card's level of 0
            // leaves the price to decide.
            card.Node.Add(
                new Readout(() =>
                    card.Button.Interactable = board.level >= fromLevel && board.player.Spendable() >= price
                )
            );
        }
    }
}
