/*
 * Builds the yard's counters, cards and menus and hands them over by filling the farmer's fields,
 * through which he later shows and changes them. Build must run before Readouts, which takes its
 * load label from a field that Build sets. Menus makes its sheets hidden and ties their buttons to
 * the farmer's buy methods. What merely mirrors his state is worked out by Readout delegates that
 * look at him anew each time they run.
 */
namespace Fairground.Games.Bakery.Farm;

/// <summary>The yard's counters, task cards and menus.</summary>
static class FarmHud
{
    const int TaskCards = 3;

    /// <summary>
    /// The pictures are numbered from 1, so the first one lies at index 0.
    /// </summary>
    static readonly Sprite[] Gauges = [.. Enumerable.Range(1, YardIcons.GaugePictures).Select(YardIcons.Gauge)];

    public static void Build(Stage stage, playerBakery player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.moneyText = hud.MoneyCounter(Icons.Bill);
        player.levelInst = [hud.Hint("Drag to walk. Sell the goods shown at the top")];

        player.cImage = Gauges;
        player.capacityImage = hud.Node.Icon(Gauges[0], 160, new(-430, Hud.TopRow - 10));
        player.capacityTextObj = player.capacityImage.Node.Text("", 40, size: new(84, 50)).Node;

        // ToArray matters: without it each of the two Select calls below would run TaskCard again
        // and put up a second set of cards.
        var cards = Enumerable.Range(0, TaskCards).Select(i => TaskCard(hud, i)).ToArray();
        (player.taskObj, player.taskText) = (
            [.. cards.Select(card => card.Icon)],
            [.. cards.Select(card => card.Count)]
        );
        (player.sprMilk, player.sprMeat, player.sprEgg) = (Good.Milk.Icon(), Good.Meat.Icon(), Good.Egg.Icon());
        (player.sprCheese, player.sprBurger) = (Good.Cheese.Icon(), Good.Burger.Icon());
        (player.sprCake, player.sprLog) = (Good.Cake.Icon(), Good.Log.Icon());

        // The tutorial's steps take the instruction line from the opening hint while they have something to say.
        player.tutorialText = hud.Hint("", stays: true).Child("text").Get<Label>();
    }

    /// <summary>All that lies over the order board.</summary>
    public static void Menus(Stage stage, playerBakery player)
    {
        // Each menu comes back as sheet, count label and price label. Both labels have the same
        // type, so the compiler would not notice if they were swapped.
        var hud = stage.Hud;
        (player.buyCowMenu, player.cowCountText, player.cowPriceText) = AnimalMenu(
            hud,
            player,
            "Cow",
            Animals.Cow,
            player.buyCow
        );
        (player.buyPigMenu, player.pigCountText, player.pigPriceText) = AnimalMenu(
            hud,
            player,
            "Pig",
            Animals.Pig,
            player.buyPig
        );
        (player.buyChickenMenu, player.chickenCountText, player.chickenPriceText) = AnimalMenu(
            hud,
            player,
            "Chicken",
            Animals.Chicken,
            player.buyChicken
        );

        // Despite its name, closeButton holds the whole upgrade sheet, and closing the sheet calls
        // closeMenus.
        var sheet = player.closeButton = hud.Sheet("Upgrades", player.closeMenus).Hidden();
        var cards = sheet.CardRow(3, player.Spendable);
        (player.buyBladeMenu, player.bladeLevelText, player.bladePriceText) = Card(
            "Blade",
            Icons.Blade,
            player.buyBlade
        );
        (player.buySpeedMenu, player.speedLevelText, player.speedPriceText) = Card(
            "Speed",
            Icons.Speed,
            player.buySpeed
        );
        (player.buyCapacityMenu, player.capacityLevelText, player.capacityPriceText) = Card(
            "Capacity",
            Icons.Capacity,
            player.buyCapacity
        );

        player.levelCompleteCanvas = hud.WinPanel(title: "WELL DONE!");
        player.levelCompleteText = player.levelCompleteCanvas.Child("line").Get<Label>();
        player.levelCompletePar = stage.WinConfetti();

        (Node, Label, Label) Card(string title, Sprite icon, Action buy)
        {
            // The card starts hidden, as does the sheet it lies on, so both must be shown before
            // it can be seen.
            var card = cards.Add(title, icon, buy);
            card.Price.Text = "Max"; // Stays for a value from another game that lies beyond the last upgrade.
            return (card.Node.Hidden(), card.Level, card.Price);
        }
    }

    /// <summary>The level, the load in figures, the price of skipping the level, and the way to market with goods that are asked for.</summary>
    public static void Readouts(Hud hud, playerBakery player, Node market, Pad skipPad)
    {
        // Needs capacityTextObj to be set already.
        var (level, load, guide) = (hud.LevelLabel(), player.capacityTextObj.Get<Label>(), Farmer.Guide(player.Node));
        var price = skipPad.Node.WorldLabel("", new(0, 0.4f, -2.4f), 0.48f);
        price.IsOnTop = true;
        level.Node.Add(
            new Readout(() =>
            {
                level.Text = "LEVEL " + player.level;
                load.Text = $"{player.totalGoods}/{player.capacity}";
                // A level without a skip price gets an empty label.
                price.Text = FarmLevel.SkipPrice(player.level) is { } cost
                    ? $"${cost} skips the level\nand locks every building"
                    : "";
                // Both conditions must hold for the same good: carrying two eggs while only milk
                // is asked for does not count.
                var isWanted = Goods.Ordered.Any(good => player.Carried(good) > 0 && player.Task(good) > 0);
                // The first case that fits wins. The guide stays off while the tutorial arrow is
                // active, then the market comes before the first chore, and outside the feeding
                // step there is no target at all.
                guide.Target =
                    player.arrow.Active ? null
                    : isWanted ? market
                    : FirstChore(player);
            })
        );
    }

    /// <summary>The tutorial hides its own arrow while it asks for grass to be cut and fed to the cow.</summary>
    static Node? FirstChore(playerBakery player) =>
        player.tutComplete != bakeryCowProduction.FeedingStep ? null
        : player.hayCount < player.capacity ? player.midfield
        : player.World.FindTagged("cow manager");

    /// <summary>Tasks left over from a skipped level still count, though no card shows them.</summary>
    public static void Arrears(Hud hud, playerBakery player)
    {
        var line = hud.Node.Text("", 46, new(0, 470), size: new(1000, 70));
        line.Node.Add(
            new Readout(() =>
            {
                // Two eggs and a log left over read "2 egg, 1 log", in the order of the goods and
                // with the names as the table has them.
                var owed = Goods.Ordered.Where(IsOwed).Select(good => $"{player.Task(good)} {good.Name()}").ToArray();
                line.Text = owed.Length > 0 ? "Also still to sell: " + string.Join(", ", owed) : "";
            })
        );

        // Owed means that the task is open and the current level does not ask for that good. If
        // the level has no entry, the comparison is null == true, which is false, so nothing is
        // listed.
        bool IsOwed(Good good) =>
            player.Task(good) > 0 && FarmLevel.Numbered(player.level)?.Tasks.All(task => task.Good != good) == true;
    }

    /// <summary>A card is seen only while the farmer shows a picture on it.</summary>
    static (Image Icon, Label Count) TaskCard(Hud hud, int index)
    {
        var card = hud.Node.Panel(new(230, 116), Palette.Cream);
        // The cards stand at 0, 246 and -246, so the first is in the middle, the second to its
        // right and the third to its left.
        card.Node.At((index == 2 ? -1 : index) * 246, 735, 0);
        var icon = card.Node.Spot("task", new(-52, 6)).Add(new Image { Size = new(100) });
        // Sets the panel and the picture alike. It takes both a sprite and an active icon node, so
        // clearing the sprite or hiding the icon is enough to make the card vanish.
        card.Node.Add(new Readout(() => card.Enabled = icon.Enabled = icon is { Sprite: not null, Node.Active: true }));
        return (icon, card.Node.Text("", 62, new(50, 6), Palette.Ink, new(96, 70)));
    }

    static (Node, Label, Label) AnimalMenu(Hud hud, playerBakery player, string name, Rig kind, Action buy)
    {
        // The plural is made by adding an "s", as in "More Cows", so a name with another plural
        // would read wrong.
        var sheet = hud.Sheet($"More {name}s").Hidden();
        // Spendable is passed as a function, so the card can ask for the money of the moment. It
        // gives the next float below the real sum: with 100 in hand it is just under 100, and a
        // price of 100 is not covered.
        var card = sheet.UpgradeCard(name, Icons.Of(kind.Mesh), buy, new(260, 0)).PaidFrom(player.Spendable);
        card.Level.Text = "+1";
        sheet.Text("More animals work faster", 38, new(-170, -100), Palette.Slate);
        // The count label starts empty and is filled through the farmer's field.
        return (sheet, sheet.Text("", 62, new(-170, 40), Palette.Ink), card.Price);
    }

    /// <summary>The farmer pays only while he has more than the price.</summary>
    public static float Spendable(this playerBakery player) => MathF.BitDecrement(player.money);
}
