/*
 * Creates the widgets and stores them in the player's fields, so that the player's own code can
 * reach them. Build makes the counters first, then the gauges, the upgrade cards and the end
 * panels. Some values are pulled instead: the crop counter, the load bar, the bonus and the cards
 * get small functions that read the world or the player, so no one has to push a change to them.
 * The buttons call back into the player's methods.
 */
namespace Fairground.Games.Fields.Harvest;

/// <summary>The upgrade menu before a run, the gauges during it, and the panels at its end.</summary>
static class HarvestHud
{
    const float CardScale = 0.92f;

    public static void Build(Stage stage, harvestPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.moneyText = hud.MoneyCounter();
        player.levelText = hud.LevelLabel();
        hud.Hint("Clear the field before the fuel runs out");
        player.fullText = hud.Node.Text("", 84, new(0, -740), Palette.Coral, new(900, 110));
        Gauges(hud, player);
        // This needs two earlier steps: the joystick must exist, and Gauges must have set
        // fuelImage, which becomes the cue's parent.
        player.joystick.DragCue().SetParent(player.fuelImage);
        UpgradeMenu(hud, player);
        player.beginButton = hud.Node.Button("Start", player.close, new(0, -870), new(520, 130), icon: Icons.Play).Node;

        player.outFuelPanel = hud.Notice("Out of fuel!", "The load aboard pays your bonus", Icons.Fuel, Palette.Coral);
        player.nextButton = hud.WinPanel(line: "On to the next field");
        player.finishPar = stage.WinConfetti();
    }

    static void Gauges(Hud hud, harvestPlayer player)
    {
        // Shows how many crops must still go, not how many stand: if 5 may be left, 12 standing
        // would read 7. It stops at 0 once fewer remain than may be left.
        hud.Counter(Icons.Blade, new(-350, Hud.TopRow))
            .Reads(() => Math.Max(0, hud.Node.World.AllTagged("good").Count - harvestPlayer.MayBeLeft).Text());
        // Despite its name, fuelImage is the whole group, with the load bar and the bonus in it as
        // well as the fuel.
        var gauges = player.fuelImage = hud.Group("gauges", new(0, -875));
        player.slider = gauges.Slider(Palette.Coral, new(-245, 0), width: 420);
        gauges.Icon(Icons.Fuel, 100, new(-455, 0));
        // The cast keeps the fraction: 15 of 60 reads 0.25, where a division of whole numbers
        // would give 0.
        gauges
            .Bar(Icons.Capacity, Palette.Gold, new(265, 0), width: 460)
            .Reads(() => (float)player.collected / player.capacity);
        gauges.Text("", 38, new(290, 0), size: new(340, 48)).Reads(() => $"Bonus ${player.Bonus}");
    }

    static void UpgradeMenu(Hud hud, harvestPlayer player)
    {
        var menu = player.upgradeMenu = hud.Group("upgrades", new(0, -440)).Scaled(CardScale);
        menu.Panel(new(1080, 770), Palette.Cream);
        var (chainsaw, saw) = (Icons.Of(CombineModels.Header, new(75, 200, 0)), Icons.Blade);
        // This section must be set before the Capacity card is made, because that card hangs on it
        // and not directly on the menu.
        player.capacityMenu = menu.Spot("capacity section");
        (player.fuelLevelText, player.fuelPriceText) = Card(menu, 0, "Fuel", Icons.Fuel, player.upgradeFuel);
        (player.headerCountLevelText, player.headerCountPriceText) = Card(
            menu,
            1,
            "Headers",
            chainsaw,
            player.upgradeHeaderCount
        );
        (player.headerSizeLevelText, player.headerSizePriceText) = Card(
            menu,
            2,
            "Header size",
            Icons.Up,
            player.upgradeHeaderSize
        );
        (player.headerSpeedLevelText, player.headerSpeedPriceText) = Card(
            menu,
            3,
            "Header speed",
            Icons.Speed,
            player.upgradeHeaderSpeed
        );
        (player.capacityLevelText, player.capacityPriceText) = Card(
            player.capacityMenu,
            4,
            "Capacity",
            Icons.Capacity,
            player.upgradeCapacity
        );
        (player.sawCountLevelText, player.sawCountPriceText) = Card(menu, 5, "Saws", saw, player.upgradeSawCount);
        (player.sawSizeLevelText, player.sawSizePriceText) = Card(menu, 6, "Saw size", Icons.Up, player.upgradeSawSize);
        (player.sawSpeedLevelText, player.sawSpeedPriceText) = Card(
            menu,
            7,
            "Saw speed",
            Icons.Speed,
            player.upgradeSawSpeed
        );

        // Two rows of four: the tank and the hopper on the left, then the headers above the saws.
        (Label Level, Label Price) Card(Node section, int index, string title, Sprite icon, Action buy)
        {
            // Index 5 gives row 1 and column 1, so the card is purple and shifted by 176 - 352 =
            // -176. Index 4 shares that row but has column 0, so it is blue.
            var (row, column) = Math.DivRem(index, 4);
            var colour =
                column == 0 ? Palette.Blue
                : row == 0 ? Palette.Orange
                : Palette.Purple;
            var card = section
                .UpgradeCard(title, icon, buy, Widgets.CardSpot(column, 4) + new Vector2(0, 176 - 352 * row), colour)
                .PaidFrom(() => player.money);
            // The row says whose size or speed it is, so the last word is enough and can be large.
            (card.Button.Caption().Text, card.Level.Text) = (title.Split(' ')[^1].ToUpperInvariant(), "");
            return (card.Level, card.Price);
        }
    }
}
