/*
 * Builds the screen controls and hands them to ufoPlayer, which gets its joystick, texts, panels
 * and buttons by assignment here. The player must therefore exist before Build runs, and whatever
 * reads player.upgradeMenu must come after it. Upgrades and the start button call back into the
 * player's own methods.
 */
namespace Fairground.Games.Growing.Ufo;

/// <summary>The upgrade menu before a flight, the fuel bar during it, and the panels at its end.</summary>
static class UfoHud
{
    public static void Build(Stage stage, ufoPlayer player)
    {
        var hud = stage.Hud;
        player.joystick = hud.Joystick();
        player.moneyText = hud.MoneyCounter();
        player.levelText = hud.LevelLabel();
        hud.Counter(Icons.Capacity, new(-350, Hud.TopRow)).Reads(() => $"{player.collected}/{player.capacity}");
        player.fullText = hud.Node.Text("", 84, new(0, -740), Palette.Coral, new(900, 110));

        // The group is kept as player.fuelImage, and the drag cue and the hint become its children
        // below, so that they come and go with the fuel bar.
        var gauges = player.fuelImage = hud.Group("fuel", new(0, -875));
        gauges.Icon(Icons.Fuel, 100, new(-330, 0));
        player.slider = gauges.Slider(Palette.Coral, new(60, 0), width: 620);
        player.joystick.DragCue().SetParent(player.fuelImage);
        hud.Hint("Beam up every crop before the fuel runs out").SetParent(player.fuelImage);

        var menu = player.upgradeMenu = hud.Sheet("Upgrades", height: 330);
        // Money is passed as a function, so the cards can read the current sum and not the one at
        // build time.
        var cards = menu.CardRow(2, () => player.money, new(0, 10));
        (player.fuelLevelText, player.fuelPriceText) = cards.Add("Fuel", Icons.Fuel, player.upgradeFuel);
        (player.capacityLevelText, player.capacityPriceText) = cards.Add(
            "Capacity",
            Icons.Capacity,
            player.upgradeCapacity
        );
        player.beginButton = hud.Node.Button("Start", player.close, new(0, -250), new(520, 130), icon: Icons.Play).Node;

        player.outFuelPanel = hud.Notice("Out of fuel!", "The haul aboard is paid", Icons.Fuel, Palette.Coral);
        player.nextButton = hud.WinPanel(line: "On to the next field");
        player.winPar = stage.WinConfetti();
    }
}
