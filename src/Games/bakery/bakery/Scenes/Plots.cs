/*
 * Puts up the yard's seven buildings and connects each to its manager on the player. A method for
 * each building makes the manager and a Plot, lets Pen or Workshop lay out the surroundings, and
 * then copies the plot's template, loading bar and stock pieces into the manager. That order
 * matters, since the bar and the pieces exist only after the layout step. Build moves the finished
 * plots for the season and returns their unlock pads by good.
 */
using Fairground.Games.Growing.Capsule;

namespace Fairground.Games.Bakery.Farm;

/// <summary>The seven buildings, each laid out round the table that its recipe's slots lie on.</summary>
static class Plots
{
    /// <summary>
    /// Where the animals of a pen stand, and which way they look: four in front and three behind, clear of the shed
    /// in the back left corner, and each facing the camera so that even a cow keeps out of its neighbours' way.
    /// </summary>
    static readonly (float X, float Z, float Yaw)[] Stalls =
    [
        (0.9f, 2.7f, 200),
        (-1.1f, 2.7f, 165),
        (1.4f, 5.3f, 190),
        (2.9f, 2.7f, 210),
        (-0.4f, 5.3f, 170),
        (-3.1f, 2.7f, 155),
        (3.1f, 5.3f, 195),
    ];

    /// <summary>Gives the unlock pad of each good's building, with the buildings moved as the season says.</summary>
    public static Dictionary<Good, Node> Build(Stage stage, playerBakery player, Season season)
    {
        Plot[] plots =
        [
            Cows(stage, player),
            Pigs(stage, player),
            Chickens(stage, player),
            Dairy(stage, player),
            Mill(stage, player),
            BurgerHouse(stage, player),
            CakeHouse(stage, player),
        ];
        // Moving comes last because fences, planks and pads are placed from the plot's first
        // position. A good without an entry in season.Moved gets the zero vector, so its building
        // stays where it is.
        foreach (var plot in plots)
            plot.Move(season.Moved.GetValueOrDefault(plot.Makes));
        // Six pads also go to the player's fields; the cow pen's is given just through the
        // returned dictionary, under Good.Milk. Two plots that make the same good would make
        // ToDictionary throw.
        var pads = plots.ToDictionary(plot => plot.Makes, plot => plot.Unlocker);
        (player.pigsUnlocker, player.chickensUnlocker) = (pads[Good.Meat], pads[Good.Egg]);
        (player.dairyUnlocker, player.millUnlocker) = (pads[Good.Cheese], pads[Good.Flour]);
        (player.burgerUnlocker, player.cakeUnlocker) = (pads[Good.Burger], pads[Good.Cake]);
        return pads;
    }

    static Plot Cows(Stage stage, playerBakery player)
    {
        var shed = player.cowManager = new() { player = player };
        var plot = new Plot(stage, bakeryCowProduction.Recipe, new bakeryMilk(), Palette.Blue);
        player.cowStable = plot.Root;
        plot.Root.Empty("cows").Tagged("cowManager").Add(shed);
        // Must run before the lines that read LoadingBar and Pieces: it makes the sign and the
        // bins. Without it the bar would be null and the lookup of hay would throw.
        Pen(stage, plot, "cow manager", Palette.Straw);
        // The barn stands at z 9.4, behind the pen's far fence at 6.7, so the pen's blocking does
        // not cover it and it needs its own.
        plot.Place(Buildings.Barn(), 0, 9.4f, 180).Scaled(1.1f, 1.1f, 0.9f).Blocking();
        shed.c = Figures(plot, Animals.Cow, 1, () => new bakeryCow());
        (shed.cowBuyMenu, shed.cowBuyText) = BuyPad(plot, "buyCow", Animals.Cow);
        (shed.milkObj, shed.loading) = (plot.Unit, plot.LoadingBar);
        shed.h = plot.Pieces[Good.Hay];
        return plot;
    }

    static Plot Pigs(Stage stage, playerBakery player)
    {
        var sty = player.pigManager = new();
        var plot = new Plot(stage, bakeryPigProduction.Recipe, new bakeryMeat(), Palette.Teal);
        player.pigStable = plot.Root;
        plot.Root.Empty("pigs").Tagged("pigManager").Add(sty);
        Pen(stage, plot, "pig delivery", Palette.Wood);
        // Stands inside the pen, whose box already keeps the farmer out, so it has no blocking of
        // its own.
        plot.Place(Buildings.Shed(Palette.Pink, Palette.Brick), -2.7f, 5.3f, 180).Scaled(0.8f);
        sty.c = Figures(plot, Animals.Pig, 1.15f, () => new bakeryPig());
        (sty.pigBuyMenu, sty.pigBuyText) = BuyPad(plot, "buyPig", Animals.Pig);
        (sty.meatObj, sty.loadingBar) = (plot.Unit, plot.LoadingBar);
        sty.h = plot.Pieces[Good.Hay];
        return plot;
    }

    static Plot Chickens(Stage stage, playerBakery player)
    {
        var coop = player.chickenManager = new();
        var plot = new Plot(stage, bakeryChickenProduction.Recipe, new bakeryEgg(), Palette.Coral);
        player.chickenStable = plot.Root;
        plot.Root.Empty("chickens").Tagged("chicken manager").Add(coop);
        Pen(stage, plot, "chicken delivery", Palette.Tan);
        plot.Place(FarmModels.Coop, -2.6f, 5.4f, 180);
        // The chickens use the cows' behaviour, so a change to bakeryCow reaches both pens.
        coop.c = Figures(plot, Animals.Chicken, 1.5f, () => new bakeryCow());
        (coop.chickenBuyMenu, coop.chickenBuyText) = BuyPad(plot, "buy chicken", Animals.Chicken);
        (coop.eggObj, coop.loadingBar) = (plot.Unit, plot.LoadingBar);
        coop.h = plot.Pieces[Good.Hay];
        return plot;
    }

    static Plot Dairy(Stage stage, playerBakery player)
    {
        var dairy = player.dairy = new();
        var plot = new Plot(stage, bakeryDairy.Recipe, new bakeryCheese(), Palette.Blue);
        // The manager sits on the root itself, where the pens use a child node. Its tag "dairyy"
        // differs by one letter from "dairy", the tag of the delivery pad, and the two must stay
        // distinct.
        plot.Root.Tagged("dairyy").Add(dairy);
        Workshop(stage, plot, "dairy", FarmModels.Dairy, side: 1).Scaled(0.8f);
        (dairy.cheese, dairy.loadingBar) = (plot.Unit, plot.LoadingBar);
        dairy.m = plot.Pieces[Good.Milk];
        return plot;
    }

    static Plot Mill(Stage stage, playerBakery player)
    {
        var mill = player.mill = new();
        var plot = new Plot(stage, bakeryMillProduction.Recipe, new bakeryFlour(), Palette.Brick);
        plot.Root.Tagged("mill").Add(mill);
        // The mesh comes without sails because they are added below as a separate node that can
        // turn.
        var tower = Workshop(stage, plot, "mill delivery", Buildings.Windmill(hasSails: false), side: 1).Scaled(0.9f);

        // A fan takes its speed from a capsule machine, which must never run here: it would write "money".
        var motor = stage.Empty("fan motor").Hidden().With(new capsulePlayer { knifeSpeed = 120, capacity = 1 });
        // A child of the tower, so it shares the tower's scale of 0.9 and sits at 7.2 * 0.9 = 6.48
        // above its foot.
        var fan = tower.Place(FarmModels.Fan, Axis.Up * 7.2f);
        mill.fan = fan.Add(new defaultBlade { target = fan, parent = motor });
        // The sails have no motor: GearedTo ties them to the fan.
        tower.Place(Buildings.WindmillSails(), Buildings.WindmillHub).Scaled(0.85f).Add(new GearedTo(fan));
        (mill.flourObj, mill.loadingBar) = (plot.Unit, plot.LoadingBar);
        mill.h = plot.Pieces[Good.Hay];
        return plot;
    }

    static Plot BurgerHouse(Stage stage, playerBakery player)
    {
        var house = player.burgerManager = new();
        var plot = new Plot(stage, bakeryBurgerProduction.Recipe, new bakeryBurger(), Palette.Red);
        plot.Root.Tagged("burger manager").Add(house);
        Workshop(stage, plot, "burger delivery", FarmModels.Kitchen(Good.Burger, Palette.Yellow, Palette.Red), side: 1)
            .Scaled(0.85f);
        (house.burger, house.loadingBar) = (plot.Unit, plot.LoadingBar);
        house.m = plot.Pieces[Good.Meat];
        house.f = plot.Pieces[Good.Flour];
        return plot;
    }

    static Plot CakeHouse(Stage stage, playerBakery player)
    {
        var house = player.cakeManager = new();
        var plot = new Plot(stage, bakeryCakeProduction.Recipe, new bakeryCake(), Palette.Purple);
        plot.Root.Tagged("cake manager").Add(house);
        // Side -1 mirrors the layout, with house, bins and drop pad to the left of the table and
        // the unlock pad to the right.
        Workshop(stage, plot, "cake delivery", FarmModels.Kitchen(Good.Cake, Palette.Cream, Palette.Magenta), side: -1)
            .Scaled(0.85f);
        (house.cake, house.loadingBar) = (plot.Unit, plot.LoadingBar);
        // Pieces has entries just for the recipe's inputs, so taking one of these goods out of the
        // recipe makes its lookup throw.
        house.m = plot.Pieces[Good.Milk];
        house.f = plot.Pieces[Good.Flour];
        house.e = plot.Pieces[Good.Egg];
        return plot;
    }

    /// <summary>A fenced pen behind the table, with its trough and feeding pad on the side of the lane.</summary>
    static void Pen(Stage stage, Plot plot, string deliveryTag, Colour floor)
    {
        // Spans x -4 to 4 and z 1.5 to 6.7 from the table's middle, which holds all the Stalls. A
        // new stall must keep within it.
        var pen = new Area(8, 5.2f, plot.At(0, 4.1f));
        stage.Clearing(pen, floor).Under(plot.Root);
        Vector3[] corners =
        [
            new(pen.Left, 0, pen.Near),
            new(pen.Right, 0, pen.Near),
            new(pen.Right, 0, pen.Far),
            new(pen.Left, 0, pen.Far),
        ];
        // The remainder leads the last corner back to the first, which closes the fence.
        foreach (var (i, corner) in corners.Index())
            stage.Fence(corner, corners[(i + 1) % corners.Length], FenceStyle.Rails).Under(plot.Root);
        // One box fills the whole pen, so the farmer is kept out without a collider for each rail.
        plot.Root.Empty("pen", pen.Centre).BlockingBox(pen.Width, pen.Depth);

        // At least 4.8, so that pad and bins clear the fence at 4 even beside a small table: a
        // half table of 2.5 would give 4 and is raised to 4.8, while one of 4 gives 5.5.
        var x = MathF.Max(plot.HalfTable + 1.5f, 4.8f);
        plot.DeliveryPad(deliveryTag, x, 0, "FEED");
        plot.Bins(x, 2.8f);
        plot.RecipeSign(x, 4.3f, 2);
        plot.Site(new(8, 7, plot.At(1.6f, 2.2f)), 5, -3.6f);
    }

    static Node[] Figures(Plot plot, Rig kind, float size, Func<Behaviour> habit) =>
        [
            .. Stalls.Select(
                (stall, i) =>
                {
                    // The array keeps the order of Stalls, and habit is called for each animal so
                    // that no two share a behaviour. All start hidden. Even places graze and odd
                    // ones idle, which keeps neighbours in the list from moving alike.
                    var animal = plot.Root.Animal(kind, plot.At(stall.X, stall.Z), size: size).Turned(stall.Yaw);
                    return animal.Playing(i % 2 == 0 ? AnimalClips.Graze : AnimalClips.Idle).With(habit()).Hidden();
                }
            ),
        ];

    static (Node Pad, Node Text) BuyPad(Plot plot, string tag, Rig kind)
    {
        // On the left of the table, opposite the feeding pad, so the farmer does not stand on both
        // at once.
        var pad = plot.Pad(tag, -plot.HalfTable - 1.5f, 0, Icons.Of(kind.Mesh), "BUY", Palette.Orange);
        return (pad.Node, pad.Price.Node);
    }

    /// <summary>A house on the far side of the table from the lane, with its pad and bins in front. Gives the house.</summary>
    static Node Workshop(Stage stage, Plot plot, string deliveryTag, Mesh house, int side)
    {
        // Distances count from the table's edge, so a longer table pushes the rest outward. With
        // an edge of 2 and side 1, the planks run from x -2.5 to 9.1, the drop pad is at 3.5, the
        // house at 5.2, the middle of the bins at 6.9 and the unlock pad at -4.2.
        var edge = plot.HalfTable;
        stage.Planks(new(2 * edge + 7.6f, 8.4f, plot.At(side * 3.3f, -0.5f)), Palette.Tan).Under(plot.Root);
        plot.DeliveryPad(deliveryTag, side * (edge + 1.5f), -3.1f, "DROP");
        plot.Bins(side * (edge + 4.9f), -3);
        plot.RecipeSign(-side * 0.5f, 3, 1.9f);
        plot.Site(new(7, 6.5f, plot.At(side * 2.6f, 0)), -side * (edge + 2.2f), 0);
        return plot.Place(house, side * (edge + 3.2f), 1.4f, 180).Blocking();
    }
}
